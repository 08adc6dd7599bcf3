/*
 * Builds the upgrade sheet with its row of offers, its sold-out note and a footer holding the
 * countdown and the refresh button. The row and the note share one place, and SetUpList shows the
 * note only when no offer in the row is active. When the countdown ends, AwaitNewOffers asks for
 * the renewal, sets the time again and refills the row.
 */
namespace Kerbside.Game;

public sealed partial class UIUpgradeHouse
{
    private Label title = null!;
    private KitButton _btnCancel = null!;
    private KitButton _btnRefreshAll = null!;
    /// <summary>
    /// Holds nothing but offers: SetUpList destroys every child before it adds the present ones.
    /// </summary>
    private RectObject _listDecor = null!;
    private RectObject soldOut = null!;
    private RectObject tutorialAnchor = null!;
    private TextChangeTimeCP _textChangeTime = null!;

    public RectObject positionForTutorialBubble => tutorialAnchor;

    protected override void BuildLayout()
    {
        var sheet = CityKit.Sheet(this, height: 720, out title, out tutorialAnchor);
        _btnCancel = Kit.CloseButton(sheet).OnClick(OnClick_BtnCancel);

        soldOut = Kit.Well(sheet, 900, DecorItem.Height).Against(Anchor.Top, 0, -96).RectObject;
        Kit.Icon(soldOut, Icons.Hourglass, size: 192).At(0, 84).Swaying();
        Kit.Paragraph(soldOut, "TXT_CITY_SOLD_OUT", width: 780, lines: 2).At(0, -102);

        var footer = Kit.Group(sheet, 900, 114).Against(Anchor.Bottom, 0, 42);
        Kit.Icon(footer, Icons.Clock, size: 90).Against(Anchor.Left);
        Kit.Paragraph(footer, "TXT_CITY_RENEW_COUNTDOWN", width: 360, lines: 1, size: 34).Aligned(Anchor.Left)
            .Against(Anchor.Left, 108, 27);
        var timeLeft = Kit.Text(footer, "", size: 50, width: 360).Aligned(Anchor.Left).Against(Anchor.Left, 108, -21);
        // The countdown writes into timeLeft, so that label has to be created first.
        _textChangeTime = footer.Add(new TextChangeTimeCP(timeLeft) { OnRefreshTime = AwaitNewOffers });
        _btnRefreshAll = Kit.VideoButton(footer, "TXT_CITY_REFRESH", 396, 114).Against(Anchor.Right).OnClick(OnClick_BtnRefreshAll);

        _listDecor = Kit.Row(sheet, gap: 18, DecorItem.Height).Against(Anchor.Top, 0, -96);
    }
}
