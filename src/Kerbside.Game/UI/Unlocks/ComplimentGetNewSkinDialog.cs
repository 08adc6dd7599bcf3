/*
 * Presents a prize on a PrizeStage, which SetupUI fills either from the five-argument Show or
 * ahead of the parameterless one, as when UnlockNewSkinDialog queues it. A tap on the screen-wide
 * button starts Hide. If a gacha dialog is showing underneath, Hide first fades it back in and,
 * for coins, flies them to its counter. OnHideAction then brings the gameplay UI back, unless the
 * win dialog is what led here.
 */
namespace Kerbside.Game;

/// <summary>
/// Presents a skin or coins that the player has just received. It grants nothing itself, and counts nothing for the missions: the
/// prize was counted as it was credited (<see cref="ShopController.CountForMissions"/>).
/// </summary>
public sealed class ComplimentGetNewSkinDialog : UIDialogBase
{
    private const int FlyingCoins = 15;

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
        // The coins are already in the profile, so the gacha's counter is put back to the balance
        // before the prize: with 500 in the profile and a prize of 100, it is set to 400.
        if (type == ShopItemType.Coin && placement == Gachapon.CoinPlacement)
            Dialogs.Find<GachaDialog>()?.SetCurrency(UserProfileData.Ins.Coin - coinAmount);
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
        // A repeated call plays no second firework or fade, though the longer overload has by then
        // already replaced the content.
        if (IsShowed)
            return;

        GameAudioController.PlayFireworkAudio();
        _btnTapToContinue.Interactable = true;
        seqShow = FadeIn(QuickFadeSeconds, Ease.InSine, stage.Prize);
        Dialogs.FadeGameplayUI(0, QuickFadeSeconds);
        base.Show();
    }

    public override void Hide()
    {
        if (IsOpen && Dialogs.Find<GachaDialog>() is { IsShowed: true } gacha)
            ReturnTo(gacha);
        seqHide = FadeOut(QuickFadeSeconds, Ease.OutExpo);
        base.Hide();
    }

    protected override void OnHideAction()
    {
        if (!IsShowingFromWinDialog)
            Dialogs.FadeGameplayUI(1, UIDialogController.GameplayReturnSeconds);
        // Holds for one showing only, so a caller from the win dialog has to set it each time.
        IsShowingFromWinDialog = false;
        base.OnHideAction();
    }

    protected override void BuildLayout()
    {
        stage = new(this, "TXT_CONGRATULATIONS", Hue.Green);
        Kit.Confetti(this);
        _btnTapToContinue = PrizeStage.TapToContinue(this).OnClick(OnClick_TapToContinue);
    }

    private void ReturnTo(GachaDialog gacha)
    {
        gacha.canvasGroup.FadeTo(1, QuickFadeSeconds);
        if (SkinType != ShopItemType.Coin)
            return;

        // Stays true until the coin flight runs the callback that clears it.
        gacha.IsAnimCoinPlaying = true;
        GameAudioController.PlayCollectGoldAudio();
        CurrencyCloudController.ShowCreditedCoins(
            CoinAmount, FlyingCoins, stage.Prize, gacha.coinImg!, () => gacha.IsAnimCoinPlaying = false, Dialogs.Container);
    }

    private void OnClick_TapToContinue()
    {
        // Switched off before the fade, so a second tap cannot run this again; Show switches it
        // back on.
        _btnTapToContinue.Interactable = false;
        GameAudioController.PlayButtonAudio();
        NotifyController.Ins.CheckNoti(NotifyController.Subject.Shop);
        Hide();
        ShopPanel.Ins?.tabGroupShop.ShowCurrentTab();
    }
}
