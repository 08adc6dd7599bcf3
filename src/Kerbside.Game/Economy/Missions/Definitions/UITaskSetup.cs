namespace Kerbside.Game;

/// <summary>The mission pools, box sets and reward sets of <c>UITaskSetup.json</c>.</summary>
public sealed class UITaskSetup
{
    // TODO(#9): add the pictures of rows, boxes and rewards, here and in TaskBoxBaseItem and BoxRewardBase.
    public List<TaskItemObj> _listDailyTaskData = [];
    public List<TaskItemObj> _listWeeklyTaskData = [];
    public List<TaskBoxBaseItem> _listDailyTaskBoxData = [];
    public List<TaskBoxBaseItem> _listWeeklyTaskBoxData = [];
    public List<RewardData> _listRewardData = [];

    public TaskItemObj? GetDailyTaskData(string taskId) => GetTaskData(taskId, TaskType.Daily);

    public TaskItemObj? GetWeeklyTaskData(string taskId) => GetTaskData(taskId, TaskType.Weekly);

    public TaskItemObj? GetTaskData(string taskId, TaskType tab) => PoolOf(tab).Find(task => task._taskID == taskId);

    public List<TaskItemObj> PoolOf(TaskType tab) => tab == TaskType.Daily ? _listDailyTaskData : _listWeeklyTaskData;
}
