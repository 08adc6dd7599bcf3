/*
 * Reports level starts, ends and milestones, and coins gained or spent. LogEventLevelStart zeroes
 * the move counter that LogEventLevelEnd later reports, so the start must be logged before moves
 * are counted. Main analytics events pass through the queue in LogEventParams, while calls to the
 * attribution and second analytics services go out directly.
 */
namespace Kerbside.Game;

public static partial class FirebaseAnalyticsController
{
    public const string LevelStartEvent = "level_start";
    public const string LevelEndEvent = "level_end";

    private const int AF_LEVEL_ACHIEVED_MAX_LEVEL = 5000;

    private static readonly HashSet<int> completeLevelMilestones =
    [
        1, 2, 3, 5, 6, 7, 8, 9, 10, 20, 25, 30, 35, 40, 45, 50, 60, 70, 80, 90, 100, 120, 130, 150, 180, 200, 220, 230, 250, 260,
        300, 320, 350, 370, 400, 450, 500, 550, 600, 650, 700, 800, 900, 1000, 1100, 1200, 1300, 1400, 1500,
        2000, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10000,
    ];

    /// <summary>Moves attempted since the level started. The level scene counts them.</summary>
    public static int CarMoveInLevel { get; set; }

    public static void LogEventLevelStart()
    {
        var values = LevelValues();
        values[AnalyticsParameter.Coins] = PlayContext.Coins;
        FirebaseAnalytics.Track(LevelStartEvent, values);
        // Cleared on each start, so a retry does not carry over the moves of the attempt before
        // it.
        CarMoveInLevel = 0;
    }

    /// <summary>A win reports the ad revenue of every attempt since the last win.</summary>
    public static void LogEventLevelEnd(bool success, string? reason = null)
    {
        var values = LevelValues();
        values[AnalyticsParameter.Success] = success;
        values[AnalyticsParameter.Coins] = PlayContext.Coins;
        values["level_move"] = CarMoveInLevel;
        // The key is left out altogether when there is no reason, rather than sent empty.
        if (!string.IsNullOrEmpty(reason))
            values[TextDefines.TRACKING_REASON] = reason;
        if (success)
        {
            // Read before the reset, which would otherwise wipe the figure. Losses worth 0.01 and
            // 0.02 followed by a win worth 0.01 report 0.04 with the win.
            values["ad_revenue"] = RevenueTracker.GetRevenueInLevel();
            RevenueTracker.ResetRevenueInLevel();
        }

        FirebaseAnalytics.Track(LevelEndEvent, values);
    }

    public static void LogEventCompleteLevel(int displayLevel)
    {
        // Told of each completed level, before the range and milestone checks below can skip
        // anything.
        TessaryBiddingManager.OnLevelCompleted();
        int achieved = displayLevel + 1;
        // A displayLevel of 4999 gives 5000 and is sent; 5000 gives 5001 and is only logged.
        if (achieved is >= 1 and <= AF_LEVEL_ACHIEVED_MAX_LEVEL)
            OutsideServices.Attribution.SendEvent("af_level_achieved", new Dictionary<string, string> { ["af_level"] = $"{achieved}" });
        else
            Log.Info($"[Tracking] AppsFlyer af_level_achieved skipped: af_level={achieved} out of range 1..{AF_LEVEL_ACHIEVED_MAX_LEVEL}");

        // Matches displayLevel itself, not the raised number: 10 sends complete_level_10, while 11
        // ends here.
        if (!completeLevelMilestones.Contains(displayLevel))
            return;

        string milestone = $"complete_level_{displayLevel}";
        LogEvent(milestone);
        OutsideServices.Attribution.SendEvent(milestone);
    }

    public static void LogEventCoinSource(long amount, string placement) =>
        LogCoins(TrackingUtils.TrackEvent.COIN_SOURCES, amount, placement);

    public static void LogEventCoinSink(long amount, string placement) => LogCoins(TrackingUtils.TrackEvent.COIN_SINKS, amount, placement);

    private static void LogCoins(string name, long amount, string placement)
    {
        // Coins that move outside a level, where no mode is being played, are booked under Classic
        // and the profile's classic level.
        var (mode, level) = PlayContext.IsInLevel
            ? (Utils.ToStringCustom(PlayContext.GameMode), PlayContext.CurrentLevelIdActual)
            : ("Classic", PlayContext.Profile.CurrentlevelClassic);
        FirebaseAnalytics.Track(
            name, new() { [AnalyticsParameter.Amount] = amount, ["placement"] = placement, ["level"] = level, ["mode"] = mode });
        OutsideServices.SecondAnalytics.LogCustomEvent(name, $"value={amount};level={level};placement={placement};mode={mode}");
    }

    /// <summary>
    /// Builds a new dictionary on each call, so callers may add their own entries. The stored level
    /// counts from zero, so 0 is sent as 1. Only the Escapse mode is split by difficulty; other
    /// modes send their own name.
    /// </summary>
    private static Dictionary<string, object> LevelValues() => new()
    {
        [AnalyticsParameter.Level] = PlayContext.CurrentLevelIdActual + 1,
        [TextDefines.TRACKING_PARAM_MODE] = PlayContext.GameMode != EGameMode.Escapse ? Utils.ToStringCustom(PlayContext.GameMode)
            : PlayContext.IsHardChallenge ? "ChallengeHard" : "ChallengeNormal",
    };
}
