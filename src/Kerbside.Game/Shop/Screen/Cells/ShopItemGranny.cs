/*
 * Shows a pedestrian's state: an owned one is in use or merely owned, by the saved selection;
 * otherwise LadderState gets the opened count, normal wins and thresholds.
 */
namespace Kerbside.Game;

/// <summary>A pedestrian's cell. Pedestrians are reached by winning normal challenges.</summary>
public sealed class ShopItemGranny() : EarnedShopItem(ShopItemType.Granny, "rv_shop_granny")
{
    public ShopStateTrail ShopStateGranny => State;

    protected override bool ShowsProgress => true;

    protected override ShopStateTrail ReadState() => Save.IsGrannyUnlocked(ID)
        ? OwnedState(Save.GrannySkinIdSelected == ID)
        : LadderState(Save.GrannyUnlockScreen, ChallengeSave.Ins.NormalWins(), ShopDatabase.Ins.GrannyUnlockLevel);
}
