/*
 * Helpers that build lists and maps, find extremes, step to a neighbour, and take out, draw or
 * reorder items. The shorter overloads forward to fuller ones, and the Pop methods meet in
 * TakeOut, which deals with an empty list. Check whether a method changes its list: Random works
 * on a copy, for example, while Fill, Unshift and the sorts alter the one they are given.
 */
namespace Kerbside.Game;

public static partial class ListExt
{
    /// <summary>
    /// Every place gets the same value, so a reference type is shared by all of them. Use the
    /// creator overload for separate objects.
    /// </summary>
    public static void Fill<T>(this List<T> list, T value, int count) => list.Fill(() => value, count);

    public static void Fill<T>(this List<T> list, Func<T> creator, int count)
    {
        list.Clear();
        // A negative count throws here, when the list has already been emptied.
        list.AddRange(Enumerable.Range(0, count).Select(_ => creator()));
    }

    public static List<T> FindAll<T>(this IEnumerable<T> items, Func<T, bool> match, int maxCount) =>
        [.. items.Where(match).Take(maxCount)];

    public static void ForEach<T>(this IEnumerable<T> items, Action<T, int> action) =>
        items.Index().ForEach(each => action(each.Item, each.Index));

    public static List<TResult> Map<T, TResult>(this IEnumerable<T> items, Func<T, TResult> map) => [.. items.Select(map)];

    public static TResult[] ToArray<T, TResult>(this IEnumerable<T> items, Func<T, TResult> getter) => [.. items.Select(getter)];

    public static Dictionary<TKey, T> ToMap<T, TKey>(this IEnumerable<T> items, Func<T, TKey> key) where TKey : notnull =>
        items.ToMap(key, item => item);

    /// <summary>The last item of a key wins.</summary>
    public static Dictionary<TKey, TValue> ToMap<T, TKey, TValue>(this IEnumerable<T> items, Func<T, TKey> key, Func<T, TValue> value)
        where TKey : notnull => items.GroupBy(key, value).ToDictionary(group => group.Key, group => group.Last());

    public static Dictionary<TKey, List<T>> ToListMap<T, TKey>(this IEnumerable<T> items, Func<T, TKey> key) where TKey : notnull =>
        items.ToListMap(key, item => item);

    public static Dictionary<TKey, List<TValue>> ToListMap<T, TKey, TValue>(this IEnumerable<T> items, Func<T, TKey> key,
        Func<T, TValue> value) where TKey : notnull => items.GroupBy(key, value).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// The start counts as one of the values: an empty sequence returns it, and -3 and -1 with a
    /// start of 0 give 0.
    /// </summary>
    public static TValue Max<T, TValue>(this IEnumerable<T> items, Func<T, TValue> value, TValue start)
        where TValue : IComparable<TValue> => items.Select(value).Prepend(start).Max()!;

    public static TValue Min<T, TValue>(this IEnumerable<T> items, Func<T, TValue> value, TValue start)
        where TValue : IComparable<TValue> => items.Select(value).Prepend(start).Min()!;

    /// <summary>The first item with the greatest value, if that is above <paramref name="start"/>.</summary>
    public static T? MaxBy<T, TValue>(this IEnumerable<T> items, Func<T, TValue> value, TValue start) where TValue : INumber<TValue> =>
        items.Where(item => value(item) > start).OrderByDescending(value).FirstOrDefault();

    /// <summary>
    /// The first item with the smallest value, if that is below the start, otherwise the default.
    /// Values 5, 3, 3 with a start of 4 give the first 3; with a start of 3 they give none.
    /// </summary>
    public static T? MinBy<T, TValue>(this IEnumerable<T> items, Func<T, TValue> value, TValue start) where TValue : INumber<TValue> =>
        items.Where(item => value(item) < start).OrderBy(value).FirstOrDefault();

    /// <summary>The item after the given one, or the first when that is absent.</summary>
    public static T? Next<T>(this IList<T> list, T item, bool loop = false) =>
        list.ElementAtOrDefault(loop && list.Count > 0 ? (list.IndexOf(item) + 1) % list.Count : list.IndexOf(item) + 1);

    /// <summary>The key after the given one; without looping, the last key is followed by itself.</summary>
    public static TKey Next<T, TKey>(this IList<T> list, TKey key, Func<T, TKey> keyOf, bool loop = false)
    {
        // An absent key has index -1, so next is 0 and the first key follows. After the last of
        // three keys next is 3, which becomes 0 when looping and 2 otherwise. The list must not be
        // empty.
        int next = list.Map(keyOf).IndexOf(key) + 1;
        return keyOf(list[loop ? next % list.Count : Math.Min(next, list.Count - 1)]);
    }

    /// <summary>
    /// An empty list passes -1, but TakeOut checks the count before it uses the index.
    /// </summary>
    public static T Pop<T>(this IList<T> list) => TakeOut(list, list.Count - 1);

    public static T PopFirst<T>(this IList<T> list) => TakeOut(list, 0);

    public static T Shift<T>(this IList<T> list) => list.PopFirst();

    /// <summary>
    /// With a single item nothing is drawn, so the shared generator does not move.
    /// </summary>
    public static T PopRandom<T>(this IList<T> list) => TakeOut(list, list.Count > 1 ? RandomGenerator.Shared.Range(0, list.Count) : 0);

    /// <summary>Up to so many distinct items.</summary>
    public static List<T> Random<T>(this IReadOnlyList<T> list, int amount)
    {
        // The picks are popped from this copy, so the caller's list keeps its items.
        List<T> rest = [.. list];
        // Asking for the whole list or more returns it in its old order without a draw. Two of
        // five items take draws from 0 to 4 and then 0 to 3. Items are distinct by place, so equal
        // entries can both be picked.
        return amount >= rest.Count ? rest : Enumerable.Range(0, Math.Max(amount, 0)).Map(_ => rest.PopRandom());
    }

    /// <summary>Removes the first match.</summary>
    public static bool Remove<T>(this List<T> list, Predicate<T> match)
    {
        int index = list.FindIndex(match);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Returns what it removed.</summary>
    public static List<T> RemoveAll<T>(List<T> list, Predicate<T> match)
    {
        // The match runs again for the removal below, so it must give the same answer both times.
        var removed = list.FindAll(match);
        // This is the list's own RemoveAll, not a call back into this method.
        list.RemoveAll(match);
        return removed;
    }

    public static void Replace<T>(this List<T> list, int index, T item)
    {
        // An index outside the list is ignored.
        if (list.IsInRange(index))
            list[index] = item;
    }

    /// <summary>Shuffles from the front, so its draws differ from those of <see cref="CoreExtensions.Shuffle"/>.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        // The last item has nothing left to swap with, so four items take three draws.
        for (int i = 0; i < list.Count - 1; i++)
        {
            int k = RandomGenerator.Shared.Range(i, list.Count);
            (list[i], list[k]) = (list[k], list[i]);
        }
    }

    /// <summary>
    /// List.Sort does not keep the order of items with equal keys, unlike the sorted copies that
    /// CoreExtensions makes of arrays.
    /// </summary>
    public static void SortAsc<T>(this List<T> list, Func<T, int> key) => list.Sort((a, b) => key(a).CompareTo(key(b)));

    public static void SortDesc<T>(this List<T> list, Func<T, int> key) => list.Sort((a, b) => key(b).CompareTo(key(a)));

    public static List<T> Unshift<T>(this List<T> list, T item)
    {
        list.Insert(0, item);
        return list;
    }

    private static T TakeOut<T>(IList<T> list, int index)
    {
        // The item is read before RemoveAt, since the removal shifts the later ones down.
        var item = list.Count > 0 ? list[index] : throw new InvalidOperationException("List is empty!");
        list.RemoveAt(index);
        return item;
    }
}
