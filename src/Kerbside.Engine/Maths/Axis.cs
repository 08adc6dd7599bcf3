namespace Kerbside.Engine;

/// <summary>An axis of space. Its value is the index of that element in a vector.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
