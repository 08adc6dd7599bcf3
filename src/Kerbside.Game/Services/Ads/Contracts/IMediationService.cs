namespace Kerbside.Game;

/// <summary>The service that finds and shows ads. It may raise its events on any thread.</summary>
public interface IMediationService
{
    event Action<AdEvent>? Reported;

    event Action<AdImpression>? ImpressionRecorded;

    /// <summary>The game stands still while a full-screen ad is open.</summary>
    bool PausesGame { get; set; }

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Logs whether the service is set up as it should be.</summary>
    void ValidateIntegration();

    void Start(string appKey);

    void SetConsent(bool isGranted);

    void SetPaused(bool isPaused);

    /// <summary>Lets a bid compete for the next load.</summary>
    void SetNetworkData(string slotId, string bid);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    void LoadBanner(BannerSize size, BannerPosition position);

    void SetBannerVisible(bool isVisible);

    void DestroyBanner();
}
