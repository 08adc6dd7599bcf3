using System.Globalization;
using System.Text.RegularExpressions;

namespace Kerbside.Game;

// The time from a world-time service. The reward itself follows the device's clock.
public sealed partial class DailyRewardController
{
    private const float WorldTimeDelay = 2;

    private static readonly TimeSpan WorldTimeTimeout = TimeSpan.FromSeconds(10);

    public static string WebToPingCurrentTime => ServiceSettings.Current.WorldTimeAddress;

    public static DateTime ParseDateTime(string datetime) => DateTime.Parse(
        $"{Regex.Match(datetime, @"^\d{4}-\d{2}-\d{2}")} {Regex.Match(datetime, @"\d{2}:\d{2}:\d{2}")}", CultureInfo.InvariantCulture);

    /// <param name="callback">Gets the service's date and time, or an empty text.</param>
    public static IEnumerator<Wait> GetCurrentTimeFromWebsite(Action<string> callback)
    {
        yield return Wait.Seconds(WorldTimeDelay);
        var request = Http.Get($"{WebToPingCurrentTime.TrimEnd('/')}/api/ip", WorldTimeTimeout);
        yield return Wait.For(request);
        callback(Json.TryParse<TimeData>(request.Result.Text, out var answer) ? answer.datetime ?? "" : "");
    }

    private sealed record TimeData(string? datetime);
}
