/*
 * Points a hand at one main car. IsShowHint must mark the car before ShowHintAndStartAnim, which
 * otherwise just hides the hint; that method places the hand and schedules its appearance and then
 * its pulsing. The container carries position and visibility, while the canvas group inside
 * carries scale and alpha. The event for the first move, or the one from GameUIController, hides
 * the hand again.
 */
namespace Kerbside.Game;

/// <summary>The hand that points a first-time player to one of the main cars, until the first move.</summary>
public sealed class TutorialMainCarFETC : Component
{
    private const float _firstSizeHint = 1;
    private const float _maxSizeHighlightHint = 1.2f;

    /// <summary>
    /// Offsets local to the car, chosen by its yaw in ChangeHintForCarDirection.
    /// </summary>
    private static readonly Vector3 _targetHintWithCarHirizontal = new(0, 1.9f, -1.3f);
    private static readonly Vector3 _targetHintWithCarVertical = new(0, 1.2f, 2);

    private SceneObject _hintContain = null!;
    private CanvasGroup _hintCanvasGroup = null!;
    private bool _canShowHint;
    private Tween? scaling;
    private Tween? fading;

    /// <summary>Chooses this car to carry the hint.</summary>
    public void IsShowHint() => _canShowHint = true;

    public void ShowHintAndStartAnim()
    {
        _hintContain.SetActive(_canShowHint);
        if (!_canShowHint)
            return;

        ChangeHintForCarDirection();
        // Resets the scale, which AnimHideHint leaves at 0.
        _hintCanvasGroup.Scaled(_firstSizeHint).Alpha = 0;
        _hintContain.KillTweens();
        // The pulse takes over the scale at 0.5 s, but the fade goes on by itself: it starts at
        // 0.3 + 1 = 1.3 s and ends at 1.8 s.
        Tween.Sequence(_hintContain).InsertCallback(0.3f, AnimShowHint).InsertCallback(0.5f, AnimHighlightHint);
    }

    public void ChangeHintForCarDirection() => _hintContain.LocalPosition =
        MathF.Round(Angle.Wrap(SceneObject.EulerAngles.Y)) is 90 or 270 ? _targetHintWithCarHirizontal : _targetHintWithCarVertical;

    public void AnimShowHint()
    {
        _hintContain.SetActive(true);
        AnimHintScale(_firstSizeHint, 0, 0.7f);
        AnimHintFade(1, 1, 0.5f);
    }

    public void AnimHighlightHint() => AnimHintScale(_maxSizeHighlightHint, 0.05f, 0.5f).WithEase(Ease.OutCirc).Yoyo();

    public void AnimHideHint()
    {
        // Stops the opening sequence as well, so a move in the first half second cannot be
        // followed by the hand coming back.
        _hintContain.KillTweens();
        AnimHintScale(0, 0, 0.3f);
        AnimHintFade(0, 0, 0.3f);
    }

    public void StopAnimAndHideHint() => AnimHideHint();

    public Tween AnimHintScale(float scale, float delay, float duration)
    {
        // Scale and fade have separate tweens, so replacing one leaves the other running.
        scaling?.Kill();
        return scaling = _hintCanvasGroup.ScaleTo(scale, duration).WithDelay(delay);
    }

    public Tween AnimHintFade(float alpha, float delay, float duration)
    {
        fading?.Kill();
        return fading = _hintCanvasGroup.FadeTo(alpha, duration).WithDelay(delay);
    }

    /// <summary>Slides the hand along the car and back, for ever.</summary>
    public void AnimMove(float delay, float duration) => _hintContain.MoveLocalTo(Axis.Z, 0, duration).WithDelay(delay).Yoyo();

    public void StopAnimHint()
    {
        _canShowHint = false;
        _hintCanvasGroup.KillTweens();
        _hintContain.Hidden().KillTweens();
    }

    protected override void BuildLayout()
    {
        _hintContain = new SceneObject("Hint", SceneObject).Hidden();
        // The returned group sits inside the canvas that BoardMarker rescales in each LateUpdate,
        // so the hint's own scale tweens do not clash with it.
        _hintCanvasGroup = BoardMarker.Create("Canvas", _hintContain, scale: 1.3f);
        Kit.Icon(_hintCanvasGroup, Backings.Flat(Color.White.WithAlpha(0.35f), outline: Color.White, outlineWidth: 9), 84);
        Kit.Icon(_hintCanvasGroup, Icons.Hand, 156).At(24, -66);
    }

    protected override void OnEnable()
    {
        GameController.instance.EventBeginMoveCarInLevel += AnimHideHint;
        GameUIController.Ins.EventIteractiveUIWhenTutorialFTEC += AnimHideHint;
    }

    protected override void OnDisable()
    {
        GameController.instance.EventBeginMoveCarInLevel -= AnimHideHint;
        GameUIController.Ins.EventIteractiveUIWhenTutorialFTEC -= AnimHideHint;
        StopAnimHint();
    }
}
