/*
 * Lays out the HUD group: the level title, the readouts for buses and moves, a progress bar with
 * an hourglass and a mood face, and the lesson for new players. The fields set here are what the
 * other methods of FreeTheBusUI write to, so they rely on this having run.
 */
namespace Kerbside.Game;

public sealed partial class FreeTheBusUI
{
    /// <summary>The middle of the lesson, which stands above the HUD's row of side buttons.</summary>
    private const float LessonY = GameUIController.SideRowY + 174;

    private Image _imgMainCar = null!;
    private Label _textCurrentAmountMainCar = null!;
    private Slider _sliderTime = null!;
    private Image _imgHandle = null!;
    private Image _imgHourglass = null!;
    private Label _holderPlusOneSecond = null!;

    public Label GetTxtLevel { get; private set; } = null!;

    public Label GetTxtMoveLeft { get; private set; } = null!;

    public TutorialUiFETC TutorialUiFETC { get; private set; } = null!;

    protected override void BuildLayout()
    {
        GetTxtLevel = HudKit.Title(this, Hue.Amber);
        var readouts = HudKit.Readouts(this);
        var buses = HudKit.Readout(readouts, ModePictures.Bus);
        GetTxtMoveLeft = HudKit.Moves(readouts);
        (_imgMainCar, _textCurrentAmountMainCar) = (buses.Icon.Sized(156, 156), buses.Amount.Stretch(left: 108, right: 24, bottom: 3));

        _sliderTime = Kit.ProgressBar(this, 600, height: 54, new Hue(Color.White, Color.Hex(0xC8C8C8)))
            .At(Anchor.Top, 30, HudKit.ReadoutY - 114);
        _imgHourglass = Kit.Icon(_sliderTime, Icons.Hourglass, 84).At(Anchor.Left, -54);
        _holderPlusOneSecond = Kit.Title(_sliderTime, "+1s", size: 44, width: 120).At(Anchor.Left, -138);
        // Has to follow the label's creation; the label stays transparent until ShakeHourglass
        // fades it in.
        HidePlusOneSecond();
        // The inset layer is the handle's parent, which leaves 24 free at both ends of the bar.
        _imgHandle = Kit.Icon(Kit.Layer(_sliderTime).Stretch(left: 24, right: 24), ModePictures.Moods[0], 102);
        _sliderTime.Handle = _imgHandle.RectObject;

        TutorialUiFETC = Kit.Group(this).At(Anchor.Bottom, 0, LessonY).Add<TutorialUiFETC>();
    }
}
