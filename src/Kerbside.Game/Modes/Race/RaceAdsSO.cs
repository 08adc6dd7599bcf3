namespace Kerbside.Game;

public sealed class RaceAdsSO : DataCustom<RaceAds>;
