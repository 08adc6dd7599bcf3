namespace Kerbside.Game;

/// <summary>The built-in <see cref="LevelRemoteConfig"/>, used until a remote one is served.</summary>
public sealed class LevelManualRemote : DataCustom<LevelRemoteConfig>;
