using static Kerbside.Game.TessaryBiddingDataManager;
using static Kerbside.Game.TessaryBiddingEventHandler;

namespace Kerbside.Game;

/// <summary>Feeds the revenue of ads and purchases to the milestones.</summary>
internal static class TessaryBiddingRevenueHandler
{
    private static TessaryBiddingConfig Config => TessaryBiddingManager.Config;

    public static void AddAdRevenue(TessaryBiddingAdType type, float dollars)
    {
        Credit(dollars, feeds: _ => true);
        if (type == TessaryBiddingAdType.Interstitial)
            CheckCount(Config.Interstitials, Config.EveryInterstitial, ++Data.TotalInterAds);
        else if (type == TessaryBiddingAdType.RewardedAd)
            CheckCount(Config.Rewards, Config.EveryReward, ++Data.TotalRewardAds);
        CheckRevenue();
    }

    /// <summary>
    /// Nobody waits for this; an exception in it is reported on the main thread like any callback's. The revenue goes to the state
    /// that the purchase was made in, whichever is in use when the conversion ends.
    /// </summary>
    public static async void AddPurchaseRevenue(float amount, string currencyCode)
    {
        var state = TessaryBiddingState.Current;
        float dollars = await QorCurrencyExchange.ConvertToUSDAsync(amount, currencyCode);
        if (dollars <= 0)
            return;

        state.Within(() =>
        {
            Credit(dollars, feeds: name => Config.PurchaseFamilies.Any(name.Contains));
            CheckRevenue();
        });
    }

    /// <summary>Reports the revenue under each threshold already reached and still configured, and adds it to the accumulators.</summary>
    private static void Credit(float dollars, Func<string, bool> feeds)
    {
        var configured = Config.Thresholds.SelectMany(family => family.Each).Select(threshold => threshold.Name).ToHashSet();
        foreach (string name in Data.QualifiedTrackingKeys.Where(configured.Contains).Where(feeds))
            LogTessaryBiddingEvent(name, dollars);
        foreach (string key in Data.LifeTimeValues.Keys.Where(feeds).ToList())
            Data.LifeTimeValues[key] += dollars;
    }

    private static void CheckRevenue()
    {
        CheckPeriods(Config.EveryAmount, (step, gathered) => gathered >= step);
        CheckThresholds(Config.Revenue, Data.GetLTV(Config.Revenue.Family));
        CheckThresholds(Config.DayOneRevenue, Data.GetLTVD1());
        Save();
    }
}
