/*
 * Plain init-only data that AdsData exposes as ApplovinSettings; the ids start as empty texts and
 * the device list as an empty array, so code that reads a new instance meets no null.
 */
namespace Kerbside.Game;

/// <summary>The settings of a second mediation provider, which has no handler.</summary>
public sealed class ApplovinContainer
{
    public string SdkKeyID { get; init; } = "";

    public string AndroidBannerID { get; init; } = "";

    public string AndroidInterstitialID { get; init; } = "";

    public string AndroidRewardedVideoID { get; init; } = "";

    public string IOSBannerID { get; init; } = "";

    public string IOSInterstitialID { get; init; } = "";

    public string IOSRewardedVideoID { get; init; } = "";

    /// <summary>
    /// Without an initializer this is Bottom, the enum's zero value.
    /// </summary>
    public BannerPosition BannerPosition { get; init; }

    public Color BannerColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);

    public string UserID { get; init; } = "";

    public bool IsShowDebug { get; init; }

    public string[] TestDevices { get; init; } = [];
}
