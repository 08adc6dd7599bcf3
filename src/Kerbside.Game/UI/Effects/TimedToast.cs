namespace Kerbside.Game;

/// <summary>A screen's own notice, which fades in, stays a while and fades out. Asking again starts its stay afresh.</summary>
public sealed class TimedToast : Component
{
    public const float FadeSeconds = 0.7f;

    private const float StaySeconds = 1.5f;

    private CanvasGroup group = null!;
    private float currentTime;

    public Label Text { get; private set; } = null!;

    /// <summary>A dark bubble with the text, unseen until it is shown.</summary>
    public static TimedToast Create(ISceneNode parent, string text, float width, float height)
    {
        var bubble = Kit.Picture(parent, Backings.Flat(Palette.Ink.WithAlpha(0.94f), radius: 48, outline: Color.White), width, height);
        var toast = bubble.Named("Toast").SceneObject.Add<TimedToast>();
        toast.Text = Kit.Title(bubble, text, size: 46, lines: 2).Stretch(36, 12, 36, 12);
        return toast;
    }

    public void Show()
    {
        this.KillTweens(complete: true);
        if (currentTime <= 0)
            group.FadeTo(1, FadeSeconds);
        currentTime = StaySeconds;
    }

    public void Hide()
    {
        currentTime = 0;
        group.FadeTo(0, FadeSeconds);
    }

    public void ForceHide()
    {
        this.KillTweens();
        (currentTime, group.Alpha) = (0, 0);
    }

    protected override void BuildLayout() => group = SceneObject.Add(new CanvasGroup { Alpha = 0 });

    protected override void Update()
    {
        if (currentTime > 0 && (currentTime -= Time.DeltaTime) <= 0)
            Hide();
    }

    protected override void OnDisable() => ForceHide();
}
