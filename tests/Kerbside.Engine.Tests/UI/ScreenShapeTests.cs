/*
 * Checks how the screen, the area the interface is laid out in, relates to a window of another
 * shape. The screen copies the window's shape within limits, and beyond them the window sticks out
 * past the screen on two sides. The tests resize the window, mostly to 1920 x 1080, and then look
 * at rectangles, taps, drawn pixels and projections in the strip beside the screen. Coordinates
 * there are negative or greater than the screen's size, because the origin stays at the screen's
 * own corner.
 */
using SkiaSharp;

namespace Kerbside.Engine.Tests;

public class ScreenShapeTests
{
    /// <summary>
    /// From 3:7 to 3:4 the screen has the window's shape, at least 1080 wide and 1920 high; past
    /// either limit it stays there and is centred in the window. For 1920 x 1080 the screen is 1440
    /// x 1920 and a pixel is 1920 / 1080 units, so the window is 3413.33 wide and starts at (1440 -
    /// 3413.33) / 2 = -986.67.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(444, 960, 1080, 2335, 0, 0, 1080, 2335)]
    [InlineData(810, 1080, 1440, 1920, 0, 0, 1440, 1920)]
    [InlineData(900, 2100, 1080, 2520, 0, 0, 1080, 2520)]
    [InlineData(1920, 1080, 1440, 1920, -986.67f, 0, 3413.33f, 1920)]
    [InlineData(400, 1200, 1080, 2520, 0, -360, 1080, 3240)]
    public void The_screen_takes_the_window_s_shape_between_a_tall_phone_s_and_a_tablet_s(
        float windowWidth, float windowHeight, int width, int height, float left, float bottom, float reach, float rise) =>
        Sandbox.Run(_ =>
        {
            Screen.Fit(new(windowWidth, windowHeight));

            Assert.Equal((width, height), (Screen.Width, Screen.Height));
            Assert.Equal(left, Screen.Window.X, 0.01f);
            Assert.Equal(bottom, Screen.Window.Y, 0.01f);
            Assert.Equal(reach, Screen.Window.Width, 0.01f);
            Assert.Equal(rise, Screen.Window.Height, 0.01f);
        });

    [Fact]
    public void A_canvas_and_what_is_anchored_to_it_follow_the_window_as_it_changes_shape() => Sandbox.Run(game =>
    {
        var canvas = Canvas.Create("Screen", 0);
        var corner = new RectObject("Corner", canvas, 100, 100).Against(Anchor.TopRight);
        var backdrop = new RectObject("Backdrop", canvas).ReachingWindow();
        var hidden = Canvas.Create("Hidden", 1).Hidden();

        game.Resize(1920, 1080);
        // This canvas was inactive during the resize, so it must have the new bounds by the time
        // it is shown.
        hidden.SceneObject.SetActive(true);

        Assert.Equal(new Rect(1340, 1820, 100, 100), corner.ScreenRect);
        AssertNear(Screen.Window, backdrop.ScreenRect);
        Assert.Equal(Screen.Bounds, hidden.RectObject.ScreenRect);

        game.Resize(540, 960);
        Assert.Equal(new Rect(980, 1820, 100, 100), corner.ScreenRect);
        AssertNear(Screen.Bounds, backdrop.ScreenRect);
    });

    [Fact]
    public void Beside_the_screen_only_what_reaches_the_window_is_hit_never_a_control_parked_out_of_sight() => Sandbox.Run(game =>
    {
        List<string> clicks = [];
        game.Resize(1920, 1080);
        var canvas = Canvas.Create("Screen", 0);
        var dim = new RectObject("Dim", canvas).ReachingWindow().Add<Button>();
        dim.Clicked += () => clicks.Add("dim");
        // Anchored by its left edge, this button covers x -400 to -100, so a tap at -250 lies on
        // it and inside the window. It must still get nothing, with the dimming there or without
        // it.
        var parked = new RectObject("Parked", canvas, 300, 300).Against(Anchor.Left, -400).Add<Button>();
        parked.Clicked += () => clicks.Add("parked");

        var beside = new Vector2(-250, Screen.Height / 2f);
        game.Tap(beside);
        dim.SceneObject.SetActive(false);
        game.Tap(beside);

        Assert.Equal(["dim"], clicks);
    });

    [Fact]
    public void What_stands_in_the_scene_is_drawn_and_pressed_beside_the_screen_under_whatever_covers_it_there() => Sandbox.Run(game =>
    {
        List<string> clicks = [];
        game.Resize(1920, 1080);
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = true, OrthographicSize = 10 });
        // Half the view's height is 10 units on a screen 1920 high, so a unit is 96 wide and x =
        // -12 lies 1152 left of the middle at 720, near -432: off the screen but inside the
        // window, which begins at -986.67.
        var thing = new SceneObject("Thing") { Position = new(-12, 0, 20) };
        var bubble = Pressable(new RectObject("Bubble", WorldCanvas.Create("Marker", thing, () => camera, unitSize: 0.01f), 200, 200),
            Color.Hex(0xFF0000));
        // FollowsScene lets a control on an ordinary canvas be drawn and pressed beside the
        // screen, which the parked button above is denied.
        var hand = Pressable(new RectObject("Hand", Canvas.Create("Hints", 1), 150, 150) { FollowsScene = true }, Color.Hex(0x0000FF));
        hand.Position = new(Screen.Window.Max.X - 200, 600, 0);
        var (bubbleAt, handAt) = (bubble.ScreenRect, hand.ScreenRect);
        Assert.True(bubbleAt.Max.X < 0 && Screen.Window.Contains(bubbleAt.Min) && handAt.Min.X > Screen.Width);

        game.Tap(bubbleAt.Centre);
        game.Tap(handAt.Centre);
        using (var picture = WindowPicture.Draw())
            Assert.Equal([SKColors.Red, SKColors.Blue],
                [WindowPicture.PixelAt(picture, bubbleAt.Centre), WindowPicture.PixelAt(picture, handAt.Centre)]);

        // A dimming drawn over them beside the screen takes their presses there, and a window that is the screen hides them.
        var dim = Pressable(new RectObject("Dim", Canvas.Create("Dialog", 2)).ReachingWindow(), Color.Hex(0x00FF00));
        game.Tap(bubbleAt.Centre);
        // SKColors.Lime is the full green 00FF00 of the dimming, whereas SKColors.Green is a
        // darker shade.
        using (var picture = WindowPicture.Draw())
            Assert.Equal(SKColors.Lime, WindowPicture.PixelAt(picture, bubbleAt.Centre));
        dim.SetActive(false);
        // At 9:16 the window and the screen coincide, so the bubble's place is outside both.
        game.Resize(540, 960);
        Assert.Null(PointerRouter.HitTest(bubble.ScreenRect.Centre));

        Assert.Equal(["Bubble", "Hand", "Dim"], clicks);

        RectObject Pressable(RectObject rect, Color colour)
        {
            rect.Add(new Image { Color = colour });
            rect.Add<Button>().Clicked += () => clicks.Add(rect.Name);
            return rect;
        }
    });

    [Fact]
    public void An_opaque_picture_that_keeps_its_proportions_hides_the_scene_only_in_a_window_that_it_fills() => Sandbox.Run(game =>
    {
        var canvas = Canvas.Create("Screen", 0);
        var picture = new RectObject("Backdrop", canvas).ReachingWindow()
            .Add(new Image { Sprite = new VectorSprite(270, 480, _ => { }), IsOpaque = true });

        // The sprite is 9:16, so with its proportions kept it fills only the first window and
        // leaves bars in the other two. The array is filled before PreserveAspect changes; the
        // last call below comes after it.
        bool[] covered = [Covers(540, 960), Covers(1920, 1080), Covers(400, 1200)];
        picture.PreserveAspect = false;

        Assert.Equal([true, false, false, true], [.. covered, Covers(1920, 1080)]);

        bool Covers(float width, float height)
        {
            game.Resize(width, height);
            return UIRenderer.CoversScreen;
        }
    });

    [Fact]
    public void A_camera_that_fills_the_screen_sees_on_into_the_window_with_the_screen_s_part_unchanged() => Sandbox.Run(game =>
    {
        game.Resize(1920, 1080);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 40 });
        var point = new Vector3(3, -2, 20);

        // Both matrices are applied without a view matrix, so the point is given in the camera's
        // own space. Dividing by W gives -1 to 1, which is then mapped to 0 to 1 of the screen or
        // of the window; both ways must end at the same screen point.
        var onScreen = Vector4.Transform(new Vector4(point, 1), camera.ProjectionMatrix);
        var inWindow = Vector4.Transform(new Vector4(point, 1), camera.WindowProjectionMatrix);
        var screenPoint = (onScreen.AsVector2() / onScreen.W + Vector2.One) / 2 * Screen.Size;
        var windowPoint = Screen.FromWindow((inWindow.AsVector2() / inWindow.W + Vector2.One) / 2);

        Assert.Equal(screenPoint.X, windowPoint.X, 0.01f);
        Assert.Equal(screenPoint.Y, windowPoint.Y, 0.01f);
    });

    /// <summary>
    /// Compares edges with a tolerance, since a window wider than the screen has fractional ones
    /// such as -986.67.
    /// </summary>
    private static void AssertNear(Rect expected, Rect actual)
    {
        Assert.Equal(expected.Min.X, actual.Min.X, 0.01f);
        Assert.Equal(expected.Min.Y, actual.Min.Y, 0.01f);
        Assert.Equal(expected.Max.X, actual.Max.X, 0.01f);
        Assert.Equal(expected.Max.Y, actual.Max.Y, 0.01f);
    }
}
