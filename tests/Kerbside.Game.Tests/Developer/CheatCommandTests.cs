/*
 * Drives the developer commands through the console and checks their effect on the running game,
 * the saved records and the written reports. Most tests use DeveloperRun.Play, which supplies a
 * device with the developer flag; the one about saving makes its own device so that a second run
 * can read what the first left. Do insists on the answer "Done.", while Command returns the answer
 * for tests that expect a refusal or a report. Commands act on shared game state, so their order
 * within a test matters.
 */
namespace Kerbside.Game.Tests;

public class CheatCommandTests
{
    private static UserProfileData Profile => UserProfileData.Ins;

    /// <summary>
    /// Commands count levels from 1 and the game from 0, so "BossMode 4" must give counter 3. A
    /// command without a number takes up the mode's current level: the second "FreeTheBusMode"
    /// returns to counter 2, where "FreeTheBusMode 3" had left it. The first jump leaves from the
    /// menu, the later ones from the level before.
    /// </summary>
    [Fact]
    public void A_jump_starts_the_level_from_the_menu_or_from_any_other_level() => DeveloperRun.Play(game =>
    {
        game.StartAtMenu();
        (string Line, EGameMode Mode, EGameType Type, int Counter)[] jumps =
        [
            ("FreeTheBusMode 3", EGameMode.Classic, EGameType.FTEC, 2),
            ("BossMode 4", EGameMode.Boss, EGameType.Normal, 3),
            ("FindCarMode", EGameMode.FindCar, EGameType.Normal, 0),
            ("ChallengeModeHard 6", EGameMode.Escapse, EGameType.Normal, 5),
            ("ChallengeModeNormal 2", EGameMode.Escapse, EGameType.Normal, 1),
            ("MSLMode 12", EGameMode.Classic, EGameType.MSL, 11),
            ("FreeTheBusMode", EGameMode.Classic, EGameType.FTEC, 2),
            ("ClassicMode 6", EGameMode.Classic, EGameType.Normal, 5),
        ];
        foreach (var (line, mode, type, counter) in jumps)
        {
            game.Do(line);
            game.WaitForHud();
            Assert.Equal((mode, type, counter), (GameController.GameMode, GameController.GameType, GameController.CurrentLevelIdActual));
            Assert.Equal(LevelController.CurrentLevel.MovableObjects.Length, game.CarsOnBoard.Count);
            // The difficulty has no column of its own; its name has to occur in the command, as
            // Hard does in "ChallengeModeHard 6".
            if (mode == EGameMode.Escapse)
                Assert.Contains($"{GameController.ChallengeDifficulty}", line);
        }

        // The last jump ended in a classic level, which has no move limit, so the command is
        // refused.
        Assert.Contains("no moves to count", game.Command("Move 5"));
        game.Do("Environment 2");
        game.Do("Granny 1");
        Assert.Equal((2, 1), (ShopSave.Ins.EnvironmentSkinIdSelected, ShopSave.Ins.GrannySkinIdSelected));
        game.Seconds(2);
        game.WinLevel();
        game.WaitFor<WinDialog>();
        // Winning the level with counter 5 moves the classic progress on to 6, so a level reached
        // by a jump counts like one reached by play.
        Assert.Equal(6, Profile.CurrentlevelClassic);
    });

    [Fact]
    public void No_lesson_outlasts_a_jump() => DeveloperRun.Play(game =>
    {
        // This run does not go to the menu first: it waits for the level that a new player is put
        // into, so that the first jump can interrupt a lesson there.
        game.WaitUntil(() => GameController.IsInitialized && BootLoader.Ins is null);
        game.WaitForHud();
        foreach (string line in (string[])["FreeTheBusMode", "ChallengeModeNormal 1", "ClassicMode 6"])
        {
            game.Do(line);
            // Gives a lesson in the new level time to appear before the next jump cuts it off.
            game.Seconds(2.5f);
        }

        game.WaitForHud();
        game.WinLevel();
    });

    [Fact]
    public void Added_moves_show_and_taken_ones_cannot_pass_zero() => DeveloperRun.Play(game =>
    {
        game.StartAtMenu();
        game.Do("BossMode 1");
        game.WaitForHud();
        // This is the count expected after the command below adds 5, and the later commands are
        // built from it. With 15 moves, -16 is refused and -15 leaves zero, which brings up the
        // fail dialog.
        int moves = GameController.instance.moveLeft + 5;

        game.Do("Move 5");
        Assert.True(game.Sees(Localization.Format("TXT_MOVES", moves)));
        Assert.Contains("is not between", game.Command($"Move {-moves - 1}"));
        game.Do($"Move {-moves}");
        game.WaitFor<FailDialog>();
    });

    [Fact]
    public void Grants_and_faked_wins_are_saved_at_once()
    {
        using var device = new Device { IsDeveloper = true };
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu();
            game.Do("UnlockAllHouse");
            Assert.Empty(CitySaveData.Ins.GetHouseNotUnlock());
            // Unlocking a house is not the same as completing it: at this point no house is
            // locked, yet none is fully unlocked until "UnlockAllHouseDecor" runs.
            Assert.DoesNotContain(CitySaveData.Ins.ListHouseData, house => house.IsFullUnlock());

            Profile.Coin = 0;
            string[] grants = ["Coin 950", "Coin -50", "UnlockAllHouseDecor", "Shop", "Gift"];
            // A faked challenge win covers the levels up to its number. After 2 and then 12,
            // levels 1 and 2 have two wins, levels 3 to 12 have one, and 12 levels count as won.
            string[] wins = ["FakeBossWin 9", "FakeNormalChallengeWin 2", "FakeNormalChallengeWin 12"];
            grants.Concat(wins).ForEach(game.Do);
            // The run ends right after the last command, so whatever the second run finds had to
            // be stored by the commands themselves.
            game.Kill();
        });
        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            var (shop, wins) = (ShopSave.Ins, ChallengeSave.Ins.DataNormalChallenge);
            Assert.Equal((900, 9, GameDefinesData.Ins.MaxGiftProgress - 1), (Profile.Coin, Profile.BossWins, Profile.giftProgress));
            Assert.All(CitySaveData.Ins.ListHouseData, house => Assert.True(house.IsFullUnlock()));
            Assert.Equal(ShopDatabase.Ins.DataCar.Count, shop.GetNumOfCarsUnlock);
            Assert.Equal(ShopDatabase.Ins.DataTrail.Count, shop.GetNumOfTrailsUnlock);
            // Unlocking the whole shop must not change which skins are worn.
            Assert.Equal((0, 0), (shop.CarSkinSelected, shop.TrailSkinIdSelected));
            Assert.Equal(12, ChallengeSave.Ins.NumOfGames(ChallengeDifficulty.Normal, Challenge.State.Win));
            Assert.Equal((2, 1), (wins[1].NumOfWins, wins[11].NumOfWins));
        });
    }

    [Fact]
    public void Pop_ups_open_on_demand() => DeveloperRun.Play(game =>
    {
        game.StartAtMenu();
        game.Do("Test");
        game.WaitUntil(() => game.Sees(MessageDialog.MESSAGE_NO_INTERNET));
        game.Do("CityCompliment");
        game.WaitFor<DialogComplimentUnlockCity>().Hide();
        game.WaitUntilHidden<DialogComplimentUnlockCity>();
        game.Do("Trail");
        Assert.Equal(ShopItemType.Trail, game.WaitFor<UnlockNewSkinDialog>().skinType);
        game.DeclineSkin();
        game.WaitUntilHidden<UnlockNewSkinDialog>();

        // The cards are written as seven characters with U for unlocked, and DayCount must equal
        // the number of U's: 1, 2, 7 and 0. The rows share one save and run in this order; 9 is
        // beyond the last card and unlocks all seven.
        foreach (var (day, cards, count) in new[] { ("3", "--U----", 1), ("", "-UU----", 2), ("9", "UUUUUUU", 7), ("0", "-------", 0) })
        {
            game.Do($"DailyReward {day}");
            var save = DailyRewardSave.Ins;
            Assert.Equal(cards, string.Concat(save.RewardStates.Select(card => card == DailyGiftState.Unlocked ? 'U' : '-')));
            Assert.Equal(count, save.DayCount);
            game.WaitFor<DailyRewardDialog>().Hide();
            game.WaitUntilHidden<DailyRewardDialog>();
        }
    });

    [Fact]
    public void The_clock_commands_add_to_an_offset_that_the_clock_ignores() => DeveloperRun.Play(game =>
    {
        game.StartAtMenu();
        // The race end is given a fixed value so that its case can be computed: "CheatEndRace"
        // aims 25 hours and 5 seconds past it. The other two aim at ten seconds before midnight,
        // today or on Sunday.
        RacingProgressData.Ins.timeEndRacing = new(2026, 3, 4, 12, 0, 0);
        (string Line, DateTime Reaches)[] cases =
        [
            ("CheatEndDay", new(2026, 3, 4, 23, 59, 50)),
            ("CheatEndWeekend", new(2026, 3, 8, 23, 59, 50)),
            ("CheatEndRace", new(2026, 3, 5, 13, 0, 5)),
        ];
        foreach (var (line, reaches) in cases)
        {
            // The commands add to the offset, so it is cleared to keep one case out of the next.
            Profile.CheatTime = TimeSpan.Zero;
            game.Command(line);
            Assert.Equal(reaches, Time.Now + Profile.CheatTime, TimeSpan.FromSeconds(1));
        }

        var before = Profile.CheatTime;
        game.Command("CheatTime 3");
        Assert.Equal(before + TimeSpan.FromDays(3), Profile.CheatTime);
        // The offset has grown by days, yet the clock still shows the 4th: a reader who wants the
        // shifted time has to add CheatTime itself.
        Assert.Equal(4, Time.Now.Day);

        // A time scale of zero stops scaled time, and the console must still take the next
        // command.
        game.Do("Time 0");
        game.Do("Time 2.5");
        Assert.Equal(2.5f, Time.TimeScale);
    });

    [Fact]
    public void The_reports_cover_the_odds_and_every_level() => DeveloperRun.Play(game =>
    {
        game.StartAtMenu();
        Assert.Equal("Draws: 40, coins: 40, cars: 0, car ratio: 0%", game.Command("Gacha -1 40"));
        // The pattern accepts 7400 to 7599 cars in 10000 draws, a band around three quarters that
        // leaves room for chance.
        Assert.Matches(@"cars: 7[45]\d\d, car ratio: 7[45]", game.Command("Gacha 0 10000"));
        Assert.Contains("first 3000 classic levels", game.Command("CheckLevelStuck"));

        string path = game.Device.PathOf("_Game/LevelData.csv");
        // A directory in the file's place makes the write fail, so the command has to answer with
        // the problem. It is removed again before the export that must succeed.
        Directory.CreateDirectory(path);
        Assert.Contains("Could not write", game.Command("ExportLevel"));
        Directory.Delete(path);
        Assert.StartsWith("Wrote", game.Command("ExportLevel"));

        var rows = File.ReadAllText(path).Split('\n').Select(row => row.Split(',')).ToList();
        Assert.All(rows, row => Assert.Equal(26, row.Length));
        Assert.Equal(20_000, rows.Count(row => row[0].StartsWith("Classic-")));
        int find = rows.FindIndex(row => row[0] == "FindCar-1");
        // The find-car row directly follows a classic row. If that one is Classic-N, the mode must
        // be shown at N + 1.
        Assert.True(GameConfig.IsShowFindCarMode(int.Parse(rows[find - 1][0]["Classic-".Length..]) + 1));
        Assert.Equal(((FindCarLevel)LevelLibrary.FindCar.GetLevel(1, false)!).Cars.Values.Sum(), Sum(rows[find][7..16]));
        Assert.Equal(0, Sum(rows[find + 1][6..16]));

        var boss = rows.Single(row => row[0] == "Boss-0");
        int cars = LevelLibrary.BossTutorial.GetLevel(0, false)!.MovableObjects.Length;
        // With 5 cars the row must hold 5 in column 1 and 50 in column 6, and columns 16 to 24
        // must add up to 5. The upper end of a range is not included.
        Assert.Equal(($"{cars}", $"{10 * cars}", cars), (boss[1], boss[6], Sum(boss[16..25])));

        static int Sum(string[] cells) => cells.Sum(int.Parse);
    });

    [Fact]
    public void A_level_without_a_record_is_reported_as_it_is_played() => DeveloperRun.Play(game =>
    {
        const int Index = 2500;
        game.UseRemoteConfig($$"""{ "{{RemoteDefines.NEW_LEVEL_SYSTEM}}": { "IsUsingRandom": true } }""");
        game.StartAtMenu();
        // Makes sure that nothing is stored for this index; otherwise the comparison below would
        // not reach the case under test.
        Assert.Null(LevelClassicSystem.Ins.GetLevel(Index));

        Profile.CurrentlevelClassic = Index;
        GameController.SetGameMode(EGameMode.Classic, EGameType.Normal);
        var played = GameController.GetAndSetupLevel(Index);
        // Both rows get the same empty label, so a difference can come from the level statistics
        // alone.
        Assert.Equal(LevelStatistics.Row("", played), LevelStatistics.Row("", LevelStatistics.ClassicLevel(Index)));
    });
}
