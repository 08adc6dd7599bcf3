/*
 * Picks a ladder's own rule by difficulty and lets that rule work out the coins; only Hard takes
 * the hard rule, and indexes count from 0.
 */
namespace Kerbside.Game;

/// <summary>The costs and rewards of both challenge ladders.</summary>
public sealed class CoinChallenge
{
    public required CoinChallengeRule normal;
    public required CoinChallengeRule hard;

    /// <summary>
    /// One bad ladder is enough to make the pair invalid.
    /// </summary>
    public bool IsInvalid => normal.IsInvalid || hard.IsInvalid;

    public int GetCost(ChallengeDifficulty difficulty, int index) => RuleOf(difficulty).GetCost(index);

    public int GetReward(ChallengeDifficulty difficulty, int index) => RuleOf(difficulty).GetReward(index);

    private CoinChallengeRule RuleOf(ChallengeDifficulty difficulty) => difficulty == ChallengeDifficulty.Hard ? hard : normal;
}
