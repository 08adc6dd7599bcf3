namespace Kerbside.Game;

/// <summary>Names one element of a vector.</summary>
public enum Coordinate
{
    X = 0,
    Y = 1,
    Z = 2,
}
