using System.Globalization;

namespace Kerbside.Game;

/// <summary>
/// The game clock, in seconds since 1970 on the device's local time. It is read from the device once and then moves with
/// the frames and with the time spent away, so changing the device's clock during play does not move it.
/// </summary>
public static partial class TimeUtils
{
    public static readonly DateTime DEFAULT_DATE_UNIX = new(1970, 1, 1);

    public static double TotalSecondsUnixTime { get; private set; }

    /// <summary>The clock has been read from the device. Before that it reads 0, and tells nothing of how far off a time is.</summary>
    public static bool IsStarted => TotalSecondsUnixTime != 0;

    /// <summary>The device's time when the present pause began; 0 when there is none.</summary>
    public static double LastTimeUpdateBeforeInterrupt { get; private set; }

    public static double UnixTimestampNow => GetUnixTimestampFromDateTime(Time.Now);

    public static double InterruptedTime => Math.Max(UnixTimestampNow - LastTimeUpdateBeforeInterrupt, 0);

    /// <summary>Sets the clock from the device and starts it. From here on it follows frames and pauses by itself.</summary>
    public static void InitTime()
    {
        // No pause is stamped here: a resume that follows none would count the time since the start a second time.
        TotalSecondsUnixTime = UnixTimestampNow;
        _ = GameClock.Instance;
    }

    public static void UpdateTime(float seconds) => TotalSecondsUnixTime += seconds;

    public static void OnInterrupted() => LastTimeUpdateBeforeInterrupt = UnixTimestampNow;

    public static void UpdateTimeAfterInterrupt()
    {
        double away = LastTimeUpdateBeforeInterrupt == 0 ? 0 : InterruptedTime;
        LastTimeUpdateBeforeInterrupt = 0;
        if (away <= 0)
            return;

        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{away:F2}s"));
        TotalSecondsUnixTime += away;
        EventDispatch.RaiseEventWithData(away, Defines.Events.InterruptTime);
    }

    /// <summary>
    /// The game stood still for so many seconds of frames while the clock ran on, as it does under a service's screen. The
    /// countdowns lose them as they lose a pause, so that they agree with the clock again.
    /// </summary>
    public static void CatchUpAfterStandstill(double seconds)
    {
        if (seconds > 0)
            EventDispatch.RaiseEventWithData(seconds, Defines.Events.InterruptTime);
    }

    public static double GetUnixTimestampFromDateTime(DateTime time) => (time - DEFAULT_DATE_UNIX).TotalSeconds;
}
