namespace Kerbside.Game;

/// <summary>An entry of a level pack, with the number it was made for. Look-ups go by its place in the pack, not by that number.</summary>
public sealed record FixedLevelData(int level, Level levelData);
