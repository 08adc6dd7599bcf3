/*
 * Gives each remote setting one compile-time string under which it is looked up. The string, not
 * the constant's name, is the contract: it has to match both the key that is served and the entry
 * that holds the default. Renaming a constant is therefore harmless, while changing its text on
 * one side alone cuts the setting off from its value. The other part of the class holds keys that
 * are not read, so a key belongs here once the game reads it.
 */
namespace Kerbside.Game;

/// <summary>The keys of the remote settings. Each one that is read has its default in <c>GameAssets/RemoteDefaults.json</c>.</summary>
public static partial class RemoteDefines
{
    /// <summary>
    /// A key of its own beside BossLevelRule and BossLevelSkip; the shared prefix does not link
    /// them.
    /// </summary>
    public const string BOSS_LEVEL = "BossLevel";
    public const string ESCAPE_LEVEL = "EscapeLevel";
    public const string NORMAL_LEVEL = "NormalLevel";
    public const string TIME_WAIT_TO_SHOW_INTERSTITIAL = "TimeWaitToShowInterstitial";
    public const string LEVEL_SHIFT_SHOW_ADS = "LevelShiftShowAds";
    public const string BOSS_LEVEL_RULE = "BossLevelRule";
    public const string ESCAPE_SHOW = "EscapeShow";
    public const string RATING = "Rating";
    public const string SHOW_HINT = "ShowHint";
    public const string SHOW_SKIP = "ShowSkip";
    public const string LEVEL_COLLECTION = "LevelCollection";
    public const string NORMAL_CHALLENGE_SHIFT = "NormalChallengeShift";
    public const string NORMAL_CHALLENGE_TIME = "NormalChallengeTime";
    /// <summary>
    /// The hard ladder has only its time here, since HardChallengeShift is among the keys that are
    /// not read.
    /// </summary>
    public const string HARD_CHALLENGE_TIME = "HardChallengeTime";
    public const string ENVI_UNLOCK_SHIFT = "EnviUnlockShift";
    public const string COIN_REWARD = "CoinReward";
    public const string HUMAN_TIME_MOVE_PER_BLOCK = "HumanTimeMovePerBlock";
    public const string INTERSTITIAL_SHOW = "InterstitialShow";
    public const string COIN_CHALLENGE = "CoinChallenge";
    public const string ASSET_INCOME = "AssetIncome";
    public const string CITY_UNLOCK = "CityUnlock";
    public const string NEW_LEVEL_SYSTEM = "NewLevelSystem";
    public const string DAILY_TASK = "DailyTask";
    public const string WEEKLY_TASK = "WeeklyTask";
    public const string MULTIPLE_STAGE_LEVEL = "MultipleStageLevel";
    public const string FREE_THE_EMERGENCY = "FreeTheEmergency";
    public const string IS_EMBRACE_SAMPLE = "IsEmbraceSample";
    public const string RACE_RULE = "RaceRule";
    public const string RACE_REWARD_ADS = "RaceRewardAds";
    public const string GACHA_RATIO = "GachaRatio";
    public const string CITY_INTER_AD = "CityInterAd";
    public const string FIND_LEVEL_RULE = "FindLevelRule";
    public const string HOLE_BOOSTER = "HoleBooster";
    public const string INTER_END_LEVEL_ONLY = "InterEndLevelOnly";
    public const string BOSS_LEVEL_SKIP = "BossLevelSkip";
    /// <summary>
    /// The text says "Time" where the constant says TIMER, so searching for one does not find the
    /// other.
    /// </summary>
    public const string CITY_TIMER_REFRESH = "CityTimeRefresh";
    public const string AUDIO_AD_SETTINGS = "AudioAdSettings";
    public const string USE_APS = "UseAps";
    public const string USE_APS_RV = "UseApsRV";
    public const string USE_APS_VIDEO = "UseApsVideo";
    public const string USE_ADVERTY = "UseAdverty";
}
