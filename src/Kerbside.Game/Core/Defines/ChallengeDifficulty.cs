namespace Kerbside.Game;

/// <summary>The two challenge ladders.</summary>
public enum ChallengeDifficulty
{
    Normal = 0,
    Hard = 1,
}
