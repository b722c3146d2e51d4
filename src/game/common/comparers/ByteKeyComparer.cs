namespace Orvendale.Game;

/// <summary>Compares byte keys without boxing them.</summary>
public sealed class ByteKeyComparer : Singleton<ByteKeyComparer>, IEqualityComparer<byte>
{
    public bool Equals(byte x, byte y) => x == y;

    public int GetHashCode(byte obj) => obj;
}
