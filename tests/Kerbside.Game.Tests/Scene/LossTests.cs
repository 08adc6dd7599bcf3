/*
 * Brings about each kind of loss on a small board and checks that it is reported once it is due,
 * dropped when the level is left, and open to a revive or a retry. Lose sets up the loss but does
 * not wait for it, so callers go on to wait for IsLosing or for the dialog. It uses Enter for the
 * boss clock and WasteMoves for the move limit. Custom boards are loaded after a mode or level has
 * been entered, since StartLevel swaps only the board.
 */
using static Kerbside.Game.EMoveDirection;

namespace Kerbside.Game.Tests;

/// <summary>The ways a level is lost, and playing on after them.</summary>
public class LossTests
{
    [Theory]
    [InlineData("hit_human", "revive")]
    [InlineData("hit_human", "retry")]
    [InlineData("out_of_move", "revive")]
    [InlineData("out_of_move", "retry")]
    [InlineData("time_out", "revive")]
    [InlineData("time_out", "retry")]
    public void Every_loss_is_reported_and_can_be_played_on_to_a_win(string reason, string answer) => Playthrough.Run(game =>
    {
        Lose(game, reason);
        game.WaitFor<FailDialog>();
        // The last event is taken because other levels may have ended earlier in the run.
        Assert.Equal(reason, game.AnalyticsEvents.Last(sent => sent.Name == FirebaseAnalyticsController.LevelEndEvent)["reason"]);
        Assert.DoesNotContain(game.CarsOnBoard, car => car.IsInteractable);

        if (answer == "revive")
            game.Revive();
        else
            game.Retry();
        game.WaitForHud();

        if (reason == "hit_human" && answer == "revive")
        {
            // The revive has taken away both the car that struck and the pedestrian, so 'b' alone
            // is left to win with.
            Assert.Equal((1, 0), (LevelObjectsSpawner.MovablesCount, LevelObjectsSpawner.humans.Count));
            game.Move('b', Right);
        }
        else if (reason == "hit_human")
        {
            // The car that flew is the one the pool hands out again.
            var pose = game.Car('a').SceneObject;
            Assert.Equal((new Vector3(2.5f, 0, 5), new Vector3(0, 90, 0)), (pose.Position, pose.EulerAngles));
            // A retry brings back the whole board. 'b' leaves first this time, so that 'a' strikes
            // the pedestrian as the only car left.
            game.Move('b', Right);
            game.Drag('a', Right);
            game.WaitFor<FailDialog>();

            // With no other car left, a revive puts both back rather than leave an empty board that nothing could win.
            game.Revive();
            game.WaitForHud();
            Assert.Equal((1, 1), (LevelObjectsSpawner.MovablesCount, LevelObjectsSpawner.humans.Count));
            // The pedestrian is back in the lane of 'a' and would be struck again, so it is
            // removed by hand to let the car out.
            LevelObjectsSpawner.RemoveHuman(LevelObjectsSpawner.humans[0], withTransition: false);
            game.Move('a', Right);
        }
        else
        {
            game.PlaySolution();
        }

        game.WaitFor<WinDialog>();
    });

    [Fact]
    public void A_loss_in_the_making_is_dropped_by_leaving_or_skipping_and_the_next_one_still_counts() => Playthrough.Run(game =>
    {
        Lose(game, "out_of_move");
        // IsLosing is already set but the dialog is not yet up. Leaving has to come in this gap,
        // or there would be no pending loss to drop.
        game.WaitUntil(() => GameController.instance.IsLosing);
        LevelController.isExiting = true;
        game.Seconds(3);
        Assert.False(UIDialogController.Instance.IsShowed<FailDialog>());

        game.StartLevel(Boards.NoMoveToSpare);
        WasteMoves(game);
        game.WaitUntil(() => GameController.instance.IsLosing);
        GameController.IsStopCheckingLose = true;
        GameController.SkipLevel();
        game.Seconds(3);
        Assert.False(UIDialogController.Instance.IsShowed<FailDialog>());
        game.PassWinDialog();

        // The same board is lost a third time, without interference, to show that neither
        // isExiting nor IsStopCheckingLose outlives the level it was set in.
        game.StartLevel(Boards.NoMoveToSpare);
        WasteMoves(game);
        game.WaitFor<FailDialog>();
    });

    [Fact]
    public void Time_left_over_from_a_boss_cannot_lose_a_replayed_find_the_colours_level() => Playthrough.Run(game =>
    {
        Enter(game, EGameMode.Boss);
        GameController.instance.TimeLeft = 1;
        SceneGameManager.Instance.GoToGameplay(EGameMode.FindCar);
        game.WaitForHud();

        GameController.ReplayLevel();
        game.WaitForHud();
        // Five seconds outlast the one second left from the boss, so a clock that was carried over
        // and still running would have brought the loss by now.
        game.Seconds(5);
        Assert.False(GameController.instance.IsLosing || UIDialogController.Instance.IsShowed<FailDialog>());
    });

    [Fact]
    public void A_boss_is_lost_when_the_last_move_leaves_while_another_car_is_on_its_way_to_a_bump() => Playthrough.Run(game =>
    {
        Enter(game, EGameMode.Boss);
        game.StartLevel("""
            aaa...........#
            aaa...........#
            ...............
            bbb............
            bbb............
            """);
        // Two moves are left for two drags. 'b' stands at the left edge and leaves on the last
        // one, while 'a' still has the long way to the fence ahead of it.
        GameController.instance.moveLeft = 2;
        game.Drag('a', Right);
        game.Drag('b', Left);

        game.WaitFor<FailDialog>();
    });

    [Fact]
    public void A_hint_that_was_paid_for_comes_back_after_a_revive_and_after_an_unforeseen_bump() => Playthrough.Run(game =>
    {
        game.StartInLevel(2);
        // The hint is switched on before the board is loaded and is not asked for again, so
        // whatever is shown later has come back by itself.
        GameController.instance.SetUsingHint(true);
        game.StartLevel(Boards.NoMoveToSpare);
        WasteMoves(game);
        game.Revive();
        game.WaitForHud();
        Assert.NotNull(GameController.ShownHint);

        // The way of 'a' counts as clear, for 'b' is still driving. But 'b' stops at the fence, and 'a' behind it.
        game.StartLevel("""
            aaa.....bbb..#
            aaa.....bbb..#
            """);
        game.Drag('b', Right);
        game.Drag('a', Right);
        game.WaitForCars();
        // 'b' slides from columns 8-10 to 10-12 and 'a' comes to rest behind it on 7-9. The right
        // is fenced and 'a' blocks 'b' on the left, which leaves 'a' going left as the only way
        // out.
        Assert.Equal((game.Car('a'), Left), GameController.ShownHint);
    });

    private static void Lose(Driver game, string reason)
    {
        if (reason == "time_out")
        {
            Enter(game, EGameMode.Boss);
            float limit = GameController.instance.TimeLeft;
            game.Seconds(2);
            // The two idle seconds must not count, for the clock waits for the first move.
            Assert.Equal(limit, GameController.instance.TimeLeft);

            // Any move starts the clock. This one is the solution's first, and is taken back.
            var (letter, direction) = LevelController.CurrentLevel.Solution[0];
            game.Drag(letter, direction);
            // Init with the car's own data puts it back at its start, so the stored solution still
            // fits when the test plays it after the loss.
            game.Car(letter).Init(game.Car(letter).Data);
            game.Seconds(limit);
            return;
        }

        game.StartInLevel(2);
        game.StartLevel(reason == "hit_human" ? Boards.PedestrianInLane : Boards.NoMoveToSpare);
        if (reason == "hit_human")
            game.Drag('a', Right);
        else
            WasteMoves(game);
    }

    /// <summary>
    /// Two moves that do not help are enough to lose NoMoveToSpare. Move is used rather than Drag,
    /// so the first car has come to rest before the second starts.
    /// </summary>
    private static void WasteMoves(Driver game)
    {
        game.Move('a', Left);
        game.Move('b', Left);
    }

    private static void Enter(Driver game, EGameMode mode)
    {
        // The level numbers are reset between the menu and the mode's start, because they decide
        // which board GoToGameplay opens.
        game.StartAtMenu();
        (UserProfileData.Ins.CurrentLevelBoss, UserProfileData.Ins.CurrentLevelFindCar) = (0, 0);
        SceneGameManager.Instance.GoToGameplay(mode);
        game.WaitForHud();
    }
}
