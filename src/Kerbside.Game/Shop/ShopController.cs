namespace Kerbside.Game;

/// <summary>The one way in which the game hands out a skin, and the rules for when one is open to the player.</summary>
public sealed partial class ShopController : SingletonService<ShopController>
{
    private static ShopSave Save => ShopSave.Ins;

    private static ShopDatabase Catalogue => ShopDatabase.Ins;

    // TODO(#7): add GetDialogShop, the ShopDialog from UIDialogController.GetDialog, kept after the first use.

    /// <summary>Whether the shop button shows its red dot. It also picks the tab on which the shop will open.</summary>
    public static bool IsShopNoti()
    {
        if (!GameUIController.Exists)
            return false;

        // TODO(#7): preselect the shop panel's tab named after the kind.
        return KindOnOffer() is not null;
    }

    /// <summary>The first kind, in the order of preference, with a skin that is open and not owned.</summary>
    public static ShopItemType? KindOnOffer() =>
        HaveItemCanUnlock(ShopItemType.Trail) ? ShopItemType.Trail
        : HaveItemCanUnlock(ShopItemType.Environment) ? ShopItemType.Environment
        : HaveItemCanUnlock(ShopItemType.Granny) ? ShopItemType.Granny
        : null;

    /// <summary>A skin that is not released cannot be taken, whatever the save says, and so never counts.</summary>
    public static bool HaveItemCanUnlock(ShopItemType type)
    {
        switch (type)
        {
            case ShopItemType.Trail:
                return AnyOf(Catalogue.NumOfTrailSkinAvailable, id => id < Save.TrailUnlockScreen && !Save.IsTrailUnlocked(id));
            case ShopItemType.Granny:
                return AnyOf(Catalogue.NumOfGrannySkinAvailable, id => id < Save.GrannyUnlockScreen && !Save.IsGrannyUnlocked(id));
            case ShopItemType.Environment:
                return AnyOf(Catalogue.NumOfEnvironmentSkinAvailable, id => Save.IsEnviLockedByAds(id) && !Save.IsEnvironmentUnlocked(id));
            default:
                Log.Error("Something wrong! SOS!!");
                return false;
        }

        static bool AnyOf(int released, Func<int, bool> isOnOffer) => Enumerable.Range(0, released).Any(isOnOffer);
    }

    /// <param name="isSelected">Also puts the skin into use.</param>
    /// <param name="placement">Where this happened, for the analytics.</param>
    public void UnlockItem(ShopItemType type, int id, bool isSelected, string placement)
    {
        // TODO(#7): when the shop panel has the skin's cell, let the panel select it (or refresh it) in place of the events below.
        switch (type)
        {
            case ShopItemType.Car:
                Save.UnlockCar(id, placement, isSelected);
                break;
            case ShopItemType.Trail:
                Save.UnlockTrail(id, isSelected, placement);
                break;
            case ShopItemType.Granny:
                Save.UnlockGranny(id, isSelected, placement);
                if (isSelected)
                    EventDispatch.RaiseEventWithData(id, Defines.Events.GrannyChange);
                break;
            case ShopItemType.Environment:
                Save.UnlockEnvironment(id, isSelected, placement);
                if (isSelected)
                    EventDispatch.RaiseEventWithData(id, Defines.Events.EnvironmentChange);
                break;
        }
    }

    public void UnlockRandomCar(string placement) => PresentCar(GrantRandomCar(placement));

    /// <summary>Grants a released car that is not owned, and puts it into use. The caller has checked that there is one.</summary>
    /// <returns>The car's id.</returns>
    public int GrantRandomCar(string placement)
    {
        int id = Save.GetRandomCarIdToUnlock();

        // Counted first, so that the count is saved with the car.
        Save.NumCarsUnlockToday++;
        UnlockItem(ShopItemType.Car, id, isSelected: true, placement);
        return id;
    }

    public static void PresentCar(int id) => UIDialogController.Instance.GetDialog<ComplimentGetNewSkinDialog>()
        .Show(ShopItemType.Car, Catalogue.GetCarIconOnScreen(id), 0, "", "");

    /// <summary>Puts an owned car into use.</summary>
    public bool TryToChangeCarSkin(int carId)
    {
        Save.SelectCarSkin(carId);
        GameController.SetCarSkinInPool();
        // TODO(#7): take the car's shop cell as the first parameter; when there is one, have the panel refresh the old and the new cell.
        return true;
    }

    protected override void Start() => CheckUnlockTrailAndGranny();
}
