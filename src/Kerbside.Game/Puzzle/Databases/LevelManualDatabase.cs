namespace Kerbside.Game;

/// <summary>A pack of classic levels in play order, built in or downloaded. It is loaded on first use.</summary>
public sealed class LevelManualDatabase(Func<IEnumerable<Level>> load)
{
    public FixedLevelData[] levelData => field ??= [.. load().Select((level, index) => new FixedLevelData(index, level))];

    /// <summary>Reads a whole pack at once, so that a bad one is refused before any of it is played.</summary>
    /// <exception cref="LevelFormatException">The text is malformed, or a level names a main car, which classic levels have not.</exception>
    public static LevelManualDatabase Parse(string text, string source)
    {
        var levels = LevelText.Parse(text, source, LevelRules.Pack);
        return new(() => levels);
    }

    public int GetLength() => levelData.Length;

    public Level? GetLevel(int index) => LevelDatabase.Pick(levelData, index, loop: false)?.levelData;

    public Level? GetLevelWithLoop(int index) => LevelDatabase.Pick(levelData, index, loop: true)?.levelData;
}
