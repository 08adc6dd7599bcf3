namespace Kerbside.Game.Tests;

public class DefaultRunTests
{
    [Fact]
    public void A_default_run_starts_every_service_shows_no_form_and_opens_no_connection()
    {
        using var watch = new NetworkWatch();
        Playthrough.Run(game =>
        {
            game.StartInLevel(1);
            Assert.False(UmpManager.WaitForConsentIfNeeded());
            Assert.True(AdvertyAds.IsInitialized && OutsideServices.AudioAds.IsInitialized && TrackingManager.ConversionDataSuccess);

            game.WinLevel();
            game.Seconds(8);
            AdsManager.ShowRewardBasedVideo(_ => { }, "rv_hint", showErrorMessage: true, "None");
            game.WatchVideo();
            IAPManager.BuyProduct(ProductKeyType.NoAds);
            game.ConfirmPurchase();
            game.StayAway(TimeSpan.FromDays(1));
            game.Seconds(15);

            Assert.Contains(game.AnalyticsEvents, sent => sent.Name.StartsWith("tb_ltv"));
            Assert.Contains(game.AttributionEvents, sent => sent["product"] == "NoAds");
            Assert.Single(SentEvent.ReadAll(LocalSocial.LogName));
        });

        Assert.Empty(watch.Seen);
    }

    [Fact]
    public void The_watch_does_see_a_run_that_has_been_given_an_address()
    {
        using var watch = new NetworkWatch();
        using var device = new Device();
        device.SetServices(new() { RemoteConfigAddress = "http://127.0.0.1:1/settings" });
        Sandbox.Run(device, game =>
        {
            bool hasFailed = false;
            FirebaseRemoteConfigManager.OnRemoteFetchFail += () => hasFailed = true;
            new SceneObject("Billboards").Add<AdvertyAds>();
            game.StartRemoteConfig();
            game.WaitInRealTime(() => hasFailed);
            Assert.True(AdvertyAds.IsInitialized);
        });

        Assert.Contains(watch.Seen, line => line.Contains("/settings"));
    }
}
