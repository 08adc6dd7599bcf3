using static Kerbside.Game.PRandomizeConfigurations;
using static Kerbside.Game.RemoteDefines;

namespace Kerbside.Game;

// Which mode comes next. A level here is the profile's classic counter: the number of classic levels behind the player.
public sealed partial class GameConfig
{
    public static EGameMode GetNextGameMode()
    {
        var profile = UserProfileData.Ins;
        if (profile.IsPlayedCurrentBonusLevel)
            return EGameMode.Classic;
        if (IsShowFindCarMode(profile.CurrentlevelClassic))
            return EGameMode.FindCar;
        return IsShowBossMode(profile.CurrentlevelClassic) ? EGameMode.Boss : EGameMode.Classic;
    }

    public static bool IsShowBossMode(int level) => Appears(BonusRule(BOSS_LEVEL_RULE), level);

    public static bool IsShowFindCarMode(int level) => Appears(BonusRule(FIND_LEVEL_RULE), level);

    public static bool IsBossModeAvailable() => Served<BossLevelAppearRule>(BOSS_LEVEL_RULE).IsEnable;

    /// <summary>Whether the served rules would put a find-the-colours level in the place of every boss level.</summary>
    public static bool IsFindCarConflictBossLevel()
    {
        var find = ValidBonusRule(FIND_LEVEL_RULE);
        var boss = ValidBonusRule(BOSS_LEVEL_RULE);
        return find.IsEnable && boss.IsEnable
            && IsMultiple(boss.FirstLevelAppear - find.FirstLevelAppear, find.RepeatRate)
            && IsMultiple(boss.RepeatRate, find.RepeatRate);
    }

    public static FreeTheEmergency GetConfigFtec() => Valid<FreeTheEmergency>(FREE_THE_EMERGENCY, rule => rule.IsValid);

    public static bool IsFreeTheEmergencyMode() =>
        GetConfigFtec() is { IsEnable: true } rule && rule.IsFreeTheEmergencyLevel(UserProfileData.Ins.CurrentlevelClassic);

    public static bool IsMultipleStageLevel() => Valid<MultipleStageLevel>(MULTIPLE_STAGE_LEVEL, rule => rule.IsValid)
        .IsMultipleStageLevel(UserProfileData.Ins.CurrentlevelClassic);

    private static BossLevelAppearRule ValidBonusRule(string key) => Valid<BossLevelAppearRule>(key, rule => rule.IsValid);

    /// <summary>A conflict sends both bonus modes back to their built-in rules.</summary>
    private static BossLevelAppearRule BonusRule(string key) =>
        IsFindCarConflictBossLevel() ? Default<BossLevelAppearRule>(key) : ValidBonusRule(key);

    private static bool Appears(BossLevelAppearRule rule, int level) =>
        rule.IsEnable && new LevelShift(rule.FirstLevelAppear, rule.RepeatRate).FiresAt(level);

    private static bool IsMultiple(int number, int of) => of == 0 ? number == 0 : number % of == 0;
}
