/*
 * Tests the record of daily and weekly missions: drawing and renewing them, resetting each tab
 * when its time is over, and repairing a saved tab when the pool of definitions has changed. A tab
 * holds five missions worth 100 stars in all, just what its last box asks. Missions.Init does the
 * repair, so those tests first build a damaged or outdated tab, call it, and check that the stars
 * held plus those still to collect make 100. Definitions and Messages look up a tab's missions in
 * the pool.
 */
using System.Globalization;
using static Kerbside.Game.TaskType;

namespace Kerbside.Game.Tests;

public class MissionRecordTests
{
    private static DailyWeeklyTaskSave Missions => DailyWeeklyTaskSave.Ins;

    private static UITaskSetup Setup => GameDefinesData.Ins.uiTaskData;

    [Fact]
    public void Every_draw_and_renewal_has_a_candidate_with_a_message_of_its_own() => Sandbox.Run(_ =>
    {
        // Draws are random, so many rounds are needed to meet the rare combinations.
        for (int round = 0; round < 300; round++)
        {
            Missions.GenerateDailyTask();
            Missions.GenerateWeeklyTask();
            foreach (var tab in new[] { Daily, Weekly })
            {
                Assert.Equal([10, 10, 20, 20, 40], Definitions(tab).Select(task => task._StarReward));
                Assert.Distinct(Messages(tab));

                // Both lists are new ones, so they keep the state from before the renewal. The new
                // mission joins at the end of the tab, has the same worth and must not repeat a
                // message, not even that of the mission it replaces.
                var (old, before) = (Definitions(tab).GetRandomItem(), Messages(tab));
                var renewed = Missions.ReplaceTask(tab, old._taskID, old._StarReward, Messages(tab));
                Assert.Equal([.. before.Except([old._taskMessage]), renewed!._taskMessage], Messages(tab));
                Assert.Equal(old._StarReward, renewed._StarReward);
                Assert.DoesNotContain(renewed._taskMessage, before);
            }
        }

        var kept = Definitions(Daily);
        // With every message ruled out there is no candidate: the result is null and the tab stays
        // as it was.
        Assert.Null(Missions.ReplaceDailyTask(kept[0]._taskID, 10, Setup.PoolOf(Daily).ConvertAll(task => task._taskMessage)));
        Assert.Equal(kept, Definitions(Daily));
    });

    [Fact]
    public void Tabs_reset_when_their_day_or_week_is_over() => Sandbox.Run(game =>
    {
        (int, int) StarsLeftAt(DateTime time)
        {
            // Both tabs are set to 100 before the clock moves, so a zero afterwards means that the
            // tab was reset by this very call.
            Missions.CurrentDailyBoxStarPoint = Missions.CurrentWeeklyBoxStarPoint = 100;
            game.Device.Clock.SetUtcNow(new(time, TimeSpan.Zero));
            DailyTaskController.Ins.HandleLogicGenerateUserQuestDataAndTaskItem();
            return (Missions.CurrentDailyBoxStarPoint, Missions.CurrentWeeklyBoxStarPoint);
        }

        Assert.Equal((0, 0), StarsLeftAt(new(2026, 3, 4, 11, 0, 0)));
        Assert.Equal(("DailyBox2", "WeeklyBox6"), (Missions.CurDailyTaskBoxId, Missions.CurWeeklyTaskBoxId));
        Assert.Equal((100, 100), StarsLeftAt(new(2026, 3, 4, 23, 59, 0)));
        Missions.ListTaskBoxDailyStatus[0] = true;
        Missions.CurrentWeeklyBoxStarPoint = 90;
        // At 100 stars the first box is already collected and the next two are open. Index 3 lies
        // past the last box and gives false instead of failing.
        Assert.Equal([false, true, true, false], Enumerable.Range(0, 4).Select(box => Missions.IsCanCollect(box, Daily)));
        // The weekly tab's last box asks 100, so 90 stars are not enough.
        Assert.False(Missions.IsCanCollect(2, Weekly));

        // 8 March 2026 is a Sunday: the day is new but the week still runs. The week turns at
        // midnight on Monday the 9th and then ends on Monday the 16th.
        Assert.Equal((0, 100), StarsLeftAt(new(2026, 3, 8, 23, 59, 0)));
        Assert.False(Missions.IsBoxCollected(0, Daily));
        ShopSave.Ins.AddEnviToUnlockWaitlist(6);
        Assert.Equal((0, 0), StarsLeftAt(new(2026, 3, 9)));
        Assert.Equal(("WeeklyBox7", new DateTime(2026, 3, 16)), (Missions.CurWeeklyTaskBoxId, Missions.EndWeekendTime));

        // With 6, 7 and 8 all waiting to be unlocked, the weekly boxes go to WeeklyBox2 rather
        // than on from WeeklyBox7.
        ShopSave.Ins.enviUnlockWaitlist.AddRange([7, 8]);
        Assert.Equal((0, 0), StarsLeftAt(new(2027, 3, 2)));
        Assert.Equal("WeeklyBox2", Missions.CurWeeklyTaskBoxId);
    });

    /// <summary>
    /// A day is over when its date is not today's, so a stamp two hours ahead on the same date
    /// still counts as today. A week is over when its end has come or lies more than seven days
    /// ahead: at 10:00 on 4 March an end at 10:00 on the 11th holds, but 10:01 cannot be right.
    /// </summary>
    [Theory]
    // The last reset or the week's end was stamped while the device's clock ran ahead, and the clock has been put right since.
    [InlineData("2027-03-20 10:00", "2027-03-22 00:00", true, true)]
    [InlineData("2026-03-05 09:00", "2026-03-09 00:00", true, false)]
    [InlineData("2026-03-04 12:00", "2026-03-11 10:00", false, false)]
    [InlineData("2026-03-04 08:00", "2026-03-11 10:01", false, true)]
    // An honest clock: yesterday, and a year ago on a later day of the month.
    [InlineData("2026-03-03 23:59", "2026-03-04 10:00", true, true)]
    [InlineData("2025-03-20 10:00", "2026-03-04 10:01", true, false)]
    public void A_day_or_week_stamped_ahead_of_now_is_over_once_it_could_not_have_begun_or_ended_so(string lastReset, string weekEnd,
        bool isNewDay, bool isNewWeek) => Sandbox.Run(game =>
    {
        var now = new DateTime(2026, 3, 4, 10, 0, 0);
        Missions.ResetAllTask();
        (Missions.LastTimeOnline, Missions.EndWeekendTime) = (At(lastReset), At(weekEnd));
        Missions.CurrentDailyBoxStarPoint = Missions.CurrentWeeklyBoxStarPoint = 100;
        game.Device.Clock.SetUtcNow(new(now, TimeSpan.Zero));
        DailyTaskController.Ins.HandleLogicGenerateUserQuestDataAndTaskItem();

        Assert.Equal((isNewDay ? 0 : 100, isNewWeek ? 0 : 100), (Missions.CurrentDailyBoxStarPoint, Missions.CurrentWeeklyBoxStarPoint));
        // The stamp moves only with a reset; otherwise even one ahead of the clock is left alone.
        Assert.Equal(isNewDay ? now : At(lastReset), Missions.LastTimeOnline);
        if (isNewWeek)
            Assert.Equal(new DateTime(2026, 3, 9), Missions.EndWeekendTime);

        // The fixed culture keeps the dates readable alike on machines with other regional
        // settings.
        static DateTime At(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);
    });

    [Fact]
    public void Progress_survives_a_power_cut_and_retired_missions_are_replaced_without_paying_twice()
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            Missions.ResetAllTask();
            // These ids are not in the pool, as if their missions had been removed. The last
            // mission is the one worth 40, which matches the 40 stars set below.
            Missions.ListDailyTaskItem[2]._taskID = "retired";
            Missions.ListDailyTaskItem[4]._taskID = "retired and collected";
            Missions.ListFinishedDailyTaskId.Add("retired and collected");
            Missions.CurrentDailyBoxStarPoint = 40;
            // One entry is too few for three boxes; loading must end with three, none of them
            // collected.
            Missions.ListTaskBoxWeeklyStatus = [true];
            Missions.AddTaskItemPointForId(Missions.ListDailyTaskItem[0]._taskID, 1, Daily);
            // The amount is the mission's new total and is not added to the old one: 1 and then 2
            // makes 2.
            Missions.AddTaskItemPointForId(Missions.ListDailyTaskItem[0]._taskID, 2, Daily);
            game.Kill();
        });
        Sandbox.Run(device, _ =>
        {
            Missions.Init();
            Assert.Equal(2, Missions.ListDailyTaskItem[0]._currentPoint);
            Assert.Equal([10, 10, 20, 20],
                Definitions(Daily).Where(task => !Missions.IsFinishDailyTask(task._taskID)).Select(task => task._StarReward));
            Assert.Equal(5, Messages(Daily).Distinct().Count());
            Assert.Equal([false, false, false], Missions.ListTaskBoxWeeklyStatus);
        });
    }

    [Fact]
    public void A_retired_mission_that_was_collected_hands_its_own_worth_to_its_stand_in() => Sandbox.Run(_ =>
    {
        Missions.ResetAllTask();
        var tasks = Missions.ListDailyTaskItem;

        // A renewal has put the last 20-star mission after the 40-star one, which the player has collected.
        (tasks[3], tasks[4]) = (tasks[4], tasks[3]);
        (tasks[3]._taskID, tasks[4]._taskID) = ("retired and collected", "retired");
        Missions.ListFinishedDailyTaskId.Add("retired and collected");
        Missions.CurrentDailyBoxStarPoint = 40;
        Missions.Init();

        var collected = Definitions(Daily).ToLookup(task => Missions.IsFinishDailyTask(task._taskID), task => task._StarReward);
        Assert.Equal([40], collected[true]);
        Assert.Equal(100, Missions.CurrentDailyBoxStarPoint + collected[false].Sum());
    });

    /// <summary>
    /// Take the row where c was collected for 20 and e has dropped from 40 to 20: 20 held and 10 +
    /// 10 + 20 + 20 open make only 80. One open 20 must therefore give way to a 40.
    /// </summary>
    [Theory]
    // The tab was a10 b10 c20 d20 e40; which of them were collected, which have left the pool, and their worths in the new pool.
    [InlineData("abc", "abcde", "10 10 20 20 40")]
    [InlineData("ace", "ace", "10 10 20 20 40")]
    [InlineData("", "", "10 10 20 20 20")]
    [InlineData("e", "", "10 10 20 20 20")]
    [InlineData("", "", "20 10 20 20 40")]
    [InlineData("ce", "bd", "10 10 20 20 10")]
    [InlineData("", "", "10 10 20 20 30")]
    [InlineData("c", "", "10 10 20 20 20")]
    [InlineData("c", "", "20 10 20 20 40")]
    [InlineData("be", "", "10 20 20 20 10")]
    public void After_a_change_of_pool_a_tab_can_still_reach_exactly_its_last_box(string collected, string retired, string worths) =>
        Sandbox.Run(_ =>
        {
            // Each of seven messages at each worth, so that whatever the draws the tab's missions can keep messages of their own.
            const string Letters = "abcdefg";
            int[] worthsOfTab = [10, 10, 20, 20, 40];
            Setup._listDailyTaskData = [.. from stars in new[] { 10, 20, 40 } from message in Letters select Definition(message, stars)];
            var tab = Letters[..5].Zip(worthsOfTab, (message, stars) => $"{message}{stars}").ToList();
            Missions.ListDailyTaskItem = tab.ConvertAll(id => new TaskItemBase { _taskID = id, _currentPoint = 1 });
            foreach (char message in collected)
            {
                // A collected mission is recorded by its id, its message and its stars, and all
                // three must agree before Init is called.
                Missions.ListFinishedDailyTaskId.Add(tab[Letters.IndexOf(message)]);
                Missions.ListFinishedDailyTaskMessage.Add($"{message}");
                Missions.CurrentDailyBoxStarPoint += worthsOfTab[Letters.IndexOf(message)];
            }

            // Worths are changed before anything is removed, because GetTaskData could no longer
            // find a mission that has left the pool.
            foreach (var (id, stars) in tab.Zip(worths.Split(' ').Select(int.Parse)))
                Setup.GetTaskData(id, Daily)!._StarReward = stars;
            Setup._listDailyTaskData.RemoveAll(task =>
                tab.Contains(task._taskID) && retired.Contains(task._taskMessage, StringComparison.Ordinal));
            Missions.Init();

            // Stars already held keep the worth they were paid at, so only open missions count by
            // the new pool. If e was collected for 40 and is now worth 20, then 40 + 60 still
            // makes 100.
            var toCollect = Definitions(Daily).Where(task => !Missions.IsFinishDailyTask(task._taskID)).Sum(task => task._StarReward);
            Assert.Equal(100, Missions.CurrentDailyBoxStarPoint + toCollect);
            Assert.Equal(5, Messages(Daily).Distinct().Count());
            Assert.Equal(collected.Length, Missions.ListDailyTaskItem.Count(task => Missions.IsFinishDailyTask(task._taskID)));
            var paid = Definitions(Daily).Where(task => Missions.IsFinishDailyTask(task._taskID));
            Assert.Equal(paid.Select(task => task._taskMessage).Order(), Missions.ListFinishedDailyTaskMessage.Order());
        });

    [Fact]
    public void A_mission_done_but_not_collected_keeps_its_place_when_another_can_give_way_after_a_change_of_pool() => Sandbox.Run(_ =>
    {
        Setup._listDailyTaskData = [.. from stars in new[] { 10, 20, 40 } from message in "abcdefg" select Definition(message, stars)];

        // c was collected for 20 stars, and e is now worth 20 where it was worth 40: one of d and e must give way to a 40.
        Missions.ListDailyTaskItem = [.. new[] { "a10", "b10", "c20", "d20", "e20" }.Select(id => new TaskItemBase { _taskID = id })];
        // Five points reach the goal set in Definition, so d is done and only waits to be
        // collected. Replacing d would lose that work, so e has to go.
        Missions.ListDailyTaskItem[3]._currentPoint = 5;
        (Missions.ListFinishedDailyTaskId, Missions.ListFinishedDailyTaskMessage) = (["c20"], ["c"]);
        Missions.CurrentDailyBoxStarPoint = 20;
        Missions.Init();

        Assert.Equal(["a10", "b10", "c20", "d20"], Missions.ListDailyTaskItem.Take(4).Select(task => task._taskID));
        Assert.Equal([10, 10, 20, 20, 40], Definitions(Daily).Select(task => task._StarReward));
        Assert.Equal(5, Missions.ListDailyTaskItem[3]._currentPoint);
    });

    /// <summary>
    /// 80 + 40 would make 120 and is held at 100. The weekly tab starts from zero and takes its 10
    /// in full.
    /// </summary>
    [Fact]
    public void A_tab_never_holds_more_stars_than_its_last_box_asks_even_when_a_mission_s_worth_was_raised() => Sandbox.Run(_ =>
    {
        Missions.ResetAllTask();
        Missions.CurrentDailyBoxStarPoint = 80;

        Missions.AddStars(Daily, 40);
        Missions.AddStars(Weekly, 10);

        Assert.Equal((100, 10), (Missions.CurrentDailyBoxStarPoint, Missions.CurrentWeeklyBoxStarPoint));
    });

    /// <summary>
    /// Checks the game's real definition data, where a misspelt name would otherwise show only in
    /// play. Ids must differ across the daily, weekly and compliment tasks together.
    /// </summary>
    [Fact]
    public void The_definitions_name_only_known_messages_texts_and_rewards() => Sandbox.Run(_ =>
    {
        // GetRawConstantValue works only on constants, so every public field of TaskDefines has to
        // be one.
        var vocabulary = typeof(TaskDefines).GetFields().Select(field => field.GetRawConstantValue());
        var tasks = Setup.PoolOf(Daily).Concat(Setup.PoolOf(Weekly)).Select(task => (Id: task._taskID, task._taskMessage, task._taskTitle))
            .Concat(GameDefinesData.Ins._listComplementTask.Select(task => (Id: task.TaskId, task.TaskMessage, task.TaskTile)));
        var texts = new[] { "English", "Japanese" }
            .Map(name => GameAssets.ReadJson<Dictionary<string, string>>($"Texts/{name}/TaskTitles.json"));

        Assert.Distinct(tasks.Select(task => task.Id));
        foreach (var (_, message, title) in tasks)
        {
            Assert.Contains(message, vocabulary);
            Assert.All(texts, table => Assert.Contains(title, table));
        }

        // Except leaves the reward ids that boxes name but the reward list lacks; there must be
        // none.
        Assert.Empty(Setup._listDailyTaskBoxData.Concat(Setup._listWeeklyTaskBoxData).SelectMany(set => set._ListRewardId)
            .Except(Setup._listRewardData.Select(reward => reward.RewardDataID)));
    });

    /// <summary>
    /// The id joins message and worth, so c at 20 stars becomes "c20", the form in which the tests
    /// above write their tabs.
    /// </summary>
    private static TaskItemObj Definition(char message, int stars) => new()
    {
        _taskID = $"{message}{stars}",
        _TaskType = Daily,
        _taskMessage = $"{message}",
        _maxPoint = 5,
        _StarReward = stars,
    };

    /// <summary>
    /// Keeps the order of the tab. The list is new but its items are the pool's own, so a worth
    /// changed in the pool shows here too. Each id must be in the pool, so call it only after Init
    /// has replaced retired ones.
    /// </summary>
    private static List<TaskItemObj> Definitions(TaskType tab) =>
        Missions.TasksOf(tab).ConvertAll(task => Setup.GetTaskData(task._taskID, tab)!);

    private static List<string> Messages(TaskType tab) => Definitions(tab).ConvertAll(task => task._taskMessage);
}
