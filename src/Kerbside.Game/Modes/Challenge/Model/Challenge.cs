namespace Kerbside.Game;

/// <summary>The terms in which a single challenge is described.</summary>
public static class Challenge
{
    /// <summary>How far the player has come with one challenge.</summary>
    public enum State
    {
        /// <summary>Not on sale yet: the classic level is too low or, on the hard ladder, the normal twin is not won.</summary>
        LockedByLevel = 0,

        /// <summary>On sale for coins.</summary>
        LockedByCoin = 1,
        UnlockedNotPlay = 2,

        /// <summary>Tried, and never won.</summary>
        Lose = 3,

        /// <summary>Won at least once.</summary>
        Win = 4,
    }
}
