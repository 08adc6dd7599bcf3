namespace Kerbside.Game;

/// <summary>One mission on the missions screen: its worth, title and progress, and the one button that suits its status.</summary>
public sealed partial class TaskItem : Component
{
    private const float LeaveSeconds = 0.4f;
    private const float StarInterval = 0.1f;

    private TasksDialog _taskDialog = null!;
    private TaskItemBase _taskItemBase = new();
    private TaskStatus _taskStatus;
    private bool _isGenerateReward;

    public enum TaskStatus
    {
        /// <summary>An unfinished daily mission, which can be renewed.</summary>
        GetNew = 0,

        /// <summary>An unfinished weekly mission.</summary>
        CollectFate = 1,
        Collect = 2,
    }

    public TaskItemObj Definition { get; private set; } = new();

    public string _taskID => Definition._taskID;

    public TaskType Tab => Definition._TaskType;

    public bool IsFinished => CurrentProgPoint >= Definition._maxPoint;

    /// <summary>Setting it also sets the status, and moves a finished row up its list.</summary>
    public int CurrentProgPoint
    {
        get => _taskItemBase._currentPoint;
        set
        {
            progressBar.Value = _taskItemBase._currentPoint = value;
            ChangeTaskitemStatus(IsFinished ? TaskStatus.Collect : Tab == TaskType.Weekly ? TaskStatus.CollectFate : TaskStatus.GetNew);
            if (IsFinished)
                _taskDialog.SortingListTaskItem(Tab);
        }
    }

    /// <summary>The one button that the row shows.</summary>
    public Button Button => buttons[(int)_taskStatus];

    public TaskStatus GetTaskStatus() => _taskStatus;

    public void InitTaskItem(TaskItemObj taskItemObj, TaskItemBase taskItemBase, TasksDialog taskDialog)
    {
        (Definition, _taskItemBase, _taskDialog) = (taskItemObj, taskItemBase, taskDialog);
        var setup = DailyTaskController.Ins.TaskUIData;
        background.Sprite = Tab == TaskType.Daily ? setup._dailyTaskItemBG : setup._weeklyTaskItemBG;
        starIcon.Sprite = setup._imgRewardTaskItem[(int)Tab];
        starText.Text = $"+{Definition._StarReward}";
        subjectIcon.Sprite = IconOf(Definition._taskMessage);
        titleText.Text = Definition._taskTitle;
        progressBar.MaxValue = Definition._maxPoint;
        CurrentProgPoint = taskItemBase._currentPoint;
    }

    /// <summary>Sends the stars off one by one, while the row fades and goes.</summary>
    public void HandleTaskItemCollectStars()
    {
        var departures = Tween.Sequence(_taskDialog);
        int count = Definition._StarReward switch { 10 => 3, 40 => 8, _ => 5 };
        for (int i = 0; i < count; i++)
        {
            var star = TaskItemCollectReward.Create(_taskDialog, starIcon, _taskDialog.StarTargetOf(Tab));
            departures.AppendInterval(StarInterval).AppendCallback(star.PlayCollectAnim);
        }

        canvasGroup.FadeTo(0, LeaveSeconds).OnComplete(DetroyThisTaskItem);
    }

    public void ChangePos(Vector3 targetToMove) => this.MoveLocalTo(Axis.Y, targetToMove.Y, LeaveSeconds);

    public void DetroyThisTaskItem() => SceneObject.Destroy();

    private void ChangeTaskitemStatus(TaskStatus status)
    {
        _taskStatus = status;
        foreach (var button in buttons)
            button.SceneObject.SetActive(button == Button);
        progressText.Text = status == TaskStatus.Collect ? "TXT_COMPLETED" : $"{CurrentProgPoint}/{Definition._maxPoint}";
    }

    private void RefreshOnlyTaskItem()
    {
        GameAudioController.PlayButtonAudio();
        Button.GetComponent<GreyscaleIfNoInternet>()?.Refresh();
        _taskDialog.RefreshTaskItemOnly(this);
    }

    private void CollectTaskItem()
    {
        if (_isGenerateReward)
            return;

        _isGenerateReward = true;
        GameAudioController.PlayButtonAudio();
        _taskDialog.UpdateBoxStarPointFromTaskItemStar(this);
        DailyTaskController.Ins.CheckNotiTask();
        MissionAnalytics.Collected(Definition._taskMessage);
    }
}
