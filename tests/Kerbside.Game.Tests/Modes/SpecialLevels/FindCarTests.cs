/*
 * Plays find levels, which are won once the cars of the wanted colours are gone, even if others
 * still stand. The tests put the four lanes of ModeBoards on the board, where 'a' is orange, 'b'
 * pink, 'c' yellow and 'd' red, and read progress from the goal cards through Cards. Several of
 * them lose on purpose and revive, to see which cars and pedestrians come back and what the cards
 * say afterwards.
 */
using static Kerbside.Game.ECarColor;
using static Kerbside.Game.EMoveDirection;
using static Kerbside.Testing.Driver;

namespace Kerbside.Game.Tests;

public class FindCarTests
{
    [Fact]
    public void Only_cars_of_the_goal_count_and_five_more_moves_save_a_lost_level() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Find, "moves 3\nfind Red 3 Blue 1 Pink 1");
        game.Seconds(1);
        // Goals are cut down to the cars on the board: there is one red car, so 3 becomes 1, and
        // no blue one, so that card is done from the start.
        Assert.Equal(["1", "done", "1"], Cards(Red, Blue, Pink));

        game.DriveOut("a");
        Assert.DoesNotContain("GoalCarFindMode", game.PlayingSounds);
        game.DriveOut("d");
        Assert.Contains("GoalCarFindMode", game.PlayingSounds);
        Assert.Equal(["done", "done", "1"], Cards(Red, Blue, Pink));

        // The third and last move only bumps the fence, so the level is lost with pink still to
        // find.
        game.Move('c', Right);
        game.ReviveWith("+5 Moves");
        for (int i = 0; i < 4; i++)
            game.Move('c', Right);
        // Five new moves less four bumps leave one.
        Assert.True(game.Sees("1 Moves"));

        // The last move meets the goal, with a car still standing.
        game.DriveOut("b");
        // The win is not yet set straight after the move. With no moves left, the loss must not
        // get in before it.
        Assert.False(GameController.WinStage);
        game.WaitFor<WinDialog>();
        Assert.False(UIDialogController.Instance.IsShowed<FailDialog>());
        Assert.Contains("FindComplete level=0", game.AnalyticsEvents.Select(sent => $"{sent}"));
    });

    [Fact]
    public void A_goal_car_that_hits_a_pedestrian_counts_as_found_unless_that_would_win() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Find, "moves 9\nfind Orange 1 Pink 1");

        game.Drag('a', Right);
        game.ReviveWith("Revive");
        // The orange car and the pedestrian it hit stay away after the revive, and the car counts
        // as found.
        Assert.Equal(("bcd", 1), (game.Letters, LevelObjectsSpawner.humans.Count));
        Assert.Equal(["done", "1"], Cards(Orange, Pink));

        game.Drag('b', Right);
        game.ReviveWith("Revive");
        // Pink is the last goal, so counting this hit would win the level. The car and its
        // pedestrian are put back instead, and 'b' has to leave properly.
        Assert.Equal(("bcd", 1), (game.Letters, LevelObjectsSpawner.humans.Count));
        Assert.Equal(["done", "1"], Cards(Orange, Pink));

        game.DriveOut("b");
        game.WaitFor<WinDialog>();
    });

    [Fact]
    public void A_goal_met_during_a_hit_is_no_win_and_its_car_comes_back_once() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Find, "moves 9\nfind Red 1");

        game.Drag('a', Right);
        // The red car meets the goal while 'a' is on its way to the pedestrian. The revive brings
        // it back and reopens its card, but yellow 'c', which is no goal, stays gone.
        game.Drag('d', Left);
        game.Drag('c', Left);
        game.ReviveWith("Revive");
        Assert.Equal("bd", game.Letters);
        Assert.Equal(["1"], Cards(Red));

        game.Drag('b', Right);
        game.ReviveWith("Revive");
        // The second revive removes 'b' and must not add another 'd'.
        Assert.Equal("d", game.Letters);

        game.DriveOut("d");
        game.WaitFor<WinDialog>();
    });

    [Fact]
    public void The_goal_cards_keep_beside_the_moves_and_inside_the_screen_as_the_window_changes_shape_in_play() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Find, "moves 9\nfind Red 3 Blue 1 Pink 1 Orange 1");
        game.Seconds(1);

        // Returning to the first shape shows that the layout is worked out anew and keeps nothing
        // of the tall one.
        foreach (var (width, height) in new[] { (3f, 4f), (9f, 21f), (3f, 4f) })
        {
            game.Resize(width, height);
            var moves = GameUIController.Ins.FindCarUI.txtMoveLeft!.SceneObject.Parent!.RectObject.ScreenRect;
            var cards = new[] { Red, Blue, Pink, Orange }
                .Select(color => GameUIController.Ins.FindCarUI.GetFindRequestUI.GetGoalCarItem(color)!.RectObject.ScreenRect).ToList();
            Assert.Equal(Kit.Margin + Kit.CounterIconOverhang, moves.Min.X, 1);
            Assert.True(cards.Min(card => card.Min.X) > moves.Max.X && cards.Max(card => card.Max.X) < Screen.Width, $"{width}:{height}");
            // The middle of the row of cards must be the middle of the room between the moves
            // counter, with its gap, and the right margin.
            Assert.Equal((cards.Min(card => card.Min.X) + cards.Max(card => card.Max.X)) / 2, (moves.Max.X + FindCarRequestUi.Gap + Screen.Width - Kit.Margin) / 2, 1);
        }

        game.DriveOut("d");
        Assert.Equal(["done", "done", "1", "1"], Cards(Red, Blue, Pink, Orange));
    });

    /// <summary>What the face-up cards of these colours show, which must lie in this order.</summary>
    private static string[] Cards(params ECarColor[] colors)
    {
        // A card loses its label once its goal is met, so one without a label reads as done.
        var cards = colors.Select(color => GameUIController.Ins.FindCarUI.GetFindRequestUI.GetGoalCarItem(color)!).ToList();
        Assert.Equal(cards, cards.OrderBy(card => card.RectObject.ScreenPosition.X));
        Assert.All(cards, card => Assert.True(card.canvasGroup.Alpha == 1 && card.SceneObject.Find("Face")!.ActiveInHierarchy));
        return [.. cards.Select(card => card.SceneObject.GetComponentInChildren<Label>()?.Text ?? "done")];
    }
}
