namespace Kerbside.Game;

/// <summary>The game's entry point, for whichever host runs it.</summary>
public static class KerbsideGame
{
    /// <summary>Loads the first scene. The host has started the <see cref="Application"/> and steps the frames from here on.</summary>
    public static void Start()
    {
        GameTexts.Install();
        Scenes.Register(BootScene.Name, BootScene.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
        Scenes.Register(SceneGameManager.CitySceneName, CityScene.Build);
        Scenes.Active = Scenes.Load(BootScene.Name);
    }
}
