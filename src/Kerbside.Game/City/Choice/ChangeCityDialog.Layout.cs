/*
 * Builds the City tab's page: a scroller that leads into the first city, and a panel that lists
 * the cities after it. A tap in either place goes through Travel, which turns off the page's input
 * before the move starts. The list's entries are kept in _listCityInfo, so that SetCityAccessible
 * and OnEnable can later decide which can be tapped.
 */
namespace Kerbside.Game;

public sealed partial class ChangeCityDialog
{
    private const int ComingSoonPages = 2;

    private ScrollCity scroller = null!;
    private ScrollView _scrollRect = null!;
    private SceneObject _upperFade = null!;
    private SceneObject _bottomFade = null!;

    protected override void BuildLayout()
    {
        var body = Kit.TabPage(this, "TXT_CITY_TITLE", Hue.Of(Color.Hex(0x3DB9EA)), Icons.City, out var header);
        CoinCounter(header).Against(Anchor.Right, -Kit.Margin, 8);

        var first = _listCityInfoSO[0];
        // One record serves all three pages (1 + 2). ScrollCity shows its name and open picture at
        // index 0 only.
        var page = new IconCityData(first.CityName, first.CityIcon, CityArt.LockedIslandPicture, first);
        scroller = Kit.Layer(body, "Scroller").Add(new ScrollCity([.. Enumerable.Repeat(page, 1 + ComingSoonPages)]));
        scroller.OnGoToCity = () => Travel(EnterFirstCity);
        BuildCityList(body);
    }

    private void BuildCityList(RectObject body)
    {
        var panel = Kit.Panel(body, title: null, Kit.ContentWidth, 420).Against(Anchor.Top, 0, -Kit.Margin);
        _scrollRect = Kit.ScrollList(panel).Inset(24);
        _scrollRect.Scrolled += ShowingBGFade;
        _upperFade = Shade().Against(Anchor.Top);
        _bottomFade = Shade().Against(Anchor.Bottom);
        Kit.CloseButton(panel).OnClick(Hide);
        foreach (var city in _listCityInfoSO.Skip(1))
        {
            var entry = Kit.Group(_scrollRect.Content, 888, 180).Add(new CityInfo(city));
            entry.btnGoToCity.OnClick(() => Travel(() => ChangeCity(city)));
            _listCityInfo.Add(entry);
        }

        // With a single city in _listCityInfoSO, Skip(1) yields nothing and the panel is switched
        // off.
        panel.SetActive(_listCityInfo.Count > 0);

        SceneObject Shade() => Kit.Picture(_scrollRect, Backings.Flat(Palette.Ink.WithAlpha(0.2f)), 912, 18).SceneObject;
    }
}
