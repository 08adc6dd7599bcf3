namespace Kerbside.Game;

/// <summary>Starts the audio ads once the remote settings have answered, and plays one in the levels that their rule names.</summary>
public sealed partial class OdeeoAds : SingletonMonoPersistent<OdeeoAds>
{
    private const int ScreenDensity = 328;

    public string _appKeyAndroid = "house", _iconPlacementID_Android_live = "house_icon";

    private static AudioAds? _config;

    /// <summary>The rule in force. It is read once, and kept for the run.</summary>
    public static AudioAds config => _config ??= GameConfig.GetSettingShowAudioAds();

    public static IconAdsPlacement? IconAdsPlacement { get; set; }

    public string GetAppKey => _appKeyAndroid;

    public string GetIconPlacementID => _iconPlacementID_Android_live;

    private static IAudioAdService Service => OutsideServices.AudioAds;

    /// <summary>Null until there is an ad to show or remove.</summary>
    private static string? Placement => Service.IsInitialized ? Existing?.GetIconPlacementID : null;

    /// <summary>Whether the level that is starting may carry an audio ad.</summary>
    public static bool CanShow(EGameMode mode, EGameType type) => mode == config.GameMode && (mode, type) switch
    {
        (EGameMode.Classic, EGameType.Normal) => config.CheckCanShow(PlayContext.Profile.CurrentlevelClassic),
        (EGameMode.Boss, _) => config.CheckCanShow(PlayContext.Profile.CurrentLevelBoss),
        _ => false,
    };

    public static void ShowAd()
    {
        if (Placement is not { } id || IconAdsPlacement is null || !Service.IsAdAvailable(id))
            return;

        Service.LinkIcon(id, IconAdsPlacement);
        Service.ShowAd(id);
    }

    public static void HideAd()
    {
        if (Placement is { } id)
            Service.RemoveAd(id);
    }

    /// <summary>Holds the ad that is playing, or lets it play on. A failure of the service goes no further than the log.</summary>
    public static void SetPaused(bool isPaused) => Log.Guard(() => Service.SetPaused(isPaused));

    [EventListen(Defines.Events.NoAds)]
    public void OnNoAds() => HideAd();

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;

        FirebaseRemoteConfigManager.OnRemoteFetchSuccess += Init;
        FirebaseRemoteConfigManager.OnRemoteFetchFail += InitFail;
    }

    protected override void OnEnable() => EventDispatch.Register(this);

    protected override void OnDisable() => EventDispatch.UnRegister(this);

    protected override void OnApplicationPause(bool isPaused) => Service.OnApplicationPause(isPaused);

    private void Init()
    {
        FirebaseRemoteConfigManager.OnRemoteFetchSuccess -= Init;
        CheckInitAds();
    }

    private void InitFail()
    {
        FirebaseRemoteConfigManager.OnRemoteFetchFail -= InitFail;
        CheckInitAds();
    }

    private void CheckInitAds()
    {
        if (!AdsManager.IsForcedAdEnabled() || Service.IsInitialized || !config.IsEnable)
            return;

        StopListening();
        Service.Initialized += OnInitialized;
        Service.InitializationFailed += OnInitializationFailed;
        Service.Initialize(GetAppKey, ScreenDensity);
    }

    private void OnInitialized()
    {
        StopListening();
        Service.CreateIconAd(GetIconPlacementID, FirebaseAnalyticsController.LogEventAudioAds);
    }

    private void OnInitializationFailed(string reason) => StopListening();

    private void StopListening()
    {
        Service.Initialized -= OnInitialized;
        Service.InitializationFailed -= OnInitializationFailed;
    }
}
