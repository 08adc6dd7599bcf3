/*
 * Checks the city camera's zoom, drag, glide, bounds and flights between plots by sending touches
 * and wheel turns and measuring where a point on the ground appears on the screen. Drags that must
 * not touch a plot start at OpenSea. The bounds are checked by pushing the view against one edge
 * with repeated drags, where the camera holder must stop half a view's width inside it. The second
 * test repeats this at the widest and the tallest screen shape.
 */
namespace Kerbside.Game.Tests;

public class CityCameraTests
{
    private const int DragSteps = 20;

    private static readonly Vector2 OpenSea = new(60, 1500);

    /// <summary>
    /// Read through Ins at each use, so no test holds on to an instance while it leaves and
    /// re-enters the city.
    /// </summary>
    private static CameraTouchMovement View => CameraTouchMovement.Ins;

    private static float Size => View.Camera.OrthographicSize;

    [Fact]
    public void The_view_zooms_within_its_limits_follows_the_pointer_and_never_stays_locked() => Playthrough.Run(game =>
    {
        game.StartInCity(prepare: () => Array.ForEach(["0", "1"], CitySaveData.Ins.UnlockHouse));
        Pinch(game, spread: 100);
        Assert.Equal(12, Size, 0.01f);
        // Turning back zooms out. Three notches from 12 stop at the upper limit 13 and thirty
        // forward at the lower limit 3; then 2.5 back give 3 + 3 = 6, or 1.2 a notch.
        foreach (var (notches, size) in new[] { (-3f, 13f), (30, 3), (-2.5f, 6) })
        {
            game.TurnWheel(Screen.Centre, notches);
            game.Seconds(1);
            Assert.Equal(size, Size, 0.05f);
        }

        // The ground stays under the pointer, glides on after it, and a drag that ends on a plot is no tap.
        var ground = game.Plot(0).SceneObject.Position;
        var start = Driver.ScreenPointOf(ground);
        var pull = new Vector2(300, -360);
        game.Drag(start, start + pull, frames: 20);
        Assert.InRange(Vector2.Distance(Driver.ScreenPointOf(ground), start + pull), 0, 40);
        game.Seconds(1);
        Assert.InRange(Vector2.Distance(Driver.ScreenPointOf(ground), start + pull), 60, 300);
        Assert.False(UIBuildCityManager.Ins.CheckShowUI());

        for (int i = 0; i < 8; i++)
            game.Drag(OpenSea, OpenSea + new Vector2(900, 0));
        // Size is half the view's height, so Size times the aspect is half its width: about 6 x
        // 0.5625 = 3.4 on a 9:16 screen.
        Assert.Equal(IslandPlan.CameraBounds.Max.X - Size * View.Camera.Aspect, View.CameraHolder.Position.X, 0.01f);

        // A slow slide from one bought plot on to another flies there and opens nothing; the next drag must still work.
        game.LeaveCity();
        game.EnterCity();
        game.Press(game.ScreenPointOfPlot(0));
        game.Release(game.ScreenPointOfPlot(1));
        game.WaitForCityCamera();
        var parked = View.CameraHolder.Position;
        Assert.Equal((5, false), (MathF.Round(Size), UIBuildCityManager.Ins.CheckShowUI()));
        game.Seconds(0.1f);
        game.Drag(OpenSea, OpenSea + new Vector2(400, 0));
        Assert.NotEqual(parked, View.CameraHolder.Position);
    });

    [Fact]
    public void On_a_wide_and_a_tall_screen_the_ground_stays_under_the_pointer_and_the_view_within_its_bounds() => Playthrough.Run(game =>
    {
        game.StartInCity(prepare: () => Array.ForEach(["0", "1"], CitySaveData.Ins.UnlockHouse));
        foreach (var shape in new Vector2[] { new(3, 4), new(9, 21) })
        {
            game.LeaveCity();
            game.Resize(shape.X, shape.Y);
            game.EnterCity();
            game.TurnWheel(Screen.Centre, notches: 6);
            game.Seconds(1);
            var ray = View.Camera.ScreenPointToRay(OpenSea);
            // Follows the ray to height 0. From height 20 with a downward direction of -0.5 the
            // quotient is -40, so the point lies 40 directions ahead.
            var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
            var pointer = OpenSea;
            game.Press(pointer);
            for (int step = 0; step < DragSteps; step++)
            {
                game.MoveTo(pointer += new Vector2(300, -360) / DragSteps);
                // Checked while the finger is down, before any glide, so the tolerance can be far
                // tighter than after a finished drag.
                Assert.InRange(Vector2.Distance(Driver.ScreenPointOf(ground), pointer), 0, 4);
            }

            game.Release(pointer);
            for (int i = 0; i < 8; i++)
                game.Drag(OpenSea, OpenSea + new Vector2(900, 0));
            Assert.Equal(IslandPlan.CameraBounds.Max.X - Size * View.Camera.Aspect, View.CameraHolder.Position.X, 0.01f);
        }

        // Resting at the edge of a tall view, the camera is pulled back in when the view grows wider.
        game.Seconds(2);
        // Going from 9:21 to 3:4 widens the view at the same size, which moves the allowed edge
        // inwards; no further drag is made to correct the camera.
        game.Resize(3, 4);
        Assert.Equal(IslandPlan.CameraBounds.Max.X - Size * View.Camera.Aspect, View.CameraHolder.Position.X, 0.01f);
    });

    /// <summary>
    /// Puts two fingers 200 apart and moves them apart by the spread. The touches end as cancelled,
    /// not released, and each phase gets a frame of its own.
    /// </summary>
    private static void Pinch(Driver game, float spread)
    {
        foreach (var (phase, gap) in new[] { (TouchPhase.Began, 200), (TouchPhase.Moved, 200 + spread),
            (TouchPhase.Cancelled, 200 + spread) })
        {
            Input.QueueTouch(1, phase, OpenSea);
            Input.QueueTouch(2, phase, OpenSea + new Vector2(0, gap));
            game.Frames();
        }

        game.Frames(3);
    }
}
