namespace Kerbside.Game;

/// <summary>The hub that play reports to. It passes each report on to the compliment tasks and to the missions that count it.</summary>
public sealed partial class DailyTaskController : SingletonService<DailyTaskController>
{
    private static TasksDialog? TaskDialog;

    /// <summary>The missions screen, which wakes unseen when it is first asked for.</summary>
    public static TasksDialog GetDialogTask =>
        TaskDialog is { IsDestroyed: false } ? TaskDialog : TaskDialog = UIDialogController.Instance.GetDialog<TasksDialog>();

    /// <summary>The message of every row on the missions screen, once for each row. The screen keeps it up to date.</summary>
    public List<string> _listTaskItemMessage { get; } = [];

    public UITaskSetup TaskUIData => GameDefinesData.Ins.uiTaskData;

    /// <summary>Whether the missions button shows its red dot. It also picks the tab on which the screen will open.</summary>
    public static bool IsNotiMission() => IsTaskClaim() || IsBoxCanBeCollected();

    public static bool IsTaskClaim() => GetDialogTask.CheckAnyTaskCanBeClaim(out TasksDialog.TabNotifyClaim);

    public static bool IsBoxCanBeCollected() => GetDialogTask.CheckAnyBoxCanBeCollected(out TasksDialog.TabNotifyCollect);

    /// <param name="TaskMessage">One of <see cref="TaskDefines"/>.</param>
    public void UpdateTaskPoint(string TaskMessage, int amount)
    {
        ComplimentTaskSave.Ins.UpdateTaskPoint(TaskMessage, amount);
        if (_listTaskItemMessage.Contains(TaskMessage))
            GetDialogTask.UpdateTaskPoint(TaskMessage, amount);
    }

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

        if (UIDialogController.Existing is not null)
            GetDialogTask.SetupTaskDialog();
        if (!isFirstRun)
            CheckNotiTask();
    }

    public void GenerateNewALlTaskForCheat()
    {
        DailyWeeklyTaskSave.Ins.ResetAllTask();
        GetDialogTask.SetupTaskDialog();
    }

    protected override void Start() => HandleLogicGenerateUserQuestDataAndTaskItem();
}
