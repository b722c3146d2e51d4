namespace Orvendale.Tests;

/// <summary>How one part of the window looks, learnt from the headless stage, by which a screen is recognised.</summary>
sealed class Landmark(Rect screenArea)
{
    const int VisibleDifference = 40;

    /// <summary>The share of the pixels that may differ, since ornament moves on its own.</summary>
    const float Leeway = 0.12f;

    readonly Pixmap look = StageSnapshot.Take();
    readonly Rect pixels = Rect.Around(Screen.ToPixels(screenArea.Center), screenArea.Size * Screen.PixelsPerUnit);

    public Vector2 Center => pixels.Center;

    /// <summary>The middle of an active widget, clear of whatever shows around its corners.</summary>
    public static Landmark Of(Widget widget) =>
        new(Rect.Around(widget.ScreenBounds.Center, widget.ScreenBounds.Size * 0.6f));

    public static Landmark Of(string name) =>
        Of(Stage.Root.FindAll<Widget>(includeInactive: false).Last(widget => widget.Name == name));

    public bool IsIn(Pixmap shot)
    {
        var (differing, all) = (0, 0);
        for (var y = (int)pixels.Min.Y; y < pixels.Max.Y; y++)
        for (var x = (int)pixels.Min.X; x < pixels.Max.X; x++, all++)
        {
            var at = (y * shot.Width + x) * 4;
            if (Differs(at) || Differs(at + 1) || Differs(at + 2))
                differing++;
        }
        return differing < all * Leeway;

        bool Differs(int at) => Math.Abs(shot.Rgba[at] - look.Rgba[at]) > VisibleDifference;
    }
}
