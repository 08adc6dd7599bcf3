/*
 * Awake wires the revenue milestones to Firebase, requests the public address, reads the
 * attribution keys and then starts attribution. Install data comes back later through
 * SetConversionDataGetSuccess, which keeps a few fields and sends them as user properties, at once
 * or when Firebase is ready. The install results are static, so the flush can run as a static
 * event handler without an instance.
 */
namespace Kerbside.Game;

/// <summary>Starts attribution, connects the revenue milestones to analytics, and turns install data into user properties.</summary>
public class TrackingManager : SingletonMono<TrackingManager>
{
    public const string REMOTE_KEY_TESSARY_BIDDING = "TessaryBidding";

    /// <summary>
    /// Install data under any other key is dropped and never becomes a user property.
    /// </summary>
    private static readonly string[] KeptInstallKeys =
        ["adset_id", "media_source", "af_siteid", "install_time", "campaign", "adgroup_id", "campaign_id", "adset"];

    public static Dictionary<string, bool> LimitedEventList { get; private set; } = [];

    public static bool ConversionDataSuccess { get; private set; }

    /// <summary>
    /// Neither flag is ever cleared, so a failure followed by a success leaves both true.
    /// </summary>
    public static bool ConversionDataFail { get; private set; }

    public static Dictionary<string, object?>? ConversionDataDictionary { get; private set; }

    public string AppflyerKey { get; private set; } = "";

    public string AppflyerAppId { get; private set; } = "";

    public string? AppsflyerID { get; private set; }

    public List<IAnalytic> Analytics { get; } = [];

    public List<IAnalytic> LimitedAnalytics { get; } = [];

    public static void SetLimitedEventList(Dictionary<string, bool> events) => LimitedEventList = events;

    public static void FlushConversionUserPropertiesToFirebase()
    {
        // Detaches itself first, so one subscription leads to one flush.
        FirebaseManager.OnFirebaseInitialised -= FlushConversionUserPropertiesToFirebase;
        try
        {
            // With no install data stored, the loop runs over an empty dictionary and sets
            // nothing.
            foreach (var (name, value) in ConversionDataDictionary ?? [])
                OutsideServices.Analytics.SetUserProperty(name, AnalyticsParameter.TextOf(value));
        }
        catch (Exception error)
        {
            Log.Warning($"[TrackingManager] Failed to set Firebase user properties: {error}");
        }
    }

    public void SetConversionDataGetSuccess(IAnalytic? source, Dictionary<string, object?>? installData)
    {
        // Runs before the null check below, so the remote values are chosen even when the install
        // data could not be parsed.
        if (OutsideServices.Attribution.RemoteValues is not null)
            OutsideServices.Attribution.ChooseRemoteValues(installData);
        if (source is null || installData is null)
            return;

        // Absent keys are skipped rather than stored empty: data holding only campaign and an
        // unlisted key yields one entry, campaign.
        ConversionDataDictionary = KeptInstallKeys.Where(installData.ContainsKey)
            .ToDictionary(key => key, object? (key) => AnalyticsParameter.TextOf(installData[key]));
        // Removing before adding keeps a second call, made while Firebase is still starting, from
        // queueing the flush twice.
        FirebaseManager.OnFirebaseInitialised -= FlushConversionUserPropertiesToFirebase;
        if (FirebaseManager.IsInitialised)
            FlushConversionUserPropertiesToFirebase();
        else
            FirebaseManager.OnFirebaseInitialised += FlushConversionUserPropertiesToFirebase;
        ConversionDataSuccess = true;
    }

    public void SetConversionDataGetFail(IAnalytic source) => ConversionDataFail = true;

    protected override void Awake()
    {
        SetupTessaryBidding();
        IPDetector.Instance.RequestIP(this);
        // Must come before InitTracking, which passes both keys on; without the module they stay
        // empty and AppsFlyerAnalytics.Init returns early.
        if (AppsFlyerInitModule.Instance is { } module)
            (AppflyerKey, AppflyerAppId) = (module.developerKey, module.appleID);
        else
            Log.Error("AppsFlyerInitModule not found in Project Init Settings — AppsFlyer will not initialize");
        InitTracking();
    }

    protected override void OnApplicationPause(bool isPaused) => Analytics.ForEach(service => service.ApplicationOnPause(isPaused));

    protected virtual void InitTracking()
    {
        var attribution = new SceneObject("AppsflyerAnalytics", SceneObject).Add<AppsFlyerAnalytics>();
        Analytics.Add(attribution);
        attribution.Init(AppflyerKey, AppflyerAppId);
        // Null when Init turned the keys down.
        AppsflyerID = attribution.UDID;
    }

    private static void SetupTessaryBidding()
    {
        TessaryBiddingManager.OnTrackEvent = (name, values) =>
        {
            Log.Info($"[Tracking] Tessary event sent to Firebase: {name}");
            FirebaseAnalytics.Track(name, values);
        };
        // Stays subscribed, so each later successful fetch loads the configuration again.
        FirebaseRemoteConfigManager.OnRemoteFetchSuccess += LoadTessaryBiddingConfig;
        // Covers a Firebase that was ready before this object woke.
        if (FirebaseManager.IsInitialised)
            LoadTessaryBiddingConfig();
    }

    private static void LoadTessaryBiddingConfig()
    {
        string text = OutsideServices.RemoteSettings.GetString(REMOTE_KEY_TESSARY_BIDDING);
        if (text.Length == 0)
            Log.Warning("[Tracking] Tessary config empty: remote config key 'TessaryBidding' not set, Tessary events stay queued");
        else
            Log.Info($"[Tracking] Tessary config loaded: {text}");
        // Empty text is passed on as well, after the warning.
        TessaryBiddingManager.SetupWithRemoteConfig(text);
    }
}
