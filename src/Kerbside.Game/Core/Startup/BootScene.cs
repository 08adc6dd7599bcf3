namespace Kerbside.Game;

/// <summary>The first scene: the splash, the services, and the managers that stay for the whole run.</summary>
public static class BootScene
{
    public const string Name = "1.BootLoader";

    public static void Build()
    {
        Canvas.Create("Splash", SortingOrders.Splash).SceneObject.Add<BootLoader>();
        new SceneObject(nameof(Initialiser)).Add(new Initialiser(new ProjectInitSettings(
            new PrefsInitModule(),
            new FirebaseInitModule(),
            new FirebaseMessagesInitModule(),
            // TODO(#11): the social and attribution modules.
            new AdsManagerInitModule(),
            new IAPManagerInitModule())));
        new SceneObject(nameof(SceneGameManager)).Add<SceneGameManager>();
        new SceneObject(nameof(UIDialogController)).Add<UIDialogController>();
        _ = GameConfig.Instance;
    }
}
