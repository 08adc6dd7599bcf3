/*
 * Sets the contract through which the facade requests, shows and hides ads without knowing the
 * provider behind them. AdsManager keeps the enabled handlers by ModuleType, passes them the
 * settings in Init, and holds back the first loads until each selected provider reports
 * IsInitialized. Subclasses set that flag and work with the shared retry counters, which the two
 * reset methods return to their starting values.
 */
namespace Kerbside.Game;

/// <summary>An ad provider, as <see cref="AdsManager"/> drives it.</summary>
public abstract class AdvertisingHandler(AdvertisingModules moduleType)
{
    protected const int RETRY_ATTEMPT_DEFAULT_VALUE = 1;

    /// <summary>
    /// Null until a subclass's Init stores the settings, so nothing that reads it may run earlier.
    /// </summary>
    protected AdsData adsSettings = null!;
    /// <summary>
    /// IronSourceHandler uses this as the exponent of the wait before a retry, raised first, so one
    /// failure gives 2^2 = 4 seconds.
    /// </summary>
    protected int interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
    protected int rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
    protected int _numLoadFailedInter;
    protected int _numLoadFailedBanner;
    protected int _numLoadFailedReward;

    /// <param name="isDisplayed">True once the ad was shown and has closed; false when it was refused or failed.</param>
    public delegate void InterstitialCallback(bool isDisplayed);

    /// <param name="hasReward">The video was watched to its end.</param>
    public delegate void RewardedVideoCallback(bool hasReward);

    public AdvertisingModules ModuleType => moduleType;

    public bool IsInitialized { get; protected set; }

    /// <summary>
    /// Clears both together: the count allows retries again, and the exponent brings their wait
    /// back to the shortest.
    /// </summary>
    public void ResetFailInterCount() => (_numLoadFailedInter, interstitialRetryAttempt) = (0, RETRY_ATTEMPT_DEFAULT_VALUE);

    public void ResetFailAdRewardCount() => (_numLoadFailedReward, rewardedRetryAttempt) = (0, RETRY_ATTEMPT_DEFAULT_VALUE);

    public abstract void Init(AdsData settings);

    public virtual bool IsGDPRRequired() => false;

    public virtual void SetGDPR(bool isGranted) { }

    public abstract void RequestBanner();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract void RequestInterstitial();

    public abstract void ShowInterstitial(InterstitialCallback callback);

    public abstract bool IsInterstitialLoaded();

    public abstract void RequestRewardedVideo();

    public abstract void ShowRewardedVideo(RewardedVideoCallback callback);

    public abstract bool IsRewardedVideoLoaded();

    public virtual string GetBannerID() => "";

    public virtual string GetInterstitialID() => "";

    public virtual string GetRewardedVideoID() => "";
}
