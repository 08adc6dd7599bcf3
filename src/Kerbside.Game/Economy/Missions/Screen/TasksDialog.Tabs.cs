/*
 * Switches the missions screen between its daily and weekly tab and decides which panels the
 * chosen one shows. A tap goes through OnclickTab to SetTab, which stores the tab, points the
 * countdown at it and redraws with ShowTabForStatus. Apart from TabWeekly, every value of
 * CurrentTab, TabNone included, counts as daily.
 */
namespace Kerbside.Game;

public sealed partial class TasksDialog
{
    private MissionTab Current => CurrentTab == TabTask.TabWeekly ? weekly : daily;

    public void SetTab(TabTask tabTask)
    {
        CurrentTab = tabTask;
        countdown.IsCheckTimeDaily = tabTask != TabTask.TabWeekly;
        ShowTabForStatus();
    }

    /// <summary>Shows the current tab's missions and boxes, or that it is still locked, or that it is done.</summary>
    public void ShowTabForStatus()
    {
        var tab = Current;
        bool isDaily = tab == daily;
        int levelsToGo = LevelsToUnlock(tab.Type);
        bool isOpen = levelsToGo <= 0;

        daily.Show(isSelected: isDaily, isOpen);
        weekly.Show(isSelected: !isDaily, isOpen);
        boxProgressPanel.SetActive(isOpen);
        keepGoingPanel.SetActive(!isOpen);
        keepGoingText.SetText(isDaily ? "TXT_TASK_DAILY_DESC_3" : "TXT_TASK_DAILY_DESC_2", levelsToGo);
        // The refresh flag keeps this panel and the loading text apart: on an open tab, a pending
        // refresh shows the loading text even if all tasks are finished.
        wellDonePanel.SetActive(isOpen && !_canBeCountDownTimeToHandleLogicRefreshTaskitem && Missions.IsFinishAllTask(tab.Type));
        wellDoneText.Text = isDaily ? "Daily Missions Completed" : "Weekly Missions Completed";
        loadingText.SceneObject.SetActive(isOpen && _canBeCountDownTimeToHandleLogicRefreshTaskitem);
    }

    /// <summary>
    /// Zero or less means open. With an unlock level of 10, a player at 8 has 1 to go and a player
    /// at 9 has 0.
    /// </summary>
    private static int LevelsToUnlock(TaskType tab) =>
        (tab == TaskType.Daily ? GameConfig.GetLevelDailyTaskUnlock() : GameConfig.GetLevelWeeklyTaskUnlock())
        - 1 - UserProfileData.Ins.CurrentlevelClassic;

    private MissionTab TabOf(TaskType type) => type == TaskType.Daily ? daily : weekly;

    /// <summary>
    /// Daily wins when both have news; weekly is then not asked.
    /// </summary>
    private bool FindTab(Func<MissionTab, bool> hasNews, out TabTask tab)
    {
        tab = hasNews(daily) ? TabTask.TabDaily : hasNews(weekly) ? TabTask.TabWeekly : TabTask.TabNone;
        return tab != TabTask.TabNone;
    }

    private void OnclickDailies() => OnclickTab(TabTask.TabDaily);

    private void OnclickWeeklies() => OnclickTab(TabTask.TabWeekly);

    private void OnclickTab(TabTask tab)
    {
        GameAudioController.PlayButtonAudio();
        // Compare before SetTab, which overwrites CurrentTab.
        if (tab != CurrentTab)
            boxInfo.SetAnimationShowBoxRewardInfor(false);
        SetTab(tab);
    }
}
