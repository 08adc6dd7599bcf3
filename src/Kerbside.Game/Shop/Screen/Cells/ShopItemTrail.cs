/*
 * Shows a trail's state from the save: ownership is checked first, and only a trail not owned is
 * placed on the ladder of boss wins.
 */
namespace Kerbside.Game;

/// <summary>A trail's cell. Trails are reached by winning boss levels.</summary>
public sealed class ShopItemTrail() : EarnedShopItem(ShopItemType.Trail, "rv_shop_trail")
{
    public ShopStateTrail shopStateTrail => State;

    protected override bool ShowsProgress => true;

    protected override ShopStateTrail ReadState() => Save.IsTrailUnlocked(ID)
        ? OwnedState(Save.TrailSkinIdSelected == ID)
        : LadderState(Save.TrailUnlockScreen, UserProfileData.Ins.BossWins, ShopDatabase.Ins.TrailUnlockLevel);

    protected override void OnClick()
    {
        // A cell marked as coming soon swallows the click.
        if (State != ShopStateTrail.ComingSoon)
            base.OnClick();
    }
}
