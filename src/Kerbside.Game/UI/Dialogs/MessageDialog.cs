/*
 * Shows a message bubble, or a coin animation in its place, and hides it after a delay. Both ways
 * of showing first cancel what is pending, then start their own sequence and call Init, so a call
 * during an earlier toast takes over, where the base Show would return early. The delayed hide
 * fades the bubble and ends in OnHideAction, which deactivates the toast and runs its follow-ups.
 */
namespace Kerbside.Game;

/// <summary>The toast: a short message over everything that goes away by itself. A new one replaces it at once.</summary>
public sealed partial class MessageDialog : UIDialogBase
{
    public const string MESSAGE_NOT_ENOUGH_COIN = "Not enough coins";
    public const string MESSAGE_ADS_NOT_AVAILABLE = "Ad is not available";
    public const string MESSAGE_NO_INTERNET = "No internet";

    private const string Purchasing = "Purchasing...";
    private const float _showDuration = 0.25f;
    private const float HideDuration = 0.25f;
    private const float CoinDelay = 0.7f;
    private const float CoinRise = 150;
    private const float CoinRiseDuration = 1;
    private const float CoinFadeDuration = 0.3f;

    private Tween? delayHide;

    protected internal override int SortingOrder => SortingOrders.Toast;

    /// <summary>Shows a message on the one toast.</summary>
    public static void Toast(string message, float duration = 1) =>
        UIDialogController.Instance.GetDialog<MessageDialog>().ShowWithParams(message, duration);

    public void ShowWithParams(string message, float duration)
    {
        // This must come first, because Show cancels any pending delayed hide. With the default
        // duration of 1 the fade-out then starts after 0.25 + 1 = 1.25 seconds.
        ShowUntilHidden(message);
        HideWithDuration(_showDuration + duration);
    }

    public void ShowUntilHidden(string message)
    {
        Prepare(asMessage: true);
        Setup(message);

        // The darkening stays until a delayed hide takes it away, whatever message comes in the meantime.
        if (message == Purchasing && !UIDialogController.Instance.IsShowed<ChallengeDialog>())
            ShowBGFade(true);
        Show();
    }

    public void ShowCoinAnim()
    {
        Prepare(asMessage: false);
        _coinGroup.At(0, 0).Alpha = 1;
        // The coins rest for 0.7 seconds, then rise for 1 second but fade within the first 0.3, so
        // they are out of sight at 1.0, before the hide starts at 1.25.
        seqShow = Tween.Sequence(this).WithDelay(CoinDelay)
            .Append(_coinGroup.MoveLocalBy(new(0, CoinRise, 0), CoinRiseDuration))
            .Join(_coinGroup.FadeTo(0, CoinFadeDuration));
        Init();
        HideWithDuration(_showDuration + CoinRiseDuration);
    }

    public override void Show()
    {
        CancelPending();
        seqShow = Tween.Sequence(this).Append(msgPanel.PopIn(_showDuration)).AppendCallback(OnShowAction);
        Init();
    }

    public override void Hide()
    {
        seqHide?.Kill();
        seqHide = Tween.Sequence(this).Append(msgCanvasGroup.FadeTo(0, HideDuration)).AppendCallback(OnHideAction);
        (IsHiding, canvasGroup.Interactable) = (true, false);
    }

    public void HideWithDuration(float duration)
    {
        delayHide?.Kill();
        // Runs on unscaled time, so a paused or slowed game does not hold the toast on screen.
        delayHide = Tween.Delay(this, duration, () =>
        {
            Hide();
            ShowBGFade(false);
        }).IgnoreTimeScale();
    }

    public void ChangeText(string msg) => msgText.Text = msg;

    public void ShowBGFade(bool active) => _bgFade.SceneObject.SetActive(active);

    public void Setup(string message)
    {
        // The previous hide left the group at alpha 0, so without this reset the next message
        // would pop in unseen.
        msgPanel.Scaled(0).SetActive(true);
        msgCanvasGroup.Alpha = 1;
        ChangeText(message);
    }

    /// <summary>
    /// Init calls this. Being empty, it keeps a toast from raising CoinChange as the base version
    /// does.
    /// </summary>
    protected override void Setup() { }

    private void Prepare(bool asMessage)
    {
        CancelPending();
        msgPanel.SetActive(asMessage);
        _coinGroup.SceneObject.SetActive(!asMessage);
    }

    private void CancelPending()
    {
        seqShow?.Kill();
        seqHide?.Kill();
        delayHide?.Kill();
    }
}
