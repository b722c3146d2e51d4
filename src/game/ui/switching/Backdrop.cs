namespace Orvendale.Game;

/// <summary>A picture scaled to cover the whole window, standing on its bottom edge.</summary>
public sealed class Backdrop(Picture picture) : Node("Backdrop")
{
    public Picture Picture { get; set; } = picture;

    /// <summary>When set, the picture fits the window's width at 0 and its height at 1, whether or not that covers it.</summary>
    public float? Match { get; set; }

    /// <summary>A rectangle of the screen that is left out.</summary>
    public Rect? Hole { get; set; }

    protected override void Draw(DrawList list)
    {
        var window = Screen.WindowBounds;
        if (Hole is not { } hole)
        {
            DrawPart(list, window);
            if (Picture.Exists)
                list.MarkOpaque();
            return;
        }
        DrawPart(list, window with { Max = new(window.Max.X, hole.Min.Y) });
        DrawPart(list, window with { Min = new(window.Min.X, hole.Max.Y) });
        DrawPart(list, new(new(window.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)));
        DrawPart(list, new(new(hole.Max.X, hole.Min.Y), new(window.Max.X, hole.Max.Y)));
    }

    void DrawPart(DrawList list, Rect part)
    {
        var fit = Screen.WindowSize / Picture.Size;
        var size = Picture.Size * (Match is { } match ? float.Lerp(fit.X, fit.Y, match) : Math.Max(fit.X, fit.Y));
        size *= LocalScale;
        var corner = new Vector2(-size.X / 2, Screen.WindowBounds.Min.Y);
        part = part.Intersect(new(corner, corner + size));
        if (!part.IsEmpty)
            list.Quad(
                Picture,
                WorldMatrix,
                part,
                Color.White,
                new((part.Min - corner) / size, (part.Max - corner) / size)
            );
    }
}
