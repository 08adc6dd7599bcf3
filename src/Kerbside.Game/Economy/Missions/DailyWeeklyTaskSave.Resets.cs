namespace Kerbside.Game;

public sealed partial class DailyWeeklyTaskSave
{
    private const string DailyBoxSet = "DailyBox2";
    private const string PlainWeeklyBoxSet = "WeeklyBox2";

    /// <summary>The environments that a week's last box may hold, in the order they are offered.</summary>
    private static readonly int[] WeeklyEnvironments = [6, 7, 8];

    /// <summary>The longest that a week's end can lie ahead of the moment of its reset.</summary>
    private static readonly TimeSpan MissionWeek = TimeSpan.FromDays(7);

    /// <summary>
    /// Any other date than that of the last reset begins a new day. The year counts too, so that a player who comes back a year
    /// later, on an earlier day of the month, has a new day; and so does an earlier date, as when the last reset was stamped
    /// while the device's clock ran ahead, which would otherwise hold the day's missions for as long as the clock was ahead.
    /// </summary>
    public bool IsNewDay() => TimeUtils.GetCurTime().Date != LastTimeOnline.Date;

    /// <summary>
    /// The week is over at its end, or at once when its end lies further ahead than a whole week, which only a clock that ran
    /// ahead can have stamped.
    /// </summary>
    public bool IsNewWeekend()
    {
        var now = TimeUtils.GetCurTime();
        return now >= EndWeekendTime || EndWeekendTime - now > MissionWeek;
    }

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
