namespace Kerbside.Game;

/// <summary>Brings up the remote settings and the services that start with them, a second after it is added.</summary>
public sealed class FirebaseManager : Component
{
    private const float StartDelay = 1;

    private FirebaseRemoteConfigManager? _gameRemoteConfig;

    public delegate void OnFirebaseInitialisedCallback();

    public static event OnFirebaseInitialisedCallback? OnFirebaseInitialised;

    /// <summary>The services cannot run, so the whole run uses the built-in defaults.</summary>
    public static event OnFirebaseInitialisedCallback? OnFirebaseFailInitialised;

    public static FirebaseManager? Ins { get; private set; }

    public static bool IsInitialised { get; private set; }

    /// <param name="defaults">The game's own table is <see cref="RemoteDefaultData.BuiltIn"/>.</param>
    public void Init(DataTable defaults)
    {
        Ins = this;
        _gameRemoteConfig = SceneObject.Add(new FirebaseRemoteConfigManager(defaults));
    }

    public FirebaseRemoteConfigManager GetFirebaseRemoteConfigManager() =>
        _gameRemoteConfig ?? throw new InvalidOperationException($"{nameof(Init)} has not been called.");

    protected override void Awake()
    {
        IPDetector.Instance.RequestIP(this);
        FirebaseAnalytics.GetUDID();
        StartRoutine(StartServices());
    }

    private static IEnumerator<Wait> StartServices()
    {
        yield return Wait.Realtime(StartDelay);

        var check = OutsideServices.RemoteSettings.CheckDependencies();
        yield return Wait.For(check);
        if (!check.IsCompletedSuccessfully || !check.Result)
        {
            OnFirebaseFailInitialised?.Invoke();
            yield break;
        }

        IsInitialised = true;
        OutsideServices.Analytics.IsCollecting = true;
        OutsideServices.CrashLog.IsCollecting = true;
        foreach (var listener in Delegate.EnumerateInvocationList(OnFirebaseInitialised))
            Log.Guard(listener.Invoke);
        OutsideServices.Attribution.AreServicesReady = true;
    }
}
