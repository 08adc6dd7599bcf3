/*
 * Drives whole levels through a scripted player and checks what remains in the saves and on the
 * board afterwards. Runs that share one Device share its stored data, so a later run sees only
 * what an earlier one managed to write. The other tests use a single run each and set profile
 * fields directly, to reach a rare state such as a nearly full gift bar without playing up to it.
 */
namespace Kerbside.Game.Tests;

/// <summary>A level from its start to its win, replay or way back to the menu, in each mode.</summary>
public class LevelFlowTests
{
    [Fact]
    public void A_win_is_saved_at_once_and_a_replay_or_the_menu_leaves_the_level_playable()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            // Nothing comes between the win and the kill, so the next run can only open on
            // "first-2" if the win itself wrote the save.
            game.WinLevel();
            game.Kill();
        });
        Playthrough.Run(device, game =>
        {
            game.WaitForHud();
            Assert.Equal("first-2", LevelController.CurrentLevel.Name);
        });
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(5);
            int cars = LevelObjectsSpawner.MovablesCount;
            foreach (var leave in new Action[] { game.Replay, () => { game.GoHome(); game.PressPlay(); } })
            {
                // Left while a car is still driving out.
                var (car, direction) = LevelController.CurrentLevel.Solution[0];
                game.Drag(car, direction);
                leave();
                // Counting only interactable cars at full scale catches a car that came back
                // shrunken or locked because it was left in mid-exit.
                Assert.Equal(cars, game.CarsOnBoard.Count(car => car.IsInteractable && car.SceneObject.LocalScale == Vector3.One));
            }

            game.WinLevel();
            Assert.Equal(5, UserProfileData.Ins.CurrentlevelClassic);
        });
    }

    [Theory]
    [InlineData(nameof(UserProfileData))]
    [InlineData(nameof(ShopSave))]
    public void A_win_that_draws_a_gift_is_kept_whole_whichever_record_a_power_cut_leaves_unwritten(string unwritten)
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(5);
            (UserProfileData.Ins.giftProgress, UserProfileData.Ins.NumGiftReceived) = (GameDefinesData.Ins.MaxGiftProgress - 1, 1);
            // The bar is one short of full and one gift has been received, so this win draws an
            // environment. That touches both the profile and the shop, and the kill leaves one of
            // them unwritten.
            game.KillAfter(game.WinLevel, unwritten);
        });
        Sandbox.Run(device, _ =>
        {
            var (profile, shop) = (UserProfileData.Ins, ShopSave.Ins);
            Assert.Equal((5, 0), (profile.CurrentlevelClassic, profile.giftProgress));
            Assert.Equal((1, 2), (shop.enviUnlockWaitlist.Count, shop.EnviUnlockScreen));
        });
    }

    [Fact]
    public void Each_mode_takes_its_own_board_and_limits() => Playthrough.Run(game =>
    {
        game.Device.SetRemoteConfig("""{ "NewLevelSystem": { "IsUsingRandom": true } }""");
        game.StartAtMenu();
        var (profile, controller) = (UserProfileData.Ins, GameController.instance);

        // Past the stored levels, the count of all classic levels is the seed.
        (profile.CurrentLevelNormal, profile.CurrentlevelClassic) = (200, 231);
        GameController.SetGameMode(EGameMode.Classic, EGameType.Normal);
        Assert.Equal("231", GameController.GetLevel(EGameMode.Classic, GameController.CurrentLevelIdActual).Name);

        // Every boss board comes up once, and then they go round again from the third.
        Assert.Equal(
            LevelLibrary.Boss.GetLevels(),
            Enumerable.Range(0, LevelLibrary.Boss.LevelsCount).Select(GameController.GetGameLevelBossFromDataStatic));
        // The first repeat, at LevelsCount, is the third board, so one further is the board at
        // index 3.
        profile.CurrentLevelBoss = LevelLibrary.Boss.LevelsCount + 1;
        GameController.SetGameMode(EGameMode.Boss);
        var boss = Assert.IsType<BossLevel>(GameController.GetLevel(EGameMode.Boss, 0));
        Assert.Same(LevelLibrary.Boss.GetLevel(3, false), boss);
        // A boss allows 15 moves beyond its solution and 10 seconds for each car: 20 solution
        // moves and 12 cars would give 35 moves and 120 seconds.
        Assert.Equal((boss.Solution.Count + 15, boss.MovableObjects.Length * 10f), (controller.moveLeft, controller.TimeLeft));
    });

    [Fact]
    public void A_full_gift_bar_pays_coins_and_then_an_environment() => Playthrough.Run(game =>
    {
        game.WaitForHud();
        var (profile, shop) = (UserProfileData.Ins, ShopSave.Ins);
        foreach (bool paysCoins in new[] { true, false })
        {
            profile.giftProgress = GameDefinesData.Ins.MaxGiftProgress - 1;
            long coins = profile.Coin;
            game.WinLevel();

            // The first gift raises NumGiftReceived from 0 to 1 and pays coins. The second finds
            // it at 1, queues an environment and sets it back to 0.
            Assert.Equal(paysCoins ? (0, 1, 0) : (0, 0, 1), (profile.giftProgress, profile.NumGiftReceived, shop.enviUnlockWaitlist.Count));
            Assert.Equal(paysCoins, profile.Coin > coins);
            game.PassWinDialog();
        }
    });
}
