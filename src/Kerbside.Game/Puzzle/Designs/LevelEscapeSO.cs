namespace Kerbside.Game;

public sealed class LevelEscapeSO : DataCustom<LevelEscapeDesign>;
