/*
 * Bakes small SVGs drawn into a temporary workspace and checks the resulting atlas pages against
 * the picture list. Each test writes sources through Draw or Write, then calls Bake, which runs
 * the step directly and returns the places by picture name. The workspace belongs to one test
 * instance, and Dispose deletes it with all that was baked.
 */
using Orvendale.Baker;

namespace Orvendale.Tests;

public sealed class PictureStepTests : IDisposable
{
    readonly Workspace workspace = new(Directory.CreateTempSubdirectory("orvendale-bake-").FullName);

    [Fact]
    public void EveryPictureLiesWhereTheListSaysEvenWhenAFolderSpillsOverPages()
    {
        var shades = Enumerable.Range(1, 6).ToList();
        // Each square has its own side, 381 to 386, and its own red value, so a pixel's red byte
        // tells which picture it came from.
        foreach (var shade in shades)
            Draw($"big/{shade}", 380 + shade, $"rgb({shade},0,0)");

        var places = Bake();

        Assert.Equal(2, places.Values.DistinctBy(place => place.Page).Count());
        foreach (var shade in shades)
        {
            var place = places[$"big/{shade}"];
            using var file = File.OpenRead(workspace.Output(AtlasPage.PathOf(place.Page)));
            var page = AtlasPage.Read(file, firstLevel: 0).First();
            // Just outside the corners, where the edge is repeated so that tiles meet without a seam.
            Assert.Equal(shade, page.Rgba[((place.Y - 1) * page.Width + place.X - 1) * 4]);
            Assert.Equal(shade, page.Rgba[((place.Y + place.Height) * page.Width + place.X + place.Width) * 4]);
        }
    }

    [Fact]
    public void AChangeReplacesOnlyItsOwnFoldersPage()
    {
        Draw("a/one", 10, "red");
        Draw("b/two", 10, "red");
        var before = Bake();

        // Only the fill changes, so the page must differ because of its pixels and not because of
        // the picture's size.
        Draw("b/two", 10, "blue");
        var after = Bake();

        Assert.Equal(before["a/one"], after["a/one"]);
        Assert.NotEqual(before["b/two"].Page, after["b/two"].Page);
        // Still two files: the page that b/two left must be gone, not merely unlisted.
        Assert.Equal(2, Directory.GetFiles(workspace.Output(AtlasPage.Folder)).Length);
    }

    [Theory]
    [InlineData("<svg width='10px' height='10'/>")]
    [InlineData("<svg width='10' height='10'><g></svg>")]
    [InlineData("")]
    public void ABadSourceIsNamed(string svg)
    {
        Write("a/bad", svg);

        // The step may throw the fault itself or an AggregateException around it; Within flattens
        // both, and Single demands exactly one.
        var fault = Assert.Single(ContentFault.Within(Assert.ThrowsAny<Exception>(Bake)));

        Assert.EndsWith("bad.svg", fault.File);
    }

    public void Dispose() => Directory.Delete(workspace.Root, recursive: true);

    void Draw(string name, int side, string fill) =>
        Write(
            name,
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{side}' height='{side}'><rect width='{side}' height='{side}' fill='{fill}'/></svg>"
        );

    void Write(string name, string svg)
    {
        var path = workspace.Source($"art/{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg);
    }

    Dictionary<string, AtlasPlace> Bake()
    {
        new PictureStep().Bake(workspace);
        return PictureList
            .Read(workspace.Output(PictureList.FileName))
            .ToDictionary(entry => entry.Name, entry => entry.Place);
    }
}
