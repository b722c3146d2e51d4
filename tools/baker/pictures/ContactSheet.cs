/*
 * Rasterises the SVGs of a folder in parallel, then lays them out in rows on a sheet of fixed
 * width and saves it as a PNG. Write drives the work: Tile scales each picture, and Draw places
 * the tiles and reports the height they needed.
 */
using SkiaSharp;

namespace Orvendale.Baker;

/// <summary>Draws a folder's pictures side by side, each over its name, for a look at them all at once.</summary>
public sealed class ContactSheet(Workspace workspace, float zoom)
{
    const int Width = 1800;
    const int TallestPicture = 900;
    const int Gap = 14;
    const int LabelHeight = 20;
    static readonly SKColor Ground = new(0xff6b4c94);
    /// <summary>
    /// Alpha comes first: 0x18 of 0xff is about 9% white, a faint box that shows a picture's extent
    /// through its transparent parts.
    /// </summary>
    static readonly SKColor Bounds = new(0x18ffffff);

    public void Write(string folder, string pattern, string output)
    {
        // A folder that exists as given wins over one of that name under content/art.
        if (!Directory.Exists(folder))
            folder = workspace.Source(Path.Combine("art", folder));
        // AsOrdered keeps the tiles in file order although they are rasterised in parallel.
        var tiles = Workspace
            .Files(folder, $"{pattern}.svg")
            .AsParallel()
            .AsOrdered()
            .Select(file => Tile(SvgSource.Read(folder, file)))
            .ToList();
        if (tiles.Count == 0)
            throw new ContentFault(folder, "no pictures here");

        using var typeface = SKTypeface.FromFile(workspace.Source("fonts/Nunito-Black.ttf"));
        using var font = new SKFont(typeface, 13);
        using var recorder = new SKPictureRecorder();
        // The height is known only after layout, so the drawing is recorded on a very tall canvas
        // and the image is then cut to the height returned.
        var height = Draw(recorder.BeginRecording(SKRect.Create(Width, short.MaxValue)), font, tiles);
        using var drawing = recorder.EndRecording();
        using var sheet = SKImage.FromPicture(drawing, new SKSizeI(Width, height));
        using var png = sheet.Encode();
        File.WriteAllBytes(output, png.ToArray());
    }

    (string Name, Pixmap Pixels) Tile(SvgSource picture)
    {
        // Zoom is an upper limit. A picture of 100 by 1000 at zoom 2 has a fit of min(17.72, 0.9),
        // so it is drawn at 90 by 900.
        var fit = MathF.Min((Width - 2 * Gap) / picture.Size.X, TallestPicture / picture.Size.Y);
        var size = picture.Size * MathF.Min(zoom, fit);
        return (picture.Name, picture.Rasterise((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
    }

    /// <returns>The height that the tiles took.</returns>
    static int Draw(SKCanvas canvas, SKFont font, List<(string Name, Pixmap Pixels)> tiles)
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var bounds = new SKPaint { Color = Bounds };
        canvas.Clear(Ground);
        int x = Gap,
            y = Gap,
            bottom = Gap;
        foreach (var (name, pixels) in tiles)
        {
            // A label wider than its picture widens the tile, so that neighbouring names do not
            // overlap.
            var width = Math.Max(pixels.Width, (int)font.MeasureText(name));
            if (x + width > Width)
                (x, y) = (Gap, bottom);
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var image = SKImage.FromPixelCopy(info, pixels.Rgba);
            var place = SKRect.Create(x + (width - pixels.Width) / 2, y, pixels.Width, pixels.Height);
            canvas.DrawRect(place, bounds);
            canvas.DrawImage(image, place, SKSamplingOptions.Default);
            canvas.DrawText(name, place.MidX, place.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
            x += width + Gap;
            // Tracks where the next row starts, below the tallest tile so far: a picture 100 high
            // at y = 14 gives 14 + 100 + 20 + 14 = 148.
            bottom = Math.Max(bottom, y + pixels.Height + LabelHeight + Gap);
        }
        return bottom;
    }
}
