namespace Kerbside.Game;

/// <summary>The service that plays a short ad over the game and shows an icon for it. Its events come on the main thread.</summary>
public interface IAudioAdService
{
    event Action? Initialized;

    /// <summary>Carries the reason.</summary>
    event Action<string>? InitializationFailed;

    bool IsInitialized { get; }

    void Initialize(string appKey, int screenDensity);

    void CreateIconAd(string placementId, Action<AudioAdImpression> onImpression);

    bool IsAdAvailable(string placementId);

    /// <summary>The icon goes in the upper left corner of that rectangle, as large as fits.</summary>
    void LinkIcon(string placementId, IconAdsPlacement placement);

    void ShowAd(string placementId);

    void RemoveAd(string placementId);

    /// <summary>The game holds the ad, or lets it play on.</summary>
    void SetPaused(bool isPaused);

    void OnApplicationPause(bool isPaused);
}
