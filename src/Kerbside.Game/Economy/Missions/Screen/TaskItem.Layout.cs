namespace Kerbside.Game;

public sealed partial class TaskItem
{
    private const float Height = 168;
    private const float TextLeft = 165;
    private const float TextWidth = 540;
    private const float OneLineY = -42;
    private const float TwoLinesY = -51;

    private Image background = null!;
    private CanvasGroup canvasGroup = null!;
    private Image starIcon = null!;
    private Label starText = null!;
    private Label titleText = null!;
    private Image subjectIcon = null!;
    private Slider progressBar = null!;
    private Label progressText = null!;

    /// <summary>One for each status.</summary>
    private KitButton[] buttons = [];

    private string? placedTitle;

    public static TaskItem Create(ISceneNode list) => Kit.Group(list, Kit.ContentWidth, Height).Named("Mission").Add<TaskItem>();

    protected override void BuildLayout()
    {
        canvasGroup = SceneObject.Add<CanvasGroup>();
        background = Kit.Picture(this, null).Stretch();
        starIcon = Kit.Icon(this, null, size: 114).At(Anchor.Left, 87, 18);
        starText = Kit.Title(this, "", size: 46, width: 132).At(Anchor.Left, 87, -33);
        titleText = Kit.Text(this, "", size: 35, lines: 2).Aligned(Anchor.Left).Sized(TextWidth, 84);

        progressBar = Kit.ProgressBar(this, TextWidth - 42, height: 51).Against(Anchor.Left, TextLeft + 42, -30);
        progressText = Kit.Title(progressBar, "", size: 34, width: 300).At(0, 2);
        subjectIcon = Kit.Icon(progressBar, null, size: 78).At(Anchor.Left, -6, 2);

        var renew = Placed(Kit.VideoButton(this, "TXT_MISSION_RENEW", 240, 114), "ButtonGetNew").OnClick(RefreshOnlyTaskItem);
        renew.SceneObject.Add<GreyscaleIfNoInternet>();
        var faded = Placed(Kit.Button(this, "TXT_MISSION_COLLECT", Hue.Grey, 240, 114), "ButtonCollectFade");
        (faded.GreysWhenUnusable, faded.Interactable) = (false, false);
        var collect = Placed(Kit.Button(this, "TXT_MISSION_COLLECT", Hue.Green, 240, 114), "ButtonCollect").OnClick(CollectTaskItem);
        buttons = [renew, faded, collect.Pulsing()];

        static KitButton Placed(KitButton button, string name) => button.At(Anchor.Right, -144, 6).Named(name);
    }

    /// <summary>A title of two lines sits lower. A renewal or another language may change how many it takes.</summary>
    protected override void LateUpdate()
    {
        if (placedTitle == titleText.ShownText)
            return;

        placedTitle = titleText.ShownText;
        titleText.At(Anchor.TopLeft, TextLeft + TextWidth / 2, titleText.Measure().X <= TextWidth ? OneLineY : TwoLinesY);
    }

    private static Sprite IconOf(string message) => message switch
    {
        TaskDefines.FINISH_LEVEL => Icons.Flag,
        TaskDefines.FINISH_LEVEL_NO_HIT => Icons.Trophy,
        TaskDefines.PLAY_BOSS => Icons.Crown,
        TaskDefines.HIT_CARS or TaskDefines.HIT_OBSTACLE => Icons.Warning,
        TaskDefines.FINISH_CHALLENGE => Icons.Challenge,
        TaskDefines.GET_COIN => Icons.Coin,
        TaskDefines.COLLECT_CITY_COINS => Icons.City,
        TaskDefines.UNLOCK_SKINS => Icons.Shop,
        TaskDefines.WATCH_REWARD_ADS => Icons.Video,
        TaskDefines.SPIN_GACHA => Icons.Gacha,
        TaskDefines.GET_DAILY_REWARD => Icons.Calendar,
        TaskDefines.GET_TICKET => Icons.Ticket,
        TaskDefines.FINISH_DAILY_TASK => Icons.Missions,
        _ => Icons.Car,
    };
}
