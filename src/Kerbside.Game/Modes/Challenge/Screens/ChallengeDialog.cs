/*
 * Puts the challenge panel on a page with a heading, a coin counter and a back button. Opening
 * with or without a fade ends in the base Show, and closing in the base Hide. The panel is made
 * disabled and is switched on in Setup.
 */
namespace Kerbside.Game;

/// <summary>The page of the menu's Challenge tab.</summary>
public sealed class ChallengeDialog : UIDialogBase
{
    private const float FadeSeconds = 0.35f;

    private KitButton _btnBack = null!;
    private ChallengePanel _challengePanel = null!;

    protected internal override int SortingOrder => CanvasLayerOrder.Default;

    public override void Show() => ShowImmediately();

    public void ShowImmediately()
    {
        // An earlier fade may have left the page partly transparent, so full opacity is put back.
        canvasGroup.Alpha = 1;
        base.Show();
    }

    public void ShowWithFade()
    {
        seqShow = FadeIn(FadeSeconds, Ease.OutSine);
        base.Show();
    }

    public override void Hide()
    {
        NotifyController.Ins.CheckNoti(NotifyController.Subject.Challenge);
        // A fade-in still running would go on working on a page that is being hidden.
        seqShow?.Kill();
        base.Hide();
    }

    public void HideWithFade(float duration)
    {
        seqHide = FadeOut(duration, Ease.InSine);
        base.Hide();
    }

    protected override void BuildLayout()
    {
        var body = Kit.TabPage(this, "TXT_CHALLENGES", Hue.Purple, Icons.Challenge, out var header);
        _btnBack = Kit.PageCloseButton(header).Named("Back");
        CoinCounter(header).Against(Anchor.Right, -Kit.PageCloseRoom, 8);
        // Kept disabled here, so that the panel's OnEnable, which reads the saves and fills the
        // lists, waits for Setup.
        _challengePanel = body.Add(new ChallengePanel { Enabled = false });
    }

    protected override void Awake() => _btnBack.OnClick(OnClick_BtnBack);

    protected override void Setup()
    {
        base.Setup();
        _challengePanel.Enabled = true;
    }

    protected override void OnHideAction()
    {
        base.OnHideAction();
        NotifyController.Ins.CheckAllNoti();
    }

    private void OnClick_BtnBack()
    {
        if (SceneGameManager.IsBusy)
            return;

        GameAudioController.PlayButtonAudio();
        // Within the main menu the page is a tab, so going back means changing tab rather than
        // hiding the page.
        if (UIDialogController.Instance.Find<DialogMainMenu>() is { IsShowed: true } menu)
            menu.ShowTabHome();
        else
            Hide();
    }
}
