namespace Orvendale.Engine;

/// <summary>Chained setters and tweens of widgets.</summary>
public static class WidgetExtensions
{
    /// <summary>Hangs the widget's pivot (its centre unless set) at an offset from a place in its parent.</summary>
    public static T Anchored<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Widget
    {
        widget.Anchor = anchor;
        widget.AnchoredPosition = new(x, y);
        return widget;
    }

    /// <summary>Lays the widget's own edge or corner against the same one of its parent, then offsets it.</summary>
    public static T Docked<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Widget
    {
        widget.Pivot = (anchor.Min + anchor.Max) / 2;
        return widget.Anchored(anchor, x, y);
    }

    /// <summary>Fills the parent, less these margins.</summary>
    public static T Stretched<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : Widget
    {
        widget.Anchor = Anchor.Fill;
        widget.SetOffsets(new(left, bottom), new(-right, -top));
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget
    {
        widget.ExtraSize = new(width, height);
        return widget;
    }

    public static T CoveringWindow<T>(this T widget)
        where T : Widget
    {
        widget.CoversWindow = true;
        return widget;
    }

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public static T Blocking<T>(this T widget)
        where T : Widget
    {
        widget.CatchesPointer = true;
        return widget;
    }

    /// <summary>Lets the button do nothing on the second click of a double click.</summary>
    public static T IgnoringDoubleClick<T>(this T button)
        where T : Button
    {
        button.IgnoresDoubleClick = true;
        return button;
    }

    public static T Masking<T>(this T widget)
        where T : Widget
    {
        widget.Masks = true;
        return widget;
    }

    public static T Tinted<T>(this T widget, Color color)
        where T : Widget, ITinted
    {
        widget.Color = color;
        return widget;
    }

    public static Tween ResizeTo(this Widget widget, Vector2 size, float duration) =>
        widget.TweenVector(() => widget.Size, size, duration, v => widget.Size = v);

    /// <summary>Slides the anchored x; <paramref name="snap"/> keeps it on whole units.</summary>
    public static Tween SlideXTo(this Widget widget, float x, float duration, bool snap = false) =>
        widget.Slide(axis: 0, x, duration, snap);

    /// <summary>Slides the anchored y; <paramref name="snap"/> keeps it on whole units.</summary>
    public static Tween SlideYTo(this Widget widget, float y, float duration, bool snap = false) =>
        widget.Slide(axis: 1, y, duration, snap);

    static Tween Slide(this Widget widget, int axis, float to, float duration, bool snap) =>
        widget.TweenNumber(
            () => widget.AnchoredPosition[axis],
            to,
            duration,
            v => widget.AnchoredPosition = widget.AnchoredPosition.WithElement(axis, snap ? MathF.Round(v) : v)
        );
}
