namespace Kerbside.Game.Tests;

/// <summary>The gameplay camera: how it frames each board, and its moves between the views.</summary>
public class CameraTests
{
    /// <summary>Below the HUD's top rows.</summary>
    private const float HudTop = 1920 - 260;

    /// <summary>Above the HUD's row of buttons over the banner.</summary>
    private const float HudBottom = 330;

    [Fact]
    public void Every_board_of_the_game_fits_on_screen_clear_of_the_hud() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        var classic = LevelLibrary.SequencePacks.Append(LevelLibrary.ClassicPack).SelectMany(pack => pack.levelData);
        AssertFit(EGameMode.Classic, EGameType.Normal, [.. LevelLibrary.Classic.GetLevels(), .. classic.Select(each => each.levelData)]);
        AssertFit(EGameMode.Classic, EGameType.Normal, GeneratedExtremes());
        AssertFit(EGameMode.Classic, EGameType.FTEC, LevelLibrary.FreeTheBus.GetLevels());
        AssertFit(EGameMode.Classic, EGameType.MSL, LevelLibrary.MultiStage.MslLevels.SelectMany(level => level.Stages));
        AssertFit(EGameMode.Boss, EGameType.Normal, LevelLibrary.Boss.GetLevels());
        AssertFit(EGameMode.FindCar, EGameType.Normal, LevelLibrary.FindCar.GetLevels());
        AssertFit(EGameMode.Escapse, EGameType.Normal, LevelLibrary.ChallengeNormal.GetLevels());
        AssertFit(EGameMode.Escapse, EGameType.Normal, LevelLibrary.ChallengeHard.GetLevels());

        void AssertFit(EGameMode mode, EGameType type, IEnumerable<Level> levels)
        {
            const float CarHeight = 1.8f;
            GameController.SetGameMode(mode, type);
            Assert.NotEmpty(levels);

            // A classic level has the row of side buttons above the bottom row.
            float bottom = mode == EGameMode.Classic
                ? GameUIController.Ins.SideButtons.Max(button => button.RectObject.ScreenRect.Max.Y)
                : HudBottom;
            var clearOfHud = new Rect(0, bottom, Screen.Width, HudTop - bottom);
            foreach (var level in levels.DistinctBy(level => level.Size))
            {
                CameraController.ChangeAngleToGamePosition(level);
                game.Seconds(0.6f);
                var size = new Vector3(level.Size.X, CarHeight, level.Size.Y);
                Assert.All(Enumerable.Range(0, 8).Select(i => size * new Vector3(i & 1, i >> 1 & 1, i >> 2)), corner =>
                    Assert.True(clearOfHud.Contains(Driver.ScreenPointOf(corner)), $"{level.Name}: {Driver.ScreenPointOf(corner)}"));
            }
        }
    });

    /// <summary>Boards of the corners of each design's sizes, the widest and the narrowest that the generator makes.</summary>
    private static IEnumerable<Level> GeneratedExtremes() =>
        from design in PRandomizeConfigurations.BuiltIn.LevelClassicDesign.ClassicLevelRandomizes!.array!
        from width in (int[])[design!.WidthRange.X, design.WidthRange.Y - 1]
        from height in (int[])[design.HeightRange.X, design.HeightRange.Y - 1]
        select new Level { Name = "generated", Size = new(width, height) };

    [Fact]
    public void The_fitted_width_follows_the_shape_and_the_kind_of_the_board() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        (string Name, int W, int H, float Width, float CentreZ)[] cases =
        [
            ("plain", 10, 15, 17.69f, 7.5f), ("small", 6, 6, 15, 3), ("huge", 23, 23, 31.5f, 11.5f), ("long", 16, 30, 25, 15.75f),
            ("FreeTheBus-small", 8, 8, 20, 4.75f), ("FreeTheBus-long", 14, 24, 25, 12.75f), ("not so long", 14, 24, 26.15f, 12),
        ];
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
        GameController.SetGameMode(EGameMode.Escapse);

        // Turning back during the approach, during the blend to orthographic, and after it.
        foreach (float seconds in (float[])[0.5f, 1.2f, 2])
        {
            CameraController.ChangeAngleToGamePosition(level);
            game.Seconds(seconds);
            Assert.Equal(seconds == 2, CameraController.MainCamera.Orthographic);

            CameraController.OnBackToHomeTransition(false);
            game.Seconds(2);
            Assert.Equal(CameraState.Home, CameraController.CurrentCamState);
            Assert.True(CameraController.Position.FuzzyEquals(home, 0.001f));
            Assert.Equal(1, CameraController.MainCamera.ProjectionMatrix.M34);
        }
    });
}
