/*
 * Shows the moves left as a ring and a number over a main car. BuildLayout stacks a disc, the
 * filled ring and the label in a marker canvas that starts transparent; Show refreshes them and
 * fades the canvas in, Hide fades it out. UpdateProgress also leaves its colour and band in static
 * properties, which FreeTheBusUI reads for its own bar right after it has had the rings refreshed.
 */
namespace Kerbside.Game;

/// <summary>The ring over a main car that shows the moves left, and drains from green to red with them.</summary>
public sealed class CountDownBus : Component
{
    public const float YELLOW_PERCENT = 1 / 3f;
    public const float GREEN_PERCENT = 2 / 3f;

    public static readonly Color ColorGreen = Color.Hex(0x5AFF83);
    public static readonly Color ColorRed = Color.Hex(0xFF2926);
    public static readonly Color ColorOrange = Color.Hex(0xFF5F1F);

    private static readonly Color ColorYellow = Color.Hex(0xFFEB04);

    private Image _imgProgress = null!;
    private CanvasGroup _canvasGroup = null!;
    private Label _txtProgressMoveLeft = null!;

    /// <summary>
    /// The numeric values index ModePictures.Moods in FreeTheBusUI, so the order matters.
    /// </summary>
    public enum ProgressColor { Green, Yellow, Red }

    /// <summary>The colour of the ring that was refreshed last.</summary>
    public static Color CurrentColor32 { get; private set; } = ColorGreen;

    public static ProgressColor CurrentProgressColor { get; private set; }

    /// <summary>The share of the level's moves that is left.</summary>
    public static float Progress =>
        LevelController.CurrentLevel.moves is > 0 and int limit ? (float)GameController.instance.moveLeft / limit : 0;

    public void UpdateProgress()
    {
        _imgProgress.KillTweens();
        _imgProgress.FillTo(Math.Clamp(Progress, 0, 1), 0.2f);

        // A level without a positive limit gives 0, and moves above the limit are cut to 1. With 6
        // of 30 moves left the share is 0.2, below one third, so the band is red and the colour
        // lies 0.2 / (1/3) = 0.6 of the way from red to orange.
        float share = Math.Clamp(Progress, 0, 1);
        (CurrentProgressColor, _imgProgress.Color) = share switch
        {
            < YELLOW_PERCENT => (ProgressColor.Red, Color.Lerp(ColorRed, ColorOrange, share / YELLOW_PERCENT)),
            < GREEN_PERCENT => (ProgressColor.Yellow, Color.Lerp(ColorOrange, ColorYellow, share / GREEN_PERCENT)),
            _ => (ProgressColor.Green, Color.Lerp(ColorYellow, ColorGreen, share)),
        };
        CurrentColor32 = _imgProgress.Color;
        _txtProgressMoveLeft.Text = $"{GameController.instance.moveLeft}";
    }

    public void Show(bool withAnimation)
    {
        SceneObject.SetActive(true);
        UpdateProgress();
        Fade(from: 0, to: 1, withAnimation ? 1 : 0);
    }

    public void Hide(bool withAnimation) => Fade(_canvasGroup.Alpha, to: 0, withAnimation ? 0.4f : 0);

    protected override void BuildLayout()
    {
        _canvasGroup = BoardMarker.Create("Ring", this);
        Kit.Icon(_canvasGroup, Backings.Flat(Palette.Track, outline: Palette.Ink, outlineWidth: 8), 168);
        _imgProgress = Kit.Group(_canvasGroup, 150, 150)
            .Add(new Image { Sprite = Backings.Flat(Color.White), FillMethod = FillMethod.Clockwise });
        Kit.Icon(_canvasGroup, Backings.Flat(Color.White, outline: Palette.Ink), 112);
        _txtProgressMoveLeft = Kit.Text(_canvasGroup, "", size: 72, width: 88);
    }

    /// <summary>
    /// Zero seconds sets the end value at once. Hide passes the present alpha as the start, so it
    /// carries on smoothly from a half-finished Show.
    /// </summary>
    private void Fade(float from, float to, float seconds)
    {
        _canvasGroup.KillTweens();
        _canvasGroup.Alpha = seconds > 0 ? from : to;
        if (seconds > 0)
            _canvasGroup.FadeTo(to, seconds).WithEase(Ease.InSine);
    }
}
