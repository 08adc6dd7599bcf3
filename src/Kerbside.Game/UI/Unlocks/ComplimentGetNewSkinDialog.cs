namespace Kerbside.Game;

/// <summary>Presents a skin or coins that the player has just received. It grants nothing itself.</summary>
public sealed class ComplimentGetNewSkinDialog : UIDialogBase
{
    private const float FadeSeconds = 0.25f;

    private PrizeStage stage = null!;
    private Button _btnTapToContinue = null!;

    public ShopItemType SkinType { get; private set; }
    public int CoinAmount { get; private set; }
    public bool IsShowingFromWinDialog { get; set; }

    /// <param name="placement">Where the prize was won.</param>
    public void Show(ShopItemType type, Sprite? icon, int coinAmount, string placement, string skinName)
    {
        SetupUI(type, icon, skinName, coinAmount);
        Show();
        // TODO(#9): for coins with the placement "gacha", set the GachaDialog's counter to the balance less the amount.
    }

    public void SetupUI(ShopItemType type, Sprite? icon, string name, int coinAmount)
    {
        (SkinType, CoinAmount) = (type, coinAmount);
        bool isCoins = type == ShopItemType.Coin;
        stage.Present(PrizeStage.Announcement(type), isCoins ? Icons.CoinPile : icon, isCoins ? $"+{coinAmount}" : name);
    }

    public void SetFadeUI(float alpha) => canvasGroup.Alpha = alpha;

    public override void Show()
    {
        if (IsShowed)
            return;

        GameAudioController.PlayFireworkAudio();
        _btnTapToContinue.Interactable = true;
        seqShow = FadeIn(FadeSeconds, Ease.InSine, stage.Prize);
        UIDialogController.Instance.FadeGameplayUI(0, FadeSeconds);
        DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.UNLOCK_SKINS, 1);
        base.Show();
    }

    public override void Hide()
    {
        // TODO(#9): a shown GachaDialog fades back in over 0.25 s. For coins set its IsAnimCoinPlaying, PlayCollectGoldAudio, and
        // CurrencyCloudController.ShowCreditedCoins(CoinAmount, 15, stage.Prize, its coinImg, clear the flag, the dialogs' Container).
        seqHide = FadeOut(FadeSeconds, Ease.OutExpo);
        base.Hide();
    }

    protected override void OnHideAction()
    {
        if (!IsShowingFromWinDialog)
            UIDialogController.Instance.FadeGameplayUI(1, 0.5f);
        IsShowingFromWinDialog = false;
        base.OnHideAction();
    }

    protected override void BuildLayout()
    {
        stage = new(this, "TXT_CONGRATULATIONS", Hue.Green);
        Kit.Confetti(this);
        _btnTapToContinue = PrizeStage.TapToContinue(this).OnClick(OnClick_TapToContinue);
    }

    private void OnClick_TapToContinue()
    {
        _btnTapToContinue.Interactable = false;
        GameAudioController.PlayButtonAudio();
        NotifyController.Ins.CheckNoti(NotifyController.Subject.Shop);
        Hide();
        // TODO(#7): when the shop panel exists, its TabGroup.ShowCurrentTab.
    }
}
