/*
 * Plays whole levels through the driver to test the booster that removes a pedestrian with a black
 * hole. Most tests start on a board with two pedestrians, tap the booster, choose one, and then
 * compare the active walkers with the count kept in ShopSave. Others cover when the choice may
 * open or must close, how a hole affects cars already driving and goals already met, and how more
 * boosters are bought. Tests that end a run and start another share one Device, so that the second
 * run reads what the first one saved.
 */
using static Kerbside.Game.EMoveDirection;
using static Kerbside.Testing.Driver;

namespace Kerbside.Game.Tests;

/// <summary>The black-hole booster: its lesson, its use in each mode, and its purchase.</summary>
public class BoosterTests
{
    private static ShopSave Shop => ShopSave.Ins;

    /// <summary>
    /// Only active pedestrians are counted, so one that was swallowed drops out even while the list
    /// still holds it.
    /// </summary>
    private static int Walkers => LevelObjectsSpawner.humans.Count(human => human.IsActiveAndEnabled);

    [Fact]
    public void The_lesson_waits_for_a_level_with_pedestrians_and_its_hole_is_free()
    {
        // Both runs use this device, so the finished lesson must be remembered after the first run
        // is killed.
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(11);
            game.StartLevel(Boards.TwoPedestrians);
            Assert.Null(game.FindButton("Booster"));

            // The level number alone does not start the lesson. The next board is played at the
            // raised level too, but the lesson appears only with the pedestrians of the board
            // after it.
            UserProfileData.Ins.CurrentlevelClassic++;
            game.StartLevel(Boards.NoMoveToSpare);
            Assert.Null(game.FindButton("Booster"));

            game.StartLevel(Boards.TwoPedestrians);
            game.WaitUntil(() => game.Sees("TXT_BLACK_HOLE_TUTORIAL"));
            // While the lesson is up a car refuses to move, and the replay button is gone, so the
            // player cannot get round it.
            Assert.False(game.Car('b').TryMove(-Vector2.UnitX) || game.Car('b').isMoving);
            Assert.Null(game.FindButton("Replay"));

            game.UseBooster();
            Assert.Equal((1, 1), (Walkers, Shop.BlackHoleBooster));
            game.Kill();
        });
        Playthrough.Run(device, game =>
        {
            // Level 5 is below the level where the button was still missing in the first run. The
            // button shows here because the lesson has been done, and no choice is forced.
            game.StartInLevel(5);
            game.StartLevel(Boards.TwoPedestrians);
            Assert.False(BlackHoleBooster.ChoosingGranny);
            Assert.NotNull(game.FindButton("Booster"));
        });
    }

    [Fact]
    public void A_hole_takes_one_pedestrian_for_one_booster_and_a_cancel_takes_nothing() => Playthrough.Run(game =>
    {
        Start(game, boosters: 3);
        foreach (string cancel in (string[])["Cancel", "CancelArea"])
        {
            game.Tap("Booster");
            game.Seconds(0.2f);
            Assert.True(game.Sees("Choose a pedestrian!"));
            // The second way to cancel is a tap on the board away from the pedestrians, here on a
            // car. Either way closes the choice and leaves both walkers and all three boosters.
            game.Tap(cancel == "Cancel" ? game.FindButton(cancel)!.RectObject.ScreenPosition : ScreenPointOf(game.Car('a')));
            Assert.Equal((false, 2, 3), (BlackHoleBooster.ChoosingGranny, Walkers, Shop.BlackHoleBooster));
        }

        game.Tap("Booster");
        game.Seconds(0.2f);
        // The second iris is located before the first tap, since the choice closes once a
        // pedestrian is taken. The tap that follows at once on that spot must not take a second
        // one.
        var (chosen, secondIris) = (LevelObjectsSpawner.humans[0], game.FindButton("Iris1")!.RectObject.ScreenPosition);
        // One unit above the pedestrian's position, so that the tap meets the body and not the
        // ground at its feet.
        game.Tap(ScreenPointOf(chosen.SceneObject.Position + Vector3.UnitY));
        game.Tap(secondIris);
        game.WaitUntil(() => chosen.SceneObject.Position.Y < -2, seconds: 1.8f);
        game.WaitUntil(() => !BlackHoleBooster.PlayingAnim);
        Assert.Equal((1, 2), (Walkers, Shop.BlackHoleBooster));

        // Index 1 is the pedestrian that is left. With nobody on the board, the next tap only
        // shows a message and the last booster is kept.
        game.UseBooster(pedestrian: 1);
        game.Tap("Booster");
        game.WaitUntil(() => game.Sees("No pedestrians left!"), seconds: 1);
        Assert.Equal(1, Shop.BlackHoleBooster);

        game.Drag('a', Right);
        game.Drag('b', Right);
        game.WaitFor<WinDialog>();
    });

    [Fact]
    public void A_hole_clears_the_way_in_every_special_mode_and_outlasts_a_revive() => Playthrough.Run(game =>
    {
        // One booster for each special mode. The count must be zero after the loop, which shows
        // that each use was paid for and that the revive cost none.
        Shop.BlackHoleBooster = 4;
        game.StartAtMenu(level: 13);
        foreach (var mode in Enum.GetValues<Special>())
        {
            game.Enter(mode);
            // The header lines differ by mode: one mode needs a move limit and colours to find,
            // another only the limit, and the rest neither.
            game.StartFourLanes(mode switch { Special.Find => "moves 9\nfind Orange 1 Red 1", Special.Bus => "moves 9", _ => "" });
            game.UseBooster();
            game.Drag('b', Right);
            game.ReviveWith("Revive");
            // The revive must not bring back the pedestrian that was swallowed before the loss.
            Assert.Equal(0, Walkers);

            game.Drag('a', Right);
            game.DriveOut("cd");
            // This mode goes on to a second stage after the board is cleared, so the remaining
            // stages have to be won before the win dialog can come.
            if (mode == Special.Stages)
            {
                game.WaitUntil(() => GameControllerMSL.StageCurrent == 2);
                game.WaitForHud();
                game.WinEveryStage();
            }

            game.PassWinDialog();
            game.ReturnToMenu();
        }

        Assert.Equal(0, Shop.BlackHoleBooster);
    });

    [Fact]
    public void No_booster_can_be_spent_on_a_stage_that_is_cleared() => Playthrough.Run(game =>
    {
        game.StartAtMenu(level: 13);
        game.Enter(Special.Stages);
        // The cells of a walk are column, then row, both counted from zero at the top left, so
        // this one uses the two dots in the fifth row. Walls keep it apart from the lane of the
        // only car, whose departure clears the stage without a hit.
        game.StartLevel("""
            walk 1,4 2,4
            board
            ############
            #aaa........
            #aaa........
            ############
            #..#########
            ############
            """);
        game.WaitForHud();
        // The position is kept so that the same spot can be tapped after the stage is cleared,
        // whatever the button does by then.
        var button = game.FindButton("Booster")!.RectObject.ScreenPosition;

        game.Drag('a', Right);
        game.Tap(button);
        Assert.True(BlackHoleBooster.ChoosingGranny);
        game.WaitUntil(() => game.CarsOnBoard.Count == 0);
        // The choice opened while the car was still driving must close by itself with the last
        // car, and the next tap must not open it again.
        Assert.False(BlackHoleBooster.ChoosingGranny);
        game.Tap(button);
        Assert.False(BlackHoleBooster.ChoosingGranny);
    });

    [Fact]
    public void There_is_no_booster_in_a_challenge() => Playthrough.Run(game =>
    {
        game.StartInLevel(13);
        // The button is present at this level in the normal mode, so its absence below is due to
        // the challenge and not to the player's progress.
        Assert.NotNull(game.FindButton("Booster"));
        game.GoHome();
        SceneGameManager.Instance.GoToGameplay(EGameMode.Escapse);
        game.WaitForHud();
        Assert.True(GameController.IsEscapeMode);
        Assert.Null(game.FindButton("Booster"));
    });

    [Fact]
    public void A_swallowed_pedestrian_comes_back_whole_even_when_the_board_changes_in_mid_fall() => Playthrough.Run(game =>
    {
        Start(game, boosters: 2);
        game.Tap("Booster");
        game.Tap("Iris0");
        // One second in, the pedestrian is still falling. The new board is then given two seconds,
        // so that anything left of the old animation would have time to pull a walker down.
        game.Seconds(1);
        game.StartLevel(Boards.TwoPedestrians);
        game.Seconds(2);
        Assert.Equal(2, Walkers);
        Assert.All(LevelObjectsSpawner.humans, human => Assert.Equal(0, human.SceneObject.Position.Y));
    });

    /// <summary>
    /// Either kind of skin is changed through its own call, and both must keep the removal.
    /// </summary>
    [Theory]
    [InlineData(ShopItemType.Granny)]
    [InlineData(ShopItemType.Environment)]
    public void A_swallowed_pedestrian_stays_gone_when_another_skin_is_chosen_before_the_first_move(ShopItemType kind) =>
        Playthrough.Run(game =>
        {
            Start(game, boosters: 2);
            game.UseBooster();
            if (kind == ShopItemType.Granny)
            {
                Shop.UnlockGranny(1, isSelected: false, "test");
                ShopPanel.SelectGrannySkin(1);
            }
            else
            {
                Shop.UnlockEnvironment(1, isSelected: false, "test");
                ShopPanel.SelectEnvironmentSkin(1);
            }

            game.Seconds(1);
            // The list itself holds one pedestrian here, and not merely one that is active, so the
            // change of skin has not restored the swallowed one even in hidden form.
            Assert.Equal((1, 1, 1), (LevelObjectsSpawner.humans.Count, Walkers, Shop.BlackHoleBooster));

            game.UseBooster();
            Assert.Equal((0, 0), (Walkers, Shop.BlackHoleBooster));
            game.Drag('a', Right);
            game.Drag('b', Right);
            game.WaitFor<WinDialog>();
        });

    [Fact]
    public void A_hole_saves_a_pedestrian_from_a_car_on_its_way_but_there_is_no_choice_once_one_is_struck() => Playthrough.Run(game =>
    {
        Start(game, boosters: 3);
        var saved = game.Car('a');
        game.Drag(saved, Right);
        // The pedestrian in the path stops as soon as the car is sent off. The hole is used in
        // that moment, before the car arrives.
        Assert.True(LevelObjectsSpawner.humans[0].isPaused);
        game.UseBooster();
        game.WaitUntil(() => !LevelObjectsSpawner.movables.Contains(saved));
        Assert.False(saved.isHitByGrandma);
        Assert.Equal((false, 1, 2), (GameController.instance.IsLosing, Walkers, Shop.BlackHoleBooster));

        var button = game.FindButton("Booster")!.RectObject.ScreenPosition;
        game.Drag('b', Right);
        game.Tap(button);
        Assert.True(BlackHoleBooster.ChoosingGranny);
        game.WaitUntil(() => game.Car('b').isHitByGrandma);
        // The choice was opened before the hit, so it has to be withdrawn within half a second of
        // it. No booster is taken, and the count stays at 2.
        game.WaitUntil(() => !BlackHoleBooster.ChoosingGranny, seconds: 0.5f);
        game.Tap(button);
        Assert.False(BlackHoleBooster.ChoosingGranny);
        Assert.Equal(2, Shop.BlackHoleBooster);

        game.Revive();
        game.WaitForHud();
        game.Seconds(1);
        game.UseBooster();
        // The struck pedestrian does not return with the revive, so one more hole empties the
        // board and brings the count from 2 to 1.
        Assert.Equal((0, 1), (Walkers, Shop.BlackHoleBooster));
    });

    [Fact]
    public void A_goal_met_while_a_car_is_on_its_way_to_a_pedestrian_is_won_once_a_hole_has_saved_them() => Playthrough.Run(game =>
    {
        // 'd', the goal, takes the shortest way past the scanner while 'b' is still on its way; 'c' keeps the board from emptying.
        const string Board = """
            walk 21,7 21,8
            board
            #######################
            .ddddd#################
            .ddddd#################
            #######################
            #ccc###################
            #ccc###################
            #######################
            #bbb...................
            #bbb...................
            #######################
            """;
        Shop.BlackHoleBooster = 2;
        game.StartAtMenu(level: 13);
        // The same board serves both modes. Only the first needs a line naming the colour to find,
        // and each pass uses one of the two boosters.
        foreach (var (mode, goal) in new[] { (Special.Find, "find Pink 1\n"), (Special.Bus, "") })
        {
            game.Enter(mode);
            game.StartLevel($"moves 9\n{goal}{Board}");
            var last = game.Car('d');
            game.Drag('b', Right);
            Assert.True(LevelObjectsSpawner.humans[0].isPaused);
            game.Drag(last, Left);
            game.WaitUntil(() => last.IsFinishing);
            // The goal car is already finishing, but the win is held back while 'b' is still
            // heading for the pedestrian, because that could yet be a loss. The hole removes the
            // danger, and the win follows.
            Assert.False(GameController.WinStage);

            game.UseBooster();
            game.WaitFor<WinDialog>();
            game.PassWinDialog();
            game.ReturnToMenu();
        }
    });

    [Fact]
    public void More_are_bought_with_enough_coins_only_and_survive_a_crash()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            UserProfileData.Ins.Coin = 99;
            Start(game, boosters: 0);
            game.Tap("AddBooster");
            game.Tap("BuyBooster");
            game.WaitUntil(() => game.Sees("Not enough coins"), seconds: 1);
            var buy = (KitButton)game.FindButton("BuyBooster")!;
            Assert.Equal((1f, 99, 0), (buy.Backing!.Grey, UserProfileData.Ins.Coin, Shop.BlackHoleBooster));
            Assert.Null(game.FindButton("WatchForBooster"));
            game.Tap("Close");
            game.WaitForHud();

            game.Tap("Booster");
            game.WaitFor<RewardAdsBoosterDialog>();
            // 99 + 131 = 230 coins, enough for two packs at 100 each. The open dialog must react
            // at once, and the button loses its grey.
            UserProfileData.Ins.AddCoins(131);
            Assert.Equal(0, buy.Backing.Grey);
            // Coins and boosters live in two separate saves, and the kill leaves one of them
            // unwritten. The next run must still find the purchase complete on both sides.
            game.KillAfter(() =>
            {
                game.Tap(buy);
                // A second tap on the same spot must buy nothing. Two packs would leave 30 coins,
                // while the next run expects 130 and two boosters.
                game.Tap(buy.RectObject.ScreenPosition);
                game.WaitForHud();
            }, unwritten: nameof(UserProfileData));
            Assert.Null(game.FindButton("AddBooster"));
        });
        Sandbox.Run(device, _ => Assert.Equal((130, 2), (UserProfileData.Ins.Coin, Shop.BlackHoleBooster)));
    }

    [Fact]
    public void A_count_saved_below_nothing_reads_as_none_so_a_purchase_gives_the_whole_pack()
    {
        using var device = new Device();
        // If the pack of two were added to the stored -3, the result would be -1. Expecting
        // exactly 2 shows that the count is taken as zero first.
        device.SetSave(new ShopSave { BlackHoleBooster = -3, IsFirstTimeUsingBooster = false });
        Playthrough.Run(device, game =>
        {
            UserProfileData.Ins.Coin = 100;
            game.StartInLevel(13);
            game.StartLevel(Boards.TwoPedestrians);
            game.Tap("Booster");
            game.Tap("BuyBooster");
            game.WaitForHud();
            Assert.Equal((0, 2), (UserProfileData.Ins.Coin, Shop.BlackHoleBooster));
        });
    }

    [Fact]
    public void Without_a_price_they_come_for_a_whole_video_while_the_clock_stands() => Playthrough.Run(game =>
    {
        // With a cost of zero, the dialog offers a video in place of the purchase with coins, and
        // the quantity sets what the video pays.
        game.UseRemoteConfig("""{ "HoleBooster": { "BoosterCost": 0, "BoosterQuantity": 3 } }""");
        game.BePlayerAt(13);
        Shop.BlackHoleBooster = 0;
        game.Enter(Special.Stages);
        // A first move is made so that the clock is running. The check after the tap confirms it,
        // as otherwise an unchanged time would prove nothing.
        game.Move(LevelController.CurrentLevel.Solution[0].Car, LevelController.CurrentLevel.Solution[0].Direction);
        game.Tap("Booster");
        float timeLeft = GameController.instance.TimeLeft;
        Assert.True(timeLeft < GameController.instance.Duration);

        game.GoOffline();
        game.Tap("WatchForBooster");
        game.Seconds(2);
        game.GoOnline();
        game.Tap("WatchForBooster");
        game.CloseVideoEarly();
        game.Seconds(2);
        // Neither an attempt without a connection nor a video closed early gives a booster, and
        // the time left is exactly what it was when the dialog opened.
        Assert.Equal((0, timeLeft), (Shop.BlackHoleBooster, GameController.instance.TimeLeft));

        game.Tap("WatchForBooster");
        game.WatchVideo();
        game.WaitForHud();
        Assert.Equal(3, Shop.BlackHoleBooster);
        game.WaitUntil(() => GameController.instance.TimeLeft < timeLeft, seconds: 1);
    });

    /// <summary>
    /// The level is entered first and its board then replaced, so the tests depend on the known
    /// board and not on the content of level 13.
    /// </summary>
    private static void Start(Driver game, int boosters)
    {
        Shop.BlackHoleBooster = boosters;
        game.StartInLevel(13);
        game.StartLevel(Boards.TwoPedestrians);
    }
}
