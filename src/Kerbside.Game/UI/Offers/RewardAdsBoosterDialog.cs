/*
 * The cost in the offer, read once when the dialog is constructed, decides whether the coin button
 * or the video button is left visible. Both routes end in Grant, which stores the boosters and
 * hides the dialog. Show fades the gameplay UI out and Hide fades it back in. A listener for coin
 * changes keeps the buy button's grey look in step with the balance while the dialog is enabled.
 */
namespace Kerbside.Game;

/// <summary>Sells black-hole boosters for coins or, where they have no price, gives them for a video.</summary>
public sealed class RewardAdsBoosterDialog : OfferDialog
{
    private const string Placement = "AddBooster";
    private const float PopSeconds = 0.35f;

    /// <summary>The offer stays as it was first shown, whatever is fetched later.</summary>
    private readonly HoleBooster offer = GameConfig.GetBoosterConfig();

    private KitButton _btnWatchAds = null!;
    private KitButton _btnCancel = null!;
    private MultiImageTargetGraphicsGrayscale buyButtonGrey = null!;

    private bool CanAfford => Profile.Coin >= offer.BoosterCost;

    public override void Show()
    {
        if (IsShowed)
            return;

        seqShow = FadeIn(QuickFadeSeconds, Ease.InSine).Join(Card.PopIn(PopSeconds));
        Dialogs.FadeGameplayUI(0, QuickFadeSeconds);
        // The balance may have changed while the dialog was disabled and not listening.
        GreyOutIfTooDear();
        base.Show();
    }

    public override void Hide()
    {
        if (!IsOpen)
            return;

        seqHide = FadeOut(QuickFadeSeconds, Ease.InSine).Join(Card.PopOut(PopSeconds));
        // Raised on a cancel too, so a listener can't take it as proof that boosters were added.
        EventDispatch.RaiseEvent(Defines.Events.UpdateBoosterState);
        Dialogs.FadeGameplayUI(1, QuickFadeSeconds);
        base.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventDispatch.AddEvent(SceneObject, GreyOutIfTooDear, Defines.Events.CoinChange);
        // Grant hides the dialog with these two still locked by OnClick_Watch, so they are
        // unlocked for the next opening.
        SetInteractable(true, _btnWatchAds, _btnCancel);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventDispatch.RemoveEvent(SceneObject);
    }

    protected override void BuildLayout()
    {
        BuildCard("TXT_BLACK_HOLE", Hue.Purple, "TXT_BLACK_HOLE_INFO");
        AddSparkles();
        Kit.Icon(Picture, Icons.BlackHole, 396).At(-24, 0).SceneObject.Add(new IdleMotion { Spin = -72 });
        Kit.Icon(Picture, Icons.Pedestrian, 168).At(-24, 0).Turned(20).SceneObject.Add(new IdleMotion { Sway = 24, Pulse = 0.12f });
        Kit.Title(Picture, $"×{offer.BoosterQuantity}", size: 132, width: 240).At(216, -120).Turned(6);

        // Both buttons are built whatever the cost, so the fields are set for the methods that use
        // them. At cost 0 the buy button is hidden, at any higher cost the video button.
        var buy = Kit.PriceButton(ButtonSlot, offer.BoosterCost).Named("BuyBooster").OnClick(OnClick_Buy);
        buyButtonGrey = buy.SceneObject.Add<MultiImageTargetGraphicsGrayscale>();
        _btnWatchAds = Kit.VideoButton(ButtonSlot, "TXT_FREE").Named("WatchForBooster").OnClick(OnClick_Watch);
        _btnWatchAds.SceneObject.Add(new ButtonInternetStatus());
        (offer.BoosterCost > 0 ? _btnWatchAds : buy).Hidden();

        _btnCancel = CloseButton(OnClick_Cancel);
        CoinCounter(this).At(Anchor.TopRight, -180, -96);
    }

    /// <summary>
    /// Only the look changes here, not Interactable. OnClick_Buy checks the balance itself and
    /// answers with a toast.
    /// </summary>
    private void GreyOutIfTooDear() => buyButtonGrey.Grayscale(!CanAfford);

    private void OnClick_Watch()
    {
        GameAudioController.PlayButtonAudio();
        SetInteractable(false, _btnWatchAds, _btnCancel);
        GameController.isInterruptedByAds = true;
        VideoOffer.Play(Placement, OnVideoEnded, $"{GameController.GameMode}");
    }

    private void OnVideoEnded(bool isWatched)
    {
        // Queued before Grant, because Grant hides the dialog and that is when the action is due.
        // After an unfinished video the flag therefore stays set until the player closes the
        // offer.
        ListActionOnHide_Add(() => GameController.isInterruptedByAds = false);
        if (isWatched)
            Grant();
        else
            SetInteractable(true, _btnWatchAds, _btnCancel);
    }

    private void OnClick_Buy()
    {
        GameAudioController.PlayButtonAudio();
        if (!CanAfford)
        {
            MessageDialog.Toast(MessageDialog.MESSAGE_NOT_ENOUGH_COIN);
            return;
        }

        // The boosters and the coins that pay for them belong in one SaveTogether call, so that
        // neither is saved without the other.
        LocalData.SaveTogether(() =>
        {
            Grant();
            Profile.AddCoins(-offer.BoosterCost, hasAnim: true);
        });
    }

    private void OnClick_Cancel()
    {
        GameAudioController.PlayButtonAudio();
        Hide();
    }

    /// <summary>
    /// Takes no payment: the caller has to charge the coins, as OnClick_Buy does.
    /// </summary>
    private void Grant()
    {
        ShopSave.Ins.AddBooster(offer.BoosterQuantity);
        ShopSave.Ins.Save();
        Hide();
    }
}
