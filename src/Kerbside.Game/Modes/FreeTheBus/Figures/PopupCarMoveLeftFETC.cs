/*
 * Shows the moves left in a bubble that pops up over a main car. OnEnable resets it to shrunk and
 * hidden and listens for released cars, which keeps the number current; Show and Hide then run the
 * scale and fade tweens on the canvas group. DriverFreeBusBehavior calls them, usually after a
 * delay.
 */
namespace Kerbside.Game;

/// <summary>A bubble over a main car in which its driver can call out the moves left.</summary>
public sealed class PopupCarMoveLeftFETC : Component
{
    private const float Seconds = 0.3f;

    private CanvasGroup _popupCanvasGroup = null!;
    private Label _textMoveLeft = null!;

    public bool IsShowing { get; private set; }

    /// <summary>
    /// The driver closes this gate once his car is released; OnEnable opens it again.
    /// </summary>
    public bool CanBeShow { get; set; } = true;

    public void Show()
    {
        if (!CanBeShow || IsShowing)
            return;

        IsShowing = true;
        UpdateMoveLeftDisplay();
        _popupCanvasGroup.KillTweens();
        _popupCanvasGroup.SceneObject.SetActive(true);
        // The bubble waits 0.3 s, is opaque at 0.6 s and reaches full size at 0.8 s.
        AnimPopupScale(Seconds, 1, 0.5f);
        AnimPopupFade(Seconds, 1, Seconds);
    }

    public void Hide()
    {
        if (!IsShowing)
            return;

        _popupCanvasGroup.KillTweens();
        AnimPopupScale(0, 0, Seconds);
        // Switched off only after the fade, or the bubble would vanish at once.
        AnimPopupFade(0, 0, Seconds).OnComplete(() => _popupCanvasGroup.Hidden());
    }

    public Tween AnimPopupScale(float delay, float scale, float duration) => _popupCanvasGroup.ScaleTo(scale, duration).WithDelay(delay);

    public Tween AnimPopupFade(float delay, float alpha, float duration) => _popupCanvasGroup.FadeTo(alpha, duration).WithDelay(delay);

    public void UpdateMoveLeftDisplay() => _textMoveLeft.ShowMoves(GameController.instance.moveLeft);

    protected override void BuildLayout()
    {
        _popupCanvasGroup = BoardMarker.Create("Canvas", this, scale: 1.3f);
        _textMoveLeft = Kit.SpeechBubble(_popupCanvasGroup, "", 312, 108);
    }

    protected override void OnEnable()
    {
        EventDispatch.AddEvent(this, UpdateMoveLeftDisplay, Defines.Events.ReleaseCarInDETC);
        (IsShowing, CanBeShow) = (false, true);
        _popupCanvasGroup.Scaled(0).Hidden().Alpha = 0;
    }

    protected override void OnDisable()
    {
        EventDispatch.UnRegister(this);
        _popupCanvasGroup.KillTweens();
    }
}
