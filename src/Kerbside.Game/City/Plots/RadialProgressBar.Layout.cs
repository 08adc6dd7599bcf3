/*
 * Builds the coin bubble's collect button, the decor hint beside it, the time-left toast and the
 * tutorial's hand. SetupRadialProgessBar later drives the fill, glow, coin and amount, while the
 * hint methods decide whether the badge shows.
 */
namespace Kerbside.Game;

public sealed partial class RadialProgressBar
{
    private const float WaitingGrey = 0.35f;

    /// <summary>
    /// The time left hangs below the amount, over the bubble's own house: above the bubble it would lie on the front of the
    /// plot behind, where that plot's price is.
    /// </summary>
    private const float TimeLeftDrop = -132;

    private Image _radialProgessBar = null!;
    private Image _readyGlow = null!;
    private Label _txtCollectCoin = null!;
    private KitButton _btnPopupHint = null!;
    private Image _imgDecor = null!;
    private SceneObject _tutorialCollectHandTouch = null!;

    public KitButton _btnCollect { get; private set; } = null!;

    /// <summary>Where the coins fly from.</summary>
    public Image ImgCoinUI { get; private set; } = null!;

    public TimedToast TimeLeftToast { get; private set; } = null!;

    public TextChangeTimeCP textChangeTimeCP { get; private set; } = null!;

    protected override void BuildLayout()
    {
        // Seaward is 1 or -1, so the badge lies 126 to the right on an even block and 126 to the
        // left on an odd one.
        _btnPopupHint = CityKit.HintBadge(this, size: 120, out _imgDecor).At(126 * _houseContainer.Seaward, -6).Turned(7);
        // Starts hidden, and appears once ShowHintBuyDecor gets a decor and CanHint allows it.
        _btnPopupHint.Named("DecorHint").Hidden().Guarded().OnClick(OpenOffers);

        _btnCollect = Kit.BlankButton(this, backing: null, 114, 114).Named("Collect").Guarded(letsCameraMove: true).OnClick(Collect);
        var face = _btnCollect.Face;
        _readyGlow = Kit.Glow(face, size: 210, Color.Hex(0xFFF2A8));
        Kit.Picture(face, Backings.Flat(Color.White, outline: Palette.Ink, outlineWidth: 5), 114, 114);
        // At 104 inside a backing of 114, the fill leaves a rim of 5 on each side, which is the
        // outline's width.
        _radialProgessBar = new RectObject("Fill", face, 104, 104)
            .Add(new Image { Sprite = Backings.Flat(Palette.Green), FillMethod = FillMethod.Clockwise, FillAmount = 0 });
        ImgCoinUI = Kit.Icon(face, Icons.Coin, size: 84);
        _txtCollectCoin = Kit.Title(face, "", size: 38, width: 150).At(0, -57);

        TimeLeftToast = TimedToast.Create(this, "", 264, 90).At(0, TimeLeftDrop);
        // Counts down in the toast's own text, so NotYetToCollectCoin shows the toast and sets its
        // time together.
        textChangeTimeCP = TimeLeftToast.SceneObject.Add(new TextChangeTimeCP(TimeLeftToast.Text));
        _tutorialCollectHandTouch = CityKit.Hand(this);
    }
}
