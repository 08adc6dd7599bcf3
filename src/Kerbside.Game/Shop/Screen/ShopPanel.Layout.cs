/*
 * Builds the shop's tab row and, for every kind of skin, a tab button with a scrolling page of its
 * own. AddTab makes the page, registers the button with tabGroupShop and returns the list's
 * content, to which AddSection adds a heading and an empty grid. The grids are kept in fields, and
 * Fill puts the cells into them later, so BuildLayout has to run before any Init.
 */
namespace Kerbside.Game;

public sealed partial class ShopPanel
{
    /// <summary>
    /// Both the height of the tab row and the room left for it above each page.
    /// </summary>
    private const float TabsHeight = 168;
    private const float ButtonsHeight = 174;

    private RectObject _contentItemsCar = null!;
    private RectObject _contentItemsTrail = null!;
    private RectObject _contentItemsGranny = null!;
    private RectObject _contentItemsEnviGiftbox = null!;
    private RectObject _contentItemsEnviWeekly = null!;
    private RectObject _holderTxtComingSoon = null!;
    private RectObject _holderButtons = null!;
    private KitButton _btnWatchAdsGetCoin = null!;

    protected override void BuildLayout()
    {
        var tabs = Kit.Row(this, gap: 24, height: TabsHeight).Against(Anchor.Top, 0, -6);

        // Made before the tabs because AddTab reads its height to shorten the car list.
        _holderButtons = Kit.Group(this, Kit.ContentWidth, ButtonsHeight).Against(Anchor.Bottom);
        _btnWatchAdsGetCoin = Kit.VideoButton(_holderButtons, "TXT_SHOP_FREE_COINS", width: 636, height: 126).At(0, 6)
            .OnClick(OnClick_BtnWatchAdsGetCoin);

        var cars = AddTab(tabs, TabGroupShop.Tab.Car, Icons.Car, footer: _holderButtons);
        _contentItemsCar = AddSection(cars, Icons.Gacha, "TXT_SHOP_HOW_CARS");
        _holderTxtComingSoon = Kit.Title(cars, "TXT_SHOP_MORE_CARS", size: 48).RectObject;
        if (Application.IsDeveloper)
            Kit.Button(cars, "Unlock all", Hue.Red, height: 120).OnClick(OnClick_BtnCheat);

        _contentItemsTrail = AddSection(AddTab(tabs, TabGroupShop.Tab.Trail, Icons.Trail), Icons.Crown, "TXT_SHOP_HOW_TRAILS");
        _contentItemsGranny = AddSection(AddTab(tabs, TabGroupShop.Tab.Granny, Icons.Pedestrian), Icons.Challenge, "TXT_SHOP_HOW_PEOPLE");

        // Two grids share this tab; RowOfEnvironment picks the one for each id.
        var places = AddTab(tabs, TabGroupShop.Tab.Environment, Icons.Tree);
        _contentItemsEnviGiftbox = AddSection(places, Icons.Gift, "TXT_SHOP_HOW_GIFTS");
        _contentItemsEnviWeekly = AddSection(places, Icons.Missions, "TXT_SHOP_HOW_WEEKLY");
    }

    /// <summary>A line on how its skins are won, over the grid that is returned.</summary>
    private static RectObject AddSection(RectObject list, Sprite icon, string howToWin)
    {
        var heading = Kit.Row(list, gap: 12, height: 66);
        Kit.Icon(heading, icon, 72);
        Kit.Title(heading, howToWin, size: 42, width: 888).Fitted();
        return Kit.Grid(list, columns: 3, ShopItem.Size);
    }

    /// <summary>Returns the content of the tab's list.</summary>
    /// <param name="footer">What stays in view under the list.</param>
    private RectObject AddTab(RectObject tabs, TabGroupShop.Tab tab, Sprite icon, RectObject? footer = null)
    {
        var page = Kit.Layer(this, $"{tab}Page").Stretch(top: TabsHeight).Hidden();
        // With the footer of 174 the car list ends 174 above the bottom; the other tabs pass none
        // and reach down to the page's edge.
        var list = Kit.ScrollList(page, gap: 24, padding: 18).Stretch(bottom: footer?.Height ?? 0);
        // Moved onto the page, so the footer is shown and hidden with this tab.
        footer?.SetParent(page);
        list.SceneObject.Add<ScrollToTopOnStart>();

        var button = Kit.BlankButton(tabs, Backings.Button(Hue.Blue), 228, 132).Named($"{tab}Tab");
        Kit.Icon(button.Face, icon, 108).At(0, 6);
        tabGroupShop.Add(button.SceneObject.Add(new TabButtonShop(tab, page)));
        return list.Content;
    }
}
