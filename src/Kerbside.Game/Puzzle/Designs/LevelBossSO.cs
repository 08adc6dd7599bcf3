namespace Kerbside.Game;

/// <summary>The built-in <see cref="LevelBossDesign"/>, used until a remote one is served.</summary>
public sealed class LevelBossSO : DataCustom<LevelBossDesign>;
