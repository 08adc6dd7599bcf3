/*
 * Resizes the window while the splash, clouds, menu, HUD, help page and tutorials are showing, and
 * checks where things end up. Sizes are compared in the interface's own units: Screen.Width and
 * Screen.Height describe the area laid out for play, and Screen.Window the whole window, whose X
 * is negative when it reaches past that area on the left. The tests use three kinds of evidence:
 * rectangles of nodes, pixels of a drawn picture, and what a touch would hit. Helpers at the end
 * compare edges and colours and slide the camera.
 */
using SkiaSharp;

namespace Kerbside.Game.Tests;

/// <summary>The interface in windows of other shapes, and in a window whose shape changes while it is shown.</summary>
public class WindowShapeTests
{
    /// <summary>From a tablet's shape to a tall phone's, a landscape monitor's, taller than the screen can be, and back.</summary>
    private static readonly (float Width, float Height)[] Shapes = [(810, 1080), (444, 960), (1920, 1080), (400, 1200), (540, 960)];

    /// <summary>A point of the window beside a screen that is centred in a wider one.</summary>
    private static Vector2 Beside => new(Screen.Window.X / 2, Screen.Height / 2f);

    [Fact]
    public void The_splash_fills_the_window_with_its_street_at_any_shape_and_keeps_the_road_under_the_car() => Playthrough.Run(game =>
    {
        const float RoadY = 220;
        var tarmac = new SKColor(0x58, 0x62, 0x7B);
        game.Frames(2);
        // Guards the rest of the test: if the splash had already gone, the pictures would show
        // another scene.
        Assert.NotNull(BootLoader.Ins);
        foreach (var (width, height) in Shapes)
        {
            game.Resize(width, height);
            using var picture = WindowPicture.Draw();
            // One pixel that is not fully opaque means that the splash leaves a gap somewhere in
            // the window.
            Assert.Equal(0, picture.Pixels.Count(pixel => pixel.Alpha < 255));
            // Samples the road 20 units inside both edges of the window and once near the left
            // side of the screen, so a road that stops at the screen's sides is caught in the wide
            // shapes.
            foreach (float x in (ReadOnlySpan<float>)[Screen.Window.X + 20, 40, Screen.Window.Max.X - 20])
                AssertNear(tarmac, WindowPicture.PixelAt(picture, new(x, RoadY)));
        }
    });

    [Fact]
    public void The_clouds_between_two_places_cover_all_of_the_window_at_any_shape_and_part_beyond_its_edges() => Playthrough.Run(game =>
    {
        // The splash has to be gone first, as it fills the window itself and would hide a gap
        // between the clouds.
        game.WaitUntil(() => BootLoader.Ins is null);
        var clouds = SceneGameManager.Instance;
        foreach (var (width, height) in Shapes)
        {
            game.Resize(width, height);
            // The clouds report how long they take. The test waits a tenth of a second beyond
            // that, here and after they part, so that it draws them at rest.
            clouds.MoveCloudIn(out float duration);
            game.Seconds(duration + 0.1f);
            using (var covered = WindowPicture.Draw())
                Assert.Equal(0, covered.Pixels.Count(pixel => pixel.Alpha < 255));

            // Halfway up beside the screen the clouds are all that the interface shows.
            clouds.MoveCloudOut();
            game.Seconds(duration + 0.1f);
            using var parted = WindowPicture.Draw();
            // Only the shapes that are wider than the screen have room beside it. There a
            // transparent pixel shows that the clouds went past the window's edge and did not stop
            // at the screen's.
            if (Screen.Window.X < 0)
                Assert.Equal(0, WindowPicture.PixelAt(parted, new(Screen.Window.X + 20, Screen.Height / 2f)).Alpha);
        }
    });

    [Fact]
    public void The_menu_s_bars_span_the_screen_and_its_corners_follow_the_window_as_it_changes_shape() => Playthrough.Run(game =>
    {
        var menu = game.StartAtMenu(level: 20);
        var bar = (RectObject)menu.SceneObject.SelfAndDescendants().First(node => node.Name == "TabBar");
        var barBacking = (RectObject)bar.Children[0];
        foreach (var (width, height) in Shapes)
        {
            game.Resize(width, height);
            AssertAcross(bar, 0, Screen.Width);
            // The tabs share the bar in fifths: TabSkin takes the first and TabCity the last, so
            // checking these two ties both ends of the row to the screen.
            AssertAcross(game.FindButton("TabSkin")!, 0, Screen.Width / 5f);
            AssertAcross(game.FindButton("TabCity")!, Screen.Width * 4 / 5f, Screen.Width);
            Assert.Equal(Screen.Width - Kit.Margin, game.FindButton("Settings")!.RectObject.ScreenRect.Max.X, 0.5f);

            // Past the screen's sides the bar goes on to the window's edges, but it never grows into bars above and below.
            AssertAcross(barBacking, Math.Min(Screen.Window.X, 0) - 12, Math.Max(Screen.Window.Max.X, Screen.Width) + 12);
            Assert.Equal(bar.ScreenRect.Height, barBacking.ScreenRect.Height, 0.5f);
        }
    });

    [Fact]
    public void The_HUD_keeps_to_its_corners_and_its_shade_to_the_top_as_the_window_changes_shape_in_mid_level() => Playthrough.Run(game =>
    {
        game.StartInLevel(8);
        var hud = GameUIController.Ins;
        var shade = hud.SceneObject.Find("Shade")!;
        foreach (var (width, height) in Shapes)
        {
            game.Resize(width, height);
            // The panel must take the screen's new size at once, because the corners checked below
            // are placed against it.
            Assert.Equal((Screen.Width, Screen.Height), (hud.CanvasWidth, hud.Panel.Height));
            AssertAcross(shade, Math.Min(Screen.Window.X, 0), Math.Max(Screen.Window.Max.X, Screen.Width));
            Assert.Equal(Screen.Height, shade.RectObject.ScreenRect.Max.Y, 0.5f);
            Assert.Equal(Kit.Margin, game.FindButton("Home")!.RectObject.ScreenRect.Min.X, 0.5f);
            Assert.Equal(Screen.Width - Kit.Margin, game.FindButton("Replay")!.RectObject.ScreenRect.Max.X, 0.5f);
        }

        // Winning shows that the changes of shape left the level itself in working order.
        game.WinLevel();
    });

    [Fact]
    public void A_page_that_is_open_as_the_window_widens_keeps_its_header_across_the_screen_and_closes() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        game.OpenHelp();

        game.Resize(810, 1080);
        var close = game.FindButton("CloseHelp")!;
        // The header has no name to search for, so it is reached as the parent of the close
        // button.
        var header = (RectObject)close.SceneObject.Parent!;
        AssertAcross(header, 0, Screen.Width);
        Assert.Equal(Screen.Height, header.ScreenRect.Max.Y, 0.5f);
        Assert.InRange(Screen.Width - close.RectObject.ScreenRect.Max.X, 0, Kit.Margin);

        game.Resize(1920, 1080);
        // A touch beside the screen must land on the page's own image, or it would fall through to
        // whatever lies under the page.
        Assert.IsType<Image>(PointerRouter.HitTest(Beside));
        game.Tap(close);
        // Once the page has closed, the button that leads to it can be found again in the dialog
        // below.
        game.WaitUntil(() => game.FindButton("TXT_HELP") is not null);
    });

    [Fact]
    public void A_guided_touch_that_plays_as_the_window_widens_keeps_its_opening_on_the_tab_and_dims_all_beside() => Playthrough.Run(game =>
    {
        game.BePlayerAt(level: 22);
        // Set before the menu appears, because the menu plays this guided touch only for a
        // challenge that is unlocked but not yet visited.
        ChallengeSave.Ins._ChallengeTutorial = ChallengeTutorial.Unlocked;
        game.WaitForMenu();
        game.Seconds(2);

        game.Resize(1920, 1080);
        var tab = game.FindButton("TabChallenge")!.RectObject.ScreenRect;
        // The dimming layer must be what a touch beside the screen hits, and one of its holes must
        // have moved along with the tab. A hole left at its old place would lock the player out.
        var dim = Assert.IsType<CutoutMaskUI>(PointerRouter.HitTest(Beside));
        Assert.Contains(dim.Holes, hole => hole.ScreenRect.Contains(tab.Centre));

        game.Tap(Beside);
        // The touch beside was swallowed without ending the lesson; only the one through the hole
        // opens the challenges.
        Assert.True(UIDialogController.Instance.GetDialog<DialogMainMenu>().IsInTutorialChallenge);
        game.Tap(tab.Centre);
        game.WaitFor<ChallengeDialog>();
    });

    [Fact]
    public void The_booster_s_lesson_points_at_its_button_at_every_width_and_dims_the_window_beside() => Playthrough.Run(game =>
    {
        StartTheBoosterLesson(game);
        var bubble = (RectObject)Driver.VisibleLabels.First(label => label.Text == "TXT_BLACK_HOLE_TUTORIAL").SceneObject.Parent!;
        foreach (var (width, height) in Shapes)
        {
            game.Resize(width, height);
            // The bubble's tail is drawn 92% of the way across it. A bubble from 100 that is 500
            // wide has its tail at 560, which must be within 60 units of the booster's centre.
            float tail = bubble.ScreenRect.Min.X + 0.92f * bubble.ScreenRect.Width;
            Assert.Equal(game.FindButton("Booster")!.RectObject.ScreenPosition.X, tail, tolerance: 60f);
        }

        game.Resize(1920, 1080);
        Assert.IsType<CutoutMaskUI>(PointerRouter.HitTest(Beside));
        game.UseBooster();
        game.WinLevel();
    });

    [Fact]
    public void A_pedestrian_beside_the_screen_is_chosen_for_the_booster_by_its_iris_there() => Playthrough.Run(game =>
    {
        StartTheBoosterLesson(game);
        game.Resize(1920, 1080);
        var pedestrian = LevelObjectsSpawner.humans[0];

        SlideViewUntilBeside(game, pedestrian.SceneObject.Position);
        game.UseBooster();
        // The booster may either destroy the pedestrian or only switch it off, so the pattern
        // accepts both and fails just when it is still alive and active.
        Assert.False(pedestrian is { IsDestroyed: false, SceneObject.ActiveSelf: true });
    });

    [Fact]
    public void The_lesson_s_hand_is_seen_over_its_car_beside_the_screen() => Playthrough.Run(game =>
    {
        game.WaitForHud();
        game.Resize(1920, 1080);
        game.Tap(Beside);
        SlideViewUntilBeside(game, game.Car('a').SceneObject.Position);

        var hand = TutorialController.TutorialHandOb;
        // Looks for a visible graphic that belongs to the hand and whose position is outside the
        // screen's bounds, so a hand that is clipped or held at the screen's side does not count.
        game.WaitUntil(() => UIRenderer.VisibleGraphics().Exists(graphic => graphic.SceneObject.GetComponentInParent<TutorialHand>() == hand
            && !Screen.Bounds.Contains(graphic.RectObject.ScreenPosition)));
    });

    /// <summary>Starts the level after the booster's lesson level, on a board of two pedestrians, and waits for the lesson.</summary>
    private static void StartTheBoosterLesson(Driver game)
    {
        game.StartInLevel(11);
        // Moves the stored index from 10 to 11 before the board is started, so that the board
        // counts as the level after the lesson's.
        UserProfileData.Ins.CurrentlevelClassic++;
        game.StartLevel(Boards.TwoPedestrians);
        game.WaitUntil(() => game.Sees("TXT_BLACK_HOLE_TUTORIAL"));
    }

    /// <summary>Slides the view over the ground until the point stands beside the screen, in the window's left part.</summary>
    private static void SlideViewUntilBeside(Driver game, Vector3 point)
    {
        var ray = Camera.Main!.ScreenPointToRay(Beside);
        // Follows the ray to height zero. From a height of 10 with a downward part of -0.5, the
        // quotient is -20, and taking away -20 directions goes 20 steps forward to the ground. The
        // ray must not run level, or the division fails.
        var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
        // Moving the camera by the gap between the point and that ground spot brings the point
        // under the ray. The height is left out, so the camera keeps its distance from the ground.
        Camera.Main.SceneObject.Position += (point - ground) with { Y = 0 };
        game.Frames(2);
    }

    private static void AssertNear(SKColor expected, SKColor actual)
    {
        const int Tolerance = 16;
        // Adds up the differences of the three channels and ignores alpha. The sum must stay below
        // 48, so 10, 20 and 10 pass although one is above 16, while 16 in all three fails.
        Assert.True(Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue)
            < 3 * Tolerance, $"{actual} is not near {expected}");
    }

    /// <summary>
    /// Compares only the left and right edges, half a unit either way; callers that care about
    /// height check it themselves.
    /// </summary>
    private static void AssertAcross(ISceneNode node, float left, float right)
    {
        Assert.Equal(left, node.RectObject.ScreenRect.Min.X, 0.5f);
        Assert.Equal(right, node.RectObject.ScreenRect.Max.X, 0.5f);
    }
}
