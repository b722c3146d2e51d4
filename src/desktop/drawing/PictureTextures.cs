using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Orvendale.Desktop;

/// <summary>Finds the texture behind a picture: an atlas page, or one of its own for a picture made while the game runs.</summary>
sealed class PictureTextures(GraphicsDevice device, bool alwaysDetailed)
{
    /// <summary>Drawn at more than this share of its baked pixels, a picture looks soft without its finest level.</summary>
    const float DetailShows = 0.6f;
    const int LargestSide = 4096;

    static readonly TimeSpan LoadingPerFrame = TimeSpan.FromMilliseconds(3);

    readonly Dictionary<string, PageTexture> pages = Picture
        .All.Select(picture => picture.Place?.Page)
        .OfType<string>()
        .Distinct()
        .ToDictionary(name => name, name => new PageTexture(device, name));
    long frame;

    /// <summary>Loads a little of what is not needed yet, so that no popup or effect stalls the frame in which it first shows.</summary>
    public void BeginFrame()
    {
        if (alwaysDetailed || frame++ == 0)
            return;
        var start = Stopwatch.GetTimestamp();
        foreach (var urgentOnly in (ReadOnlySpan<bool>)[true, false])
        foreach (var page in pages.Values)
            while (
                Stopwatch.GetElapsedTime(start) < LoadingPerFrame && (page.IsUrgent || !urgentOnly) && page.LoadStrip()
            ) { }
    }

    /// <param name="drawnSize">How many pixels the whole picture would cover.</param>
    /// <returns>The texture, and the picture's place on it as fractions from the top left.</returns>
    public (Texture2D Texture, Rect Place) Find(Picture picture, Vector2 drawnSize)
    {
        if (picture.Place is not { } place)
            return ((Texture2D)(picture.HostData ??= device.Upload(PixelsOf(picture))), Rect.Unit);

        var (corner, size) = (new Vector2(place.X, place.Y), new Vector2(place.Width, place.Height));
        var page = (PageTexture)(picture.HostData ??= pages[place.Page]);
        var texture = page.Get(alwaysDetailed);
        if (Vector2.GreaterThanAll(drawnSize, size * DetailShows))
            page.NoteDrawnLarge(frame);
        return (texture, new(corner / page.Size, (corner + size) / page.Size));
    }

    static Pixmap PixelsOf(Picture picture) =>
        picture switch
        {
            { Pixels: { } rgba } => new((int)picture.Size.X, (int)picture.Size.Y, rgba),
            { Encoded: { } file } => Decode(file),
            _ => new(1, 1, [255, 255, 255, 255]),
        };

    static Pixmap Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: <= LargestSide, Height: <= LargestSide } info)
        {
            Log.Warning("A picture file is damaged or too large, and is not drawn.");
            return new(1, 1);
        }
        var pixmap = new Pixmap(info.Width, info.Height);
        codec.GetPixels(new(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul), pixmap.Rgba);
        return pixmap;
    }
}
