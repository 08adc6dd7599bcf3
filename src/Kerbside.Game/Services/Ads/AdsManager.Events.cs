/*
 * Publishes ad events to the rest of the game. A provider reports a format and a kind to Raise,
 * which ends the opening watch once the ad has appeared, finds the matching event through
 * ListenersTo and invokes it under Log.Guard. Interstitial pacing subscribes here too, so closing
 * a full-screen ad can push back the next interstitial.
 */
namespace Kerbside.Game;

public static partial class AdsManager
{
    public static event Action<AdvertisingModules>? OnAdsModuleInitializedEvent;

    public static event Action? OnBannerAdLoadedEvent, OnBannerAdLoadFailedEvent, OnBannerAdClickedEvent;

    public static event Action? OnInterstitialLoadedEvent, OnInterstitialLoadFailedEvent, OnInterstitialDisplayedEvent,
        OnInterstitialHiddenEvent, OnInterstitialClickedEvent;

    public static event Action? OnRewardedAdLoadedEvent, OnRewardedAdLoadFailedEvent, OnRewardedAdDisplayedEvent,
        OnRewardedAdHiddenEvent, OnRewardedAdClickedEvent, OnRewardedAdReceivedRewardEvent;

    internal static void RaiseModuleInitialized(AdvertisingModules module) => OnAdsModuleInitializedEvent?.Invoke(module);

    /// <summary>For providers. A listener that throws does not keep the provider from answering the request.</summary>
    internal static void Raise(AdFormat format, AdEventKind kind)
    {
        // Either kind shows that the ad has appeared. Without this, the 15-second opening watch
        // could answer false while the ad is still on screen. Banners have no watch, so nothing
        // happens for them.
        if (kind is AdEventKind.Opened or AdEventKind.Displayed)
            EndOpeningWatch(format);
        Log.Guard(ListenersTo(format, kind));
    }

    /// <summary>
    /// Gives null when nobody has subscribed or the pair has no event: (Rewarded, Opened) ends the
    /// watch in Raise but reaches no listener.
    /// </summary>
    private static Action? ListenersTo(AdFormat format, AdEventKind kind) => (format, kind) switch
    {
        (AdFormat.Banner, AdEventKind.Loaded) => OnBannerAdLoadedEvent,
        (AdFormat.Banner, AdEventKind.LoadFailed) => OnBannerAdLoadFailedEvent,
        (AdFormat.Banner, AdEventKind.Clicked) => OnBannerAdClickedEvent,
        (AdFormat.Interstitial, AdEventKind.Loaded) => OnInterstitialLoadedEvent,
        (AdFormat.Interstitial, AdEventKind.LoadFailed) => OnInterstitialLoadFailedEvent,
        (AdFormat.Interstitial, AdEventKind.Displayed) => OnInterstitialDisplayedEvent,
        (AdFormat.Interstitial, AdEventKind.Closed) => OnInterstitialHiddenEvent,
        (AdFormat.Interstitial, AdEventKind.Clicked) => OnInterstitialClickedEvent,
        (AdFormat.Rewarded, AdEventKind.Loaded) => OnRewardedAdLoadedEvent,
        (AdFormat.Rewarded, AdEventKind.LoadFailed) => OnRewardedAdLoadFailedEvent,
        (AdFormat.Rewarded, AdEventKind.Displayed) => OnRewardedAdDisplayedEvent,
        (AdFormat.Rewarded, AdEventKind.Closed) => OnRewardedAdHiddenEvent,
        (AdFormat.Rewarded, AdEventKind.Clicked) => OnRewardedAdClickedEvent,
        (AdFormat.Rewarded, AdEventKind.RewardPaid) => OnRewardedAdReceivedRewardEvent,
        _ => null,
    };
}
