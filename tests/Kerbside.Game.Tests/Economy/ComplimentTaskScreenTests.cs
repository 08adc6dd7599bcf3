/*
 * Plays through the game to test the tasks offered on the win screen: how they gain progress, pay
 * coins, wait before a new one appears, and are hurried or skipped by a video. Each test starts in
 * a level, deals known tasks into the save's slots and wins to bring up the dialog, then checks
 * the slots, the coins or the visible texts. The power-cut tests run two sessions on one Device,
 * so the second can start only from what the first had saved.
 */
using System.Text.RegularExpressions;

namespace Kerbside.Game.Tests;

public class ComplimentTaskScreenTests
{
    /// <summary>
    /// Looked up anew on each use, so after a restart it gives the slots of the session now
    /// running.
    /// </summary>
    private static List<ComplimentTaskSlotInfo> Tasks => ComplimentTaskSave.Ins.ListTaskSlotInfors;

    /// <summary>
    /// The first win leaves the level task at 1, as the tasks had not been shown before it. The
    /// second win completes that task, and the coins it pays carry the coin task from 95 to its
    /// 100, so two claims are reported.
    /// </summary>
    [Fact]
    public void A_task_counts_once_seen_and_its_coins_can_finish_another() => Playthrough.Run(game =>
    {
        game.StartInLevel(1);
        Deal("levels_2", "coins_100", "long_cars_25");
        Tasks[0].CurrentProgressPoint = 1;
        Tasks[1].CurrentProgressPoint = 95;
        game.WinLevel();
        game.PassWinDialog();
        Assert.Equal(1, Tasks[0].CurrentProgressPoint);

        game.WinLevel();
        var win = game.WaitFor<WinDialog>();
        // Continue is tapped while the coins are still in flight; the dialog must stay open until
        // they have landed.
        game.WaitUntil(() => CurrencyCloudController.IsSpawning);
        game.Tap(win.continueButton);
        Assert.False(win.IsHiding);

        game.Seconds(8);
        Assert.Equal(20, UserProfileData.Ins.Coin);
        Assert.Equal("20", win.coinAmountTxt!.Text);
        Assert.Equal(2, game.AnalyticsEvents.Count(sent => sent["placement"] == "compliment_task_claim"));
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("00:04:", StringComparison.Ordinal));

        // The first slot waits five minutes and the second fifteen.
        game.StayAway(TimeSpan.FromMinutes(5));
        game.Seconds(1);
        Assert.Equal([true, false], Tasks.Take(2).Select(task => task.IsReadyForProcess));
        Assert.True(game.Sees(Tasks[0].TaskData.TaskTile));

        // The second slot still has about ten of its fifteen minutes to wait, so only the video
        // can have made it ready.
        game.Tap("TXT_TASK_GET_NEW");
        game.WatchVideo();
        Assert.True(Tasks[1].IsReadyForProcess);
    });

    [Fact]
    public void Skipping_needs_the_whole_video_and_pays_nothing() => Playthrough.Run(game =>
    {
        game.StartInLevel(5);
        Deal("levels_2", "coins_100", "long_cars_25");
        GameController.CheatWin();
        game.Tap("TXT_TASK_SKIP");
        game.CloseVideoEarly();
        game.Seconds(2);
        Assert.Equal("long_cars_25", Tasks[2].TaskId);

        game.Tap("TXT_TASK_SKIP");
        game.WatchVideo();
        game.Seconds(2);
        // The message is compared, not the id, so a replacement that asks for the same deed under
        // another id would fail too.
        Assert.NotEqual(TaskDefines.RELEASE_LONG_CAR, Tasks[2].TaskMessage);
        Assert.True(Tasks[2].IsReadyForProcess && game.Sees(Tasks[2].TaskData.TaskTile));
        Assert.Equal(0, UserProfileData.Ins.Coin);
    });

    [Fact]
    public void A_wait_shows_all_its_hours_and_none_outlasts_the_longest_wait_when_the_clock_ran_ahead() => Playthrough.Run(game =>
    {
        game.StartInLevel(1);
        Deal("levels_2", "coins_100", "long_cars_25");
        // Raises one definition's wait to 26 hours, which makes it the longest there is. The slot
        // that ends in 25 hours lies below that limit and keeps its time, while the one a year
        // ahead is cut down to 26 hours.
        GameDefinesData.Ins.GetComplimentTask("long_cars_25")!.MinuteTimeToRefreshTask = 26 * 60;
        Tasks[0].TimeAtCompleteCountDownToShowNewTask = Time.Now.AddHours(25);
        Tasks[1].TimeAtCompleteCountDownToShowNewTask = Time.Now.AddYears(1);
        game.WinLevel();
        game.WaitFor<WinDialog>();
        game.Seconds(2);

        // A few seconds into 25 hours the text reads 24:59. Hours must run past a day's worth: the
        // second wait would read 01:59 if they wrapped at 24.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("24:59:", StringComparison.Ordinal));
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("25:59:", StringComparison.Ordinal));
    });

    [Fact]
    public void A_wait_shows_no_more_than_its_own_length_when_the_clock_is_put_back_during_it() => Playthrough.Run(game =>
    {
        game.StartInLevel(1);
        Deal("cars_30", "coins_100", "long_cars_25");
        Tasks[0].CurrentProgressPoint = Tasks[0].MaxProgressPoint;
        game.WinLevel();
        game.WaitFor<WinDialog>();
        game.WaitUntil(() => Tasks[0].IsInCountDown());
        game.Device.Clock.AdjustTime(game.Device.Clock.GetUtcNow().AddHours(-1));
        // Gathers every countdown text from each frame, so that even a single frame with too long
        // a time is caught.
        List<string> shown = [];
        game.FrameEnded += () => shown.AddRange(game.VisibleTexts.Where(text => Regex.IsMatch(text, @"^\d\d:\d\d:\d\d$")));

        // The claimed task waits three minutes. The hour that the clock lost may cost them once more, but is never shown.
        game.WaitUntil(() => game.Sees(Tasks[0].TaskData.TaskTile), seconds: 7 * 60);
        // Seeing 00:02:30 shows that the countdown really runs and is not merely held at its upper
        // limit.
        Assert.Contains("00:02:30", shown);
        // The texts have a fixed width with leading zeros, so comparing them as plain strings
        // orders them by time.
        Assert.All(shown, text => Assert.True(string.CompareOrdinal(text, "00:03:00") <= 0, text));
    });

    /// <summary>
    /// The first slot is put into a wait and the third holds a running task, so both video buttons
    /// are on offer and each case taps one of them.
    /// </summary>
    [Theory]
    [InlineData("TXT_TASK_GET_NEW")]
    [InlineData("TXT_TASK_SKIP")]
    public void A_task_that_a_video_brought_early_or_skipped_is_kept_through_a_power_cut(string video)
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(5);
            Deal("levels_2", "coins_100", "long_cars_25");
            Tasks[0].SetTimeToCountDown(5);
            GameController.CheatWin();

            // The power goes as soon as the video has ended, while a skipped task is still fading out.
            game.KillAfter(() =>
            {
                game.Tap(video);
                game.WatchVideo();
            });
        });
        Sandbox.Run(device, _ =>
        {
            bool isSkip = video == "TXT_TASK_SKIP";
            // The early-task video ends the first slot's wait, while a skip leaves that wait
            // running. A skip changes the third slot alone and puts a task there at once, without
            // a wait.
            Assert.Equal(("levels_2", isSkip, !isSkip), (Tasks[0].TaskId, Tasks[0].IsInCountDown(), Tasks[0].IsReadyForProcess));
            Assert.Equal("coins_100", Tasks[1].TaskId);
            Assert.Equal(isSkip, Tasks[2].TaskMessage != TaskDefines.RELEASE_LONG_CAR);
            Assert.False(Tasks[2].IsInCountDown());
            Assert.Equal(0, UserProfileData.Ins.Coin);
        });
    }

    /// <summary>
    /// The argument names the save that is left unwritten when the power goes, or null for none.
    /// Whichever it is, both sessions together must come to 50 coins.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(nameof(ComplimentTaskSave))]
    [InlineData(nameof(UserProfileData))]
    public void A_power_cut_while_the_coins_fly_neither_loses_them_nor_pays_them_again(string? unwritten)
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(4);
            Deal("long_cars_25", "levels_5", "cars_70");
            Tasks[0].CurrentProgressPoint = 25;
            // Saved before the cut, so that the case which leaves this save unwritten still begins
            // with a finished task.
            ComplimentTaskSave.Ins.Save();
            game.KillAfter(() =>
            {
                GameController.CheatWin();
                game.WaitUntil(() => CurrencyCloudController.IsSpawning);
            }, unwritten);
        });
        Playthrough.Run(device, game =>
        {
            // Another win gives an unpaid claim the chance to be paid, and an already paid one the
            // chance to be wrongly paid again.
            game.PressPlay();
            GameController.CheatWin();
            game.Seconds(8);
            Assert.Equal(50, UserProfileData.Ins.Coin);
        });
    }

    /// <summary>
    /// Fills the slots in order, and Zip stops at the shorter list. Call it after StartInLevel, as
    /// the tests here do, since it changes the save of the running session.
    /// </summary>
    private static void Deal(params string[] ids)
    {
        foreach (var (task, id) in Tasks.Zip(ids))
            task.SetTask(GameDefinesData.Ins.GetComplimentTask(id)!);
    }
}
