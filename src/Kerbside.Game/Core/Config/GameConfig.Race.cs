using static Kerbside.Game.RemoteDefines;

namespace Kerbside.Game;

// A race freezes its length and its duration when it starts, so that new settings never change one that is under way.
public sealed partial class GameConfig
{
    private static RaceLevel RaceRule => Valid<RaceLevel>(RACE_RULE, rule => rule.IsValid);

    public static int GetNumberLevelToWin() => Frozen(RacingProgressData.Ins.NumLevelToWinConfig) ?? GetNumberLevelToWinNotSaved();

    /// <summary>How long the race lasts, in minutes.</summary>
    public static int GetTimeEnd() => Frozen(RacingProgressData.Ins.TimeEndConfig) ?? GetTimeEndNotSaved();

    public static int GetNumberLevelToWinNotSaved() => RaceRule.numberLevelToWin;

    public static int GetTimeEndNotSaved() => RaceRule.timeEnd;

    public static int GetLevelStartRacing() => RaceRule.levelStartRacing;

    /// <summary>Joining a race takes a rewarded video.</summary>
    public static bool GetRaceRewardAds() => RemoteConfig.GetBool(RACE_REWARD_ADS);

    private static int? Frozen(int saved) => saved == RacingProgressData.NotFrozen ? null : saved;
}
