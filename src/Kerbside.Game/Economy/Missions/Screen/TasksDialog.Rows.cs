namespace Kerbside.Game;

public sealed partial class TasksDialog
{
    private const float TouchLockSeconds = 1;

    private readonly List<TaskItem> _listTaskItemFromDailyAndWeeklyTask = [];
    private bool _delayAbilityCanBetouch;
    private float _timeToDelayAbilityTouch;

    /// <summary>The rows of both tabs that have not been collected, in the order they were made.</summary>
    public IReadOnlyList<TaskItem> Rows => _listTaskItemFromDailyAndWeeklyTask;

    public void UpdateTaskPoint(string TaskMessage, int point)
    {
        foreach (var row in Rows)
        {
            var mission = row.Definition;
            if (mission._taskMessage != TaskMessage || row.IsFinished || LevelsToUnlock(row.Tab) > 0)
                continue;

            row.CurrentProgPoint = int.CreateSaturating((long)row.CurrentProgPoint + point);
            Missions.AddTaskItemPointForId(row._taskID, row.CurrentProgPoint, row.Tab);
            if (row is { IsFinished: true, Tab: TaskType.Daily })
                Hub.UpdateTaskPoint(TaskDefines.FINISH_DAILY_TASK, 1);
            Hub.CheckNotiTask();
        }
    }

    public bool CheckAnyTaskCanBeClaim(out TabTask tabHasNoti) => FindTab(HasFinishedRow, out tabHasNoti);

    /// <summary>Puts a tab's finished rows first, those worth most at the top.</summary>
    public void SortingListTaskItem(TaskType tab)
    {
        var finished = TabOf(tab).Rows.FindAll(row => row.IsFinished);
        for (int i = 0; i < finished.Count; i++)
        {
            for (int j = i + 1; j < finished.Count; j++)
            {
                if (finished[j].Definition._StarReward > finished[i].Definition._StarReward)
                    (finished[i], finished[j]) = (finished[j], finished[i]);
            }

            finished[i].SceneObject.SiblingIndex = i;
        }
    }

    /// <summary>Collects a finished row: its stars are booked and saved, and then they fly.</summary>
    public void UpdateBoxStarPointFromTaskItemStar(TaskItem row)
    {
        touchLockPanel.SetActive(true);
        (_delayAbilityCanBetouch, _timeToDelayAbilityTouch) = (true, TouchLockSeconds);

        AddStars(TabOf(row.Tab), row.Definition._StarReward);
        Missions.FinishedMessagesOf(row.Tab).Add(row.Definition._taskMessage);
        Missions.FinishedIdsOf(row.Tab).Add(row._taskID);
        Missions.Save();

        HandleAnimCollectTaskitemForListTaskItems(row);
        Hub._listTaskItemMessage.Remove(row.Definition._taskMessage);
        _listTaskItemFromDailyAndWeeklyTask.Remove(row);
        ShowTabForStatus();
    }

    /// <summary>Where the stars of a collected mission fly to.</summary>
    public ISceneNode StarTargetOf(TaskType tab) => TabOf(tab).Star;

    private bool HasFinishedRow(MissionTab tab) =>
        Rows.Any(row => row.Tab == tab.Type && row.GetTaskStatus() == TaskItem.TaskStatus.Collect);

    private void ShowTaskItems()
    {
        DestroyTaskItems();
        foreach (var tab in Enum.GetValues<TaskType>())
        {
            foreach (var saved in Missions.TasksOf(tab).Where(saved => !Missions.IsFinishTask(saved._taskID, tab)))
            {
                if (Hub.TaskUIData.GetTaskData(saved._taskID, tab) is { } mission)
                    GenTaskItem(mission, saved, TabOf(tab).Container);
            }
        }
    }

    private void GenTaskItem(TaskItemObj mission, TaskItemBase saved, ISceneNode container)
    {
        var row = TaskItem.Create(container);
        _listTaskItemFromDailyAndWeeklyTask.Add(row);
        Hub._listTaskItemMessage.Add(mission._taskMessage);
        row.InitTaskItem(mission, saved, this);
    }

    private void DestroyTaskItems()
    {
        _listTaskItemFromDailyAndWeeklyTask.ForEach(row => row.DetroyThisTaskItem());
        _listTaskItemFromDailyAndWeeklyTask.Clear();
        Hub._listTaskItemMessage.Clear();
    }

    private void RefreshTaskItemDisplay()
    {
        foreach (var row in Rows)
        {
            if (Missions.FindTaskItemBaseById(row._taskID, row.Tab) is { } saved)
                row.CurrentProgPoint = saved._currentPoint;
        }
    }

    /// <summary>The row fades, and those below it close the gap.</summary>
    private void HandleAnimCollectTaskitemForListTaskItems(TaskItem taskItemToCollect)
    {
        var listTaskItemTrans = TabOf(taskItemToCollect.Tab).Rows.SkipWhile(row => row != taskItemToCollect).ToList();
        taskItemToCollect.HandleTaskItemCollectStars();
        foreach (var (above, below) in listTaskItemTrans.Zip(listTaskItemTrans.Skip(1)))
            below.ChangePos(above.SceneObject.LocalPosition);
    }

    private void CountDownTouchLock()
    {
        if (!_delayAbilityCanBetouch)
            return;

        _timeToDelayAbilityTouch -= Time.DeltaTime;
        _delayAbilityCanBetouch = _timeToDelayAbilityTouch > 0;
        if (!_delayAbilityCanBetouch)
            touchLockPanel.SetActive(false);
    }
}
