namespace Kerbside.Desktop;

/// <summary>
/// Makes a resource when it is first asked for, and frees it once it has gone unused for so many sweeps, or once
/// <paramref name="isGone"/> says that its key will not be asked for again.
/// </summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> make, int lifetime = 36_000, Func<TKey, bool>? isGone = null)
    where TKey : notnull
    where TResource : IDisposable
{
    private const int MostSweepsBetweenChecks = 300;

    private readonly Dictionary<TKey, (TResource Resource, long LastUse)> entries = [];
    private long sweeps;

    public TResource this[TKey key]
    {
        get
        {
            var resource = entries.TryGetValue(key, out var entry) ? entry.Resource : make(key);
            entries[key] = (resource, sweeps);
            return resource;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void Remove(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Resource.Dispose();
    }

    public void Sweep()
    {
        if (++sweeps % Math.Min(lifetime, MostSweepsBetweenChecks) != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (sweeps - entry.LastUse > lifetime || isGone?.Invoke(key) == true)
                Remove(key);
        }
    }
}
