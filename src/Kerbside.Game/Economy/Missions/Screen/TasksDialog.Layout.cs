namespace Kerbside.Game;

public sealed partial class TasksDialog
{
    private const float TabsHeight = 156;
    private const float BoxPanelHeight = 324;
    private const float NoticePictureY = 48;

    private MissionTab daily = null!;
    private MissionTab weekly = null!;
    private RectObject boxProgressPanel = null!;
    private RectObject keepGoingPanel = null!;
    private Label keepGoingText = null!;
    private RectObject wellDonePanel = null!;
    private Label wellDoneText = null!;
    private EmojiController emoji = null!;
    private Label loadingText = null!;
    private RectObject touchLockPanel = null!;
    private BoxRewardInforController boxInfo = null!;
    private UnBoxPanelController unboxPanel = null!;
    private TaskTimerCountDown countdown = null!;

    protected override void BuildLayout()
    {
        var page = Kit.Layer(this, nameof(ePanel.TasksPanel));
        var body = Kit.TabPage(page, "TXT_MISSIONS", Hue.Of(Color.Hex(0x2FB5C9)), Icons.Star, out var header);
        BuildHeader(header);

        boxProgressPanel = Kit.Card(body, Kit.ContentWidth, BoxPanelHeight, Hue.Blue).Against(Anchor.Top, 0, -TabsHeight).RectObject;
        var timer = Kit.Counter(boxProgressPanel, Icons.Clock, width: 336).Scaled(0.78f).At(Anchor.TopLeft, 162, -69);
        countdown = SceneObject.Add(new TaskTimerCountDown(timer.Amount) { OnEndOfTime = HandleUpdateTaskForNewDay });

        var listArea = Kit.Layer(body, "Viewport").Stretch(top: TabsHeight + BoxPanelHeight + 9);
        wellDonePanel = Notice(listArea, "TXT_MISSIONS_WELL_DONE", Hue.Green, out wellDoneText);
        emoji = EmojiController.Create(wellDonePanel, size: 300).At(0, NoticePictureY);
        emoji.SetCharacter(EmojiArt.Winners[0]);
        keepGoingPanel = Notice(body, "TXT_MISSIONS_KEEP_GOING", Hue.Blue, out keepGoingText);
        Kit.Icon(keepGoingPanel, Icons.Lock, size: 300).At(0, NoticePictureY).Swaying();
        loadingText = Kit.Title(listArea, "TXT_MISSIONS_LOADING", size: 56).Pulsing().Hidden();

        var tabs = Kit.Row(body, height: 120).Against(Anchor.Top, 0, -21);
        daily = BuildTab(TaskType.Daily, Kit.Tab(tabs, "TXT_MISSIONS_DAILY", 480, Icons.Star).OnClick(OnclickDailies), listArea);
        weekly = BuildTab(TaskType.Weekly, Kit.Tab(tabs, "TXT_MISSIONS_WEEKLY", 480, Icons.WeeklyStar).OnClick(OnclickWeeklies), listArea);
        if (Application.IsDeveloper)
        {
            Kit.RoundButton(boxProgressPanel, Icons.Refresh, Hue.Purple, size: 72).At(Anchor.TopRight, -12, -12)
                .Named("CheatRefresh").OnClick(OnclickCheatRefreshAllTask);
        }

        boxInfo = Kit.Group(this).Named(nameof(ePanel.BoxRewardPanel)).Add<BoxRewardInforController>();
        touchLockPanel = Kit.Blocker(this).Hidden().RectObject;
        unboxPanel = Kit.Layer(this, nameof(ePanel.GetRewardPanel)).Hidden().Add(new UnBoxPanelController(this));
    }

    private static RectObject Notice(ISceneNode parent, string title, Hue hue, out Label text)
    {
        var panel = Kit.Panel(parent, title, width: 840, height: 690, hue).At(0, -24);
        Kit.Rays(panel, size: 540).At(0, NoticePictureY);
        text = Kit.Text(panel, "", size: 48, width: 690, lines: 2).At(Anchor.Bottom, 0, 132);
        return panel.Hidden();
    }

    private void BuildHeader(RectObject header)
    {
        header.GetComponentInChildren<Label>()!.Sized(318, 90).Against(Anchor.Left, Kit.Margin, 8);
        Kit.PageCloseButton(header).Named("Back").OnClick(OnclickBack);
        CoinCounter(header).Against(Anchor.Right, -Kit.PageCloseRoom, 8);
        TicketCounter(header).Against(Anchor.Right, -Kit.PageCloseRoom - 297, 8);
    }

    private MissionTab BuildTab(TaskType type, KitButton button, ISceneNode listArea)
    {
        var tab = Kit.Layer(boxProgressPanel, $"{type}Boxes").Add(new MissionTab(type, button, Kit.ScrollList(listArea, 12, 9).Stretch()));
        foreach (var box in tab.Boxes)
            box.EventShowRewardInfor += HandleShowTaskBoxInfor;
        return tab;
    }
}
