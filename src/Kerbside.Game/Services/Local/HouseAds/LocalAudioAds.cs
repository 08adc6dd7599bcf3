namespace Kerbside.Game;

/// <summary>Audio ads with one placement and one tune, the house jingle. A player who has turned the sound off gets none.</summary>
public sealed class LocalAudioAds : IAudioAdService
{
    private const double NominalRevenue = 0.002;

    private Action<AudioAdImpression>? recordImpression;
    private RectObject? iconHolder;
    private bool isGamePaused;
    private bool isAppPaused;

    public event Action? Initialized;

    // There is nothing here that could fail.
    public event Action<string>? InitializationFailed { add { } remove { } }

    public bool IsInitialized { get; private set; }

    /// <summary>The ad that is under way, if one is.</summary>
    public HouseAudioAd? Playing { get => field is { IsOver: false } ? field : null; private set; }

    public void Initialize(string appKey, int screenDensity)
    {
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void CreateIconAd(string placementId, Action<AudioAdImpression> onImpression) => recordImpression = onImpression;

    public bool IsAdAvailable(string placementId) => recordImpression is not null && Playing is null && UserProfileData.Ins.soundOn;

    public void LinkIcon(string placementId, IconAdsPlacement placement) => iconHolder = placement.rect;

    public void ShowAd(string placementId)
    {
        if (iconHolder is null || !IsAdAvailable(placementId))
            return;

        Playing = Kit.Layer(iconHolder, nameof(HouseAudioAd)).Add(new HouseAudioAd(HouseAdvert.Next()));
        PassOnPause();
        recordImpression?.Invoke(new("icon", placementId, Country: "", NominalRevenue));
    }

    public void RemoveAd(string placementId) => Playing?.End();

    public void SetPaused(bool isPaused)
    {
        isGamePaused = isPaused;
        PassOnPause();
    }

    public void OnApplicationPause(bool isPaused)
    {
        isAppPaused = isPaused;
        PassOnPause();
    }

    private void PassOnPause() => Playing?.IsHeld = isGamePaused || isAppPaused;
}
