namespace Kerbside.Game;

/// <summary>
/// The classic levels at which the normal challenges go on sale: from each row's level, one more every <c>Shift</c> levels.
/// </summary>
public sealed class RuleUnlockNormalChallenge
{
    public required LevelShifts[] rule;

    // An empty rule names no level for any challenge, and asking it for one would fail, so it gives way to the default.
    public bool IsValid => rule.Length > 0 && Array.TrueForAll(rule, row => row is { From: > 0, Shift: > 0 });

    /// <param name="number">The challenge, counted from 1.</param>
    public int GetLevelRequire(int number)
    {
        int segment = 0;
        int before = 0;
        for (; segment < rule.Length - 1; segment++)
        {
            int end = before + (rule[segment + 1].From - rule[segment].From) / rule[segment].Shift;
            if (end >= number)
                break;
            before = end;
        }

        return int.CreateSaturating(rule[segment].From + (long)rule[segment].Shift * (number - 1 - before));
    }
}
