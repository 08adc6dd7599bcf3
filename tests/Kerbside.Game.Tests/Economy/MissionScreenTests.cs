/*
 * Plays the missions screen through a scripted driver and checks what the player sees against the
 * singletons that hold missions, coins, tickets and the red dot. Tests that need certain missions
 * seed them before they start a level or the menu, then tap, let game time pass and assert.
 * Playthrough.Run bounds one session of the game, and tests about restarts pass the same Device to
 * several runs, so that saves and clock carry over.
 */
using static Kerbside.Game.TaskType;

namespace Kerbside.Game.Tests;

public sealed class MissionScreenTests
{
    private const int BothTabsOpen = 30;

    private static DailyWeeklyTaskSave Missions => DailyWeeklyTaskSave.Ins;

    private static (int Coins, int Tickets) Balance => (UserProfileData.Ins.Coin, ShopSave.Ins.GachaTickets);

    private static bool HasRedDot => NotifyController.Ins.ReddotNotifications[NotifyController.Subject.TaskNotiCollectTask].IsNoti;

    [Fact]
    public void A_mission_finished_by_play_is_collected_and_its_box_pays_once() => Playthrough.Run(game =>
    {
        // Two more released cars take 148 to 150, and finishing that mission in turn lifts the
        // weekly count from 3 to 4 before anything is collected.
        game.HaveMissions(("daily_videos_1", 0), ("daily_cars_150", 148), ("weekly_missions_10", 3));
        game.StartInLevel(BothTabsOpen + 1);
        Assert.False(HasRedDot);
        game.WinLevel();
        game.PassWinDialog();
        game.ReturnToMenu();
        Assert.True(HasRedDot);

        var screen = game.OpenMissions();
        Assert.Equal((150, 4), (game.Mission("daily_cars_150").CurrentProgPoint, game.Mission("weekly_missions_10").CurrentProgPoint));
        // The video mission was seeded first, so this order shows that the finished row has moved
        // above it.
        Assert.Equal(["Free 150 cars", "Watch a video"], game.VisibleTexts.Where(text => text is "Free 150 cars" or "Watch a video"));
        // With no stars yet, the box only shows its +50 reward and the opening panel must stay
        // away.
        game.TapBox(Daily, 0);
        game.Seconds(0.5f);
        Assert.True(game.Sees("+50") && !UnBoxPanelController.IsShowing);

        // One collection is worth 40 stars, so a second tap that counted would show 80/100. The
        // red dot stays on because the first box can now be opened.
        game.DoubleTap(game.Mission("daily_cars_150").Button);
        game.Seconds(2.2f);
        Assert.True(game.Sees("40/100") && !game.Sees("Free 150 cars") && HasRedDot);

        var before = Balance;
        // The second tap must not open the box again, and the menu's tabs are out of reach while
        // the panel is up.
        game.DoubleTap(screen.BoxesOf(Daily)[0].OpenButton);
        Assert.Null(game.FindButton("TabHome"));
        Assert.Equal($"{before.Coins}", screen.coinAmountTxt!.Text);
        game.Tap("TapToCollect");
        game.TapBox(Daily, 0);
        game.Seconds(2);
        Assert.Equal((before.Coins + 50, before.Tickets), Balance);
        Assert.Equal($"{before.Coins + 50}", screen.coinAmountTxt.Text);
        Assert.False(HasRedDot || UnBoxPanelController.IsShowing);

        var events = game.AnalyticsEvents;
        Assert.Equal(
            ["TaskShow", "TaskComplete param_placement=release_car", "TaskReward param_placement =daily30"],
            events.Where(sent => sent.Name.StartsWith("Task")).Select(sent => $"{sent}"));
        Assert.Single(events, sent => sent.Name == "coin_sources" && $"{sent}".Contains("daily_task"));

        game.Tap("Back");
        Assert.Equal(DialogMainMenu.TAB_HOME, game.WaitForMenu().CurrentTab);
        game.PressPlay();
    });

    /// <summary>
    /// All four cases must end with the same balance. A kill strikes first while the stars fly and
    /// again after the box is tapped, when KillAfter is also told which save, if any, goes
    /// unwritten. The remaining case ends its runs normally.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, null)]
    [InlineData(true, nameof(DailyWeeklyTaskSave))]
    [InlineData(true, nameof(UserProfileData))]
    public void Stars_and_boxes_are_kept_once_when_the_game_ends_in_mid_animation(bool isKilled, string? unwritten)
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.HaveMissions(("weekly_levels_60", 60));
            game.StartAtMenu(BothTabsOpen);
            Assert.Equal(TasksDialog.TabTask.TabWeekly, game.OpenMissions().CurrentTab);
            game.Tap("ButtonCollect");
            if (isKilled)
                game.Kill();
        });
        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            game.OpenMissions();
            Assert.True(game.Sees("40/100") && game.Sees("Weekly Missions Completed"));
            Assert.Equal((0, 1), Balance);
            if (isKilled)
                game.KillAfter(() => game.TapBox(Weekly, 0), unwritten);
            else
                game.TapBox(Weekly, 0);
        });
        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            game.OpenMissions();
            // The earlier runs opened on the weekly tab because something there was waiting to be
            // collected. Nothing is now, so the tab is chosen by hand.
            game.Tap("TXT_MISSIONS_WEEKLY");
            game.TapBox(Weekly, 0);
            Assert.False(UnBoxPanelController.IsShowing);
            // From (0, 1) the box adds 150 coins and one ticket; a second payment would give (300,
            // 3).
            Assert.Equal((150, 2), Balance);
        });
    }

    [Fact]
    public void A_box_s_bubble_stays_over_its_box_as_the_window_changes_shape() => Playthrough.Run(game =>
    {
        game.StartAtMenu(BothTabsOpen);
        var screen = game.OpenMissions();
        var (stars, info) = (screen.BoxesOf(Daily)[1].StarCount, screen.SceneObject.GetComponentInChildren<BoxRewardInforController>()!);
        game.TapBox(Daily, 1);
        Assert.True(info._isShowingRewardInfor);
        var bubble = info.SceneObject.GetComponentsInChildren<Image>()[0].RectObject;
        foreach (var (width, height) in ((float, float)[])[(3, 4), (9, 21), (16, 9), (9, 16)])
        {
            game.Resize(width, height);
            Assert.Equal(stars.ScreenRect.Centre.X, bubble.ScreenRect.Centre.X, 1f);
            Assert.InRange(bubble.ScreenRect.Min.Y, stars.ScreenRect.Centre.Y, stars.ScreenRect.Max.Y + 100);
        }
    });

    [Fact]
    public void The_last_weekly_box_offers_an_environment_and_each_other_box_counts_up_its_own_coins() => Playthrough.Run(game =>
    {
        game.HaveMissions(("weekly_tickets_3", 0));
        Missions.CurrentWeeklyBoxStarPoint = 100;
        game.StartAtMenu(BothTabsOpen);
        var screen = game.OpenMissions();
        game.TapBox(Weekly, 2);
        Assert.Equal(6, game.WaitFor<UnlockNewSkinDialog>().SkinId);
        game.DeclineSkin();
        Assert.Equal([6], ShopSave.Ins.enviUnlockWaitlist);

        game.TapBox(Weekly, 0);
        game.Tap("TapToCollect");
        game.TapBox(Weekly, 1);
        game.Tap("TapToCollect");
        game.WaitUntil(() =>
        {
            // The second count must start from the first box's 150 and not pass 450, so each poll
            // checks the range while the text is still moving.
            Assert.InRange(int.Parse(screen.coinAmountTxt!.Text), 150, 450);
            return screen is { coinAmountTxt.Text: "450", ticketAmountTxt.Text: "4" };
        });
        // The two boxes add 150 + 300 coins and 1 + 2 tickets to a start of (0, 1). Those three
        // tickets also finish the weekly ticket mission.
        Assert.Equal((450, 4), Balance);
        Assert.True(game.Mission("weekly_tickets_3").IsFinished);
    });

    [Fact]
    public void Leaving_while_the_stars_fly_still_fills_the_bar_and_offers_the_box() => Playthrough.Run(game =>
    {
        game.HaveMissions(("daily_levels_12", 12), ("daily_bump_obstacles_8", 0));
        game.StartAtMenu(BothTabsOpen);
        var screen = game.OpenMissions();
        game.Tap("ButtonCollect");
        game.OpenTab(DialogMainMenu.TAB_HOME);
        game.Seconds(3);
        Assert.True(HasRedDot);

        game.OpenMissions();
        Assert.True(game.Sees("40/100") && game.Sees("TXT_BOX_OPEN"));
        // Inactive objects are included so that flying stars left behind but hidden are found too.
        Assert.Empty(screen.SceneObject.GetComponentsInChildren<TaskItemCollectReward>(includeInactive: true));
    });

    [Fact]
    public void Only_a_whole_video_renews_a_mission_and_never_one_that_it_has_finished() => Playthrough.Run(game =>
    {
        game.HaveMissions(("daily_videos_1", 0), ("daily_cars_70", 5), ("daily_levels_12", 0));
        game.StartAtMenu(BothTabsOpen);
        game.OpenMissions();
        var row = game.Mission("daily_cars_70");
        game.Seconds(8);

        game.GoOffline();
        // Neither an offline tap nor a video closed early may swap the mission or touch its 5
        // points.
        game.Tap(row.Button);
        game.GoOnline();
        game.Tap(row.Button);
        game.CloseVideoEarly();
        Assert.Equal(("daily_cars_70", 5), (row._taskID, row.CurrentProgPoint));

        game.Seconds(8);
        game.Tap(game.Mission("daily_videos_1").Button);
        // The watched video itself completes this mission, so the row must be kept as finished and
        // not replaced.
        game.WatchVideo();
        Assert.True(game.Mission("daily_videos_1").IsFinished);

        game.Seconds(8);
        game.DoubleTap(row.Button);
        game.WatchVideo();
        Assert.Equal((20, 0), (row.Definition._StarReward, row.CurrentProgPoint));
        // The newcomer may repeat neither the kind it replaces nor that of daily_levels_12, which
        // is still listed.
        Assert.DoesNotContain(row.Definition._taskMessage, (string[])[TaskDefines.RELEASE_CAR, TaskDefines.FINISH_LEVEL]);
        Assert.Contains(row._taskID, File.ReadAllText(game.Device.PathOf(nameof(DailyWeeklyTaskSave))));
        Assert.Single(game.AnalyticsEvents, sent => sent.Name == "Renew");

        // A point sent with the new mission's message must reach the saved entry under its new id,
        // taking it from 0 to 1.
        DailyTaskController.Ins.UpdateTaskPoint(row.Definition._taskMessage, 1);
        Assert.Equal(1, Missions.GetDailyTask(row._taskID)!._currentPoint);
    });

    [Fact]
    public void A_locked_tab_counts_nothing_and_finished_rows_rise_by_their_worth() => Playthrough.Run(game =>
    {
        game.HaveMissions(
            ("daily_bump_obstacles_8", 0), ("daily_coins_100", 0), ("daily_cars_150", 0), ("daily_levels_6", 0), ("weekly_coins_800", 0));
        game.StartAtMenu(level: 7);
        var screen = game.OpenMissions();
        var hub = DailyTaskController.Ins;
        hub.UpdateTaskPoint(TaskDefines.GET_COIN, 500);
        Assert.True(game.Sees("Levels to win until daily missions open: 2"));
        Assert.All(screen.Rows, row => Assert.Equal(0, row.CurrentProgPoint));

        // Eight wins open the daily missions but not the weekly ones, hence the 0 for
        // weekly_coins_800 below.
        UserProfileData.Ins.CurrentlevelClassic = 8;
        string[] messages = [TaskDefines.GET_COIN, TaskDefines.RELEASE_CAR, TaskDefines.FINISH_LEVEL, TaskDefines.GET_COIN];
        foreach (string message in messages)
            hub.UpdateTaskPoint(message, 500);
        // Coins are sent twice yet stay at 500, since a finished mission stops counting. Progress
        // beyond the target is not trimmed to it.
        Assert.Equal([0, 500, 500, 500, 0], screen.Rows.Select(row => row.CurrentProgPoint));
        Assert.Equal(
            ["daily_cars_150", "daily_levels_6", "daily_coins_100", "daily_bump_obstacles_8"],
            screen.Rows.Where(row => row.Tab == Daily).OrderBy(row => row.SceneObject.SiblingIndex).Select(row => row._taskID));
    });

    [Fact]
    public void Days_and_weeks_end_with_the_screen_open_or_hidden_or_the_game_closed()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu(BothTabsOpen);
            var screen = game.OpenMissions();
            Assert.True(game.Sees("13h 59m"));

            // One second before midnight: the 1.5 seconds that follow cross it with the screen
            // open, and the old rows go before new ones come.
            SetClock(game, new(2026, 3, 4, 23, 59, 59));
            game.Seconds(1.5f);
            Assert.True(game.Sees("TXT_MISSIONS_LOADING") && screen.Rows.Count == 0);
            // (0, 20) means that a day ended within the same week; (0, 0) means that a new week
            // began too.
            Assert.Equal((0, 20), StarsAfterRefresh(game));

            // Later in the day than when it was last seen, so that the time left has only shrunk.
            game.Tap("Back");
            SetClock(game, new(2026, 3, 6, 15, 0, 0));
            game.OpenMissions();
            Assert.Equal((0, 20), StarsAfterRefresh(game));

            game.Tap("TXT_MISSIONS_WEEKLY");
            SetClock(game, new(2026, 3, 8, 23, 59, 59));
            Assert.Equal((0, 0), StarsAfterRefresh(game));

            // Leaving before the new missions have come must not leave the screen without rows.
            game.Tap("Back");
            SetClock(game, new(2026, 3, 16, 9, 0, 0));
            game.OpenMissions();
            game.Tap("Back");
            Assert.Equal((0, 0), StarsAfterRefresh(game));
            // Set as the last act of the run, so the new day is found by the next start and not by
            // this session.
            SetClock(game, new(2026, 3, 17, 9, 0, 0));
        });
        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            Assert.Equal((0, 20), StarsAfterRefresh(game));
            SetClock(game, new(2026, 3, 23, 0, 0, 0));
        });
        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            Assert.Equal((0, 0), StarsAfterRefresh(game));
        });

        static void SetClock(Driver game, DateTime time)
        {
            // Both counts get 20 first, so a count that was reset can be told from one that was
            // kept.
            Missions.CurrentDailyBoxStarPoint = Missions.CurrentWeeklyBoxStarPoint = 20;
            game.Device.Clock.SetUtcNow(new(time, TimeSpan.Zero));
        }

        static (int Daily, int Weekly) StarsAfterRefresh(Driver game)
        {
            game.Seconds(3);
            Assert.Equal(10, DailyTaskController.GetDialogTask.Rows.Count);
            // Counting the objects as well, inactive ones included, catches old rows that left the
            // list but were not destroyed.
            Assert.Equal(10, DailyTaskController.GetDialogTask.SceneObject.GetComponentsInChildren<TaskItem>(includeInactive: true).Count);
            return (Missions.CurrentDailyBoxStarPoint, Missions.CurrentWeeklyBoxStarPoint);
        }
    }
}
