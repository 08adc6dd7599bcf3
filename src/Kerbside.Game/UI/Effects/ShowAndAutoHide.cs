/*
 * Plays one kept sequence that drives the alpha of a canvas group from 0 to 1 and back. It is
 * reused until other durations are asked for.
 */
namespace Kerbside.Game;

/// <summary>Fades its object in and straight out again.</summary>
public sealed class ShowAndAutoHide : Component
{
    private const float Negligible = 0.001f;

    private float durationShow = 0.5f;
    private float durationHide = 0.5f;
    private CanvasGroup _canvasGroup = null!;
    private Sequence? seq;

    public void Show()
    {
        // The durations are read only while the sequence is built, so a change needs a new one.
        seq ??= Tween.Sequence(this).KeepAlive()
            .Append(Fade(0, 1, durationShow).WithEase(Ease.OutSine))
            .Append(Fade(1, 0, durationHide).WithEase(Ease.InSine))
            .OnKill(() => _canvasGroup.Alpha = 0);
        seq.Restart();
        _canvasGroup.Alpha = 0;
        SceneObject.SetActive(true);
    }

    public void Show(float showDuration, float hideDuration)
    {
        if (Math.Abs(showDuration - durationShow) > Negligible || Math.Abs(hideDuration - durationHide) > Negligible)
        {
            // Clearing the field makes the plain Show build again. A change from 0.5 to 0.5005 is
            // within Negligible and keeps the old sequence.
            seq?.Kill();
            (seq, durationShow, durationHide) = (null, showDuration, hideDuration);
        }

        Show();
    }

    protected override void BuildLayout() => _canvasGroup = SceneObject.GetOrAdd<CanvasGroup>();

    private Tween Fade(float from, float to, float duration) => Tween.Float(this, from, to, duration, alpha => _canvasGroup.Alpha = alpha);
}
