/*
 * Turns the SVG files of the art folder into atlas pages and a text list with one line per placed
 * picture. Bake reads, packs and names first, then paints, deletes page files that no layout
 * claims, and writes the list last. A page's name holds a hash of its contents, so whether its
 * file exists is the whole test of whether it must be painted.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orvendale.Baker;

/// <summary>Bakes content/art into atlas pages, a run of them per folder, and the list of what lies where.</summary>
public sealed class PictureStep : IBakeStep
{
    public string Output => PictureList.FileName;

    public IEnumerable<string> Inputs => ["content/art", "tools/baker/pictures", "src/engine/content"];

    public void Bake(Workspace workspace)
    {
        var art = workspace.Source("art");
        var pages = Workspace
            .Files(art, "*.svg")
            .Select(file => SvgSource.Read(art, file))
            .GroupBy(picture => Path.GetDirectoryName(picture.Name))
            .SelectMany(ShelfPacker.Pack)
            .ToDictionary(NameOf);

        var painter = new PagePainter(workspace);
        var paths = pages.Keys.ToDictionary(name => name, name => workspace.Output(AtlasPage.PathOf(name)));
        Parallel.ForEach(
            pages.Keys.Where(name => !File.Exists(paths[name])),
            name => Write(painter.Paint(pages[name]), workspace.Cache(name), paths[name])
        );
        // Except compares plain strings, so both sides are made full paths; otherwise a current
        // page spelt in two ways would be deleted.
        foreach (
            var outdated in Workspace
                .Files(workspace.Output(AtlasPage.Folder))
                .Select(Path.GetFullPath)
                .Except(paths.Values.Select(Path.GetFullPath))
        )
            File.Delete(outdated);

        File.WriteAllLines(
            workspace.Output(Output),
            pages
                .SelectMany(page => page.Value.Placements.Select(place => Line(page.Key, place)))
                .Order(StringComparer.Ordinal)
        );
    }

    // A page is named after all that is on it, so one that exists is up to date.
    static string NameOf(PageLayout page)
    {
        // The picture's hash goes where the page name belongs, because that name is still being
        // made. Moving, renaming or editing one picture therefore renames its page.
        var contents = string.Concat(page.Placements.Select(place => Line(place.Picture.Hash, place)));
        var folder = page.Placements[0].Picture.Name.Split('/')[0];
        return $"{folder}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(contents)), 0, 5)}";
    }

    static void Write(Pixmap page, string draft, string path)
    {
        // The inner block closes the stream before the move, so a half-written page does not take
        // the final name.
        using (var stream = File.Create(draft))
            AtlasPage.Write(stream, page);
        File.Move(draft, path, overwrite: true);
    }

    static string Line(string page, Placement place)
    {
        var (picture, x, y) = place;
        return PictureList.Line(picture.Name, picture.Size, new(page, x, y, picture.PixelWidth, picture.PixelHeight));
    }
}
