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
        var size = shot.Size ?? askedSize;
        HeadlessHost.WindowPixels = size ?? UsualSize;
        HeadlessHost.TextMetrics = TextLayout.Measure;
        using var game = shot.Arrange();
        if (Screen.Wide && size is null)
        {
            Screen.WindowPixels = Screen.WideSize;
            game.Step();
        }
        using var strip = Film(shot, game);
        using var png = strip.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => canvas.Dispose();

    static SKRectI PixelsOf(Rect area)
    {
        var (min, max) = (Screen.ToPixels(area.Min), Screen.ToPixels(area.Max));
        return SKRectI.Round(new(min.X, max.Y, max.X, min.Y));
    }

    // Ornament moves only in frames that are drawn, so the frames between two pictures are listed too.
    static void RunDrawing(TestGame game, float seconds)
    {
        var unseen = new DrawList();
        for (var end = Clock.RealTime + seconds - 1e-4; Clock.RealTime < end; )
        {
            game.Step();
            Stage.Draw(unseen);
        }
    }

    SKBitmap Film(Shot shot, TestGame game)
    {
        var crop = PixelsOf(shot.Crop ?? Rect.Around(Vector2.Zero, Screen.WindowSize));
        var columns = Math.Clamp(WidestStrip / crop.Width, 1, shot.Frames);
        var strip = new SKBitmap(columns * crop.Width, (shot.Frames + columns - 1) / columns * crop.Height);
        using var sheet = new SKCanvas(strip);
        sheet.Clear(SKColors.Black);
        for (var frame = 0; frame < shot.Frames; frame++)
        {
            if (frame > 0)
                RunDrawing(game, shot.Interval);
            var pixels = canvas.DrawStage();
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var image = SKImage.FromPixelCopy(info, pixels.Rgba);
            var place = SKRect.Create(
                frame % columns * crop.Width,
                frame / columns * crop.Height,
                crop.Width,
                crop.Height
            );
            sheet.DrawImage(image, crop, place, SKSamplingOptions.Default);
        }
        return strip;
    }
}
