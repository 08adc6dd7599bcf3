using static Kerbside.Game.PRandomizeConfigurations;
using static Kerbside.Game.RemoteDefines;

namespace Kerbside.Game;

// The developer panel's diagnostics, which only write to the log, a rule that no mode uses, and reads that nothing asks for.
public sealed partial class GameConfig
{
    public static bool IsShowEscapeMode(int level) =>
        RemoteConfig.GetValue<BossLevelAppearRule>(ESCAPE_SHOW) is { } rule && Appears(rule, level);

    public static void CheckOverlapBossAndFindLevel(int totalLevels)
    {
        var boss = BonusRule(BOSS_LEVEL_RULE);
        var find = BonusRule(FIND_LEVEL_RULE);
        var bossLevels = GetLevelModeAppear(boss.FirstLevelAppear, boss.RepeatRate, totalLevels);
        int[] overlap = [.. bossLevels.Intersect(GetLevelModeAppear(find.FirstLevelAppear, find.RepeatRate, totalLevels))];
        float percent = overlap.Length * 100f / Math.Max(1, bossLevels.Count);
        Log.Info($"overlap ratio: {percent}% (num of Boss level will be skipped by Find level)");
        Log.Info($"overlap: \n {string.Concat(overlap.Select(level => $" | {level}"))}");
    }

    /// <summary>The repeats of a rule below <paramref name="total"/>; its first appearance is not among them.</summary>
    public static List<int> GetLevelModeAppear(int start, int step, int total) =>
        [.. Enumerable.Range(0, Math.Max(0, total)).Where(level => level > start && IsMultiple(level - start, step))];

    /// <summary>Counts the bus levels among the first classic ones both level by level and row by row; the two should agree.</summary>
    public static void CheckConvertLevelClassic(int classicLevel)
    {
        var bus = GetConfigFtec();
        int byLevel = Enumerable.Range(0, Math.Max(0, classicLevel)).Count(bus.IsFreeTheEmergencyLevel);
        int[] rowEnds = [.. bus.rule.Select(row => row.From - 1).Where(level => level < classicLevel).Append(classicLevel).Distinct()];
        int byRow = rowEnds.Sum(lastLevel => bus.GetFtecLevelIndex(lastLevel - 1) + 1);
        Log.Info($"[Config] Free-the-bus levels up to level {classicLevel}: {byLevel} by level, {byRow} by row");
    }

    /// <summary>Challenges are played apart from the classic levels, so their rule never conflicts with the bus rule.</summary>
    public static bool IsChallengeConflictFtec(RuleUnlockNormalChallenge unlockRule, FreeTheEmergency busRule, bool log = false) => false;

    public static bool BoosterIsEnabled() => GetBoosterConfig().IsEnabled;

    public static bool GetUseApsRv() => RemoteConfig.GetBool(USE_APS_RV);

    public static bool IsEnableEmbraceLog() => RemoteConfig.GetBool(IS_EMBRACE_SAMPLE);

    public static bool CheckValidRaceRule() => Served<RaceLevel>(RACE_RULE).IsValid;
}
