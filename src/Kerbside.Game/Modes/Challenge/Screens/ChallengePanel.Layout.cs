/*
 * Lays out the two sides of the panel, each with a three-column scrolling list, and keeps the
 * lists resting on whole rows. The normal side also has a progress card and room for the special
 * deal above its list. EndOnWholeRow has to run before OnWholeRow, because the tail it sizes
 * changes how far the list can scroll.
 */
namespace Kerbside.Game;

public sealed partial class ChallengePanel
{
    private const float TabsHeight = 168;
    private const float ProgressHeight = 132;
    private const float SpecialDealRoom = 235;
    private const float RowGap = 24;
    private const float TabWidth = (Kit.ContentWidth - 24) / 2;
    /// <summary>
    /// From the top of one row to the top of the next: 348 + 24 = 372.
    /// </summary>
    private static float RowPitch => ChallengeItem.Size.Y + RowGap;

    private KitButton _btnNormal = null!;
    private KitButton _btnHard = null!;
    private RectObject normalSide = null!;
    private RectObject hardSide = null!;
    private ScrollView _tabNormal = null!;
    private ScrollView _tabHard = null!;
    private RectObject _contentItemsNormal = null!;
    private RectObject _contentItemsHard = null!;
    private RectObject tailNormal = null!;
    private RectObject tailHard = null!;
    private Slider _imgFillProgressNormal = null!;
    private Label _txtProgressNormal = null!;
    private Label _txtNeedToCompleteMoreXLevel = null!;
    private SpecialDeal _specialDeal = null!;
    private ChallengePanelLock _ChallengePanelLock = null!;

    protected override void BuildLayout()
    {
        normalSide = Kit.Layer(this, "Normal").Stretch(top: TabsHeight);
        // Gathers the normal list, its progress and the special deal in one layer, which is handed
        // to the lock as a whole.
        var ladder = Kit.Layer(normalSide, "Ladder");
        (_tabNormal, _contentItemsNormal, tailNormal) = BuildList(ladder);
        BuildProgress(ladder);
        _specialDeal = SpecialDeal.Create(ladder).Against(Anchor.Top, 0, -ProgressHeight - 18).Hidden();

        hardSide = Kit.Layer(this, "Hard").Stretch(top: TabsHeight);
        (_tabHard, _contentItemsHard, tailHard) = BuildList(hardSide);
        _ChallengePanelLock = SceneObject.Add(new ChallengePanelLock(normalSide, hardSide, ladder, _tabHard.RectObject));

        var tabs = Kit.Row(this, height: 120).Against(Anchor.Top, 0, -30);
        _btnNormal = Kit.Tab(tabs, "TXT_CHALLENGE_NORMAL", TabWidth, Icons.Challenge).Named("NormalTab");
        _btnHard = Kit.Tab(tabs, "TXT_CHALLENGE_HARD", TabWidth, ModePictures.Flame).Named("HardTab");
    }

    /// <summary>The list holds the grid and, below it, a tail that <see cref="EndOnWholeRow"/> sizes.</summary>
    private static (ScrollView List, RectObject Grid, RectObject Tail) BuildList(RectObject parent)
    {
        var list = Kit.ScrollList(parent, gap: 0, padding: RowGap).Stretch();
        var grid = Kit.Grid(list.Content, columns: 3, ChallengeItem.Size, RowGap);
        return (list, grid, new RectObject("Tail", list.Content, Kit.ContentWidth, 0));
    }

    /// <summary>Lengthens the list just enough that, scrolled to its end, its top row is whole and has the usual gap above it.</summary>
    private static void EndOnWholeRow(ScrollView list, RectObject tail)
    {
        // Last time's tail must be gone and the layout rebuilt before measuring, or the old tail
        // would count towards MaxOffset.
        tail.Height = 0;
        LayoutGroup.RebuildNow(list.Content);
        // Rounds the scroll range up to whole rows. A range of 1000 leaves 256 over 372, so the
        // tail is 116 and the range 1116, three rows. The outer remainder turns a full 372 into 0
        // when the range already fits.
        if (list.MaxOffset > 0)
            tail.Height = (RowPitch - list.MaxOffset % RowPitch) % RowPitch;
        LayoutGroup.RebuildNow(list.Content);
    }

    /// <summary>
    /// Moves a scroll position back towards the top just enough that the list's top row is whole. At the end of the list that is
    /// no move at all, once <see cref="EndOnWholeRow"/> has sized the tail.
    /// </summary>
    private static float OnWholeRow(ScrollView list, float position)
    {
        // A list that fits its view has nothing to scroll, and the division below would be by
        // zero.
        if (list.MaxOffset <= 0)
            return position;

        // Position 1 is the top and 0 the end. With a range of 1116, position 0.5 is an offset of
        // 558, cut back to 372, which gives about 0.67.
        float offset = (1 - position) * list.MaxOffset;
        return 1 - (offset - offset % RowPitch) / list.MaxOffset;
    }

    private void BuildProgress(RectObject parent)
    {
        var card = Kit.Card(parent, Kit.ContentWidth, ProgressHeight).Against(Anchor.Top);
        _imgFillProgressNormal = Kit.ProgressBar(card, 420, 66).Against(Anchor.Left, 96, 6);
        _txtProgressNormal = Kit.Title(_imgFillProgressNormal, "", size: 42, width: 300).At(0, 2);
        Kit.Icon(card, Icons.Trophy, 108).At(Anchor.Left, 78, 6);
        _txtNeedToCompleteMoreXLevel = Kit.Text(card, "", size: 40, width: 414).Against(Anchor.Right, -30, 6);
    }

    private void ShowLooksOf(Tab tab)
    {
        _btnNormal.ShowSelected(tab == Tab.Normal);
        _btnHard.ShowSelected(tab == Tab.Hard);
        normalSide.SetActive(tab == Tab.Normal);
        hardSide.SetActive(tab == Tab.Hard);
    }

    /// <summary>
    /// Moves the top of the normal list down by 235 while the deal is shown. That changes its
    /// scroll range, so the tail must be fitted after this.
    /// </summary>
    private void EnableSpecialDeal(bool isShown)
    {
        _specialDeal.SceneObject.SetActive(isShown);
        _tabNormal.Stretch(top: ProgressHeight + (isShown ? SpecialDealRoom : 0) - Backings.LipHeight);
    }
}
