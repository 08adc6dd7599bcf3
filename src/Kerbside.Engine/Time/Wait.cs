namespace Kerbside.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    // Keeps a wait of a whole number of frames from overshooting by one through rounding.
    private const double Tolerance = 1e-5;

    private readonly WaitKind kind;
    private readonly double deadline;
    private readonly object? subject;

    private Wait(WaitKind kind, double deadline = 0, object? subject = null) =>
        (this.kind, this.deadline, this.subject) = (kind, deadline, subject);

    private enum WaitKind { Frames, Seconds, Realtime, Until, While, Nested, FixedUpdate, EndOfFrame }

    public static Wait Frame => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait FixedUpdate => new(WaitKind.FixedUpdate);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal IEnumerator<Wait>? Nested => subject as IEnumerator<Wait>;

    internal RoutinePhase Phase => kind switch
    {
        WaitKind.FixedUpdate => RoutinePhase.FixedUpdate,
        WaitKind.EndOfFrame => RoutinePhase.EndOfFrame,
        _ => RoutinePhase.Update,
    };

    /// <summary>A condition that already holds costs no frame.</summary>
    internal bool IsOverAtOnce => kind is WaitKind.Until or WaitKind.While && IsOver;

    internal bool IsOver => kind switch
    {
        WaitKind.Frames => Time.FrameCount >= deadline,
        WaitKind.Seconds => Time.Elapsed + Tolerance >= deadline,
        WaitKind.Realtime => Time.UnscaledElapsed + Tolerance >= deadline,
        WaitKind.Until => ((Func<bool>)subject!)(),
        WaitKind.While => !((Func<bool>)subject!)(),
        _ => true,
    };

    public static Wait Frames(int count) => new(WaitKind.Frames, Time.FrameCount + count);

    /// <summary>Seconds of game time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, Time.Elapsed + seconds);

    /// <summary>Seconds whatever the time scale; at least until the next frame.</summary>
    public static Wait Realtime(float seconds) => new(WaitKind.Realtime, Time.UnscaledElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs <paramref name="steps"/> to its end as a section of the waiting routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
