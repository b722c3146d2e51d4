/*
 * Keeps a box as two corners and derives size, centre, hit tests and clipping from them.
 */
namespace Orvendale.Engine;

/// <summary>An upright rectangle; y grows upwards.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);
    public static readonly Rect Everywhere = Around(Vector2.Zero, new(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that do not overlap give a Max at or below Min on some axis, which IsEmpty
    /// reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        // Absolute values keep the extents positive when turned or mirrored: 4 by 2 turned by 90
        // degrees gives 2 by 4.
        var across = Vector2.Abs(new(m.M11, m.M12)) * Size.X;
        var up = Vector2.Abs(new(m.M21, m.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, m), across + up);
    }
}
