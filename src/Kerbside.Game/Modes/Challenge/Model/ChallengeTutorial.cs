namespace Kerbside.Game;

public enum ChallengeTutorial
{
    Locked = 0,
    Unlocked = 1,
    Done = 2,
}
