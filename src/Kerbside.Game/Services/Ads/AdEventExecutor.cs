using System.Collections.Concurrent;

namespace Kerbside.Game;

/// <summary>
/// Runs what the providers queue, in order, on the main thread in the next frame. What a callback queues runs in the same pass,
/// and one that throws neither stops nor repeats the others.
/// </summary>
internal static class AdEventExecutor
{
    private static readonly ConcurrentQueue<Action> mainThreadEvents = [];

    private static int isDrainPosted;

    public static void Enqueue(Action callback)
    {
        mainThreadEvents.Enqueue(callback);
        if (Interlocked.Exchange(ref isDrainPosted, 1) == 0)
            MainThread.Post(Drain);
    }

    private static void Drain()
    {
        Interlocked.Exchange(ref isDrainPosted, 0);
        while (mainThreadEvents.TryDequeue(out var callback))
            Log.Guard(callback);
    }
}
