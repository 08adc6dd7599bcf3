/*
 * Checks the guided first levels: the hand that points at a car, the step that is current and the
 * way the lesson ends. Two tests drive real boards and watch the static TutorialController, whose
 * stepCurr moves on as cars are moved. The last one plays nothing and compares the stored
 * tutorials with the solutions of their levels, so that the hand never teaches a swipe the
 * solution does not contain.
 */
using static Kerbside.Game.TutorialInfo;

namespace Kerbside.Game.Tests;

public class TutorialTests
{
    private const string Lesson = "Slide to release the cars";

    [Fact]
    public void A_new_player_is_shown_each_swipe_and_a_drag_the_wrong_way_makes_no_move() => Playthrough.Run(game =>
    {
        game.WaitForHud();
        game.WaitUntil(() => TutorialController.TutorialHandOb.IsSeen);
        Assert.Null(game.FindButton("Home"));
        var first = game.Car('a');
        // The hand need not cover the car exactly; up to 150 units between the two points on the
        // screen are accepted.
        Assert.InRange(Vector2.Distance(TutorialController.TutorialHandOb.ScreenPosition, Driver.ScreenPointOf(first)), 0, 150);

        game.WaitUntil(() => game.Sees(Lesson));
        // A drag against the shown direction has to be refused while the step is open, or the new
        // player could leave the path that the next steps depend on.
        game.Drag(first, EMoveDirection.Left);
        Assert.False(first.isMoving);

        game.Move(first, EMoveDirection.Right);
        game.Seconds(0.6f);
        Assert.False(game.Sees(Lesson));
        Assert.Same(game.Car('b'), TutorialController.stepCurr!.Movable);

        game.Drag('b', EMoveDirection.Right);
        // The tutorial ends at once with its last step, but its canvas stays enabled for a moment
        // and must be off 0.3 seconds later. Active and the canvas are therefore not
        // interchangeable.
        Assert.False(TutorialController.Active);
        Assert.True(TutorialController.TutorialCanvas.Enabled);
        game.Seconds(0.3f);
        Assert.False(TutorialController.TutorialCanvas.Enabled);
    });

    [Fact]
    public void Steps_may_be_done_out_of_order_and_a_board_without_a_tutorial_has_no_hand() => Playthrough.Run(game =>
    {
        game.StartInLevel(2);
        Assert.True(TutorialController.Approve(new(3, -3)));

        // Moving c first leaves a as the current step, and moving a leaves b. A finished step is
        // passed over wherever it stood, and the hand goes on to one still to be done.
        game.Move('c', EMoveDirection.Left);
        Assert.Same(game.Car('a'), TutorialController.stepCurr!.Movable);
        game.Move('a', EMoveDirection.Up);
        Assert.Same(game.Car('b'), TutorialController.stepCurr!.Movable);

        game.StartLevel(LevelLibrary.ClassicPack.GetLevel(0)!);
        // The wait gives a hand that appears with a delay the time to show itself before its
        // absence is checked.
        game.Seconds(1.2f);
        Assert.False(TutorialController.Active || TutorialController.TutorialHandOb.IsSeen);
    });

    [Fact]
    public void Every_tutorial_follows_its_levels_solution() => Sandbox.Run(_ =>
    {
        // An empty database would let the loop below pass without checking anything.
        Assert.NotEmpty(TutorialDatabase.Ins.tutorials);
        foreach (var tutorial in TutorialDatabase.Ins.tutorials)
        {
            var level = tutorial.Level!;
            GameController.DealColors(level);
            // A step names its car by position in MovableObjects, while the solution names it by
            // letter, so each letter is looked up first. A letter without a car would give -1,
            // which matches no real position.
            var solution = level.Solution.Select(drag =>
                new TutorialStep(Array.FindIndex(level.MovableObjects, car => car.Letter == drag.Car), SwipeFor(drag.Direction)));
            // A tutorial may stop before the level is solved: only as many drags as it has steps
            // are compared, from the start of the solution.
            Assert.Equal(solution.Take(tutorial.StepsCount), tutorial.steps);
            Assert.Distinct(tutorial.steps.Select(step => step.CarId));
        }
    });
}
