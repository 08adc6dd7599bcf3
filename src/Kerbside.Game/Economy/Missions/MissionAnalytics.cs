using static Kerbside.Game.TrackingUtils;

namespace Kerbside.Game;

/// <summary>What the missions screen tells the two analytics services.</summary>
internal static class MissionAnalytics
{
    private const string Placement = TextDefines.TRACKING_PARAM_PLACEMENT;

    /// <summary>Reports on boxes are filed under this key, trailing space and all.</summary>
    private const string BoxPlacement = Placement + " ";

    public static void ScreenShown()
    {
        FirebaseAnalyticsController.LogEventToBoth(TrackEvent.TASK_SHOW);
    }

    public static void Collected(string message)
    {
        Send(TrackEvent.TASK_COMPLETE, TrackEvent.TASK_COMPLETE, Placement, message);
        Log.Info($"[Tracking] TASK_COMPLETE: {message}");
    }

    public static void Renewed(string message)
    {
        Send(TrackEvent.TASK_RENEW, TrackEvent.TASK_REWARD, Placement, message);
        Log.Info($"[Tracking] TASK_RENEW: {message}");
    }

    public static void BoxOpened(TaskType tab, int stars) =>
        Send(TrackEvent.TASK_REWARD, TrackEvent.TASK_REWARD, BoxPlacement, $"{NameOf(tab)}{stars}");

    public static void CoinsEarned(TaskType tab, int coins) => FirebaseAnalyticsController.LogEventCoinSource(coins, $"{NameOf(tab)}_task");

    private static string NameOf(TaskType tab) => tab == TaskType.Daily ? "daily" : "weekly";

    private static void Send(string mainName, string secondName, string key, string value)
    {
        FirebaseAnalyticsController.LogEventParams(mainName, new AnalyticsParameter(key, value));
        FirebaseAnalyticsController.LogEventByteBrew(secondName, new() { [key] = value });
    }
}
