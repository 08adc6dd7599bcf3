/*
 * Builds the gameplay scene's objects in one pass. The controllers share one Managers object, but
 * SceneGame joins it late, because it is constructed from the camera and is then handed the
 * level's board.
 */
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
        // The Camera is read off the object as soon as CameraController is added, so that
        // controller has to supply it.
        var camera = new SceneObject("Camera").Add<CameraController>().GetComponent<Camera>();
        new SceneObject("Lights").Add<LightManager>();
        managers.Add(new SceneGame(camera)).AddObject(level.Board);
        var modes = new SceneObject("Modes");
        modes.Add<GameControllerFindCar>();
        modes.Add<GameControllerFTEC>();
        modes.Add<GameControllerMSL>();
    }
}
