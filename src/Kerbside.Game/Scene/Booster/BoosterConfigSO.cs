namespace Kerbside.Game;

/// <summary>The built-in <see cref="HoleBooster"/>, used until a remote one is served.</summary>
public sealed class BoosterConfigSO : DataCustom<HoleBooster>;
