using System.Globalization;

namespace Kerbside.Game;

public static partial class TimeUtils
{
    private const int DaysInWeek = 7;

    public static DateTime GetCurTime() => Time.Now;

    public static TimeSpan GetTimeLeftDay() => TimeSpan.FromDays(1) - Time.Now.TimeOfDay;

    public static DateTime LastDayOfWeek()
    {
        var now = Time.Now;
        return now.AddDays(CultureInfo.CurrentCulture.DateTimeFormat.FirstDayOfWeek - now.DayOfWeek + DaysInWeek);
    }

    /// <summary>The end of this week: the coming Monday 00:00 in the invariant culture that the game runs in.</summary>
    public static DateTime GetDateTimeLeftOfWeek() => (Time.Now.DayOfWeek == DayOfWeek.Sunday ? Time.Now : LastDayOfWeek()).Date.AddDays(1);

    public static TimeSpan GetTimeLeftOfWeek() => GetTimeLeftOfWeek(GetDateTimeLeftOfWeek());

    public static TimeSpan GetTimeLeftOfWeek(DateTime end) => end - Time.Now;

    /// <summary>The two largest units, such as "01d 05h" or "07m 09s".</summary>
    /// <remarks>
    /// The patterns are looked up in the translations on purpose, so a Japanese player reads "5日3時間" and not letters for the
    /// units. The clock-face form below is the same in every language and is left alone.
    /// </remarks>
    public static string ToShortTimeStringFormatShortType(this TimeSpan span) => span switch
    {
        { Days: >= 1 } => Localization.Format("{0:00}d {1:00}h", span.Days, span.Hours),
        { Hours: >= 1 } => HoursAndMinutes(span.Hours, span.Minutes),
        { Minutes: >= 1 } => MinutesAndSeconds(span.Minutes, span.Seconds),
        { Seconds: >= 1 } => Localization.Format("0m {0:00}s", span.Seconds),
        _ => Localization.Format("{0:00}s", span.Seconds),
    };

    public static string HoursAndMinutes(int hours, int minutes) => Localization.Format("{0:00}h {1:00}m", hours, minutes);

    public static string MinutesAndSeconds(int minutes, int seconds) => Localization.Format("{0:00}m {1:00}s", minutes, seconds);

    /// <summary>Such as "01:02:03"; whole days are left out.</summary>
    public static string ToShortTimeStringFormatLongType(this TimeSpan span) =>
        $"{Pad(span.Hours)}:{Pad(span.Minutes)}:{Pad(span.Seconds)}";

    private static string Pad(int component) => component <= 9 ? $"0{component}" : $"{component}";
}
