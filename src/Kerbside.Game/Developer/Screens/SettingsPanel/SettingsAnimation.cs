/*
 * Plays a settings panel's buttons in or out in turn, leaving the look of each step to a
 * subclass's Pose. Init must come first, since Show and Hide read the buttons from Panel. Both
 * return a routine from Play, which starts one tween per active button and calls done at the end.
 */
namespace Kerbside.Game;

/// <summary>How the buttons of a <see cref="SettingsPanel"/> come and go, one after another.</summary>
public abstract class SettingsAnimation
{
    public float InitialDelay { get; init; }

    public float ElementDelay { get; init; } = 0.05f;

    public float ElementDuration { get; init; } = 0.2f;

    public Ease ShowEasing { get; init; } = Ease.OutBack;

    public Ease HideEasing { get; init; } = Ease.InBack;

    protected SettingsPanel Panel { get; private set; } = null!;

    public void Init(SettingsPanel panel)
    {
        Panel = panel;
        AddExtraComponents();
    }

    public IEnumerator<Wait> Show(Action done) => Play(Panel.Buttons, done, button =>
    {
        button.SetVisible(true);
        Move(button, 0, 1).WithEase(ShowEasing);
    });

    /// <summary>
    /// Goes in reverse order, and each button stays visible until its own tween has finished.
    /// </summary>
    public IEnumerator<Wait> Hide(Action done) => Play(Panel.Buttons.Reverse(), done,
        button => Move(button, 1, 0).WithEase(HideEasing).OnComplete(() => button.SetVisible(false)));

    protected virtual void AddExtraComponents() { }

    /// <param name="shown">0 when the button is away and 1 when it is in place.</param>
    protected abstract void Pose(SettingsButtonBase button, float shown);

    private Tween Move(SettingsButtonBase button, float from, float to)
    {
        // Sets the starting pose at once, so a button just made visible does not appear in its old
        // place.
        Pose(button, from);
        return Tween.Float(button, from, to, ElementDuration, shown => Pose(button, shown)).WithId(this);
    }

    private IEnumerator<Wait> Play(IEnumerable<SettingsButtonBase> buttons, Action done, Action<SettingsButtonBase> start)
    {
        yield return Wait.Seconds(InitialDelay);
        foreach (var button in buttons.Where(button => button.IsActive()))
        {
            start(button);
            yield return Wait.Seconds(ElementDelay);
        }

        // Lets the last tween finish before done. Three buttons at the default times take 3 × 0.05
        // + 0.2 = 0.35 seconds after the initial delay; with no active button, done is still
        // called.
        yield return Wait.Seconds(ElementDuration);
        done();
    }
}
