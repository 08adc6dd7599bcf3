/*
 * Converts between dates and seconds since 1970, starting from the device's present time, except
 * for one getter that reads the running game clock.
 */
namespace Kerbside.Game;

public static partial class TimeUtils
{
    public static double GetCurrentUnixTimestampWithExtraTime(int weeks, int days, int hours, int minutes, int seconds) =>
        GetUnixTimestampFromDateTime(Time.Now + new TimeSpan(weeks * DaysInWeek + days, hours, minutes, seconds));

    public static double GetCurrentDayUnixTimestamp()
    {
        var now = Time.Now;
        return GetUnixTimestampFromDateTime(now - new TimeSpan(now.Hour, now.Minute, now.Second));
    }

    /// <summary>
    /// Rounds to whole milliseconds before adding, so 1.0006 seconds becomes 1001 ms.
    /// </summary>
    public static DateTime GetDateTimeFromUnixTime(double seconds) => DEFAULT_DATE_UNIX.AddMilliseconds(Math.Round(seconds * 1000));

    public static double GetCurrentUnixTimestamp() => TotalSecondsUnixTime;
}
