/*
 * Keeps one reward box in step with the tab's stars and handles a tap on it. Init fills the box,
 * and CheckTaskBoxStatus then has to be called again whenever the stars change. A tap is judged
 * against the saved missions: it opens the box, raises EventShowRewardInfor, or does nothing
 * further if the box was opened before. Opening also claims the shared
 * UnBoxPanelController.IsShowing flag, which blocks taps on every box until the panel or the
 * environment offer releases it.
 */
namespace Kerbside.Game;

/// <summary>A reward box on the star bar: locked until the tab has its stars, then pulsing until it is opened.</summary>
/// <param name="star">The tab's star, shown beside the number needed.</param>
public sealed partial class TaskBox(Sprite? star) : Component
{
    private static readonly string[] EnvironmentRewardIds = ["WeeklyReward4", "WeeklyReward5", "WeeklyReward6"];

    private TasksDialog _tasksDialog = null!;
    private int _id;
    private string _rewardId = "";
    private bool _isBoxColleted;

    public delegate void HandleSomethingWitdThisTaskBox(TaskBox box);

    /// <summary>The box was tapped before it could be opened.</summary>
    public event HandleSomethingWitdThisTaskBox? EventShowRewardInfor;

    public TaskType taskType { get; private set; }

    public string _taskBoxId { get; private set; } = "";

    public List<BoxRewardBase> _listBoxReward { get; private set; } = [];

    /// <summary>It pulses, since it can be opened.</summary>
    public bool _isHighlight { get; private set; }

    /// <summary>The stars that open it.</summary>
    public int AmountStar
    {
        get;
        // Writes the label along with the value, so the layout must exist before this is set.
        set => (field, starCountText.Text) = (value, $"{value}");
    }

    public void Init(
        int id, TaskType taskType, Sprite imgBoxReward, int amountStar, int curProgstar, string taskBoxId, string rewardId,
        bool isboxcollected, TasksDialog taskDialog)
    {
        (_id, this.taskType, _taskBoxId, _rewardId) = (id, taskType, taskBoxId, rewardId);
        (_isBoxColleted, _tasksDialog, AmountStar) = (isboxcollected, taskDialog, amountStar);
        // An unknown reward id leaves the list as it was, which is empty on a first Init.
        _listBoxReward = DailyTaskController.Ins.TaskUIData.GetRewardData(rewardId)?._listBoxReward ?? _listBoxReward;

        bool holdsEnvironment = EnvironmentRewardIds.Contains(rewardId);
        boxImage.Sprite = imgBoxReward;
        boxImage.SceneObject.SetActive(!holdsEnvironment);
        // Filled even when its group is hidden, because DOCollectReward hands this sprite on for
        // either kind of box. An environment box shows its first reward, or no picture if its list
        // is empty.
        environmentImage.Sprite = holdsEnvironment ? _listBoxReward.FirstOrDefault()?._imgReward : imgBoxReward;
        environmentGroup.SetActive(holdsEnvironment);
        CheckTaskBoxStatus(curProgstar);
    }

    public void CheckTaskBoxStatus(int amountProgStar)
    {
        // Just one of tick, claim badge and star count is shown. For a box that needs 30 stars, 29
        // show the count and 30 show the badge; once it is collected, only the tick remains.
        bool canOpen = !_isBoxColleted && amountProgStar >= AmountStar;
        openedIcon.SetActive(_isBoxColleted);
        picture.Alpha = _isBoxColleted ? OpenedAlpha : 1;
        claimIcon.SetActive(canOpen);
        highlight.SetActive(canOpen);
        StarCount.SetActive(!_isBoxColleted && !canOpen);
        AnimHighlightBox(canOpen);
    }

    public void AnimHighlightBox(bool status)
    {
        // The status is checked repeatedly, and without this each check would restart the pulse.
        if (status == _isHighlight)
            return;

        _isHighlight = status;
        // The old tween has to stop first, or the pulse and the return to normal size would both
        // drive the scale.
        picture.KillTweens();
        if (status)
            picture.Scaled(1).ScaleTo(1.2f, 0.6f).Yoyo();
        else
            picture.ScaleTo(1, 0.5f);
    }

    public void OnclickButtonCollectReward()
    {
        if (UnBoxPanelController.IsShowing)
            return;

        GameAudioController.PlayButtonAudio();
        var missions = DailyWeeklyTaskSave.Ins;
        if (missions.IsCanCollect(_id, taskType))
            DOCollectReward(missions);
        else if (!missions.IsBoxCollected(_id, taskType))
            ShowRewardInfo();
    }

    private void ShowRewardInfo()
    {
        if (EventShowRewardInfor is null)
            Log.Error("Event for click reward befor collect is null!");
        else
            EventShowRewardInfor(this);
    }

    private void DOCollectReward(DailyWeeklyTaskSave missions)
    {
        // Claimed before any other work, so that a second tap is turned away by the check in
        // OnclickButtonCollectReward.
        UnBoxPanelController.IsShowing = true;
        LocalData.SaveTogether(() =>
        {
            // The saved mark and the box's own copy change together and ahead of the status check,
            // which therefore shows the box as opened and ends its pulse.
            missions.BoxesOf(taskType)[_id] = _isBoxColleted = true;
            CheckTaskBoxStatus(missions.StarsOf(taskType));
            _tasksDialog.DetectBoxIsCollecting(environmentImage.Sprite, _rewardId);
        });
        // Comes after the box is marked, so that the red dots are worked out from the new state.
        DailyTaskController.Ins.CheckNotiTask();
        MissionAnalytics.BoxOpened(taskType, AmountStar);
    }
}
