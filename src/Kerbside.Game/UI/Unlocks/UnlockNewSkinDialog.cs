/*
 * Shows one offer at a time from a stack that Init pushes to and Show pops from. Accepting plays a
 * video, and only a watched one leads to Grant and, after a short delay, to Congratulate, which
 * queues ComplimentGetNewSkinDialog and hides this dialog. An unwatched video makes the buttons
 * usable again, and declining just hides. The type, id and data of the current offer are shared by
 * all these steps, so they have to stay put while the dialog is showing.
 */
using static Kerbside.Game.TrackingUtils;

namespace Kerbside.Game;

/// <summary>Offers a newly reached trail, pedestrian or environment for a video. A declined one stays on offer in the shop.</summary>
public sealed class UnlockNewSkinDialog : UIDialogBase
{
    private const string ViewName = "UnlockNewSkinDialog";
    private const float CongratulationsDelay = 0.5f;

    /// <summary>The offers still to be shown, in the order of the pop-up stack, where this one dialog stands for each of them.</summary>
    private readonly Stack<(ShopItemType Type, int Id)> waitingOffers = [];

    private PrizeStage stage = null!;
    private KitButton _btnGetSkin = null!;
    private KitButton _btnLoseSkin = null!;

    public int SkinId { get; private set; }
    public ShopItemType skinType { get; private set; }
    public ShopItemData? skinData { get; private set; }
    public bool IsShowingFromWinDialog { get; set; }

    /// <summary>Gives the dialog the offer for its next show. Call it once for each time the dialog is queued.</summary>
    public void Init(ShopItemType type, int skinID)
    {
        if (TermsOf(type).ReachEvent is { } reachEvent)
        {
            FirebaseAnalyticsController.LogEventToBoth(reachEvent);
        }

        waitingOffers.Push((type, skinID));
        // While an offer is showing, its fields are still needed by the video's callback, so a new
        // one only waits on the stack.
        if (!IsShowed)
            SetupUI(type, skinID);
    }

    public override void Show()
    {
        if (IsShowed)
            return;

        // The last offer pushed comes first: after Init for a trail and then an environment, the
        // environment is shown, then the trail. With an empty stack the previous content stays.
        if (waitingOffers.TryPop(out var offer))
            SetupUI(offer.Type, offer.Id);
        // Reached only past the check above, so a repeated Show does not start a second view for
        // the one StopView in Hide.
        AppLog.StartView(ViewName);
        seqShow = FadeIn(QuickFadeSeconds, panel: stage.Prize);
        Dialogs.FadeGameplayUI(0, QuickFadeSeconds);
        SetButtonsInteractable(true);
        base.Show();
    }

    public override void Hide()
    {
        UnBoxPanelController.IsShowing = false;
        AppLog.StopView(ViewName);
        seqHide = FadeOut(QuickFadeSeconds, Ease.OutExpo).Append(Dialogs.FadeGameplayUI(1, QuickFadeSeconds));
        IsShowingFromWinDialog = false;
        base.Hide();
    }

    protected override void BuildLayout()
    {
        stage = new(this, "TXT_UNLOCK_OFFER", Hue.Purple);
        _btnGetSkin = Kit.VideoButton(this, "TXT_UNLOCK_GET", width: 636, height: 180).At(0, -468).Pulsing().OnClick(OnClick_GetSkin);
        _btnLoseSkin = Kit.TextButton(this, "TXT_NO_THANKS").At(0, -660).OnClick(OnClick_LoseSkin);
    }

    /// <summary>
    /// A type without a case, such as Car, logs no reach event and has an empty placement.
    /// </summary>
    private static (string? ReachEvent, string Placement) TermsOf(ShopItemType type) => type switch
    {
        ShopItemType.Trail => (TrackEvent.REACH_TRAIL, "rv_play_trail"),
        ShopItemType.Granny => (TrackEvent.REACH_GRANNY, "rv_play_granny"),
        ShopItemType.Environment => (TrackEvent.REACH_ENVIRONMENT, "rv_play_envi"),
        _ => (null, ""),
    };

    private void SetupUI(ShopItemType type, int id)
    {
        (skinType, SkinId, skinData) = (type, id, ShopDatabase.Ins.GetItemData(type, id));
        // If the shop has no data for the id, the name is empty and the stage falls back to its
        // gift icon.
        stage.Present(PrizeStage.Announcement(type), skinData?.IconOnScreenUnlock, skinData?.Name ?? "");
    }

    private void SetButtonsInteractable(bool isInteractable) => _btnGetSkin.Interactable = _btnLoseSkin.Interactable = isInteractable;

    private void OnClick_GetSkin()
    {
        GameAudioController.PlayButtonAudio();
        Dialogs.canvasGame?.Interactable = false;
        // Both buttons go off until the callback, so one offer cannot start two videos or be
        // declined during one.
        SetButtonsInteractable(false);
        VideoOffer.Play(TermsOf(skinType).Placement, isWatched =>
        {
            if (isWatched)
            {
                Grant();
                Tween.Delay(this, CongratulationsDelay, Congratulate);
                return;
            }

            Dialogs.canvasGame?.Interactable = true;
            SetButtonsInteractable(true);
        });
    }

    private void Grant()
    {
        ShopController.Ins.GrantEarnedSkin(skinType, SkinId, "PlayScreen");
        // The selected trail is read after the grant, so listeners get the selection as the grant
        // left it.
        if (skinType == ShopItemType.Trail)
            EventDispatch.RaiseEventWithData(ShopSave.Ins.TrailSkinIdSelected, Defines.Events.TrailChange);
    }

    private void Congratulate()
    {
        // Filled in now, while the fields still describe this offer; the amount is 0 because a
        // skin brings no coins.
        Dialogs.AddToStack<ComplimentGetNewSkinDialog>().SetupUI(skinType, skinData?.IconOnScreenUnlock, skinData?.Name ?? "", 0);
        // An action that is already set is kept. Otherwise this one is set before Hide, so that
        // the congratulation just queued gets shown.
        actionShowNextDialog ??= Dialogs.ShowDialogsInStack;
        Hide();
    }

    private void OnClick_LoseSkin()
    {
        GameAudioController.PlayButtonAudio();
        SetButtonsInteractable(false);
        Hide();
    }
}
