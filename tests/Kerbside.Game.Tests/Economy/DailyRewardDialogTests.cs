/*
 * Tests the daily reward dialog through real play: a win brings it up, one tap claims the unlocked
 * cards, and coins, tickets and cars must grow by just their worth. WinUntilOffered leads each
 * test to the dialog. The tests that restart prepare a save on a Device first, and one of them
 * ends the game during the claim to see what a second session finds.
 */
using static Kerbside.Game.DailyGiftState;

namespace Kerbside.Game.Tests;

public sealed class DailyRewardDialogTests
{
    /// <summary>Its win brings no other pop-up.</summary>
    private const int QuietLevel = 17;

    private const string OneCar = """
        ......
        .aaa..
        .aaa..
        ......
        """;

    /// <summary>
    /// Computed on each read, so a copy taken before a claim can be compared with the value after
    /// it.
    /// </summary>
    private static (int Coins, int Tickets, int Cars) Wealth =>
        (UserProfileData.Ins.Coin, ShopSave.Ins.GachaTickets, ShopSave.Ins.GetNumOfCarsUnlock);

    /// <summary>
    /// Each row gives the days away and the gain expected from the next card. Twelve days away
    /// still unlock one card, and the eighth row starts the cycle again with the first card's 50
    /// coins.
    /// </summary>
    [Fact]
    public void Seven_days_of_play_pay_each_card_once_however_many_days_are_missed() => Playthrough.Run(game =>
    {
        (int DaysAway, int LeastCoins, int MostCoins, int Tickets, int Cars)[] days =
        [
            (0, 50, 50, 0, 0), (1, 0, 0, 1, 0), (3, 100, 100, 0, 0), (1, 100, 200, 0, 0), (12, 0, 0, 2, 0), (1, 250, 250, 0, 0),
            (1, 0, 0, 0, 1), (2, 50, 50, 0, 0),
        ];
        game.StartAtMenu(QuietLevel);
        foreach (var (index, day) in days.Index())
        {
            game.StayAway(TimeSpan.FromDays(day.DaysAway));
            var dialog = WinUntilOffered(game);
            Assert.Equal(index % 7, dialog.RewardItems.FindIndex(card => card.State == Unlocked));

            var before = Wealth;
            // The second tap must not pay again, or the differences checked below would be
            // doubled.
            game.DoubleTap(game.FindButton("ClaimDailyReward")!);
            game.WaitUntilHidden<DailyRewardDialog>(seconds: 2.5f);
            if (day.Cars > 0)
                game.PassNewSkinDialog();

            Assert.InRange(Wealth.Coins - before.Coins, day.LeastCoins, day.MostCoins);
            Assert.Equal((day.Tickets, day.Cars), (Wealth.Tickets - before.Tickets, Wealth.Cars - before.Cars));
            Assert.Equal(Wealth.Coins.FormatNumberDisplay(), dialog.coinAmountTxt!.Text);
            Assert.Equal($"{Wealth.Tickets}", dialog.ticketAmountTxt!.Text);
            // Only the card claimed today may have flipped; those received earlier stay as they
            // were.
            Assert.Equal([index % 7], Enumerable.Range(0, 7).Where(card => dialog.RewardItems[card].IsFlipped));
        }
    });

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, null)]
    [InlineData(true, nameof(DailyRewardSave))]
    [InlineData(true, nameof(ShopSave))]
    public void A_claim_of_coins_tickets_and_a_car_is_kept_once_when_the_game_ends_during_the_flip(bool isKilled, string? unwritten)
    {
        using var device = new Device();
        // The fifth and sixth cards are waiting, and the day counter lets the seventh unlock when
        // the dialog is offered.
        DailyGiftState[] cards = [Received, Received, Received, Received, Unlocked, Unlocked, Locked];
        device.SetSave(new DailyRewardSave { DayCount = 6, RewardStates = cards });
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu(QuietLevel);
            WinUntilOffered(game);
            // Clears the coins won in the level, so that what remains after the restart comes from
            // the claim alone.
            UserProfileData.Ins.Coin = 0;
            if (isKilled)
                game.KillAfter(() => game.Tap("ClaimDailyReward"), unwritten);
            else
                game.Tap("ClaimDailyReward");
        });
        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            // The sixth card gives 250 coins and the fifth two tickets on top of the one a new
            // save holds. The seventh gives a car beside the starting one.
            Assert.Equal((250, 3, 2), Wealth);
            Assert.False(DailyRewardController.Ins.CheckReceiveRewardToday());
        });
    }

    /// <summary>
    /// The waiting fifth card gives two tickets. The largest int stays as it is instead of
    /// overflowing, and -5 counts as none, so the claim ends at 2.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-5, 2)]
    public void Tickets_claimed_onto_a_saved_count_stop_at_the_largest_and_start_from_none(int saved, int claimed)
    {
        using var device = new Device();
        device.SetSave(new DailyRewardSave { DayCount = 5, RewardStates = [Received, Received, Received, Received, Unlocked, Locked, Locked] });
        device.SetSave(new ShopSave { GachaTickets = saved });
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu(QuietLevel);
            WinUntilOffered(game);
            game.Tap("ClaimDailyReward");
            game.Seconds(1);
            Assert.Equal(claimed, ShopSave.Ins.GachaTickets);
            Assert.DoesNotContain(game.VisibleTexts, text => text.StartsWith('-'));
        });
    }

    /// <summary>
    /// Sets the level again before each win, as the win before may have moved the player on. The
    /// board is swapped for one car after play has begun, so a single move to the right wins.
    /// </summary>
    private static DailyRewardDialog WinUntilOffered(Driver game)
    {
        game.BePlayerAt(QuietLevel);
        game.PressPlay();
        game.StartLevel(OneCar);
        game.Move('a', EMoveDirection.Right);
        game.PassWinDialog();
        return game.WaitFor<DailyRewardDialog>();
    }
}
