namespace Kerbside.Game;

/// <summary>Which classic levels are free-the-bus levels. The answers here take no notice of <c>IsEnable</c>.</summary>
public sealed class FreeTheEmergency : ClassicVariantRule
{
    public bool IsFreeTheEmergencyLevel(int levelIndex) => FiresAt(levelIndex);

    /// <summary>Whole periods since the start of the row in force, or -1 before the first row.</summary>
    public int GetFtecLevelIndex(int levelIndex) => RowFor(levelIndex) is { } row ? (levelIndex + 1 - row.From) / row.Shift : -1;

    public int GetFirstLevelAppearFtec() => rule.Min(row => row.From);
}
