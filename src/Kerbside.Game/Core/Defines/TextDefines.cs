/*
 * Collects strings that play different roles: some are shown to the player, some identify objects,
 * and others are sent with analytics or name an ad placement. Only the shown ones can be reworded
 * freely; changing an identifier breaks its match, and changing a reported name splits the figures
 * collected under it.
 */
namespace Kerbside.Game;

/// <summary>Shared texts, object names, mode names, analytics names and ad placements.</summary>
public static class TextDefines
{
    public const string ENDED = "Ended";
    public const string CITY_NOT_UNLOCK_ALL = "Build City";
    public const string CITY_UNLOCK_ALL = "Collect";
    public const string CAR = "Car";
    public const string MAIN_CAR_FTEC = "Car2x5_main";
    public const string OBSTACLE_NAME = "Obstacle_";
    public const string TAG_TRAIL = "TrailPosition";
    public const string GACHA_MESSAGE_SPIN_NO_TICKET = "Get more tickets from Daily Reward and Missions";
    public const string CITY_MESSAGE_FULLY_UPGRADED = "This area has been fully upgraded";

    /// <summary>
    /// Classic has no name of its own here: its variants Normal, FTEC and MSL, from EGameType,
    /// stand beside the other modes of EGameMode.
    /// </summary>
    public const string GAMEMODE_NORMAL = "Normal";
    public const string GAMEMODE_FTEC = "FTEC";
    public const string GAMEMODE_MSL = "MSL";
    /// <summary>
    /// Spelled like the member EGameMode.Escapse, so correcting one alone would make the two
    /// differ.
    /// </summary>
    public const string GAMEMODE_ESCAPSE = "Escapse";
    public const string GAMEMODE_BOSS = "Boss";
    public const string GAMEMODE_FINDCAR = "FindCar";
    public const string GAMEMODE_CUSTOM = "Custom";

    /// <summary>The mode reported for an ad outside any level.</summary>
    public const string GAMEMODE_NONE = "None";

    /// <summary>
    /// This and the next two are parameter names; the TRACKING_REASON_LOSE texts are values for
    /// "reason".
    /// </summary>
    public const string TRACKING_PARAM_PLACEMENT = "param_placement";
    public const string TRACKING_PARAM_MODE = "level_mode";
    public const string TRACKING_REASON = "reason";
    public const string TRACKING_REASON_LOSE_MOVE = "out_of_move";
    public const string TRACKING_REASON_LOSE_TIME = "time_out";
    public const string TRACKING_REASON_LOSE_HUMAN = "hit_human";
    public const string TRACKING_REASON_LOSE_REPLAY = "replay";
    public const string TRACKING_REASON_LOSE_QUIT = "quit_game";
    public const string TRACKING_REASON_LOSE_BACK = "back_home";

    public const string RV_CHALLENGE_NORMAL_PLAY_AGAIN = "rv_playagain_normalchallenge";
    public const string RV_CHALLENGE_HARD_PLAY_AGAIN = "rv_playagain_hardchallenge";
    public const string RV_SKIP = "rv_skip";
    public const string RV_HINT = "rv_hint";
    /// <summary>
    /// One placement serves all classic variants on the way to the next level, whereas leaving a
    /// level has one for each variant.
    /// </summary>
    public const string IV_NEXT_CLASSIC = "iv_nextlevel_classic";
    public const string IV_NEXT_BOSS = "iv_nextlevel_boss";
    public const string IV_NEXT_CHALLENGE = "iv_nextlevel_escape";
    public const string IV_NEXT_FIND = "iv_nextlevel_find";
    public const string IV_EXIT_NORMAL = "iv_exit_normal";
    public const string IV_EXIT_FTEC = "iv_exit_ftec";
    public const string IV_EXIT_MSL = "iv_exit_msl";
    public const string IV_EXIT_BOSS = "iv_exit_boss";
    public const string IV_EXIT_FIND = "iv_exit_find";
    public const string IV_EXIT_CHALLENGE = "iv_backfromchallenge";

    public const string COIN_SOURCE_BUILDING_CLAIM = "building_claim";
    public const string COIN_SOURCE_BUILDING_CLAIM_X2 = "building_claim_x2";
    public const string COIN_SOURCE_COMPLIMENT_TASK = "compliment_task_claim";
}
