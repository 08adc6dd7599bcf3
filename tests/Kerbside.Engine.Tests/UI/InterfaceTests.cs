/*
 * Checks the interface's rectangles, stacking layout, pointer routing and scrolling inside a
 * sandboxed engine. The tests build their objects under new canvases, then set sizes directly or
 * send input through the game object that Sandbox.Run hands them. Layout and input take effect as
 * frames run, so a test that depends on them advances frames before it asserts. Positions are in
 * screen units, with y pointing up.
 */
namespace Kerbside.Engine.Tests;

public class InterfaceTests
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_keep_a_world_position_they_are_given() => Sandbox.Run(_ =>
    {
        var panel = new RectObject("Panel", Canvas.Create("Screen", 0), 400, 200).Against(Anchor.BottomLeft, 100, 100);
        var corner = new RectObject("Corner", panel, 40, 20).Against(Anchor.TopRight, -10, 0);
        var fill = new RectObject("Fill", panel).Stretch(left: 10, top: 20, right: 30, bottom: 40);

        panel.Width = 600;
        // The panel now spans x 100 to 700 and y 100 to 300, so the corner's right edge is at 700
        // - 10 = 690 and its left at 650, while the fill is 600 - 10 - 30 = 560 wide.
        Assert.Equal(new Rect(650, 280, 40, 20), corner.ScreenRect);
        Assert.Equal(new Rect(110, 140, 560, 140), fill.ScreenRect);

        corner.Position = new(600, 250, 0);
        Assert.Equal(new(-100, -50), corner.AnchoredPosition);
    });

    [Fact]
    public void A_column_closes_up_around_a_hidden_child() => Sandbox.Run(game =>
    {
        var column = new RectObject("Column", Canvas.Create("Screen", 0), 100, 0).Against(Anchor.Top);
        column.Add(new StackLayout(Axis.Y, gap: 10) { FitsContent = true });
        var rows = Enumerable.Range(0, 3).Select(_ => new RectObject("Row", column, 100, 50)).ToList();
        game.Frames();
        rows[1].SetActive(false);
        game.Frames();

        // Two rows and one gap remain, 50 + 10 + 50 = 110, and the last row's middle is 50 + 10 +
        // 25 = 85 below the top.
        Assert.Equal(110, column.Height);
        Assert.Equal(new(540, 1920 - 85), rows[2].ScreenPosition);
    });

    [Fact]
    public void A_click_goes_to_the_frontmost_button_and_only_if_it_is_usable() => Sandbox.Run(game =>
    {
        List<string> clicks = [];
        var front = AddButton(Canvas.Create("Front", 2), () => clicks.Add("front"));
        AddButton(Canvas.Create("Back", 1), () => clicks.Add("back"));
        var group = front.SceneObject.Parent!.Add<CanvasGroup>();

        // Press and release arrive between two frames.
        Input.QueueTouch(0, TouchPhase.Began, Screen.Centre);
        Input.QueueTouch(0, TouchPhase.Ended, Screen.Centre);
        game.Frames(2);
        // The button reaches 100 from the centre, so this press is let go outside it and must not
        // click.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(300, 0));
        // A front button that is not interactable still swallows the tap; the back one gets it
        // only once the group stops blocking the pointer.
        group.Interactable = false;
        game.Tap(Screen.Centre);
        group.BlocksPointer = false;
        game.Tap(Screen.Centre);

        Assert.Equal(["front", "back"], clicks);
    });

    [Fact]
    public void A_list_takes_a_drag_from_its_button_clips_the_pointer_and_springs_back_from_its_ends() => Sandbox.Run(game =>
    {
        int clicks = 0;
        var list = new RectObject("List", Canvas.Create("Screen", 0), 400, 400).Add(new ScrollView(Axis.Y));
        list.Content.Height = 1000;
        AddButton(list.Content, () => clicks++).Stretch();

        game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 150));
        // The button fills all 1000 of the content and so extends under this point, but the list
        // shows only 200 below its centre.
        game.Tap(Screen.Centre - new Vector2(0, 300));
        Assert.Equal(0, clicks);

        game.Seconds(3);
        Assert.InRange(list.Offset, 150, list.MaxOffset);
        game.TurnWheel(Screen.Centre, notches: 20);
        game.Seconds(3);
        Assert.Equal(1, list.NormalizedPosition);
    });

    private static Button AddButton(ISceneNode parent, Action onClick)
    {
        var button = new RectObject("Button", parent, 200, 200).Add<Button>();
        button.Clicked += onClick;
        return button;
    }
}
