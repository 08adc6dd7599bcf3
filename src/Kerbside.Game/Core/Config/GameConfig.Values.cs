using static Kerbside.Game.RemoteDefines;

namespace Kerbside.Game;

public sealed partial class GameConfig
{
    private const float ShortestPedestrianStep = 0.1f;
    private const int EarliestCityLevel = 12;

    /// <summary>The most coins that a win may pay, so that the best multiplier of them is still a count.</summary>
    private const int MostCoinReward = int.MaxValue / WinDialog.BestMultiplier;

    public static LevelClassicDesign? GetLevelClassicDesign() => RemoteConfig.GetValue<LevelClassicDesign>(NORMAL_LEVEL);

    public static LevelBossDesign? GetLevelBossDesign() => RemoteConfig.GetValue<LevelBossDesign>(BOSS_LEVEL);

    public static LevelEscapeDesign? GetLevelEscapeDesign() => RemoteConfig.GetValue<LevelEscapeDesign>(ESCAPE_LEVEL);

    /// <summary>The seconds that a pedestrian takes over one cell.</summary>
    public static float GetHumanTimeMovePerBlock() =>
        (float)RemoteConfig.GetDouble(HUMAN_TIME_MOVE_PER_BLOCK) is > ShortestPedestrianStep and < float.PositiveInfinity and var served
            ? served
            : (float)RemoteConfig.GetDoubleDefault(HUMAN_TIME_MOVE_PER_BLOCK);

    /// <summary>The first valid record is kept for the rest of the run, so the booster's terms never change under the player.</summary>
    public static HoleBooster GetBoosterConfig()
    {
        if (BlackHoleBooster.ConfigHoleBooster is null && Served<HoleBooster>(HOLE_BOOSTER) is { IsValid: true } served)
            BlackHoleBooster.ConfigHoleBooster = served;
        return BlackHoleBooster.ConfigHoleBooster ?? Default<HoleBooster>(HOLE_BOOSTER);
    }

    public static int GetLevelToShowBoosterTutorial() => GetBoosterConfig().LevelToShowTutorial;

    public static RuleUnlockNormalChallenge GetRuleUnlockNormalChallenge() =>
        Valid<RuleUnlockNormalChallenge>(NORMAL_CHALLENGE_SHIFT, rule => rule.IsValid);

    /// <summary>The time limit of a challenge, in seconds.</summary>
    public static int GetTimeLeftChallenge(ChallengeDifficulty difficulty) =>
        AtLeast(1, difficulty == ChallengeDifficulty.Hard ? HARD_CHALLENGE_TIME : NORMAL_CHALLENGE_TIME);

    public static CoinChallenge GetCoinChallenge() => Valid<CoinChallenge>(COIN_CHALLENGE, coins => !coins.IsInvalid);

    // A range whose ends are the wrong way round has nothing to draw from, so it gives way to the default as a non-positive end does.
    public static Range GetCoinRewardRange() =>
        Valid<Range>(COIN_REWARD, range => range.From > 0 && range.From <= range.To && range.To <= MostCoinReward);

    public static AssetIncome GetConfig_AssetIncome() => Valid<AssetIncome>(ASSET_INCOME, income => income.IsValid);

    public static int GetLevelCityUnlock()
    {
        int served = RemoteConfig.GetInt(CITY_UNLOCK);
        if (served < EarliestCityLevel)
            return RemoteConfig.GetIntDefault(CITY_UNLOCK);

        Log.Info($"[remote] CityUnlock: {served} ");
        return served;
    }

    public static int GetLevelDailyTaskUnlock() => AtLeast(0, DAILY_TASK);

    public static int GetLevelWeeklyTaskUnlock() => Math.Max(AtLeast(0, WEEKLY_TASK), GetLevelDailyTaskUnlock());

    public static bool IsDailyTaskUnlock() => UserProfileData.Ins.CurrentlevelClassic >= GetLevelDailyTaskUnlock() - 1;

    /// <summary>Whether the gift just earned is an environment, when <paramref name="screen"/> of them have been given before.</summary>
    public static bool IsEnviUnlock(int screen) =>
        Served<EnviUnlockShiftRule>(ENVI_UNLOCK_SHIFT).IsGiftEnvi(screen, UserProfileData.Ins.NumGiftReceived, isTest: false);

    /// <summary>The chance, in percent, that a spin gives a car.</summary>
    public static int GetGachaRatio(int carsUnlockedToday, int percentCarUnlocked) =>
        Valid<GachaRatioAll>(GACHA_RATIO, odds => odds.GetRatio(carsUnlockedToday, percentCarUnlocked) != GachaRatioAll.Unusable)
            .GetRatio(carsUnlockedToday, percentCarUnlocked);

    public static AudioAds GetSettingShowAudioAds() => Valid<AudioAds>(AUDIO_AD_SETTINGS, rule => !rule.IsInvalid);

    public static bool GetUseAPS() => RemoteConfig.GetBool(USE_APS);

    public static bool GetUseApsVideo() => RemoteConfig.GetBool(USE_APS_VIDEO);

    public static bool IsUseAdverty() => RemoteConfig.GetBool(USE_ADVERTY);
}
