namespace Kerbside.Game;

/// <summary>The kinds of ad that the mediation service shows.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
