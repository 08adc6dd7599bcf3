/*
 * Creates the HUD canvas and a black canvas for transitions, and offers both to other code through
 * static members. These go through the instance set in BuildLayout, so the fade members work only
 * after that has run. Start clears the black once as the scene opens, and DoHidden later darkens
 * and clears it again around an action.
 */
namespace Kerbside.Game;

/// <summary>The root of the gameplay scene's interface: the level HUD, and the black panel through which the scene fades.</summary>
public sealed class UIController : Component
{
    private const float FirstFadeSeconds = 0.5f;
    private const float BlinkSeconds = 0.3f;

    private static UIController instance = null!;

    private Canvas blackFadeCanvas = null!;
    private Image blackFadePanel = null!;

    public static Canvas BlackFadeCanvas => instance.blackFadeCanvas;

    public static Image BlackFadePanel => instance.blackFadePanel;

    public static float SafeAreaTopOffset => Screen.Height - Screen.SafeArea.Height;

    public static GameUIController GameUI => GameUIController.Ins;

    public static void SetLevel(int level) => GameUI.SetClassicLevelText(level);

    public static void SetReplayButtonVisibility(bool visible) => GameUI.SetReplayButtonVisibility(visible);

    public static void SetSkipButtonVisibility(bool visible) => GameUI.SetSkipButtonVisibility(visible);

    /// <summary>Fades to black, runs <paramref name="action"/> out of sight, and fades back.</summary>
    public static void DoHidden(Action? action)
    {
        BlackFadePanel.KillTweens(complete: true);
        // Comes after the kill, since completing an earlier fade can run its callback, which
        // switches this canvas off.
        BlackFadeCanvas.Enabled = true;
        // The action runs when the panel is fully black, 0.3 seconds in, and the picture is clear
        // again 0.3 seconds after that.
        Tween.Sequence(BlackFadePanel)
            .Append(BlackFadePanel.FadeTo(1, BlinkSeconds).OnComplete(action))
            .Append(FadeFromBlack(BlinkSeconds));
    }

    protected override void BuildLayout()
    {
        instance = this;
        Canvas.Create("Hud", SortingOrders.Hud, this).SceneObject.Add<GameUIController>();
        blackFadeCanvas = Canvas.Create("BlackFade", SortingOrders.Transition, this);
        blackFadePanel = Kit.Dim(blackFadeCanvas).Coloured(Color.Black);
    }

    protected override void Start() => FadeFromBlack(FirstFadeSeconds);

    /// <summary>
    /// Switches the canvas off once it is clear, so DoHidden has to enable it again.
    /// </summary>
    private static Tween FadeFromBlack(float duration) =>
        BlackFadePanel.FadeTo(0, duration).OnComplete(() => BlackFadeCanvas.Enabled = false);
}
