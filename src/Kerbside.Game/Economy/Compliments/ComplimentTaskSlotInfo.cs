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
    /// A countdown never ends further off than the longest wait of any task. The end is a time on the device's clock, so one
    /// set while the clock ran ahead would otherwise hold the slot for as long as the clock was ahead.
    /// </summary>
    public bool IsInCountDown()
    {
        var now = TimeUtils.GetCurTime();
        if (now >= TimeAtCompleteCountDownToShowNewTask)
            return false;

        // Only a wait still running needs the tasks' settings, which a start need not load so early.
        var longest = TimeSpan.FromMinutes(LongestWaitMinutes());
        if (TimeAtCompleteCountDownToShowNewTask - now > longest)
            TimeAtCompleteCountDownToShowNewTask = now + longest;
        return true;
    }

    public bool IsTaskComplete() => CurrentProgressPoint >= MaxProgressPoint;

    public void SetTimeToCountDown(int minutes) => TimeAtCompleteCountDownToShowNewTask = TimeUtils.GetCurTime().AddMinutes(minutes);

    public void SetTimeToCountDownSeconds(int seconds) => TimeAtCompleteCountDownToShowNewTask = TimeUtils.GetCurTime().AddSeconds(seconds);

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
