namespace Kerbside.Game;

/// <summary>The built-in <see cref="FreeTheEmergency"/>, used until a remote one is served.</summary>
public sealed class FreeTheEmergencySO : DataCustom<FreeTheEmergency>;
