/*
 * Keeps the pairs in the order they were added, repeated labels included; Add and the enumerator
 * together let a list be written as a collection initialiser.
 */
using System.Collections;

namespace Kerbside.Game;

/// <summary>Labelled values for a tool to offer as a choice.</summary>
public sealed class DropdownList<T> : IEnumerable<KeyValuePair<string, T>>
{
    private readonly List<KeyValuePair<string, T>> values = [];

    /// <summary>
    /// Makes a separate list, so later additions to one do not reach the other; values of a value
    /// type are boxed.
    /// </summary>
    public static explicit operator DropdownList<object?>(DropdownList<T> source)
    {
        DropdownList<object?> copy = [];
        source.ForEach(pair => copy.Add(pair.Key, pair.Value));
        return copy;
    }

    public void Add(string displayName, T value) => values.Add(new(displayName, value));

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
