/*
 * Reports purchases, paid ad impressions and audio ads, and keeps a running revenue total in the
 * preferences. One ad impression goes to the main analytics queue, the attribution service and,
 * through a posted call, the bidding manager; a full-screen one may also reach the second
 * analytics service. ImpressionValues builds the shared values for both analytics services.
 * Reporting an impression does not itself raise the stored total, which changes only through
 * IncreaseLifeTimeRevenue.
 */
namespace Kerbside.Game;

public static partial class FirebaseAnalyticsController
{
    private const string LifetimeRevenueKey = "lifetime_revenue";
    private const string MediationType = "ironSource";
    private const string RevenueCurrency = "USD";
    /// <summary>
    /// Revenue of 0.0125 dollars is reported as 12500 micros.
    /// </summary>
    private const double MicrosPerDollar = 1_000_000;

    public static void LogEventIapSDK(string productName, string productId, float price, string currency, float value) =>
        FirebaseAnalytics.Track("iap_sdk", new()
        {
            ["product_id"] = productId,
            ["product_name"] = productName,
            ["price"] = price,
            ["currency"] = currency,
            ["quantity"] = 1,
            ["value"] = value,
            [AnalyticsParameter.Level] = $"{PlayContext.CurrentLevelId + 1}",
            [AnalyticsParameter.Coins] = PlayContext.Coins,
        });

    /// <summary>Reports one paid impression to every service that counts revenue. Call it on the main thread.</summary>
    public static void LogEventIronSourceAdRevenueSDK(AdImpression? impression)
    {
        if (impression is null)
            return;

        // The main service gets no precision, encrypted_cpm or segment_name; the second service
        // gets them below.
        var values = ImpressionValues(impression, withAuctionDetails: false);
        values[AnalyticsParameter.Level] = PlayContext.CurrentLevelId + 1;
        values[AnalyticsParameter.Coins] = PlayContext.Coins;
        LogEventParams("ad_revenue_sdk", AnalyticsParameter.From(values));

        // Key names differ from the event above: ad_unit holds the instance id here, and the ad
        // unit travels as ad_type.
        Dictionary<string, string> extras = new()
        {
            ["country"] = impression.Country,
            ["ad_unit"] = impression.InstanceId,
            ["ad_type"] = impression.AdUnit,
            ["placement"] = impression.Placement,
        };
        OutsideServices.Attribution.LogAdRevenue(impression.AdNetwork, MediationType, RevenueCurrency, impression.Revenue, extras);
        // Posted, so it need not have run when this method returns.
        MainThread.Post(() => TessaryBiddingManager.OnAdRevenueEarned(ToTessaryAdType(impression.AdUnit), (float)impression.Revenue));

        // Banners, and full-screen ads with no recorded location, are not sent to the second
        // service.
        if (impression.IsFullScreen && AdsManager.LastLocationShowAds.Length > 0)
            LogEventByteBrew("tb_ad_revenue", ImpressionValues(impression, withAuctionDetails: true));
    }

    public static void LogEventAudioAds(AudioAdImpression impression)
    {
        var profile = PlayContext.Profile;
        // Boss matches whatever the game type, but Classic only with the Normal type. Anything
        // else, including an ad heard outside gameplay, falls to empty names and the classic
        // level.
        var (mode, placement, level) = (PlayContext.IsInGameplay, PlayContext.GameMode, PlayContext.GameType) switch
        {
            (true, EGameMode.Boss, _) => ("boss", "audio_boss", profile.CurrentLevelBoss),
            (true, EGameMode.Classic, EGameType.Normal) => ("normal", "audio_normal", profile.CurrentLevelNormal),
            _ => ("", "", profile.CurrentlevelClassic),
        };
        FirebaseAnalytics.Track("ad_revenue_addition", new()
        {
            ["mediation_type"] = MediationType,
            ["ad_unit"] = impression.PlacementType,
            ["ad_network"] = "odeeo",
            ["adFormat"] = "audio",
            ["country"] = impression.Country,
            ["instance_id"] = impression.PlacementId,
            ["valuemicros"] = impression.PayableAmount * MicrosPerDollar,
            [AnalyticsParameter.Amount] = impression.PayableAmount,
            [AnalyticsParameter.Currency] = RevenueCurrency,
            [AnalyticsParameter.Level] = level + 1,
            ["mode"] = mode,
            ["placement"] = "audio",
            [TextDefines.TRACKING_PARAM_PLACEMENT] = placement,
        });
    }

    public static TessaryBiddingAdType ToTessaryAdType(string? format) => format?.ToLowerInvariant() switch
    {
        { } text when text.Contains("reward") => TessaryBiddingAdType.RewardedAd,
        { } text when text.Contains("interstitial") => TessaryBiddingAdType.Interstitial,
        { } text when text.Contains("banner") => TessaryBiddingAdType.Banner,
        _ => TessaryBiddingAdType.Unknown,
    };

    public static float GetLifeTimeRevenue() => Preferences.GetFloat(LifetimeRevenueKey);

    /// <summary>
    /// Adds to what is stored, so call it once per earning: two calls with 0.5 raise the total by
    /// 1.
    /// </summary>
    public static void IncreaseLifeTimeRevenue(float amount) => Preferences.SetFloat(LifetimeRevenueKey, GetLifeTimeRevenue() + amount);

    /// <summary>
    /// The third item of each row decides whether it is sent. Location and mode come from shared
    /// AdsManager state rather than from the impression, so a banner, which did not set them, must
    /// not carry them.
    /// </summary>
    private static Dictionary<string, object> ImpressionValues(AdImpression impression, bool withAuctionDetails)
    {
        (string Name, object Value, bool IsSent)[] values =
        [
            ("mediation_type", MediationType, true),
            ("ad_unit", impression.AdUnit, true),
            ("ad_network", impression.AdNetwork, true),
            ("country", impression.Country, true),
            ("instance_name", impression.InstanceName, true),
            ("instance_id", impression.InstanceId, true),
            ("placement", impression.Placement, true),
            ("precision", impression.Precision, withAuctionDetails),
            ("ab", impression.Ab, true),
            ("encrypted_cpm", impression.EncryptedCpm, withAuctionDetails),
            ("segment_name", impression.SegmentName, withAuctionDetails),
            ("lifetime_revenue", impression.LifetimeRevenue, true),
            ("conversion_value", impression.ConversionValue, true),
            ("valuemicros", impression.Revenue * MicrosPerDollar, true),
            (TextDefines.TRACKING_PARAM_PLACEMENT, AdsManager.LastLocationShowAds, impression.IsFullScreen),
            (TextDefines.TRACKING_PARAM_MODE, AdsManager.LastModeShowAds, impression.IsFullScreen),
            (AnalyticsParameter.Amount, impression.Revenue, true),
            (AnalyticsParameter.Currency, RevenueCurrency, true),
        ];
        // ToDictionary throws on a repeated key, so names must be unique among the rows sent; the
        // two placement rows rely on their keys being different.
        return values.Where(value => value.IsSent).ToDictionary(value => value.Name, value => value.Value);
    }
}
