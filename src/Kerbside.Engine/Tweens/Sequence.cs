namespace Kerbside.Engine;

/// <summary>Tweens, pauses and calls on one timeline. It plays the tweens it is given; a missing tween is skipped.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shownPosition;
    private int resets;

    internal Sequence(ISceneNode? owner) : base(owner, 0) { }

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween? tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween beside the one appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Delay(null, 0, action));

    public Sequence InsertCallback(float time, Action action) => Insert(time, Delay(null, 0, action));

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is null)
            return this;
        if (!float.IsFinite(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence; start it from a callback.", nameof(tween));

        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float position, int completedLoops)
    {
        bool isForward = position >= shownPosition;
        shownPosition = position;
        if (!isForward)
        {
            for (int i = entries.Count - 1; i >= 0; i--)
                entries[i].Tween.SeekBack(position - entries[i].Start);
            return;
        }

        // A callback may kill or rewind the sequence, and then the rest must not run.
        for (int i = 0, resetsBefore = resets; i < entries.Count && IsAlive && resets == resetsBefore; i++)
        {
            var (start, tween) = entries[i];
            if (!tween.IsComplete)
                tween.Seek(position - start);
        }
    }

    private protected override void Reset()
    {
        resets++;
        shownPosition = 0;
        for (int i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween.SeekBack(0);
    }

    private protected override void BeginLoop() => Reset();
}
