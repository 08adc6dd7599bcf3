/*
 * Runs on one countdown, which Show refills and Update drains. When it runs out, HideDialog starts
 * a fade. The end of that fade calls HideDialogFully, which switches the object off.
 */
namespace Kerbside.Game;

/// <summary>Fades its object in, keeps it up for a while and fades it out. Showing it again meanwhile only restarts its time.</summary>
public class TimedToast : Component
{
    private const float FadeSeconds = 0.25f;
    private const float ShowSeconds = 2.2f;

    private CanvasGroup group = null!;
    private float _currentTimeShowDialog;

    public bool IsCountingDown => _currentTimeShowDialog > 0;

    public void Show()
    {
        SceneObject.SetActive(true);
        // The countdown is already zero during a fade-out, so a call then kills that fade, whose
        // completion would switch the object off, and fades in again.
        if (!IsCountingDown)
        {
            this.KillTweens();
            group.FadeTo(1, FadeSeconds).WithEase(Ease.OutSine);
        }

        _currentTimeShowDialog = ShowSeconds;
    }

    public void HideDialog(float duration = FadeSeconds)
    {
        _currentTimeShowDialog = 0;
        this.KillTweens();
        group.FadeTo(0, duration).WithEase(Ease.InSine).OnComplete(HideDialogFully);
    }

    public void HideDialogFully()
    {
        this.KillTweens();
        (_currentTimeShowDialog, group.Alpha) = (0, 0);
        SceneObject.SetActive(false);
    }

    protected override void BuildLayout()
    {
        group = SceneObject.Add(new CanvasGroup { Alpha = 0 });
        SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        // With 0.01 s left, a 0.016 s frame gives -0.006, which hides. The check for a running
        // countdown keeps later frames from restarting the fade.
        if (IsCountingDown && (_currentTimeShowDialog -= Time.DeltaTime) <= 0)
            HideDialog();
    }
}
