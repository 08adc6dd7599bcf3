/*
 * Takes a spin from the press to the unlocking of the screen. Both spin buttons pass MayStart and
 * then lock the screen; a ticket spin starts the machine at once, a video spin only when
 * OnVideoEnded hears that the video was watched. The machine receives OnGacha_EnableInteractableUI
 * to call after the payment. Gachapon takes the ticket, and this screen only reads the count back
 * from ShopSave.
 */
namespace Kerbside.Game;

/// <summary>The screen of the capsule machine, where a spin costs a ticket or a video. It locks itself while one runs.</summary>
public sealed partial class GachaDialog : UIDialogBase
{
    private const string VideoPlacement = "rv_ticket";

    /// <summary>A coin prize is flying into this screen's counter.</summary>
    public bool IsAnimCoinPlaying { get; set; }

    public override void Show()
    {
        seqShow = FadeIn(ease: Ease.InSine);
        base.Show();
        UpdateAdsSpinButton();
    }

    public override void Hide()
    {
        base.Hide();
        UIDialogController.Instance.HideGroupNoAds();
    }

    public void RefreshGachaUI()
    {
        SetTicket(ShopSave.Ins.GachaTickets);
        ticketGrey.Grayscale(ShopSave.Ins.GachaTickets <= 0);
        UpdateAdsSpinButton();
    }

    public void OnClick_BtnGacha()
    {
        if (!MayStart(other: btnWatchAdsToGacha))
            return;

        if (ShopSave.Ins.GachaTickets <= 0)
        {
            ShowNotEnoughTicketToast();
            return;
        }

        OnGacha_DisableInteractableUI();
        gachapon.Gacha(fromRewardedAds: false, OnGacha_EnableInteractableUI);
    }

    public void OnClick_BtnWatchAdsToGacha()
    {
        if (!MayStart(other: btnGacha))
            return;

        // The lock must come before the video: IsSpinningGacha is set only inside Gacha, so it
        // does not yet refuse a second press.
        OnGacha_DisableInteractableUI();
        VideoOffer.Play(VideoPlacement, OnVideoEnded, TextDefines.GAMEMODE_NONE);
    }

    public void OnGacha_DisableInteractableUI() => SetLocked(true);

    public void OnGacha_EnableInteractableUI()
    {
        SetLocked(false);
        Gachapon.IsSpinningGacha = false;
    }

    public void ShowNotEnoughTicketToast() => toast.Show();

    public void HideNotEnoughTicketToast() => toast.Hide();

    public void ForceHideToast() => toast.ForceHide();

    public void UpdateAdsSpinButton() => SetWatchAdsAvail(AdsReloadInterrupt.CanWatchAds);

    /// <summary>A greyed video button can still be pressed: the ads facade then says why there is no video.</summary>
    public void SetWatchAdsAvail(bool isAvail)
    {
        Input.MultiTouchEnabled = false;
        videoGrey.Grayscale(!isAvail);
    }

    public void CheckAdsInternet(bool isInternetAvail) => SetWatchAdsAvail(isInternetAvail);

    protected override void OnHideAction()
    {
        UIDialogController.Instance.FadeShowMainMenuUI(0);
        base.OnHideAction();
        NotifyController.Ins.CheckAllNoti();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable; a handler left behind would keep this dialog
        // referenced and refreshed while it is disabled.
        AdsReloadInterrupt.OnCompleteCheckInternet += CheckAdsInternet;
        RefreshGachaUI();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AdsReloadInterrupt.OnCompleteCheckInternet -= CheckAdsInternet;
    }

    private void OnClick_BtnBack()
    {
        GameAudioController.PlayButtonAudio();
        if (!IsAnimCoinPlaying)
            Hide();
    }

    /// <summary>Not while a spin runs, nor while a second finger holds the other button.</summary>
    private bool MayStart(Button other)
    {
        GameAudioController.PlayButtonAudio();
        // Runs before the tests, so even a refused press brings the ticket count and both greys up
        // to date.
        RefreshGachaUI();
        return !other.IsPressed && !Gachapon.IsSpinningGacha;
    }

    private void OnVideoEnded(bool isWatched)
    {
        if (!isWatched)
        {
            // No spin has begun here, so nothing else would lift the lock.
            OnGacha_EnableInteractableUI();
            return;
        }

        // When this returns, the prize is already credited and saved, and only its showing waits
        // for the capsule.
        gachapon.Gacha(fromRewardedAds: true, OnGacha_EnableInteractableUI);
        FirebaseAnalyticsController.LogPlacementToBoth(TrackingUtils.TrackEvent.TICKET_USE, VideoPlacement);
    }

    private void SetLocked(bool isLocked)
    {
        blocker.SceneObject.SetActive(isLocked);
        btnGacha.Interactable = btnWatchAdsToGacha.Interactable = !isLocked;
        // With one ticket left, the count still reads 1 as the lock goes on, and 0 as it comes off
        // after the payment, which greys the ticket button.
        RefreshGachaUI();
    }
}
