namespace Kerbside.Game;

/// <summary>An environment's cell. Environments come out of gifts and weekly boxes.</summary>
public sealed class ShopItemEnvironment() : EarnedShopItem(ShopItemType.Environment, "rv_shop_envi")
{
    protected override ShopStateTrail ReadState() =>
        Save.IsEnvironmentUnlocked(ID) ? OwnedState(Save.EnvironmentSkinIdSelected == ID)
        : Save.IsEnviLockedByAds(ID) ? ShopStateTrail.LockedByAds
        : ShopStateTrail.LockedByLevel;
}
