namespace Orvendale.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How text looks. Lengths are units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>When set, each line runs from <see cref="Color"/> at its top to this at its bottom.</summary>
    public Color? BottomColor { get; init; }
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the shadow falls below the text.</summary>
    public float Shadow { get; init; }
    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.4f);
    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;
    public bool Wrap { get; init; }

    /// <summary>Text too large for its box is drawn smaller.</summary>
    public bool ShrinkToFit { get; init; } = true;
    public float LineSpacing { get; init; } = 1;
}

/// <summary>Text, which may hold line breaks and colour tags, set in a box. A side of 0 has no limit.</summary>
public sealed record TextBlock(string Text, TextStyle Style, Vector2 Box);
