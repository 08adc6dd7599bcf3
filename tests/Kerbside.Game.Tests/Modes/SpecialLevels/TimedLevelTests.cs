/*
 * Checks the clock, the stage counter and the revives of multi-stage and boss levels by playing
 * them through the driver. The tests read the live GameController through Level and the stage from
 * GameControllerMSL.StageCurrent, which counts from 1. Some play library levels, where the
 * expected limit and boards can be looked up; the others use the four-lane level, whose cars a to
 * d can be crashed or driven out by letter. RunOutOfTime supplies the loss by time.
 */
using static Kerbside.Game.EMoveDirection;
using static Kerbside.Testing.Driver;

namespace Kerbside.Game.Tests;

public class TimedLevelTests
{
    private static GameController Level => GameController.instance;

    [Fact]
    public void Stages_share_one_clock_that_stands_between_them_and_a_replay_starts_from_the_first() => Playthrough.Run(game =>
    {
        game.StartAtMenu();
        // An index past the end wraps round, so this opens level 19, whose limit and stages are
        // looked up below.
        game.Enter(Special.Stages, index: LevelLibrary.MultiStage.LevelsCount + 19);
        float limit = LevelLibrary.MultiStage.MslLevels[19].TimeInSeconds;
        game.Seconds(2);
        // Two seconds have passed and the full limit is still there: the clock waits for the first
        // move.
        Assert.Equal((limit, true), (Level.TimeLeft, game.Sees("Stages: 1/3")));

        game.PlaySolution();
        float left = Level.TimeLeft;
        game.WaitUntil(() => game.Sees("Stages: 2/3"));
        Assert.InRange(left, 1, limit - 1);
        Assert.Equal(left, Level.TimeLeft, tolerance: 0.05f);
        // The second stage needs no move to start the clock, so two seconds of waiting cost two
        // seconds.
        game.Seconds(2);
        Assert.Equal(left - 2, Level.TimeLeft, tolerance: 0.1f);

        game.Replay();
        Assert.True(game.Sees("Stages: 1/3"));
        Assert.Same(LevelLibrary.MultiStage.MslLevels[19].Stages[0], LevelController.CurrentLevel);
        Assert.InRange(Level.TimeLeft, limit - 2, limit);

        game.WinEveryStage();
        Assert.Equal((25, 1), (UserProfileData.Ins.CurrentlevelClassic, GameControllerMSL.StageCurrent));
    });

    [Fact]
    public void A_multi_stage_level_goes_on_at_its_stage_after_the_city_and_starts_over_after_home_or_a_jump() => DeveloperRun.Play(game =>
    {
        var stages = LevelLibrary.MultiStage.MslLevels;
        game.StartAtMenu();
        game.Enter(Special.Stages, index: 1);
        game.ClearStage();
        game.ClearStage();

        // The city is visited with stage 3 in play, and the play button must bring back that stage
        // rather than the first.
        game.Do("Open CityUnlocked");
        game.Tap("TXT_CITY_GO");
        game.WaitPastInterstitial(() => CheatGuard.IsAtMenu);
        game.EnterCity();
        game.LeaveCity();
        game.PressPlay();
        Assert.Equal((3, true), (GameControllerMSL.StageCurrent, game.Sees("Stages: 3/3")));
        Assert.Same(stages[1].Stages[2], LevelController.CurrentLevel);

        // The first level has only two stages.
        game.Do("MSLMode 1");
        // The command counts levels from 1, while the index given to Enter counts from 0, so this
        // is stages[0].
        game.WaitForHud();
        Assert.Equal((1, true), (GameControllerMSL.StageCurrent, game.Sees("Stages: 1/2")));
        game.ClearStage();
        game.GoHome();
        game.PressPlay();
        Assert.Equal((1, true), (GameControllerMSL.StageCurrent, game.Sees("Stages: 1/2")));
        Assert.Same(stages[0].Stages[0], LevelController.CurrentLevel);
    });

    [Fact]
    public void A_multi_stage_level_is_won_after_a_revive_from_each_loss() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Stages, "");
        game.Drag('a', Right);
        game.ReviveWith("Revive");
        // Car a is not driven out again after the crash and revive; b, c and d are enough to clear
        // the stage.
        game.DriveOut("bcd");
        game.WaitUntil(() => GameControllerMSL.StageCurrent == 2);
        game.WaitForHud();

        RunOutOfTime(game);
        game.ReviveWith("+15 Secs");
        Assert.True(Level.isCounting);
        game.WinEveryStage();
    });

    [Fact]
    public void Time_that_runs_out_as_a_stage_is_cleared_is_lost_on_the_next_stage() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Stages, "");
        game.DriveOut("abc");
        game.Drag('d', Left);
        // Set while the last car is leaving, so the time ends as the stage is cleared and the loss
        // appears on stage 2. The revive must not send the player back to stage 1.
        Level.TimeLeft = 0.01f;

        game.ReviveWith("+15 Secs");
        Assert.Equal(2, GameControllerMSL.StageCurrent);
        game.WinEveryStage();
    });

    [Fact]
    public void A_boss_level_is_won_after_a_revive_from_each_loss() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Boss, "");
        game.Drag('a', Right);
        game.ReviveWith("Revive");

        RunOutOfTime(game);
        game.ReviveWith("+60 Secs");

        // These moves use up the allowance without taking c off the board; it is driven out later
        // with b and d.
        while (Level.moveLeft > 0)
            game.Move('c', Right);
        game.ReviveWith("+5 Moves");
        Assert.True(Level.isCounting);

        game.DriveOut("bcd");
        game.WaitFor<WinDialog>();
        Assert.Equal(1, UserProfileData.Ins.BossWins);
    });

    /// <summary>
    /// Needs a running clock. The timeout is worked out before the wait begins and leaves one
    /// second to spare.
    /// </summary>
    private static void RunOutOfTime(Driver game) => game.WaitUntil(() => Level.TimeLeft == 0, seconds: Level.TimeLeft + 1);
}
