using System.Buffers.Binary;
using System.Text;

namespace Orvendale.Baker;

/// <summary>Icon files that hold PNG pictures, which both Windows (since Vista) and macOS (since 10.7) read.</summary>
public static class IconFiles
{
    /// <summary>The macOS kinds of picture by their four-letter code: each is one side in pixels.</summary>
    static readonly (string Code, int Side)[] MacKinds =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("ic11", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic13", 256),
        ("ic08", 256),
        ("ic14", 512),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    public static IEnumerable<int> MacSides => MacKinds.Select(kind => kind.Side);

    /// <summary>A Windows icon: a directory of the pictures, then the pictures.</summary>
    public static byte[] Ico(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        const int HeaderBytes = 6;
        const int EntryBytes = 16;
        const short IconKind = 1;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write(IconKind);
        writer.Write((short)pictures.Count);
        var offset = HeaderBytes + EntryBytes * pictures.Count;
        foreach (var (side, png) in pictures)
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0); // colours in a palette: none
            writer.Write((byte)0);
            writer.Write((short)1); // planes
            writer.Write((short)32); // bits a pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>A macOS icon: its code and length, then each picture under its own code and length, all big-endian.</summary>
    public static byte[] Icns(IReadOnlyDictionary<int, byte[]> pngsBySide)
    {
        const int CodeAndLengthBytes = 8;
        var parts = MacKinds.Select(kind => (kind.Code, Png: pngsBySide[kind.Side])).ToList();
        using var file = new MemoryStream();
        WriteHead(file, "icns", CodeAndLengthBytes + parts.Sum(part => CodeAndLengthBytes + part.Png.Length));
        foreach (var (code, png) in parts)
        {
            WriteHead(file, code, CodeAndLengthBytes + png.Length);
            file.Write(png);
        }
        return file.ToArray();

        static void WriteHead(Stream file, string code, int length)
        {
            file.Write(Encoding.ASCII.GetBytes(code));
            Span<byte> bytes = stackalloc byte[sizeof(int)];
            BinaryPrimitives.WriteInt32BigEndian(bytes, length);
            file.Write(bytes);
        }
    }
}
