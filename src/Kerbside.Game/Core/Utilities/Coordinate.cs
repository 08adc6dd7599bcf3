/*
 * Names a vector's axes, so that code such as MiscUtils.CustomValue can pick one at run time.
 */
namespace Kerbside.Game;

public enum Coordinate
{
    X = 0,
    Y = 1,
    Z = 2,
}
