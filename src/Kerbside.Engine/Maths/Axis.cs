namespace Kerbside.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
