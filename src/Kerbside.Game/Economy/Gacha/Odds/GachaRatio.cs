namespace Kerbside.Game;

/// <summary>One row of the gacha's odds.</summary>
public sealed class GachaRatio
{
    /// <summary>The row holds while the player owns less than this percentage of the cars.</summary>
    public required int PercentUnlock;

    /// <summary>The chance of a car, in percent, after none, one, and two or more cars won today.</summary>
    public required int[] ratio;
}
