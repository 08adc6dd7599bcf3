namespace Kerbside.Game;

/// <summary>How far the player has come with the guided touch that leads to the challenges.</summary>
public enum ChallengeTutorial
{
    Locked = 0,
    Unlocked = 1,
    Done = 2,
}
