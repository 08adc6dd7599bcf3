namespace Kerbside.Game;

/// <summary>Both ladders' challenges, indexed by <see cref="ChallengeDifficulty"/>.</summary>
public sealed class ChallengeDatabase
{
    public ChallengeGroupDatabase[]? challengeGroupData =
    [
        new(ChallengeDifficulty.Normal, LevelLibrary.ChallengeNormal),
        new(ChallengeDifficulty.Hard, LevelLibrary.ChallengeHard),
    ];
}
