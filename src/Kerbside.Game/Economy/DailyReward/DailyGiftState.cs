namespace Kerbside.Game;

/// <summary>Where one card of the daily reward stands.</summary>
public enum DailyGiftState
{
    Locked = 0,

    /// <summary>Waiting to be claimed.</summary>
    Unlocked = 1,
    Received = 2,
}
