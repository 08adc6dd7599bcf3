namespace Kerbside.Game;

/// <summary>The mission pools, box sets and reward sets of <c>UITaskSetup.json</c>.</summary>
public sealed class UITaskSetup
{
    public List<TaskItemObj> _listDailyTaskData = [];
    public List<TaskItemObj> _listWeeklyTaskData = [];
    public List<TaskBoxBaseItem> _listDailyTaskBoxData = [];
    public List<TaskBoxBaseItem> _listWeeklyTaskBoxData = [];
    public List<RewardData> _listRewardData = [];

    /// <summary>The star of each tab.</summary>
    public IReadOnlyList<Sprite> _imgRewardTaskItem => [Icons.Star, Icons.WeeklyStar];

    public Sprite _dailyTaskItemBG => Backings.Card(Hue.Cream);

    public Sprite _weeklyTaskItemBG => Backings.Card(new(Palette.WeeklyPanel, Color.Hex(0xCDB8F0)));

    public TaskBoxBaseItem GetBoxSet(string setId, TaskType tab) =>
        (tab == TaskType.Daily ? _listDailyTaskBoxData : _listWeeklyTaskBoxData).Find(set => set._taskBoxId == setId)
        ?? new() { _taskBoxType = tab };

    public RewardData? GetRewardData(string rewardId) => _listRewardData.Find(set => set.RewardDataID == rewardId);

    public TaskItemObj? GetDailyTaskData(string taskId) => GetTaskData(taskId, TaskType.Daily);

    public TaskItemObj? GetWeeklyTaskData(string taskId) => GetTaskData(taskId, TaskType.Weekly);

    public TaskItemObj? GetTaskData(string taskId, TaskType tab) => PoolOf(tab).Find(task => task._taskID == taskId);

    public List<TaskItemObj> PoolOf(TaskType tab) => tab == TaskType.Daily ? _listDailyTaskData : _listWeeklyTaskData;
}
