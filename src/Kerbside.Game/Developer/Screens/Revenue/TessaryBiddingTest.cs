/*
 * Tries out the revenue milestones with simulated ads, purchases and finished levels. The managers
 * are static, so whatever touches them here goes through trial.Within, which keeps the work on the
 * trial's state: the setup, each feed and the readings alike. AddTrial does that wrapping for the
 * buttons, and Information does its own.
 */
namespace Kerbside.Game;

/// <summary>
/// The bench of the revenue milestones. Its trials run on a copy of the player's record, by a configuration of their own, and their
/// events go nowhere; the player's milestones, their record and their sink are left as they are.
/// </summary>
public sealed class TessaryBiddingTest : RevenueTestScreen
{
    private readonly TessaryBiddingState trial = TessaryBiddingState.Trial();

    /// <summary>
    /// The line breaks become spaces, so the text wraps to the width of the panel and not where it
    /// is broken here.
    /// </summary>
    protected override string Configuration => """
        { "tb_session_start": [1, 3], "tb_complete_level": [13, 20], "tb_watch_reward": [2, 4], "tb_watch_inter": [4, 6],
        "tb_ltv": [0.1, 0.15], "tb_d1_ltv": [0.1, 0.2], "tb_every_session": [1], "tb_every_level": [10], "tb_every_reward": [5],
        "tb_every_inter": [5], "tb_every_ltv": [1], "iap_revenue_events": ["tb_ltv", "tb_d1_ltv"] }
        """.ReplaceLineEndings(" ");

    /// <summary>
    /// The whole string is built inside the trial, because Data looks up the static manager at each
    /// use and would otherwise read the player's record.
    /// </summary>
    protected override string Information => trial.Within(() => $"""
        Current Level: {Data.CurrentLevel}
        Session: {Data.SessionCount}
        Total Reward Ads: {Data.TotalRewardAds}
        Total Inter Ads: {Data.TotalInterAds}
        LTV: {Data.GetLTV(nameof(TessaryBiddingConfig.tb_ltv))}
        D1 LTV: {Data.GetLTVD1()}
        All LTV values:
        {string.Join('\n', Data.LifeTimeValues.Select(entry => $"{entry.Key}: {entry.Value}"))}
        """);

    private static TessaryBiddingData Data => TessaryBiddingDataManager.Data;

    protected override void Configure()
    {
        trial.Within(() =>
        {
            // The sink is replaced inside the trial as well, so the silent one is not left on the
            // player's side.
            TessaryBiddingManager.OnTrackEvent = (_, _) => { };
            TessaryBiddingManager.SetupWithRemoteConfig(Configuration);
        });
        AddTrial("Rewarded", () => TessaryBiddingManager.OnAdRevenueEarned(TessaryBiddingAdType.RewardedAd, 0.1f));
        AddTrial("Interstitial", () => TessaryBiddingManager.OnAdRevenueEarned(TessaryBiddingAdType.Interstitial, 0.05f));
        AddTrial("Banner", () => TessaryBiddingManager.OnAdRevenueEarned(TessaryBiddingAdType.Banner, 0.02f));
        AddTrial("Purchase", () => TessaryBiddingManager.OnIAPEarned(0.99f, QorCurrencyExchange.Dollar));
        AddTrial("Level", TessaryBiddingManager.OnLevelCompleted);
        // Acts on the trial object directly and so needs no wrapping.
        AddButton("Reset", trial.ResetTrial);
    }

    /// <summary>
    /// A new feed should be added through this and not through AddButton, or it would run on the
    /// player's record. The refresh after the press enters the trial again by itself.
    /// </summary>
    private void AddTrial(string caption, Action feed) => AddButton(caption, () => trial.Within(feed));
}
