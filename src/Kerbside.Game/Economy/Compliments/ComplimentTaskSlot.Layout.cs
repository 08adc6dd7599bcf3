/*
 * Builds a slot from two layers in the same place: the task with its reward, title and bar, and
 * the wait with its countdown. ShowTask activates the first and ShowCountdown the second, each
 * turning the other off. Both lie inside content, which the change of tasks fades out before it
 * swaps them, so the switch is not seen.
 */
namespace Kerbside.Game;

public sealed partial class ComplimentTaskSlot
{
    /// <summary>
    /// Shared by the title, the bar and the waiting texts, so that both layers keep the same left
    /// edge.
    /// </summary>
    private const float TextLeft = 150;
    private const float TextWidth = 510;

    /// <summary>
    /// A killed change could leave this faded out, so OnDisable sets its alpha back to 1.
    /// </summary>
    private CanvasGroup content = null!;
    private RectObject infoGroup = null!;
    private RectObject waitingGroup = null!;
    private Label titleText = null!;
    private Label rewardText = null!;
    private Label countdownText = null!;
    private Image doneMark = null!;
    private ComplimentTaskSlotBarAnimation bar = null!;

    public KitButton SkipButton { get; private set; } = null!;
    public KitButton GetNewButton { get; private set; } = null!;

    protected override void BuildLayout()
    {
        content = Kit.FadeLayer(this, "Content");

        infoGroup = Kit.Layer(content, "Task");
        Kit.Icon(infoGroup, Icons.CoinPile, 108).At(Anchor.Left, 75, 15);
        rewardText = Kit.Title(infoGroup, "", size: 44, width: 144).At(Anchor.Left, 75, -45);
        titleText = Kit.Text(infoGroup, "", size: 40, TextWidth).Aligned(Anchor.Left).Against(Anchor.Left, TextLeft, 33);
        bar = ComplimentTaskSlotBarAnimation.Create(infoGroup, TextWidth).Against(Anchor.Left, TextLeft, -33);
        // Stands in the same place as the skip button; ShowTask shows one or the other.
        doneMark = Kit.Icon(infoGroup, Icons.Check, 114).At(Anchor.Right, -135);
        SkipButton = VideoButton(infoGroup, "TXT_TASK_SKIP", HandleClickSkipButton);

        waitingGroup = Kit.Layer(content, "Waiting").Hidden();
        Kit.Icon(waitingGroup, Icons.Hourglass, 108).At(Anchor.Left, 75).Swaying(8);
        Kit.Text(waitingGroup, "TXT_TASK_NEXT_IN", size: 38, TextWidth).Aligned(Anchor.Left).Against(Anchor.Left, TextLeft, 33);
        countdownText = Kit.Text(waitingGroup, "", size: 58, TextWidth).Coloured(Palette.BlueDark);
        countdownText.Aligned(Anchor.Left).Against(Anchor.Left, TextLeft, -27);
        GetNewButton = VideoButton(waitingGroup, "TXT_TASK_GET_NEW", HandleClickGetNewButton);
    }

    /// <summary>
    /// The handlers passed in only offer a video; the skip or the new task follows once it has been
    /// watched.
    /// </summary>
    private static KitButton VideoButton(RectObject group, string text, Action handler)
    {
        var button = Kit.VideoButton(group, text, width: 234, height: 102).At(Anchor.Right, -135).OnClick(handler);
        button.SceneObject.Add(new ButtonInternetStatus());
        return button;
    }

    /// <summary>
    /// Reads layout, so CheckTaskStatus has to set that before calling.
    /// </summary>
    private void ShowTask(ComplimentTaskSlotInfo task)
    {
        infoGroup.SetActive(true);
        waitingGroup.SetActive(false);
        rewardText.Text = $"+{task.AmountCoinReward}";
        titleText.Text = task.TaskData.TaskTile;
        // Takes the last shown points as well as the current ones; when PlayAnimFill has filled
        // the bar, it brings LastProgressPoint up to the current value.
        bar.SetUp(task.CurrentProgressPoint, task.LastProgressPoint, task.MaxProgressPoint);

        // Skipping a finished task would throw its coins away.
        bool isFinished = layout == eUiSetupForSetTask.ShowFinish;
        SkipButton.SceneObject.SetActive(!isFinished);
        doneMark.SceneObject.SetActive(isFinished);
    }
}
