namespace Kerbside.Game;

public sealed class FreeTheEmergencySO : DataCustom<FreeTheEmergency>;
