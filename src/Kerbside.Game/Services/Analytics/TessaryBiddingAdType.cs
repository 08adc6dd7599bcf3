namespace Kerbside.Game;

/// <summary>The ad formats that the revenue milestones tell apart.</summary>
public enum TessaryBiddingAdType
{
    Banner,
    Interstitial,
    RewardedAd,
    Unknown,
}
