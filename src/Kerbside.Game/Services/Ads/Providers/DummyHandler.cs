/*
 * Acts as a provider without any network: once initialized, a request counts as loaded at once,
 * and a shown ad ends when a panel button is pressed. Init builds the controller that the panels
 * need, so it has to come before any showing. Events go through Announce, which queues them for
 * the main thread, while result callbacks are called directly from the panel's answer. Each closed
 * ad is followed by a new request.
 */
namespace Kerbside.Game;

/// <summary>The test provider: plain panels whose buttons decide how an ad ends, with no service behind them.</summary>
public sealed class DummyHandler() : AdvertisingHandler(AdvertisingModules.Dummy)
{
    private AdsDummyController controller = null!;
    private bool isInterstitialLoaded;
    private bool isRewardedVideoLoaded;

    public override void Init(AdsData settings)
    {
        // A second run would create another canvas and lose hold of the first.
        if (IsInitialized)
            return;

        adsSettings = settings;
        controller = AdsDummyController.Create(settings.DummySettings);
        // Set before the announcement, so a listener that requests ads straight away finds the
        // handler ready.
        IsInitialized = true;
        AdsManager.Trace($"Module {ModuleType} has initialized!");
        AdsManager.RaiseModuleInitialized(ModuleType);
    }

    public override void RequestBanner() => Announce(AdFormat.Banner, AdEventKind.Loaded);

    public override void ShowBanner() => SetBannerVisible(true);

    public override void HideBanner() => SetBannerVisible(false);

    public override void DestroyBanner() => SetBannerVisible(false);

    public override void RequestInterstitial()
    {
        isInterstitialLoaded = IsInitialized;
        Announce(AdFormat.Interstitial, AdEventKind.Loaded);
    }

    public override void ShowInterstitial(InterstitialCallback callback)
    {
        // One request allows one showing: the flag stays false until another request sets it.
        isInterstitialLoaded = false;
        Announce(AdFormat.Interstitial, AdEventKind.Displayed);
        controller.ShowPanel(isRewarded: false, _ =>
        {
            Announce(AdFormat.Interstitial, AdEventKind.Closed);
            callback(true);
            AdsManager.RequestInterstitial(module: ModuleType);
        });
    }

    public override bool IsInterstitialLoaded() => isInterstitialLoaded;

    public override void RequestRewardedVideo()
    {
        isRewardedVideoLoaded = IsInitialized;
        Announce(AdFormat.Rewarded, AdEventKind.Loaded);
    }

    public override void ShowRewardedVideo(RewardedVideoCallback callback)
    {
        isRewardedVideoLoaded = false;
        Announce(AdFormat.Rewarded, AdEventKind.Displayed);
        controller.ShowPanel(isRewarded: true, hasReward =>
        {
            // The reward is announced ahead of the close, and left out when the panel was
            // dismissed.
            if (hasReward)
                Announce(AdFormat.Rewarded, AdEventKind.RewardPaid);
            Announce(AdFormat.Rewarded, AdEventKind.Closed);
            callback(hasReward);
            RequestRewardedVideo();
        });
    }

    public override bool IsRewardedVideoLoaded() => isRewardedVideoLoaded;

    private static void Announce(AdFormat format, AdEventKind kind) =>
        AdsManager.CallEventInMainThread(() => AdsManager.Raise(format, kind));

    /// <summary>
    /// Before Init there is no controller, so the call does nothing.
    /// </summary>
    private void SetBannerVisible(bool isVisible)
    {
        if (IsInitialized)
            controller.Banner.SetActive(isVisible);
    }
}
