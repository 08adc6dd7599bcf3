/*
 * Checks when an interstitial may be shown, how requests are answered and how loading is retried.
 * Some tests run the sandbox's own ad screens and move the clock between requests, using IsShown
 * to ask and clear the ad away. Others install FakeMediation before StartServices, report events
 * by hand and read the calls it recorded. An answer comes through the callback, often some frames
 * after the request, so frames must run before answers are counted.
 */
namespace Kerbside.Game.Tests;

public class InterstitialTests
{
    private const string AfterLevel = "iv_nextlevel_classic";

    [Fact]
    public void Interstitials_keep_the_first_delay_and_the_spacing_after_any_full_screen_ad() => Sandbox.Run(game =>
    {
        game.Device.SetRemoteConfig("""{ "TimeWaitToShowInterstitial": 30, "InterEndLevelOnly": true }""");
        game.StartServices(Mediated(firstDelay: 60));

        // Its spacing ends before the first delay does, and must not cut that short.
        WatchVideo(game);
        // This is past the 30 seconds of spacing that the video started, yet the 60 of the first
        // delay are not over, so the request is still refused.
        game.Seconds(40);
        Assert.False(IsShown(game, AfterLevel));
        game.Seconds(10);
        // This placement is refused because of InterEndLevelOnly and not because of the time, as
        // the next line gets its ad at the same moment.
        Assert.False(IsShown(game, "iv_replayfail"));
        Assert.True(IsShown(game, "iv_nextlevel_boss"));

        // A refusal does not start the spacing again: after the one at 29 seconds, two more are
        // enough.
        game.Seconds(29);
        Assert.False(IsShown(game, AfterLevel));
        game.Seconds(2);
        Assert.True(IsShown(game, AfterLevel));

        game.Seconds(31);
        // The spacing was already over here, so it is the video that starts it anew and causes the
        // refusal. Time spent away from the game counts towards it.
        WatchVideo(game);
        Assert.False(IsShown(game, AfterLevel));
        game.StayAway(TimeSpan.FromSeconds(31));
        Assert.True(IsShown(game, AfterLevel));
    });

    [Fact]
    public void In_play_an_interstitial_follows_only_the_levels_of_the_rule_and_only_once_the_spacing_is_over()
    {
        // The device is made first so that the rule is in its config before the game starts.
        using var device = new Device();
        device.SetRemoteConfig("""{ "LevelShiftShowAds": { "LevelShifts": [{ "From": 2, "Shift": 1 }] } }""");
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(1);
            game.StayAway(TimeSpan.FromHours(1));
            // The hour away rules out the spacing, so level 1 brings no ad only because the rule
            // begins at 2. The third win is refused for the spacing alone, and waiting that out
            // brings the ad back.
            Assert.False(WinBringsInterstitial(game));
            Assert.True(WinBringsInterstitial(game));
            Assert.False(WinBringsInterstitial(game));
            game.StayAway(TimeSpan.FromSeconds(AdsManager.InterstitialShowingDelay));
            Assert.True(WinBringsInterstitial(game));
        });

        static bool WinBringsInterstitial(Driver game)
        {
            // Compares the count of dismissed ads before and after the win, since PassWinDialog
            // has already cleared the ad away when it returns.
            int before = game.InterstitialsDismissed;
            game.WaitForHud();
            game.WinLevel();
            game.PassWinDialog();
            return game.InterstitialsDismissed > before;
        }
    }

    [Fact]
    public void Requests_in_one_frame_each_get_their_own_answer_even_when_one_throws() => Sandbox.Run(game =>
    {
        var service = new FakeMediation { IsInterstitialReady = true };
        OutsideServices.Mediation = service;
        game.StartServices(Mediated(firstDelay: 0));
        List<string> answers = [];

        AdsManager.ShowInterstitial(shown => answers.Add($"first {shown}"), AfterLevel, "Normal");
        AdsManager.ShowInterstitial(_ => throw new InvalidOperationException(), AfterLevel, "Normal");
        AdsManager.ShowInterstitial(shown => answers.Add($"third {shown}"), "iv_nextlevel_boss", "Boss");
        // None of the three is answered inside its own call. The two that lose get their refusal
        // in the next frames, while the first waits for its ad to close.
        Assert.Empty(answers);
        Assert.Single(game.ExpectExceptions(() => game.Frames(3)));
        // Closing is reported twice, but the first request must be answered once.
        service.Report(AdFormat.Interstitial, AdEventKind.Closed, AdEventKind.Closed);
        game.Frames(3);

        Assert.Equal(["third False", "first True"], answers);
        Assert.Single(service.Calls, "ShowInterstitial");
        // The refused boss request must not replace the placement of the ad that was shown.
        Assert.Equal(AfterLevel, AdsManager.LastLocationShowAds);
    });

    [Fact]
    public void A_request_from_a_placement_kept_to_the_end_of_levels_is_refused_in_the_call() => Sandbox.Run(game =>
    {
        var service = new FakeMediation { IsInterstitialReady = true };
        OutsideServices.Mediation = service;
        game.Device.SetRemoteConfig("""{ "InterEndLevelOnly": true }""");
        game.StartServices(Mediated(firstDelay: 0));
        List<bool> answers = [];

        AdsManager.ShowInterstitial(answers.Add, "iv_replayfail", "Normal");
        // No frame has run yet, so the refusal came within the call itself.
        Assert.Equal([false], answers);
        Assert.DoesNotContain("ShowInterstitial", service.Calls);
        Assert.NotEqual("iv_replayfail", AdsManager.LastLocationShowAds);
    });

    [Fact]
    public void Failed_loads_are_retried_three_times_and_again_after_a_level() => Sandbox.Run(game =>
    {
        var service = new FakeMediation();
        OutsideServices.Mediation = service;
        game.StartServices();

        // Waits double for an interstitial and stay at 4 seconds for a banner. Both stop after
        // three retries, and RequestAdsInGame gives the interstitial a new set.
        Assert.Equal([4, 8, 16], RetryWaits(AdFormat.Interstitial));
        Assert.Equal([4, 4, 4], RetryWaits(AdFormat.Banner));
        AdsManager.RequestAdsInGame();
        Assert.Equal([4, 8, 16], RetryWaits(AdFormat.Interstitial));

        // Reports a failed load, then measures the time until the next load call. When 40 seconds
        // bring no call, the sequence ends, so its length is the number of retries. Five rounds
        // are allowed so that a fourth retry would show up.
        IEnumerable<int> RetryWaits(AdFormat format)
        {
            for (int failures = 0; failures < 5; failures++)
            {
                service.Calls.Clear();
                service.Report(format, AdEventKind.LoadFailed);
                double failedAt = Time.Elapsed;
                game.WaitUntil(() => service.Calls.Contains($"Load{format}") || Time.Elapsed > failedAt + 40, seconds: 41);
                if (service.Calls.Count == 0)
                    yield break;
                yield return (int)Math.Round(Time.Elapsed - failedAt);
            }
        }
    });

    [Theory]
    [InlineData("offer", "SetNetworkData LoadInterstitial SetNetworkData LoadBanner")]
    [InlineData(null, "LoadInterstitial LoadBanner")]
    public void The_first_load_waits_for_consent_and_goes_ahead_with_a_bid_or_without(string? bid, string calls) => Sandbox.Run(game =>
    {
        var service = new FakeMediation();
        (OutsideServices.Mediation, OutsideServices.Bidding) = (service, new Bidder(bid));
        game.Device.SetRemoteConfig("""{ "UseAps": true }""");
        game.StartServices(Mediated(firstDelay: 0, needsConsent: true));
        game.Seconds(5);
        // Nothing reaches the service before the player has answered. Refusing consent still lets
        // the loads go ahead, after SetConsent. A bid is handed over before its own load, and
        // without one the load comes alone.
        Assert.Empty(service.Calls);

        AdsManager.SetGDPR(false);
        game.Seconds(5);
        Assert.Equal($"SetConsent False {calls}", string.Join(' ', service.Calls));
    });

    /// <summary>
    /// The spacing of 500 seconds gives way to TimeWaitToShowInterstitial where a test sets that in
    /// the config.
    /// </summary>
    private static AdsData Mediated(float firstDelay, bool needsConsent = false) => new()
    {
        BannerType = AdvertisingModules.IronSource,
        InterstitialType = AdvertisingModules.IronSource,
        RewardedVideoType = AdvertisingModules.IronSource,
        InsterstitialFirstDelay = firstDelay,
        InterstitialShowingDelay = 500,
        IsGDPREnabled = needsConsent,
    };

    private static void WatchVideo(Driver game)
    {
        AdsManager.ShowRewardBasedVideo(_ => { }, "rv_hint", showErrorMessage: true, "Normal");
        game.WatchVideo();
    }

    /// <summary>
    /// Closes the ad if one opened, because the answer to a granted request comes only after that.
    /// Single also fails the test if a request gets no answer or two.
    /// </summary>
    private static bool IsShown(Driver game, string placement)
    {
        List<bool> answers = [];
        AdsManager.ShowInterstitial(answers.Add, placement, "Normal");
        if (game.OpenAd is not null)
            game.DismissInterstitial();
        game.Frames();
        return Assert.Single(answers);
    }

    private sealed class Bidder(string? bid) : IBiddingService
    {
        public void Start(BiddingOptions options) { }

        public IDisposable? RequestBid(BidRequest request, Action<string?> answer)
        {
            answer(bid);
            return null;
        }
    }
}
