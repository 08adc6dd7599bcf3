/*
 * Stores a value through the map's indexer, replacing whatever the key held.
 */
namespace Kerbside.Game;

/// <summary>Small general helpers.</summary>
public static partial class MiscUtils
{
    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) => map[key] = value;
}
