/*
 * Turns a Shot into a PNG file. Take films the shot's own game and then its companions, and Tile
 * joins the frames into one sheet. Film is lazy, so each game is built, filmed and disposed before
 * the next begins; this matters because the window size, the screen and the clock are static and
 * shared by the games.
 */
using Orvendale.Desktop;
using SkiaSharp;

namespace Orvendale.DevTool;

/// <summary>Takes shots: plays each headless with the real fonts' metrics, and draws it with the window's renderer.</summary>
sealed class Studio(Vector2? askedSize) : IDisposable
{
    const int WidestStrip = 2000;
    static readonly Vector2 UsualSize = new(Screen.PortraitWidth, Screen.ShortestPortrait);

    readonly OffscreenCanvas canvas = new();

    public void Take(Shot shot, string path)
    {
        using var sheet = Tile([.. shot.Companions.Prepend(shot.Arrange).SelectMany(arrange => Film(shot, arrange))]);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => canvas.Dispose();

    static SKRectI PixelsOf(Rect area)
    {
        var (min, max) = (Screen.ToPixels(area.Min), Screen.ToPixels(area.Max));
        // Units grow upwards and pixels downwards, so the area's greatest y becomes the top edge.
        return SKRectI.Round(new(min.X, max.Y, max.X, min.Y));
    }

    // Ornament moves only in frames that are drawn, so the frames between two pictures are listed too.
    static void RunDrawing(TestGame game, float seconds)
    {
        var unseen = new DrawList();
        // Ends a ten-thousandth of a second early, so that a clock which lands a rounding error
        // short of the end does not take one step more.
        for (var end = Clock.RealTime + seconds - 1e-4; Clock.RealTime < end; )
        {
            game.Step();
            Stage.Draw(unseen);
        }
    }

    /// <summary>Lays equally large pictures out in rows, and disposes of them.</summary>
    static SKBitmap Tile(List<SKImage> pictures)
    {
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        // Frames 640 wide give 2000 / 640 = 3 columns, and eight of them (8 + 3 - 1) / 3 = 3 rows.
        // A frame wider than 2000 still gets one column. The list must not be empty.
        var columns = Math.Clamp(WidestStrip / width, 1, pictures.Count);
        var sheet = new SKBitmap(columns * width, (pictures.Count + columns - 1) / columns * height);
        using var painter = new SKCanvas(sheet);
        painter.Clear(SKColors.Black);
        foreach (var (i, picture) in pictures.Index())
        {
            painter.DrawImage(picture, i % columns * width, i / columns * height, SKSamplingOptions.Default);
            picture.Dispose();
        }
        return sheet;
    }

    IEnumerable<SKImage> Film(Shot shot, Func<TestGame> arrange)
    {
        // The shot's own size wins over the asked one. Both host settings must stand before
        // arrange builds the game.
        var size = shot.Size ?? askedSize;
        HeadlessHost.WindowPixels = size ?? UsualSize;
        HeadlessHost.TextMetrics = TextLayout.Measure;
        using var game = arrange();
        // Known only after arranging, since the arrangement itself sets Screen.Wide. The step lets
        // the game take in the new window before the crop is measured.
        if (Screen.Wide && size is null)
        {
            Screen.WindowPixels = Screen.WideSize;
            game.Step();
        }
        var crop = PixelsOf(shot.Crop ?? Rect.Around(Vector2.Zero, Screen.WindowSize));
        for (var frame = 0; frame < shot.Frames; frame++)
        {
            if (frame > 0)
                RunDrawing(game, shot.Interval);
            var pixels = canvas.DrawStage();
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var image = SKImage.FromPixelCopy(info, pixels.Rgba);
            using var surface = SKSurface.Create(info.WithSize(crop.Size));
            surface.Canvas.DrawImage(image, -crop.Left, -crop.Top, SKSamplingOptions.Default);
            // The snapshot outlives the surface, and Tile disposes of it.
            yield return surface.Snapshot();
        }
    }
}
