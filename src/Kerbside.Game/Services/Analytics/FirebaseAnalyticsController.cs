using System.Text.RegularExpressions;

namespace Kerbside.Game;

/// <summary>The one way to report analytics. Events wait in memory until the service is ready, and then go out in order.</summary>
public static partial class FirebaseAnalyticsController
{
    private static readonly List<TrackingEvent> ListTrackingEventInQueue = [];

    public static void LogEvent(string name) => LogEventParams(name);

    public static void LogEventParams(string name, params AnalyticsParameter[] parameters)
    {
        ListTrackingEventInQueue.Add(new(name, parameters));
        if (!FirebaseManager.IsInitialised)
            return;

        TrackingEvent[] due = [.. ListTrackingEventInQueue];
        ListTrackingEventInQueue.Clear();
        foreach (var queued in due)
            Log.Guard(() => OutsideServices.Analytics.LogEvent(queued.EventName, queued.FireBaseParameters));
    }

    /// <summary>Sends the same event to the main analytics service and to the second.</summary>
    public static void LogEventToBoth(string name, Dictionary<string, object>? values = null)
    {
        LogEventParams(name, values is null ? [] : AnalyticsParameter.From(values));
        LogEventByteBrew(name, values);
    }

    /// <summary>Reports where something came from. Each service knows the placement by a name of its own.</summary>
    public static void LogPlacementToBoth(string name, string placement)
    {
        LogEventParams(name, new AnalyticsParameter(TextDefines.TRACKING_PARAM_PLACEMENT, placement));
        LogEventByteBrew(name, new() { ["placement"] = placement });
    }

    /// <summary>Sends a custom event to the second analytics service.</summary>
    public static void LogEventByteBrew(string name, Dictionary<string, object>? values = null) =>
        OutsideServices.SecondAnalytics.LogCustomEvent(name, values is { Count: > 0 } ? ParseEventValues(values) : null);

    public static string ParseEventValues(Dictionary<string, object> values) =>
        string.Concat(values.Select(entry => $"{entry.Key}={AnalyticsParameter.TextOf(entry.Value)};"));

    /// <summary>Adds a line to the crash reporter's trail. Before the service is ready it is dropped.</summary>
    public static void LogCrashEvent(string line)
    {
        if (FirebaseManager.IsInitialised)
            OutsideServices.CrashLog.Write(line);
    }

    /// <summary>LevelMode becomes level_mode.</summary>
    public static string FormatParameter(string name) => WordBoundary().Replace(name, "_").ToLowerInvariant();

    [GeneratedRegex(@"(?<=\p{Ll})(?=\p{Lu})")]
    private static partial Regex WordBoundary();
}
