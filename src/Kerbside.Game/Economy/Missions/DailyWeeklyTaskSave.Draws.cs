using System.Numerics;

namespace Kerbside.Game;

public sealed partial class DailyWeeklyTaskSave
{
    /// <summary>What the missions of a tab are worth, in the order they are drawn. Together they open the last box.</summary>
    private static readonly int[] StarsOfATab = [10, 10, 20, 20, 40];

    /// <summary>
    /// Draws a mission of that worth whose message is neither ignored nor finished, and adds its message to the ignored ones.
    /// Null when the pool has none.
    /// </summary>
    public TaskItemObj? RandomListTaskItemObj(int starReward, List<TaskItemObj> listTaskObjData, List<string> listTaskIgnore)
    {
        var candidates = listTaskObjData.FindAll(task => task._StarReward == starReward
            && !listTaskIgnore.Contains(task._taskMessage)
            && !FinishedMessagesOf(task._TaskType).Contains(task._taskMessage));
        if (candidates.Count == 0)
            return null;

        var drawn = candidates.GetRandomItem();
        listTaskIgnore.Add(drawn._taskMessage);
        return drawn;
    }

    /// <summary>Swaps a mission for a new one at the end of the list, without saving. Null, and no swap, when none is left.</summary>
    public TaskItemObj? ReplaceTask(TaskType tab, string taskId, int star, List<string> ignoreTask)
    {
        var drawn = DrawTask(tab, star, ignoreTask);
        if (drawn is not null)
            RemoveTask(tab, taskId);
        return drawn;
    }

    private void Generate(TaskType tab)
    {
        ClearToGenNew(tab);
        List<string> taken = [];
        foreach (int stars in StarsOfATab)
            DrawTask(tab, stars, taken);
    }

    private TaskItemObj? DrawTask(TaskType tab, int stars, List<string> ignored)
    {
        var drawn = RandomListTaskItemObj(stars, Setup.PoolOf(tab), ignored);
        if (drawn is not null)
            AddTask(tab, drawn._taskID);
        return drawn;
    }

    /// <summary>
    /// A mission whose definition has left the pool gives way to one of a worth that the tab now lacks. A collected one has been
    /// paid, so its stand-in counts as collected too, and takes the worth that its stars tell.
    /// </summary>
    private void ReplaceRetiredTasks(TaskType tab)
    {
        var known = TasksOf(tab).Select(task => Setup.GetTaskData(task._taskID, tab)).OfType<TaskItemObj>().ToList();
        var retired = TasksOf(tab).FindAll(task => Setup.GetTaskData(task._taskID, tab) is null);
        var collected = retired.FindAll(task => FinishedIdsOf(tab).Remove(task._taskID));
        List<string> taken = [.. known.Select(task => task._taskMessage)];
        List<int> lacking = [.. StarsOfATab];
        known.ForEach(task => lacking.Remove(task._StarReward));
        TasksOf(tab).RemoveAll(retired);

        int paid = StarsOf(tab) - known.Where(task => FinishedIdsOf(tab).Contains(task._taskID)).Sum(task => task._StarReward);
        var paidWorths = WorthsMakingUp(paid, collected.Count, lacking);
        foreach (int stars in paidWorths)
        {
            lacking.Remove(stars);
            if (DrawTask(tab, stars, taken) is { } drawn)
                FinishedIdsOf(tab).Add(drawn._taskID);
        }

        foreach (int stars in lacking.Take(retired.Count - collected.Count))
            DrawTask(tab, stars, taken);
    }

    /// <summary>
    /// Picks <paramref name="count"/> of the worths that add up to <paramref name="stars"/>. When none do it picks the greatest, so
    /// that the missions left to collect can never take the tab past its hundred stars.
    /// </summary>
    private static List<int> WorthsMakingUp(int stars, int count, List<int> worths)
    {
        var choices = from mask in Enumerable.Range(0, 1 << worths.Count)
                      where BitOperations.PopCount((uint)mask) == Math.Min(count, worths.Count)
                      select worths.Where((_, index) => (mask >> index & 1) == 1).ToList();
        return choices.FirstOrDefault(choice => choice.Sum() == stars) ?? [.. worths.OrderDescending().Take(count)];
    }

    private void AddTask(TaskType tab, string taskId) => TasksOf(tab).Add(new() { _taskID = taskId });

    private void RemoveTask(TaskType tab, string taskId) => TasksOf(tab).Remove(task => task._taskID == taskId);

    private void ClearToGenNew(TaskType tab)
    {
        TasksOf(tab).Clear();
        FinishedMessagesOf(tab).Clear();
    }
}
