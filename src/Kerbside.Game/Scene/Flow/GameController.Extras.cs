namespace Kerbside.Game;

public sealed partial class GameController
{
    /// <summary>Set from the request for a booster video until its dialog has closed.</summary>
    public static bool isInterruptedByAds { get; set; }

    /// <summary>Brings the pieces onto a board that was prepared without them.</summary>
    public static void StartGame()
    {
        instance.StartRoutine(LevelController.LoadObstaclesAndCars());
        CameraController.ChangeAngleToGamePosition(LevelController.CurrentLevel);
    }

    public void Init() => PlayHandHint();
}
