/*
 * Lays out the capsule machine's screen: a header, the machine with its ticket counter, the two
 * spin buttons, a toast and a blocker. BuildLayout assigns the fields that the dialog's other
 * methods lock, grey and refresh, so none of those may run before it.
 */
namespace Kerbside.Game;

public sealed partial class GachaDialog
{
    private Gachapon gachapon = null!;
    private KitButton btnGacha = null!;
    private KitButton btnWatchAdsToGacha = null!;
    private MultiImageTargetGraphicsGrayscale ticketGrey = null!;
    private MultiImageTargetGraphicsGrayscale videoGrey = null!;
    private TimedToast toast = null!;
    private Graphic blocker = null!;

    protected override void BuildLayout()
    {
        var body = Kit.Page(this, "TXT_GACHA_TITLE", Hue.Purple, Icons.Ticket, out var header)
            .Stretch(top: Kit.HeaderHeight, bottom: Kit.BannerHeight);
        CoinCounter(header).Against(Anchor.Right, -Kit.PageCloseRoom, 8);
        Kit.PageCloseButton(header).Named("Back").OnClick(OnClick_BtnBack);

        Kit.Rays(body, size: 1260, Color.White.WithAlpha(0.45f)).At(0, 300);
        gachapon = Kit.Group(body, 984, 1176).At(0, 168).Add<Gachapon>();
        TicketCounter(body).Against(Anchor.TopRight, -Kit.Margin, -48);
        Kit.Title(body, "TXT_GACHA_PITCH", size: 60).At(Anchor.Bottom, 0, 324);

        var buttons = Kit.Row(body, gap: 36, height: 180).At(Anchor.Bottom, 0, 150);
        btnGacha = Kit.Button(buttons, "TXT_GACHA_SPIN", Hue.Green, 474, 180, Icons.Ticket).OnClick(OnClick_BtnGacha);
        // The price is fixed text; it matches the single ticket that Gachapon.Credit takes.
        Kit.Badge(btnGacha.Icon!, "1", Hue.Cream, 60, 60).SceneObject.Parent!.At(Anchor.BottomLeft, 6, 12);
        btnWatchAdsToGacha = Kit.VideoButton(buttons, "TXT_FREE", 474, 180).OnClick(OnClick_BtnWatchAdsToGacha);
        // Grey is only a look, set apart from Interactable: without tickets the button turns grey
        // but still takes the press that shows the toast.
        ticketGrey = btnGacha.SceneObject.Add<MultiImageTargetGraphicsGrayscale>();
        videoGrey = btnWatchAdsToGacha.SceneObject.Add<MultiImageTargetGraphicsGrayscale>();

        toast = TimedToast.Create(body, TextDefines.GACHA_MESSAGE_SPIN_NO_TICKET, 900, 168).At(Anchor.Bottom, 0, 354);
        // Stays hidden until SetLocked shows it and disables both spin buttons.
        blocker = Kit.Blocker(this).Hidden();
    }
}
