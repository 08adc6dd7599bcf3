namespace Kerbside.Game;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
