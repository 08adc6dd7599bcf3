/*
 * Plays the game through a scripted driver to check how coins reach the profile from a purchase
 * and from a rewarded video, and how a player without coins is sent to earn them. Playthrough.Run
 * supplies the driver that taps, buys, goes offline and waits, while the results are read from the
 * UserProfileData singleton. Tests that must outlive a killed game create a Device first and hand
 * it to a second run, which sees only what the first one saved.
 */
namespace Kerbside.Game.Tests;

public class OfferTests
{
    private static int Coins => UserProfileData.Ins.Coin;

    [Fact]
    public void The_special_offer_hands_the_level_back_however_it_ends() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        game.StartLevel(Boards.FortyCars);
        // The two failing outcomes come before the purchase that succeeds, because Try opens the
        // offer with the RemoveAds button and a completed purchase takes that button away.
        Try(game.CancelPurchase);
        game.GoOffline();
        // The connection is cut before Try and restored after it, so the buy tap itself happens
        // offline and the message has one second to appear.
        Try(() => game.WaitUntil(() => game.Sees("No internet"), seconds: 1));
        game.GoOnline();

        game.Tap("RemoveAds");
        game.Tap("USD 3.99");
        game.ConfirmPurchase();
        // No Close tap comes first here: after a paid order the dialog has to hide by itself, or
        // the wait inside AssertPlayable runs out.
        AssertPlayable(coins: 1000);
        Assert.Null(game.FindButton("RemoveAds"));

        void Try(Action outcome)
        {
            game.Tap("RemoveAds");
            game.Tap("BuySpecialOffer");
            outcome();
            game.Tap("Close");
            AssertPlayable(coins: 0);
        }

        // Waits for the dialog to go and the HUD to come before looking at the board, since the
        // cars and the Replay button are only expected to answer once the level has been handed
        // back.
        void AssertPlayable(int coins)
        {
            game.WaitUntilHidden<SpecialOfferDialog>();
            game.WaitForHud();
            Assert.NotNull(game.FindButton("Replay"));
            Assert.All(game.CarsOnBoard, car => Assert.True(car.IsInteractable));
            Assert.Equal(coins, Coins);
        }
    });

    [Fact]
    public void A_special_offer_approved_after_a_restart_pays_its_coins_exactly_once()
    {
        // Declared outside the run so that the pending order and the saves are still there when
        // the game starts again.
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(5);
            game.Tap("RemoveAds");
            game.Tap("BuySpecialOffer");
            game.DeferPurchase();
            Assert.Equal(0, Coins);
            game.Kill();
        });

        // Coins and the no-ads flag are compared together at the later starts; an order paid twice
        // would show as 2000 coins instead of 1000.
        RepeatedOrder.AtEachStart(device, () => Assert.Equal((1000, true), (Coins, UserProfileData.Ins.IsNoAdsPermanent)));
    }

    /// <summary>
    /// Each case names the save that KillAfter is told to leave unwritten. Whichever of the two it
    /// is, the next run must show both the coins and the mission's points, so neither may depend on
    /// the other having reached the disk.
    /// </summary>
    [Theory]
    [InlineData(nameof(UserProfileData))]
    [InlineData(nameof(DailyWeeklyTaskSave))]
    public void Free_coins_and_the_mission_that_counts_them_are_saved_as_one(string unwritten)
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.HaveMissions(("daily_coins_100", 0));
            var menu = game.StartAtMenu(level: 30);
            UIDialogController.Instance.ShowDialog<RewardAdsDialog>().SetupCoinAnim(RewardAdsDialog.Coins, menu.coinImg!);
            game.KillAfter(() =>
            {
                game.Tap("WatchForCoins");
                game.WatchVideo();
            }, unwritten);
        });
        // The task is looked up with a null-conditional, so a mission missing from the save
        // compares as null against 30 and fails the assertion instead of throwing.
        Sandbox.Run(device, _ =>
            Assert.Equal((30, 30), (Coins, DailyWeeklyTaskSave.Ins.GetDailyTask("daily_coins_100")?._currentPoint)));
    }

    [Fact]
    public void A_player_out_of_coins_is_led_from_the_city_to_a_level() => Playthrough.Run(game =>
    {
        game.StartInCity(coins: 0);
        game.BuildHouse(0);
        game.Tap("PlayForCoins");
        game.WaitUntilHidden<OutOfCoinDialog>();
        game.PressPlay();
        game.GoHome();
        game.EnterCity();
        // The trip through a level ends with the player going home, not winning, so the balance
        // still can't pay for the house and the dialog has to come up a second time.
        game.BuildHouse(0);
        game.WaitFor<OutOfCoinDialog>();
    });

    [Fact]
    public void Free_coins_are_paid_for_a_whole_video_only_and_saved_before_they_fly() => Playthrough.Run(game =>
    {
        var menu = game.StartAtMenu();
        Open();
        // Two attempts that must pay nothing: a tap with no connection, then a video closed before
        // its end. The dialog stays usable after both, which the later taps on it rely on.
        game.GoOffline();
        game.Tap("WatchForCoins");
        game.GoOnline();
        game.Seconds(2);
        game.Tap("WatchForCoins");
        game.CloseVideoEarly();
        game.Tap("No, thanks");
        game.WaitUntilHidden<RewardAdsDialog>();
        Assert.Equal(0, Coins);

        Open();
        game.Tap("WatchForCoins");
        game.WatchVideo();
        // Reads the file before waiting for the dialog to hide, so the 30 coins must be on disk
        // while their animation may still be running. The pattern allows the JSON to be written
        // with or without a space after the colon.
        Assert.Matches("\"Coin\": ?30", File.ReadAllText(game.Device.PathOf(nameof(UserProfileData))));
        game.WaitUntilHidden<RewardAdsDialog>();
        Assert.Equal((30, "30"), (Coins, menu.coinAmountTxt!.Text));

        void Open() => UIDialogController.Instance.ShowDialog<RewardAdsDialog>().SetupCoinAnim(RewardAdsDialog.Coins, menu.coinImg!);
    });
}
