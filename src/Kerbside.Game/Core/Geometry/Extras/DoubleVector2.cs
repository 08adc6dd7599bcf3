namespace Kerbside.Game;

public readonly record struct DoubleVector2(double x, double y);
