/*
 * Captures the mission tabs, the opening of a reward box and the daily reward. Each stop fills in
 * progress or reward states first and opens the screen afterwards, so that the screen is built
 * from them. From there it goes on by taps, and the waits pick the moment of each animation that
 * is captured.
 */
namespace Kerbside.Tours;

/// <summary>The missions, their boxes, and the daily reward.</summary>
internal static class MissionStops
{
    [Stop]
    public static void Missions(Tour tour)
    {
        var game = tour.StartGame();
        // Only daily_cars_70 and daily_levels_12 come with the full number that their ids end in;
        // the others stay below theirs, so the list shows finished and unfinished missions
        // together.
        game.HaveMissions(
            ("daily_bump_obstacles_3", 1), ("daily_coins_100", 60), ("daily_no_bump_3", 0), ("daily_cars_70", 70), ("daily_levels_12", 12),
            ("weekly_daily_rewards_2", 1), ("weekly_spins_2", 0), ("weekly_city_coins_400", 120),
            ("weekly_boss_3", 2), ("weekly_no_bump_25", 9));
        DailyWeeklyTaskSave.Ins.CurrentWeeklyBoxStarPoint = 60;
        game.StartAtMenu(level: 30);
        game.OpenMissions();
        game.TapBox(TaskType.Daily, 2);
        game.Seconds(0.8f);
        tour.Shot("missions-daily");

        game.Tap("ButtonCollect");
        game.Seconds(0.95f);
        tour.Shot("missions-stars");

        game.Tap("TXT_MISSIONS_WEEKLY");
        game.TapBox(TaskType.Weekly, 0);
        // The waits add up from the tap on the box: the pictures come after 1.45, 2.1 and 4.1
        // seconds. Changing one wait shifts the later pictures too.
        foreach (var (name, seconds) in ((string, float)[])[("box", 1.45f), ("burst", 0.65f), ("rewards", 2)])
        {
            game.Seconds(seconds);
            tour.Shot($"unboxing-{name}");
        }

        game.Tap("TapToCollect");
        game.Seconds(0.3f);
        game.TapBox(TaskType.Weekly, 2);
        game.Seconds(0.4f);
        tour.Shot("missions-weekly");
    }

    [Stop]
    public static void MissionNotices(Tour tour)
    {
        var game = tour.StartGame();
        game.HaveMissions(("daily_levels_12", 12));
        game.StartAtMenu(level: 12);
        game.OpenMissions();
        game.Tap("ButtonCollect");
        game.Seconds(2.5f);
        tour.Shot("missions-done");
        game.Tap("TXT_MISSIONS_WEEKLY");
        tour.Shot("missions-locked");
    }

    [Stop]
    public static void DailyReward(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 20);
        DailyGiftState[] states = [DailyGiftState.Received, DailyGiftState.Unlocked, DailyGiftState.Unlocked];
        // Overwrites only the first three entries and leaves the rest as they were. CopyTo throws
        // if RewardStates is shorter than three.
        states.CopyTo(DailyRewardSave.Ins.RewardStates, 0);
        UIDialogController.Instance.ShowDialog<DailyRewardDialog>();
        game.Seconds(0.6f);
        tour.Shot("daily-reward");
        game.Tap("ClaimDailyReward");
        game.Seconds(0.7f);
        tour.Shot("daily-reward-claimed");
    }
}
