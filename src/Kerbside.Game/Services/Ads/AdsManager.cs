namespace Kerbside.Game;

/// <summary>
/// The one way to show a banner, an interstitial or a rewarded video, and the rules that hold whichever provider serves them.
/// Callers name a placement and the mode, and grant any reward in their callback.
/// </summary>
public static partial class AdsManager
{
    private const float FirstLoadDelay = 5;

    private static readonly AdvertisingHandler[] advertisingModules = [new DummyHandler(), new IronSourceHandler()];

    private static Dictionary<AdvertisingModules, AdvertisingHandler> advertisingActiveModules = [];
    private static bool isModuleInitialized;
    private static bool isFirstAdLoaded;
    private static int initAttemps;

    public delegate bool IsAdsReadyCallback();

    /// <summary>
    /// The game has itself handed the screen to an ad, a purchase sheet or a support page, so the next return to the foreground
    /// is not a return from the background.
    /// </summary>
    public static bool IsInterruptToShowAds { get; set; }

    public static AdsData? Settings { get; private set; }

    /// <summary>The providers have been told to start.</summary>
    public static bool IsInitAds { get; private set; }

    /// <summary>The placement of the last full-screen ad that was asked for.</summary>
    public static string LastLocationShowAds { get; private set; } = "";

    public static string LastModeShowAds { get; private set; } = "";

    public static void Init(AdsManagerInitModule module)
    {
        if (isModuleInitialized)
        {
            Log.Warning("[AdsManager]: Module already exists!");
            return;
        }

        isModuleInitialized = true;
        isForcedAdEnabled = IsForcedAdEnabled(useCachedValue: false);
        if ((Settings = module.Settings) is not { } settings)
        {
            Log.Error("[AdsManager]: Settings don't exist!");
            return;
        }

        advertisingActiveModules = advertisingModules.Where(handler => settings.IsEnabled(handler.ModuleType))
            .ToDictionary(handler => handler.ModuleType);
        WarnIfInactive("Banner", settings.BannerType);
        WarnIfInactive("Interstitial", settings.InterstitialType);
        WarnIfInactive("Rewarded Video", settings.RewardedVideoType);
        StartInterstitialPacing(settings);
        IAPManager.OnPurchaseComplete += OnPurchaseComplete;
    }

    /// <summary>Starts the providers, once.</summary>
    public static void InitModules()
    {
        if (IsInitAds)
            return;

        IsInitAds = true;
        foreach (var module in advertisingActiveModules.Keys)
            InitModule(module);
    }

    public static void InitModule(AdvertisingModules module)
    {
        if (HandlerOf(module) is not { } handler)
        {
            Trace($"Module {module} is disabled!", Log.Warning);
            return;
        }

        Trace($"Module {module} trying to initialize!");
        handler.Init(Settings!);
    }

    /// <summary>Loads the first ads after a pause, and tries again at growing intervals for as long as that is not possible.</summary>
    public static void TryToLoadFirstAds() => Tween.Delay(null, FirstLoadDelay, AttemptFirstLoad);

    /// <summary>Loads whatever is missing, and forgets earlier failures. A level's end is a good moment for it.</summary>
    public static void RequestAdsInGame()
    {
        RequestInterstitial(resetFailCount: true);
        RequestRewardBasedVideo(resetFailCount: true);
        RequestBanner();
    }

    /// <summary>Safe to call from any thread.</summary>
    public static void CallEventInMainThread(Action? callback)
    {
        if (callback is not null)
            AdEventExecutor.Enqueue(callback);
    }

    /// <summary>Logs a step of the ads layer, when the settings ask for that.</summary>
    internal static void Trace(string message, Action<string>? write = null)
    {
        if (Settings is { SystemLogs: true })
            (write ?? Log.Info)("[AdsManager]: " + message);
    }

    private static AdvertisingHandler? HandlerOf(AdvertisingModules? module) =>
        advertisingActiveModules.GetValueOrDefault(module ?? AdvertisingModules.Disable);

    private static void WarnIfInactive(string format, AdvertisingModules module)
    {
        if (module != AdvertisingModules.Disable && HandlerOf(module) is null)
            Trace($"{format} type ({module}) is selected, but isn't active!", Log.Warning);
    }

    private static void AttemptFirstLoad()
    {
        if (LoadFirstAds())
            Trace("First ads have loaded!");
        else
            Tween.Delay(null, ++initAttemps, AttemptFirstLoad);
    }

    private static bool LoadFirstAds()
    {
        if (isFirstAdLoaded)
            return true;
        if (Settings is not { } settings || (settings.IsGDPREnabled && !IsGDPRStateExist()))
            return false;

        AdvertisingModules[] modules = [settings.RewardedVideoType, settings.InterstitialType, settings.BannerType];
        if (modules.Any(module => module != AdvertisingModules.Disable && HandlerOf(module) is not { IsInitialized: true }))
            return false;

        RequestRewardBasedVideo();
        if (IsForcedAdEnabled(useCachedValue: false))
        {
            RequestInterstitial();
            RequestBanner();
        }

        return isFirstAdLoaded = true;
    }

    private static bool CheckExtraConditions(IsAdsReadyCallback? conditions, string format)
    {
        bool isMet = conditions?.GetInvocationList().Cast<IsAdsReadyCallback>().All(condition => condition()) ?? true;
        Trace($"Extra condition {format} state: {isMet}");
        return isMet;
    }
}
