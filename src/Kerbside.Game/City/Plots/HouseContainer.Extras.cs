/*
 * Reads out the plot's state, Empty until SetState stores another.
 */
namespace Kerbside.Game;

public sealed partial class HouseContainer
{
    public HouseState GetCurrentHouseState() => _houseState;
}
