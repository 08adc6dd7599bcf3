/*
 * Plays scripted sessions in which two flows overlap: a video opens while a car is leaving,
 * pop-ups lie over each other, a purchase lands on a spent board. Most tests run through
 * Playthrough.Run on level 5 or a swapped-in board. The two about patience use Sandbox.Run,
 * because they must place their own ad mediation or store in OutsideServices before
 * KerbsideGame.Start. Several tests end in a wait instead of an assertion, so reaching that state
 * is the check.
 */
namespace Kerbside.Game.Tests;

/// <summary>Taps and answers that come at the worst moment.</summary>
public class BadTimingTests
{
    [Fact]
    public void A_level_is_won_although_the_game_stood_still_while_its_last_car_was_leaving() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        game.PlaySolution();
        // The reward callback does nothing, so the win can only come from the car that was already
        // leaving.
        AdsManager.ShowRewardBasedVideo(_ => { }, "any", showErrorMessage: false, "None");
        game.WatchVideo();

        game.WaitFor<WinDialog>();
    });

    [Fact]
    public void Stacked_pop_ups_give_the_hud_back_and_can_be_closed_over_a_guided_touch() => Playthrough.Run(game =>
    {
        game.StartInLevel(17);
        game.Tap("Settings");
        game.Tap("RemoveAds");
        game.WaitFor<SpecialOfferDialog>();
        // Settings was opened first and lies beneath the offer, so hiding it here closes the
        // pop-ups out of order; the HUD may return only after the offer is closed too.
        game.WaitFor<SettingDialog>().Hide();
        game.Tap("Close");
        game.WaitForHud();

        UserProfileData.Ins.IsShowedTutorialTouchCity = false;
        // This pop-up stays open on the way to the menu, so that Close has to work while the
        // guided touch is active.
        game.Tap("RemoveAds");
        SceneGameManager.Instance.GoToMainMenu();
        game.WaitUntil(() => DialogMainMenu.IsInTutorialCity);
        game.Tap("Close");
        game.EnterCity();
    });

    [Fact]
    public void A_purchase_does_not_free_cars_that_are_out_of_moves() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        game.StartLevel(Boards.NoMoveToSpare);
        game.Move('a', EMoveDirection.Left);
        game.Move('b', EMoveDirection.Left);
        game.Tap("RemoveAds");
        game.Tap("BuySpecialOffer");
        game.ConfirmPurchase();
        game.WaitUntilHidden<MessageDialog>();
        // The board allows two moves and both are spent. The drag waits until the purchase message
        // is gone, when touch could wrongly come back.
        game.Drag('a', EMoveDirection.Right);

        Assert.Equal(0, GameController.instance.moveLeft);
    });

    [Fact]
    public void A_skip_that_is_granted_while_the_board_changes_leaves_no_car_behind() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        game.Tap("Replay");
        // Called with no wait after Replay, so that the skip lands while the board is being
        // rebuilt.
        GameController.SkipLevel();

        game.WaitFor<WinDialog>();
        Assert.Empty(game.CarsOnBoard);
        Assert.Equal(0, UIDialogController.Instance.canvasGame!.Alpha);
    });

    [Fact]
    public void The_menu_waits_for_an_ad_but_not_for_ever() => Sandbox.Run(game =>
    {
        OutsideServices.Mediation = new FakeMediation();
        KerbsideGame.Start();
        game.StartAtMenu(level: 23);
        game.HaveWonChallenges(ChallengeDifficulty.Normal, 1);
        game.Seconds(8);
        game.OpenChallenges();

        game.TapChallenge(1);
        game.OpenTab(DialogMainMenu.TAB_HOME);
        // One second short of the limit, the challenge dialog must still be there despite the tap
        // on the home tab.
        game.Seconds(AdsManager.OpeningPatience - 1);
        Assert.True(UIDialogController.Instance.IsShowed<ChallengeDialog>());

        game.WaitUntil(() => game.Sees("Ad is not available"), seconds: 3);
        game.OpenTab(DialogMainMenu.TAB_HOME);
        game.PressPlay();
    });

    [Fact]
    public void A_level_waits_for_the_store_but_not_for_ever_and_a_late_order_still_pays_once() => Sandbox.Run(game =>
    {
        var store = new ScriptedStore { HoldsPurchases = true };
        OutsideServices.Store = store;
        KerbsideGame.Start();
        game.StartInLevel(5);
        int coins = UserProfileData.Ins.Coin;
        game.Tap("RemoveAds");
        game.Tap("BuySpecialOffer");
        game.Seconds(IAPStoreListener.AnswerPatience - 1);
        Assert.False(GameUIController.Ins.IsEnableTouch);

        game.WaitUntil(() => game.Sees("Purchase Failed!"), seconds: 2);
        game.Tap("Close");
        game.WaitForHud();
        game.Drag('a', EMoveDirection.Left);
        game.Tap("Replay");
        game.WaitForBoard();

        store.AnswerHeldPurchase();
        game.ConfirmPurchase();
        game.WaitUntil(() => game.Sees("Purchase Success!"), seconds: 1);
        // The same order is delivered a second time, and the balance may still rise by only one
        // SpecialOfferCoins.
        store.RepeatLastOrder();
        game.Seconds(2);
        Assert.Equal(coins + IAPGameListener.SpecialOfferCoins, UserProfileData.Ins.Coin);
        Assert.True(UserProfileData.Ins.IsNoAdsPermanent);
        game.Tap("Replay");
    });
}
