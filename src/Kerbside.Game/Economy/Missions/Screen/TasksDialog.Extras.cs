namespace Kerbside.Game;

// The same operations, for callers that know their tab.
public sealed partial class TasksDialog
{
    /// <summary>The tab's stars. Assigning adds to them.</summary>
    public int DailyBoxAmountPoint
    {
        get => Missions.CurrentDailyBoxStarPoint;
        set => AddStars(daily, value);
    }

    /// <summary>The tab's stars. Assigning adds to them.</summary>
    public int WeeklyBoxAmountPoint
    {
        get => Missions.CurrentWeeklyBoxStarPoint;
        set => AddStars(weekly, value);
    }

    public void SetProgressDaily(float value) => daily.SetProgress(value);

    public void SetProgressWeekly(float value) => weekly.SetProgress(value);

    public void SortingDailyListTaskItem() => SortingListTaskItem(TaskType.Daily);

    public void SortingWeeklyListTaskItem() => SortingListTaskItem(TaskType.Weekly);
}
