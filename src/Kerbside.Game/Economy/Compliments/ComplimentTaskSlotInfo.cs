namespace Kerbside.Game;

/// <summary>The saved state of one compliment-task slot.</summary>
public sealed class ComplimentTaskSlotInfo
{
    public string TaskId = "";
    public string TaskMessage = "";
    public int CurrentProgressPoint;

    /// <summary>The progress that the slot's bar last showed.</summary>
    public int LastProgressPoint;

    public int AmountCoinReward;
    public DateTime TimeAtCompleteCountDownToShowNewTask;

    /// <summary>
    /// How long the wait that ends at <see cref="TimeAtCompleteCountDownToShowNewTask"/> was set to last. It is 0 in a record saved
    /// before waits kept their length, and such a wait is held to the longest wait of any task instead.
    /// </summary>
    public double CountDownSeconds;

    /// <summary>Progress counts only once the player has seen the task.</summary>
    public bool IsReadyForProcess;

    public enum ComplimentStatus
    {
        InCountDown = 0,
        InProcess = 1,
        Finished = 2,
    }

    /// <summary>The definition. <see cref="ComplimentTaskSave.Init"/> has replaced any task that has none.</summary>
    public ComplimentTaskItemGameData TaskData =>
        GameDefinesData.Ins.GetComplimentTask(TaskId) ?? throw new InvalidOperationException($"There is no compliment task \"{TaskId}\".");

    public int MaxProgressPoint => TaskData.RequestPoint;

    public static int GetCoinReward(int refreshMinutes) => refreshMinutes switch
    {
        <= 0 => 1,
        <= 15 => 10,
        <= 30 => 15,
        <= 45 => 20,
        <= 60 => 30,
        _ => 50,
    };

    public void SetTask(ComplimentTaskItemGameData taskData)
    {
        (TaskId, TaskMessage) = (taskData.TaskId, taskData.TaskMessage);
        CurrentProgressPoint = LastProgressPoint = 0;
        AmountCoinReward = GetCoinReward(taskData.MinuteTimeToRefreshTask);
    }

    public void AddPoint(int point)
    {
        if (IsReadyForProcess && GetStatus() == ComplimentStatus.InProcess)
            CurrentProgressPoint += Math.Min(point, MaxProgressPoint - CurrentProgressPoint);
    }

    public ComplimentStatus GetStatus() =>
        IsInCountDown() ? ComplimentStatus.InCountDown : IsTaskComplete() ? ComplimentStatus.Finished : ComplimentStatus.InProcess;

    /// <summary>
    /// A countdown never ends further off than its own length, nor than the longest wait of any task. The end is a time on the
    /// device's clock, so one set while the clock ran ahead, or a clock put back during the wait, would otherwise hold the slot
    /// for as long as the clock was out.
    /// </summary>
    public bool IsInCountDown()
    {
        var now = TimeUtils.GetCurTime();
        if (now >= TimeAtCompleteCountDownToShowNewTask)
            return false;

        // Only a wait still running needs the tasks' settings, which a start need not load so early.
        var longest = TimeSpan.FromMinutes(LongestWaitMinutes());
        var length = CountDownSeconds > 0 ? TimeSpan.FromSeconds(Math.Min(CountDownSeconds, longest.TotalSeconds)) : longest;
        if (TimeAtCompleteCountDownToShowNewTask - now > length)
            TimeAtCompleteCountDownToShowNewTask = now + length;
        return true;
    }

    /// <summary>What is left of the wait, held to its length as <see cref="IsInCountDown"/> holds it; negative once it is over.</summary>
    public TimeSpan CountDownLeft()
    {
        IsInCountDown();
        return TimeAtCompleteCountDownToShowNewTask - TimeUtils.GetCurTime();
    }

    public bool IsTaskComplete() => CurrentProgressPoint >= MaxProgressPoint;

    public void SetTimeToCountDown(int minutes) => SetTimeToCountDownSeconds(minutes * TimeSpan.SecondsPerMinute);

    public void SetTimeToCountDownSeconds(double seconds)
    {
        TimeAtCompleteCountDownToShowNewTask = TimeUtils.GetCurTime().AddSeconds(seconds);
        CountDownSeconds = Math.Max(seconds, 0);
    }

    public void SkipTime()
    {
        SetTimeToCountDown(-1);
        CheckProcess();
    }

    /// <summary>Credits the reward of a complete task without telling the counters, which count up when the coins land.</summary>
    public void FinishTask(bool isForceFinish = false)
    {
        if (isForceFinish || IsTaskComplete())
            UserProfileData.Ins.AddCoinsOnly(AmountCoinReward);
    }

    public void CheckProcess() => IsReadyForProcess |= !IsInCountDown();

    private static int LongestWaitMinutes()
    {
        int longest = 0;
        foreach (var task in GameDefinesData.Ins._listComplementTask)
            longest = Math.Max(longest, task.MinuteTimeToRefreshTask);
        return longest;
    }
}
