/*
 * Plays the challenge screens through taps, from the locked tab and the guided lesson to buying,
 * losing, winning, replaying and the special deal, and measures the layout at several window
 * shapes. Tests set the purse and the won challenges directly, then act through the driver and
 * compare what is seen with the save. Cards count from 1 and the save from 0, so card 10 is entry
 * 9. The first tap on a card for sale buys it, and the next one starts it.
 */
using static Kerbside.Game.Challenge.State;
using static Kerbside.Game.ChallengeDifficulty;

namespace Kerbside.Game.Tests;

public sealed class ChallengeScreenTests
{
    private const int FirstChallengeLevel = 21;

    private static UserProfileData Profile => UserProfileData.Ins;

    /// <summary>
    /// Follows one player from level 21, where the tab is still shut, through the lesson, a
    /// purchase, a loss with a revival and a win, to a replay that pays nothing.
    /// </summary>
    [Fact]
    public void From_the_locked_tab_to_a_first_win_that_pays_once() => Playthrough.Run(game =>
    {
        ChargeForTheFirstChallenge();
        game.StartAtMenu(FirstChallengeLevel);
        (ChallengeSave.Ins._ChallengeTutorial, Profile.IsPlayedTutorialChallenge) = (ChallengeTutorial.Locked, false);
        game.OpenChallenges();
        // Level 21 is the current one and not yet won, hence 20 of 21.
        Assert.True(game.Sees("20/21") && game.Sees("Complete level 21\nto unlock the challenges!"));
        Assert.Null(ChallengePanel.GetChallengeItem(Normal, 0));
        game.Tap("Back");

        game.PressPlay();
        game.WinLevel();
        game.PassWinDialog();
        game.ReturnToMenu();
        game.WaitUntil(() => game.Sees(DialogMainMenu.ChallengeLesson));
        // While the lesson points at the challenges, the menu offers no Play button that would
        // lead past it.
        Assert.Null(game.FindButton("Play"));
        game.OpenChallenges();
        Assert.True(game.Sees("Complete 50 more") && game.Sees("Complete Level 23"));

        // One coin short of the price of 40. The card must stay on sale after the dialog closes.
        Profile.Coin = 39;
        game.TapChallenge(1);
        game.WaitFor<OutOfCoinDialog>();
        game.Tap("Close");
        game.WaitUntilHidden<OutOfCoinDialog>();
        Assert.Equal(LockedByCoin, game.ChallengeAt(1).State);
        // The exact price leaves 0, so the 70 counted after the win is the reward alone.
        Profile.Coin = 40;
        game.TapChallenge(1);
        Assert.Equal((UnlockedNotPlay, 0), (game.ChallengeAt(1).State, Profile.Coin));

        game.TapChallenge(1);
        game.WaitFor<TutorialChallengeDialog>();
        // After 3.3 seconds the rules dialog still holds back its button, so the tap below has to
        // wait for it to appear.
        game.Seconds(3.3f);
        Assert.True(game.FindButton("TXT_TAP_TO_PLAY") is null && game.FindButton("Home") is null);
        game.Tap("TXT_TAP_TO_PLAY");
        game.WaitForHud();
        Assert.Equal(120, GameController.instance.TimeLeft);

        // Makes the first move and then lets the 120 seconds run out, with 5 more allowed for the
        // dialog to come. The revival must keep the board as it was, because the solution goes on
        // from its second move.
        var moves = LevelController.CurrentLevel.Solution;
        game.Move(moves[0].Car, moves[0].Direction);
        game.WaitFor<FailDialog>(seconds: 125);
        Assert.Equal(Lose, game.ChallengeAt(1).State);
        game.Revive();
        game.WaitForHud();
        foreach (var (car, direction) in moves.Skip(1))
            game.Move(car, direction);
        game.ReturnToChallenges();
        Assert.Equal((Win, 70), (game.ChallengeAt(1).State, Profile.Coin));
        Assert.True(game.Sees("1/50"));

        // Replaying a won challenge costs a video. Closing the video early must not start the
        // level, so the card is tapped once more and the video watched to the end.
        game.TapChallenge(1);
        game.CloseVideoEarly();
        game.TapChallenge(1);
        game.WatchVideo();
        game.WaitForHud();
        game.WinLevel();
        game.ReturnToChallenges();
        // The second win is counted but the purse stays at 70, as the reward is paid once.
        Assert.Equal((2, 70), (ChallengeSave.Ins.GetChallengeSaveData(Normal, 0)!.NumOfWins, Profile.Coin));
    });

    [Fact]
    public void The_tenth_win_opens_the_hard_ladder_and_the_deal_frees_the_next_ten() => Playthrough.Run(game =>
    {
        Profile.Coin = 1000;
        // Cards 1 to 9 are won, so card 10 brings the tenth win that the hard ladder asks for.
        game.HaveWonChallenges(Normal, 9);
        game.StartAtMenu(level: 42);
        game.OpenChallenges();
        game.Tap("HardTab");
        Assert.True(game.Sees("9/10"));

        game.TapChallenge(10);
        // Entry 10 is card 11, which has not been tapped, and yet it counts as seen.
        Assert.True(ChallengeSave.Ins.GetChallengeSaveData(Normal, 10)!.HasSeen);
        game.TapChallenge(10);
        game.WaitForHud();
        game.WinLevel();
        game.ReturnToChallenges();
        game.TapChallenge(10, Hard);
        // Hard card 9 is on sale because its normal twin is won, card 10 has just been bought by
        // the tap, and card 11 waits for normal 11.
        Assert.Equal([LockedByCoin, UnlockedNotPlay, LockedByLevel], Enumerable.Range(9, 3).Select(n => game.ChallengeAt(n, Hard).State));
        Assert.True(game.Sees("Complete Normal Challenge 11"));

        game.Tap("NormalTab");
        game.Tap("BuySpecialDeal");
        game.ConfirmPurchase();
        game.Seconds(3);
        // Cards 1 to 10 are won, so the ten that the deal frees are 11 to 20.
        Assert.Equal(Enumerable.Range(11, 10), Enumerable.Range(1, 50).Where(n => game.ChallengeAt(n).State == UnlockedNotPlay));
        Assert.True(game.CanPress(game.ChallengeAt(11).SceneObject.GetComponentsInChildren<Button>().Single()));
        AssertTopRowWhole(game, Normal);
    });

    /// <summary>
    /// Wins the last card of a page and cuts the power, then starts again on the same device. The
    /// second run has nothing but the saves to tell it that the list now begins at 51.
    /// </summary>
    [Fact]
    public void A_completed_page_turns_and_stays_turned_after_a_restart()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            Profile.Coin = 1000;
            game.HaveWonChallenges(Normal, 49);
            game.StartAtMenu(level: 202);
            game.OpenChallenges();
            // With 49 of 50 won the deal is no longer offered.
            Assert.True(game.Sees("Complete 1 more") && game.FindButton("BuySpecialDeal") is null);
            game.TapChallenge(50);
            game.TapChallenge(50);
            game.WaitForHud();
            game.WinLevel();
            game.ReturnToChallenges();
            Assert.True(game.Sees("0/50") && game.Sees("51"));
            game.Kill();
        });

        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            game.OpenChallenges();
            game.Tap("NormalTab");
            Assert.True(game.Sees("0/50") && game.Sees("51"));
        });
    }

    [Fact]
    public void Scrolled_to_the_last_challenge_either_ladder_shows_whole_cards_at_every_shape_of_the_window() => Playthrough.Run(game =>
    {
        // One win short of a full page on both ladders, so the page does not turn and its last
        // card can be scrolled to.
        game.HaveWonChallenges(Normal, ChallengeController.AMOUNT_ITEM_PER_PAGE - 1);
        game.HaveWonChallenges(Hard, ChallengeController.AMOUNT_ITEM_PER_PAGE - 1);
        game.StartAtMenu(level: 400);
        game.OpenChallenges();
        foreach (var ladder in new[] { Normal, Hard })
        {
            game.Tap($"{ladder}Tab");
            game.Seconds(1.5f);
            var last = game.ChallengeAt(ChallengeController.AMOUNT_ITEM_PER_PAGE, ladder);
            foreach (var (width, height) in new[] { (9f, 16f), (9f, 19.5f), (9f, 21f), (3f, 4f) })
            {
                game.Resize(width, height);
                // Each flick runs up the middle of the list, from 60 above its lower edge to 60
                // below its upper edge. The list is measured anew each time, as the window has
                // just changed shape.
                for (int flick = 0; flick < 3; flick++)
                    game.Drag(ListOf(last).Min + new Vector2(ListOf(last).Width / 2, 60), ListOf(last).Max - new Vector2(ListOf(last).Width / 2, 60));
                game.Seconds(2);
                Assert.True(IsWhollyShown(last), $"{width}:{height}");
                AssertTopRowWhole(game, ladder);
            }
        }
    });

    [Fact]
    public void The_guided_step_holds_the_level_only_while_it_is_due() => Playthrough.Run(game =>
    {
        Profile.Coin = 40;
        game.StartInLevel(FirstChallengeLevel + 1);
        // Asks the step to show while no lesson is due. It must decline, and leave the Home button
        // in reach and the hint unseen.
        var step = GameUIController.Ins._tutorialDialogChallenge;
        step.ChallengeTutorial_Show();
        game.Frames(3);
        Assert.True(!step.IsInTutorial && game.FindButton("Home") is not null && !game.Sees(DialogMainMenu.ChallengeLesson));

        game.GoHome();
        // Unlocked makes the lesson due, so the next level opens with the step in charge and touch
        // on the board switched off.
        ChallengeSave.Ins._ChallengeTutorial = ChallengeTutorial.Unlocked;
        game.Tap("Play");
        game.WaitUntil(() => game.FindButton("Challenges") is not null);
        Assert.True(game.Sees(DialogMainMenu.ChallengeLesson) && !GameUIController.Ins.IsEnableTouch);
        game.Tap("Challenges");
        game.TapChallenge(1);
        game.Tap("Back");
        game.WaitForHud();
        // Going back from the list lands in the same level, with the lesson done and card 1 bought
        // though not played.
        Assert.Equal((ChallengeTutorial.Done, UnlockedNotPlay), (ChallengeSave.Ins._ChallengeTutorial, game.ChallengeAt(1).State));
        game.WinLevel();
    });

    [Fact]
    public void The_guided_step_dims_the_whole_window_and_follows_its_button_as_the_window_changes_shape() => Playthrough.Run(game =>
    {
        Profile.Coin = 40;
        game.StartAtMenu(FirstChallengeLevel + 1);
        ChallengeSave.Ins._ChallengeTutorial = ChallengeTutorial.Unlocked;
        game.Tap("Play");
        game.WaitUntil(() => game.FindButton("Challenges") is not null);

        // One wide window, one very tall and one nearly square. Positions are read again after
        // each change, so a bubble left at its old place would be caught.
        foreach (var (width, height) in new[] { (1920f, 1080f), (9f, 21f), (3f, 4f) })
        {
            game.Resize(width, height);
            var button = game.FindButton("Challenges")!.RectObject.ScreenRect;
            var bubble = Driver.VisibleLabels.Single(label => label.Text == DialogMainMenu.ChallengeLesson).RectObject.ScreenRect;
            Assert.InRange(button.Centre.X, bubble.Min.X, bubble.Max.X);
            // Y grows upwards, so this is the gap between the top of the button and the bottom of
            // the bubble: they must not overlap, nor stand further apart than the button is high.
            Assert.InRange(bubble.Min.Y - button.Max.Y, 0, button.Height);
            Assert.True(bubble.Min.X >= 0 && bubble.Max.X <= Screen.Width, $"{bubble} leaves the screen");

            // A point near the left edge of the window, halfway up. The mask must be what a touch
            // there hits, so the dimming has to reach the window's edge and not just the game's
            // own screen.
            var besideScreen = Screen.Window.Min + new Vector2(12, Screen.Window.Height / 2);
            Assert.IsType<CutoutMaskUI>(PointerRouter.HitTest(besideScreen));
        }

        game.Tap("Challenges");
        game.TapChallenge(1);
        game.Tap("Back");
        game.WaitForHud();
        Assert.Equal(ChallengeTutorial.Done, ChallengeSave.Ins._ChallengeTutorial);
    });

    [Fact]
    public void Too_few_coins_lead_to_a_classic_level_from_the_menu_and_from_the_guided_step() => Playthrough.Run(game =>
    {
        ChargeForTheFirstChallenge();
        game.StartAtMenu(FirstChallengeLevel + 1);
        game.OpenChallenges();
        // From the menu this leads back to where Play can be tapped. From the guided step further
        // down it leads into the waiting level, with no dialog left over it.
        GoForCoins();
        ChallengeSave.Ins._ChallengeTutorial = ChallengeTutorial.Unlocked;
        game.Tap("Play");

        game.Tap("Challenges");
        GoForCoins();
        game.WaitForHud();
        Assert.Empty(UIDialogController.Instance.ShownDialogs);
        game.WinLevel();

        // Empties the purse so that card 1 cannot be bought, and takes the offer to play for
        // coins. The list of challenges must close along with the dialog.
        void GoForCoins()
        {
            Profile.Coin = 0;
            game.TapChallenge(1);
            game.Tap("PlayForCoins");
            game.WaitUntilHidden<OutOfCoinDialog>();
            Assert.False(UIDialogController.Instance.IsShowed<ChallengeDialog>());
        }
    });

    /// <summary>No card lies across the top of what the list shows, which starts below the lip of the card over the list.</summary>
    private static void AssertTopRowWhole(Driver game, ChallengeDifficulty ladder) =>
        Assert.All(Enumerable.Range(1, ChallengeController.AMOUNT_ITEM_PER_PAGE), n =>
        {
            var card = game.ChallengeAt(n, ladder);
            // Y grows upwards, so Max.Y is the top of the list, and the lip hides a strip below
            // it. With the line at 100, a card from 80 to 120 is cut, while one from 60 to 100 or
            // from 100 to 140 passes.
            float top = ListOf(card).Max.Y - Backings.LipHeight;
            var edge = card.RectObject.ScreenRect;
            Assert.False(edge.Min.Y < top && edge.Max.Y > top, $"{ladder} {n} is cut");
        });

    /// <summary>
    /// Stricter than the check of the top row: the card must lie between the bottom of the list and
    /// the lip, so one scrolled out of view fails.
    /// </summary>
    private static bool IsWhollyShown(ChallengeItem card)
    {
        var (list, edge) = (ListOf(card), card.RectObject.ScreenRect);
        return edge.Min.Y >= list.Min.Y && edge.Max.Y <= list.Max.Y - Backings.LipHeight;
    }

    private static Rect ListOf(ChallengeItem card) => card.SceneObject.GetComponentInParent<ScrollView>()!.RectObject.ScreenRect;

    /// <summary>
    /// Sets the same prices for both ladders: card 1 costs 40 and pays 70, card 2 costs 45 and pays
    /// 76. Called before the menu starts, so the cards are built with these numbers.
    /// </summary>
    private static void ChargeForTheFirstChallenge()
    {
        const string Coins = """{ "cost": { "start": 40, "step": 5 }, "reward": { "start": 70, "step": 6 } }""";
        ChallengeController.CoinChallengeData = Json.Parse<CoinChallenge>($$"""{ "normal": {{Coins}}, "hard": {{Coins}} }""");
    }
}
