/*
 * Stores an image as a length-prefixed deflate block: the count of packed bytes, then width,
 * height and pixels compressed together. Pack writes it, Unpack and UnpackInStrips read it through
 * Inflate, and Skip jumps over it by the count alone. Halved makes the next level of a mipmap
 * chain.
 */
using System.IO.Compression;

namespace Orvendale.Engine;

/// <summary>Some rows of a pixmap that is <c>Width</c> by <c>Height</c> pixels in all.</summary>
public readonly record struct PixmapStrip(int Width, int Height, int Top, int Rows)
{
    public int Bytes => Width * Rows * Pixmap.Channels;
}

/// <summary>Pixels in memory: premultiplied RGBA, top row first.</summary>
public sealed record Pixmap(int Width, int Height, byte[] Rgba)
{
    internal const int Channels = 4;

    public Pixmap(int width, int height)
        : this(width, height, new byte[width * height * Channels]) { }

    public static Pixmap Unpack(BinaryReader reader)
    {
        using var plain = Inflate(reader);
        var pixmap = new Pixmap(plain.ReadInt32(), plain.ReadInt32());
        plain.BaseStream.ReadExactly(pixmap.Rgba);
        return pixmap;
    }

    /// <summary>Unpacks as many rows at a time as <paramref name="buffer"/> holds.</summary>
    public static IEnumerable<PixmapStrip> UnpackInStrips(BinaryReader reader, byte[] buffer)
    {
        using var plain = Inflate(reader);
        var (width, height) = (plain.ReadInt32(), plain.ReadInt32());
        // The buffer must hold at least one row, for top advances by whole rows: 4000 bytes take
        // 10 rows of width 100, so a height of 25 comes as 10, 10 and 5.
        for (int top = 0, rows = buffer.Length / (width * Channels); top < height; top += rows)
        {
            var strip = new PixmapStrip(width, height, top, Math.Min(rows, height - top));
            plain.BaseStream.ReadExactly(buffer, 0, strip.Bytes);
            yield return strip;
        }
    }

    /// <summary>Steps over a packed pixmap without unpacking it.</summary>
    public static void Skip(BinaryReader reader) => reader.BaseStream.Seek(reader.ReadInt32(), SeekOrigin.Current);

    public void Pack(BinaryWriter writer)
    {
        var packed = new MemoryStream();
        // Disposing the writer flushes the last deflate data, so the length is complete only after
        // this block.
        using (var plain = new BinaryWriter(new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }, leaveOpen: true)))
        {
            plain.Write(Width);
            plain.Write(Height);
            plain.Write(Rgba);
        }
        writer.Write((int)packed.Length);
        packed.WriteTo(writer.BaseStream);
    }

    /// <summary>The next smaller mipmap level: each pixel is the mean of four.</summary>
    public Pixmap Halved()
    {
        var half = new Pixmap(Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        // A side of one pixel has no neighbour, so its offset is 0 and the pixel counts twice in
        // the mean.
        var right = Width > 1 ? Channels : 0;
        var down = Height > 1 ? Width * Channels : 0;
        var to = 0;
        for (var y = 0; y < half.Height; y++)
        for (var x = 0; x < half.Width; x++)
        {
            var first = (y * Width + x) * 2 * Channels;
            for (var at = first; at < first + Channels; at++)
                half.Rgba[to++] = (byte)((Rgba[at] + Rgba[at + right] + Rgba[at + down] + Rgba[at + down + right] + 2) / 4);
        }
        return half;
    }

    static BinaryReader Inflate(BinaryReader reader)
    {
        // Passes over the length, which only Skip needs. The deflate stream may read beyond its
        // block, so the base stream's position is unreliable afterwards.
        reader.ReadInt32();
        return new(new DeflateStream(reader.BaseStream, CompressionMode.Decompress, leaveOpen: true));
    }
}
