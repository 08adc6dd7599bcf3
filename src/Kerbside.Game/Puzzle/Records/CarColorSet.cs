namespace Kerbside.Game;

/// <summary>What dealing colours needs to know of a skin's colour set: the car sizes it paints and how many colours it has.</summary>
public readonly record struct CarColorSet(IReadOnlyCollection<ECarSize> Sizes, int ColorCount);
