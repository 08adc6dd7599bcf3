/*
 * Loses levels in every way the dialog distinguishes, by hitting a pedestrian, running out of
 * moves or running out of time, and checks what a revive or a retry gives back. Tests usually
 * enter a real level first and then swap in a small board whose outcome is known. StartBoss does
 * this for boss levels, which have both a clock and moves. Where several reasons must meet, a test
 * sets moveLeft or TimeLeft directly and calls GameOver itself instead of playing until they
 * coincide.
 */
using static Kerbside.Game.FailDialog;

namespace Kerbside.Game.Tests;

public class FailDialogTests
{
    private static GameController Level => GameController.instance;

    [Fact]
    public void After_hitting_a_pedestrian_a_retry_and_a_revive_both_lead_to_a_level_that_can_be_won() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        game.StartLevel(Boards.PedestrianInLane);
        game.Drag('a', EMoveDirection.Right);
        game.Retry();
        game.WaitForHud();
        Assert.Equal(2, game.CarsOnBoard.Count);

        game.Drag('a', EMoveDirection.Right);
        var dialog = game.WaitFor<FailDialog>();
        Assert.True(game.Sees("TXT_FAIL_HITGRANDMA") && game.Sees("Revive"));
        game.Tap(dialog.reviveButton);
        // A video closed early and a revive asked for while offline both go unpaid. The dialog
        // must survive them, so that the player can try again.
        game.CloseVideoEarly();
        game.GoOffline();
        game.Tap(dialog.reviveButton);
        game.GoOnline();
        Assert.False(dialog.IsHiding);

        game.Revive();
        game.WaitForHud();
        // Moving b alone wins, so the revive has taken a, the car that hit the pedestrian, off the
        // board.
        game.Move('b', EMoveDirection.Right);
        game.WaitFor<WinDialog>();
        Assert.Equal(0, UserProfileData.Ins.Coin);
    });

    [Fact]
    public void A_revive_of_the_last_car_leaves_it_to_be_played() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        game.StartLevel(Boards.PedestrianInLane);
        // With b gone, a is the last car when it hits. Removing it as in the test above would
        // leave nothing to play, so the revive has to keep it.
        game.Move('b', EMoveDirection.Right);
        game.Drag('a', EMoveDirection.Right);
        game.Revive();
        game.WaitForHud();

        game.Drag('a', EMoveDirection.Right);
        // Either outcome will do, since both prove that the car answered the drag.
        game.WaitUntil(() => Level.IsLosing || GameController.WinStage);
    });

    [Fact]
    public void Running_out_of_moves_offers_five_more() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        game.StartLevel(Boards.NoMoveToSpare);
        game.Move('a', EMoveDirection.Left);
        // The second move spends the last one this board allows, and the level is lost. The revive
        // then raises the count from 0 to 5.
        game.Move('a', EMoveDirection.Right);
        game.WaitFor<FailDialog>();
        Assert.True(game.Sees("TXT_FAIL_OUT_OF_MOVES") && game.Sees("TXT_FAIL_ALMOST") && game.Sees("+5 Moves"));

        game.Revive();
        game.WaitForHud();
        Assert.Equal(5, Level.moveLeft);
        game.Move('b', EMoveDirection.Right);
        game.WaitFor<WinDialog>();
    });

    [Fact]
    public void A_boss_level_gets_back_everything_that_ran_out_and_its_clock_runs_again() => Playthrough.Run(game =>
    {
        StartBoss(game, Boards.NoMoveToSpare);
        (Level.moveLeft, Level.TimeLeft) = (1, 30);
        game.Drag('a', EMoveDirection.Left);
        game.WaitUntil(() => Level.IsLosing);
        // The level is already being lost for want of moves when the time runs out too. A hit is
        // added below on the open dialog, so all three reasons have to merge into one text.
        Level.TimeLeft = 0;
        Level.GameOver(LoseReason.TimeOut);
        var dialog = game.WaitFor<FailDialog>();
        dialog.ShowWithParams([LoseReason.HitHuman]);
        Assert.True(game.Sees("TXT_FAIL_EVERYTHING") && game.Sees("+5 Moves\n+60 Secs"));

        game.Revive();
        game.Seconds(2);
        Assert.Equal(5, Level.moveLeft);
        // The revive gives 60 seconds and two have been played, which leaves about 58.
        Assert.InRange(Level.TimeLeft, 57.5f, 58.5f);

        // The retry comes with almost no time left and must set the clock anew before it can end
        // the level.
        Level.TimeLeft = 0.1f;
        game.Retry();
        game.WaitForHud();
        Assert.True(Level.isCounting && Level.TimeLeft > 10);
    });

    [Fact]
    public void The_clock_waits_while_the_player_thinks_over_a_revive() => Playthrough.Run(game =>
    {
        StartBoss(game, Boards.PedestrianInLane);
        (Level.moveLeft, Level.TimeLeft) = (5, 10);
        game.Drag('a', EMoveDirection.Right);
        game.WaitFor<FailDialog>();
        // Twenty seconds of waiting would use up the ten on the clock if it ran under the dialog.
        // After the revive only the one second played may be missing, and a hit earns no extra
        // time.
        game.Seconds(20);
        game.Revive();
        game.Seconds(1);
        Assert.InRange(Level.TimeLeft, 7, 9);
    });

    [Fact]
    public void A_challenge_is_revived_from_a_hit_with_a_time_out_and_a_retry_gets_the_full_time() => Playthrough.Run(game =>
    {
        game.StartAtMenu(22);
        UserProfileData.Ins.Coin = 40;
        game.OpenChallenges();
        game.TapChallenge(1);
        game.TapChallenge(1);
        game.WaitForHud();
        // A move from the level's own solution starts play before the retry, which must then bring
        // back nearly the full duration.
        var (car, direction) = LevelController.CurrentLevel.Solution[0];
        game.Move(car, direction);
        Level.TimeLeft = 0.1f;
        game.Retry();
        game.WaitForHud();
        Assert.True(Level.isCounting && Level.TimeLeft > Level.Duration - 5);

        game.StartLevel(Boards.PedestrianInLane);
        game.Drag('a', EMoveDirection.Right);
        game.WaitUntil(() => Level.IsLosing);
        Level.TimeLeft = 0;
        Level.GameOver(LoseReason.TimeOut);
        game.WaitFor<FailDialog>();
        // When a hit and a time-out meet here, the dialog offers time and does not mention the
        // hit.
        Assert.True(game.Sees("+60 Secs") && !game.Sees("TXT_FAIL_HITGRANDMA"));
        game.Revive();
        game.Seconds(2);
        Assert.InRange(Level.TimeLeft, 57.5f, 58.5f);

        game.Move('b', EMoveDirection.Right);
        game.ReturnToChallenges();
        Assert.Equal(Challenge.State.Win, game.ChallengeAt(1).State);
    });

    [Fact]
    public void A_level_lost_under_another_dialog_gets_its_hud_back_once_both_are_closed() => Playthrough.Run(game =>
    {
        StartBoss(game, Boards.FortyCars);
        foreach (string opener in (string[])["Settings", "RemoveAds"])
        {
            // Each of the two openers is combined with both answers, a revive and a replay, which
            // makes four rounds on the same level.
            foreach (var answer in (Action[])[game.Revive, () => game.Tap("TXT_FAIL_REPLAY")])
            {
                Level.StartCountDown();
                game.Tap(opener);
                // Half a second is left, so the clock runs out while the other dialog is open.
                Level.TimeLeft = 0.5f;
                game.WaitFor<FailDialog>();
                answer();
                game.SkipInterstitial(afterFrames: 2);
                game.Seconds(4);
                // The fail dialog has been answered, but the dialog opened before it is still
                // there. The HUD may come back only once this one is closed.
                game.Tap("Close");
                game.WaitForHud();
                game.WaitUntil(() => game.FindButton("Home") is not null, seconds: 1);
            }
        }
    });

    private static void StartBoss(Driver game, string board)
    {
        // The boss level is entered first and only its board is replaced, so the mode and its
        // clock stay in force.
        game.StartAtMenu();
        game.Enter(Driver.Special.Boss);
        game.StartLevel(board);
    }
}
