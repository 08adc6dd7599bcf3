namespace Kerbside.Game;

/// <summary>Numbers and keys that several features share.</summary>
public static partial class Defines
{
    public const string IS_EMBRACE_SAMPLE = "IsEmbraceSample";
    public const int LEVEL_START_MANUAL = 5;
    public const float SHADOW_DISTANCE_CITY = 70;
    public const float SHADOW_DISTANCE_GAME = 100;
    public const int LEVEL_START_SHOW_DAILY_REWARD = 15;
    public const int LEVEL_BACK_TO_TUT_CITY = 15;
    public const int LEVEL_SHOW_HOME_BUTTON = 4;

    /// <summary>The stars that open a mission reward box.</summary>
    public static int GetStarUnlockBox(int boxId) => boxId switch
    {
        1 => 60,
        2 => 100,
        _ => 30,
    };
}
