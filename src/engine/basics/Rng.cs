namespace Orvendale.Engine;

/// <summary>The game's seeded random source. Ornament must not draw from it; it has <see cref="Ornament"/>.</summary>
public static class Rng
{
    static Random source = new(0);

    /// <summary>For what is only seen or heard, so that drawing a frame never changes the game.</summary>
    public static Random Ornament { get; private set; } = new(0);

    public static void Seed(int seed)
    {
        source = new(seed);
        Ornament = new(~seed);
    }

    /// <summary>Uniform from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value() => source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
