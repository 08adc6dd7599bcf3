/*
 * Loads and shows interstitials, with or without a bid beforehand. RequestInterstitial starts one
 * load at a time; the service's reports then reach OnInterstitialEvent, which retries failed loads
 * and, once a showing ends, answers the caller and requests the next ad.
 */
namespace Kerbside.Game;

public sealed partial class IronSourceHandler
{
    private const int VideoWidth = 320;
    private const int VideoHeight = 480;

    private bool _isLoadingInterAds;
    private IDisposable? interstitialAdRequest;
    private IDisposable? interstitialVideoAdRequest;

    public override void RequestInterstitial()
    {
        if (!IsInitialized || IsInterstitialLoaded() || _isLoadingInterAds)
            return;

        _isLoadingInterAds = true;
        var slots = adsSettings.ApsSettings;
        // All three routes lead to LoadInterstitial, and a missing bid does not stop the load.
        if (!GameConfig.GetUseAPS())
        {
            Mediation.LoadInterstitial();
        }
        else if (GameConfig.GetUseApsVideo())
        {
            BidRequest video = new(slots.InterstitialVideoSlotId, AdFormat.Interstitial, VideoWidth, VideoHeight, IsVideo: true);
            BidThenLoad(ref interstitialVideoAdRequest, video, _ => Mediation.LoadInterstitial());
        }
        else
        {
            BidThenLoad(ref interstitialAdRequest, new(slots.InterstitialSlotId, AdFormat.Interstitial), _ => Mediation.LoadInterstitial());
        }
    }

    public override void ShowInterstitial(InterstitialCallback callback)
    {
        // The callback is used here just for a refusal. Otherwise the answer goes through
        // ExecuteInterstitialCallback once the ad closes or fails to show.
        if (IsInitialized)
            Mediation.ShowInterstitial();
        else
            callback(false);
    }

    public override bool IsInterstitialLoaded() => Mediation.IsInterstitialReady;

    private void OnInterstitialEvent(AdEvent report)
    {
        // Any report ends the loading state; left set, the flag would make RequestInterstitial
        // turn down the retries.
        _isLoadingInterAds = false;
        bool isFailure = report.Kind is AdEventKind.LoadFailed or AdEventKind.ShowFailed;
        AdsManager.Trace($"InterstitialAd{report.Kind}Event event received{(isFailure ? $" with message: {report.Detail}" : "")}");
        if (report.Kind != AdEventKind.Clicked)
            AdsManager.Raise(AdFormat.Interstitial, report.Kind);

        switch (report.Kind)
        {
            case AdEventKind.Loaded:
                // Shortens the next wait but leaves the failure count, which ResetFailInterCount
                // clears.
                interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
                break;
            case AdEventKind.LoadFailed:
                // The exponent starts at 1 and rises before use, so successive failures wait 4, 8
                // and 16 seconds, and the fourth schedules nothing.
                interstitialRetryAttempt++;
                if (++_numLoadFailedInter <= MaxLoadRetries)
                    Tween.Delay(null, MathF.Pow(2, interstitialRetryAttempt), () => AdsManager.RequestInterstitial());
                break;
            case AdEventKind.ShowFailed or AdEventKind.Closed:
                AdsManager.ExecuteInterstitialCallback(report.Kind == AdEventKind.Closed);
                AdsManager.ResetInterstitialDelayTime();
                AdsManager.RequestInterstitial();
                break;
        }
    }
}
