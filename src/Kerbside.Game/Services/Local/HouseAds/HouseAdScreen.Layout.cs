/*
 * Builds the ad's scene and holds its animations. BuildLayout places the mascot, the lines of text
 * and the close button, and BuildRoad adds the strip at the bottom where a car shows the time
 * left. PlayIntroduction and Celebrate move the objects kept in the fields, so the layout has to
 * exist before either is called. Their tweens ignore the time scale, because the ad may pause the
 * game beneath it.
 */
namespace Kerbside.Game;

public sealed partial class HouseAdScreen
{
    /// <summary>
    /// Shared by the rays and the mascot, so that the rays stay centred behind it.
    /// </summary>
    private const float StageY = 190;
    private const float RoadHeight = 204;
    private const float StartX = -420;
    private const float GoalX = 396;

    private static readonly (float X, float Y, float Size)[] TrinketSpots =
        [(-420, 420, 132), (430, 380, 108), (-450, 170, 96), (440, 120, 144), (-400, -70, 120), (410, -110, 90)];

    private SceneObject hook = null!;
    private RectObject mascot = null!;
    private SceneObject name = null!;
    private Label slogan = null!;
    private Label status = null!;
    private RectObject car = null!;
    private RectObject goal = null!;

    public Button CloseButton { get; private set; } = null!;

    protected override void BuildLayout()
    {
        Kit.Backdrop(this, "Wallpaper").Add(new Image { Sprite = Backings.Wallpaper(Hue.Of(advert.Colour), advert.Trinket), IsOpaque = true });
        Kit.Rays(this, size: 1400, Color.White).At(0, StageY);
        // Each trinket gets its own period, from 1.7 seconds for the first to 2.95 for the sixth,
        // so they drift out of step.
        foreach (var (i, (x, y, size)) in TrinketSpots.Index())
            Kit.Icon(this, advert.Trinket, size).At(x, y).SceneObject.Add(new IdleMotion { Bob = 24, Sway = 14, Period = 1.7f + i / 4f });

        // The mascot is a picture within a group: the picture bobs and the group sways, and the
        // group is also what pops in.
        mascot = Kit.Group(this).At(0, StageY);
        Kit.Icon(mascot, advert.Mascot, size: 690).SceneObject.Add(new IdleMotion { Bob = 18, Period = 0.7f });
        mascot.Add(new IdleMotion { Sway = 4, Period = 1.4f });

        var question = Kit.SpeechBubble(this, advert.Hook, width: 780, height: 156);
        question.FontSize = 64;
        // The helper hands back the text inside the bubble, so its parent is placed and kept;
        // moving the label alone would leave the bubble behind. The ribbon below works the same
        // way.
        hook = question.SceneObject.Parent!.At(0, 690);
        name = Kit.Ribbon(this, advert.Name, width: 870).SceneObject.Parent!.At(0, -288);
        slogan = Kit.Title(this, advert.Slogan, size: 56).At(0, -444);

        BuildRoad();
        Kit.Badge(this, "TXT_AD", Hue.Amber, width: 132, height: 78).SceneObject.Parent!.Against(Anchor.TopLeft, Kit.Margin, -Kit.Margin);
        CloseButton = Kit.CloseButton(this).At(Anchor.TopRight, -96, -90).OnClick(OnClick_Close);
        // A rewarded video can be left from the start, while an interstitial shows its button only
        // after the delay set in Awake.
        CloseButton.SceneObject.SetActive(isRewarded);
    }

    /// <summary>The time that is left, as a car on its way to a gift or a flag.</summary>
    private void BuildRoad()
    {
        var pavement = Kit.Picture(this, null, height: 156).Coloured(Palette.Panel).Across(Anchor.Bottom).ReachingSideways();
        // Empty here; IEPlay writes the countdown into it, and Celebrate the final message.
        status = Kit.Text(pavement, "", size: 56).At(0, -6);

        var road = Kit.Picture(this, AdvertPictures.Road, height: RoadHeight).Across(Anchor.Bottom, 150).ReachingSideways();
        goal = Kit.Group(road).At(GoalX, 42);
        Kit.Icon(goal, isRewarded ? Icons.Gift : Icons.Flag, size: 180).Swaying();
        car = Kit.Group(road).At(StartX, 12);
        Kit.Icon(car, AdvertPictures.LittleCar, size: 204).SceneObject.Add(new IdleMotion { Bob = 3, Period = 0.25f });
    }

    private void PlayIntroduction()
    {
        const float CarLength = 170;
        mascot.PopIn(0.45f).IgnoreTimeScale();
        hook.PopIn().WithDelay(0.25f).IgnoreTimeScale();
        name.PopIn().WithDelay(0.9f).IgnoreTimeScale();
        slogan.PopIn().WithDelay(1.4f).IgnoreTimeScale();
        // Linear, so that the distance covered matches the time gone. The car stops at 396 - 170 =
        // 226, short of the goal, just as the countdown's Duration is up.
        car.MoveAnchoredTo(Axis.X, GoalX - CarLength, Duration).WithEase(Ease.Linear).IgnoreTimeScale();
    }

    /// <summary>
    /// Runs only for a rewarded video that has played out, during the short pause before the screen
    /// closes.
    /// </summary>
    private void Celebrate()
    {
        status.Coloured(Palette.GreenDark).Text = "TXT_AD_REWARD_EARNED";
        goal.ScaleTo(1.35f, 0.3f).WithEase(Ease.OutBack).IgnoreTimeScale();
        Kit.Confetti(this);
        GameAudioController.PlayGiftUnlockAudio();
    }
}
