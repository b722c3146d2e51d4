namespace Orvendale.Game;

/// <summary>A table keyed by the numbers of an enumeration.</summary>
public sealed class DictEnumKeyGenericVal<T>() : Dictionary<int, T>(IntKeyComparer.Instance)
{
    public T Get(int keyValue) => this[keyValue];
}
