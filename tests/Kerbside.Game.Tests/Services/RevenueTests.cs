using System.Globalization;

namespace Kerbside.Game.Tests;

public class RevenueTests
{
    private const string FallbackFile = "exchange_rates_local_fallback.json";
    private const string Token = "secret-token";

    /// <summary>A step is l for a level, d for a day, p for a purchase, or b, i or r for an ad; revenue follows the letter.</summary>
    [Theory]
    [InlineData("""{ "tb_ltv": [0.1] }""", "b0.06 b0.06 i0.02", "tb_ltv_0_1=0.12 tb_ltv_0_1=0.02")]
    [InlineData("""{ "tb_every_level": [2, 0] }""", "b1 l l b2 l l", "tb_every_level_2=1 tb_every_level_2=2")]
    [InlineData("""{ "tb_every_ltv": [1] }""", "r0.6 r0.6 r0.6 r0.6", "tb_every_ltv_1=1.2 tb_every_ltv_1=1.2")]
    [InlineData("""{ "tb_watch_inter": [2], "tb_session_start": [1, 2] }""", "i1 r1",
        "tb_session_start_1=0 tb_session_start_1=1 tb_session_start_1=1")]
    [InlineData("""{ "tb_watch_reward": [2] }""", "r1 b1 r1", "tb_watch_reward_2=3")]
    [InlineData("""{ "tb_d1_ltv": [2.5, 4] }""", "b1 d b1 d b1 b5", "tb_d1_ltv_2_5=3 tb_d1_ltv_2_5=5")]
    [InlineData("""{ "tb_ltv": [1], "tb_d1_ltv": [1], "iap_revenue_events": ["", "tb_ltv"] }""", "p2 p3", "tb_ltv_1=2 tb_ltv_1=3")]
    [InlineData("""{ "tb_ltv": [1], "tb_d1_ltv": null }""", "p2", "")]
    [InlineData("""{ "tb_ltv": [1""", "b2", "")]
    public void Milestones_are_sent_as_they_are_reached(string config, string steps, string expected) => Sandbox.Run(game =>
    {
        List<string> sent = [];
        TessaryBiddingManager.OnTrackEvent = Into(sent);
        TessaryBiddingManager.SetupWithRemoteConfig(config);
        foreach (string step in steps.Split(' '))
        {
            float revenue = step.Length > 1 ? float.Parse(step[1..], CultureInfo.InvariantCulture) : 0;
            switch (step[0])
            {
                case 'l': TessaryBiddingManager.OnLevelCompleted(); break;
                case 'd': game.Device.Clock.Advance(TimeSpan.FromDays(1)); break;
                case 'p': TessaryBiddingManager.OnIAPEarned(revenue, "usd"); break;
                default: TessaryBiddingManager.OnAdRevenueEarned((TessaryBiddingAdType)"bir".IndexOf(step[0]), revenue); break;
            }
        }

        Assert.Equal(expected, string.Join(' ', sent));
    });

    [Fact]
    public void Progress_from_before_the_configuration_and_from_earlier_runs_counts()
    {
        using var device = new Device();
        List<string> sent = [];
        Sandbox.Run(device, _ => TessaryBiddingManager.OnLevelCompleted());
        Sandbox.Run(device, _ =>
        {
            TessaryBiddingManager.OnTrackEvent = Into(sent);
            TessaryBiddingManager.OnLevelCompleted();
            TessaryBiddingManager.OnIAPEarned(2, "usd");
            TessaryBiddingManager.SetupWithRemoteConfig(
                """{ "tb_complete_level": [1, 3, 4], "tb_session_start": [1], "tb_ltv": [1], "iap_revenue_events": ["tb_ltv"] }""");
            TessaryBiddingManager.OnLevelCompleted();
        });
        Assert.Equal(["tb_ltv_1=2", "tb_complete_level_1=0", "tb_complete_level_3=0"], sent);
    }

    [Fact]
    public void The_benches_split_a_purchase_by_band_and_inflate_impressions_and_only_print_what_they_send() => Sandbox.Run(game =>
    {
        game.Device.IsDeveloper = true;
        game.StartServices();
        RevenueTestScreen.Open<RiseTest>();
        game.Frames();
        game.Tap("Purchase");
        RiseManager.OnIAPEarned(5.49f, "USD");
        RiseManager.OnIAPEarned(12, "USD");
        RiseManager.OnIAPEarned(12, "XXX");
        Assert.Equal([.. Enumerable.Repeat(0.998, 5), .. Enumerable.Repeat(1.098, 5), 12], ValuesPrinted("Rise", "rise_iap"));

        InflatedEventManager.OnAdRevenueEarned(0.82f);
        RevenueTestScreen.Open<InflatedEventTest>();
        game.Frames();
        for (int i = 0; i < 3; i++)
            game.Tap("Impression");
        Assert.Equal([0.125, 0.125], ValuesPrinted("InflatedEvent", "ltv_20"));
        Assert.Empty(ValuesPrinted("InflatedEvent", "ltv_top10"));
        Assert.DoesNotContain(game.AnalyticsEvents, sent => sent.Name is "rise_iap" or "ltv_20");

        double[] ValuesPrinted(string bench, string name) =>
        [
            .. from line in game.LogLines
               where line.StartsWith($"[{bench} → Firebase] '{name}' | value=", StringComparison.Ordinal)
               select Math.Round(double.Parse(line.Split("value=")[1].Split(' ')[0], CultureInfo.InvariantCulture), 3),
        ];
    });

    [Fact]
    public void The_milestones_bench_tries_on_its_own_copy_and_leaves_the_players_milestones_and_sink_alone() => Sandbox.Run(game =>
    {
        game.Device.IsDeveloper = true;
        game.StartServices();
        List<string> sent = [];
        TessaryBiddingManager.OnTrackEvent = Into(sent);
        TessaryBiddingManager.SetupWithRemoteConfig("""{ "tb_watch_reward": [2], "tb_ltv": [0.15] }""");
        TessaryBiddingManager.OnAdRevenueEarned(TessaryBiddingAdType.RewardedAd, 0.1f);

        RevenueTestScreen.Open<TessaryBiddingTest>();
        game.Frames();
        foreach (string trial in (string[])["Rewarded", "Rewarded", "Rewarded", "Purchase", "Level"])
            game.Tap(trial);
        game.Frames(5);
        Assert.True(Reads("Total Reward Ads: 4"));
        game.Tap("Close");
        game.Frames();

        var record = TessaryBiddingDataManager.Data;
        Assert.Equal((1, 0, 1), (record.TotalRewardAds, record.CurrentLevel, record.SessionCount));
        Assert.Empty(record.QualifiedTrackingKeys);
        Assert.Empty(sent);

        TessaryBiddingManager.OnAdRevenueEarned(TessaryBiddingAdType.Interstitial, 0.01f);
        Assert.Empty(sent);
        TessaryBiddingManager.OnAdRevenueEarned(TessaryBiddingAdType.RewardedAd, 0.1f);
        Assert.Equal(["tb_watch_reward_2=0.21", "tb_ltv_0_15=0.21"], sent);

        RevenueTestScreen.Open<TessaryBiddingTest>();
        game.Frames();
        Assert.True(Reads("Total Reward Ads: 2"));
        game.Tap("Reset");
        Assert.True(Reads("Total Reward Ads: 0"));
        game.Tap("Close");
        Assert.Equal(2, TessaryBiddingDataManager.Data.TotalRewardAds);

        bool Reads(string line) => game.VisibleTexts.Exists(text => text.Split('\n').Contains(line));
    });

    /// <summary>The order is approved while the game is off, and so delivered at the next start, or while it runs.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deferred_order_reaches_the_revenue_reports_once_though_the_store_delivers_it_again_after_a_crash(bool isApprovedInPlay)
    {
        using var device = new Device();
        device.SetRemoteConfig("""{ "TessaryBidding": { "iap_revenue_events": ["tb_ltv"] } }""");
        string orders = device.PathOf(OrderBook.FileName);
        List<string> unconfirmed = [];
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu();
            IAPManager.BuyProduct(ProductKeyType.NoAds);
            game.DeferPurchase();
            unconfirmed.Add(File.ReadAllText(orders));
            if (isApprovedInPlay)
            {
                game.Seconds(LocalStore.ApprovalSeconds);
                AssertToldOnce();
            }

            game.Kill();
        });

        File.WriteAllText(orders, unconfirmed.Single());
        RepeatedOrder.AtEachStart(device, AssertToldOnce);

        // The analytics facade holds what comes before it is ready, as at the start, so the second service is asked. An ad feeds
        // every accumulator of the milestones, and a purchase only those of the families named.
        static void AssertToldOnce()
        {
            var milestones = TessaryBiddingDataManager.Data;
            Assert.Equal(
                (1, 2.99),
                (SentEvent.ReadAll(LocalSecondAnalytics.LogName).Count(sent => sent["product_id"] == "kerbside.no_ads"),
                    Math.Round(milestones.GetLTV("tb_ltv") - milestones.GetLTV("tb_session_start"), 3)));
        }
    }

    [Fact]
    public void Rates_are_fetched_once_a_day_and_fall_back_to_the_saved_and_then_the_built_in_ones()
    {
        using var device = new Device();
        using var server = new LoopbackServer();
        const string Path = "/atv2exchangerateapi";
        server.Serve(Path, """{ "data": { "lastUpdated": "today", "rates": { "USD": 2, "JPY": 100 } } }""");
        device.SetServices(new() { ExchangeRateAddress = server.AddressOf(""), SignInToken = Token, CloudProjectId = "kerbside" });

        Sandbox.Run(device, game =>
        {
            Assert.Equal([1, 10, -1, 0.99f], Convert(game, (50, "jpy"), (5, "eur"), (5, "XXX"), (0.99f, "USD")));
            Assert.Equal([1], Convert(game, (50, "JPY")));
            Assert.Equal($"Bearer {Token}", Assert.Single(server.Requests).Authorization);

            game.Device.Clock.Advance(TimeSpan.FromDays(1));
            (string Body, int Status)[] badAnswers =
            [
                ("<html>", 200), ("{}", 200), ("null", 200), ("""{ "data": { "rates": {} } }""", 200),
                ("""{ "data": { "rates": { "USD": 1e99 } } }""", 200), ("""{ "data": { "rates": { "USD": 3 } } }""", 500),
            ];
            foreach (var (body, status) in badAnswers)
            {
                server.Serve(Path, body, status);
                Assert.Equal([10], Convert(game, (5, "EUR")));
            }

            Assert.Equal(1 + badAnswers.Length, server.Requests.Count);

            File.WriteAllText(device.PathOf(FallbackFile), "{ \"rates\":");
            server.Stall(Path);
            var stalled = QorCurrencyExchange.ConvertToUSDAsync(10, "EUR");
            game.Seconds(31);
            game.WaitInRealTime(() => stalled.IsCompleted);
            Assert.Equal(11, stalled.Result, 0.001f);
            Assert.False(File.Exists(device.PathOf(FallbackFile)));
        });
    }

    private static float[] Convert(Driver game, params (float Amount, string Code)[] prices)
    {
        var all = Task.WhenAll(prices.Select(price => QorCurrencyExchange.ConvertToUSDAsync(price.Amount, price.Code)));
        game.WaitInRealTime(() => all.IsCompleted);
        return all.Result;
    }

    private static Action<string, Dictionary<string, object>> Into(List<string> sent) =>
        (name, values) => sent.Add(FormattableString.Invariant($"{name}={values["value"]:0.###}"));
}
