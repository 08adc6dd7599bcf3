/*
 * Projects points of the board onto the screen to check what the gameplay camera shows, on phone,
 * reference and tablet shapes. Boards from the level library, the generator's limits and the
 * largest allowed sizes must stay clear of the HUD, and the expected fitted widths are pinned by
 * tables. Further tests resize the window or reverse the camera during its moves, and wait before
 * measuring where it ends. AssertFilledWidth and AssertLens hold the shared geometry, and both
 * read the current Screen and camera, so they have to run after the resize they check.
 */
namespace Kerbside.Game.Tests;

/// <summary>The gameplay camera: how it frames each board, and its moves between the views.</summary>
public class CameraTests
{
    /// <summary>The HUD's top rows, down from the top of the screen.</summary>
    private const float HudTop = 260;

    /// <summary>Above the HUD's row of buttons over the banner.</summary>
    private const float HudBottom = 330;

    /// <summary>A tall phone's, the reference and a tablet's.</summary>
    private static readonly Vector2[] Shapes = [new(9, 21), new(9, 16), new(3, 4)];

    [Fact]
    public void Every_board_of_the_game_fits_clear_of_the_hud_on_screens_of_every_shape() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        var classic = LevelLibrary.SequencePacks.Append(LevelLibrary.ClassicPack).SelectMany(pack => pack.levelData);
        foreach (var shape in Shapes)
        {
            game.Resize(shape.X, shape.Y);
            AssertFit(EGameMode.Classic, EGameType.Normal, [.. LevelLibrary.Classic.GetLevels(), .. classic.Select(one => one.levelData)]);
            AssertFit(EGameMode.Classic, EGameType.Normal, GeneratedExtremes());
            AssertFit(EGameMode.Classic, EGameType.Normal, PlayedExtremes());
            AssertFit(EGameMode.Classic, EGameType.FTEC, LevelLibrary.FreeTheBus.GetLevels());
            AssertFit(EGameMode.Classic, EGameType.MSL, LevelLibrary.MultiStage.MslLevels.SelectMany(level => level.Stages));
            AssertFit(EGameMode.Boss, EGameType.Normal, LevelLibrary.Boss.GetLevels());
            AssertFit(EGameMode.FindCar, EGameType.Normal, LevelLibrary.FindCar.GetLevels());
            AssertFit(EGameMode.Escapse, EGameType.Normal, LevelLibrary.ChallengeNormal.GetLevels());
            AssertFit(EGameMode.Escapse, EGameType.Normal, LevelLibrary.ChallengeHard.GetLevels());
        }

        // Sets the mode before any board is framed, because the framing and the height of the
        // HUD's lower edge both depend on it.
        void AssertFit(EGameMode mode, EGameType type, IEnumerable<Level> levels)
        {
            const float CarHeight = 1.8f;
            GameController.SetGameMode(mode, type);
            Assert.NotEmpty(levels);

            // A classic level has the row of side buttons above the bottom row.
            float bottom = mode == EGameMode.Classic
                ? GameUIController.Ins.SideButtons.Max(button => button.RectObject.ScreenRect.Max.Y)
                : HudBottom;
            // Screen positions count upwards from the bottom, so the clear area starts at the top
            // of the lower buttons and loses the HUD's rows at its upper end.
            var clearOfHud = new Rect(0, bottom, Screen.Width, Screen.Height - HudTop - bottom);
            // One level of each size is enough here, which keeps the run short with so many packs.
            foreach (var level in levels.DistinctBy(level => level.Size))
            {
                CameraController.ChangeAngleToGamePosition(level);
                game.Seconds(0.6f);
                var size = new Vector3(level.Size.X, CarHeight, level.Size.Y);
                // The three bits of i choose the corner of a box as high as a car. For i = 5 they
                // are 1, 0 and 1, which gives the corner at full width and full depth on the
                // ground. The upper corners matter because a car's roof reaches further on screen
                // than its base.
                Assert.All(Enumerable.Range(0, 8).Select(i => size * new Vector3(i & 1, i >> 1 & 1, i >> 2)), corner => Assert.True(
                    clearOfHud.Contains(Driver.ScreenPointOf(corner)), $"{level.Name} on {Screen.Size}: {Driver.ScreenPointOf(corner)}"));
                // The challenge uses an orthographic view, whose width is checked by the next test
                // instead.
                if (mode != EGameMode.Escapse)
                    AssertFilledWidth();
            }
        }
    });

    /// <summary>Boards of the largest sizes that a file of levels may hold, such as a downloaded pack.</summary>
    private static IEnumerable<Level> PlayedExtremes() =>
        from width in (int[])[10, LevelRules.MaxSide]
        from height in (int[])[10, LevelRules.MaxSide]
        select new Level { Name = $"{width} x {height}", Size = new(width, height) };

    /// <summary>Boards of the corners of each design's sizes, the widest and the narrowest that the generator makes.</summary>
    private static IEnumerable<Level> GeneratedExtremes() =>
        from design in PRandomizeConfigurations.BuiltIn.LevelClassicDesign.ClassicLevelRandomizes!.array!
        from width in (int[])[design!.WidthRange.X, design.WidthRange.Y - 1]
        from height in (int[])[design.HeightRange.X, design.HeightRange.Y - 1]
        select new Level { Name = "generated", Size = new(width, height) };

    [Fact]
    public void A_board_is_framed_again_when_the_window_changes_shape_with_the_wider_bounds_of_a_tablet() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        (Level Board, float OnPhone, float OnTablet)[] cases =
        [
            (new() { Size = new(23, 23) }, 31.5f, 35), (new() { Size = new(20, 23) }, 31.5f, 32.15f),
            (new() { Size = new(16, 34) }, 25, 30), (new FindCarLevel { Size = new(16, 34) }, 25, 32.92f),
        ];
        // A 3:5 screen still takes the bounds of a phone: a tablet's apply only to a wider one.
        foreach (var shape in Shapes.Append(new(9, 19.5f)).Append(new(3, 5)))
        {
            game.Resize(shape.X, shape.Y);
            // 3 / 5 divides to the same float as 0.6f, and the comparison is strict, so that shape
            // stays with the phones.
            bool isTablet = shape.X / shape.Y > 0.6f;
            Assert.Equal(isTablet, CameraController.IsIpadRatio());
            foreach (var (board, onPhone, onTablet) in cases)
            {
                // The 20 x 23 board would take 32.15: a phone cuts that to 31.5 and a tablet lets
                // it through. The 23 x 23 board reaches the limit on both, 31.5 and 35.
                CameraController.CalculateCenterPointAndWidth(board, out _, out float width);
                Assert.Equal(isTablet ? onTablet : onPhone, width, 0.01f);
            }
        }

        // The board in play is framed again at once, and the challenge's flat view keeps its width too.
        var huge = Board(23, 23);
        game.StartLevel(huge);
        foreach (var shape in Shapes)
        {
            game.Resize(shape.X, shape.Y);
            Assert.Equal(shape.X / shape.Y > 0.6f ? 35 : 31.5f, CameraController.MapWidth);
            AssertFilledWidth();
        }

        GameController.SetGameMode(EGameMode.Escapse);
        game.StartLevel(LevelLibrary.ChallengeNormal.GetLevels().MaxBy(level => level.Size.X)!);
        foreach (var shape in Shapes)
        {
            game.Resize(shape.X, shape.Y);
            Assert.True(CameraController.MainCamera.Orthographic);
            // OrthographicSize is half the height of the view, so times the aspect it is half the
            // width. That has to stay at 0.5625 * 16.5 = 9.28 on each shape.
            Assert.Equal(0.5625f * 16.5f, CameraController.MainCamera.OrthographicSize * Screen.Aspect, 0.001f);
        }
    });

    [Fact]
    public void The_views_take_the_new_shape_during_the_splash_at_home_and_in_mid_move() => Playthrough.Run(game =>
    {
        game.Resize(3, 4);
        game.StartAtMenu();
        // The home position is noted before any move, to show at the end that the interrupted
        // trips have not shifted it.
        var (level, home) = (LevelController.CurrentLevel, LevelController.Environment.homeCamData.CameraPos);
        AssertLens();

        game.Resize(9, 21);
        AssertLens();

        // Halfway to the board, and halfway back.
        CameraController.ChangeAngleToGamePosition(level);
        game.Seconds(0.7f);
        game.Resize(1920, 1080);
        // The wait lets the interrupted move run to its end, so what is checked is the final view
        // after a resize on the way.
        game.Seconds(2);
        AssertLens();
        AssertFilledWidth();

        CameraController.OnBackToHomeTransition(false);
        game.Seconds(0.5f);
        game.Resize(444, 960);
        game.Seconds(2);
        AssertLens();
        Assert.True(CameraController.Position.FuzzyEquals(home, 0.001f));
    });

    [Fact]
    public void The_flat_camera_helpers_refit_when_the_window_changes_shape() => Sandbox.Run(game =>
    {
        var camera = new SceneObject("Eye").Add(new Camera { Orthographic = true });
        // The model is 30 wide, and CameraScript fits exactly that, so half the width of the view
        // is 15 further down. CameraScaler takes no model and keeps its own half width of 16 / 9 *
        // 7.8 = 13.87.
        var rink = camera.SceneObject.AddModel("Rink", new(m => m.Solid(Color.White).Plane(30, 10)), at: Vector3.UnitZ * 20);
        var scaler = camera.SceneObject.Add<CameraScaler>();
        foreach (var shape in Shapes)
        {
            game.Resize(shape.X, shape.Y);
            Assert.Equal(16f / 9 * 7.8f, camera.OrthographicSize * camera.Aspect, 0.001f);
        }

        // Both helpers set the size of the same camera, so the first is disabled before the second
        // is tried.
        scaler.Enabled = false;
        camera.SceneObject.Add(new CameraScript(rink));
        foreach (var shape in Shapes)
        {
            game.Resize(shape.X, shape.Y);
            Assert.Equal(15, camera.OrthographicSize * camera.Aspect, 0.001f);
        }
    });

    [Fact]
    public void A_level_plays_on_to_a_win_through_windows_resized_in_mid_level_and_in_mid_drag() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        // At least six moves are needed: three are spent on the resizes, and the rest must still
        // lead to the win.
        var level = LevelLibrary.ClassicPack.levelData.Select(entry => entry.levelData).First(level => level.Solution.Count >= 6);
        game.StartLevel(level);
        var moves = level.Solution;

        game.Resize(810, 1080);
        AssertFilledWidth();
        game.Move(moves[0].Car, moves[0].Direction);

        // The finger is down on a car while the window goes tall, then wide.
        game.Drag(game.Car(moves[1].Car), moves[1].Direction, resizingTo: new(444, 960));
        AssertFilledWidth();
        game.WaitForCars();
        game.Drag(game.Car(moves[2].Car), moves[2].Direction, resizingTo: new(1920, 1080));
        AssertFilledWidth();

        // And once more while a car drives, which the next may have to wait for.
        game.Resize(540, 960);
        game.WaitForCars();
        // The first three moves have been made above. Repeating or skipping one would break the
        // order that the solution relies on.
        foreach (var (car, direction) in moves.Skip(3))
            game.Move(car, direction);
        game.WaitUntil(() => GameController.WinStage);
    });

    [Fact]
    public void The_fitted_width_follows_the_shape_and_the_kind_of_the_board() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        (string Name, int W, int H, float Width, float CentreZ)[] cases =
        [
            ("plain", 10, 15, 17.69f, 7.5f), ("small", 6, 6, 15, 3), ("huge", 23, 23, 31.5f, 11.5f), ("long", 16, 30, 25, 15.75f),
            ("FreeTheBus-small", 8, 8, 20, 4.75f), ("FreeTheBus-long", 14, 24, 25, 12.75f), ("not so long", 14, 24, 26.15f, 12),
        ];
        // Widths that meet no limit fit (14 * width + 6 * height) / 13: 10 x 15 gives 230 / 13 =
        // 17.69. By that measure 6 x 6 would be 9.23 and is raised to 15. The centre is half the
        // height, plus 0.75 for the 16 x 30 board and for those named FreeTheBus.
        foreach (var (name, w, h, expected, centreZ) in cases)
        {
            CameraController.CalculateCenterPointAndWidth(new() { Name = name, Size = new(w, h) }, out var centre, out float width);
            Assert.Equal(expected, width, 0.01f);
            Assert.Equal(new(w / 2f, 0, centreZ), centre);
        }
    });

    [Fact]
    public void The_last_move_asked_for_wins() => Playthrough.Run(game =>
    {
        game.StartAtMenu();
        var (level, home) = (LevelController.CurrentLevel, LevelController.Environment.homeCamData.CameraPos);
        // The challenge mode makes the approach end in an orthographic view, which gives the
        // return a projection to undo as well as a position.
        GameController.SetGameMode(EGameMode.Escapse);

        // Turning back during the approach, during the blend to orthographic, and after it.
        foreach (float seconds in (float[])[0.5f, 1.2f, 2])
        {
            CameraController.ChangeAngleToGamePosition(level);
            game.Seconds(seconds);
            // At 1.2 seconds the blend is under way but not complete, so only the longest wait
            // finds the camera orthographic.
            Assert.Equal(seconds == 2, CameraController.MainCamera.Orthographic);

            CameraController.OnBackToHomeTransition(false);
            game.Seconds(2);
            Assert.Equal(CameraState.Home, CameraController.CurrentCamState);
            Assert.True(CameraController.Position.FuzzyEquals(home, 0.001f));
            // M34 is 1 in a full perspective projection and 0 in an orthographic one, so this
            // shows that no part of the blend is left over.
            Assert.Equal(1, CameraController.MainCamera.ProjectionMatrix.M34);
        }
    });

    /// <summary>The fitted width, where the camera looks, fills the width of the screen as on a 9:16 one.</summary>
    private static void AssertFilledWidth()
    {
        var (eye, forward) = (CameraController.Position, CameraController.Forward);
        // Follows the line of sight down to the ground, where Y is 0. From a height of 10 with a
        // forward Y of -0.5, the quotient is -20, so the point lies 20 units ahead. The camera
        // must not look level, or this would divide by zero.
        var middle = eye - forward * (eye.Y / forward.Y);
        // Half the fitted width along the camera's own right, so its two ends should land on the
        // left and right edges of the screen, within a pixel.
        var edge = CameraController.Rotation * Vector3.UnitX * CameraController.MapWidth / 2;
        Assert.Equal(0, Driver.ScreenPointOf(middle - edge).X, 1f);
        Assert.Equal(Screen.Width, Driver.ScreenPointOf(middle + edge).X, 1f);
    }

    /// <summary>
    /// The first two rows hold one car of 2 x 3, so the height must be at least 2 for it to be
    /// whole. Each row is padded to one cell short of the width and closed with an obstacle.
    /// </summary>
    private static Level Board(int width, int height) => LevelText.Parse("level test\nboard\n" + string.Join('\n',
        Enumerable.Range(0, height).Select(row => (row < 2 ? "aaa" : "#").PadRight(width - 1, '.') + '#'))).Single();

    /// <summary>The vertical field of view that shows on this screen as much width as 40 degrees show on a 9:16 one.</summary>
    private static void AssertLens()
    {
        // On a 9:16 screen the factor is 1 and the angle stays at 40 degrees. A 3:4 screen is
        // wider, so its factor is 0.75 and the angle falls to about 30.5 degrees.
        float expected = 2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(20)) * 9 / 16 / Screen.Aspect);
        Assert.Equal(float.RadiansToDegrees(expected), CameraController.MainCamera.FieldOfView, 0.01f);
    }
}
