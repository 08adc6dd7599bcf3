namespace Kerbside.Game;

/// <summary>What is saved of one challenge.</summary>
public sealed class ChallengeSaveData
{
    public Challenge.State state;

    /// <summary>The challenge's number, counted from 0. Screens show one more.</summary>
    public int Level;

    public ChallengeDifficulty difficulty;
    public int NumOfWins;

    /// <summary>The player has looked at the challenge while it was on sale.</summary>
    public bool HasSeen;

    public static bool IsLocked(ChallengeSaveData? entry) =>
        entry is null or { state: Challenge.State.LockedByLevel or Challenge.State.LockedByCoin };
}
