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
}
