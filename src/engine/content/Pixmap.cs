using System.IO.Compression;

namespace Orvendale.Engine;

/// <summary>Pixels in memory: premultiplied RGBA, top row first.</summary>
public sealed record Pixmap(int Width, int Height, byte[] Rgba)
{
    const int Channels = 4;

    public Pixmap(int width, int height)
        : this(width, height, new byte[width * height * Channels]) { }

    public static Pixmap Unpack(BinaryReader reader)
    {
        var packed = reader.ReadBytes(reader.ReadInt32());
        using var plain = new BinaryReader(new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress));
        var pixmap = new Pixmap(plain.ReadInt32(), plain.ReadInt32());
        plain.BaseStream.ReadExactly(pixmap.Rgba);
        return pixmap;
    }

    /// <summary>Steps over a packed pixmap without unpacking it.</summary>
    public static void Skip(BinaryReader reader) => reader.BaseStream.Seek(reader.ReadInt32(), SeekOrigin.Current);

    public void Pack(BinaryWriter writer)
    {
        var packed = new MemoryStream();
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
}
