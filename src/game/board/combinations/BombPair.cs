/*
 * Compares two chip kinds in either order, so that one entry in BombMixEffect's table serves both.
 */
namespace Orvendale.Game;

/// <summary>An unordered pair of chip kinds.</summary>
public readonly record struct BombPair(ChipType a, ChipType b)
{
    public bool Equals(BombPair other) => CompareTo(other);

    /// <summary>
    /// A sum ignores order, so equal pairs hash alike; Equals separates pairs whose sums collide.
    /// </summary>
    public override int GetHashCode() => (int)a + (int)b;

    public bool CompareTo(BombPair pair) => CompareTo(pair.a, pair.b);

    public bool CompareTo(ChipType pa, ChipType pb) => (a, b) == (pa, pb) || (a, b) == (pb, pa);
}
