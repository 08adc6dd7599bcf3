/*
 * Builds the menu's controls in code and keeps them in fields for the class's other methods.
 * BuildLayout makes the backdrop and the top row, then the side buttons, the Play button and the
 * tab bar, and last the two touch markers, which need the city button and the tabs to exist. The
 * tab bar has a canvas group and a canvas of its own, so it can stay when the rest of the menu
 * fades out. Texts left empty here are filled later, the level by Setup and the race time by
 * UpdateBtnRace.
 */
namespace Kerbside.Game;

public sealed partial class DialogMainMenu
{
    private const int TabCount = 5;

    /// <summary>A tab's width on the narrowest screen. On a wider one the tabs share out the bar.</summary>
    private const float TabWidth = Screen.ReferenceWidth / (float)TabCount;

    /// <summary>How far the selected tab rises out of the bar, and how far it keeps in from its neighbours and the screen's edges.</summary>
    private const float SelectedRise = 18;
    private const float SelectedInset = 6;
    /// <summary>
    /// Taken off both sides, so the dot's corner lies 21 in from that of a tab of the narrowest
    /// width.
    /// </summary>
    private const float TabDotInset = 21;
    private const float SideSize = 156;

    /// <summary>The name tag that hangs over the lower edge of a side button, wider than the button.</summary>
    private const float TagWidth = 216;
    private const float TagHeight = 54;
    /// <summary>
    /// The tag's centre hangs this far below the button's lower edge, so the tag itself ends 9 + 54
    /// / 2 = 36 below it.
    /// </summary>
    private const float TagDrop = 9;
    private const float SideX = Kit.Margin + SideSize / 2;
    private const float LowerSideY = 606;
    /// <summary>
    /// The upper button's tag ends at 834 - 78 - 36 = 720 and the lower button starts at 606 + 78 =
    /// 684, which leaves a gap of 36.
    /// </summary>
    private const float UpperSideY = 834;
    private const float TopRowY = -96;

    /// <summary>
    /// The lock icon of each tab by tab name. Tab fills it and UpdateTabLocks looks names up in it,
    /// so a tab must be built before its lock is set.
    /// </summary>
    private readonly Dictionary<string, SceneObject> tabLocks = [];

    private CanvasGroup _bg = null!;
    private CanvasGroup canvasGroupBottom = null!;
    private UITabSystem _tabSystem = null!;
    private KitButton _btnGameplay = null!;
    private Label _txtLevel = null!;
    private KitButton _btnGoCity = null!;
    private KitButton _btnGacha = null!;
    private KitButton _btnRace = null!;
    private TextChangeTimeCP _textChangeTimeCP_TimeLeftRace = null!;
    private KitButton _btnSetting = null!;
    private KitButton _btnNoAds = null!;
    private TouchMarker _markerTouchCity = null!;
    private TouchMarker _markerTouchChallenge = null!;

    protected override void BuildLayout()
    {
        // A fade layer of its own lets the backdrop fade at a different pace from the rest of the
        // menu.
        _bg = Kit.FadeLayer(this, "Background");
        Kit.Picture(_bg, Backings.Shade, height: 720).Across(Anchor.Top).ReachingSideways();
        Logo.Create(this).Scaled(0.84f).At(Anchor.Top, 0, -312);

        CoinCounter(this).Against(Anchor.TopLeft, Kit.Margin + 24, TopRowY + 42);
        _btnSetting = Kit.RoundButton(this, Icons.Gear, Hue.Blue).At(Anchor.TopRight, -114, TopRowY).Named("Settings")
            .OnClick(OnClick_BtnSetting);

        BuildSideButtons();
        BuildPlayButton();
        BuildTabBar();
        // The marker is laid around the button and its tag together, so that it points at both.
        _markerTouchCity = TouchMarker.Create(this, WithTag(_btnGoCity), tailAt: 0.88f);
        _markerTouchChallenge = TouchMarker.Create(this, Kit.Layer(TabNamed(TAB_CHALLENGE)).Inset(15), tailAt: 0.7f);
    }

    /// <summary>A holder whose upper right corner is where the control's red dot goes: on a tab, by its icon, however wide.</summary>
    private static RectObject DotPlaceOn(Component control) => control is UITab
        ? Kit.Group(control, TabWidth - 2 * TabDotInset, Kit.TabBarHeight - 2 * TabDotInset).Named("Dot")
        : Kit.Layer(control, "Dot").Inset(6);

    private void BuildSideButtons()
    {
        _btnGacha = SideButton("Gacha", Icons.Gacha, Hue.Purple, "TXT_MENU_GACHA")
            .At(Anchor.BottomLeft, SideX, LowerSideY).OnClick(OnClick_BtnGacha);
        _btnNoAds = SideButton("NoAds", Icons.NoAds, Hue.Cream, "TXT_MENU_NO_ADS")
            .At(Anchor.BottomLeft, SideX, UpperSideY).OnClick(OnClick_BtnNoAds);
        _btnGoCity = SideButton("GoCity", Icons.Hammer, Hue.Green, "TXT_MENU_BUILD")
            .At(Anchor.BottomRight, -SideX, LowerSideY).OnClick(OnClick_BtnGoCity);
        _btnRace = SideButton("Race", Icons.Flag, Hue.Amber, "")
            .At(Anchor.BottomRight, -SideX, UpperSideY).OnClick(OnClick_BtnRace);
        // The countdown writes into the button's caption, which is why the caption starts out
        // empty.
        _textChangeTimeCP_TimeLeftRace = _btnRace.SceneObject.Add(new TextChangeTimeCP(_btnRace.Caption));
    }

    /// <summary>The rectangle of a side button together with its name tag.</summary>
    private static RectObject WithTag(KitButton button)
    {
        // The tag is wider than the button by (216 - 156) / 2 = 30 on each side, so the rectangle
        // is pushed out by that much, and downwards to the tag's lower edge.
        const float Side = (TagWidth - SideSize) / 2;
        return Kit.Layer(button).Stretch(-Side, 0, -Side, -(TagDrop + TagHeight / 2));
    }

    private KitButton SideButton(string name, Sprite icon, Hue hue, string caption)
    {
        var button = Kit.RoundButton(this, icon, hue, SideSize).Named(name);
        // A guided touch switches off the buttons it does not want through AllowOnly; they keep
        // their colours meanwhile.
        button.GreysWhenUnusable = false;
        var tag = Kit.Picture(button.Face, Backings.Flat(Palette.Ink, outline: Color.White, outlineWidth: 3), TagWidth, TagHeight)
            .At(Anchor.Bottom, 0, -TagDrop);
        button.Caption = Kit.Title(tag, caption, size: 34, width: TagWidth - 18).At(0, 2);
        return button;
    }

    private void BuildPlayButton()
    {
        // The button's centre is 186 above the tab bar. With half its height, 120, taken off, 66
        // stays free between them.
        _btnGameplay = Kit.BlankButton(this, Backings.Button(Hue.Green, radius: 66), 570, 240)
            .At(Anchor.Bottom, 0, Kit.BannerHeight + Kit.TabBarHeight + 186).Named("Play").Pulsing(0.02f).OnClick(OnClick_BtnGameplay);
        _btnGameplay.GreysWhenUnusable = false;

        var words = Kit.Row(_btnGameplay.Face, gap: 18, height: 132).At(0, 42);
        Kit.Icon(words, Icons.Play, 96);
        Kit.Title(words, "TXT_PLAY", size: 102, width: 400).Fitted();

        var plate = Kit.Picture(_btnGameplay.Face, Backings.Flat(Palette.GreenDark), 324, 60).At(0, -63);
        _txtLevel = Kit.Title(plate, "", size: 44, width: 288).At(0, 2);
    }

    private void BuildTabBar()
    {
        // As tall as the banner and the tabs together: the banner's band lies at the bottom and
        // the tabs above it. DOFadeHideDialog and SetBottomBarUsable work on this group.
        canvasGroupBottom = Kit.Group(this, height: Kit.BannerHeight + Kit.TabBarHeight).Across(Anchor.Bottom).Add<CanvasGroup>();
        canvasGroupBottom.SceneObject.Add(new Canvas(CanvasLayerOrder.HomeBottomBar));
        NoAdsOrder.DropIntoBannerBand(canvasGroupBottom);
        // The band takes the pointer, so that a tap beside the tabs does not reach what lies
        // behind it.
        Kit.Picture(canvasGroupBottom, Backings.BannerBand, height: Kit.BannerHeight).Across(Anchor.Bottom).ReachingSideways()
            .BlocksPointer = true;

        var bar = Kit.Group(canvasGroupBottom, height: Kit.TabBarHeight).Across(Anchor.Top).Named("TabBar");
        Kit.Picture(bar, Backings.Card(Hue.Blue, radius: 0)).Stretch(left: -12, right: -12).ReachingSideways().BlocksPointer = true;
        Tab(bar, 0, TAB_SKIN, Icons.Shop, "TXT_TAB_SKIN");
        Tab(bar, 1, TAB_MISSION, Icons.Missions, "TXT_TAB_MISSION");
        Tab(bar, 2, TAB_HOME, Icons.Home, "TXT_TAB_HOME");
        Tab(bar, 3, TAB_CHALLENGE, Icons.Challenge, "TXT_TAB_CHALLENGE");
        Tab(bar, 4, TAB_CITY, Icons.City, "TXT_TAB_CITY");
        _tabSystem = bar.Add<UITabSystem>();
    }

    private void Tab(RectObject bar, int slot, string name, Sprite icon, string caption)
    {
        var button = Kit.BlankButton(bar, backing: null, TabWidth, Kit.TabBarHeight).Named($"Tab{name}");
        button.GreysWhenUnusable = false;
        // The anchors give each tab a fifth of the bar, slot 2 from 0.4 to 0.6. Size and offset
        // are set to zero so that the tab fills its share exactly at any width.
        var share = button.RectObject;
        (share.AnchorMin, share.AnchorMax) = (new((float)slot / TabCount, 0), new((slot + 1f) / TabCount, 1));
        (share.SizeDelta, share.AnchoredPosition) = (default, default);

        var resting = Kit.Layer(button.Face, "Resting");
        Kit.Icon(resting, icon, 108).At(0, 27);
        Kit.Title(resting, caption, size: 34, TabWidth - 18).At(0, -51);

        var selected = Kit.Layer(button.Face, "Selected");
        // Standing on the tab's lower edge, the taller picture shows its extra 18 above the bar.
        Kit.Picture(selected, Backings.Button(Kit.SelectedTab), TabWidth - 2 * SelectedInset, Kit.TabBarHeight + SelectedRise)
            .Against(Anchor.Bottom);
        Kit.Icon(selected, icon, 138).At(0, 45).Bobbing(4);
        Kit.Title(selected, caption, size: 38, TabWidth - 30).At(0, -48);

        // The lock belongs to the resting look, so it goes out of sight with it when the tab is
        // selected. It starts hidden until UpdateTabLocks decides.
        tabLocks[name] = Kit.Icon(resting, Icons.Lock, 66).At(48, 3).Hidden().SceneObject;
        // UITab gets both looks and the name, by which TabNamed and OnTabSelected know the tab.
        button.SceneObject.Add(new UITab(name, button, resting, selected));
    }
}
