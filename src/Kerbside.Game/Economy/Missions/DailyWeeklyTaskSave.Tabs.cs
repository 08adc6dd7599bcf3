/*
 * Gives each operation a daily and a weekly name by passing the matching TaskType to the shared
 * method, so a change of behaviour belongs there and reaches both tabs. None of these calls saves.
 */
namespace Kerbside.Game;

// The same operations, for callers that know their tab.
public sealed partial class DailyWeeklyTaskSave
{
    /// <summary>
    /// Redraws the missions only; stars, finished ids and boxes stay, unlike in ResetDailyTask.
    /// </summary>
    public void GenerateDailyTask() => Generate(TaskType.Daily);

    public void GenerateWeeklyTask() => Generate(TaskType.Weekly);

    /// <summary>
    /// The drawn message is added to ignoreTask, so passing the same list again cannot draw it
    /// twice.
    /// </summary>
    public TaskItemObj? ReplaceDailyTask(string taskId, int star, List<string> ignoreTask) =>
        ReplaceTask(TaskType.Daily, taskId, star, ignoreTask);

    public TaskItemObj? ReplaceWeeklyTask(string taskId, int star, List<string> ignoreTask) =>
        ReplaceTask(TaskType.Weekly, taskId, star, ignoreTask);

    public void AddDailyTask(string taskId) => AddTask(TaskType.Daily, taskId);

    public void AddWeeklyTask(string taskId) => AddTask(TaskType.Weekly, taskId);

    public void RemoveDailyTask(string taskId) => RemoveTask(TaskType.Daily, taskId);

    public void RemoveWeeklyTask(string taskId) => RemoveTask(TaskType.Weekly, taskId);

    /// <summary>
    /// Empties the missions and the finished messages, but leaves the finished ids.
    /// </summary>
    public void ClearDailyTaskItemToGenNew() => ClearToGenNew(TaskType.Daily);

    public void ClearWeeklyTaskItemToGenNew() => ClearToGenNew(TaskType.Weekly);

    public TaskItemBase? GetDailyTask(string taskId) => FindTaskItemBaseById(taskId, TaskType.Daily);

    public TaskItemBase? GetWeeklyTask(string taskId) => FindTaskItemBaseById(taskId, TaskType.Weekly);

    public bool IsFinishDailyTask(string taskId) => IsFinishTask(taskId, TaskType.Daily);

    public bool IsFinishWeeklyTask(string taskId) => IsFinishTask(taskId, TaskType.Weekly);

    /// <summary>
    /// Also true when the tab has no missions.
    /// </summary>
    public bool IsFinishAllDailyTask() => IsFinishAllTask(TaskType.Daily);

    public bool IsFinishAllWeeklyTask() => IsFinishAllTask(TaskType.Weekly);
}
