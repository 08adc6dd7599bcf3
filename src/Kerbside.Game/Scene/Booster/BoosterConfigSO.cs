namespace Kerbside.Game;

public sealed class BoosterConfigSO : DataCustom<HoleBooster>;
