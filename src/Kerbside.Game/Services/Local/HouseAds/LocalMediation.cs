/*
 * Full-screen ads go through ShowFullScreen, which opens a HouseAdScreen and turns its events into
 * reports, while the banner is a lasting object that calls back for its impressions. Both end in
 * RecordImpression, which keeps the running revenue. One flag marks the screen as taken from
 * opening until Closed, and blocks a second full-screen ad meanwhile. Rewarded ads need Start
 * first; an interstitial needs a LoadInterstitial before each show.
 */
namespace Kerbside.Game;

/// <summary>
/// Mediation with one network, the game's own house ads, which are always to be had. It reports every step as a real one
/// does.
/// </summary>
public sealed class LocalMediation : IMediationService
{
    // Nominal dollars, so that what counts revenue has something to count.
    private const double BannerRevenue = 0.0005;
    private const double InterstitialRevenue = 0.008;
    private const double RewardedRevenue = 0.015;

    private HouseBanner? banner;
    /// <summary>
    /// Remembers the wish while there is no banner, so SetBannerVisible may come before LoadBanner.
    /// </summary>
    private bool isBannerWanted;
    private bool isStarted;
    private bool isScreenTaken;
    private double lifetimeRevenue;

    public event Action<AdEvent>? Reported;

    public event Action<AdImpression>? ImpressionRecorded;

    public bool PausesGame { get; set; }

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedVideoAvailable => isStarted && !isScreenTaken;

    public void ValidateIntegration() => Log.Info($"[HouseAds] {HouseAdvert.All.Count} adverts are ready");

    public void Start(string appKey)
    {
        isStarted = true;
        Report(AdFormat.Rewarded, AdEventKind.Loaded);
    }

    // House ads are the same for everyone, play only while frames run, and have no rival to outbid.
    public void SetConsent(bool isGranted) { }

    public void SetPaused(bool isPaused) { }

    public void SetNetworkData(string slotId, string bid) { }

    public void LoadInterstitial()
    {
        IsInterstitialReady = true;
        Report(AdFormat.Interstitial, AdEventKind.Loaded);
    }

    public void ShowInterstitial()
    {
        // Readiness is read before it is cleared. A show refused because the screen is taken uses
        // up the loaded ad as well, so it must be loaded again.
        bool isReady = IsInterstitialReady && !isScreenTaken;
        IsInterstitialReady = false;
        ShowFullScreen(AdFormat.Interstitial, isReady, AdImpression.InterstitialUnit, InterstitialRevenue);
    }

    public void ShowRewardedVideo() =>
        ShowFullScreen(AdFormat.Rewarded, IsRewardedVideoAvailable, AdImpression.RewardedUnit, RewardedRevenue);

    public void LoadBanner(BannerSize size, BannerPosition position)
    {
        // A banner that already exists is kept where it is, and the new position is ignored. The
        // size is not used at all.
        banner ??= HouseBanner.Create(position, advert => RecordImpression(advert, AdImpression.BannerUnit, BannerRevenue));
        SetBannerVisible(isBannerWanted);
        Report(AdFormat.Banner, AdEventKind.Loaded);
    }

    public void SetBannerVisible(bool isVisible)
    {
        isBannerWanted = isVisible;
        banner?.SceneObject.SetActive(isVisible);
    }

    public void DestroyBanner()
    {
        // The wish is forgotten with the banner, so the next one loads hidden until
        // SetBannerVisible(true).
        banner?.SceneObject.Destroy();
        (banner, isBannerWanted) = (null, false);
    }

    private void ShowFullScreen(AdFormat format, bool isReady, string adUnit, double revenue)
    {
        if (!isReady)
        {
            Report(format, AdEventKind.ShowFailed, "No ad is ready.");
            return;
        }

        // Taken before the screen opens, so a show requested from any of the reports below fails
        // instead of stacking a second screen.
        isScreenTaken = true;
        var advert = HouseAdvert.Next();
        var screen = HouseAdScreen.Open(advert, isRewarded: format == AdFormat.Rewarded, PausesGame);
        screen.RewardEarned += () => Report(format, AdEventKind.RewardPaid, "1 reward");
        screen.Closed += () =>
        {
            // Freed before Closed is reported, so a listener can show the next ad straight from
            // that report.
            isScreenTaken = false;
            Report(format, AdEventKind.Closed);
        };
        Report(format, AdEventKind.Opened);
        Report(format, AdEventKind.Displayed);
        RecordImpression(advert, adUnit, revenue);
    }

    private void Report(AdFormat format, AdEventKind kind, string detail = "") => Reported?.Invoke(new(format, kind, detail));

    /// <summary>
    /// The assignment adds first and passes on the new sum: an interstitial followed by a rewarded
    /// ad gives 0.008, then 0.023. The sum starts from zero with each instance.
    /// </summary>
    private void RecordImpression(HouseAdvert advert, string adUnit, double revenue) => ImpressionRecorded?.Invoke(new(adUnit, revenue)
    {
        AdNetwork = "house",
        InstanceName = advert.Id,
        InstanceId = $"{adUnit}_{advert.Id}",
        Placement = "default",
        Precision = "nominal",
        LifetimeRevenue = lifetimeRevenue += revenue,
    });
}
