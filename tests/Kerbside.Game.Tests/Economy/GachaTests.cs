/*
 * Tests the two games of chance: the gacha machine, paid for with a ticket or a video, and the
 * panel of chests opened with keys. Most tests go through Open, tap a spin and, if it runs to its
 * end, Collect the prize. The restart tests cut a spin short and then check that ticket and prize
 * in the saves agree, for the two are stored apart: coins in UserProfileData, tickets and cars in
 * ShopSave.
 */
namespace Kerbside.Game.Tests;

public class GachaTests
{
    private static ShopSave Shop => ShopSave.Ins;

    private static int Coins => UserProfileData.Ins.Coin;

    [Fact]
    public void The_first_spin_pays_a_car_and_later_ones_need_a_ticket_or_a_whole_video() => Playthrough.Run(game =>
    {
        Open(game);
        // The position is kept so that the second tap lands on the same spot whatever the button
        // shows by then. It must not start another spin.
        var spin = game.FindButton("TXT_GACHA_SPIN")!.RectObject.ScreenPosition;
        game.Tap(spin);
        game.Tap(spin);
        Collect(game);
        // A new save holds one car and one ticket; the spin adds a car and uses up the ticket.
        Assert.Equal((2, 0, 0, 1), (Shop.GetNumOfCarsUnlock, Shop.GachaTickets, Coins, Shop.NumCarsUnlockToday));

        game.Tap("TXT_GACHA_SPIN");
        game.Seconds(1);
        Assert.True(game.Sees(TextDefines.GACHA_MESSAGE_SPIN_NO_TICKET));
        game.Tap("TXT_FREE");
        // A video closed early earns no spin.
        game.CloseVideoEarly();
        Assert.False(Gachapon.IsSpinningGacha);

        // With no car left to win, a spin pays coins.
        Shop.unlockedCarIds.AddRange(Shop.GetCarIdsNotUnlock);
        game.Tap("TXT_FREE");
        game.WatchVideo();
        Collect(game);
        Assert.InRange(Coins, 40, 79);
        Assert.Equal(0, Shop.GachaTickets);
        // The first spin and the one earned by the video each report a ticket used; the refused
        // spin and the abandoned video report none.
        Assert.Equal(2, game.AnalyticsEvents.Count(sent => sent.Name == "ticket_use"));

        game.Tap("Back");
        // The count of cars unlocked today starts again when the machine is opened on a later day.
        game.Device.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("Gacha");
        Assert.Equal(0, Shop.NumCarsUnlockToday);
    });

    /// <summary>
    /// A run that ends normally during the spin still grants the car and takes the ticket. A kill
    /// keeps the save from before the spin: one car and one ticket. What must not happen is one
    /// without the other.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 1, 1)]
    public void A_spin_cut_short_either_pays_for_its_ticket_or_keeps_it(bool isKilled, int cars, int tickets)
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            Open(game);
            game.Tap("TXT_GACHA_SPIN");
            game.Seconds(1);
            if (isKilled)
                game.Kill();
        });
        Sandbox.Run(device, _ => Assert.Equal((cars, tickets), (Shop.GetNumOfCarsUnlock, Shop.GachaTickets)));
    }

    /// <summary>
    /// The prize and the ticket lie in different saves, so the cases leave out either one when the
    /// power goes. The coins must arrive and the ticket must be gone in all of them.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(nameof(ShopSave))]
    [InlineData(nameof(UserProfileData))]
    public void A_coin_prize_and_its_spent_ticket_survive_a_power_cut_while_the_prize_is_shown(string? unwritten)
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            Open(game);
            // Owning every car forces the prize to be coins.
            Shop.unlockedCarIds.AddRange(Shop.GetCarIdsNotUnlock);
            game.KillAfter(() =>
            {
                game.Tap("TXT_GACHA_SPIN");
                game.WaitFor<ComplimentGetNewSkinDialog>();
            }, unwritten);
        });
        Sandbox.Run(device, _ =>
        {
            Assert.InRange(Coins, 40, 79);
            Assert.Equal(0, Shop.GachaTickets);
        });
    }

    /// <summary>
    /// Unlike a spin paid with a ticket, one earned by a video is already secured a second into it,
    /// since the video cannot be asked for again. The player's own ticket stays untouched at 1.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_paid_for_by_a_video_pays_once_though_the_power_goes_during_it(bool isForCoins)
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            Open(game);
            if (isForCoins)
                Shop.unlockedCarIds.AddRange(Shop.GetCarIdsNotUnlock);
            game.KillAfter(() =>
            {
                game.Tap("TXT_FREE");
                game.WatchVideo();
                game.Seconds(1);
            });
            // Confirms that the power went while the machine was still turning, as otherwise the
            // test would prove nothing.
            Assert.True(Gachapon.IsSpinningGacha);
        });
        Sandbox.Run(device, _ =>
        {
            Assert.Equal(1, Shop.GachaTickets);
            if (isForCoins)
                Assert.InRange(Coins, 40, 79);
            else
                Assert.Equal((2, 0, false), (Shop.GetNumOfCarsUnlock, Coins, Shop.IsFirstTimeGacha));
        });
    }

    [Fact]
    public void Chests_open_three_to_a_set_of_keys_and_credit_nothing() => Playthrough.Run(game =>
    {
        game.StartAtMenu();
        var panel = ChestRewardPanel.Open();
        game.Frames();

        // On a tall screen the prize and the chests keep to the middle of the room between the header and the keys.
        game.Resize(9, 21);
        var prize = Driver.VisibleLabels.Single(label => label.Text == "TXT_CHESTS_BEST_PRIZE").SceneObject.Parent!.RectObject;
        float top = prize.ScreenRect.Max.Y;
        float bottom = panel.SceneObject.GetComponentsInChildren<ChestReward>().Min(chest => chest.RectObject.ScreenRect.Min.Y);
        float keys = panel.SceneObject.GetComponentsInChildren<Image>().Where(image => image.Sprite == Icons.Key)
            .Max(key => key.RectObject.ScreenRect.Max.Y);
        // Heights grow upwards, so the left side is the gap from header to prize and the right
        // side the gap from chests to keys. They may differ by one unit for rounding.
        Assert.Equal(Screen.Height - Kit.HeaderHeight - top, bottom - keys, 1f);
        for (int opened = 1; opened <= 9; opened++)
        {
            game.Tap("Chest");
            // Keys run out after the third and sixth chests, and the next tap has to ask for more.
            // After the ninth no chest is left, so no further keys are offered.
            if (opened is not (3 or 6))
                continue;

            game.Tap("Chest");
            game.Seconds(1);
            Assert.True(game.Sees("TXT_CHESTS_NO_KEYS"));
            game.Tap("TXT_CHESTS_MORE_KEYS");
        }

        game.Seconds(4);
        Assert.Null(game.FindButton("TXT_CHESTS_MORE_KEYS"));
        // Nine chests hold exactly one prize that is not coins.
        Assert.Single(panel.SceneObject.GetComponentsInChildren<ChestReward>(), chest => !chest.isCoinReward);
        game.Tap("Back to game");
        Assert.Equal((3, 0), (panel.keys, Coins));
    });

    /// <summary>
    /// The limit is a width of half the height: 9 to 19.5 is about 0.46 and fills 1080, while 1 to
    /// 2 is exactly 0.5 and keeps 984. The cases alternate, so the open machine has to grow and
    /// shrink back.
    /// </summary>
    [Fact]
    public void The_machine_is_as_wide_as_a_screen_narrower_than_one_to_two_and_keeps_its_own_size_on_others() => Playthrough.Run(game =>
    {
        game.Resize(9, 21);
        Open(game);
        var machine = game.WaitFor<GachaDialog>().SceneObject.GetComponentInChildren<Gachapon>()!.RectObject;
        (Vector2 Shape, float Width)[] cases =
            [(new(9, 21), 1080), (new(9, 16), 984), (new(1, 2), 984), (new(9, 19.5f), 1080), (new(3, 4), 984)];
        foreach (var (shape, width) in cases)
        {
            game.Resize(shape.X, shape.Y);
            Assert.Equal(new Vector2(width, width * 1176 / 984), machine.Size);
            // The picture must be made at the new size too, not stretched from the old one.
            Assert.Equal(machine.Size, machine.GetComponent<Image>()!.Sprite!.Size);
        }

        game.Tap("TXT_GACHA_SPIN");
        Collect(game);
        Assert.Equal(2, Shop.GetNumOfCarsUnlock);
    });

    private static void Open(Driver game)
    {
        game.StartAtMenu(level: 20);
        game.Tap("Gacha");
        game.WaitFor<GachaDialog>();
    }

    /// <summary>
    /// Waits out the coin animation as well, so that the next tap does not come while it plays.
    /// </summary>
    private static void Collect(Driver game)
    {
        game.PassNewSkinDialog();
        game.WaitUntil(() => !game.WaitFor<GachaDialog>().IsAnimCoinPlaying);
    }
}
