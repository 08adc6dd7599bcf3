/*
 * Builds the booster's controls: the round button with its amount, the lesson, the toast and
 * everything shown during a choice. The overlays start hidden, and the booster's other methods
 * show them when needed. Clicks lead to BlackHoleBooster_OnClick, BtnAdd_OnClick and
 * BtnCancel_OnClick, and those on an iris to Unmask_OnClick.
 */
namespace Kerbside.Game;

public sealed partial class BlackHoleBooster
{
    private const float ButtonSize = 156;
    /// <summary>
    /// Measured from the right edge, hence negative. Half the button is 78, and the 12 added back
    /// moves it that much past the margin, towards the edge.
    /// </summary>
    private const float ButtonX = -Kit.Margin - ButtonSize / 2 + 12;
    private const float ButtonY = GameUIController.BottomRowY;
    private const float SecondsPerTurn = 5;
    private const float ToastWidth = 660;

    /// <summary>The toast stands above the HUD's row of side buttons.</summary>
    private const float ToastY = GameUIController.SideRowY + 144;

    /// <summary>The lesson's bubble lies over the row of side buttons, which the lesson's dimmer puts out of use.</summary>
    private const float LessonY = GameUIController.SideRowY + 12;

    private KitButton _btnAdd = null!;
    private RectObject _boosterAmount = null!;
    private Label _txtAmount = null!;
    private RectObject _particles = null!;
    private TimedToast _toast = null!;
    private RectObject _tutorial = null!;
    private TutorialContent _tutorialDesc = null!;
    private Button _pnlCancel = null!;
    private CanvasGroup irisGroup = null!;
    private Cutout _carBlocker = null!;
    private RectObject choiceControls = null!;
    private RectObject _UIBlocker = null!;

    /// <summary>The dimmer and the irises in it.</summary>
    private RectObject irises => irisGroup.RectObject;

    protected override void BuildLayout()
    {
        // Shares its handler with the red cancel button, so a tap on this area ends the choice as
        // well.
        _pnlCancel = Kit.TapArea(this).Named("CancelArea").OnClick(BtnCancel_OnClick).Hidden();
        irisGroup = Kit.FadeLayer(this, "Irises").Hidden();
        // Starts without holes; UpdateHumanList adds one for each iris.
        _carBlocker = Kit.Backdrop(irises, "Dim").Add(new Cutout { Color = Palette.Dim, CornerRadius = Backings.Round });
        choiceControls = Kit.Layer(this, "Choice").Hidden();
        // The call returns a part inside the ribbon, so it is the parent that has to be placed.
        Kit.Ribbon(choiceControls, "Choose a pedestrian!", width: 816, Hue.Purple).SceneObject.Parent!.At(Anchor.Top, 0, -264);
        Kit.Button(choiceControls, "TXT_CANCEL", Hue.Red, width: 420, height: 132).At(Anchor.Bottom, 0, ButtonY).OnClick(BtnCancel_OnClick);

        // The button has to exist first, because the lesson's dimmer cuts its hole around it.
        BuildTutorial(BuildButton());
        // Half the width is taken off so that the toast's right side lines up with the margin.
        _toast = TimedToast.Create(this, "No pedestrians left!", ToastWidth, 132)
            .At(Anchor.BottomRight, -Kit.Margin - ToastWidth / 2, ToastY);
        // Shown from the click on an iris until CloseHole, to keep the rest of the interface out
        // of reach while the hole works.
        _UIBlocker = Kit.Blocker(this).Hidden().RectObject;
    }

    private KitButton BuildButton()
    {
        var button = Kit.RoundButton(this, Icons.BlackHole, Hue.Cream, ButtonSize)
            .At(Anchor.BottomRight, ButtonX, ButtonY).Named("Booster").OnClick(BlackHoleBooster_OnClick);
        // The spin is -360 / 5, or -72, which makes one full turn in five seconds.
        button.Icon!.Sized(120, 120).SceneObject.Add(new IdleMotion { Spin = -360 / SecondsPerTurn });

        _particles = Kit.Group(button.Face);
        _particles.Add(new IdleMotion { Spin = -40 });
        // The group turns as a whole while each twinkle pulses by itself. The period follows from
        // the size, 1.6, 1.2 and 1.4 for 48, 36 and 42, so they drift out of step.
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-78, 36, 48), (72, 48, 36), (6, -84, 42)])
            Kit.Icon(_particles, BoosterArt.Twinkle, size).At(x, y).SceneObject.Add(new IdleMotion { Pulse = 0.45f, Period = size / 30 });

        // Groups the badge and the plus button, so that BeginChoice can hide both in one call.
        _boosterAmount = Kit.Group(button).At(Anchor.TopLeft, 18, -12);
        _txtAmount = Kit.Badge(_boosterAmount, "", Hue.Amber, 78, 78);
        _btnAdd = Kit.RoundButton(_boosterAmount, Icons.Plus, Hue.Green, size: 78).Named("AddBooster").OnClick(BtnAdd_OnClick);
        return button;
    }

    private void BuildTutorial(KitButton button)
    {
        _tutorial = Kit.Layer(this, "Tutorial").Hidden();
        var dim = new CutoutMaskUI { Color = Palette.Ink.WithAlpha(0.55f), CornerRadius = Backings.Round, HoleMargin = 24 };
        // The hole over the button, with a margin of 24, keeps it bright while the rest is dimmed.
        Kit.Backdrop(_tutorial, "Dim").Add(dim).Holes.Add(button.RectObject);
        _tutorialDesc = TutorialContent.Create(_tutorial, Kit.ContentWidth, 192, tailAt: new(0.92f, 0))
            .At(Anchor.BottomRight, -Kit.Margin - Kit.ContentWidth / 2, LessonY);
        TutorialHandTouch.Create(_tutorial).At(Anchor.BottomRight, ButtonX - 36, ButtonY).Turned(-105);
    }

    private RectObject MakeIris(int index)
    {
        // The size here is a starting value, which LateUpdate replaces while the irises are shown.
        var iris = Kit.BlankButton(irises, backing: null, SmallestIris, SmallestIris).Named($"Iris{index}");
        iris.RectObject.FollowsScene = true;
        // The negative inset lets the ring reach 24 beyond the iris on each side.
        Kit.Picture(iris, BoosterArt.IrisRing).Inset(-24).SceneObject.Add(new IdleMotion { Spin = -50 });
        // The click carries the index and not the pedestrian, which is looked up in _listHumans at
        // that moment. That is why the irises are made anew whenever that list changes.
        iris.SceneObject.Add(new UnmaskButton(index, () => Unmask_OnClick(index)));
        return iris.RectObject;
    }
}
