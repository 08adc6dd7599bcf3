using static Kerbside.Game.FirebaseAnalyticsController;

namespace Kerbside.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Early_events_go_out_once_and_in_order_ahead_of_the_first_after_the_service_is_ready() => Sandbox.Run(game =>
    {
        LogEvent("one");
        FirebaseAnalytics.Track("two", new() { ["whole"] = 3, ["part"] = 0.5f, ["flag"] = true, ["mode"] = EGameMode.Boss });
        LogCrashEvent("too early");
        game.UseRemoteConfig("{}");
        Assert.Empty(game.AnalyticsEvents);

        LogEvent("three");
        LogEvent("four");
        LogCrashEvent("in time");

        Assert.Equal(["one", "two", "three", "four"], game.AnalyticsEvents.Select(sent => sent.Name));
        Assert.Equal("""{"whole":3,"part":0.5,"flag":"True","mode":"Boss"}""", game.AnalyticsEvents[1].Values.ToJsonString());
        Assert.Equal(["in time"], SentEvent.ReadAll(LocalCrashLog.LogName).Select(line => line["text"]));
    });

    [Fact]
    public void Coins_milestones_and_impressions_reach_each_service_in_its_own_form() => Sandbox.Run(game =>
    {
        game.Device.SetSave(new UserProfileData { CurrentlevelClassic = 6 });
        var service = new FakeMediation();
        OutsideServices.Mediation = service;
        game.StartServices();

        LogEventCoinSink(40, "building_build");
        Assert.Equal("coin_sinks value=40 placement=building_build level=6 mode=Classic", $"{game.AnalyticsEvents[^1]}");
        Assert.Equal("value=40;level=6;placement=building_build;mode=Classic", game.CustomEvents[^1]["values"]);

        foreach (int level in (int[])[4, 4999, 5000])
            LogEventCompleteLevel(level);
        Assert.Equal(
            ["af_level_achieved af_level=5", "af_level_achieved af_level=5000", "complete_level_5000"],
            game.AttributionEvents.Select(sent => $"{sent}"));
        Assert.Equal("complete_level_5000", Assert.Single(game.AnalyticsEvents, sent => sent.Name.StartsWith("complete")).Name);

        AdsManager.ShowRewardBasedVideo(_ => { }, "rv_skip", showErrorMessage: true, "Boss");
        service.Record(new(AdImpression.BannerUnit, 0.25));
        service.Record(new(AdImpression.RewardedUnit, 0.5) { AdNetwork = "net", Precision = "bid" });
        game.Frames();
        Assert.Equal([null, "rv_skip"], game.AnalyticsEvents[^2..].Select(sent => sent["param_placement"]));
        Assert.Equal(
            "mediation_type=ironSource;ad_unit=rewarded_video;ad_network=net;country=;instance_name=;instance_id=;placement=;precision=bid;"
            + "ab=;encrypted_cpm=;segment_name=;lifetime_revenue=0;conversion_value=0;valuemicros=500000;param_placement=rv_skip;"
            + "level_mode=Boss;value=0.5;currency=USD;",
            Assert.Single(game.CustomEvents, sent => sent.Name == "tb_ad_revenue")["values"]);
        Assert.Equal(0.75, RevenueTracker.GetRevenueInLevel());
    });

    [Fact]
    public void Ad_revenue_adds_up_over_failures_and_restarts_until_a_win_reports_it()
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            device.SetSave(new UserProfileData { CurrentlevelClassic = 8, CurrentLevelNormal = 6, Coin = 70 });
            game.UseRemoteConfig("{}");
            RevenueTracker.OnAdRevenuePaid(0.25, "test");
            CarMoveInLevel = 9;
            LogEventLevelStart();
            CarMoveInLevel += 2;
            LogEventLevelEnd(success: false, "hit_human");
            Assert.Equal(
                "level_end level=7 level_mode=Normal success=False param_coin=70 level_move=2 reason=hit_human",
                $"{game.AnalyticsEvents[^1]}");
            game.Kill();
        });
        Sandbox.Run(device, game =>
        {
            game.UseRemoteConfig("{}");
            RevenueTracker.OnAdRevenuePaid(0.5, "test");
            LogEventLevelEnd(success: true);
            LogEventLevelEnd(success: true);
            Assert.Equal(["0.75", "0"], game.AnalyticsEvents[^2..].Select(sent => sent["ad_revenue"]));
        });
    }

    [Fact]
    public void A_local_log_keeps_its_newest_lines_within_the_cap_and_survives_what_stands_in_its_way() => Sandbox.Run(game =>
    {
        var log = new JsonLinesFile("capped");
        File.WriteAllText(JsonLinesFile.Folder, "in the way");
        log.Append("kept", []);
        Assert.Equal("in the way", File.ReadAllText(JsonLinesFile.Folder + SafeFile.UnreadableSuffix + "-1"));
        Assert.Equal(["kept"], SentEvent.ReadAll("capped").Select(sent => sent.Name));

        File.Delete(log.FilePath);
        Directory.CreateDirectory(log.FilePath);
        log.Append("lost", []);
        log.Append("lost", []);
        Assert.Single(game.LogLines, line => line.Contains("Could not write"));
        Directory.Delete(log.FilePath);

        for (int i = 0; i < 40; i++)
            log.Append($"{i}", [new("padding", new string('x', JsonLinesFile.MaxBytes / 10))]);

        Assert.InRange(Directory.GetFiles(JsonLinesFile.Folder).Sum(path => new FileInfo(path).Length), 1, 2 * JsonLinesFile.MaxBytes);
        Assert.Equal(Enumerable.Range(31, 9).Select(i => $"{i}"), SentEvent.ReadAll("capped")[^9..].Select(sent => sent.Name));
    });
}
