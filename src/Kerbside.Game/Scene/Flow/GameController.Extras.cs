namespace Kerbside.Game;

public sealed partial class GameController
{
    /// <summary>Brings the pieces onto a board that was prepared without them.</summary>
    public static void StartGame()
    {
        instance.StartRoutine(LevelController.LoadObstaclesAndCars());
        CameraController.ChangeAngleToGamePosition(LevelController.CurrentLevel);
    }

    public void Init() => PlayHandHint();
}
