/*
 * Gathers event names as compile-time constants, so a misspelt constant fails to build instead of
 * reaching analytics as a new event. The value, not the constant's name, is the text that a sender
 * passes on, and the values mix two spellings, such as BossShow and city_show. Changing a value
 * therefore starts a separate event in the reports, while renaming a constant leaves them as they
 * are.
 */
namespace Kerbside.Game;

/// <summary>The names that analytics goes by.</summary>
public static class TrackingUtils
{
    /// <summary>The names of the analytics events that the game's features send.</summary>
    public static class TrackEvent
    {
        public const string BOSS_SHOW = "BossShow";
        public const string BOSS_PLAY = "BossPlay";
        public const string BOSS_COMPLETE = "BossComplete";
        public const string TIME_UP = "TimeUp";
        public const string OUT_OF_MOVE = "OutOfMove";
        public const string CONTINUE = "Continue";
        public const string IN_APP_PURCHASE = "in_app_purchase";
        public const string CHALLENGE_PLAY = "ChallengePlay";
        public const string CHALLENGE_COMPLETE = "ChallengeComplete";
        public const string CHALLENGE_SHOW = "ChallengeShow";
        public const string UNLOCK_CAR = "UnlockCar";
        public const string UNLOCK_TRAIL = "UnlockTrail";
        /// <summary>
        /// The value says Show where the constant says NOW, so look for ShopShow in the reports.
        /// </summary>
        public const string SHOP_NOW = "ShopShow";
        public const string REACH_TRAIL = "ReachTrail";
        public const string UNLOCK_ENVIRONMENT = "unlock_environment";
        /// <summary>
        /// The three FIND_CAR values leave out the word Car, so this one is reported as FindShow.
        /// </summary>
        public const string FIND_CAR_SHOW = "FindShow";
        public const string FIND_CAR_PLAY = "FindPlay";
        public const string FIND_CAR_COMPLETE = "FindComplete";
        public const string UNLOCK_GRANNY = "unlock_granny";
        public const string REACH_ENVIRONMENT = "reach_environment";
        public const string REACH_GRANNY = "reach_granny";
        public const string COLLECT_INCOME = "collect_income";
        public const string CITY_SHOW = "city_show";
        public const string BUILD = "build";
        public const string TICKET_USE = "ticket_use";
        public const string TASK_SHOW = "TaskShow";
        public const string TASK_REWARD = "TaskReward";
        public const string TASK_COMPLETE = "TaskComplete";
        /// <summary>
        /// Unlike the other TASK values, this one carries no Task prefix.
        /// </summary>
        public const string TASK_RENEW = "Renew";
        public const string COIN_SINKS = "coin_sinks";
        public const string COIN_SOURCES = "coin_sources";
        public const string TOURNAMENT_SHOW = "tournament_show";
        public const string TOURNAMENT_JOIN = "tournament_join";
        public const string TOURNAMENT_COMPLETE = "tournament_complete";
    }
}
