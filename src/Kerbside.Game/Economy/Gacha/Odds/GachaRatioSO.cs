namespace Kerbside.Game;

public sealed class GachaRatioSO : DataCustom<GachaRatioAll>;
