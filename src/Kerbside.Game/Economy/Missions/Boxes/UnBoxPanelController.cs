namespace Kerbside.Game;

/// <summary>
/// Opens a reward box: credits what it holds, which the box saves with its own mark, and then shakes it until it bursts and shows
/// the rewards.
/// </summary>
/// <param name="screen">The screen into whose counters the rewards fly.</param>
public sealed partial class UnBoxPanelController(UIDialogBase screen) : Component
{
    private const int CoinIcons = 15;

    private List<BoxRewardBase> _listBoxRewardData = [];

    /// <summary>A box is being opened, and no other may be.</summary>
    public static bool IsShowing { get; set; }

    public void SetShowReward(Sprite? imgBoxUnbox, RewardData rewardData)
    {
        _listBoxRewardData = rewardData._listBoxReward;
        foreach (var reward in _listBoxRewardData)
            Credit(reward, rewardData.type);

        if (_listBoxRewardData.Find(reward => reward._rewardType == eRewardType.Environment) is { } environment)
            OfferEnvironment(environment._amountOrId);
        else
            PlayReveal(imgBoxUnbox);
    }

    private static void Credit(BoxRewardBase reward, TaskType source)
    {
        int amountOrId = reward._amountOrId;
        switch (reward._rewardType)
        {
            case eRewardType.Coin:
                UserProfileData.Ins.AddCoinsOnly(amountOrId);
                MissionAnalytics.CoinsEarned(source, amountOrId);
                break;
            case eRewardType.TicketGacha:
                ShopSave.Ins.AddTickets(amountOrId);
                DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.GET_TICKET, amountOrId);
                break;
            case eRewardType.Environment:
                ShopSave.Ins.AddEnviToUnlockWaitlist(amountOrId);
                break;
        }
    }

    /// <summary>The offer takes the place of the reveal, and clears <see cref="IsShowing"/> as it closes.</summary>
    private static void OfferEnvironment(int id)
    {
        var dialogs = UIDialogController.Instance;
        dialogs.AddToStack<UnlockNewSkinDialog>().Init(ShopItemType.Environment, id);
        dialogs.ShowDialogsInStack();
    }

    private void OnclickTapToCollect()
    {
        GameAudioController.PlayButtonAudio();
        tapToCollect.Hidden();
        IsShowing = false;
        canvasGroup.FadeTo(0, 0.3f).OnComplete(() => this.Hidden());

        foreach (var (reward, slot) in _listBoxRewardData.Zip(slots))
        {
            if (reward._rewardType == eRewardType.Coin)
                CurrencyCloudController.ShowCreditedCoins(reward._amountOrId, CoinIcons, slot.Picture, screen.coinImg!);
            else if (reward._rewardType == eRewardType.TicketGacha)
                CurrencyCloudController.ShowCreditedTickets(reward._amountOrId, slot.Picture, screen);
        }
    }
}
