/*
 * Puts the shop on screen as a page with a header, a coin counter, a close button and a ShopPanel
 * that does the skin work. Show fades the gameplay UI out, and closing by the button either sends
 * a showing main menu to its home tab or fades that UI in again. Its hide action has all the
 * notifications checked again.
 */
namespace Kerbside.Game;

/// <summary>The page of the menu's skin tab.</summary>
public sealed class ShopDialog : UIDialogBase
{
    private KitButton _btnBack = null!;

    /// <summary>True while <see cref="Show"/> brings it up, as against the moment in which it is made.</summary>
    public bool IsOpening { get; private set; }

    protected internal override int SortingOrder => CanvasLayerOrder.Default;

    public override void Show()
    {
        AppLog.StartView(nameof(ShopDialog));
        FirebaseAnalyticsController.LogEventToBoth(TrackingUtils.TrackEvent.SHOP_NOW);
        UIDialogController.Instance.FadeGameplayUI(0, QuickFadeSeconds);

        // ShopPanel.OnEnable reads this flag and shows its tab only while it is set, so it must be
        // raised before the base call and lowered after.
        IsOpening = true;
        base.Show();
        IsOpening = false;
    }

    public override void Hide()
    {
        AppLog.StopView(nameof(ShopDialog));
        base.Hide();
    }

    public void SetInteractable(bool isOn) => _btnBack.Interactable = isOn;

    protected override void OnHideAction()
    {
        base.OnHideAction();
        NotifyController.Ins.CheckAllNoti();
    }

    protected override void BuildLayout()
    {
        var body = Kit.TabPage(this, "TXT_SHOP_TITLE", Hue.Of(Color.Hex(0x2FB8C9)), Icons.Car, out var header);
        CoinCounter(header).Against(Anchor.Right, -Kit.PageCloseRoom, 8);
        _btnBack = Kit.PageCloseButton(header).OnClick(OnClick_BtnBack);
        body.Add(new ShopPanel(this));
    }

    private void OnClick_BtnBack()
    {
        GameAudioController.PlayButtonAudio();
        NotifyController.Ins.CheckNoti(NotifyController.Subject.Shop);
        Hide();
        if (UIDialogController.Instance.Find<DialogMainMenu>() is { IsShowed: true } menu)
            menu.ShowTabHome();
        else
            UIDialogController.Instance.FadeGameplayUI(1, QuickFadeSeconds);
    }
}
