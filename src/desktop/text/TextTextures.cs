using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>Keeps each block of text painted at the window's own resolution, for as long as it keeps being drawn.</summary>
sealed class TextTextures(GraphicsDevice device)
{
    const int FramesKept = 120;

    /// <summary>Text may be stretched this much before it is painted again at twice the size.</summary>
    const float Stretch = 1.25f;
    const int LargestZoom = 4;

    readonly Dictionary<(TextBlock Text, int Zoom), Entry> entries = [];
    float pixelsPerUnit;
    long frame;

    public void BeginFrame(float pixelsPerUnit)
    {
        var resized = pixelsPerUnit != this.pixelsPerUnit;
        this.pixelsPerUnit = pixelsPerUnit;
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (!resized && frame - entry.LastDrawn < FramesKept)
                continue;
            entry.Texture.Dispose();
            entries.Remove(key);
        }
    }

    /// <param name="scale">The pixels per unit at which the text is about to be drawn.</param>
    /// <returns>The texture, and the area that it covers around the centre of the text's box.</returns>
    public (Texture2D Texture, Rect Area) Find(TextBlock text, float scale)
    {
        var zoom = 1;
        while (zoom < LargestZoom && scale > pixelsPerUnit * zoom * Stretch)
            zoom *= 2;
        if (!entries.TryGetValue((text, zoom), out var entry))
        {
            var (pixels, area) = TextPainter.Paint(text, pixelsPerUnit * zoom);
            entries[(text, zoom)] = entry = new(device.Upload(pixels), area);
        }
        entry.LastDrawn = frame;
        return (entry.Texture, entry.Area);
    }

    sealed record Entry(Texture2D Texture, Rect Area)
    {
        public long LastDrawn { get; set; }
    }
}
