/*
 * Checks the game's clock and what hangs on it: countdown timers, on-screen countdowns, delayed
 * runs and the wording of durations. The sandbox moves time by frames with Seconds and Frames, and
 * by an absence with StayAway. The tests compare TimeUtils with the timers, as the two must agree
 * again after a pause. InitTime comes first wherever the clock is read.
 */
namespace Kerbside.Game.Tests;

public class ClockTests
{
    [Fact]
    public void The_clock_counts_frames_and_each_pause_exactly_once() => Sandbox.Run(game =>
    {
        TimeUtils.InitTime();
        double start = TimeUtils.TotalSecondsUnixTime;
        List<double> absences = [];
        EventDispatch.AddEvent("test", away => absences.Add((double)away!), Defines.Events.InterruptTime);

        game.Seconds(10);
        // Called with no pause before it, and again after one already counted; neither call may
        // add time.
        TimeUtils.UpdateTimeAfterInterrupt();
        game.StayAway(TimeSpan.FromSeconds(90));
        TimeUtils.UpdateTimeAfterInterrupt();
        Assert.Equal(100, TimeUtils.TotalSecondsUnixTime - start, 0.05);

        Application.SetPaused(true);
        // The clock goes back an hour during the pause. The absence would be negative, so no time
        // is added and no event is raised, which leaves the 90 seconds as the single absence.
        game.Device.Clock.AdjustTime(game.Device.Clock.GetUtcNow().AddHours(-1));
        Application.SetPaused(false);
        Assert.Equal(100, TimeUtils.TotalSecondsUnixTime - start, 0.05);
        Assert.Equal(90, Assert.Single(absences), 0.001);
    });

    [Fact]
    public void Countdowns_lose_the_time_away_and_complete_once() => Sandbox.Run(game =>
    {
        TimeUtils.InitTime();
        var timers = TimerCountdownManager.Ins;
        var (finished, left) = (0, 0.0);
        game.Frames();
        CitySaveData.Ins.TimeToRefreshDecor = TimeUtils.TotalSecondsUnixTime + 200;
        timers.UpdateTimerCheckRefreshDecors();
        timers.UpdateTimerRefreshSlotByID(TimerCountdownEvent.RefreshTaskSlot3, 60, () => finished++, seconds => left = seconds);
        timers.UpdateTimerCollectCoins(5);
        // A negative wait cancels the timer set just above, which is why the log below has no line
        // for it.
        timers.UpdateTimerCollectCoins(-1);

        game.Seconds(1);
        Assert.Equal((0, 59), (finished, Math.Round(left)));

        game.StayAway(TimeSpan.FromHours(1));
        game.Frames(5);
        Assert.Equal(1, finished);
        // The renewal fell due during the hour away and starts one new wait of 600 seconds from
        // the return. A few frames have passed, and the whole seconds read 599.
        Assert.Equal(599, CitySaveData.Ins.GetTimeLeftToRefresh());
        Assert.Equal(600, timers.RefreshDecorsTimer.GetTimeRemaining(), 0.2);
        Assert.Equal(["[Timer] RefreshDecors go !!!", "[Timer] RefreshTaskSlot3 go !!!"],
            game.LogLines.Where(line => line.Contains("[Timer]")));
    });

    /// <summary>
    /// Time under a service screen is held back from the countdowns and made up once the last
    /// screen closes, while an absence in the background is taken off at once.
    /// </summary>
    [Fact]
    public void Under_a_service_screen_the_countdowns_stand_still_and_then_catch_up_with_the_clock() => Sandbox.Run(game =>
    {
        TimeUtils.InitTime();
        var timers = TimerCountdownManager.Ins;
        game.Frames();
        timers.UpdateTimerRefreshSlotByID(TimerCountdownEvent.RefreshTaskSlot1, 600, null, null);
        var label = Kit.Text(Canvas.Create("Screen", 0), "");
        var countdown = label.SceneObject.Add(new TextChangeTimeCP(label));
        countdown.SetupTime(600, TextChangeTimeCP.ClockFormat);
        double start = TimeUtils.TotalSecondsUnixTime;
        double Passed() => TimeUtils.TotalSecondsUnixTime - start;

        // Two screens, one over the other, with a stay in the background between; an interstitial that lets the game run.
        game.Seconds(1);
        var help = HelpPage.Open();
        game.Seconds(10);
        var consent = ConsentForm.Open(_ => { });
        game.StayAway(TimeSpan.FromSeconds(60));
        game.Seconds(5);
        help.Close();
        game.Seconds(5);
        // 539 seconds are left: 1 second of play and the 60 away are off, but the 10 + 5 + 5 under
        // the screens are not yet. Closing the help page releases nothing while the consent form
        // is open.
        Assert.Equal("00:08:59", label.Text);
        consent.Close();
        // This one does not pause the game, so the countdowns run on beneath it.
        HouseAdScreen.Open(HouseAdvert.Next(), isRewarded: false, pausesGame: false);
        game.Seconds(HouseAdScreen.InterstitialSeconds + 1);
        game.Frames();

        // 1 + 10 + 60 + 5 + 5 make 81, and the interstitial brings it to 86. That leaves 514
        // seconds, or 00:08:34.
        Assert.Equal(86, Passed(), 0.1);
        Assert.Equal(Passed(), 600 - timers.GetTimeRemainingOfTimer(TimerCountdownEvent.RefreshTaskSlot1), 0.05);
        Assert.Equal(Passed(), 600 - countdown.GetTimeLeft(), 0.05);
        Assert.Equal("00:08:34", label.Text);
    });

    [Fact]
    public void Delayed_runs_wait_their_turn_and_can_be_stopped_or_fail_quietly() => Sandbox.Run(game =>
    {
        List<string> ran = [];
        var host = new SceneObject("Host").Add<RectEx>(new());
        var executer = new Executer(host);
        void Note(string what) => ran.Add($"{what}@{Time.FrameCount}");
        IEnumerator<Wait> Failing()
        {
            yield return Wait.Frames(2);
            throw new InvalidOperationException("failed");
        }

        executer.DelayExecute(0, () => Note("soon"));
        executer.DelayExecuteByFrame(3, () => Note("frames"));
        executer.ExecuteSequences(new(0.5f, () => Note("first")), new(0.5f, () => Note("second")));
        executer.DelayExecute(0, () => Note("stopped"));
        // Stops only the run started last; the earlier ones go on, as the expected list shows.
        executer.StopExecute();
        host.StartThrowingCoroutine(Failing(), error => Note(error!.Message));
        game.Seconds(2);

        // At 60 frames a second half a second is 30 frames, and the second step of a sequence
        // starts its wait when the first has run, hence 60. A delay of 0 still waits for the next
        // frame.
        Assert.Equal(["soon@1", "failed@2", "frames@3", "first@30", "second@60"], ran);
    });

    /// <summary>
    /// The short form keeps the two largest units: 7620 seconds are 2 hours and 7 minutes. The long
    /// form shows the hours within a day, so 25 hours read 01:00:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00s", "00:00:00")]
    [InlineData(59, "0m 59s", "00:00:59")]
    [InlineData(61, "01m 01s", "00:01:01")]
    [InlineData(7620, "02h 07m", "02:07:00")]
    [InlineData(90_000, "01d 01h", "01:00:00")]
    public void Durations_read_in_a_short_and_a_long_form(int seconds, string shortForm, string longForm)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal((shortForm, longForm), (span.ToShortTimeStringFormatShortType(), span.ToShortTimeStringFormatLongType()));
    }
}
