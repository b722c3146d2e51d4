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

    public static IEnumerable<Pixmap> Read(Stream stream, int firstLevel)
    {
        var reader = new BinaryReader(stream);
        for (var level = 0; level < firstLevel; level++)
            Pixmap.Skip(reader);
        while (stream.Position < stream.Length)
            yield return Pixmap.Unpack(reader);
    }
}
