namespace Kerbside.Game;

/// <summary>The states of an environment that is simply owned or not. Its cell uses <see cref="ShopStateTrail"/>.</summary>
public enum ShopStateEnvironment
{
    Unlocked,
    Selected,
    ComingSoon,
}
