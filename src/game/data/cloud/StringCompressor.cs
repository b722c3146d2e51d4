using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Orvendale.Game;

/// <summary>Packs a text as Base64 of its UTF-8 length (four bytes, little-endian) followed by a gzip stream.</summary>
public static class StringCompressor
{
    public const int MaxTextBytes = 4 << 20;

    const int TrailerSize = 8;

    // GZipStream writes nothing at all for empty input, which gzip itself would refuse to read.
    static ReadOnlySpan<byte> EmptyGzip => [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string CompressString(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        using var packed = new MemoryStream();
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, plain.Length);
        packed.Write(length);
        if (plain.Length == 0)
            packed.Write(EmptyGzip);
        else
            using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true))
                gzip.Write(plain);
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="InvalidDataException">The text is cut, altered or larger than <see cref="MaxTextBytes"/>.</exception>
    public static string DecompressString(string compressedText)
    {
        var packed = new byte[compressedText.Length];
        if (!Convert.TryFromBase64String(compressedText, packed, out var size) || size < sizeof(int) + TrailerSize)
            throw new InvalidDataException("The packed text is not Base64 or is too short.");

        // GZipStream checks the checksum but accepts a stream that ends before it, so the trailer is compared too.
        var length = BinaryPrimitives.ReadInt32LittleEndian(packed);
        if (
            length is < 0 or > MaxTextBytes
            || length != BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(size - sizeof(int)))
        )
            throw new InvalidDataException("The packed text declares a wrong length.");

        using var gzip = new GZipStream(
            new MemoryStream(packed, sizeof(int), size - sizeof(int)),
            CompressionMode.Decompress
        );
        var plain = new byte[length + 1];
        if (gzip.ReadAtLeast(plain, plain.Length, throwOnEndOfStream: false) != length)
            throw new InvalidDataException("The packed text is not as long as it declares.");
        return Encoding.UTF8.GetString(plain, 0, length);
    }
}
