namespace Kerbside.Game;

public sealed class LevelSystemSO : DataCustom<LevelSystemConfig>;
