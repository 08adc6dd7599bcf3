namespace Kerbside.Game;

public sealed partial class GameController
{
    private const int HomeLevelIndex = 3;

    /// <summary>The level that stands behind the main menu.</summary>
    public static Level LevelHome => LevelLibrary.Classic.GetLevel(HomeLevelIndex, false)!;

    /// <summary>Set from the request for a booster video until its dialog has closed.</summary>
    public static bool isInterruptedByAds { get; set; }

    /// <summary>Brings the pieces onto a board that was prepared without them.</summary>
    public static void StartGame()
    {
        instance.StartRoutine(LevelController.LoadObstaclesAndCars());
        CameraController.ChangeAngleToGamePosition(LevelController.CurrentLevel);
    }

    public void Init() => PlayHandHint();

    public static Level? GetGameLevelBossFromData(int index, bool repeat) => BossLevelOf(LevelDatabase, index, repeat);
}
