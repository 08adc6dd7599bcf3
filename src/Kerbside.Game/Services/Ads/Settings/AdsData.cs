namespace Kerbside.Game;

/// <summary>Which provider serves each ad format, and how often interstitials may come. See <c>GameAssets/AdsData.json</c>.</summary>
public sealed class AdsData
{
    public AdvertisingModules BannerType { get; init; } = AdvertisingModules.Dummy;

    public AdvertisingModules InterstitialType { get; init; } = AdvertisingModules.Dummy;

    public AdvertisingModules RewardedVideoType { get; init; } = AdvertisingModules.Dummy;

    public AdMobContainer AdMobSettings { get; init; } = new();

    public IronSourceContainer IronSourceSettings { get; init; } = new();

    public ApplovinContainer ApplovinSettings { get; init; } = new();

    public DummyContainer DummySettings { get; init; } = new();

    public ApsContainer ApsSettings { get; init; } = new();

    public bool TestMode { get; init; }

    /// <summary>Writes each step of the ads layer to the log.</summary>
    public bool SystemLogs { get; init; }

    /// <summary>Seconds from the start to the first interstitial.</summary>
    public float InsterstitialFirstDelay { get; set; } = 40;

    /// <summary>Seconds from the end of a full-screen ad to the next interstitial, until the remote settings say otherwise.</summary>
    public float InterstitialShowingDelay { get; set; } = 30;

    public bool IsShowBannerWhenLoad { get; init; }

    /// <summary>No ad is loaded until the player has answered the consent form.</summary>
    public bool IsGDPREnabled { get; init; }

    public bool IsIDFAEnabled { get; init; }

    public string TrackingDescription { get; init; } = "Your data will be used to deliver personalized ads to you.";

    public string PrivacyLink { get; init; } = "https://example.com/privacy";

    public string TermsOfUseLink { get; init; } = "https://example.com/terms";

    public static AdsData Load() => GameAssets.ReadJson<AdsData>("AdsData.json");

    public bool IsDummyEnabled() => IsEnabled(AdvertisingModules.Dummy);

    /// <summary>The provider serves at least one format.</summary>
    public bool IsEnabled(AdvertisingModules module) =>
        module != AdvertisingModules.Disable && (module == BannerType || module == InterstitialType || module == RewardedVideoType);
}
