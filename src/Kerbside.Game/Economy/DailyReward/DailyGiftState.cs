namespace Kerbside.Game;

public enum DailyGiftState
{
    Locked = 0,

    /// <summary>Waiting to be claimed.</summary>
    Unlocked = 1,
    Received = 2,
}
