/*
 * Plays the game's start-up from the splash to the moment it opens, under good and bad conditions:
 * failing steps, late or broken remote settings, slow graphics and damaged saves. A Device holds
 * what lasts between runs, so tests that need an earlier start pass one device to two
 * playthroughs. Timing goes through SecondsUntilOpen, which treats the disappearance of
 * BootLoader.Ins as the opening and is compared with SplashSeconds plus any permitted wait.
 * SavesOn picks the save files that the damage tests rewrite between runs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kerbside.Game.Tests;

public class StartupTests
{
    /// <summary>The three phases of the bar, and the few frames between them.</summary>
    private const float SplashSeconds = 3;

    [Fact]
    public void Only_the_very_first_start_reports_itself_and_the_second_finds_what_the_first_left()
    {
        using var device = new Device { SystemLanguage = "Japanese" };
        Playthrough.Run(device, game =>
        {
            Assert.InRange(SecondsUntilOpen(game), SplashSeconds, SplashSeconds + 1);
            Assert.False(LevelObjectsSpawner.IsMovablesEmpty);
            Assert.Equal("Japanese", Localization.Language);
            // Set without an explicit save, so the second run finds 77 on condition that the first
            // run stores it by its end.
            UserProfileData.Ins.Coin = 77;
        });

        device.SystemLanguage = "Icelandic";
        Playthrough.Run(device, game =>
        {
            SecondsUntilOpen(game);
            // The coins come from the save but the language follows the device anew: Japanese is
            // not kept, and Icelandic ends up as English.
            Assert.Equal((77, "English"), (UserProfileData.Ins.Coin, Localization.Language));
            Assert.Single(game.CustomEvents, sent => sent.Name == "first_open");
        });
    }

    [Fact]
    public void The_splash_hides_a_window_of_any_shape_as_it_changes() => Playthrough.Run(game =>
    {
        // Width over height runs from about 1.78 through 0.46 and 0.33 to 0.75, so the splash has
        // to cover wide, narrow and squarish windows in turn.
        foreach (var (width, height) in (ReadOnlySpan<(float, float)>)[(1920, 1080), (444, 960), (400, 1200), (810, 1080)])
        {
            game.Resize(width, height);
            Assert.True(UIRenderer.CoversScreen, $"The splash hides all of a window of {width} x {height}.");
            game.Seconds(0.5f);
        }

        // Four steps of half a second make 2 seconds, short of the 3 the splash lasts. This
        // confirms that the splash was still up during the checks above.
        Assert.NotNull(BootLoader.Ins);
    });

    /// <summary>
    /// The first word of the step decides where the failure is planted: in the language callback or
    /// in the analytics service. The whole string also goes into the exception message.
    /// </summary>
    [Theory]
    [InlineData("applying the language, under the splash")]
    [InlineData("reporting the first start, as the game loads")]
    public void A_failing_start_up_step_ends_the_run_as_a_crash_instead_of_leaving_the_splash_up(string step) => Sandbox.Run(game =>
    {
        var failure = new InvalidOperationException($"Failed at {step}.");
        if (step.StartsWith("applying", StringComparison.Ordinal))
            UserProfileData.OnChangeLanguage = () => throw failure;
        else
            OutsideServices.SecondAnalytics = new FailingFirstReport(failure);
        KerbsideGame.Start();

        Exception? crash = null;
        // The exception must leave the frame loop itself. If it were caught and merely reported,
        // it would turn up in the list from ExpectExceptions and crash would stay null.
        Assert.Empty(game.ExpectExceptions(() => crash = Record.Exception(() => game.Seconds(SplashSeconds))));
        Assert.Same(failure, crash);
    });

    /// <summary>
    /// The second row lacks its closing brace and cannot be parsed, so the unlock level must stay
    /// at something other than 99. Both rows have to open within the plain 3 to 4 seconds.
    /// </summary>
    [Theory]
    [InlineData("""{ "CityUnlock": 99 }""", true)]
    [InlineData("""{ "CityUnlock": 9""", false)]
    public void Remote_settings_are_in_force_when_the_game_opens_and_bad_ones_cost_no_time(string json, bool isServed)
    {
        using var device = new Device();
        device.SetRemoteConfig(json);
        Playthrough.Run(device, game =>
        {
            Assert.InRange(SecondsUntilOpen(game), SplashSeconds, SplashSeconds + 1);
            Assert.Equal(isServed, GameConfig.GetLevelCityUnlock() == 99);
        });
    }

    [Fact]
    public void Late_settings_hold_the_splash_up_four_seconds_and_still_count_when_they_come()
    {
        using var device = new Device();
        using var server = new LoopbackServer();
        var answer = new TaskCompletionSource<string>();
        device.SetServices(new() { RemoteConfigAddress = server.ServeLate("/config", answer.Task) });

        Playthrough.Run(device, game =>
        {
            // The answer is still held back here, so the game opens after 3 + 4 = 7 seconds
            // without it.
            Assert.InRange(SecondsUntilOpen(game), SplashSeconds + 4, SplashSeconds + 5);
            answer.SetResult("""{ "CityUnlock": 99 }""");
            // The reply comes through a server and not from simulated frames, hence the wait in
            // real time. The value must change although the game is already open.
            game.WaitInRealTime(() => GameConfig.GetLevelCityUnlock() == 99);
        });
    }

    /// <summary>
    /// Graphics ready at 3.5 seconds let the game open between 3.5 and 4. With null they are never
    /// ready, and the game gives up waiting after 3 + 2 = 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(3.5, 3.5, 4)]
    [InlineData(null, SplashSeconds + 2, SplashSeconds + 3)]
    public void Graphics_still_being_readied_hold_the_splash_up_two_seconds_at_most(double? readyAt, double least, double most) =>
        Playthrough.Run(game =>
        {
            GraphicsWarmUp.IsUnderWay = true;
            try
            {
                if (readyAt is { } seconds)
                    Tween.Delay(null, (float)seconds, () => GraphicsWarmUp.IsUnderWay = false).IgnoreTimeScale();
                Assert.InRange(SecondsUntilOpen(game), least, most);
            }
            finally
            {
                // The flag is static, so it is cleared even when the assertion fails; otherwise it
                // would delay the start of later tests.
                GraphicsWarmUp.IsUnderWay = false;
            }
        });

    [Fact]
    public void No_record_is_settled_at_its_default_while_the_splash_still_waits_for_the_settings()
    {
        using var device = new Device();
        using var server = new LoopbackServer();
        device.SetServices(new() { RemoteConfigAddress = server.Stall("/config") });

        Playthrough.Run(device, game =>
        {
            game.BePlayerAt(45);
            // At 5.5 seconds the splash is still waiting, because stalled settings can hold it
            // until about 7. A key settled now would keep its default even if the settings then
            // arrived.
            game.Seconds(SplashSeconds + 2.5f);
            Assert.Empty(FirebaseManager.Ins!.GetFirebaseRemoteConfigManager().SettledKeys);
        });
    }

    [Fact]
    public void The_game_opens_with_its_progress_when_every_saved_file_is_damaged()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            SecondsUntilOpen(game);
            UserProfileData.Ins.Coin = 500;
            UserProfileData.Ins.Save();
            // Changed after the explicit save, so the 500 expected below shows that the game falls
            // back to that earlier state once the files are damaged.
            UserProfileData.Ins.Coin = 510;
        });

        // Cut to half, emptied, or filled with zeros at the same length. The files take these in
        // turn by index, so the fourth file is cut like the first.
        Func<byte[], byte[]>[] damages = [bytes => bytes[..(bytes.Length / 2)], _ => [], bytes => new byte[bytes.Length]];
        foreach (var (i, path) in SavesOn(device).Index())
            File.WriteAllBytes(path, damages[i % damages.Length](File.ReadAllBytes(path)));

        Playthrough.Run(device, game =>
        {
            SecondsUntilOpen(game);
            Assert.Equal(500, UserProfileData.Ins.Coin);
        });
    }

    [Theory]
    [InlineData(JsonValueKind.Array, "null")]
    [InlineData(JsonValueKind.Array, "[]")]
    [InlineData(JsonValueKind.Number, "-7")]
    [InlineData(JsonValueKind.Number, "2000000000")]
    public void A_level_can_be_won_when_every_list_or_every_number_in_the_saves_is_nonsense(JsonValueKind kind, string nonsense)
    {
        using var device = new Device();
        Playthrough.Run(device, game => game.StartAtMenu(42));

        foreach (string path in SavesOn(device))
        {
            var record = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            // The matches are copied with ToList before the loop writes to the same object. Just
            // the top-level members of the chosen kind are replaced; nested values stay as they
            // were.
            foreach (var (name, _) in record.Where(member => member.Value?.GetValueKind() == kind).ToList())
                record[name] = JsonNode.Parse(nonsense);
            File.WriteAllText(path, record.ToJsonString());
        }

        Playthrough.Run(device, game =>
        {
            // Sets the level again, since the nonsense may have replaced the number that held it.
            game.BePlayerAt(42);
            SecondsUntilOpen(game);
            game.ReturnToMenu();
            game.OpenTab(DialogMainMenu.TAB_SKIN);
            game.Seconds(1);
            game.OpenTab(DialogMainMenu.TAB_HOME);
            game.PressPlay();
            game.WinLevel();
            game.PassWinDialog();
        });
    }

    /// <summary>
    /// Save files are recognised by having no extension. Sorting makes the assignment of damages to
    /// files the same on each run.
    /// </summary>
    private static IEnumerable<string> SavesOn(Device device) =>
        Directory.GetFiles(device.DataPath).Where(path => !Path.HasExtension(path)).Order();

    /// <summary>
    /// Returns unscaled time, so a changed time scale does not distort the result. It is measured
    /// from the start of the run, which makes it meaningful as a duration at the first opening.
    /// </summary>
    private static double SecondsUntilOpen(Driver game)
    {
        game.WaitUntil(() => BootLoader.Ins is null);
        return Time.UnscaledElapsed;
    }

    /// <summary>
    /// Throws for the first-start event and lets other events pass, so the failure can be tied to
    /// that one report.
    /// </summary>
    private sealed class FailingFirstReport(Exception failure) : ISecondAnalyticsService
    {
        public void LogCustomEvent(string name, string? values = null)
        {
            if (name == "first_open")
                throw failure;
        }

        public void LogPurchase(string store, string currency, float price, string productId, string category) { }
    }
}
