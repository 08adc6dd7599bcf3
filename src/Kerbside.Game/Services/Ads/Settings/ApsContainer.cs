/*
 * Keeps slot ids for two platforms in plain public fields and offers one set of them through
 * get-only properties. Each property reads its android field anew, so a field changed later shows
 * at once.
 */
namespace Kerbside.Game;

/// <summary>The header-bidding account and its slots.</summary>
public sealed class ApsContainer
{
    public string androidAppId = "";
    public string androidBannerSlotId = "";
    public string androidInterstitialSlotId = "";
    public string androidInterstitialVideoSlotId = "";
    public string androidRewardedVideoSlotId = "";

    public string iosAppId = "";
    public string iosBannerSlotId = "";
    public string iosInterstitialSlotId = "";
    public string iosInterstitialVideoSlotId = "";
    public string iosRewardedVideoSlotId = "";

    // Reserved: the game reads the ids of one platform, through the properties below.
    public string appId = "", bannerSlotId = "", interstitialSlotId = "", interstitialVideoSlotId = "", rewardedVideoSlotId = "";

    /// <summary>
    /// Comes from androidAppId, not from appId, whose name differs only in case; setting appId
    /// leaves this unchanged.
    /// </summary>
    public string AppId => androidAppId;

    public string BannerSlotId => androidBannerSlotId;

    public string InterstitialSlotId => androidInterstitialSlotId;

    public string InterstitialVideoSlotId => androidInterstitialVideoSlotId;

    public string RewardedVideoSlotId => androidRewardedVideoSlotId;
}
