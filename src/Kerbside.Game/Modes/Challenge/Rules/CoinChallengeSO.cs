namespace Kerbside.Game;

/// <summary>The built-in <see cref="CoinChallenge"/>, used until a remote one is served.</summary>
public sealed class CoinChallengeSO : DataCustom<CoinChallenge>
{
    private const int ChallengesListed = 10;

    /// <summary>An aid to tuning: logs the first costs and rewards of each ladder.</summary>
    public void LogLadders()
    {
        foreach (var difficulty in Enum.GetValues<ChallengeDifficulty>())
        {
            Log.Info($"{difficulty} --------");
            for (int i = 0; i < ChallengesListed; i++)
                Log.Info($"{i}. Cost = {Data.GetCost(difficulty, i)}, reward {Data.GetReward(difficulty, i)}");
        }
    }
}
