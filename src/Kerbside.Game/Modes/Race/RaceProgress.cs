namespace Kerbside.Game;

/// <summary>The race's place on the level HUD: it holds the leaderboard, whose button shows during a race's plain classic levels.</summary>
public sealed partial class RaceProgress : Component
{
    /// <summary>Above the mask of the challenge tutorial.</summary>
    private const int LiftedOrder = 8;

    private RacingContainer _racingContainer = null!;
    private RectObject[] _listMark = null!;
    private Canvas? _canvas;

    public static RaceProgress Ins { get; private set; } = null!;

    private static RacingProgressData Race => RacingProgressData.Ins;

    public void UpdateRacingRank() => RacingContainer.UpdateRacingRank();

    /// <summary>Shows the button with the levels completed so far, or hides it.</summary>
    [EventListen(Defines.Events.UpdateRace)]
    public void Refresh()
    {
        var button = _racingContainer._btnShowAllProgress;
        button.SceneObject.SetActive(GameController.IsClassicNormal && Race.CheckRacingType != RacingProgressData.RacingType.Start);
        button.Caption.Text = $"{Race.racingLevel}/{GameConfig.GetNumberLevelToWin()}";
    }

    /// <summary>Lifts the widget above the rest of the HUD, or puts it back.</summary>
    public void EnableBtnShowLevelRace(bool showBtn)
    {
        _canvas?.Destroy();
        _canvas = showBtn && Race.CheckRacingType != RacingProgressData.RacingType.Start ? SceneObject.Add(new Canvas(LiftedOrder)) : null;
    }

    protected override void BuildLayout()
    {
        _listMark =
        [
            Kit.Group(this).At(Anchor.TopLeft, Kit.Margin + 96, HudKit.ReadoutY - 12),
            Kit.Group(this).At(Anchor.Bottom, 0, GameUIController.BottomRowY),
        ];
        var button = Kit.Button(_listMark[0], "", Hue.Amber, width: 204, height: 90, Icons.Flag).Named("Standings").Hidden();
        button.Caption.MaxFittedWidth = 114;
        button.OnClick(RacingContainer.OnClick_ShowAllProgress);
        _racingContainer = SceneObject.Add(new RacingContainer { _btnShowAllProgress = button });
    }

    protected override void Awake() => Ins = this;

    protected override void OnEnable()
    {
        EventDispatch.Register(this);
        EventDispatch.AddEvent(this, () => EnableBtnShowLevelRace(true), Defines.Events.EnableBtnShowLevel);
        EventDispatch.AddEvent(this, () => EnableBtnShowLevelRace(false), Defines.Events.DisableBtnShowLevel);
    }

    protected override void OnDisable() => EventDispatch.UnRegister(this);
}
