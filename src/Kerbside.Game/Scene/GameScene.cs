namespace Kerbside.Game;

/// <summary>The gameplay scene: the board with its camera and HUD. The main menu shows over it too.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static void Build()
    {
        var managers = new SceneObject("Managers");
        managers.Add<GameController>();
        managers.Add<GameAudioController>();
        managers.Add<ChallengeController>();
        var level = new SceneObject("Level").Add<LevelController>();
        Canvas.Create("Touch", SortingOrders.BoardTouch).SceneObject.Add<UITouchHandler>();
        new SceneObject("Interface").Add<UIController>();
        new SceneObject("Tutorial").Add<TutorialController>();
        // TODO(#5): give the SceneGame the gameplay camera.
        managers.Add(new SceneGame(null)).AddObject(level.Board);
        // TODO(#5): the CameraController and the LightManager.
        var modes = new SceneObject("Modes");
        modes.Add<GameControllerFindCar>();
        modes.Add<GameControllerFTEC>();
        modes.Add<GameControllerMSL>();
    }
}
