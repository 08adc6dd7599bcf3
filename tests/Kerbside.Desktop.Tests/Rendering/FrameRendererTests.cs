/*
 * Draws small scenes into an offscreen window and compares pixels. Render gives each test a
 * sandboxed game with its own window and renderer, and Draw turns the finished frame into a
 * bitmap. Some tests step the game's clock and compare whole pictures, while those in real time
 * begin a frame budget before each drawing and accept that some work arrives in a later frame.
 */
using SkiaSharp;

namespace Kerbside.Desktop.Tests;

public class FrameRendererTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_picture_that_is_patched_frame_by_frame_equals_one_drawn_afresh() => Render((game, renderer) =>
    {
        var camera = AddCamera();
        var root = new SceneObject("Scene");
        var post = new Mesh(m => m.Paint().Box(1, 4, 1));
        root.AddModel("Ground", new(m => m.Plane(100, 100)));
        var mover = root.AddModel("Mover", post);
        var changer = root.AddModel("Changer", post, at: new(-5, 0, 8));
        var leaver = root.AddModel("Leaver", post, at: new(3, 0, -9));
        var sparks = mover.SceneObject.Add(new ParticleSystem(new() { Burst = 10, Speed = (4, 8), Colors = [Red] }));
        // Drawn before anything changes, to prove below that the changes can be seen at all.
        using var first = Draw(renderer);

        // Three kinds of change must be patched in: a new colour, a model that goes, and things
        // that move from frame to frame.
        changer.Material.Color = Red;
        leaver.Enabled = false;
        sparks.Play();
        for (int i = 0; i < 10; i++)
        {
            // Ten steps carry the post from the origin to (3, 0, 2), with a drawing after each, so
            // traces left at an old place would show in the final comparison.
            mover.SceneObject.Position += new Vector3(0.3f, 0, 0.2f);
            game.Frames(2);
            renderer.Draw();
        }

        // Its shadow now joins those that are kept.
        game.Seconds(1);
        using var patched = Draw(renderer);
        Assert.NotEqual(first.Bytes, patched.Bytes);
        Assert.True(ColorAt(patched, camera, new(-5, 4, 8)) is { Red: > 200, Green: < 60 });
        // This ground point lies 1.8 to the right of the post at (-5, 0, 8) and 1 beyond it.
        Assert.True(ColorAt(patched, camera, new(-3.2f, 0, 9)).Red < 190, "The post throws a shadow.");

        // The ground hides the background, so this spoils the whole picture and changes none of it.
        camera.BackgroundColor = Color.Black;
        using var fresh = Draw(renderer);
        Assert.Equal(fresh.Bytes, patched.Bytes);
        // The same offset from the post that left, (3, 0, -9), gives this point. It must be
        // bright, where the standing post's shadow was below 190.
        Assert.True(ColorAt(fresh, camera, new(4.8f, 0, -8)).Red > 220, "What has left takes its shadow with it.");

        // A new background colour each time gives every late drawing a whole picture to redo,
        // though the ground hides the colour. The picture must come out of this unchanged.
        for (int i = 0; i < 8; i++)
        {
            camera.BackgroundColor = Color.Hex(i + 1);
            renderer.Draw(isLate: true);
        }

        using var settled = Draw(renderer);
        Assert.Equal(fresh.Bytes, settled.Bytes);

        // Live sparks would need drawing in every frame. The first drawing after they are cleared
        // may still have to wipe them away; the second finds nothing changed and must draw no
        // triangles.
        sparks.Stop(clear: true);
        renderer.Draw();
        renderer.Draw();
        Assert.Equal(0, renderer.TriangleCount);
    });

    [Fact]
    public void Snapshots_and_camera_pictures_show_upright_in_the_interface() => Render((game, renderer) =>
    {
        var flag = new Mesh(m =>
        {
            // Red sits above green, so a picture shown upside down swaps the two colours checked
            // below.
            m.Glow(Red).At(y: 1).Box(1, 1, 1);
            m.Glow(0x00FF00).Box(1, 1, 1);
        });
        new SceneObject("Flag").Add(new MeshRenderer(flag));
        var camera = new SceneObject("Camera") { Position = new(0, 1, -5) }
            .Add(new Camera { Orthographic = true, OrthographicSize = 1.2f });
        var image = new RectObject("Picture", Canvas.Create("Canvas", 0), 1080, 1080).Add(new Image());

        foreach (var sprite in new Sprite[] { new ModelPicture(flag) { Pitch = 0 }, new CameraPicture(camera, 300, 300) })
        {
            image.Sprite = sprite;
            game.Frames();
            using var shot = Draw(renderer);
            // At a quarter of a pixel per unit the picture is 270 pixels square, from row 105 to
            // 375 around the middle row 240. Row 200 is thus in its upper half and row 280 in its
            // lower.
            Assert.Equal((SKColors.Red, SKColors.Lime), (shot.GetPixel(135, 200), shot.GetPixel(135, 280)));
        }
    });

    [Fact]
    public void In_real_time_a_snapshot_that_is_slow_to_build_holds_up_no_frame_and_arrives_later() => Render((game, renderer) =>
    {
        using var mayBuild = new ManualResetEventSlim();
        var slow = new Mesh(m =>
        {
            // The limit keeps a faulty run from hanging. A drawing that waited for the build would
            // get the red box after the timeout, and the first check, which expects no red, would
            // fail.
            mayBuild.Wait(TimeSpan.FromSeconds(20));
            m.Glow(Red).Box(1, 1, 1);
        });
        new RectObject("Picture", Canvas.Create("Canvas", 0), 1080, 1080).Add(new Image { Sprite = new ModelPicture(slow) });

        Assert.False(IsShown());
        mayBuild.Set();
        game.WaitInRealTime(IsShown);

        bool IsShown()
        {
            FrameBudget.BeginFrame();
            using var shot = Draw(renderer);
            return shot.GetPixel(135, 240) == SKColors.Red;
        }
    });

    [Fact]
    public void In_real_time_a_stand_in_draws_the_cover_while_the_scene_is_rehearsed_and_the_scene_follows() => Render((game, renderer) =>
    {
        AddCamera();
        new SceneObject("Scene").AddModel("Ground", new(m => m.Glow(Red).Plane(100, 100)));
        var cover = new RectObject("Cover", Canvas.Create("Canvas", 0), Screen.Width, Screen.Height)
            .Add(new Image { IsOpaque = true, Color = new(0, 0, 1) });

        // The cover is opaque and blue, so blue here shows that the interface is drawn while the
        // scene behind it is still being prepared.
        using (var covered = DrawInRealTime(renderer))
            Assert.Equal(SKColors.Blue, covered.GetPixel(135, 240));
        Assert.True(GraphicsWarmUp.IsUnderWay);

        cover.SceneObject.SetActive(false);
        // The very first drawing without the cover must show the scene and end the warm-up, so
        // this is not polled.
        using var uncovered = DrawInRealTime(renderer);
        Assert.Equal(SKColors.Red, uncovered.GetPixel(135, 240));
        Assert.False(GraphicsWarmUp.IsUnderWay);

        // A model's picture is taken again once the window's own context is back.
        cover.SceneObject.SetActive(true);
        (cover.Color, cover.Sprite) = (Color.White, new ModelPicture(new Mesh(m => m.Glow(0x00FF00).Box(1, 1, 1))) { Pitch = 0 });
        game.WaitInRealTime(() =>
        {
            using var shot = DrawInRealTime(renderer);
            return shot.GetPixel(135, 240) == SKColors.Lime;
        });
    });

    private static SKBitmap DrawInRealTime(FrameRenderer renderer)
    {
        FrameBudget.BeginFrame();
        return Draw(renderer);
    }

    /// <summary>
    /// The renderer is declared after the window and so disposed before it, while the window it
    /// draws to still exists.
    /// </summary>
    private static void Render(Action<Driver, FrameRenderer> test) => Sandbox.Run(game =>
    {
        using var window = GameWindow.OpenOffscreen(270, 480);
        using var renderer = new FrameRenderer(window);
        test(game, renderer);
    });

    private static Camera AddCamera() =>
        new SceneObject("Camera") { Position = new(0, 35, -20), EulerAngles = new(60, 0, 0) }.Add(new Camera { FieldOfView = 45 });

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    private static SKBitmap Draw(FrameRenderer renderer)
    {
        renderer.Draw();
        using var image = renderer.Capture();
        return SKBitmap.FromImage(image);
    }

    private static SKColor ColorAt(SKBitmap picture, Camera camera, Vector3 point)
    {
        // Viewport height counts up from the bottom and pixel rows count down from the top: 0.75
        // in a picture 480 high is row 120.
        var seen = camera.WorldToViewportPoint(point);
        return picture.GetPixel((int)(seen.X * picture.Width), (int)((1 - seen.Y) * picture.Height));
    }
}
