/*
 * Takes in the configuration, completed levels, ad revenue and purchases, and passes them to the
 * event handler and the revenue handler for judging. Each entry point calls Init first, or during
 * setup, so the session is counted before anything else is judged. Events and purchases that come
 * before the configuration wait in the current TessaryBiddingState, and SetupWithRemoteConfig
 * releases them.
 */
using System.Text.Json;
using static Kerbside.Game.TessaryBiddingDataManager;
using static Kerbside.Game.TessaryBiddingEventHandler;

namespace Kerbside.Game;

/// <summary>Turns progress and revenue into the milestone events that a remote configuration asks for.</summary>
public static class TessaryBiddingManager
{
    public static Action<string, Dictionary<string, object>>? OnTrackEvent
    {
        get => State.OnTrackEvent;
        set => State.OnTrackEvent = value;
    }

    internal static TessaryBiddingConfig Config => State.Config;

    private static TessaryBiddingState State => TessaryBiddingState.Current;

    /// <summary>An empty text changes nothing; a faulty one leaves no milestone to reach.</summary>
    public static void SetupWithRemoteConfig(string? configValue)
    {
        if (string.IsNullOrEmpty(configValue))
            return;

        State.Config = Parse(configValue);
        // Sends the events held back so far, and must precede Init and the purchases below, which
        // would otherwise queue again.
        MarkConfigLoaded();
        // Credit adds only to keys that exist, so the accumulators must be open before any revenue
        // is credited.
        OpenAccumulators(Config.Thresholds.Select(family => family.Family));
        OpenAccumulators(Config.Periods.SelectMany(family => family.Each).Select(period => period.Name));
        Save();
        Init();
        while (State.WaitingPurchases.TryDequeue(out var purchase))
            OnIAPEarned(purchase.Revenue, purchase.CurrencyCode);
    }

    public static void OnLevelCompleted()
    {
        Init();
        // Incremented first, so the level just completed counts: the sixth one meets a period of
        // 3, as 6 % 3 is 0.
        CheckCount(Config.Levels, Config.EveryLevel, ++Data.CurrentLevel);
        Save();
    }

    public static void OnAdRevenueEarned(TessaryBiddingAdType type, float dollars)
    {
        Init();
        TessaryBiddingRevenueHandler.AddAdRevenue(type, dollars);
    }

    /// <summary>
    /// A purchase that comes before the configuration, as an order that the store delivers at the start does, waits for it.
    /// </summary>
    public static void OnIAPEarned(float revenue, string currencyCode)
    {
        Init();
        if (!IsConfigLoaded)
            State.WaitingPurchases.Enqueue((revenue, currencyCode));
        else if (Config.PurchaseFamilies.Length > 0)
            TessaryBiddingRevenueHandler.AddPurchaseRevenue(revenue, currencyCode);
    }

    private static TessaryBiddingConfig Parse(string configValue)
    {
        try
        {
            var config = Json.Parse<TessaryBiddingConfig>(configValue);
            NullMembers.Refresh(config);
            return config;
        }
        catch (JsonException error)
        {
            Log.Error($"Tessary Bidding: SetupWithRemoteConfig error: {error.Message}, configValue: {configValue}");
            Log.Error($"Tessary Bidding: Parse JSON error: {error.Message}");
            // The empty configuration still counts as loaded, so waiting purchases are taken from
            // the queue and, with no families to feed, dropped.
            return new();
        }
    }

    /// <summary>
    /// TryAdd keeps a total that is already saved, so opening again on each run resets nothing.
    /// </summary>
    private static void OpenAccumulators(IEnumerable<string> keys) => keys.ForEach(key => Data.LifeTimeValues.TryAdd(key, 0));

    /// <summary>Counts this run as a session, once.</summary>
    private static void Init()
    {
        if (State.IsInitialized)
            return;

        State.IsInitialized = true;
        OpenAccumulators(Config.Thresholds.Select(family => family.Family));
        CheckCount(Config.Sessions, Config.EverySession, ++Data.SessionCount);
        // In a run that begins two or more days after the install, this freezes the day-one
        // revenue before the run's own revenue can be added to it.
        CheckThresholds(Config.DayOneRevenue, Data.GetLTVD1());
        Save();
    }
}
