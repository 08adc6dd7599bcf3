/*
 * Shows the reward cards and pays for the unlocked ones on one press. Setup fills the cards from
 * the save. A press has DailyRewardController roll the rewards, marks the cards received, pays
 * tickets, coins and a car within one SaveTogether call, and starts the timer that hides the
 * dialog.
 */
namespace Kerbside.Game;

/// <summary>The seven reward cards and one button, which claims all that are unlocked. The dialog then closes by itself.</summary>
public sealed partial class DailyRewardDialog : UIDialogBase
{
    private const float FadeSeconds = 0.25f;
    private const float ROTATE_DURATION = 0.75f;
    private const float CoinsAfterTickets = 0.4f;

    /// <summary>How long it stays after a claim that sends off no flight, one or two.</summary>
    private static readonly float[] CloseDelays = [0.7f, 1.7f, 2];

    public override void Show()
    {
        seqShow = FadeIn(FadeSeconds, panel: panel);
        base.Show();
    }

    public override void Hide()
    {
        seqHide = FadeOut(FadeSeconds);
        base.Hide();
    }

    protected override void Setup()
    {
        base.Setup();
        btnClaim.Interactable = true;
        confetti.Hidden();
        foreach (var (day, card) in RewardItems.Index())
        {
            // The reset comes first because it kills the card's tweens, and Init may start the
            // bounce of an unlocked card.
            card.ResetFlip();
            card.Init(DailyRewardSave.Ins.RewardStates[day], DailyRewardController.Ins.GetDailyRewardData(day), isTransition: false);
        }
    }

    private static void Flip(List<DailyRewardItem> cards, Action<DailyRewardItem> actionOnFlip)
    {
        foreach (var card in cards)
        {
            // Marking a card received ends its bounce, which would otherwise compete with the flip
            // for the card's scale.
            actionOnFlip(card);
            card.Flip(ROTATE_DURATION);
        }
    }

    private static void MarkReceived(DailyRewardItem card)
    {
        // DayCount starts at 1 and the states at 0, so day 3 writes index 2.
        DailyRewardSave.Ins.RewardStates[card.GiftData.DayCount - 1] = DailyGiftState.Received;
        card.SetState(DailyGiftState.Received, isTransition: false);
    }

    private void OnClick_BtnClaim()
    {
        // It stays off until the next Setup, so a second press cannot start another claim and
        // another closing timer.
        btnClaim.Interactable = false;
        // Each call rolls anew, so the payments must use the amounts from this one. It also has to
        // run before the cards are marked, since it picks those still unlocked.
        var days = DailyRewardController.Ins.GetAllRewards(out int coins, out bool hasGift, out _, out int tickets);
        LocalData.SaveTogether(() =>
        {
            DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.GET_DAILY_REWARD, 1);
            Flip(RewardItems.FindAll(card => days.Contains(card.GiftData)), MarkReceived);
            if (tickets > 0)
                PayTickets(tickets);
            if (coins > 0)
                PayCoins(coins, delay: tickets > 0 ? CoinsAfterTickets : 0);
            if (hasGift)
                UnlockRandomCar();
        });
        confetti.SceneObject.SetActive(days.Count > 0);

        // A positive amount counts as 1: a car alone waits 0.7 seconds, coins or tickets 1.7, and
        // both together 2.
        Tween.Delay(this, CloseDelays[Math.Sign(tickets) + Math.Sign(coins)], Hide).IgnoreTimeScale();
    }

    private void PayTickets(int tickets)
    {
        ShopSave.Ins.AddTickets(tickets);
        DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.GET_TICKET, tickets);
        GameAudioController.PlayClaimTicketAudio();
        CurrencyCloudController.ShowCreditedTickets(tickets, btnClaim, this);
    }

    private void PayCoins(int coins, float delay)
    {
        // Read before AddCoins, because the counter is set back to the old balance while the
        // flight is still to come.
        int before = UserProfileData.Ins.Coin;
        UserProfileData.Ins.AddCoins(coins);
        FirebaseAnalyticsController.LogEventCoinSource(coins, "daily_reward");
        SetCurrency(before);
        Tween.Delay(this, delay, () =>
        {
            GameAudioController.PlayClaimCoinAudio();
            CurrencyCloudController.ShowCreditedCoins(coins, icons: coins / 2, btnClaim, coinImg!);
        }).IgnoreTimeScale();
    }

    /// <summary>The car is the player's at once, so that quitting cannot lose it. It is shown when the dialog has closed.</summary>
    private void UnlockRandomCar()
    {
        int car = ShopController.Ins.GrantRandomCar("car_reward");
        ListActionOnHide_Add(() => ShopController.PresentCar(car));
    }
}
