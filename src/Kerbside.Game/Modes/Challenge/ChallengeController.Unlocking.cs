namespace Kerbside.Game;

public sealed partial class ChallengeController
{
    /// <summary>Fetched on first use: the controller is created while the splash may still be waiting for the remote settings.</summary>
    public static RuleUnlockNormalChallenge RuleUnlockNormalChallenge
    {
        get => field ??= GameConfig.GetRuleUnlockNormalChallenge();
        internal set;
    }

    /// <summary>Kept for the run, so that a price never changes under the player's finger.</summary>
    public static CoinChallenge CoinChallengeData
    {
        get => field ??= GameConfig.GetCoinChallenge();
        internal set;
    }

    /// <summary>For a normal challenge the classic level at which it goes on sale; for a hard one the normal challenge to be won.</summary>
    public static int GetLevelRequiredToUnlock(ChallengeDifficulty difficulty, int level) =>
        difficulty == ChallengeDifficulty.Hard ? level : RuleUnlockNormalChallenge.GetLevelRequire(level + 1);

    public static int GetCost(ChallengeDifficulty difficulty, int level) => CoinChallengeData.GetCost(difficulty, level);

    /// <summary>What the challenge's first win pays.</summary>
    public int GetReward(ChallengeDifficulty difficulty, int level) => CoinChallengeData.GetReward(difficulty, level);

    public Challenge.State CheckConditionToUnlockByLevel(ChallengeDifficulty difficulty, int level)
    {
        int required = GetLevelRequiredToUnlock(difficulty, level);
        bool isEarned = difficulty == ChallengeDifficulty.Hard
            ? ChallengeSave.Ins.IsWon(ChallengeDifficulty.Normal, required)
            : UserProfileData.Ins.CurrentlevelClassic >= required;
        return isEarned ? Challenge.State.LockedByCoin : Challenge.State.LockedByLevel;
    }

    public void UnlockChallengeByCoin(ChallengeDifficulty difficulty, int level)
    {
        var profile = UserProfileData.Ins;
        int cost = GetCost(difficulty, level);
        if (profile.Coin < cost)
        {
            OutOfCoinDialog.Open();
            return;
        }

        LocalData.SaveTogether(() =>
        {
            profile.AddCoins(-cost, hasAnim: true);
            ChallengeSave.Ins.Save(Challenge.State.UnlockedNotPlay, difficulty, level);
        });

        string placement = difficulty == ChallengeDifficulty.Hard ? "hardchallenge_unlock" : "normalchallenge_unlock";
        FirebaseAnalyticsController.LogEventCoinSink(cost, placement);
    }
}
