using System.Globalization;

namespace Orvendale.Engine;

/// <summary>Where a baked picture lies: its page and its pixels there, counted from the top left.</summary>
public sealed record AtlasPlace(string Page, int X, int Y, int Width, int Height);

/// <summary>The baker's list of pictures: a line each with the name, the size in units and the place, between tabs.</summary>
public static class PictureList
{
    public const string FileName = "pictures.tsv";

    public static string Line(string name, Vector2 size, AtlasPlace place) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{name}\t{size.X}\t{size.Y}\t{place.Page}\t{place.X}\t{place.Y}\t{place.Width}\t{place.Height}"
        );

    public static IEnumerable<(string Name, Vector2 Size, AtlasPlace Place)> Read(string path)
    {
#pragma warning disable RS0030 // The baked content, which ships with the game, not a file of the data folder.
        foreach (var line in File.ReadLines(path))
#pragma warning restore RS0030
        {
            var cells = line.Split('\t');
            yield return (cells[0], new(Units(1), Units(2)), new(cells[3], Pixels(4), Pixels(5), Pixels(6), Pixels(7)));

            float Units(int column) => float.Parse(cells[column], CultureInfo.InvariantCulture);
            int Pixels(int column) => int.Parse(cells[column], CultureInfo.InvariantCulture);
        }
    }

    internal static void DefineAll()
    {
        var path = Path.Combine(Platform.ContentFolder, FileName);
        // The baker itself runs game code before there is a list.
        if (!File.Exists(path))
            return;
        foreach (var (name, size, place) in Read(path))
            Picture.Define(name, size).Place = place;
    }
}
