/*
 * Checks that a request for a rewarded video is answered once, and with yes only when the reward
 * was earned. Request returns at once whether the request was taken on, while the outcome arrives
 * later in the answers list, so the two are asserted separately. The tests run the built-in video
 * screen, a faked connection, a mediation service fed with events by hand, and the test provider.
 */
namespace Kerbside.Game.Tests;

public class RewardedVideoTests
{
    [Fact]
    public void In_a_fresh_game_the_banner_comes_and_a_video_covers_the_board_and_pays() => Playthrough.Run(game =>
    {
        game.WaitUntil(() => game.SeesBanner);
        List<bool> answers = [];

        Request(answers);
        // The hit at the centre of the screen must belong to the ad, or taps would get through to
        // the board.
        Assert.True(PointerRouter.HitTest(Screen.Centre)!.SceneObject.IsChildOf(game.OpenAd!.SceneObject));
        game.WatchVideo();

        Assert.Equal([true], answers);
        Assert.Equal(TimeUtils.UnixTimestampNow, TimeUtils.TotalSecondsUnixTime, tolerance: 0.1);
        Assert.Equal(FirebaseAnalytics.GetUDID(), UserProfileData.Ins.userId);
    });

    [Fact]
    public void With_no_configuration_a_video_holds_the_game_and_pays_unless_it_is_closed_early() => Sandbox.Run(game =>
    {
        game.StartServices();
        var below = Kit.Button(Canvas.Create("Game", SortingOrders.Hud), "Hint", Hue.Green);
        List<bool> answers = [];

        Assert.True(Request(answers));
        // A second request during a video is turned down by its return value alone and adds
        // nothing to the list, which holds a single answer after the early close.
        Assert.False(Request(answers));
        double gameTime = Time.Elapsed;
        game.Seconds(HouseAdScreen.VideoSeconds - 0.5f);
        Assert.False(game.CanPress(below));
        // Game time stands still although the video has nearly played through.
        Assert.Equal(gameTime, Time.Elapsed);
        game.CloseVideoEarly();
        Assert.Equal([false], answers);
        Assert.DoesNotContain("[Task] WATCH_REWARD_ADS", game.LogLines);

        Assert.True(Request(answers));
        game.WatchVideo();
        game.Seconds(2);
        Assert.Equal([false, true], answers);
        Assert.Single(game.LogLines, "[Task] WATCH_REWARD_ADS");
        Assert.True(game.CanPress(below));
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal("rv_hint", game.AnalyticsEvents.Last(sent => sent.Name == "ad_revenue_sdk")["param_placement"]);

        // Once the reward is announced, the close button pays as well, unlike the early close
        // above.
        Request(answers);
        game.WaitUntil(() => game.Sees("Reward earned!"));
        game.Tap(game.OpenAd!.CloseButton);
        game.Seconds(1);
        Assert.Equal([false, true, true], answers);
    });

    [Fact]
    public void Without_the_internet_the_answer_is_no_and_the_player_is_told_why() => Sandbox.Run(game =>
    {
        game.StartServices();
        List<bool> answers = [];

        game.GoOffline();
        Request(answers);
        Assert.Equal([false], answers);
        game.WaitUntil(() => game.Sees("No internet"), seconds: 1);

        // A null outcome stands for a check that gives no reply. The request is still pending
        // after 9 seconds, so the next one is turned down, and it later ends as refused with a
        // message.
        OutsideServices.Connectivity = new FakeConnectivity { Outcome = null };
        Request(answers);
        game.Seconds(9);
        Assert.False(Request(answers));
        game.WaitInRealTime(() => game.Sees("Ad is not available"));
        Assert.Equal([false, false], answers);

        game.GoOnline();
        Request(answers);
        game.WatchVideo();
        Assert.Equal([false, false, true], answers);
    });

    [Fact]
    public void Whatever_the_service_reports_each_request_is_answered_once() => Sandbox.Run(game =>
    {
        var service = new FakeMediation();
        OutsideServices.Mediation = service;
        game.StartServices();
        (AdEventKind[] Reports, bool IsPaid)[] cases =
        [
            ([AdEventKind.Opened, AdEventKind.RewardPaid, AdEventKind.RewardPaid, AdEventKind.Closed, AdEventKind.Closed], true),
            ([AdEventKind.ShowFailed, AdEventKind.ShowFailed], false),
            ([AdEventKind.Opened, AdEventKind.Closed, AdEventKind.RewardPaid], true),
            ([AdEventKind.Closed], false),
        ];
        foreach (var (reports, isPaid) in cases)
        {
            List<bool> answers = [];
            // Being accepted here also shows that the previous case left no request pending.
            Assert.True(Request(answers));
            // The events are reported from another thread, and the game then gets a second to
            // deliver the answer.
            Task.Run(() => service.Report(AdFormat.Rewarded, reports)).Wait();
            game.Seconds(1);
            Assert.Equal([isPaid], answers);
        }

        service.IsRewardedVideoAvailable = false;
        List<bool> refusals = [];
        Request(refusals);
        game.Seconds(0.5f);
        Assert.Equal([false], refusals);
        Assert.True(game.Sees("Ad is not available"));
    });

    [Fact]
    public void The_test_provider_serves_all_three_formats() => Sandbox.Run(game =>
    {
        // No module is named for any format, which leaves the test provider in charge.
        game.StartServices(new AdsData { InsterstitialFirstDelay = 0 });
        List<bool> answers = [];

        AdsManager.ShowBanner();
        AdsManager.ShowInterstitial(answers.Add, "iv_nextlevel_classic", "Normal");
        game.Tap("Close");
        Request(answers);
        game.Tap("Close");
        Request(answers);
        game.Tap("Get reward");
        game.Frames();

        // Both formats write to the same list: the closed interstitial counts as shown, the closed
        // video as unpaid.
        Assert.Equal([true, false, true], answers);
        Assert.True(game.Sees("Test banner"));
    });

    private static bool Request(List<bool> answers) =>
        AdsManager.ShowRewardBasedVideo(answers.Add, "rv_hint", showErrorMessage: true, "Normal");
}
