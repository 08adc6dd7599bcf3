namespace Kerbside.Game;

/// <summary>The built-in <see cref="LevelEscapeDesign"/>, used until a remote one is served.</summary>
public sealed class LevelEscapeSO : DataCustom<LevelEscapeDesign>;
