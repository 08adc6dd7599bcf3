/*
 * Fills a bubble from a box's reward list, places it over the box and lets it fade out by itself.
 * ShowBoxReward chooses between one environment text and two prebuilt lines, then hands over to
 * SetAnimationShowBoxRewardInfor, which stops any earlier run before it starts its own. The target
 * is remembered after the call, so that a change of screen can place the bubble again.
 */
namespace Kerbside.Game;

/// <summary>The bubble that shows for a moment what a locked box holds: its first two rewards.</summary>
public sealed class BoxRewardInforController : Component
{
    private const float FadeSeconds = 0.7f;
    private const float StaySeconds = 1.2f;
    private const float Width = 252;
    private const float LineHeight = 78;
    private const float Padding = 36;

    /// <summary>From the star count up to the bubble. It lies over its box, clear of the tabs above and the rows below.</summary>
    private const float Rise = 63;

    private static readonly Color WeeklyTint = Palette.WeeklyPanel;

    private readonly List<(Image Icon, Label Amount)> lines = [];
    private CanvasGroup canvasGroup = null!;
    private Image bubble = null!;
    private Label environmentText = null!;
    private ISceneNode? target;

    /// <summary>
    /// Stays true through both fades, about 2.6 seconds in all (0.7 + 1.2 + 0.7), unless a stop
    /// hides the bubble sooner.
    /// </summary>
    public bool _isShowingRewardInfor => bubble.SceneObject.ActiveSelf;

    public void ShowBoxReward(ISceneNode targetToShow, List<BoxRewardBase> listBoxReward, TaskType taskType)
    {
        target = targetToShow;
        PlaceOverTarget();
        // Matches only a list of exactly one environment reward; beside another reward it is shown
        // as an ordinary line.
        bool isEnvironment = listBoxReward is [{ _rewardType: eRewardType.Environment }];
        environmentText.SceneObject.SetActive(isEnvironment);
        foreach (var (index, (icon, amount)) in lines.Index())
        {
            var reward = isEnvironment ? null : listBoxReward.ElementAtOrDefault(index);
            // The parent is the whole row, so icon and amount vanish together. One reward leaves
            // the second row hidden, and a third reward is not shown.
            amount.SceneObject.Parent!.SetActive(reward is not null);
            (icon.Sprite, amount.Text) = (reward?._imgIconRewardInfo, $"+{reward?._amountOrId}");
        }

        bool _isSingleReward = listBoxReward.Count <= 1;
        // One reward or none gives 36 + 78 × 1.9 = 184.2 units, two or more give 36 + 78 × 2 =
        // 192.
        bubble.Sized(Width, Padding + LineHeight * (_isSingleReward ? 1.9f : 2));
        bubble.Color = taskType == TaskType.Daily ? Palette.Panel : WeeklyTint;
        SetAnimationShowBoxRewardInfor(true);
    }

    public void SetAnimationShowBoxRewardInfor(bool isSetActive)
    {
        // Kills the running sequence first; otherwise its fade-out and its hiding of the bubble
        // would cut into the new showing.
        HideUIRewardInfo();
        if (!isSetActive)
            return;

        bubble.SceneObject.SetActive(true);
        Tween.Sequence(this)
            .Append(canvasGroup.FadeTo(1, FadeSeconds).WithEase(Ease.OutQuart))
            .AppendInterval(StaySeconds)
            .Append(canvasGroup.FadeTo(0, FadeSeconds))
            .OnComplete(() => bubble.Hidden());
    }

    public void HideUIRewardInfo()
    {
        HandleStopAnimationShowBoxRewardInfor();
        // Resets what a killed fade left behind, so that the next fade-in starts from nothing.
        canvasGroup.Alpha = 0;
    }

    public void HandleStopAnimationShowBoxRewardInfor()
    {
        this.KillTweens();
        bubble.Hidden();
    }

    protected override void OnEnable() => Screen.Changed += PlaceOverTarget;

    protected override void OnDisable() => Screen.Changed -= PlaceOverTarget;

    protected override void BuildLayout()
    {
        canvasGroup = SceneObject.Add<CanvasGroup>();
        bubble = Kit.Picture(this, Backings.Bubble(Anchor.Bottom)).Against(Anchor.Bottom, 0, Rise).Hidden();
        environmentText = Kit.Text(bubble, "TXT_BOX_ENVIRONMENT", size: 40, lines: 2).Inset(15);
        var column = Kit.Column(bubble, gap: 0);
        for (int i = 0; i < 2; i++)
        {
            var line = Kit.Row(column, gap: 9, LineHeight);
            lines.Add((Kit.Icon(line, null, size: 72), Kit.Text(line, "", size: 46, width: 138).Fitted()));
        }
    }

    /// <summary>Over its box, also once the window's new shape has moved the box.</summary>
    private void PlaceOverTarget()
    {
        // A screen change can come before the first showing, when there is no target yet.
        if (target is not null)
            SceneObject.Position = target.SceneObject.Position;
    }
}
