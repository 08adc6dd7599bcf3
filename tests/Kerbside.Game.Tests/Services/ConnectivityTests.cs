namespace Kerbside.Game.Tests;

public class ConnectivityTests
{
    [Fact]
    public void Coming_back_offline_drops_the_banner_and_greys_video_buttons_until_coming_back_online() => Sandbox.Run(game =>
    {
        var network = new FakeConnectivity();
        OutsideServices.Connectivity = network;
        game.StartServices();
        var button = Kit.VideoButton(Canvas.Create("Game", SortingOrders.Hud), "Hint");
        button.SceneObject.Add(new ButtonInternetStatus());
        Assert.False(game.SeesBanner);
        AdsManager.ShowBanner();
        Assert.True(game.SeesBanner);

        AdsManager.IsInterruptToShowAds = true;
        game.StayAway(TimeSpan.FromMinutes(1));
        Assert.Equal(0, network.Probes);

        network.Outcome = HttpOutcome.ConnectionError;
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Seconds(3);
        Assert.Equal((2, false, 0), (network.Probes, game.SeesBanner, button.Backing!.Grey));
        game.Seconds(10);
        Assert.Equal((3, 1), (network.Probes, button.Backing.Grey));

        network.Outcome = HttpOutcome.Success;
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Seconds(0.5f);
        Assert.Equal((4, true, 0), (network.Probes, game.SeesBanner, button.Backing.Grey));
    });

    [Fact]
    public void With_a_probe_address_the_check_is_a_real_request_and_only_changes_are_announced() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        game.Device.SetServices(new() { ProbeAddress = server.AddressOf("/") });
        var watcher = InternetConnectionWatcher.Instance;
        List<string> changes = [];
        watcher.onNoConnection += () => changes.Add("lost");
        watcher.onHaveConnection += () => changes.Add("back");

        foreach (int status in (int[])[200, 503, 404, 200])
        {
            server.Serve("/", "", status);
            (bool, HttpOutcome?)? answer = null;
            watcher.CheckInternet((hasInternet, outcome) => answer = (hasInternet, outcome));
            game.WaitInRealTime(() => answer is not null);
            Assert.Equal((status == 200, status == 200 ? HttpOutcome.Success : HttpOutcome.ProtocolError), answer);
        }

        Assert.Equal(["lost", "back"], changes);
    });

    [Fact]
    public void With_no_lookup_service_the_address_last_told_still_goes_with_events() => Sandbox.Run(_ =>
    {
        Preferences.SetString("current_ip", "203.0.113.7");
        IPDetector.Instance.RequestIP(new SceneObject("Host").Add<Graphic>());

        Dictionary<string, object> values = [];
        FirebaseAnalytics.Track("probe", values);
        Assert.Equal("203.0.113.7", values.GetValueOrDefault("ip"));
    });

    [Fact]
    public void The_public_address_is_checked_remembered_and_added_to_events() => Sandbox.Run(game =>
    {
        const string Key = "secret123456789";
        using var server = new LoopbackServer();
        game.Device.SetServices(new() { IpLookupAddress = server.AddressOf("/"), IpLookupKey = Key });
        var host = new SceneObject("Host").Add<Graphic>();
        (string Body, int Status, string Address)[] cases =
        [
            ($"No such key: {Key}", 403, ""),
            ("""{ "query": "198.51.100.1" }""", 200, "198.51.100.1"),
            ("""{ "query": "203.0.113.7", "city": "Leeds" }""", 200, "203.0.113.7"),
            ("{}", 200, "203.0.113.7"),
            ("""{ "query": "7" }""", 200, "203.0.113.7"),
            ("""{ "query": [] }""", 200, "203.0.113.7"),
        ];
        foreach (var (body, status, address) in cases)
        {
            server.Serve("/json", body, status);
            int logged = game.LogLines.Count;
            IPDetector.Instance.RequestIP(host);
            game.WaitInRealTime(() => game.LogLines.Count > logged);

            Dictionary<string, object> values = [];
            FirebaseAnalytics.Track("probe", values);
            Assert.Equal((address, address), (values.GetValueOrDefault("ip", ""), Preferences.GetString("current_ip")));
        }

        Assert.Equal($"/json?key={Key}", server.Requests.First().Target);
    });
}
