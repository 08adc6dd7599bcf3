namespace Kerbside.Engine;

/// <summary>
/// The pointers, wheel and keys of the present frame. The host queues events as they come, and a frame takes no more of
/// them than it can show, so that a press, a drag and a release are each seen however quick they were.
/// </summary>
public static class Input
{
    private static readonly Queue<Touch> QueuedTouches = [];
    private static readonly List<Touch> CurrentTouches = [];
    private static readonly Queue<KeyPress> QueuedKeys = [];
    private static float queuedWheel;

    /// <summary>While off, a finger that lands beside another is ignored.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The fingers that are down or lifted in this frame, oldest first. The left mouse button is a finger.</summary>
    public static IReadOnlyList<Touch> Touches => CurrentTouches;

    /// <summary>Where the first finger or the hovering mouse is, or last was.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1);

    public static bool PointerDown => CurrentTouches is [{ Phase: TouchPhase.Began }, ..];

    public static bool PointerHeld => CurrentTouches is [{ IsLifted: false }, ..];

    public static bool PointerUp => CurrentTouches is [{ IsLifted: true }, ..];

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The key typed in this frame.</summary>
    public static KeyPress? Typed { get; private set; }

    /// <summary>A move of a pointer that is not down only hovers.</summary>
    public static void QueueTouch(int id, TouchPhase phase, Vector2 position) => QueuedTouches.Enqueue(new(id, phase, position));

    public static void QueueWheel(float notches) => queuedWheel += notches;

    public static void QueueKey(KeyPress key) => QueuedKeys.Enqueue(key);

    internal static void BeginFrame()
    {
        (Wheel, queuedWheel) = (queuedWheel, 0);
        Typed = QueuedKeys.TryDequeue(out var key) ? key : null;

        CurrentTouches.RemoveAll(static touch => touch.IsLifted);
        for (int i = 0; i < CurrentTouches.Count; i++)
            CurrentTouches[i] = CurrentTouches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (QueuedTouches.TryPeek(out var next) && TryApply(next))
            QueuedTouches.Dequeue();

        if (CurrentTouches.Count > 0)
            PointerPosition = CurrentTouches[0].Position;
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    private static bool TryApply(Touch next)
    {
        int index = CurrentTouches.Count - 1;
        while (index >= 0 && CurrentTouches[index].Id != next.Id)
            index--;

        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began && (MultiTouchEnabled || CurrentTouches.Count == 0))
                CurrentTouches.Add(next);
            else if (next.Phase == TouchPhase.Moved)
                PointerPosition = next.Position;
            return true;
        }

        var touch = CurrentTouches[index];
        if (touch.Phase != TouchPhase.Stationary && (touch.Phase, next.Phase) != (TouchPhase.Moved, TouchPhase.Moved))
            return false;

        if (next.Phase != TouchPhase.Began)
            CurrentTouches[index] = next with { Delta = touch.Delta + next.Position - touch.Position };
        return true;
    }
}
