/*
 * Shows rewarded videos and works out whether the reward was earned. ShowRewardedVideo clears
 * isReceivedReward, a RewardPaid report sets it, and FinishRewardedVideo reads it shortly after
 * the close to answer the caller. Loading is left to the service, so an unavailable video is
 * traced and not retried.
 */
namespace Kerbside.Game;

public sealed partial class IronSourceHandler
{
    /// <summary>Some networks report the reward just after the close.</summary>
    private const float LateRewardGrace = 0.5f;

    private bool isReceivedReward;

    /// <summary>The service keeps a video loaded by itself.</summary>
    public override void RequestRewardedVideo() { }

    public override void ShowRewardedVideo(RewardedVideoCallback callback)
    {
        if (!IsInitialized)
        {
            // The callback is called here just to refuse; a video that is shown gets its answer
            // through ExecuteRewardVideoCallback.
            callback(false);
            return;
        }

        isReceivedReward = false;
        Mediation.ShowRewardedVideo();
    }

    public override bool IsRewardedVideoLoaded() => IsInitialized && Mediation.IsRewardedVideoAvailable;

    private void OnRewardedEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Opened:
                isReceivedReward = false;
                AdsManager.Trace("RewardedVideoAdOpenedEvent event received");
                // Opened is passed on as Displayed. The service's own Displayed report has no case
                // here, so listeners are not told twice.
                AdsManager.Raise(AdFormat.Rewarded, AdEventKind.Displayed);
                break;
            case AdEventKind.Loaded:
                AdsManager.Trace("RewardedVideoAvailabilityChangedEvent event received - True");
                rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
                AdsManager.Raise(AdFormat.Rewarded, AdEventKind.Loaded);
                break;
            case AdEventKind.LoadFailed:
                AdsManager.Trace("RewardedVideoAvailabilityChangedEvent event received - False");
                break;
            case AdEventKind.RewardPaid:
                isReceivedReward = true;
                AdsManager.Trace($"HandleRewardBasedVideoRewarded event received for {report.Detail}");
                AdsManager.Raise(AdFormat.Rewarded, AdEventKind.RewardPaid);
                break;
            case AdEventKind.Closed:
                // The answer waits so that a late reward still counts: paid 0.3 seconds after the
                // close, it gives true; at 0.7 seconds, false has already been sent. The wait
                // ignores the time scale, so a stopped game does not hold it up.
                Tween.Delay(null, LateRewardGrace, FinishRewardedVideo).IgnoreTimeScale();
                break;
            case AdEventKind.ShowFailed:
                AdsManager.Trace($"RewardedVideoAdShowFailedEvent event received {report.Detail}");
                // A failed showing has no reward to wait for, so the caller is answered at once.
                AdsManager.ExecuteRewardVideoCallback(false);
                break;
            case AdEventKind.Clicked:
                AdsManager.Trace("RewardedVideoAdClickedEvent event received");
                break;
        }
    }

    private void FinishRewardedVideo()
    {
        // Reads the flag now, not at the close, and answers the caller before the Closed event is
        // raised and another video requested.
        AdsManager.ExecuteRewardVideoCallback(isReceivedReward);
        AdsManager.Trace("RewardedVideoAdClosedEvent event received");
        AdsManager.Raise(AdFormat.Rewarded, AdEventKind.Closed);
        AdsManager.RequestRewardBasedVideo();
    }
}
