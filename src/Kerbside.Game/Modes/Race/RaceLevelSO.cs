namespace Kerbside.Game;

public sealed class RaceLevelSO : DataCustom<RaceLevel>;
