/*
 * Buys products through their own buttons and checks what is granted, what is not, and what
 * outlives a kill or a loss of the saves. FailThenBuy takes a button through an offline try, a
 * cancelled one and a confirmed one. State passes between runs through the Device, whose files
 * each new Playthrough reads, so a test can delete or rewrite them in between. RepeatedOrder
 * covers the crash between payment and confirmation.
 */
namespace Kerbside.Game.Tests;

/// <summary>Each product from its own button in the real game.</summary>
public class PurchaseJourneyTests
{
    private const int LevelWithTheDeal = 42;

    private static UserProfileData Profile => UserProfileData.Ins;

    private static int FreedChallenges => ChallengeSave.Ins.NumOfGames(ChallengeDifficulty.Normal, Challenge.State.UnlockedNotPlay);

    /// <summary>
    /// The number is the coins that come with the product: none with NoAds, 1000 with SpecialOffer.
    /// </summary>
    [Theory]
    [InlineData(ProductKeyType.NoAds, 0)]
    [InlineData(ProductKeyType.SpecialOffer, 1000)]
    public void Ads_go_only_with_a_purchase_and_stay_away_after_the_saves_are_lost(ProductKeyType product, int coins)
    {
        using var device = new Device { IsDeveloper = true };
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu();
            if (product == ProductKeyType.SpecialOffer)
            {
                game.PressPlay();
                game.Tap("RemoveAds");
            }

            FailThenBuy(game, product == ProductKeyType.NoAds ? "NoAds" : "BuySpecialOffer", () => Profile.IsNoAdsPermanent);
            Assert.Equal(coins, Profile.Coin);
            game.Kill();
        });
        Playthrough.Run(device, AssertOnlyVideosPlay);

        // Everything but the order book goes, so the absence of ads in the next run can only come
        // from the recorded purchase.
        foreach (string file in Directory.GetFiles(device.DataPath).Where(file => !file.Contains(OrderBook.FileName)))
            File.Delete(file);
        Playthrough.Run(device, game =>
        {
            AssertOnlyVideosPlay(game);
            // Coins are not granted again from the order book: the 1000 of SpecialOffer went with
            // the save, and only the removal of ads returns.
            Assert.Equal(0, Profile.Coin);
            game.Do("Open SettingsPanel");
            game.Tap("Restore");
            game.WaitUntil(() => game.Sees("Restoration success!"), seconds: 1);
        });
    }

    [Fact]
    public void The_special_deal_frees_ten_challenges_once_though_a_crash_repeats_its_order()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu(LevelWithTheDeal);
            game.OpenChallenges();
            FailThenBuy(game, "BuySpecialDeal", () => FreedChallenges > 0);
            Assert.Equal(10, FreedChallenges);

            game.TurnWheel(Screen.Centre, -3);
            game.Tap("BuySpecialDeal");
            // Leaves the second order open when the game is killed, which is the state that
            // RepeatedOrder needs to find in the file.
            game.DeferPurchase();
            game.Kill();
        });

        // Ten from the confirmed order and ten from the open one make 20. The second start sees
        // the same order again and must stay at 20, not reach 30. The deal does not remove ads.
        RepeatedOrder.AtEachStart(device, () => Assert.Equal((20, false), (FreedChallenges, Profile.IsNoAdsPermanent)));
    }

    [Fact]
    public void Without_ads_the_tab_bar_takes_the_banners_place_and_hides_nothing_of_its_pages() => Playthrough.Run(game =>
    {
        game.StartAtMenu(LevelWithTheDeal);
        game.OpenChallenges();
        game.Tap("Back");
        game.Tap("NoAds");
        game.ConfirmPurchase();

        string[] tabs = [DialogMainMenu.TAB_CHALLENGE, DialogMainMenu.TAB_MISSION, DialogMainMenu.TAB_CITY, DialogMainMenu.TAB_SKIN];
        foreach (string tab in tabs)
        {
            game.OpenTab(tab);
            game.Seconds(1);
            var body = DialogMainMenu.PageOf(tab)!.SceneObject.SelfAndDescendants().First(part => part.Name == "Body").RectObject;
            // Half the height below the centre is the lower edge of the page, which must rest on
            // top of the tab bar, leaving neither a gap nor an overlap.
            Assert.Equal(Kit.TabBarHeight, body.ScreenPosition.Y - body.Height / 2, tolerance: 1);
        }

        // A button centred at half the bar's height means that the bar starts at the very bottom
        // of the screen.
        Assert.Equal(Kit.TabBarHeight / 2, game.FindButton("TabHome")!.RectObject.ScreenPosition.Y, tolerance: 1);
        // Looks at the skin tab, the last one opened: the video for coins stays on offer without
        // ads.
        Assert.NotNull(game.FindButton("TXT_SHOP_FREE_COINS"));
    });

    /// <summary>
    /// The order matters: the grant is tested after both failures, so a product given by either of
    /// them fails the test before the real purchase can hide it.
    /// </summary>
    private static void FailThenBuy(Driver game, string button, Func<bool> isGranted)
    {
        game.GoOffline();
        game.Tap(button);
        game.WaitUntil(() => game.Sees("No internet"), seconds: 1);
        game.GoOnline();

        game.Tap(button);
        game.CancelPurchase();
        game.WaitUntil(() => game.Sees("Purchase Failed!"), seconds: 1);
        Assert.False(isGranted());

        game.Tap(button);
        game.ConfirmPurchase();
        game.Seconds(3);
        Assert.True(isGranted());
    }

    /// <summary>
    /// Goes through an hour's absence, a level, a hint and the way home, then expects no banner, no
    /// dismissed interstitial and no button selling the removal of ads. The hint must still work.
    /// </summary>
    private static void AssertOnlyVideosPlay(Driver game)
    {
        game.StartAtMenu();
        Assert.Null(game.FindButton("NoAds"));
        game.StayAway(TimeSpan.FromHours(1));
        game.PressPlay();
        game.BuyHint();
        Assert.True(GameController.instance._isUsingHint);
        Assert.False(game.SeesBanner);
        Assert.Null(game.FindButton("RemoveAds"));
        game.GoHome();
        Assert.Equal(0, game.InterstitialsDismissed);
    }
}
