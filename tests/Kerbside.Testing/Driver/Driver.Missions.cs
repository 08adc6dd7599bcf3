namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>
    /// Gives the save a fresh day and week with these missions and their progress, in place of those drawn for the tabs they belong
    /// to. Call it first, while the splash shows.
    /// </summary>
    public void HaveMissions(params (string Id, int Progress)[] missions)
    {
        var save = DailyWeeklyTaskSave.Ins;
        save.ResetAllTask();
        foreach (var tab in missions.GroupBy(mission => mission.Id.StartsWith("daily") ? TaskType.Daily : TaskType.Weekly))
        {
            save.TasksOf(tab.Key).Clear();
            foreach (var (id, progress) in tab)
                save.TasksOf(tab.Key).Add(new() { _taskID = id, _currentPoint = progress });
        }

        save.Save();
    }

    public TasksDialog OpenMissions()
    {
        OpenTab(DialogMainMenu.TAB_MISSION);
        return WaitFor<TasksDialog>();
    }

    public TaskItem Mission(string id) => DailyTaskController.GetDialogTask.Rows.Single(row => row._taskID == id);

    public void TapBox(TaskType tab, int box) => Tap(DailyTaskController.GetDialogTask.BoxesOf(tab)[box].OpenButton);

    public void ClaimDailyReward()
    {
        WaitFor<DailyRewardDialog>();
        Tap("ClaimDailyReward");
        WaitUntilHidden<DailyRewardDialog>();
    }
}
