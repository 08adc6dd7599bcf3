/*
 * Loads, shows and retries the mediation service's banner. A request goes straight to LoadBanner
 * or first through a bid, and the service's reports come back to OnBannerEvent, which counts
 * failures and raises the facade's event. Two flags steer this: isBannerLoaded blocks a second
 * load, and _isShowingBanner remembers whether the banner has been made visible.
 */
using static Kerbside.Game.IronSourceContainer;

namespace Kerbside.Game;

public sealed partial class IronSourceHandler
{
    private const float BannerRetryDelay = 4;
    private const int BannerWidth = 320;
    private const int BannerHeight = 50;

    /// <summary>A banner has loaded, or is loading.</summary>
    private bool isBannerLoaded;

    private bool _isShowingBanner;
    private IDisposable? bannerAdRequest;

    private static bool UsesBannerBidding => GameConfig.GetUseAPS() && !Utils.IsTabletRatio();

    public override void RequestBanner()
    {
        if (!IsInitialized || isBannerLoaded)
            return;

        // Set before the load is sent, so repeated requests during a bid do nothing; a failed load
        // or DestroyBanner clears it.
        isBannerLoaded = true;
        if (UsesBannerBidding)
            BidThenLoadBanner("RequestBannerAds");
        else
            LoadBanner();

        if (!_isShowingBanner)
            Mediation.SetBannerVisible(false);
    }

    public override void ShowBanner()
    {
        // With nothing loaded this merely starts a load. AdsReloadInterrupt hears the loaded event
        // and, 0.2 seconds later, calls the facade's ShowBanner if a banner is still wanted.
        if (!isBannerLoaded)
            RequestBanner();
        else if (!_isShowingBanner)
            Mediation.SetBannerVisible(_isShowingBanner = true);
    }

    public override void HideBanner()
    {
        if (IsInitialized)
            Mediation.SetBannerVisible(_isShowingBanner = false);
    }

    public override void DestroyBanner()
    {
        if (!IsInitialized)
            return;

        Mediation.DestroyBanner();
        // With both flags false, the next RequestBanner passes its guard and its banner starts
        // hidden.
        isBannerLoaded = _isShowingBanner = false;
        _numLoadFailedBanner = 0;
    }

    public BannerSize GetBannerSize() => adsSettings.IronSourceSettings.BannerType switch
    {
        BannerPlacementType.Large => BannerSize.Large,
        BannerPlacementType.Rectangle => BannerSize.Rectangle,
        BannerPlacementType.Smart => BannerSize.Adaptive,
        _ => BannerSize.Standard,
    };

    public BannerPosition GetBannerPosition() =>
        adsSettings.IronSourceSettings.BannerPosition == BannerPosition.Top ? BannerPosition.Top : BannerPosition.Bottom;

    /// <summary>Follows a banner impression with a fresh bid.</summary>
    public void ReLoadAPS(AdImpression impression)
    {
        // Bypasses RequestBanner, whose guard would refuse while a banner is loaded.
        if (impression.AdUnit == AdImpression.BannerUnit && UsesBannerBidding)
            BidThenLoadBanner("ImpressionSuccessEvent");
    }

    private void BidThenLoadBanner(string occasion)
    {
        Log.Info($"{occasion} - Load APS");
        // A bid request still held from before is disposed first, and the banner loads whether or
        // not a bid comes.
        BidThenLoad(ref bannerAdRequest, new(adsSettings.ApsSettings.BannerSlotId, AdFormat.Banner, BannerWidth, BannerHeight), hasBid =>
        {
            Log.Info($"{occasion} - Load APS {(hasBid ? "success" : "failed")}");
            LoadBanner();
        });
    }

    private void LoadBanner() => Mediation.LoadBanner(GetBannerSize(), GetBannerPosition());

    private void OnBannerEvent(AdEvent report)
    {
        if (report.Kind == AdEventKind.Loaded)
            _numLoadFailedBanner = 0;

        if (report.Kind == AdEventKind.LoadFailed)
        {
            // Clearing the flag lets the retry through. Failures 1 to 3 in a row each schedule one
            // after 4 seconds, the fourth none; a successful load or DestroyBanner zeroes the
            // count.
            isBannerLoaded = false;
            if (++_numLoadFailedBanner <= MaxLoadRetries)
                Tween.Delay(null, BannerRetryDelay, () => AdsManager.RequestBanner());
        }

        AdsManager.Trace($"BannerAd{report.Kind}Event event received");
        AdsManager.Raise(AdFormat.Banner, report.Kind);
    }
}
