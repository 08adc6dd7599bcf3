/*
 * Covers the developer console itself: its absence without the developer flag, its answers to bad
 * lines, its line editing, and the screens and generator tools it opens. Command and Do run a line
 * directly, whereas Type sends keys and so also exercises completion, recall and the open or
 * closed state. Several tests compare the state before and after, because a refused command or a
 * finished tool must leave the profile or the stored levels as they were.
 */
namespace Kerbside.Game.Tests;

public class DeveloperConsoleTests
{
    [Fact]
    public void Without_the_flag_there_is_no_console_and_no_cheat_panel() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        game.Type(Key.BackQuote);

        Assert.Null(DeveloperConsole.Existing);
        Assert.Empty(GameUIController.Ins.SceneObject.GetComponentsInChildren<TextInput>(includeInactive: true));
        Assert.Null(game.FindButton("Cheats"));
    });

    [Fact]
    public void A_bad_line_is_explained_and_changes_nothing() => DeveloperRun.Play(game =>
    {
        // Executed before the driver has waited for anything, so the game is still starting and
        // the console has to refuse instead of touching the profile.
        DeveloperConsole.Instance.Execute("Coin 5");
        Assert.Equal("Coin: The game is still starting.", DeveloperConsole.Instance.Lines.Last());

        game.StartAtMenu();
        // This snapshot is compared after all the refusals, the one under an open dialog included.
        // The cases cover unknown names, missing, malformed, surplus and out-of-range arguments,
        // and "Move 3" fails because no level is running at the menu.
        string before = UserProfileData.Ins.ToJson();
        (string Line, string Answer)[] cases =
        [
            ("Fly 3", "Unknown command \"Fly\""),
            ("Coin", "Argument 1 is missing"),
            ("Coin 1.5", "\"1.5\" is not a whole number"),
            ("Coin 1 2", "Too many arguments"),
            ("ClassicMode 0", "0 is not between 1 and"),
            ("Environment 99", "99 is not between 0 and"),
            ("Time NaN", "NaN is not between 0 and"),
            ("Gacha 1 0", "0 is not between 1 and"),
            ("Move 3", "Start a level first"),
            ("Open Sesame", "Name one of GeneratorTest"),
            ("Help zz", "No command starts with"),
        ];
        foreach (var (line, answer) in cases)
            Assert.Contains(answer, game.Command(line));

        DialogMainMenu.OpenGacha();
        Assert.Equal("BossMode: Close the GachaDialog first.", game.Command("BossMode 3"));
        Assert.Equal(before, UserProfileData.Ins.ToJson());
        // The time scale is checked separately because it is not part of the profile; NaN in
        // particular must not have reached it.
        Assert.Equal(1, Time.TimeScale);
    });

    [Fact]
    public void Lines_are_completed_recalled_and_cleared() => DeveloperRun.Play(game =>
    {
        game.StartAtMenu();
        var (console, coins) = (DeveloperConsole.Instance, UserProfileData.Ins.Coin);
        // Help prints one line for each command, so the line count must match the command list.
        Assert.Equal(console.Commands.Count, game.Command("help").Split('\n').Length);

        game.Type(Key.BackQuote);
        // Tab completes "coi" to the Coin command with room for its argument, so adding 7 grants 7
        // coins.
        game.Type("coi");
        game.Type(Key.Tab);
        game.Type("7");
        game.Type(Key.Enter);
        game.Type("Coin 100");
        // The first Enter grants 100. Three Ups pass "Coin 100" and "Coin 7" to the line before,
        // Down returns to "Coin 7", and Enter grants 7 more: 7 + 100 + 7 = 114. The last key
        // closes the console.
        foreach (var key in (Key[])[Key.Enter, Key.Up, Key.Up, Key.Up, Key.Down, Key.Enter, Key.BackQuote])
            game.Type(key);
        Assert.Equal(coins + 114, UserProfileData.Ins.Coin);

        game.Type("Coin 1");
        game.Type(Key.Enter);
        // With the console closed, typed keys must not reach it, so the total stays the same.
        Assert.Equal(coins + 114, UserProfileData.Ins.Coin);

        game.Command("Clear");
        Assert.Empty(console.Lines);
    });

    [Fact]
    public void Each_hidden_screen_opens_and_leads_back_to_a_playable_level() => DeveloperRun.Play(game =>
    {
        game.StartInLevel();
        (string Screen, string Shows, string Leave)[] screens =
        [
            ("GeneratorTest", "Auto Test", "Close"),
            ("LevelGenerator", "Count moves", "Close"),
            ("Milestones", "Rewarded", "Close"),
            ("Rise", "Purchase", "Close"),
            ("InflatedEvents", "Impression", "Close"),
            ("Chests", "Chest", "Close"),
            ("SettingsPanel", "Vibration", "Close"),
            ("FreeTheBus", "TXT_BUS_TITLE", "PlayOffer"),
            ("CityUnlocked", "TXT_CITY_UNLOCKED", "TXT_NO_THANKS"),
        ];
        // The table has to name the screens in the same order as DeveloperScreens.Names, so a
        // screen added there fails here until it has a row.
        Assert.Equal(DeveloperScreens.Names, screens.Select(entry => entry.Screen));
        foreach (var (screen, shows, leave) in screens)
        {
            game.Do($"Open {screen}");
            game.WaitUntil(IsShown, what: screen);
            game.Tap(leave);
            game.WaitUntil(() => !IsShown(), what: $"{screen} to close");
            game.WaitForHud();

            // A screen is recognised by a visible text or by a button of that name, and the same
            // test tells when it has gone.
            bool IsShown() => game.Sees(shows) || game.FindButton(shows) is not null;
        }

        // The loop declined this screen's offer; here it is accepted, which leads to the menu,
        // possibly past an advertisement. The level's cars must be gone before play is pressed
        // again.
        game.Do("Open CityUnlocked");
        game.Tap("TXT_CITY_GO");
        game.WaitPastInterstitial(() => CheatGuard.IsAtMenu);
        game.WaitUntil(() => !LevelObjectsSpawner.movables.Exists(car => car.SceneObject.ActiveSelf), what: "the level's cars to go");
        game.PressPlay();
    });

    [Fact]
    public void The_generator_tools_generate_and_leave_the_stored_levels_alone() => DeveloperRun.Play(game =>
    {
        game.StartAtMenu();
        game.Do("Open GeneratorTest");
        // With genOne off and the start at 7, the automatic test must log level 7 and no other
        // result.
        var bench = PTestGameLogic.Instance;
        (bench.genOne, bench.startLevelInAutoTest) = (false, 7);
        game.Tap("Auto Test");
        game.Seconds(1);
        Assert.NotEmpty(bench.gameLogic!.GetCars());
        Assert.Equal(["Level 7 Result is True Cta Count 0"], game.LogLines.Where(line => line.Contains("Result is")));

        var window = Canvas.Create("Generator", 0).SceneObject.Add<LevelGeneratorWindow>();
        // Copies the list before generating, so the comparison at the end would notice a level
        // added, removed or swapped.
        Level[] stored = [.. LevelLibrary.Boss.GetLevels()];
        window.StartRoutine(window.Generate(EGameMode.Boss, 0, 2));
        // No frame has passed since the routine was started, so the flag must go up in its first
        // stretch.
        Assert.True(LevelGeneratorWindow.IsGenerateMap);
        game.WaitUntil(() => !LevelGeneratorWindow.IsGenerateMap);
        Assert.Equal("2", window.gameLogic!.ToLevel().Name);
        Assert.Equal(stored, LevelLibrary.Boss.GetLevels());
    });
}
