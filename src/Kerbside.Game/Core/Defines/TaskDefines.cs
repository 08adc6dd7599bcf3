/*
 * Names the kinds of progress that missions count, as plain strings that the reporting side and
 * the mission definitions have to spell alike. The texts follow no single pattern, so use the
 * constant and do not derive the text from its name.
 */
namespace Kerbside.Game;

/// <summary>The messages with which play reports progress to the missions.</summary>
public static class TaskDefines
{
    public const string COLLECT_CITY_COINS = "collect_city_coins";
    public const string HIT_CARS = "hit_cars";
    public const string GET_COIN = "get_coin";
    public const string SPIN_GACHA = "spin_gacha";
    public const string FINISH_LEVEL = "finish_level";
    public const string FINISH_LEVEL_NO_HIT = "finish_levelnohit";
    public const string PLAY_BOSS = "play_boss";
    public const string RELEASE_CAR = "release_car";
    public const string RELEASE_SHORT_CAR = "release_shortcar";
    public const string RELEASE_LONG_CAR = "release_longcar";
    public const string FINISH_CHALLENGE = "finish_challenge";
    public const string HIT_OBSTACLE = "hit_obstacle";
    public const string WATCH_REWARD_ADS = "watch_rewardad";
    /// <summary>
    /// Unlike its neighbours this has a capital and a space; it must be kept as it is to match.
    /// </summary>
    public const string UNLOCK_SKINS = "Unlock skins";
    public const string FINISH_DAILY_TASK = "finish_dailytask";
    public const string GET_TICKET = "get_ticket";
    public const string GET_DAILY_REWARD = "get_dailyreward";
}
