namespace Kerbside.Game;

/// <summary>
/// The client of the remote settings. It hands the service its defaults, fetches once, and answers <see cref="RemoteConfig"/>.
/// </summary>
public sealed partial class FirebaseRemoteConfigManager(DataTable defaults) : Component
{
    private DataTable _remoteDataDefault = defaults;
    private bool _isFetchedNewData;

    public delegate void OnRemoteFetchSuccessCallback();

    /// <summary>The fetched values are now the ones served.</summary>
    public static event OnRemoteFetchSuccessCallback? OnRemoteFetchSuccess;

    public static event OnRemoteFetchSuccessCallback? OnRemoteFetchFail;

    /// <summary>Every getter answers from the default table, whatever has been fetched.</summary>
    public bool IsForceUsingRemoteDefault { get; set; }

    /// <summary>The service has been handed the defaults, and the getters ask it from now on.</summary>
    public bool IsCheckFireBaseCompleted { get; private set; }

    private static IRemoteConfigService Service => OutsideServices.RemoteSettings;

    public void SetRemoteData(DataTable table) => _remoteDataDefault = table;

    public void FetchDataAsync()
    {
        if (IsCheckFireBaseCompleted && !_isFetchedNewData)
            StartRoutine(FetchAndActivate());
    }

    protected override void Awake() => FirebaseManager.OnFirebaseInitialised += FirebaseInitialised;

    protected override void OnDestroy() => FirebaseManager.OnFirebaseInitialised -= FirebaseInitialised;

    // The start-up waits on these events, so one listener's failure must not keep them from the rest.
    private static void Raise(OnRemoteFetchSuccessCallback? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener.Invoke);
    }

    private void FirebaseInitialised()
    {
        FirebaseManager.OnFirebaseInitialised -= FirebaseInitialised;
        StartRoutine(HandOverDefaults());
    }

    private IEnumerator<Wait> HandOverDefaults()
    {
        yield return Wait.Frame;
        yield return Wait.For(Service.SetDefaults(_remoteDataDefault.GetAllValue()));
        IsCheckFireBaseCompleted = true;
        FetchDataAsync();
    }

    private IEnumerator<Wait> FetchAndActivate()
    {
        var fetch = Service.Fetch();
        yield return Wait.For(fetch);
        if (fetch.IsCompletedSuccessfully)
        {
            _isFetchedNewData = true;
        }
        else
        {
            Log.Warning($"[Config] The remote settings were not fetched: {fetch.Exception?.InnerException?.Message}");
            Raise(OnRemoteFetchFail);
        }

        if (!Service.LastFetchSucceeded)
            yield break;

        yield return Wait.For(Service.Activate());

        // What the listeners do at the start is slow the first time, and the fetch's own reading may have filled this frame.
        yield return Wait.Frame;
        Raise(OnRemoteFetchSuccess);
    }
}
