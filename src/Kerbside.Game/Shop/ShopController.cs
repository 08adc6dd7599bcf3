namespace Kerbside.Game;

/// <summary>The one way in which the game hands out a skin, and the rules for when one is open to the player.</summary>
public sealed partial class ShopController : SingletonService<ShopController>
{
    private static ShopSave Save => ShopSave.Ins;

    private static ShopDatabase Catalogue => ShopDatabase.Ins;

    public static ShopDialog GetDialogShop => UIDialogController.Instance.GetDialog<ShopDialog>();

    /// <summary>Whether the shop button shows its red dot. It also picks the tab on which the shop will open.</summary>
    public static bool IsShopNoti()
    {
        if (!GameUIController.Exists)
            return false;

        if (KindOnOffer() is not { } kind)
            return false;

        // An open shop stays on the tab that the player chose.
        if (!UIDialogController.Instance.IsShowed<ShopDialog>())
            ShopPanel.Ins?.tabGroupShop.SelectedTabName = $"{kind}";
        return true;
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
        switch (type)
        {
            case ShopItemType.Car:
                Save.UnlockCar(id, placement, isSelected);
                return;
            case ShopItemType.Trail: Save.UnlockTrail(id, isSelected, placement); break;
            case ShopItemType.Granny: Save.UnlockGranny(id, isSelected, placement); break;
            case ShopItemType.Environment: Save.UnlockEnvironment(id, isSelected, placement); break;
        }

        var cell = ShopPanel.Ins?.FindItem(type, id);
        if (!isSelected)
            cell?.UpdateState();
        else if (cell is not null)
            ShopPanel.Ins!.Select(cell);
        else if (type == ShopItemType.Granny)
            ShopPanel.SelectGrannySkin(id);
        else if (type == ShopItemType.Environment)
            ShopPanel.SelectEnvironmentSkin(id);
    }

    public void UnlockRandomCar(string placement) => PresentCar(LocalData.SaveTogether(() => GrantRandomCar(placement)));

    /// <summary>
    /// Grants a released car that is not owned, puts it into use and counts it for the missions. The caller has checked that there
    /// is one, saves it together with whatever paid for it, and presents it with <see cref="PresentCar"/>.
    /// </summary>
    /// <returns>The car's id.</returns>
    public int GrantRandomCar(string placement)
    {
        int id = Save.GetRandomCarIdToUnlock();

        // Counted first, so that the count is saved with the car.
        Save.NumCarsUnlockToday++;
        UnlockItem(ShopItemType.Car, id, isSelected: true, placement);
        CountForMissions();
        return id;
    }

    /// <summary>Grants a skin that a video has paid for and puts it into use, saved as one with its count for the missions.</summary>
    public void GrantEarnedSkin(ShopItemType type, int id, string placement) => LocalData.SaveTogether(() =>
    {
        UnlockItem(type, id, isSelected: true, placement);
        CountForMissions();
    });

    /// <summary>
    /// A prize counts for the missions as it is credited, and not when it is presented: a kill in between would otherwise leave the
    /// player the prize without its count.
    /// </summary>
    public static void CountForMissions() => DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.UNLOCK_SKINS, 1);

    public static void PresentCar(int id) => UIDialogController.Instance.GetDialog<ComplimentGetNewSkinDialog>()
        .Show(ShopItemType.Car, Catalogue.GetCarIconOnScreen(id), 0, "", "");

    /// <summary>Puts an owned car into use.</summary>
    public bool TryToChangeCarSkin(ShopItemCar? cell, int carId)
    {
        Save.SelectCarSkin(carId);
        GameController.SetCarSkinInPool();
        ShopPanel.Ins?.UpdateDisplayAfterChangeCarSkin(cell);
        return true;
    }

    protected override void Start() => CheckUnlockTrailAndGranny();
}
