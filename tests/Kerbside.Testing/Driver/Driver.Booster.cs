namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>Sends a pedestrian, counted from 0, down a black hole.</summary>
    public void UseBooster(int pedestrian = 0)
    {
        Tap("Booster");
        Tap($"Iris{pedestrian}");
        WaitUntil(() => !BlackHoleBooster.PlayingAnim);
    }

    /// <summary>Gets past the booster's lesson, if it is holding the level up, and leaves the board as it is.</summary>
    public void DeclineBoosterLesson()
    {
        if (!BlackHoleBooster.ChoosingGranny || BlackHoleBooster.isUnlocked)
            return;

        Tap("Booster");
        Tap("Cancel");
    }
}
