/*
 * Tests the rules behind the daily reward without its dialog: when cards unlock, when the cycle
 * restarts and what a claim adds up to. CheckReceiveRewardToday both answers and unlocks, so
 * moving the device's clock and asking again is enough to drive it; cards are marked as received
 * by hand.
 */
using static Kerbside.Game.DailyGiftState;

namespace Kerbside.Game.Tests;

public class DailyRewardRuleTests
{
    private static DailyGiftState[] Cards => DailyRewardSave.Ins.RewardStates;

    [Fact]
    public void One_card_unlocks_for_each_day_played_and_the_cycle_restarts_only_when_all_are_claimed() => Sandbox.Run(game =>
    {
        bool OfferedAfter(int days)
        {
            game.Device.Clock.Advance(TimeSpan.FromDays(days));
            return DailyRewardController.Ins.CheckReceiveRewardToday();
        }

        // The reward opens at level 15. Asking twice on one day gives the same answer and unlocks
        // nothing more.
        UserProfileData.Ins.CurrentlevelClassic = 14;
        Assert.False(OfferedAfter(0));
        UserProfileData.Ins.CurrentlevelClassic = 15;
        Assert.True(OfferedAfter(0) && OfferedAfter(0));
        Cards[0] = Received;
        Assert.False(OfferedAfter(0));

        // One day unlocks the second card, and forty days away only the third.
        Assert.True(OfferedAfter(1) && OfferedAfter(40));
        Assert.Equal([Received, Unlocked, Unlocked, Locked, Locked, Locked, Locked], Cards);
        // Four of these six days unlock the remaining cards. The last two find none locked, yet
        // the waiting cards are still offered and the cycle does not restart.
        Assert.All(Enumerable.Range(0, 6), _ => Assert.True(OfferedAfter(1)));
        Assert.Equal([Received, Unlocked, Unlocked, Unlocked, Unlocked, Unlocked, Unlocked], Cards);

        Array.Fill(Cards, Received);
        // With every card received, the new cycle still waits for the next day.
        Assert.False(OfferedAfter(0));
        Assert.True(OfferedAfter(1));
        Assert.Equal([Unlocked, Locked, Locked, Locked, Locked, Locked, Locked], Cards);
    });

    [Fact]
    public void A_claim_sums_the_unlocked_cards_and_pays_coins_for_a_car_when_none_is_left()
    {
        using var device = new Device();
        // Six states are saved for seven rewards, so the coins of the seventh must not be counted.
        device.SetSave(new DailyRewardSave { RewardStates = [Received, Unlocked, Unlocked, Unlocked, Unlocked, Unlocked], DayCount = 6 });
        Sandbox.Run(device, _ =>
        {
            Assert.Equal(DailyRewardSave.CardCount, DailyRewardDatabase.Ins.Rewards.Length);
            DailyGiftReward coin = new() { Type = [DailyGiftType.CoinConst], Value = 50 };
            // Equal bounds take the chance out of the range, so the sums below are exact.
            DailyGiftReward gift = new() { Type = [DailyGiftType.Gift], CoinRandomRange = new(400, 400) };
            DailyRewardDatabase.Ins.Rewards = [coin, coin, gift, gift, new(), new() { Type = [DailyGiftType.Ticket], Value = 2 }, coin];
            (int, bool, int, int) Roll()
            {
                DailyRewardController.Ins.GetAllRewards(out int coins, out bool car, out var days, out int tickets);
                return (coins, car, tickets, days.Count);
            }

            // Two gifts make one car and no coins while a car is left. Once none is, each pays its
            // 400, and 50 + 400 + 400 gives 850. The empty reward pays nothing but still counts
            // among the five days.
            Assert.Equal((50, true, 2, 5), Roll());
            ShopSave.Ins.unlockedCarIds.AddRange(ShopSave.Ins.GetCarIdsNotUnlock);
            Assert.Equal((850, false, 2, 5), Roll());
        });
    }
}
