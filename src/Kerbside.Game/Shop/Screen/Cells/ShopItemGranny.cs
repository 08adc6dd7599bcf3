namespace Kerbside.Game;

/// <summary>A pedestrian's cell. Pedestrians are reached by winning normal challenges.</summary>
public sealed class ShopItemGranny() : EarnedShopItem(ShopItemType.Granny, "rv_shop_granny")
{
    public ShopStateTrail ShopStateGranny => State;

    protected override bool ShowsProgress => true;

    private static int Wins => ChallengeSave.Ins.NumOfGames(ChallengeDifficulty.Normal, Challenge.State.Win);

    protected override ShopStateTrail ReadState() => Save.IsGrannyUnlocked(ID)
        ? OwnedState(Save.GrannySkinIdSelected == ID)
        : LadderState(Save.GrannyUnlockScreen, Wins, ShopDatabase.Ins.GrannyUnlockLevel);
}
