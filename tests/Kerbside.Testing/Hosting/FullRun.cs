namespace Kerbside.Testing;

/// <summary>Tests that play a sample of the levels play them all when the environment has <c>KERBSIDE_FULL=1</c>.</summary>
public static class FullRun
{
    public static bool IsOn => Environment.GetEnvironmentVariable("KERBSIDE_FULL") == "1";

    /// <summary>All the items in a full run; otherwise so many, spread evenly from the first to the last.</summary>
    public static IEnumerable<T> Sample<T>(IReadOnlyList<T> items, int count) => IsOn || items.Count <= count
        ? items
        : Enumerable.Range(0, count).Select(i => items[i * (items.Count - 1) / (count - 1)]);
}
