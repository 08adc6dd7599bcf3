namespace Kerbside.Game;

public enum ChallengeDifficulty
{
    Normal = 0,
    Hard = 1,
}
