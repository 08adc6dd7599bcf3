namespace Kerbside.Game;

/// <summary>What the mediation service reports for one ad that was seen. Revenue is in US dollars; a text it lacks is empty.</summary>
public sealed record AdImpression(string AdUnit, double Revenue)
{
    public const string BannerUnit = "banner";
    public const string InterstitialUnit = "interstitial";
    public const string RewardedUnit = "rewarded_video";

    public string AdNetwork { get; init; } = "";

    public string Country { get; init; } = "";

    public string InstanceName { get; init; } = "";

    public string InstanceId { get; init; } = "";

    public string Placement { get; init; } = "";

    /// <summary>The A/B test group.</summary>
    public string Ab { get; init; } = "";

    public string Precision { get; init; } = "";

    public string EncryptedCpm { get; init; } = "";

    public string SegmentName { get; init; } = "";

    public double LifetimeRevenue { get; init; }

    public int ConversionValue { get; init; }

    public bool IsFullScreen => AdUnit is InterstitialUnit or RewardedUnit;
}
