namespace Kerbside.Game;

/// <summary>What the mode that a text is for asks of its levels, beyond their being well formed.</summary>
/// <param name="MainCar">The size of the mode's main car, the only size that <c>main</c> may name; null when the mode has none.</param>
/// <param name="Demand">What the mode asks of each whole level: the reason to refuse one, or null.</param>
public sealed record LevelRules(ECarSize? MainCar, Func<Level, string?>? Demand = null)
{
    /// <summary>
    /// The longest side of a board that is played, in cells. The camera frames a board whole only up to that, and a larger one
    /// would leave cars off the screen, out of reach.
    /// </summary>
    public const int MaxSide = 23;

    /// <summary>A pack of classic levels, built in or downloaded: no car is a main car.</summary>
    public static LevelRules Pack { get; } = new(MainCar: null);
}
