namespace Kerbside.Game;

public sealed class CarPriceShiftSO : DataCustom<CarPriceShiftRule>;
