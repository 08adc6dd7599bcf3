namespace Kerbside.Desktop;

/// <summary>Counts the logic frames that real time calls for. Time beyond the cap is dropped, so a slow machine never spirals.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    public const int MaximumCatchUp = 8;

    private long lastCount = clock.GetTimestamp();

    /// <summary>The part of a frame that had passed, unplayed, at the last count.</summary>
    private double owed;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds((1 - owed) / Time.FramesPerSecond);

    public int TakeDueFrames()
    {
        long now = clock.GetTimestamp();
        owed = Math.Min(owed + clock.GetElapsedTime(lastCount, now).TotalSeconds * Time.FramesPerSecond, MaximumCatchUp);
        lastCount = now;

        int due = (int)owed;
        owed -= due;
        return due;
    }
}
