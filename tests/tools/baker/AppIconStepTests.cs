/*
 * Bakes the game's icon in a temporary workspace and takes the resulting ICO and ICNS files apart
 * byte by byte. Each picture found inside goes to AssertOpaqueSquare with the side that its entry
 * or code promises, and the lists of sides and codes are then checked for completeness. The single
 * PNG gets the same check.
 */
using System.Buffers.Binary;
using System.Text;
using Orvendale.Baker;
using SkiaSharp;

namespace Orvendale.Tests;

public sealed class AppIconStepTests : IDisposable
{
    readonly Workspace workspace = new(Directory.CreateTempSubdirectory("orvendale-icons-").FullName);

    public void Dispose() => Directory.Delete(workspace.Root, recursive: true);

    [Fact]
    public void EachSystemsIconFileHoldsEveryPictureAtTheSideItsEntrySays()
    {
        // The step reads its source from the workspace, so the real one is copied there before the
        // bake.
        var source = workspace.Source(AppIconStep.Source);
        Directory.CreateDirectory(Path.GetDirectoryName(source)!);
        File.Copy(Path.Combine(Workspace.Find().Root, "content", AppIconStep.Source), source);

        new AppIconStep().Bake(workspace);

        var ico = File.ReadAllBytes(workspace.Artifact("icons/orvendale.ico"));
        // An ICO file begins with six bytes, the last two being the picture count. Entries of 16
        // bytes follow.
        var count = BinaryPrimitives.ReadInt16LittleEndian(ico.AsSpan(4));
        var icoSides = new List<int>();
        for (var entry = 6; entry < 6 + count * 16; entry += 16)
        {
            // The side is a single byte, which cannot hold 256, so the format writes 0 for it.
            var side = ico[entry] == 0 ? 256 : ico[entry];
            var (length, offset) = (BitConverter.ToInt32(ico, entry + 8), BitConverter.ToInt32(ico, entry + 12));
            AssertOpaqueSquare(side, ico.AsSpan(offset, length));
            icoSides.Add(side);
        }
        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 256], icoSides);

        var icns = File.ReadAllBytes(workspace.Artifact("icons/orvendale.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // The header's length covers the whole file, its own eight bytes included.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var codes = new List<string>();
        // A chunk's length includes its code and length fields: a chunk of 108 bytes holds 100 of
        // picture, and the next one starts 108 further on.
        for (var at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            var code = Encoding.ASCII.GetString(icns, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            AssertOpaqueSquare(MacSides[code], icns.AsSpan(at + 8, length - 8));
            codes.Add(code);
        }
        // Both sides are sorted, so the order of the chunks is free, but a missing, extra or
        // repeated code fails.
        Assert.Equal(MacSides.Keys.Order(), codes.Order());

        AssertOpaqueSquare(256, File.ReadAllBytes(workspace.Artifact("icons/orvendale.png")));
    }

    static readonly Dictionary<string, int> MacSides = new()
    {
        ["icp4"] = 16,
        ["icp5"] = 32,
        ["ic11"] = 32,
        ["ic12"] = 64,
        ["ic07"] = 128,
        ["ic13"] = 256,
        ["ic08"] = 256,
        ["ic14"] = 512,
        ["ic09"] = 512,
        ["ic10"] = 1024,
    };

    static void AssertOpaqueSquare(int side, ReadOnlySpan<byte> png)
    {
        using var picture = SKBitmap.Decode(png.ToArray());
        Assert.Equal((side, side), (picture.Width, picture.Height));
        // The middle of the sweet, and a corner outside the rounded tile.
        Assert.Equal(255, picture.GetPixel(side / 2, side / 2).Alpha);
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
    }
}
