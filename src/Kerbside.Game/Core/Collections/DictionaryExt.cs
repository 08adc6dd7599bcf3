using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Game;

/// <summary>What the base library's dictionaries lack.</summary>
public static class DictionaryExt
{
    /// <summary>The key's value, which is made and stored first when missing. A null key has none.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static TValue? GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey? key, Func<TKey, TValue>? creator = null)
        where TValue : notnull
    {
        if (key is null)
            return default;
        if (!map.TryGetValue(key, out var value))
            map[key] = value = creator is null ? Activator.CreateInstance<TValue>() : creator(key);
        return value;
    }

    public static Dictionary<TKey, TValue> Filter<TKey, TValue>(this IDictionary<TKey, TValue> map, Predicate<TKey> keep)
        where TKey : notnull => map.Where(entry => keep(entry.Key)).ToDictionary();
}
