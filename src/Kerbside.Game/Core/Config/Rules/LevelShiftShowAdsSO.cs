namespace Kerbside.Game;

public sealed class LevelShiftShowAdsSO : DataCustom<LevelShiftShowAds>;
