/*
 * Shows short messages and a loading panel on top of the game, through static methods that all act
 * on one shared canvas. Init must have stored that canvas and BuildLayout must have made the
 * panels before any of them is called. Each panel keeps its running tween in a field, so that a
 * new call can stop the old one first.
 */
namespace Kerbside.Game;

/// <summary>
/// An overlay for purchases, with a message panel and a loading panel. The purchase flow itself speaks through the toast.
/// </summary>
public sealed class IAPCanvas : Component
{
    private const float ScaleSeconds = 0.2f;

    private static IAPCanvas iapCanvas = null!;

    private RectObject messagePanel = null!;
    private Label messageText = null!;
    private RectObject loadingContainer = null!;
    private RectObject loadingPanel = null!;
    private Label errorMessageText = null!;
    private IdleMotion circleAnimation = null!;
    private Tween? messageScaleTweenCase;
    private Tween? loadingScaleTweenCase;
    private Tween? waitHideTweenCase;

    public static void ShowMessage(string text, float duration)
    {
        var panel = iapCanvas.messagePanel;
        // Otherwise the earlier sequence would go on to shrink and hide the panel under the new
        // text.
        iapCanvas.messageScaleTweenCase?.Kill();
        panel.SetActive(true);
        iapCanvas.messageText.Text = text;
        // With a duration of 1 the message is up for 1.4 seconds: 0.2 to grow, 1 to wait and 0.2
        // to shrink.
        iapCanvas.messageScaleTweenCase = Tween.Sequence(panel)
            .Append(Grow(panel))
            .AppendInterval(duration)
            .Append(Shrink(panel))
            .OnComplete(() => panel.SetActive(false));
    }

    public static void ShowLoadingPanel()
    {
        iapCanvas.loadingScaleTweenCase?.Kill();
        iapCanvas.circleAnimation.Enabled = true;
        iapCanvas.loadingContainer.SetActive(true);
        iapCanvas.loadingScaleTweenCase = Grow(iapCanvas.loadingPanel);
    }

    /// <summary>
    /// The text stays until it is changed again; showing the panel does not reset it.
    /// </summary>
    public static void ChangeLoadingMessage(string text) => iapCanvas.errorMessageText.Text = text;

    public static void HideLoadingPanel()
    {
        // Hiding at once also cancels a delayed hide that is still waiting.
        iapCanvas.waitHideTweenCase?.Kill();
        iapCanvas.loadingScaleTweenCase?.Kill();
        iapCanvas.circleAnimation.Enabled = false;
        // The container, which holds the dimming and the panel, is switched off only once the
        // shrinking is done.
        iapCanvas.loadingScaleTweenCase = Shrink(iapCanvas.loadingPanel).OnComplete(() => iapCanvas.loadingContainer.SetActive(false));
    }

    public static void HideLoadingPanelWithWaiting(float seconds)
    {
        iapCanvas.waitHideTweenCase?.Kill();
        iapCanvas.waitHideTweenCase = Tween.Delay(iapCanvas, seconds, HideLoadingPanel);
    }

    public void Init() => iapCanvas = this;

    protected override void BuildLayout()
    {
        loadingContainer = Kit.Dim(this).Hidden().RectObject;
        loadingPanel = Kit.Panel(loadingContainer, title: null, width: 660, height: 456);
        circleAnimation = Kit.Icon(loadingPanel, Icons.Refresh, size: 180).At(0, 72).SceneObject.Add(new IdleMotion { Spin = -270 });
        errorMessageText = Kit.Text(loadingPanel, "Purchasing...", width: 564, lines: 2).At(0, -114);

        messagePanel = Kit.Panel(this, title: null, width: 780, height: 240).Hidden();
        messageText = Kit.Text(messagePanel, "", width: 684, lines: 2);
    }

    /// <summary>
    /// Starts from half size, since the last Shrink left the panel at scale 0.
    /// </summary>
    private static Tween Grow(RectObject panel) => panel.Scaled(0.5f).ScaleTo(1, ScaleSeconds).WithEase(Ease.OutCubic);

    private static Tween Shrink(RectObject panel) => panel.ScaleTo(0, ScaleSeconds).WithEase(Ease.InCubic);
}
