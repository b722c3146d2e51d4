namespace Orvendale.Engine;

/// <summary>The file of one atlas page: its mipmap levels, largest first, so that a small window can skip some.</summary>
public static class AtlasPage
{
    public const string Folder = "pages";

    public static string PathOf(string name) => $"{Folder}/{name}.page";

    public static void Write(Stream stream, Pixmap page)
    {
        var writer = new BinaryWriter(stream);
        page.Pack(writer);
        while (page.Width > 1 || page.Height > 1)
        {
            page = page.Halved();
            page.Pack(writer);
        }
    }

    public static IEnumerable<Pixmap> Read(Stream stream, int firstLevel) => Levels(stream, firstLevel).Select(Pixmap.Unpack);

    /// <summary>Each strip's pixels are in <paramref name="buffer"/> until the next; levels count from the first one read.</summary>
    public static IEnumerable<(int Level, PixmapStrip Strip)> ReadInStrips(Stream stream, int firstLevel, byte[] buffer) =>
        Levels(stream, firstLevel).SelectMany((reader, level) => Pixmap.UnpackInStrips(reader, buffer).Select(strip => (level, strip)));

    static IEnumerable<BinaryReader> Levels(Stream stream, int firstLevel)
    {
        var reader = new BinaryReader(stream);
        for (var level = 0; stream.Position < stream.Length; level++)
        {
            var start = stream.Position;
            if (level >= firstLevel)
                yield return reader;
            // Unpacking reads ahead.
            stream.Position = start;
            Pixmap.Skip(reader);
        }
    }
}
