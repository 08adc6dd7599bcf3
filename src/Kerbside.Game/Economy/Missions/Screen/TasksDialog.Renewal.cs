namespace Kerbside.Game;

// New missions: one for a video, or all of them when the day or the week is over.
public sealed partial class TasksDialog
{
    private const string RenewPlacement = "rv_renew";
    private const float FirstRefreshDelay = 1.5f;
    private const float LaterRefreshDelay = 1;

    private bool _canBeCountDownTimeToHandleLogicRefreshTaskitem;
    private float _timeCountdownToDelayRefreshDailyTask = FirstRefreshDelay;

    public static bool IsWaitingToWatchRewardAds { get; private set; }

    /// <summary>Swaps a row's mission, after a video, for another of the same worth.</summary>
    public void RefreshTaskItemOnly(TaskItem row)
    {
        if (IsWaitingToWatchRewardAds)
            return;

        IsWaitingToWatchRewardAds = true;
        VideoOffer.Play(RenewPlacement, OnVideoEnded, TextDefines.GAMEMODE_NONE);

        void OnVideoEnded(bool isRewarded)
        {
            IsWaitingToWatchRewardAds = false;

            // The day may have ended during the video, or watching it may have finished this very mission.
            if (isRewarded && Rows.Contains(row) && !row.IsFinished)
                Renew(row);
        }
    }

    private void Renew(TaskItem row)
    {
        var old = row.Definition;
        MissionAnalytics.Renewed(old._taskMessage);
        var inUse = Missions.TasksOf(row.Tab).Select(saved => Hub.TaskUIData.GetTaskData(saved._taskID, row.Tab)?._taskMessage);
        if (Missions.ReplaceTask(row.Tab, old._taskID, old._StarReward, [.. inUse.OfType<string>()]) is not { } drawn)
            return;

        Missions.Save();
        Hub._listTaskItemMessage.Remove(old._taskMessage);
        Hub._listTaskItemMessage.Add(drawn._taskMessage);
        row.InitTaskItem(drawn, new() { _taskID = drawn._taskID }, this);
        row.PopIn();
    }

    private void HandleUpdateTaskForNewDay()
    {
        if (_canBeCountDownTimeToHandleLogicRefreshTaskitem)
            return;

        DestroyTaskItems();
        _canBeCountDownTimeToHandleLogicRefreshTaskitem = true;
        ShowTabForStatus();
    }

    private void CountDownRefresh()
    {
        if (!_canBeCountDownTimeToHandleLogicRefreshTaskitem)
            return;

        _timeCountdownToDelayRefreshDailyTask -= Time.DeltaTime;
        if (_timeCountdownToDelayRefreshDailyTask <= 0)
            FinishRefresh();
    }

    private void FinishRefresh()
    {
        _timeCountdownToDelayRefreshDailyTask = LaterRefreshDelay;
        Hub.HandleLogicGenerateUserQuestDataAndTaskItem();
    }

    private static void OnclickCheatRefreshAllTask() => Hub.GenerateNewALlTaskForCheat();
}
