namespace Kerbside.Game;

public sealed partial class DailyWeeklyTaskSave
{
    private const string DailyBoxSet = "DailyBox2";
    private const string PlainWeeklyBoxSet = "WeeklyBox2";

    /// <summary>The environments that a week's last box may hold, in the order they are offered.</summary>
    private static readonly int[] WeeklyEnvironments = [6, 7, 8];

    public bool IsNewDay()
    {
        var now = TimeUtils.GetCurTime();

        // The year counts too, so that a player who comes back a year later, on an earlier day of the month, has a new day.
        return now.Date > LastTimeOnline.Date || now.Month != LastTimeOnline.Month;
    }

    public bool IsNewWeekend() => TimeUtils.GetCurTime() >= EndWeekendTime;

    public void ResetDailyTask()
    {
        CurDailyTaskBoxId = DailyBoxSet;
        LastTimeOnline = TimeUtils.GetCurTime();
        Reset(TaskType.Daily);
    }

    public void ResetWeeklyTask()
    {
        CurWeeklyTaskBoxId = CheckWeeklyTaskBoxId();
        EndWeekendTime = TimeUtils.GetDateTimeLeftOfWeek();
        Reset(TaskType.Weekly);
    }

    public void ResetAllTask()
    {
        ResetWeeklyTask();
        ResetDailyTask();
    }

    private static string CheckWeeklyTaskBoxId() =>
        WeeklyEnvironments.Where(IsStillToWin).Select(id => $"WeeklyBox{id}").FirstOrDefault(PlainWeeklyBoxSet);

    private static bool IsStillToWin(int environmentId) =>
        ShopDatabase.Ins.GetItemDataEnvironment(environmentId) is null or { unlockType: EnviUnlockType.WeeklyTask }
        && !ShopSave.Ins.IsEnviLockedByAds(environmentId);

    private void Reset(TaskType tab)
    {
        StarsOf(tab) = 0;
        FinishedIdsOf(tab).Clear();
        Generate(tab);
        CloseBoxes(tab);
        Save();
    }
}
