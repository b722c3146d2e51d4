namespace Orvendale.Game;

/// <summary>Compares integer keys without boxing them.</summary>
public sealed class IntKeyComparer : Singleton<IntKeyComparer>, IEqualityComparer<int>
{
    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int obj) => obj;
}
