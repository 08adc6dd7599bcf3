namespace Kerbside.Game;

/// <summary>The built-in <see cref="CarPriceShiftRule"/>, used until a remote one is served.</summary>
public sealed class CarPriceShiftSO : DataCustom<CarPriceShiftRule>;
