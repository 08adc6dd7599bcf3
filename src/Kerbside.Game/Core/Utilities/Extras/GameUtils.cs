/*
 * Holds constant defaults and two pure tests that let fewer events through as the count or level
 * grows.
 */
namespace Kerbside.Game;

/// <summary>Fixed defaults, and the milestones that are worth an analytics event.</summary>
public static class GameUtils
{
    public static int GetTimeWaitToShowInterstitialAdDefault() => 30;

    public static int GetLVbeginInterDefault() => 5;

    public static bool IsShowingSplashAdDefault() => false;

    public static int GetLevelStartSkipDefault() => 0;

    /// <summary>
    /// Multiples of five up to 30, then three single counts: 25 passes and 35 does not. Zero passes
    /// too.
    /// </summary>
    public static bool IsCanTrackingAds(int count) => (count <= 30 && count % 5 == 0) || count is 50 or 70 or 90;

    /// <summary>
    /// Steps widen with the level: 30 and 150 pass, while 35, 110 and 350 do not.
    /// </summary>
    public static bool CanTrackingLevelComplete(int level) => level switch
    {
        <= 20 => true,
        < 100 => level % 10 == 0,
        _ => level <= 300 && level % 50 == 0,
    };
}
