/*
 * Wraps an ordered dictionary, so enumeration follows the order in which keys were first added.
 * Lookups through the indexer or GetValue throw for an absent key, so callers unsure of a key ask
 * Contains first.
 */
using System.Collections;

namespace Kerbside.Game;

/// <summary>A map that keeps its keys in the order they were first added.</summary>
public sealed class QueueDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> dictionary = [];

    public int Count => dictionary.Count;

    public IEnumerable<KeyValuePair<TKey, TValue>> Values => dictionary;

    public TValue this[TKey key] => GetValue(key);

    /// <summary>
    /// Setting a key already present replaces its value in place: after a, b and a again, a still
    /// comes first.
    /// </summary>
    public void AddOrUpdate(TKey key, TValue value) => dictionary[key] = value;

    public void Clear() => dictionary.Clear();

    public bool Contains(TKey key) => dictionary.ContainsKey(key);

    public TValue GetValue(TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException("The key was not found in the dictionary.");

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
