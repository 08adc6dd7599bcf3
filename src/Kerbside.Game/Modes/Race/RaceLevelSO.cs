namespace Kerbside.Game;

/// <summary>The built-in <see cref="RaceLevel"/>, used until a remote one is served.</summary>
public sealed class RaceLevelSO : DataCustom<RaceLevel>;
