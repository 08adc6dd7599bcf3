/*
 * Sets up the boot scene in a single pass: the splash canvas with its BootLoader, the Initialiser
 * with its list of service modules, then the managers, each on a scene object of its own.
 * BootLoader unloads the scene by Name once the game is open.
 */
namespace Kerbside.Game;

/// <summary>The first scene: the splash, the services, and the managers that stay for the whole run.</summary>
public static class BootScene
{
    public const string Name = "1.BootLoader";

    public static void Build()
    {
        Canvas.Create("Splash", SortingOrders.Splash).SceneObject.Add<BootLoader>();
        // The argument order is the start order: ProjectInitSettings walks the list from first to
        // last, for creating as for starting, so the local settings come before the services.
        new SceneObject(nameof(Initialiser)).Add(new Initialiser(new ProjectInitSettings(
            new PrefsInitModule(),
            new FirebaseInitModule(),
            new FirebaseMessagesInitModule(),
            new FacebookInitModule(),
            AppsFlyerInitModule.FromSettings(ServiceSettings.Current),
            new AdsManagerInitModule(),
            new IAPManagerInitModule())));
        Place<SceneGameManager>();
        Place<UIDialogController>();
        Place<UmpManager>();
        Place<DeepLinkManager>();
        Place<OdeeoAds>();
        Place<AdvertyAds>();
        Place<FirebaseMessaging>().Init();
        Place<TrackingManager>().SceneObject.KeepAcrossScenes();
        _ = GameConfig.Instance;
        DeveloperConsole.Install();
    }

    private static T Place<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();
}
