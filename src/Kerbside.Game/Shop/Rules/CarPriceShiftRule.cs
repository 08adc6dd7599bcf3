namespace Kerbside.Game;

/// <summary>
/// A price ladder for cars: from each row's count on, every further car costs <c>Shift</c> more. No car is sold at present.
/// </summary>
public sealed class CarPriceShiftRule
{
    public required LevelShifts[] rule;

    public int GetPrice(int count)
    {
        if (count == 0)
            return 0;

        int row = Math.Max(0, Array.FindLastIndex(rule, row => row.From <= count));
        return CalculateStartMarker(row) + rule[row].Shift * (count - rule[row].From + 1);
    }

    /// <summary>The price that the rows before this one have climbed to.</summary>
    public int CalculateStartMarker(int row) => Enumerable.Range(0, row).Sum(i => rule[i].Shift * (rule[i + 1].From - rule[i].From));
}
