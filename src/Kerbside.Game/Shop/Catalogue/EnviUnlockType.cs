namespace Kerbside.Game;

/// <summary>Where an environment is earned.</summary>
public enum EnviUnlockType
{
    GiftBox,
    WeeklyTask,
}
