namespace Kerbside.Game;

/// <summary>The saved missions: for each tab its five missions, those collected, the stars earned and the three boxes.</summary>
public sealed partial class DailyWeeklyTaskSave : UserData
{
    public const int BoxCount = 3;

    /// <summary>When the daily tab was last reset.</summary>
    public DateTime LastTimeOnline;

    public DateTime EndWeekendTime;
    public string CurDailyTaskBoxId = "";
    public string CurWeeklyTaskBoxId = "";
    public int CurrentDailyBoxStarPoint;
    public int CurrentWeeklyBoxStarPoint;
    public List<bool> ListTaskBoxDailyStatus = [];
    public List<bool> ListTaskBoxWeeklyStatus = [];
    public List<TaskItemBase> ListDailyTaskItem = [];
    public List<TaskItemBase> ListWeeklyTaskItem = [];
    public List<string> ListFinishedDailyTaskMessage = [];
    public List<string> ListFinishedDailyTaskId = [];
    public List<string> ListFinishedWeeklyTaskMessage = [];
    public List<string> ListFinishedWeeklyTaskId = [];

    public static DailyWeeklyTaskSave Ins => LocalData.Get<DailyWeeklyTaskSave>();

    private static UITaskSetup Setup => GameDefinesData.Ins.uiTaskData;

    private static int MostStars => Defines.GetStarUnlockBox(BoxCount - 1);

    /// <summary>Progress and stars below nothing read as nothing, and a tab holds no more stars than its last box asks.</summary>
    public override void OnLoad()
    {
        foreach (var tab in Enum.GetValues<TaskType>())
        {
            StarsOf(tab) = Math.Clamp(StarsOf(tab), 0, MostStars);
            TasksOf(tab).ForEach(task => task._currentPoint = Math.Max(task._currentPoint, 0));
        }
    }

    /// <summary>Brings a loaded record into shape, without saving it.</summary>
    public void Init()
    {
        foreach (var tab in Enum.GetValues<TaskType>())
        {
            if (BoxesOf(tab).Count != BoxCount)
                CloseBoxes(tab);
            ReplaceRetiredTasks(tab);
        }
    }

    public List<TaskItemBase> TasksOf(TaskType tab) => tab == TaskType.Daily ? ListDailyTaskItem : ListWeeklyTaskItem;

    public List<string> FinishedIdsOf(TaskType tab) => tab == TaskType.Daily ? ListFinishedDailyTaskId : ListFinishedWeeklyTaskId;

    public List<string> FinishedMessagesOf(TaskType tab) =>
        tab == TaskType.Daily ? ListFinishedDailyTaskMessage : ListFinishedWeeklyTaskMessage;

    /// <summary>For each box, whether it has been opened.</summary>
    public List<bool> BoxesOf(TaskType tab) => tab == TaskType.Daily ? ListTaskBoxDailyStatus : ListTaskBoxWeeklyStatus;

    public ref int StarsOf(TaskType tab) => ref tab == TaskType.Daily ? ref CurrentDailyBoxStarPoint : ref CurrentWeeklyBoxStarPoint;

    /// <summary>
    /// Adds a collected mission's stars to its tab, which never holds more than its last box asks: a mission whose worth a new pool
    /// has raised cannot take the tab past it.
    /// </summary>
    public void AddStars(TaskType tab, int stars) => StarsOf(tab) = Math.Min(StarsOf(tab) + stars, MostStars);

    public bool IsEmptyTask() => ListDailyTaskItem.Count == 0 && ListFinishedDailyTaskMessage.Count == 0;

    public TaskItemBase? FindTaskItemBaseById(string taskId, TaskType taskType) => TasksOf(taskType).Find(task => task._taskID == taskId);

    /// <summary>Sets a mission's progress to the total <paramref name="index"/> and saves.</summary>
    public void AddTaskItemPointForId(string taskId, int index, TaskType taskType)
    {
        FindTaskItemBaseById(taskId, taskType)?._currentPoint = index;
        Save();
    }

    public bool IsFinishTask(string taskId, TaskType tab) => FinishedIdsOf(tab).Contains(taskId);

    public bool IsFinishAllTask(TaskType tab) => TasksOf(tab).TrueForAll(task => IsFinishTask(task._taskID, tab));

    /// <summary>A box that does not exist counts as opened.</summary>
    public bool IsBoxCollected(int boxId, TaskType taskType) => !BoxesOf(taskType).IsInRange(boxId) || BoxesOf(taskType)[boxId];

    public bool IsCanCollect(int boxId, TaskType taskType) =>
        !IsBoxCollected(boxId, taskType) && StarsOf(taskType) >= Defines.GetStarUnlockBox(boxId);

    private void CloseBoxes(TaskType tab)
    {
        BoxesOf(tab).Clear();
        BoxesOf(tab).AddRange(new bool[BoxCount]);
    }
}
