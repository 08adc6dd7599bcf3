namespace Kerbside.Game;

public enum ShopStateCar
{
    Locked,
    Unlocked,
    Selected,
    ComingSoon,
}
