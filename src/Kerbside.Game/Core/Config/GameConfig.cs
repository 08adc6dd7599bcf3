using static Kerbside.Game.RemoteDefines;

namespace Kerbside.Game;

/// <summary>
/// The one place to ask for a tunable rule. A served value that fails its test gives way to the built-in default, so that no bad
/// remote value reaches the game. The component must exist before the first fetch succeeds; the getters do not need it.
/// </summary>
public sealed partial class GameConfig : SingletonPersistentAutoCreate<GameConfig>
{
    protected override void Awake()
    {
        base.Awake();
        if (!IsDuplicate)
            FirebaseRemoteConfigManager.OnRemoteFetchSuccess += Init;
    }

    protected override void OnDestroy() => FirebaseRemoteConfigManager.OnRemoteFetchSuccess -= Init;

    private static T Default<T>(string key) where T : class =>
        RemoteConfig.GetValueDefault<T>(key) ?? throw new InvalidOperationException($"The remote key \"{key}\" has no built-in default.");

    private static T Served<T>(string key) where T : class => RemoteConfig.GetValue<T>(key) ?? Default<T>(key);

    private static T Valid<T>(string key, Func<T, bool> isValid) where T : class =>
        Served<T>(key) is var served && isValid(served) ? served : Default<T>(key);

    private static int AtLeast(int least, string key) =>
        RemoteConfig.GetInt(key) is var served && served >= least ? served : RemoteConfig.GetIntDefault(key);

    private void Init()
    {
        FirebaseRemoteConfigManager.OnRemoteFetchSuccess -= Init;

        int spacing = AtLeast(0, TIME_WAIT_TO_SHOW_INTERSTITIAL);
        Log.Info($"[Config] TimeWaitToShowInterstitial: {spacing}");
        AdsManager.InterstitialShowingDelay = spacing;

        var pack = RemoteConfig.GetValue<LevelRemoteConfig>(LEVEL_COLLECTION) ?? new();
        LevelBundleManager.Instance.CheckDownloadBundle(pack.GetData(), (uint)pack.GetVersion());
    }
}
