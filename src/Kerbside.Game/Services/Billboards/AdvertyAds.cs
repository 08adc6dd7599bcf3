/*
 * Awake waits for the remote settings, and success and failure both lead to OnRemoteAnswer, which
 * tries to start the service and then tells the waiting listeners. While it runs, each paid
 * impression goes to analytics and to the RevenueTracker. Buying an ad-free product, or destroying
 * the one real instance, stops it. The state is static, so other classes can read it without an
 * instance.
 */
namespace Kerbside.Game;

/// <summary>Runs the billboard ads from the answer of the remote settings until ads are removed, and reports what they earn.</summary>
public sealed class AdvertyAds : SingletonMonoPersistent<AdvertyAds>
{
    /// <summary>
    /// Raised by a purchase only, not when the object is destroyed.
    /// </summary>
    public static event Action? OnRemoveAds;

    /// <summary>Raised once, after the remote settings have answered; its listeners are then dropped.</summary>
    public static event Action? OnFetchFirebase_Completed;

    public static bool IsInitialized { get; private set; }

    /// <summary>The remote settings have answered, well or badly.</summary>
    public static bool IsFirebaseFetched { get; private set; }

    public static void AddLooper(Camera camera)
    {
        // Cameras offered before the start get no looper, and a camera offered twice keeps its
        // first one.
        if (IsInitialized && camera.GetComponent<BillboardLooper>() is null)
            camera.SceneObject.Add(new BillboardLooper(camera));
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;

        FirebaseRemoteConfigManager.OnRemoteFetchSuccess += OnFetchFirebase_Success;
        FirebaseRemoteConfigManager.OnRemoteFetchFail += OnFetchFirebase_Fail;
    }

    protected override void OnDestroy()
    {
        // A duplicate must not stop the service that the surviving instance runs.
        if (IsInitialized && !IsDuplicate)
            Stop();
    }

    private static void OnFetchFirebase_Success()
    {
        FirebaseRemoteConfigManager.OnRemoteFetchSuccess -= OnFetchFirebase_Success;
        OnRemoteAnswer();
    }

    private static void OnFetchFirebase_Fail()
    {
        // Only the failure handler is detached, so a later successful fetch can still start the
        // ads.
        FirebaseRemoteConfigManager.OnRemoteFetchFail -= OnFetchFirebase_Fail;
        OnRemoteAnswer();
    }

    private static void OnRemoteAnswer()
    {
        // Comes before the event, because listeners such as AdvertyAdsInGame.CheckShowAdHome read
        // IsInitialized.
        Init();
        OnFetchFirebase_Completed?.Invoke();
        OnFetchFirebase_Completed = null;
    }

    private static void Init()
    {
        // Set even when the ads stay off, so that billboards enabled later do not wait for the
        // event.
        IsFirebaseFetched = true;
        if (IsInitialized || !GameConfig.IsUseAdverty() || !AdsManager.IsForcedAdEnabled())
            return;

        IsInitialized = true;
        // A start is no defect, and the errors that are logged go to the player's error log.
        Log.Warning("[Billboards] Starting");
        OutsideServices.Billboards.Start(new(), OnAdPaid);
        IAPManager.OnPurchaseComplete += OnSuccessPurchaseNoAds;
    }

    private static void OnAdPaid(double price)
    {
        // Read once so that level, mode and placement agree: outside a level they are the
        // profile's classic level, Classic and native_home.
        bool isInLevel = PlayContext.IsInLevel;
        FirebaseAnalytics.Track("ad_revenue_addition", new()
        {
            ["ad_network"] = "adverty",
            ["adFormat"] = "ingame",
            [AnalyticsParameter.Amount] = price,
            [AnalyticsParameter.Currency] = QorCurrencyExchange.Dollar,
            [AnalyticsParameter.Level] = isInLevel ? PlayContext.CurrentLevelIdActual : PlayContext.Profile.CurrentlevelClassic,
            ["mode"] = isInLevel ? PlayContext.GameMode.ToStringCustom() : nameof(EGameMode.Classic),
            [TextDefines.TRACKING_PARAM_PLACEMENT] = isInLevel ? "native_ingame" : "native_home",
        });
        RevenueTracker.OnAdRevenuePaid(price, "adverty ads");
    }

    private static void OnSuccessPurchaseNoAds(ProductKeyType product)
    {
        if (product is not (ProductKeyType.NoAds or ProductKeyType.SpecialOffer))
            return;

        // Listeners run before Stop, and so still find IsInitialized true.
        OnRemoveAds?.Invoke();
        Stop();
    }

    private static void Stop()
    {
        // Detached here so that another start does not leave two handlers.
        IAPManager.OnPurchaseComplete -= OnSuccessPurchaseNoAds;
        OutsideServices.Billboards.Stop();
        IsInitialized = false;
    }
}
