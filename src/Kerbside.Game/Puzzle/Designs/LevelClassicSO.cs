namespace Kerbside.Game;

public sealed class LevelClassicSO : DataCustom<LevelClassicDesign>;
