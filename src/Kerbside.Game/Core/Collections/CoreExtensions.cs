namespace Kerbside.Game;

/// <summary>Random picks, sorted copies and small value helpers. Generated levels depend on the exact draws made here.</summary>
public static partial class CoreExtensions
{
    /// <summary>Shuffles in place from the end, with one draw for every item but the first.</summary>
    public static void Shuffle<T>(this IList<T> list, RandomGenerator? random = null)
    {
        for (int n = list.Count; n > 1; n--)
        {
            int k = (random ?? RandomGenerator.Shared).Range(0, n);
            (list[n - 1], list[k]) = (list[k], list[n - 1]);
        }
    }

    public static T GetRandomItem<T>(this IReadOnlyList<T> list, RandomGenerator? random = null) =>
        list[(random ?? RandomGenerator.Shared).Range(0, list.Count)];

    public static bool IsInRange<T>(this IReadOnlyCollection<T> items, int index) => index >= 0 && index < items.Count;

    /// <summary>A copy in ascending order of the key.</summary>
    public static T[] Sort<T>(this T[] items, Func<T, int> key) => [.. items.OrderBy(key)];

    /// <summary>A copy in descending order of the key.</summary>
    public static T[] SortRevese<T>(this T[] items, Func<T, int> key) => [.. items.OrderByDescending(key)];

    public static Vector3 AddToY(this Vector3 vector, float value) => vector with { Y = vector.Y + value };

    /// <summary>The colour with an alpha from 0 to 255.</summary>
    public static Color SetAlpha(this Color color, int alpha) => color.WithAlpha(alpha / 255f);
}
