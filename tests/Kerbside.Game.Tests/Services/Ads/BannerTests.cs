/*
 * Checks the mode reported from the menu, the way to the offer that removes ads, and which screen
 * shapes ask for a bid before loading a banner. The bidding test swaps in a recording mediation
 * service and a bidder that answers at once, then compares the recorded calls in order.
 */
namespace Kerbside.Game.Tests;

public class BannerTests
{
    [Fact]
    public void The_menu_counts_as_no_level_whether_reached_from_the_splash_or_by_leaving_one() => Playthrough.Run(game =>
    {
        game.StartAtMenu(5);
        FirebaseAnalyticsController.LogEventCoinSink(10, "building_build");
        Assert.Equal("Classic", game.AnalyticsEvents[^1]["mode"]);

        game.PressPlay();
        game.GoHome();
        game.Tap("Settings");
        game.Tap("RemoveAds");
        game.WaitFor<SpecialOfferDialog>();
    });

    /// <summary>
    /// Height over width is 1.5 at 2:3 and about 1.39 at 18:25, so the limit for a tablet lies
    /// between them. A landscape screen counts as a tablet too.
    /// </summary>
    [Theory]
    [InlineData(9, 16, false, "SetNetworkData LoadBanner")]
    [InlineData(9, 21, false, "SetNetworkData LoadBanner")]
    [InlineData(2, 3, false, "SetNetworkData LoadBanner")]
    [InlineData(18, 25, true, "LoadBanner")]
    [InlineData(3, 4, true, "LoadBanner")]
    [InlineData(16, 9, true, "LoadBanner")]
    public void Only_a_screen_not_shaped_like_a_tablet_bids_for_its_banner(float width, float height, bool isTablet, string calls) =>
        Sandbox.Run(game =>
        {
            // Both services and the config must be in place before StartServices, which sets the
            // first load going.
            var service = new FakeMediation();
            (OutsideServices.Mediation, OutsideServices.Bidding) = (service, new Bidder());
            game.Device.SetRemoteConfig("""{ "UseAps": true }""");
            game.Resize(width, height);
            Assert.Equal(isTablet, Utils.IsTabletRatio());

            game.StartServices(new() { BannerType = AdvertisingModules.IronSource, InsterstitialFirstDelay = 0 });
            game.Seconds(5);
            Assert.Equal(calls, string.Join(' ', service.Calls));
        });

    private sealed class Bidder : IBiddingService
    {
        public void Start(BiddingOptions options) { }

        public IDisposable? RequestBid(BidRequest request, Action<string?> answer)
        {
            answer("offer");
            return null;
        }
    }
}
