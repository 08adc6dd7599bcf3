namespace Kerbside.Game;

/// <summary>The gacha's table of odds, its rows in any order.</summary>
public sealed class GachaRatioAll
{
    public const int Unusable = -1;
    private const int ChancesInRow = 3;

    public required GachaRatio[] GachaRatio;

    /// <summary>The chance of a car in percent: 0 when no row applies, <see cref="Unusable"/> when the table is faulty.</summary>
    public int GetRatio(int carsUnlockedToday, int percentCarUnlocked)
    {
        if (GachaRatio.Any(row => row.PercentUnlock < 0 || row.ratio.Any(chance => chance < 0)))
            return Unusable;

        return GachaRatio.Where(row => row.PercentUnlock > percentCarUnlocked).MinBy(row => row.PercentUnlock) switch
        {
            null => 0,
            { ratio.Length: ChancesInRow } row when carsUnlockedToday >= 0 => row.ratio[Math.Min(carsUnlockedToday, ChancesInRow - 1)],
            _ => Unusable,
        };
    }
}
