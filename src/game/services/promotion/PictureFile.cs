using static System.Buffers.Binary.BinaryPrimitives;

namespace Orvendale.Game;

/// <summary>Recognises a whole PNG or JPEG file of a sensible size, without decoding it.</summary>
static class PictureFile
{
    const int LongestSide = 4096;

    static ReadOnlySpan<byte> PngStart =>
        [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];
    static ReadOnlySpan<byte> PngEnd => [0x49, 0x45, 0x4e, 0x44, 0xae, 0x42, 0x60, 0x82];
    static ReadOnlySpan<byte> JpegStart => [0xff, 0xd8];
    static ReadOnlySpan<byte> JpegEnd => [0xff, 0xd9];

    public static Picture? Read(byte[] bytes) =>
        (PngSize(bytes) ?? JpegSize(bytes)) is (> 0 and <= LongestSide, > 0 and <= LongestSide) and var (width, height)
            ? Picture.FromFile(new(width, height), bytes)
            : null;

    static (int Width, int Height)? PngSize(ReadOnlySpan<byte> file) =>
        file.StartsWith(PngStart) && file.EndsWith(PngEnd)
            ? (ReadInt32BigEndian(file[16..]), ReadInt32BigEndian(file[20..]))
            : null;

    static (int Width, int Height)? JpegSize(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(JpegStart) || !file.EndsWith(JpegEnd))
            return null;

        // Each segment is 0xff, its kind and its length; kinds 0xc0 to 0xc2 go on with depth, height and width.
        for (var at = 2; at + 9 <= file.Length && file[at] == 0xff; at += 2 + ReadUInt16BigEndian(file[(at + 2)..]))
            if (file[at + 1] is >= 0xc0 and <= 0xc2)
                return (ReadUInt16BigEndian(file[(at + 7)..]), ReadUInt16BigEndian(file[(at + 5)..]));
        return null;
    }
}
