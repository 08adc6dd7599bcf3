/*
 * Checks when the cache frees a resource, with sweeps standing for the passing of time. Looking up
 * a key makes the resource or counts as a use of it.
 */
namespace Kerbside.Desktop.Tests;

public class ResourceCacheTests
{
    private sealed class Resource : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    [Fact]
    public void A_resource_is_freed_once_unused_for_its_lifetime_or_once_its_key_is_gone_and_made_again_when_asked_for()
    {
        var gone = new HashSet<string>();
        var cache = new ResourceCache<string, Resource>(_ => new(), lifetime: 1000, isGone: gone.Contains);
        var (kept, left, released) = (cache["kept"], cache["left"], cache["released"]);

        gone.Add("released");
        // 300 sweeps are fewer than the lifetime of 1000, so only the resource whose key is gone
        // may be freed.
        for (int sweep = 0; sweep < 300; sweep++)
        {
            _ = cache["kept"];
            cache.Sweep();
        }

        Assert.Equal((false, false, true), (kept.IsDisposed, left.IsDisposed, released.IsDisposed));
        Assert.False(cache.Holds("released"));

        for (int sweep = 0; sweep < 900; sweep++)
        {
            _ = cache["kept"];
            cache.Sweep();
        }

        // After 1200 sweeps the unused one is past its lifetime, while the other was asked for
        // before each sweep.
        Assert.Equal((false, true), (kept.IsDisposed, left.IsDisposed));
        Assert.NotSame(left, cache["left"]);
        Assert.Same(kept, cache["kept"]);
    }
}
