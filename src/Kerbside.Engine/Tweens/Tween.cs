namespace Kerbside.Engine;

/// <summary>
/// A change over time. It plays as soon as it is made, reads its start value when it first runs, and ends when it
/// completes, is killed, or its owner is destroyed. The default ease is <see cref="Ease.OutQuad"/>.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private const float Tolerance = 1e-4f;

    private double elapsed;
    private int cycle;
    private bool isKilled;

    private protected Tween(ISceneNode? owner, float duration)
    {
        Owner = owner?.SceneObject;
        Duration = Math.Max(duration, 0);
        TweenRunner.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The delay and all the loops.</summary>
    public float TotalDuration => StartDelay + (LoopCount == Forever ? float.PositiveInfinity : Duration * LoopCount);

    public bool IsAlive => !isKilled && Owner is not { IsDestroyed: true };

    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    public bool IsComplete { get; private set; }

    internal SceneObject? Owner { get; }

    internal object? Id { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float StartDelay { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool IsPaused { get; set; }

    internal bool IsKeptAlive { get; set; }

    internal bool IsUnscaled { get; set; }

    /// <summary>A sequence plays it, not the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool HasStarted { get; private set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Goes back to the start values, running no callback, and pauses.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;

        elapsed = 0;
        IsPaused = true;
        SeekBack(0);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, running the callbacks on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && float.IsFinite(TotalDuration))
            Advance(TotalDuration);
    }

    /// <summary>Stops for good, where it is or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;

        isKilled = true;
        Log.Guard(Killed);
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        Seek(elapsed);
        if (IsComplete && !IsKeptAlive)
            Kill();
    }

    /// <summary>Moves forward to a time counted from before the delay.</summary>
    internal void Seek(double time)
    {
        if (time + Tolerance < StartDelay || !IsAlive)
            return;

        if (!HasStarted)
        {
            HasStarted = true;
            Log.Guard(Started);
        }

        bool isAtEnd = time + Tolerance >= TotalDuration;
        var (targetCycle, position) = Locate(time);
        while (cycle < targetCycle && IsAlive)
        {
            Show(Duration);
            cycle++;
            if (LoopType != LoopType.Yoyo)
                BeginLoop();
        }

        if (!IsAlive)
            return;

        Show(position);
        Log.Guard(Updated);

        // A callback on the way may have killed or rewound the tween.
        if (isAtEnd && IsAlive && HasStarted && !IsComplete)
        {
            IsComplete = true;
            Log.Guard(Completed);
        }
    }

    /// <summary>Moves back to an earlier time without running callbacks.</summary>
    internal void SeekBack(double time)
    {
        if (!HasStarted || !IsAlive || (time > 0 && time + Tolerance >= TotalDuration))
            return;

        IsComplete = false;
        (cycle, float position) = time > 0 ? Locate(time) : (0, 0);
        HasStarted = time > StartDelay;
        if (HasStarted)
            Show(position);
        else
            Reset();
    }

    /// <summary>Shows the state at a position within one loop.</summary>
    private protected abstract void Apply(float position, int completedLoops);

    /// <summary>Shows the state before the start.</summary>
    private protected abstract void Reset();

    private protected virtual void BeginLoop() { }

    private void Show(float position) => Apply(LoopType == LoopType.Yoyo && cycle % 2 == 1 ? Duration - position : position, cycle);

    private (int Cycle, float Position) Locate(double time)
    {
        if (time + Tolerance >= TotalDuration)
            return (LoopCount - 1, Duration);

        double running = Math.Max(time - StartDelay, 0);
        return Duration > 0 ? ((int)(running / Duration), (float)(running % Duration)) : (0, 0);
    }
}
