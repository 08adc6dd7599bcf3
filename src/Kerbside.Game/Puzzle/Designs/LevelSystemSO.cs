namespace Kerbside.Game;

/// <summary>The built-in <see cref="LevelSystemConfig"/>, used until a remote one is served.</summary>
public sealed class LevelSystemSO : DataCustom<LevelSystemConfig>;
