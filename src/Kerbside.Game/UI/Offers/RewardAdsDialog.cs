/*
 * A watched video leads to Pay, which credits the coins, flies them from the picture to a counter
 * and then hides the dialog. The opener first shows the dialog and then calls SetupCoinAnim, which
 * lines the counter up with the opener's and makes the opener's icon the target of the flight.
 * Without a finished video the buttons are unlocked again and the offer stays open.
 */
namespace Kerbside.Game;

/// <summary>The shop's offer of coins for a video.</summary>
public sealed class RewardAdsDialog : OfferDialog
{
    public const int Coins = 30;

    private const string Placement = "AddCoins";
    private const int FlyingCoins = 15;
    private const float BackdropAlpha = 0.96f;
    private const float PopSeconds = 0.5f;
    private const float FlightDelay = 0.5f;
    private const float HideDelay = 0.4f;

    private KitButton watchAdsButton = null!;
    private KitButton cancelButton = null!;
    private Counter counter = null!;
    /// <summary>
    /// Starts as the icon of the dialog's own counter, so the flight has a target even when
    /// SetupCoinAnim isn't called.
    /// </summary>
    private ISceneNode _coinEndPos = null!;

    /// <summary>The amount that the opener announced. What is paid is always <see cref="Coins"/>.</summary>
    public int CoinReward { get; private set; } = Coins;

    /// <summary>Call it right after showing the dialog.</summary>
    /// <param name="coinAmount">See <see cref="CoinReward"/>.</param>
    /// <param name="endPos">The icon of the opener's coin counter.</param>
    public void SetupCoinAnim(int coinAmount, ISceneNode endPos)
    {
        (CoinReward, _coinEndPos) = (coinAmount, endPos);

        // The backdrop hides the opener's counter, so the dialog's own stands in for it.
        counter.Pill.AnchoredPosition += endPos.RectObject.ScreenPosition - counter.Icon.RectObject.ScreenPosition;
        // Setup shrinks the card and the cancel button to nothing, which fits only while the
        // pop-ins from Show are just starting. Once those have ended, nothing would bring the two
        // back to size.
        Setup();
    }

    public override void Show()
    {
        if (IsShowed)
            return;

        Shade.Alpha = 0;
        // The cancel button waits for the longer of the two joined tweens, so it starts to appear
        // at least half a second after the offer.
        seqShow = Tween.Sequence(this)
            .Append(Shade.FadeTo(BackdropAlpha, QuickFadeSeconds)).Join(Card.PopIn(PopSeconds))
            .Append(cancelButton.PopIn(PopSeconds));
        Dialogs.FadeGameplayUI(0, QuickFadeSeconds);
        base.Show();
    }

    public override void Hide()
    {
        if (!IsOpen)
            return;

        // A dialog closed while still popping in would otherwise have two sequences pulling at the
        // same scales and the same alpha.
        seqShow?.Kill();
        seqHide = Tween.Sequence(this)
            .Append(Card.PopOut(PopSeconds)).Join(cancelButton.PopOut(QuickFadeSeconds))
            .Append(Shade.FadeTo(0, QuickFadeSeconds));
        base.Hide();
    }

    protected override void Setup()
    {
        base.Setup();
        watchAdsButton.Interactable = true;
        Card.Scaled(0);
        cancelButton.Scaled(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Pay leaves both buttons locked until the dialog has gone, so they are released when it
        // is enabled again.
        SetInteractable(true, watchAdsButton, cancelButton);
    }

    protected override void BuildLayout()
    {
        BuildCard("TXT_FREE_COINS", Hue.Amber, "TXT_FREE_COINS_INFO");
        AddSparkles();
        Kit.Icon(Picture, Icons.CoinPile, 348).At(-48, 6).Bobbing();
        Kit.Title(Picture, $"+{Coins}", size: 120, width: 300).At(186, -120).Turned(6);
        watchAdsButton = Kit.VideoButton(ButtonSlot, "TXT_GET").Named("WatchForCoins").OnClick(OnClick_Watch);
        watchAdsButton.SceneObject.Add(new ButtonInternetStatus());
        cancelButton = Kit.TextButton(this, "TXT_NO_THANKS").At(0, -564).OnClick(Hide);
        counter = CoinCounter(this).At(Anchor.TopRight, -180, -90);
        _coinEndPos = counter.Icon;
    }

    private void OnClick_Watch()
    {
        GameAudioController.PlayButtonAudio();
        SetInteractable(false, watchAdsButton, cancelButton);
        VideoOffer.Play(Placement, isWatched =>
        {
            if (isWatched)
                Pay();
            else
                SetInteractable(true, watchAdsButton, cancelButton);
        });
    }

    private void Pay()
    {
        // The coins are credited before the animation starts, so the balance doesn't depend on the
        // flight being played to its end. The dialog then waits 0.5 s, plays the flight, and waits
        // another 0.4 s before it hides.
        LocalData.SaveTogether(() => Profile.AddCoinsOnly(Coins));
        Tween.Delay(this, FlightDelay, () =>
        {
            GameAudioController.PlayClaimCoinAudio();
            CurrencyCloudController.ShowCreditedCoins(Coins, FlyingCoins, Picture, _coinEndPos, () => Tween.Delay(this, HideDelay, Hide));
        });
    }
}
