namespace Kerbside.Game;

/// <summary>The built-in <see cref="LevelClassicDesign"/>, used until a remote one is served.</summary>
public sealed class LevelClassicSO : DataCustom<LevelClassicDesign>;
