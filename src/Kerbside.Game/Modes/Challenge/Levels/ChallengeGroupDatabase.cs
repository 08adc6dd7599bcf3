namespace Kerbside.Game;

/// <summary>The challenges of one ladder, numbered by their order in its level file.</summary>
public sealed class ChallengeGroupDatabase(ChallengeDifficulty difficulty, LevelDatabase levels)
{
    /// <summary>Past its end a ladder goes round and round the challenges from this one on, this many of them.</summary>
    private const int RepeatedChallenges = 250;

    public ChallengeDifficulty challengeDifficulty => difficulty;

    public List<ChallengeData> challengeData =>
        field ??= [.. levels.GetLevels().Select((board, number) => new ChallengeData(number, board))];

    public ChallengeData GetLevelData(int level) =>
        challengeData.Find(challenge => challenge.level == level) ?? challengeData[RepeatedChallenges + level % RepeatedChallenges];
}
