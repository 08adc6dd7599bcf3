namespace Kerbside.Game;

/// <summary>A point in double precision.</summary>
public readonly record struct DoubleVector2(double x, double y);
