namespace Kerbside.Game;

/// <summary>Decides when the daily reward is offered and rolls what its cards pay.</summary>
public sealed partial class DailyRewardController : SingletonService<DailyRewardController>
{
    public DailyRewardDatabase DailyRewardDatabase => DailyRewardDatabase.Ins;

    /// <summary>Whether there is a card to claim. Asked after a win; the first time in a day it unlocks one.</summary>
    public bool CheckReceiveRewardToday() => UserProfileData.Ins.CurrentlevelClassic >= Defines.LEVEL_START_SHOW_DAILY_REWARD
        && (DailyRewardSave.Ins.CheckOnlineToday(TimeUtils.GetCurTime()) || !DailyRewardSave.Ins.HasClaimAllRewards());

    /// <summary>Rolls the rewards of all unlocked cards and returns their days. It credits and claims nothing.</summary>
    /// <param name="hasGift">One car is due, however many cards drew one.</param>
    public List<DailyGiftReward> GetAllRewards(out int coinGet, out bool hasGift, out List<DailyGiftReward> rewardList, out int ticketGet)
    {
        (coinGet, hasGift, ticketGet) = (0, false, 0);
        rewardList = [.. DailyRewardDatabase.Rewards.Where((_, card) => DailyRewardSave.Ins.RewardStates[card] == DailyGiftState.Unlocked)];
        foreach (var day in rewardList)
        {
            if (day.Type.Length == 0)
            {
                Log.Error($"[DailyReward] The entry \"{day.Name}\" has no reward type.");
                continue;
            }

            var (coins, tickets, car) = Roll(day);
            Log.Info($"[DailyReward] Day {day.DayCount}: {coins} coins, {tickets} tickets, {(car ? "a" : "no")} car");
            coinGet += coins;
            ticketGet += tickets;
            hasGift |= car;
        }

        return rewardList;
    }

    /// <param name="dayCount">The card's index, from 0.</param>
    public DailyGiftReward GetDailyRewardData(int dayCount) => DailyRewardDatabase.Rewards[dayCount];

    private static (int Coins, int Tickets, bool Car) Roll(DailyGiftReward day) => day.Type.GetRandomItem() switch
    {
        DailyGiftType.CoinConst => (day.Value, 0, false),
        DailyGiftType.Ticket => (0, day.Value, false),
        DailyGiftType.Gift when ShopSave.Ins.GetCarIdsNotUnlock.Count > 0 => (0, 0, true),
        _ => (day.CoinRandomRange.GetRandomValue(), 0, false),
    };
}
