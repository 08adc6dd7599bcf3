namespace Kerbside.Game;

/// <summary>Names the countdowns of the <see cref="TimerCountdownManager"/>.</summary>
public enum TimerCountdownEvent
{
    RefreshDecors = 0,
    CollectCoins = 1,
    RefreshTaskSlot1 = 2,
    RefreshTaskSlot2 = 3,
    RefreshTaskSlot3 = 4,
    Bus = 5,
}
