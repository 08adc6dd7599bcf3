namespace Kerbside.Game;

public sealed partial class TasksDialog
{
    /// <summary>How long the first collected star takes to reach the bar.</summary>
    private const float BarDelay = 1;

    private const float HighlightDelay = 1.2f;

    public bool CheckAnyBoxCanBeCollected(out TabTask tabHasNoti) => FindTab(tab => tab.HasBoxToOpen, out tabHasNoti);

    public IReadOnlyList<TaskBox> BoxesOf(TaskType tab) => TabOf(tab).Boxes;

    public void DetectBoxIsCollecting(Sprite? imgBoxToUnbox, string rewardID)
    {
        boxInfo.HideUIRewardInfo();
        ShowUnBoxPanel(imgBoxToUnbox, rewardID);
        ShowTabForStatus();
    }

    private static void CheckHighlightBox(IEnumerable<TaskBox> boxes, int stars)
    {
        foreach (var box in boxes)
            box.CheckTaskBoxStatus(stars);
    }

    private void ShowTaskBoxs()
    {
        ShowBoxSet(daily, Missions.CurDailyTaskBoxId);
        ShowBoxSet(weekly, Missions.CurWeeklyTaskBoxId);
    }

    private void ShowBoxSet(MissionTab tab, string setId)
    {
        var set = Hub.TaskUIData.GetBoxSet(setId, tab.Type);
        int stars = Missions.StarsOf(tab.Type);
        foreach (var (id, box) in tab.Boxes.Index())
        {
            box.Init(id, tab.Type, set._listImgReward[id], Defines.GetStarUnlockBox(id), stars, set._taskBoxId,
                set._ListRewardId.ElementAtOrDefault(id) ?? "", Missions.IsBoxCollected(id, tab.Type), this);
        }

        tab.SetProgress(stars);
    }

    private void ShowUnBoxPanel(Sprite? imgBoxToUnBox, string RewardId) =>
        unboxPanel.SetShowReward(imgBoxToUnBox, Hub.TaskUIData.GetRewardData(RewardId) ?? new());

    private void HandleShowTaskBoxInfor(TaskBox box) => boxInfo.ShowBoxReward(box.StarCount, box._listBoxReward, box.taskType);

    private void AddStars(MissionTab tab, int stars)
    {
        Missions.AddStars(tab.Type, stars);
        Tween.Delay(this, BarDelay, () => tab.CountUpTo(Missions.StarsOf(tab.Type))).IgnoreTimeScale();
        Tween.Delay(this, HighlightDelay, () =>
        {
            CheckHighlightBox(tab.Boxes, Missions.StarsOf(tab.Type));
            Hub.CheckNotiTask();
        }).IgnoreTimeScale();
    }
}
