namespace Kerbside.Engine;

/// <summary>
/// Keeps new components asleep while a group of objects is being put together, so that each wakes in a finished group.
/// </summary>
public static class Activation
{
    private static List<Component> waiting = [];
    private static int holds;

    /// <summary>Components added until the scope is disposed wake only then, in the order they were added.</summary>
    public static Scope Hold()
    {
        holds++;
        return default;
    }

    /// <summary>Runs <paramref name="build"/> as if nothing were held: for a service that is needed, awake, right now.</summary>
    public static T Immediately<T>(Func<T> build)
    {
        var outer = (waiting, holds);
        (waiting, holds) = ([], 0);
        try
        {
            return build();
        }
        finally
        {
            (waiting, holds) = outer;
        }
    }

    internal static void Defer(Component component) => waiting.Add(component);

    private static void EndHold()
    {
        if (--holds > 0 || waiting.Count == 0)
            return;

        var ready = waiting;
        waiting = [];
        foreach (var component in ready)
            component.Release();
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose() => EndHold();
    }
}
