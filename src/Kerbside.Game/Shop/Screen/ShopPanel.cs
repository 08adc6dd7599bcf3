/*
 * Fills the shop's tabs with cells and puts chosen skins into use. OnEnable asks the tab group to
 * show the current tab, which calls Init for its kind; Fill then makes the missing cells and sets
 * up all of them anew. A choice goes through Use, which stores the id and raises the change event,
 * and then Refresh updates every cell of that kind, so the one in use before loses its mark. The
 * cells dictionary is the shared state, and it lacks a kind until its tab has been filled.
 */
namespace Kerbside.Game;

/// <summary>The shop's content: the cells of the four kinds of skin, made when their tab is first shown and kept.</summary>
public sealed partial class ShopPanel(ShopDialog dialog) : Component
{
    private const int CarCells = 12;
    private const int GrannyCells = 9;

    /// <summary>The environments' ids in the order of their cells: the gifts as they are won, then the weekly boxes.</summary>
    private static readonly int[] EnvironmentOrder = [0, 4, 5, 1, 2, 3, 7, 6, 8];

    /// <summary>
    /// Keyed by kind and skin id, since the ids of each kind start at 0.
    /// </summary>
    private readonly Dictionary<(ShopItemType Kind, int Index), ShopItem> cells = [];

    /// <summary>Present once the shop has been made.</summary>
    public static ShopPanel? Ins { get; private set; }

    public TabGroupShop tabGroupShop => field ??= new(this);

    private static ShopDatabase Catalogue => ShopDatabase.Ins;

    /// <summary>
    /// Needs no cell, so ShopController can call it when the tab has not been filled; nothing is
    /// refreshed.
    /// </summary>
    public static void SelectGrannySkin(int id) => Use(ShopSave.Ins.SelectGrannySkin, Defines.Events.GrannyChange, id);

    public static void SelectEnvironmentSkin(int id) => Use(ShopSave.Ins.SelectEnvironmentSkin, Defines.Events.EnvironmentChange, id);

    /// <summary>Fills the tab of that kind.</summary>
    public void Init(ShopItemType type)
    {
        switch (type)
        {
            case ShopItemType.Car:
                Fill<ShopItemCar>(type, Enumerable.Range(0, CarCells), Catalogue.NumOfCarSkinAvailable, _ => _contentItemsCar);
                UpdateLayoutTabCar();
                break;
            case ShopItemType.Trail:
                // One cell past the released trails says that more are coming.
                int trailCells = Math.Min(Catalogue.ItemsPerTab, Catalogue.NumOfTrailSkinAvailable + 1);
                // With 5 trails released and room for 9, ids 0 to 5 get cells and id 5 shows as
                // coming soon; with room for 5, that extra cell is dropped.
                Fill<ShopItemTrail>(type, Enumerable.Range(0, trailCells), Catalogue.NumOfTrailSkinAvailable, _ => _contentItemsTrail);
                break;
            case ShopItemType.Granny:
                Fill<ShopItemGranny>(type, Enumerable.Range(0, GrannyCells), Catalogue.NumOfGrannySkinAvailable, _ => _contentItemsGranny);
                break;
            case ShopItemType.Environment:
                Fill<ShopItemEnvironment>(type, EnvironmentOrder, Catalogue.NumOfEnvironmentSkinAvailable, RowOfEnvironment);
                break;
        }
    }

    public ShopItem? FindItem(ShopItemType type, int id) => CellsOf(type).FirstOrDefault(cell => cell.ID == id);

    /// <summary>Puts the trail, pedestrian or environment of a cell into use.</summary>
    public void Select(ShopItem cell)
    {
        // Cars are not handled here; ShopController.TryToChangeCarSkin puts them into use.
        switch (cell)
        {
            case ShopItemTrail trail: SelectTrailSkin(trail); break;
            case ShopItemGranny granny: SelectGrannySkin(granny); break;
            case ShopItemEnvironment environment: SelectEnvironmentSkin(environment); break;
        }
    }

    public void SelectTrailSkin(ShopItemTrail cell)
    {
        Use(ShopSave.Ins.SelectTrailSkin, Defines.Events.TrailChange, cell.ID);
        Refresh(cell.Kind);
    }

    public void SelectGrannySkin(ShopItemGranny cell)
    {
        SelectGrannySkin(cell.ID);
        Refresh(cell.Kind);
    }

    public void SelectEnvironmentSkin(ShopItemEnvironment cell)
    {
        SelectEnvironmentSkin(cell.ID);
        Refresh(cell.Kind);
    }

    public void UpdateDisplayAfterChangeCarSkin(ShopItemCar? cell)
    {
        if (cell is not null)
            Refresh(cell.Kind);
    }

    /// <summary>
    /// The line about more cars shows when no car cell is locked; cells in other states do not hold
    /// it back, and neither does an empty tab.
    /// </summary>
    public void UpdateLayoutTabCar() => _holderTxtComingSoon.SetActive(
        !CellsOf(ShopItemType.Car).OfType<ShopItemCar>().Any(cell => cell.shopStateCar == ShopStateCar.Locked));

    protected override void Awake() => Ins = this;

    protected override void OnEnable()
    {
        // Not while the dialog is merely being made.
        if (!dialog.IsOpening)
            return;

        // The check may choose the tab.
        NotifyController.Ins.CheckNoti(NotifyController.Subject.Shop);
        tabGroupShop.ShowCurrentTab();
    }

    protected override void Start() => tabGroupShop.GetTab(TabGroupShop.Tab.Trail)!.SceneObject.SetActive(GameConfig.IsBossModeAvailable());

    private static void Use(Action<int> store, string changeEvent, int id)
    {
        // Stored before the event is raised, so that a listener reading the save finds the new id.
        store(id);
        EventDispatch.RaiseEventWithData(id, changeEvent);
    }

    private IEnumerable<ShopItem> CellsOf(ShopItemType kind) => cells.Values.Where(cell => cell.Kind == kind);

    /// <summary>
    /// An environment for which the catalogue returns null lands in the weekly grid.
    /// </summary>
    private RectObject RowOfEnvironment(int id) =>
        Catalogue.GetItemDataEnvironment(id)?.unlockType == EnviUnlockType.GiftBox ? _contentItemsEnviGiftbox : _contentItemsEnviWeekly;

    private void Refresh(ShopItemType kind) => CellsOf(kind).ForEach(cell => cell.UpdateState());

    private void Fill<T>(ShopItemType kind, IEnumerable<int> ids, int released, Func<int, RectObject> containerOf) where T : ShopItem, new()
    {
        foreach (int id in ids)
        {
            // A cell is made once and stays in the grid of its first fill; showing the tab again
            // only sets it up anew.
            if (!cells.TryGetValue((kind, id), out var cell))
                cell = cells[(kind, id)] = Kit.Group(containerOf(id), ShopItem.Size.X, ShopItem.Size.Y).Add<T>();

            // Ids start at 0, so with 7 released, ids 0 to 6 are set up and 7 and 8 are coming
            // soon. Every released id needs an entry in the catalogue, since its icon is read.
            if (id < released)
                cell.Init(Catalogue.GetItemData(kind, id)!.IconOnShop, id);
            else
                cell.InitStateComingSoon();
        }
    }

    private void OnClick_BtnWatchAdsGetCoin()
    {
        GameAudioController.PlayButtonAudio();
        GameUIController.Ins.SetInteractGameCanvas(false);
        // Stays off while the offer is up, so a second tap cannot open another; hiding the offer
        // turns it on.
        _btnWatchAdsGetCoin.Interactable = false;

        var offer = UIDialogController.Instance.ShowDialog<RewardAdsDialog>();
        offer.SetupCoinAnim(RewardAdsDialog.Coins, dialog.coinImg!);
        offer.ListActionOnHide_Add(() => _btnWatchAdsGetCoin.Interactable = true);
    }

    /// <summary>For developers: everything is owned, and nothing else changes.</summary>
    private void OnClick_BtnCheat()
    {
        var save = ShopSave.Ins;
        Unlock(ShopItemType.Trail, Catalogue.DataTrail.Count, EarnedShopItem.Placement);
        // Unlocking a car without selecting it does not save; the pedestrian unlocks that follow
        // call Save even for skins already owned.
        Unlock(ShopItemType.Car, Catalogue.DataCar.Count, "");
        Unlock(ShopItemType.Granny, Catalogue.DataGranny.Count, EarnedShopItem.Placement);
        Unlock(ShopItemType.Environment, Catalogue.DataEnvironment.Count, EarnedShopItem.Placement);
        Enumerable.Range(0, Catalogue.DataEnvironment.Count).ForEach(save.AddEnviToUnlockWaitlist);
        (save.TrailUnlockScreen, save.GrannyUnlockScreen) = (Catalogue.NumOfTrailSkinAvailable, Catalogue.NumOfGrannySkinAvailable);
        // Needed because UnlockItem returns early for cars without touching their cells, and the
        // layout check below reads them.
        cells.Values.ForEach(cell => cell.UpdateState());
        UpdateLayoutTabCar();

        static void Unlock(ShopItemType kind, int count, string placement) =>
            Enumerable.Range(0, count).ForEach(id => ShopController.Ins.UnlockItem(kind, id, isSelected: false, placement));
    }
}
