namespace Kerbside.Game;

/// <summary>Slicing and picking from lists.</summary>
public static partial class ListExt
{
    /// <summary>Up to <paramref name="amount"/> items from an index on, wrapping round once if allowed.</summary>
    public static List<T> SubList<T>(this IReadOnlyList<T> list, int from, int amount = int.MaxValue, bool allowLoop = false)
    {
        if (from >= list.Count)
            return [];

        ArgumentOutOfRangeException.ThrowIfNegative(from);
        int count = Math.Clamp(amount, 0, allowLoop ? list.Count : list.Count - from);
        return [.. Enumerable.Range(from, count).Select(index => list[index % list.Count])];
    }

    /// <summary>A random item that is not excluded, or null. A list of one makes no draw.</summary>
    public static T? Random<T>(this IReadOnlyList<T> list, params T?[] exclusions) where T : class
    {
        if (list.Count == 1)
            return exclusions.FirstOrDefault() is null ? list[0] : null;
        if (exclusions.Length >= list.Count || list.All(item => exclusions.Contains(item)))
            return null;

        T pick;
        do
            pick = list.GetRandomItem();
        while (exclusions.Contains(pick));
        return pick;
    }

    public static int RemoveAll<T>(this List<T> list, IEnumerable<T> sublist) => list.RemoveAll(sublist.ToHashSet().Contains);

    public static void ForEach<T>(this IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items)
            action(item);
    }
}
