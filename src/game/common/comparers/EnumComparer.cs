using System.Runtime.CompilerServices;

namespace Orvendale.Game;

/// <summary>Compares the values of a 32-bit enumeration by their numbers, without boxing them.</summary>
public sealed class EnumComparer<T> : IEqualityComparer<T>
    where T : struct, Enum
{
    EnumComparer() { }

    public static EnumComparer<T> Instance { get; } = new();

    public bool Equals(T x, T y) => GetHashCode(x) == GetHashCode(y);

    public int GetHashCode(T obj) => Unsafe.BitCast<T, int>(obj);
}
