namespace Kerbside.Game;

/// <summary>What a car's cell in the shop shows.</summary>
public enum ShopStateCar
{
    Locked,
    Unlocked,
    Selected,
    ComingSoon,
}
