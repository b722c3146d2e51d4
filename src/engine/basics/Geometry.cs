namespace Orvendale.Engine;

/// <summary>Small sums on vectors. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Geometry
{
    const float SamePlaceSquared = 1e-10f;

    public static bool IsAt(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePlaceSquared;

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.IsAt(Vector2.Zero) ? Vector2.Zero : Vector2.Normalize(v);

    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    /// <summary>The unsigned angle between two vectors, 0 to 180.</summary>
    public static float AngleTo(this Vector2 a, Vector2 b) =>
        (float)double.RadiansToDegrees(Math.Atan2(Math.Abs(a.X * b.Y - a.Y * b.X), Vector2.Dot(a, b)));

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
