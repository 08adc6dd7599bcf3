/*
 * Exercises the controls around the board: move counter, clock, hint, skip, replay and the special
 * offer. Small boards written as text replace the level's own, so that moves and distances are
 * known. Help is paid for with a video, and several tests break that path off, by closing the
 * video early, by asking while another video is pending or by delaying the network's answer. After
 * each interruption the tests look for leftover state, such as a set flag, a hidden button or cars
 * that no longer answer.
 */
namespace Kerbside.Game.Tests;

public class HudTests
{
    /// <summary>
    /// Each letter draws one car over the cells it fills, and # marks the wall. The line "moves 5"
    /// sets the counter that the test sees go from 5 to 4 and back.
    /// </summary>
    private const string TwoCarsAndFiveMoves = """
        moves 5
        board
        ########
        #aaa....
        #aaa....
        #.......
        #.bbbb..
        #.bbbb..
        ########
        """;

    /// <summary>
    /// The car has eight free cells ahead of it and no wall on the right. The long way out leaves
    /// time to ask for help while it is still driving.
    /// </summary>
    private const string OneCarFarFromTheRoad = """
        board
        ############
        #aaa........
        #aaa........
        #...........
        ############
        """;

    private static GameUIController Hud => GameUIController.Ins;

    [Fact]
    public void A_replay_restores_the_moves_and_offers_a_hint_which_only_a_watched_video_buys() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        game.StartLevel(TwoCarsAndFiveMoves);
        game.WaitForHud();
        // Help is not offered on the first try; it appears after a replay.
        Assert.False(Hud.HintActive || Hud.SkipActive);
        game.Move('a', EMoveDirection.Left);
        Assert.True(game.Sees("4 Moves"));

        game.Replay();
        Assert.True(game.Sees("5 Moves"));

        game.Tap("Hint");
        game.CloseVideoEarly();
        Assert.False(GameController.instance._isUsingHint);

        game.BuyHint();
        game.WaitUntil(() => GameController.instance._tutorialHand.IsSeen);
        Assert.Null(game.FindButton("Hint"));

        game.GoHome();
        game.Seconds(1.2f);
        Assert.False(GameController.instance._tutorialHand.IsSeen);
    });

    [Fact]
    public void Skip_wins_the_level_and_a_request_that_is_ignored_leaves_the_hud_usable()
    {
        using var device = new Device();
        // With hints switched off, the replay below brings up the skip button instead. The setting
        // must be on the device before the run starts.
        device.SetRemoteConfig("""{ "ShowHint": false }""");
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(5);
            game.Replay();
            Assert.Null(game.FindButton("Hint"));

            var skip = game.FindButton("Skip")!;
            // Another request is already pending when skip is pressed, so the skip's own request
            // is the one ignored. The button is fetched beforehand and invoked directly.
            AdsManager.ShowRewardBasedVideo(_ => { }, "another", showErrorMessage: false, "None");
            skip.Invoke();
            game.CloseVideoEarly();
            Assert.False(GameController.IsInWatchingAds);

            // The skipped level is saved as the video pays, before the win is shown.
            game.Seconds(10);
            game.KillAfter(game.SkipLevel);
            Assert.True(GameController.WinStage);
            Assert.Equal(5, UserProfileData.Ins.CurrentlevelClassic);
        });
        // A new run on the same device reads the save back, which proves that the level was stored
        // before the kill.
        Sandbox.Run(device, _ => Assert.Equal(5, UserProfileData.Ins.CurrentlevelClassic));
    }

    [Theory]
    [InlineData("Skip")]
    [InlineData("Hint")]
    public void A_video_asked_for_in_one_level_never_helps_another(string help)
    {
        using var device = new Device();
        using var server = new LoopbackServer();
        // The server answers only once this is completed, so the test decides how long the game
        // waits for the network.
        var probe = new TaskCompletionSource<string>();
        device.SetServices(new() { ProbeAddress = server.ServeLate("/", probe.Task) });
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(5);
            game.StartLevel(OneCarFarFromTheRoad);
            game.Replay();

            // While the network is slow to say whether a video can be had, the board waits with the player.
            var car = game.Car('a');
            game.Tap(help);
            game.Drag(car, EMoveDirection.Right);
            game.Seconds(2);
            Assert.False(car.isMoving || car.IsFinishing || GameController.WinStage);
            probe.SetResult("");
            // The answer comes over a real connection, which the driver's game time does not move
            // forward, so this wait has to use real time.
            game.WaitInRealTime(() => game.OpenAd is { IsRewarded: true });
            game.CloseVideoEarly();
            game.WaitForHud();

            // The last car is on its way out when help is asked for, so the level is won by hand and the next comes on.
            probe = new();
            server.ServeLate("/", probe.Task);
            game.Drag('a', EMoveDirection.Right);
            game.Tap(help);
            game.WaitUntil(() => GameController.WinStage);
            game.PassWinDialog();
            game.WaitForBoard();
            probe.SetResult("");
            game.WaitInRealTime(() => game.OpenAd is { IsRewarded: true });
            game.WatchVideo();
            game.Seconds(2);

            // The count covers the win by hand alone. Had the late video paid for a skip in the
            // new level, it would be higher.
            Assert.Equal(5, UserProfileData.Ins.CurrentlevelClassic);
            Assert.False(GameController.WinStage || LevelController.isReplaying || GameController.instance._isUsingHint);
            game.WaitForHud();
        });
    }

    [Fact]
    public void The_clock_warns_in_the_last_five_seconds_until_the_level_is_set_up_again() => Playthrough.Run(game =>
    {
        game.StartAtMenu(level: 23);
        ChallengeController.Ins.PlayChallenge(0, ChallengeDifficulty.Normal);
        game.WaitForHud();
        var clock = Hud.TxtTimeLeft!;
        Assert.Equal("02:00", clock.Text);

        GameController.instance.TimeLeft = 6.5f;
        GameController.instance.StartCountDown();
        // From 6.5 seconds, 0.3 leave 6.2, shown as 00:06 in the normal colour. Another 0.3 leave
        // 5.9, which rounds down to 00:05 and turns the colour.
        game.Seconds(0.3f);
        Assert.Equal(("00:06", GameUIController.timeFreeColor), (clock.Text, clock.Color));
        game.Seconds(0.3f);
        Assert.Equal(("00:05", GameUIController.timeOutColor), (clock.Text, clock.Color));

        game.Replay();
        Assert.Equal(GameUIController.timeFreeColor, clock.Color);
        Assert.False(Hud.HintActive || Hud.SkipActive);

        // The groups of the modes round up where the HUD's own round down.
        Hud.MslUI.SetTimerText(5.2f);
        // Here 5.2 rounds up to 00:06 without a warning, while 4.9 gives 00:05 with one.
        Assert.Equal(("00:06", false), (Hud.MslUI.txtTimeLeft!.Text, Hud.MslUI.Clock!.isChangedTimeOutColor));
        Hud.MslUI.SetTimerText(4.9f);
        Assert.Equal(("00:05", true), (Hud.MslUI.txtTimeLeft.Text, Hud.MslUI.Clock.isChangedTimeOutColor));
    });

    [Fact]
    public void The_level_is_handed_back_however_the_special_offer_ends_and_only_a_purchase_pays() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        int coins = UserProfileData.Ins.Coin;

        game.GoOffline();
        // Offline there is no purchase to answer, so the answer does nothing.
        Buy(() => { }, expectedCoins: coins);
        game.GoOnline();
        Buy(game.CancelPurchase, expectedCoins: coins);
        // Neither earlier attempt may have paid, so the sum still starts from the first balance.
        Buy(game.ConfirmPurchase, expectedCoins: coins + 1000);

        void Buy(Action answer, int expectedCoins)
        {
            Hud.OnClick_BuySpecialOffer();
            answer();
            game.Seconds(3);
            Assert.NotNull(game.FindButton("Replay"));
            Assert.All(game.CarsOnBoard, car => Assert.True(car.IsInteractable));
            Assert.Equal(expectedCoins, UserProfileData.Ins.Coin);
        }
    });

    [Fact]
    public void Nothing_answers_while_the_cars_bounce_in() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        GameController.OnConfirmGameMode(false);
        // The spawning needs a few frames to begin; without them the loop below could end at once
        // and check nothing.
        game.Frames(3);
        // The loop moves on one frame at a time, so touch is checked in each frame while cars are
        // spawning.
        for (; LevelObjectsSpawner.IsSpawningCar; game.Frames())
            Assert.False(UITouchHandler.Enabled || Hud.IsEnableTouch);

        game.WaitForHud();
        Assert.NotNull(game.FindButton("Home"));
    });
}
