namespace Kerbside.Game;

/// <summary>
/// The provider behind all three formats. It drives the mediation service, turns its reports into the facade's events and answers,
/// retries failed loads, and reports each paid impression.
/// </summary>
public sealed partial class IronSourceHandler() : AdvertisingHandler(AdvertisingModules.IronSource)
{
    private const float AnnounceDelay = 2;
    private const int MaxLoadRetries = 3;

    /// <summary>Told when the game is paused and resumed.</summary>
    public static Action<bool>? OnApplicationPausedCallback { get; set; }

    private static IMediationService Mediation => OutsideServices.Mediation;

    public override void Init(AdsData settings)
    {
        adsSettings = settings;
        if (!IsInitialized)
            InitAd();
    }

    public override bool IsGDPRRequired() => true;

    public override void SetGDPR(bool isGranted) => Mediation.SetConsent(isGranted);

    public string GetAppKey() => adsSettings.IronSourceSettings.AndroidAppKey;

    private static void ReportRevenue(AdImpression impression)
    {
        FirebaseAnalyticsController.LogEventIronSourceAdRevenueSDK(impression);
        RevenueTracker.OnAdRevenuePaid(impression.Revenue, impression.Placement);
    }

    /// <summary>Asks for a bid and then loads, with it or without.</summary>
    private static void BidThenLoad(ref IDisposable? pending, BidRequest request, Action<bool> load)
    {
        pending?.Dispose();
        pending = OutsideServices.Bidding.RequestBid(request, bid => AdsManager.CallEventInMainThread(() =>
        {
            if (bid is not null)
                Mediation.SetNetworkData(request.SlotId, bid);
            load(bid is not null);
        }));
    }

    private void InitAd()
    {
        // Reports come on any thread, so all that follows from them is done on the main one.
        Mediation.Reported += report => AdsManager.CallEventInMainThread(() => OnReported(report));
        Mediation.ImpressionRecorded += impression => AdsManager.CallEventInMainThread(() => ReportRevenue(impression));

        OutsideServices.Bidding.Start(
            new(adsSettings.ApsSettings.AppId, ModuleType) { UsesLocation = true, CustomRichMediaVersions = ["1.0", "2.0", "3.0"] });
        Initialiser.InitialiserSceneObject.Add<IronSourceListner>();

        Mediation.ValidateIntegration();
        Mediation.Start(GetAppKey());
        Mediation.PausesGame = true;
        IsInitialized = true;
        Tween.Delay(null, AnnounceDelay, () => AdsManager.RaiseModuleInitialized(ModuleType));
    }

    private void OnReported(AdEvent report)
    {
        switch (report.Format)
        {
            case AdFormat.Banner when adsSettings.BannerType == ModuleType:
                OnBannerEvent(report);
                break;
            case AdFormat.Interstitial when adsSettings.InterstitialType == ModuleType:
                OnInterstitialEvent(report);
                break;
            case AdFormat.Rewarded when adsSettings.RewardedVideoType == ModuleType:
                OnRewardedEvent(report);
                break;
        }
    }
}
