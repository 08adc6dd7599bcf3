/*
 * Holds two copies of the driver's plea, one opening to each side, in one canvas group that fades
 * as a whole. An animated show fades the group in and calls CheckThenShowBubble, which compares
 * both copies on the screen, hides one and starts the pulse of the other. Hiding only fades the
 * group out.
 */
namespace Kerbside.Game;

/// <summary>The driver's speech bubble. It opens to the right, or to the left to stay on the screen or off another driver.</summary>
public sealed class PopupDriverFreeBus : Component
{
    public const string Plea = "TXT_BUS_HELP";

    private const float Magnification = 1.3f;

    private CanvasGroup _canvasGroup = null!;
    private LoopScale left = null!;
    private LoopScale right = null!;
    private Tween? fading;

    public void SetShowPopupDriverFreeBus(bool show, bool withAnimation)
    {
        if (show)
            AnimShowPopup(withAnimation);
        else
            AnimHidePopup(withAnimation);
    }

    public void AnimShowPopup(bool withAnimation)
    {
        FadePopiupDriverFreeBus(0, 1, withAnimation ? 0.3f : 0);
        if (withAnimation)
            CheckThenShowBubble();
    }

    public void AnimHidePopup(bool withAnimation) => FadePopiupDriverFreeBus(withAnimation ? 0.1f : 0, 0, withAnimation ? 0.4f : 0);

    public void FadePopiupDriverFreeBus(float delay, float alpha, float duration)
    {
        // Without this, a hide soon after a show would compete with it for the same alpha.
        fading?.Kill();
        fading = _canvasGroup.FadeTo(alpha, duration).WithDelay(delay);
    }

    public void ScalePopupDriverFreeBus(float delay, bool startIdle)
    {
        // Cancels a choice of side that is still waiting, and the loop of AnimLoopScalePopup too;
        // with startIdle false that is all it does.
        this.KillTweens();
        if (startIdle)
            Tween.Delay(this, delay, CheckThenShowBubble);
    }

    public void AnimLoopScalePopup(float delay, float scale, float duration) =>
        Tween.Sequence(this).AppendInterval(delay).Append(_canvasGroup.ScaleTo(scale, duration).Loop(2, LoopType.Yoyo)).Loop();

    public void CheckThenShowBubble()
    {
        // Both sides are switched on for the comparison, and the losing one is hidden again below.
        left.SceneObject.SetActive(true);
        right.SceneObject.SetActive(true);
        // Right is preferred. It gives way when it is partly off the screen, or when left fits and
        // right is too near another driver. With right 200 wide and 120 from a head, and left 300
        // away, 120 < min(300, 200) opens left; at 250 away, right would stay.
        bool opensLeft = !right.RectObject.IsFullyVisibleFrom()
            || (left.RectObject.IsFullyVisibleFrom() && Clearance(right) < MathF.Min(Clearance(left), right.RectObject.ScreenRect.Width));
        var (shown, other) = opensLeft ? (left, right) : (right, left);
        other.Hidden().StopAnim();
        shown.StartAnim();
    }

    protected override void BuildLayout()
    {
        _canvasGroup = BoardMarker.Create("Canvas", this, Magnification);
        (left, right) = (Bubble(side: -1), Bubble(side: 1));
    }

    protected override void OnEnable()
    {
        fading?.Kill();
        this.KillTweens();
        _canvasGroup.Alpha = 0;
    }

    /// <summary>How far the bubble's middle is from the nearest other driver, on the screen.</summary>
    private float Clearance(LoopScale bubble) => GameControllerFTEC.Ins.MainCars
        .Where(car => car.SceneObject != SceneObject.Parent)
        .Select(car => CameraController.MainCamera.WorldToScreenPoint(car.Driver!.HeadPosition).XY)
        .Select(head => Vector2.Distance(head, bubble.RectObject.ScreenPosition))
        .DefaultIfEmpty(float.MaxValue)
        .Min();

    private LoopScale Bubble(int side)
    {
        // The tail is at 0.26 of the width for the right bubble and 0.74 for the left. It serves
        // as the pivot too, so the bubble grows out of its tail.
        Vector2 tail = new(0.5f - side * 0.24f, 0);
        var words = Kit.SpeechBubble(_canvasGroup, Plea, 174, 78, tail);
        (words.FontSize, words.Wraps) = (48, false);
        var bubble = words.Stretch(14, 3, 14, 3).SceneObject.Parent!.Hidden();
        bubble.RectObject.Pivot = tail;
        return bubble.At(side * 42, 18).Add(new LoopScale(_delay: 0.4f, _duration: 0.25f, _endScaleValue: 1.1f));
    }
}
