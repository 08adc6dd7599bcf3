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
    /// Keeps a tab able to reach exactly its last box after a change of pool. A mission still to collect whose definition has left
    /// the pool, or whose worth the tab has no room for any more, gives way to a stand-in; so does a collected one whose definition
    /// has left, and its stand-in counts as collected too, since it has been paid. The stand-ins to collect take the worths that
    /// the tab's stars still lack, and the collected ones the rest. A collected mission stays whatever its worth now, and so does
    /// every mission of a tab that holds more than a draw gives it, where there is no telling which of them lack room. Where the
    /// stars could not add up otherwise, as few more of those still to collect give way as will let them.
    /// </summary>
    private void ReplaceRetiredTasks(TaskType tab)
    {
        var finished = FinishedIdsOf(tab);
        bool isCrowded = TasksOf(tab).Count > StarsOfATab.Length;
        List<int> lacking = [.. StarsOfATab];
        List<KeptTask> staying = [];
        foreach (var task in TasksOf(tab))
        {
            if (Setup.GetTaskData(task._taskID, tab) is not { _StarReward: var stars } definition)
                continue;

            if (finished.Contains(task._taskID) || lacking.Remove(stars) || isCrowded)
                staying.Add(new(task, definition));
        }

        if (!isCrowded)
        {
            var keptToCollect = staying.FindAll(kept => !finished.Contains(kept.Task._taskID));
            int standIns = TasksOf(tab).Count(task => !finished.Contains(task._taskID)) - keptToCollect.Count;
            int starsToCome = Defines.GetStarUnlockBox(BoxCount - 1) - StarsOf(tab);

            // Where the missions kept to collect already make up the stars to come, none need give way. That is the tab that
            // nearly every start finds, so it is spared the search.
            int keptStars = 0;
            foreach (var kept in keptToCollect)
                keptStars += kept.Definition._StarReward;
            var givingWay = standIns == 0 && keptStars == starsToCome ? [] : GivingWay(keptToCollect, lacking, standIns, starsToCome);
            foreach (var (task, definition) in givingWay)
            {
                staying.RemoveAll(kept => kept.Task == task);
                lacking.Add(definition._StarReward);
            }
        }

        if (staying.Count == TasksOf(tab).Count)
            return;

        var leaving = TasksOf(tab).FindAll(task => !staying.Exists(kept => kept.Task == task));
        int collected = leaving.Count(task => finished.Remove(task._taskID));
        TasksOf(tab).RemoveAll(leaving.Contains);

        // The messages of the missions that left must not keep their stand-ins out.
        var paid = staying.FindAll(kept => finished.Contains(kept.Task._taskID)).ConvertAll(kept => kept.Definition);
        FinishedMessagesOf(tab).RemoveAll(message => !paid.Exists(definition => definition._taskMessage == message));
        List<string> taken = [.. staying.Select(kept => kept.Definition._taskMessage)];

        int toCollect = staying.Where(kept => !finished.Contains(kept.Task._taskID)).Sum(kept => kept.Definition._StarReward);
        var worthsToCollect = WorthsMakingUp(Defines.GetStarUnlockBox(BoxCount - 1) - StarsOf(tab) - toCollect, leaving.Count - collected,
            lacking);
        worthsToCollect.ForEach(stars => lacking.Remove(stars));
        paid.ForEach(definition => lacking.Remove(definition._StarReward));
        foreach (int stars in worthsToCollect)
            DrawTask(tab, stars, taken);

        foreach (int stars in lacking.Take(collected))
        {
            if (DrawTask(tab, stars, taken) is not { } drawn)
                continue;

            finished.Add(drawn._taskID);
            FinishedMessagesOf(tab).Add(drawn._taskMessage);
        }
    }

    /// <summary>
    /// The fewest of the missions still to collect that must also give way for the tab's stars to come to exactly
    /// <paramref name="starsToCome"/>, or none when no choice does. A collected mission holds no worth of its own, since its stars
    /// may have been paid at an older one, so a kept mission whose worth a new pool has changed may have taken the worth that the
    /// tab lacks.
    /// </summary>
    /// <param name="lacking">The worths that no kept mission still to collect has taken.</param>
    /// <param name="standIns">The missions still to collect that give way in any case.</param>
    private static List<KeptTask> GivingWay(List<KeptTask> toCollect,
        List<int> lacking, int standIns, int starsToCome)
    {
        // Of as many, those with the least progress go, so that a mission done but not yet collected stays if it can.
        var choices = Enumerable.Range(0, 1 << toCollect.Count)
            .Select(mask => toCollect.Where((_, index) => (mask >> index & 1) == 1).ToList())
            .OrderBy(leaving => leaving.Count)
            .ThenBy(leaving => leaving.Sum(kept => Math.Min(kept.Task._currentPoint / (double)Math.Max(kept.Definition._maxPoint, 1), 1)));
        return choices.FirstOrDefault(leaving =>
        {
            List<int> worths = [.. lacking, .. leaving.Select(kept => kept.Definition._StarReward)];
            int stars = starsToCome - toCollect.Except(leaving).Sum(kept => kept.Definition._StarReward);
            int count = standIns + leaving.Count;
            return count <= worths.Count && WorthsMakingUp(stars, count, worths).Sum() == stars;
        }) ?? [];
    }

    /// <summary>
    /// Picks <paramref name="count"/> of the worths that add up to <paramref name="stars"/>. When none do it picks those that come
    /// nearest above, so that the tab can still reach its last box, which never takes more; and failing that the nearest below.
    /// </summary>
    private static List<int> WorthsMakingUp(int stars, int count, List<int> worths)
    {
        var choices = from mask in Enumerable.Range(0, 1 << worths.Count)
                      where BitOperations.PopCount((uint)mask) == Math.Min(count, worths.Count)
                      select worths.Where((_, index) => (mask >> index & 1) == 1).ToList();
        return choices.MinBy(choice => (choice.Sum() < stars, Math.Abs(choice.Sum() - stars)))!;
    }

    private void AddTask(TaskType tab, string taskId) => TasksOf(tab).Add(new() { _taskID = taskId });

    private void RemoveTask(TaskType tab, string taskId) => TasksOf(tab).Remove(task => task._taskID == taskId);

    private void ClearToGenNew(TaskType tab)
    {
        TasksOf(tab).Clear();
        FinishedMessagesOf(tab).Clear();
    }

    /// <summary>
    /// A mission that stays, with its definition. A class rather than a tuple, so that its lists run on code compiled ahead of
    /// time, and the first start of the day spends no time compiling them.
    /// </summary>
    private sealed record KeptTask(TaskItemBase Task, TaskItemObj Definition);
}
