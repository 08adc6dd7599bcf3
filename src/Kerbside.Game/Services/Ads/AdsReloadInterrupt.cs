namespace Kerbside.Game;

/// <summary>
/// Checks the network on each return to the foreground: the banner is reloaded or dropped, and the video buttons are told
/// whether a video can be had.
/// </summary>
public sealed class AdsReloadInterrupt : Component
{
    private const int MaxChecks = 3;
    private const float SecondsBetweenChecks = 2;
    private const float BannerShowDelay = 0.2f;

    private bool _isCheckedDestroyBanner;
    private bool _isCheckingInternet;
    private int _countCheck;

    /// <summary>The verdict, each time a round of checks ends.</summary>
    public static event Action<bool>? OnCompleteCheckInternet;

    /// <summary>The verdict of the last check.</summary>
    public static bool IsInternetAvail { get; private set; } = true;

    /// <summary>The rule by which every video button greys itself out.</summary>
    public static bool CanWatchAds => !InternetConnectionWatcher.IsTurnOffWifi && IsInternetAvail;

    protected override void Awake()
    {
        if (InternetConnectionWatcher.IsTurnOffWifi)
            IsInternetAvail = false;
    }

    protected override void OnEnable()
    {
        SceneObject.KeepAcrossScenes();
        AdsManager.OnBannerAdLoadedEvent += OnShowBannerWhenLoaded;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus || !AdsManager.IsInitAds)
            return;

        _countCheck = 0;
        _isCheckedDestroyBanner = false;
        if (BuildCityManager.Existing?.ScheduleClaimReminder() == false)
            CitySaveData.CheckNotiClaim();
        if (!_isCheckingInternet && !AdsManager.IsInterruptToShowAds)
        {
            _isCheckingInternet = true;
            Check();
        }

        AdsManager.IsInterruptToShowAds = false;
    }

    protected override void OnDisable() => AdsManager.OnBannerAdLoadedEvent -= OnShowBannerWhenLoaded;

    /// <summary>The provider loads banners hidden; this is what brings one on screen.</summary>
    private void OnShowBannerWhenLoaded() => Tween.Delay(this, BannerShowDelay, () =>
    {
        if (AdsManager.IsShowingBanner)
            AdsManager.ShowBanner();
    }).IgnoreTimeScale();

    private void Check()
    {
        try
        {
            InternetConnectionWatcher.Instance.CheckInternet((hasInternet, _) => OnChecked(hasInternet));
        }
        catch (Exception error)
        {
            _isCheckingInternet = false;
            FirebaseAnalyticsController.LogCrashEvent($"AdsReloadInterrupt: {error.Message} {error}");
        }
    }

    private void OnChecked(bool hasInternet)
    {
        IsInternetAvail = hasInternet;
        if (hasInternet)
        {
            AdsManager.RequestBanner();
        }
        else if (!_isCheckedDestroyBanner)
        {
            _isCheckedDestroyBanner = true;
            AdsManager.DestroyBanner();
        }

        if (!hasInternet && ++_countCheck < MaxChecks)
        {
            Tween.Delay(this, SecondsBetweenChecks, Check).IgnoreTimeScale();
            return;
        }

        _isCheckingInternet = false;
        OnCompleteCheckInternet?.Invoke(hasInternet);
    }
}
