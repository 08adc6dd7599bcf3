namespace Kerbside.Game;

/// <summary>The tuning of the black-hole booster.</summary>
public sealed class HoleBooster
{
    /// <summary>Enough for any offer; with more, a few purchases would carry the count past what it can hold.</summary>
    public const int MostPerPurchase = 99;

    /// <summary>Far beyond what a player earns: a dearer price is a slip in the settings, not an offer.</summary>
    public const int HighestCost = 99_999;

    public bool IsEnabled = true;
    public int LevelToShowTutorial = 12;
    public int BoosterCost = 100;

    /// <summary>Boosters granted by one purchase or one rewarded video.</summary>
    public int BoosterQuantity = 2;

    public bool IsValid =>
        BoosterCost is >= 0 and <= HighestCost && BoosterQuantity is > 0 and <= MostPerPurchase && LevelToShowTutorial > 0;

    public string LogString() =>
        $"IsEnabled = {IsEnabled}\nLevelToShowTutorial = {LevelToShowTutorial}\n"
        + $"BoosterCost = {BoosterCost}\nBoosterQuantity = {BoosterQuantity}";
}
