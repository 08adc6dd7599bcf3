namespace Kerbside.Game;

/// <summary>Which classic levels are played as a variant. Each row holds from its own level until the next row's.</summary>
public abstract class ClassicVariantRule
{
    public required bool IsEnable;
    public required LevelShift[] rule;

    public bool IsValid => rule.Length > 0 && !Array.Exists(rule, row => row.IsInvalid || row.From < EarliestLevel);

    protected virtual int EarliestLevel => 1;

    protected bool FiresAt(int levelIndex) => RowFor(levelIndex)?.FiresAt(levelIndex + 1) ?? false;

    /// <summary>The row in force at a 0-based level; the rows count levels from 1.</summary>
    protected LevelShift? RowFor(int levelIndex) => rule.Where(row => row.From <= levelIndex + 1).MaxBy(row => row.From);
}
