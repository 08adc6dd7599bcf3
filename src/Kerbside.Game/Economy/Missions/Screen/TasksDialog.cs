namespace Kerbside.Game;

/// <summary>
/// The missions screen, with a daily and a weekly tab. It is made at start-up and keeps its rows while hidden, since it is the
/// rows that count what the player does.
/// </summary>
public sealed partial class TasksDialog : UIDialogBase
{
    /// <summary>The tab with a box to open, as of the last red-dot check.</summary>
    public static TabTask TabNotifyCollect = TabTask.TabNone;

    /// <summary>The tab with a mission to collect, as of the last red-dot check.</summary>
    public static TabTask TabNotifyClaim = TabTask.TabNone;

    public enum TabTask { TabDaily = 0, TabWeekly = 1, TabNone = 2 }

    public enum ePanel { TasksPanel = 0, BoxRewardPanel = 1, GetRewardPanel = 2 }

    public TabTask CurrentTab { get; private set; } = TabTask.TabDaily;

    protected internal override int SortingOrder => CanvasLayerOrder.Default;

    private static DailyWeeklyTaskSave Missions => DailyWeeklyTaskSave.Ins;

    private static DailyTaskController Hub => DailyTaskController.Ins;

    private static DialogMainMenu? ShownMenu => UIDialogController.Instance.Find<DialogMainMenu>() is { IsShowed: true } menu ? menu : null;

    /// <summary>Builds the boxes and the rows from the saved missions.</summary>
    public void SetupTaskDialog()
    {
        _canBeCountDownTimeToHandleLogicRefreshTaskitem = false;
        ShowTaskBoxs();
        ShowTaskItems();
        ShowTabForStatus();
    }

    public override void Show()
    {
        if (IsShowed)
            return;

        // A deep link opens the screen without a tap on its tab.
        if (ShownMenu is { CurrentTab: not DialogMainMenu.TAB_MISSION } menu)
            menu.ShowTab(DialogMainMenu.TAB_MISSION);
        seqShow = FadeIn(0, Ease.InSine);
        emoji.SetEmojiState(EmojiController.IdleState);
        touchLockPanel.SetActive(false);
        base.Show();
        MissionAnalytics.ScreenShown();
    }

    public override void Hide()
    {
        emoji.Hide();
        seqHide = FadeOut(0, Ease.InSine);
        base.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshTaskItemDisplay();
        SetTab(TabNotifyCollect != TabTask.TabNone ? TabNotifyCollect : TabNotifyClaim != TabTask.TabNone ? TabNotifyClaim : CurrentTab);
    }

    protected override void OnHideAction()
    {
        // Left without rows, the screen would count nothing until it was opened again.
        if (_canBeCountDownTimeToHandleLogicRefreshTaskitem)
            FinishRefresh();
        base.OnHideAction();
        NotifyController.Ins.CheckAllNoti();
    }

    protected override void Update()
    {
        CountDownTouchLock();
        CountDownRefresh();
    }

    private void OnclickBack()
    {
        GameAudioController.PlayButtonAudio();
        Hub.CheckNotiTask();
        NotifyController.Ins.CheckNoti(NotifyController.Subject.Shop);
        Hide();
        ShownMenu?.ShowTabHome();
    }
}
