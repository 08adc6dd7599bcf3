/*
 * Lays a column of buttons downward from PanelPosition and leaves their coming and going to a
 * SettingsAnimation. Awake makes the panel the static instance, hides the buttons, gives the
 * animation its panel and then sets the places. A click of the gear goes through SettingsButton to
 * Show or Hide, which stop the running animation and start another as a routine. The static
 * ShowPanel and HidePanel scale the whole mainRect instead, and track that in IsPanelActive, apart
 * from IsActiveSettingsButton.
 */
namespace Kerbside.Game;

/// <summary>A column of settings buttons that comes out under a gear button. The scene that places it supplies the buttons.</summary>
public sealed class SettingsPanel(RectObject mainRect, SettingsAnimation settingsAnimation, params SettingsButtonBase?[] buttons)
    : Component
{
    private const float ShownScale = 1.1f;
    private const float ScaleDuration = 0.3f;

    private static SettingsPanel? instance;

    private readonly RectObject mainRect = mainRect;

    public static bool IsPanelActive { get; private set; }

    /// <summary>The place of the first button.</summary>
    public Vector2 PanelPosition { get; init; }

    public float ElementSpace { get; init; } = 150;

    /// <summary>Whether the buttons are out.</summary>
    public bool IsActiveSettingsButton { get; private set; }

    /// <summary>
    /// True from Animate until the animation calls back or StopAnimation runs; the gear ignores
    /// clicks meanwhile.
    /// </summary>
    public bool IsAnimationActive { get; private set; }

    /// <summary>By button index; zero for a button that takes no place.</summary>
    public Vector2[] ButtonPositions { get; } = new Vector2[buttons.Length];

    /// <summary>
    /// Leaves out the null entries, so a button's place in this sequence can differ from its Index.
    /// </summary>
    public IEnumerable<SettingsButtonBase> Buttons => buttons.OfType<SettingsButtonBase>();

    public static void ShowPanel(bool immediately = false) => instance?.SetPanelActive(true, immediately);

    public static void HidePanel(bool immediately = false) => instance?.SetPanelActive(false, immediately);

    /// <summary>The click of the gear button.</summary>
    public void SettingsButton()
    {
        if (IsAnimationActive)
            return;

        if (IsActiveSettingsButton)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        Animate(settingsAnimation.Show);
        IsActiveSettingsButton = true;
    }

    public void Hide(bool immediately = false)
    {
        if (immediately)
        {
            StopAnimation();
            Buttons.Reverse().ForEach(button => button.SetVisible(false));
        }
        else
        {
            Animate(settingsAnimation.Hide);
        }

        IsActiveSettingsButton = false;
    }

    public void InitPositions()
    {
        var next = PanelPosition;
        foreach (var (index, button) in buttons.Index())
        {
            if (button is null)
            {
                Log.Error("[Settings Panel]: Button reference is missing!");
                continue;
            }

            (button.Index, button.Panel) = (index, this);
            // Cleared first, so that a button that has become inactive does not keep its old
            // place.
            ButtonPositions[index] = Vector2.Zero;
            if (!button.IsActive())
                continue;

            ButtonPositions[index] = button.RectObject.AnchoredPosition = next;
            // Reached only by active buttons, so an inactive one leaves no gap: from y = -174 with
            // a space of 150, the places are -174, -324, -474.
            next.Y -= ElementSpace;
        }
    }

    protected override void Awake()
    {
        instance = this;
        Hide(immediately: true);
        settingsAnimation.Init(this);
        InitPositions();
    }

    protected override void OnDisable() => StopAnimation();

    private void Animate(Func<Action, IEnumerator<Wait>> animation)
    {
        // StopAnimation clears the flag, so it has to run before the flag is raised.
        StopAnimation();
        IsAnimationActive = true;
        StartRoutine(animation(() => IsAnimationActive = false));
    }

    private void StopAnimation()
    {
        StopAllRoutines();
        Tween.KillAll(settingsAnimation);
        IsAnimationActive = false;
    }

    private void SetPanelActive(bool active, bool immediately)
    {
        // A repeated request ends here, so HidePanel(true) during a gradual hide does not finish
        // it early.
        if (active == IsPanelActive)
            return;

        IsPanelActive = active;
        if (!active)
            Hide(immediately);
        mainRect.KillTweens();
        var scaling = mainRect.ScaleTo(active ? ShownScale : 0, ScaleDuration);
        if (immediately)
            scaling.Complete();
    }
}
