namespace Kerbside.Game.Tests;

public class AttributionTests
{
    [Fact]
    public void The_first_install_data_becomes_user_properties_once_analytics_is_ready() => Sandbox.Run(game =>
    {
        StartTracking("secret-key");
        var attribution = (AppsFlyerAnalytics)TrackingManager.Ins.Analytics.Single();
        attribution.onConversionDataSuccess("""{ "campaign": "spring", "adset_id": 7, "adset": null, "other": "x" }""");
        attribution.onConversionDataSuccess("""{ "campaign": "autumn" }""");
        game.Frames(5);
        Assert.Empty(SentEvent.ReadAll("user-properties"));

        game.UseRemoteConfig("{}");
        Assert.Equal(
            ["adset_id value=7", "campaign value=spring", "adset value="], SentEvent.ReadAll("user-properties").Select(sent => $"{sent}"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret-key"));
    });

    [Fact]
    public void Without_a_key_attribution_stays_off_and_milestones_are_still_sent() => Sandbox.Run(game =>
    {
        StartTracking("");
        game.UseRemoteConfig("""{ "TessaryBidding": { "tb_complete_level": [1] } }""");
        TessaryBiddingManager.OnLevelCompleted();

        Assert.Null(TrackingManager.Ins.AppsflyerID);
        Assert.StartsWith("tb_complete_level", Assert.Single(game.AnalyticsEvents).Name);
    });

    [Fact]
    public void The_adapter_asks_until_the_id_is_known_and_reports_it_once() => Sandbox.Run(game =>
    {
        List<double> reportedAt = [];
        new SceneObject("Adapter").Add<FMAppsflyerAdapter>().CheckAndGetAttributionID(_ => reportedAt.Add(Time.Elapsed));
        game.Seconds(8);
        StartTracking("key");
        game.Seconds(30);

        Assert.Equal(2 + 5 + 5, Assert.Single(reportedAt), tolerance: 0.2);
    });

    [Fact]
    public void An_order_delivered_again_after_a_crash_is_one_purchase_to_attribution()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu();
            IAPManager.BuyProduct(ProductKeyType.NoAds);
            game.DeferPurchase();
            game.Kill();
        });

        RepeatedOrder.AtEachStart(device, () => Assert.Single(
            SentEvent.ReadAll(LocalAttribution.LogName), sent => sent.Name == "purchase" && sent["product"] == "NoAds"));
    }

    private static void StartTracking(string key)
    {
        new SceneObject("Initialiser").Add(new Initialiser(new(new AppsFlyerInitModule { developerKey = key, appleID = "app" })));
        _ = TrackingManager.Ins;
    }
}
