using static Kerbside.Game.AdvertisingHandler;

namespace Kerbside.Game;

public static partial class AdsManager
{
    private static readonly string[] EndOfLevelPlacements =
        [TextDefines.IV_NEXT_CLASSIC, TextDefines.IV_NEXT_BOSS, TextDefines.IV_NEXT_CHALLENGE, TextDefines.IV_NEXT_FIND];

    /// <summary>The second of the game clock after which the next interstitial is allowed.</summary>
    private static double lastInterstitialTime;

    /// <summary>Set while an interstitial is on screen.</summary>
    private static InterstitialCallback? interstitalCallback;

    public static event IsAdsReadyCallback? ExtraInterstitialReadyConditions;

    /// <summary>Seconds from the end of a full-screen ad of either format to the next interstitial.</summary>
    public static float InterstitialShowingDelay { get; set; }

    /// <summary>
    /// Shows an interstitial if one is due. Every request gets its own answer, once: in the call when its placement may not show
    /// one, and otherwise on a later frame.
    /// </summary>
    /// <param name="callback">True once the ad has closed; false when none was shown.</param>
    /// <param name="reason">The placement.</param>
    /// <param name="gameMode">The analytics name of the mode, or "None" outside levels.</param>
    /// <param name="module">The provider, when not the one in the settings.</param>
    public static void ShowInterstitial(InterstitialCallback? callback, string reason, string gameMode, AdvertisingModules? module = null)
    {
        callback ??= _ => { };
        if (!EndOfLevelPlacements.Contains(reason) && RemoteConfig.GetBool(RemoteDefines.INTER_END_LEVEL_ONLY))
        {
            callback(false);
            return;
        }

        if (interstitalCallback is null)
        {
            (LastLocationShowAds, LastModeShowAds) = (reason, gameMode);
            if (IsCanShowInterstitial(module))
            {
                interstitalCallback = callback;
                IsInterruptToShowAds = true;
                WatchOpening(AdFormat.Interstitial, giveUp: () => ExecuteInterstitialCallback(false));
                InterstitialHandler(module)!.ShowInterstitial(ExecuteInterstitialCallback);
                return;
            }
        }

        CallEventInMainThread(() => callback(false));
    }

    public static bool IsCanShowInterstitial(AdvertisingModules? module = null) =>
        isForcedAdEnabled && InterstitialHandler(module) is { } handler
        && CheckExtraInterstitialCondition() && handler.IsInterstitialLoaded();

    public static bool CheckExtraInterstitialCondition() => CheckExtraConditions(ExtraInterstitialReadyConditions, "interstitial");

    public static void RequestInterstitial(bool resetFailCount = false, AdvertisingModules? module = null)
    {
        if (!isForcedAdEnabled || InterstitialHandler(module) is not { } handler || handler.IsInterstitialLoaded())
            return;

        if (resetFailCount)
            handler.ResetFailInterCount();
        handler.RequestInterstitial();
    }

    /// <summary>For providers: answers the request whose ad was on screen. A second answer does nothing.</summary>
    public static void ExecuteInterstitialCallback(bool result)
    {
        if (interstitalCallback is not { } callback)
            return;

        interstitalCallback = null;
        Answer(AdFormat.Interstitial, () => callback(result));
    }

    /// <summary>Restarts the spacing, but never shortens a longer wait such as the first delay.</summary>
    public static void ResetInterstitialDelayTime() =>
        lastInterstitialTime = Math.Max(lastInterstitialTime, TimeUtils.TotalSecondsUnixTime + InterstitialShowingDelay);

    private static AdvertisingHandler? InterstitialHandler(AdvertisingModules? module) => HandlerOf(module ?? Settings?.InterstitialType);

    private static void StartInterstitialPacing(AdsData settings)
    {
        // The first delay counts from now, and the ads may be the first to need the clock.
        if (TimeUtils.TotalSecondsUnixTime == 0)
            TimeUtils.InitTime();

        InterstitialShowingDelay = settings.InterstitialShowingDelay;
        lastInterstitialTime = TimeUtils.TotalSecondsUnixTime + settings.InsterstitialFirstDelay;
        OnInterstitialDisplayedEvent += ResetInterstitialDelayTime;
        OnInterstitialHiddenEvent += ResetInterstitialDelayTime;
        OnRewardedAdHiddenEvent += ResetInterstitialDelayTime;
        OnRewardedAdReceivedRewardEvent += ResetInterstitialDelayTime;
        ExtraInterstitialReadyConditions += CheckInterstitialTime;
    }

    private static bool CheckInterstitialTime()
    {
        double secondsLeft = lastInterstitialTime - TimeUtils.TotalSecondsUnixTime;
        if (Settings is { SystemLogs: true })
            Log.Info($"[ads]: IsPass={secondsLeft < 0}Time left={Math.Max(0, secondsLeft)}");
        return secondsLeft < 0;
    }
}
