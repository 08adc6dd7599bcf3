namespace Kerbside.Game;

public sealed class LevelBossSO : DataCustom<LevelBossDesign>;
