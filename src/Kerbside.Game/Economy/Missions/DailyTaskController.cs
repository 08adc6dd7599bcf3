namespace Kerbside.Game;

/// <summary>The hub that play reports to. It passes each report on to the compliment tasks and to the missions that count it.</summary>
public sealed partial class DailyTaskController : SingletonService<DailyTaskController>
{
    /// <summary>The message of every row on the missions screen, once for each row. The screen keeps it up to date.</summary>
    public List<string> _listTaskItemMessage { get; } = [];

    public UITaskSetup TaskUIData => GameDefinesData.Ins.uiTaskData;

    /// <param name="TaskMessage">One of <see cref="TaskDefines"/>.</param>
    public void UpdateTaskPoint(string TaskMessage, int amount)
    {
        ComplimentTaskSave.Ins.UpdateTaskPoint(TaskMessage, amount);

        // TODO(#9): when _listTaskItemMessage contains the message, TaskDialog.UpdateTaskPoint(TaskMessage, amount).
    }

    // TODO(#9): add TaskDialog, GetDialogTask, IsTaskClaim, IsBoxCanBeCollected and IsNotiMission, which all ask the missions screen.
    public void CheckNotiTask()
    {
        NotifyController.Ins.CheckNoti(NotifyController.Subject.TaskNotiCollectTask);
        NotifyController.Ins.CheckNoti(NotifyController.Subject.TaskNotiClaimReward);
    }

    /// <summary>Resets the tabs whose day or week is over and builds the screen.</summary>
    public void HandleLogicGenerateUserQuestDataAndTaskItem()
    {
        var missions = DailyWeeklyTaskSave.Ins;
        bool isFirstRun = missions.IsEmptyTask();
        if (isFirstRun || missions.IsNewWeekend())
            missions.ResetWeeklyTask();
        if (isFirstRun || missions.IsNewDay())
            missions.ResetDailyTask();

        // TODO(#9): GetDialogTask.SetupTaskDialog().
        if (!isFirstRun)
            CheckNotiTask();
    }

    public void GenerateNewALlTaskForCheat()
    {
        DailyWeeklyTaskSave.Ins.ResetAllTask();

        // TODO(#9): GetDialogTask.SetupTaskDialog().
    }

    // TODO(#9): first show and hide the object of GetDialogTask, so that the screen wakes unseen.
    protected override void Start() => HandleLogicGenerateUserQuestDataAndTaskItem();
}
