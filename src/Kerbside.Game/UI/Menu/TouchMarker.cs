namespace Kerbside.Game;

/// <summary>A guided touch: the screen darkens around one control, a bubble says why, and a hand taps it.</summary>
public sealed class TouchMarker(RectObject target, Vector2 tailAt) : Component
{
    private const float StartDelay = 0.2f;
    private const float CloseInSeconds = 0.4f;
    private const float FadeSeconds = 0.25f;
    private const float TypingSeconds = 0.5f;
    private const float BubbleWidth = 720;
    private const float BubbleHeight = 192;
    private const float BubbleGap = 84;

    private RectObject mask = null!;
    private TutorialContent messagePanel = null!;
    private CanvasGroup hand = null!;

    /// <param name="tailAt">Where on its lower edge the bubble points at the target, which keeps the bubble on the screen.</param>
    public static TouchMarker Create(ISceneNode parent, ISceneNode target, float tailAt)
    {
        var layer = Kit.Layer(parent, nameof(TouchMarker)).Hidden();

        // Over the tab bar, which was made first, but under any pop-up: else each would keep the pointer from the other.
        layer.Add(new Canvas(CanvasLayerOrder.HomeBottomBar));
        return layer.Add(new TouchMarker(target.RectObject, new(tailAt, 0)));
    }

    /// <param name="startScale">How many times the target's size the opening is at first.</param>
    public void Play(string message, float startScale)
    {
        PointAtTarget();
        mask.Scaled(startScale);
        hand.Hidden().Alpha = 0;
        messagePanel.Hidden().Group.Alpha = 0;
        SceneObject.SetActive(true);

        this.KillTweens();
        Tween.Sequence(this).IgnoreTimeScale()
            .AppendInterval(StartDelay)
            .AppendCallback(PointAtTarget)
            .Append(mask.ScaleTo(1, CloseInSeconds).WithEase(Ease.OutCirc))
            .AppendCallback(() => messagePanel.Show(message, TypingSeconds))
            .Append(messagePanel.Group.FadeTo(1, FadeSeconds).WithEase(Ease.InSine))
            .AppendInterval(TypingSeconds)
            .AppendCallback(() => hand.SceneObject.SetActive(true))
            .Append(hand.FadeTo(1, FadeSeconds).WithEase(Ease.InSine));
    }

    protected override void OnEnable() => Screen.Changed += PointAtTarget;

    protected override void OnDisable() => Screen.Changed -= PointAtTarget;

    protected override void BuildLayout()
    {
        mask = Kit.Group(this).Named("TutorialMask");
        Kit.Backdrop(this, "Dim").Add<CutoutMaskUI>().Holes.Add(mask);
        messagePanel = TutorialContent.Create(this, BubbleWidth, BubbleHeight, tailAt).Named("MessagePanel");
        hand = TutorialHandTouch.Create(this).SceneObject.Add<CanvasGroup>();

        // It comes from the middle of the screen, where there is room for it.
        hand.SceneObject.LocalScale = new(tailAt.X > 0.5f ? -1 : 1, 1, 1);
    }

    /// <summary>
    /// Without ads the tab bar drops just after the menu appears, so this is done again as the opening closes in, and whenever
    /// the screen changes shape.
    /// </summary>
    private void PointAtTarget()
    {
        var (centre, size) = (target.ScreenPosition, target.Size);
        mask.At(Anchor.BottomLeft, centre.X, centre.Y).Sized(size.X, size.Y);
        hand.At(Anchor.BottomLeft, centre.X, centre.Y);
        messagePanel.RectObject.Pivot = tailAt;
        messagePanel.At(Anchor.BottomLeft, centre.X, centre.Y + size.Y / 2 + BubbleGap);
    }
}
