/*
 * Wraps a dictionary so that holders can look things up but not alter it. Reads pass straight to
 * the wrapped dictionary, while the setter, Add, Remove and Clear throw what Refusal builds.
 * Whoever keeps the inner dictionary can still change it, and the view shows that at once.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvendale.Game;

/// <summary>A live view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    readonly IDictionary<TKey, TValue> _dictionary = dictionary;

    public ICollection<TKey> Keys => _dictionary.Keys;
    public ICollection<TValue> Values => _dictionary.Values;
    public int Count => _dictionary.Count;
    /// <summary>
    /// Lets code that holds this as a plain collection find out beforehand that Add would throw.
    /// </summary>
    public bool IsReadOnly => true;

    public TValue this[TKey key]
    {
        get => _dictionary[key];
        set => throw Refusal();
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        _dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => _dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => _dictionary.CopyTo(array, arrayIndex);

    /// <summary>
    /// Walks the wrapped dictionary itself and not a snapshot of it.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public bool Remove(TKey key) => throw Refusal();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public void Clear() => throw Refusal();

    static NotSupportedException Refusal() => new("This dictionary is read-only");
}
