namespace Kerbside.Game;

/// <summary>The tuning of the black-hole booster.</summary>
public sealed class HoleBooster
{
    public bool IsEnabled = true;
    public int LevelToShowTutorial = 12;
    public int BoosterCost = 100;

    /// <summary>Boosters granted by one purchase or one rewarded video.</summary>
    public int BoosterQuantity = 2;

    public bool IsValid => BoosterCost >= 0 && BoosterQuantity > 0 && LevelToShowTutorial > 0;

    public string LogString() =>
        $"IsEnabled = {IsEnabled}\nLevelToShowTutorial = {LevelToShowTutorial}\n"
        + $"BoosterCost = {BoosterCost}\nBoosterQuantity = {BoosterQuantity}";
}
