/*
 * Checks how remote settings replace the built-in defaults, and when they must not. Settings come
 * from a loopback server or from a file on the device. A fetch reports success or failure through
 * static events, which a shared helper records in order. The remaining tests cover push messages,
 * which wait for the same services to start, and the table that holds the defaults.
 */
namespace Kerbside.Game.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Late_settings_take_over_from_the_defaults_when_they_arrive() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        // Holds the server's answer back until the test sets it, so that the game can be observed
        // in between.
        var answer = new TaskCompletionSource<string>();
        game.Device.SetServices(new() { RemoteConfigAddress = server.ServeLate("/config", answer.Task) });
        var events = Start(game);

        // The request has to be on its way first, otherwise the ten quiet seconds would say
        // nothing about a slow answer.
        game.WaitInRealTime(() => !server.Requests.IsEmpty);
        game.Seconds(10);
        Assert.Empty(events);
        Assert.True(RemoteConfig.GetBool(RemoteDefines.SHOW_HINT));
        // Read before the answer arrives, to show below that this object is kept for the run even
        // though the answer carries a range of 1 to 2.
        var readEarly = GameConfig.GetCoinRewardRange();

        // The DailyTask number is 2^32 + 3: it does not fit an int and must give the default, not
        // 3, its low 32 bits. HoleBooster is an object written as text and still has to be parsed.
        answer.SetResult("""
            { "ShowHint": false, "DailyTask": "4294967299", "CoinReward": { "From": 1, "To": 2 }, "HoleBooster": "{\"BoosterCost\": 0}" }
            """);
        game.WaitInRealTime(() => events.Count > 0);
        Assert.False(RemoteConfig.GetBool(RemoteDefines.SHOW_HINT));
        // A key missing from the answer keeps its default.
        Assert.True(RemoteConfig.GetBool(RemoteDefines.SHOW_SKIP));
        Assert.Equal(RemoteConfig.GetIntDefault(RemoteDefines.DAILY_TASK), RemoteConfig.GetInt(RemoteDefines.DAILY_TASK));
        Assert.Equal(0, GameConfig.GetBoosterConfig().BoosterCost);
        Assert.Same(readEarly, GameConfig.GetCoinRewardRange());

        // After a success a further fetch raises no event, whereas after a failure it does, as the
        // malformed file test shows.
        RemoteConfig.FetchData();
        game.Seconds(1);
        Assert.Equal(["success"], events);

        // Forcing the defaults hides the fetched false at once, without another fetch.
        FirebaseManager.Ins!.GetFirebaseRemoteConfigManager().IsForceUsingRemoteDefault = true;
        Assert.True(RemoteConfig.GetBool(RemoteDefines.SHOW_HINT));
    });

    /// <summary>Kept to their low 32 bits, these would space interstitials 0 s, 1,215,752,191 s and 2,147,483,647 s apart.</summary>
    [Theory]
    [InlineData("4294967296", "NaN")]
    [InlineData("99999999999", "1e400")]
    [InlineData("-2147483649", "-Infinity")]
    public void A_number_beyond_the_range_of_its_form_is_served_as_the_default(string whole, string real) => Sandbox.Run(game =>
    {
        // The real number is quoted because JSON has no literal for NaN or infinity. 1e400 is too
        // large for a double and parses as infinity.
        game.UseRemoteConfig($$"""{ "TimeWaitToShowInterstitial": {{whole}}, "HumanTimeMovePerBlock": "{{real}}" }""");

        Assert.Equal(RemoteConfig.GetIntDefault(RemoteDefines.TIME_WAIT_TO_SHOW_INTERSTITIAL), AdsManager.InterstitialShowingDelay);
        Assert.Equal(
            RemoteConfig.GetDoubleDefault(RemoteDefines.HUMAN_TIME_MOVE_PER_BLOCK),
            RemoteConfig.GetDouble(RemoteDefines.HUMAN_TIME_MOVE_PER_BLOCK));
        Assert.Contains(game.LogLines, line => line.StartsWith("[Config] Using the default of TimeWaitToShowInterstitial: "));
    });

    [Fact]
    public void A_malformed_file_fails_the_fetch_and_an_absent_one_brings_nothing() => Sandbox.Run(game =>
    {
        // The text breaks off after a complete ShowHint, yet that value must not be applied
        // either.
        game.Device.SetRemoteConfig("""{ "ShowHint": false, "CoinReward": """);
        var events = Start(game);
        game.Seconds(2);
        Assert.Equal(["fail"], events);
        Assert.True(RemoteConfig.GetBool(RemoteDefines.SHOW_HINT));

        // A missing file counts as a success with no values, so the coin range is the default 100
        // to 150.
        File.Delete(game.Device.PathOf(LocalRemoteConfig.FileName));
        RemoteConfig.FetchData();
        game.Seconds(1);
        Assert.Equal(["fail", "success"], events);
        Assert.Equal(new(100, 150), GameConfig.GetCoinRewardRange());
    });

    [Fact]
    public void Push_messages_are_heard_only_once_the_services_have_started() => Sandbox.Run(game =>
    {
        var push = new LocalPush();
        // Set before Init, so that the messages attach to this push service.
        OutsideServices.Push = push;
        new FirebaseMessages().Init();
        push.Register("too early");
        Assert.Null(OutsideServices.Attribution.UninstallToken);

        // Empty settings are enough to start the services, and only tokens registered after that
        // are passed on.
        game.UseRemoteConfig("{}");
        push.Register("token");
        push.Deliver("operator");
        Assert.Equal("token", OutsideServices.Attribution.UninstallToken);
        Assert.Single(game.LogLines, "[Firebase]: Received a new message from: operator");
    });

    [Fact]
    public void A_table_answers_from_the_first_entry_of_a_key_and_hands_over_the_last()
    {
        var table = new DataTable
        {
            entries =
            [
                new() { key = "twice", type = TableEntry.ValueType.Int, value = "not a number" },
                new() { key = "twice", type = TableEntry.ValueType.Int, value = "2" },
                new() { key = "no asset", type = TableEntry.ValueType.Data },
                new() { key = "no file", type = TableEntry.ValueType.Path, value = "Nowhere.json" },
            ],
        };

        // The first "twice" entry is found but does not parse, giving 0, while a missing key gives
        // -1.
        Assert.Equal((0, -1), (table.GetInt("twice"), table.GetInt("absent")));
        // Here the later "twice" overwrites the earlier one, an entry without an asset becomes
        // empty text, and one whose file does not exist is left out.
        Assert.Equal(new() { ["twice"] = 2, ["no asset"] = "" }, table.GetAllValue());
    }

    [Fact]
    public void Every_key_that_is_read_has_a_default()
    {
        // Keys that are declared but have no default. A key that gains a default must leave this
        // list, and a new key needs a default or a place here.
        string[] unread =
        [
            "BossLevel_Test", "NormalLevel_Test", "BossLevelManual", "StartMusic",
            "SKANAdValueRanges", "HardChallengeShift", "TestGachaRatio",
        ];
        var keys = typeof(RemoteDefines).GetFields().Select(field => (string)field.GetValue(null)!);

        // Sorted lists are compared, so a missing, surplus or repeated default fails. The bidding
        // key is declared outside RemoteDefines and is added by hand.
        Assert.Equal(
            keys.Except(unread).Append(TrackingManager.REMOTE_KEY_TESSARY_BIDDING).Order(),
            RemoteDefaultData.BuiltIn.entries.Select(entry => entry.key).Order());
        Assert.All(RemoteDefaultData.BuiltIn.entries, entry => Assert.NotEmpty(entry.GetStringValue()));
    }

    /// <summary>
    /// Subscribes before starting the services, so that the first event cannot be missed.
    /// </summary>
    private static List<string> Start(Driver game)
    {
        List<string> events = [];
        FirebaseRemoteConfigManager.OnRemoteFetchSuccess += () => events.Add("success");
        FirebaseRemoteConfigManager.OnRemoteFetchFail += () => events.Add("fail");
        game.StartRemoteConfig();
        return events;
    }
}
