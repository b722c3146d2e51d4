namespace Orvendale.Engine;

/// <summary>Where in its parent a widget hangs, as fractions of the parent from its bottom left. A span stretches it.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor BottomRight = Point(1, 0);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor AcrossTop = new(new(0, 1), new(1, 1));
    public static readonly Anchor AcrossMiddle = new(new(0, 0.5f), new(1, 0.5f));

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));
}
