namespace Kerbside.Engine;

/// <summary>Game time, which advances in fixed frames whatever the drawing rate, and the wall clock.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a logic frame and of a physics step.</summary>
    public const float FixedDeltaTime = 1f / FramesPerSecond;

    /// <summary>How fast game time runs: 1 is normal and 0 is frozen.</summary>
    public static float TimeScale { get; set; } = 1;

    public static float DeltaTime { get; private set; } = FixedDeltaTime;

    public static float UnscaledDeltaTime => FixedDeltaTime;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Seconds of frames since the start, whatever the time scale. Time spent paused is not counted.</summary>
    public static double UnscaledElapsed => (double)FrameCount / FramesPerSecond;

    public static long FrameCount { get; private set; }

    /// <summary>The only source of wall-clock time.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    internal static void Advance()
    {
        FrameCount++;
        DeltaTime = FixedDeltaTime * TimeScale;
        Elapsed += (double)TimeScale / FramesPerSecond;
    }
}
