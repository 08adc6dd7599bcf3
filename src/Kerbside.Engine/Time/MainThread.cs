using System.Collections.Concurrent;

namespace Kerbside.Engine;

/// <summary>Brings work from other threads back to the game's: posted actions, and whatever follows an <c>await</c>.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Makes the calling thread the one on which awaits resume.</summary>
    public static void Install() => SynchronizationContext.SetSynchronizationContext(new Context());

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe to call from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => MainThread.Post(() => d(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
