/*
 * Gives the game one shared place to reach its outside services. Each property creates its local
 * implementation on the first read and keeps it, so later reads return the same object. A
 * replacement set before that first read means the local one is never created.
 */
namespace Kerbside.Game;

/// <summary>
/// Every service that lives outside the game. Each is its local implementation unless another is put here before the game
/// starts, which is how a test makes one fail, stall or answer twice.
/// </summary>
public static class OutsideServices
{
    public static IAnalyticsService Analytics { get => field ??= new LocalAnalytics(); set; }

    public static ISecondAnalyticsService SecondAnalytics { get => field ??= new LocalSecondAnalytics(); set; }

    public static IAttributionService Attribution { get => field ??= new LocalAttribution(); set; }

    public static ICrashLog CrashLog { get => field ??= new LocalCrashLog(); set; }

    public static IConnectivityService Connectivity { get => field ??= new LocalConnectivity(); set; }

    public static IMediationService Mediation { get => field ??= new LocalMediation(); set; }

    public static IBiddingService Bidding { get => field ??= new LocalBidding(); set; }

    public static IAdQualityService AdQuality { get => field ??= new LocalAdQuality(); set; }

    public static ISignInService SignIn { get => field ??= new LocalSignIn(); set; }

    /// <summary>
    /// Replacing a service swaps only what later reads return: code that kept the earlier object
    /// goes on using it.
    /// </summary>
    public static IStoreService Store { get => field ??= new LocalStore(); set; }

    public static IRemoteConfigService RemoteSettings { get => field ??= new LocalRemoteConfig(); set; }

    /// <summary>
    /// Handlers are attached to the object read at the time, as FirebaseMessaging.Init does, so a
    /// replacement set afterwards would not carry them over.
    /// </summary>
    public static IPushService Push { get => field ??= new LocalPush(); set; }

    public static IAudioAdService AudioAds { get => field ??= new LocalAudioAds(); set; }

    public static IBillboardService Billboards { get => field ??= new LocalBillboards(); set; }

    public static IConsentService Consent { get => field ??= new LocalConsent(); set; }

    public static ITrackingPermission TrackingPermission { get => field ??= new LocalTrackingPermission(); set; }

    public static ISupportService Support { get => field ??= new LocalSupport(); set; }

    public static ISocialService Social { get => field ??= new LocalSocial(); set; }
}
