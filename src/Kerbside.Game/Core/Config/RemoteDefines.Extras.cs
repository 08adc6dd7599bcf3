namespace Kerbside.Game;

// Keys that the service may serve and the game does not read.
public static partial class RemoteDefines
{
    public const string BOSS_LEVEL__TEST = "BossLevel_Test";
    public const string NORMAL_LEVEL__TEST = "NormalLevel_Test";
    public const string BOSS_LEVEL_MANUAL = "BossLevelManual";
    public const string START_MUSIC = "StartMusic";
    public const string S_K_A_N_AD_VALUE_RANGES = "SKANAdValueRanges";
    public const string HARD_CHALLENGE_SHIFT = "HardChallengeShift";
    public const string TEST_GACHA_RATIO = "TestGachaRatio";
}
