/*
 * Passes an ad service's calls to the house ads and lets the gremlin spoil some of them. Loads and
 * shows go through Attempt with a failure report as the alternative, and the house ads' own
 * reports come back through handlers that the constructor attaches. The remaining calls and
 * settings are forwarded unchanged.
 */
namespace Kerbside.Testing;

/// <summary>The house ads, with a <see cref="Gremlin"/> in them.</summary>
internal sealed class UnreliableMediation : IMediationService
{
    private readonly LocalMediation ads = new();
    private readonly Gremlin gremlin;

    public UnreliableMediation(Gremlin gremlin)
    {
        this.gremlin = gremlin;
        ads.ImpressionRecorded += impression => ImpressionRecorded?.Invoke(impression);
        ads.Reported += report =>
        {
            // A strike raises the same report a second time straight after the first, so listeners
            // must bear duplicates, such as a repeated reward.
            Reported?.Invoke(report);
            if (gremlin.Strikes())
                Reported?.Invoke(report);
        };
    }

    public event Action<AdEvent>? Reported;

    public event Action<AdImpression>? ImpressionRecorded;

    public bool PausesGame { get => ads.PausesGame; set => ads.PausesGame = value; }

    public bool IsInterstitialReady => ads.IsInterstitialReady;

    /// <summary>
    /// The gremlin is asked on each read while a video is available, so two reads in a row can
    /// disagree.
    /// </summary>
    public bool IsRewardedVideoAvailable => ads.IsRewardedVideoAvailable && !gremlin.Strikes();

    public void ValidateIntegration() => ads.ValidateIntegration();

    public void Start(string appKey) => ads.Start(appKey);

    public void SetConsent(bool isGranted) => ads.SetConsent(isGranted);

    public void SetPaused(bool isPaused) => ads.SetPaused(isPaused);

    public void SetNetworkData(string slotId, string bid) => ads.SetNetworkData(slotId, bid);

    public void LoadInterstitial() => Attempt(ads.LoadInterstitial, AdFormat.Interstitial, AdEventKind.LoadFailed);

    public void ShowInterstitial() => Show(ads.ShowInterstitial, AdFormat.Interstitial);

    public void ShowRewardedVideo() => Show(ads.ShowRewardedVideo, AdFormat.Rewarded);

    public void LoadBanner(BannerSize size, BannerPosition position) =>
        Attempt(() => ads.LoadBanner(size, position), AdFormat.Banner, AdEventKind.LoadFailed);

    public void SetBannerVisible(bool isVisible) => ads.SetBannerVisible(isVisible);

    public void DestroyBanner() => ads.DestroyBanner();

    /// <summary>Some requests are never answered at all.</summary>
    private void Show(Action work, AdFormat format)
    {
        // A strike here drops the request before Attempt, so neither the ad nor ShowFailed
        // follows.
        if (!gremlin.Strikes())
            Attempt(work, format, AdEventKind.ShowFailed);
    }

    /// <summary>
    /// The failure is raised on Reported directly, past the constructor's handler, so it is not
    /// doubled there.
    /// </summary>
    private void Attempt(Action work, AdFormat format, AdEventKind failure) =>
        gremlin.Attempt(work, () => Reported?.Invoke(new(format, failure)));
}
