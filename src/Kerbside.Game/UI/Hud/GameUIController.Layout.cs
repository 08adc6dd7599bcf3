/*
 * Builds the tree of the HUD once and keeps its parts in fields for the rest of the class. Each
 * kind of level has its own group under the safe area, and these groups start hidden, as do the
 * home, replay, hint and skip buttons. Some steps read what earlier ones made, so the order in
 * BuildLayout matters.
 */
namespace Kerbside.Game;

// The board lies between the top 260 units and the row of buttons that stands on the banner's band.
public sealed partial class GameUIController
{
    public const float BottomRowY = Kit.BannerHeight + 96;

    private const float ButtonSize = 132;
    /// <summary>
    /// The distance from the screen's edge to a button's centre: the margin plus half of 132, which
    /// is 66.
    /// </summary>
    private const float EdgeX = Kit.Margin + ButtonSize / 2;

    private RectObject safeAreaPanel = null!;
    /// <summary>
    /// Sits on the root object, so it covers the whole HUD and not just the safe area.
    /// </summary>
    private CanvasGroup gameCanvas = null!;

    private ClassicUI classicGroup = null!;
    private CanvasGroup levelPlate = null!;
    private CanvasGroup classicExtensionUI = null!;
    private TutorialContent _tutorialLevel1 = null!;

    private BossUI bossGroup = null!;
    private Label bossLevelText = null!;
    private Label bossMoveLeftText = null!;
    private LevelClock bossClock = null!;

    private RectObject challengeGroup = null!;
    private Label _levelChallengeText = null!;
    private LevelClock challengeClock = null!;

    private KitButton _btnClose = null!;
    private KitButton _btnReplay = null!;
    private KitButton _btnPause = null!;
    private KitButton _btnHint = null!;
    private KitButton skipButton = null!;
    /// <summary>
    /// The home and replay buttons carry groups of their own, so that either can be faded apart
    /// from the rest of the HUD.
    /// </summary>
    private CanvasGroup canvasGroupBtnClose = null!;
    private CanvasGroup canvasGroupBtnReplay = null!;
    private Image _reddotHomeNoti = null!;
    private RaceProgress raceProgress = null!;

    public TutorialDialogChallenge _tutorialDialogChallenge { get; private set; } = null!;
    public FindCarUI FindCarUI { get; private set; } = null!;
    public MslUI MslUI { get; private set; } = null!;
    public FreeTheBusUI freeTheBusUi { get; private set; } = null!;
    public BlackHoleBooster _btnBlackHoleBooster { get; private set; } = null!;

    public RectObject audioAdIconHolder { get; private set; } = null!;
    public Button replayButton => _btnReplay;

    protected override void BuildLayout()
    {
        gameCanvas = SceneObject.Add<CanvasGroup>();
        Kit.Picture(this, Backings.Shade, height: 300).Across(Anchor.Top).ReachingSideways().Named("Shade");
        safeAreaPanel = Kit.Layer(this, "SafeArea");
        // Stands 138 units further in than the replay button, on the same line: a button's width
        // and a gap of 6.
        audioAdIconHolder = Kit.Group(safeAreaPanel, 120, 120).At(Anchor.TopRight, -EdgeX - ButtonSize - 6, HudKit.TitleY);

        BuildClassicGroup();
        BuildTimedGroups();
        FindCarUI = Root<FindCarUI>();
        MslUI = Root<MslUI>();
        freeTheBusUi = Root<FreeTheBusUI>();
        BuildButtons();
        _btnBlackHoleBooster = Kit.Layer(this, nameof(BlackHoleBooster)).Hidden().Add<BlackHoleBooster>();
        raceProgress = Kit.Layer(safeAreaPanel, "Race").Add<RaceProgress>();
        // The dialog takes the button as a constructor argument, so _btnChallenge must be set by
        // now. That argument is also why Root, which needs a parameterless constructor, cannot
        // build it.
        _tutorialDialogChallenge = Kit.Layer(this, "ChallengeTutorial").Add(new TutorialDialogChallenge(_btnChallenge));
        if (Application.IsDeveloper)
            BuildCheatPanel();
    }

    private static KitButton Steady(KitButton button, string name, Action handler)
    {
        // They are switched off for a moment at every start of a level, which is not worth a flicker.
        button.GreysWhenUnusable = false;
        return button.Named(name).OnClick(handler);
    }

    /// <summary>
    /// Returned hidden; SetVisibleHintSkip shows each of the two buttons according to the mode and
    /// the remote config.
    /// </summary>
    private static KitButton HelpButton(ISceneNode row, Sprite icon, string caption)
    {
        var button = Kit.Button(row, caption, Hue.Amber, width: 288, height: ButtonSize, icon);
        Kit.Icon(button.Face, Icons.Video, 66).At(Anchor.TopRight, -42, 12).Turned(-10);
        return button.Hidden();
    }

    /// <summary>
    /// Makes a hidden layer named after the component's type and adds the component to it. Whoever
    /// starts a level has to show the layer.
    /// </summary>
    private T Root<T>() where T : Component, new() => Kit.Layer(safeAreaPanel, typeof(T).Name).Hidden().Add<T>();

    private void BuildClassicGroup()
    {
        classicGroup = Root<ClassicUI>();
        // Relies on ClassicUI having filled its labels by the time Root returns, although its
        // layer is hidden. The group goes on the label's parent, so a fade takes the plate along
        // with the text.
        levelPlate = classicGroup.txtLevel.SceneObject.Parent!.Add<CanvasGroup>();
        // Only the moves readout is hidden here, so showing the classic group does not bring it
        // up; it has to be shown by itself.
        classicExtensionUI = classicGroup.txtMoveLeft!.SceneObject.Parent!.Hidden().Add<CanvasGroup>();
        _tutorialLevel1 = TutorialContent.Create(classicGroup, 648, 132, tailAt: Anchor.Top).At(Anchor.Bottom, 0, BottomRowY + 6);
        BuildSideButtons(classicGroup);
    }

    private void BuildTimedGroups()
    {
        // A boss level has both a clock and a count of moves, which share one holder. The
        // challenge below has a clock only, and needs no component of its own, just a plain layer.
        bossGroup = Root<BossUI>();
        bossLevelText = HudKit.Title(bossGroup, Hue.Red);
        var bossReadouts = HudKit.Readouts(bossGroup);
        bossClock = HudKit.Clock(bossReadouts);
        bossMoveLeftText = HudKit.Moves(bossReadouts);

        challengeGroup = Kit.Layer(safeAreaPanel, "Challenge").Hidden();
        _levelChallengeText = HudKit.Title(challengeGroup, Hue.Purple);
        challengeClock = HudKit.Clock(challengeGroup);
    }

    private void BuildButtons()
    {
        _btnClose = Steady(Kit.RoundButton(safeAreaPanel, Icons.Home, Hue.Cream), "Home", OnClick_BtnClose)
            .At(Anchor.TopLeft, EdgeX, HudKit.TitleY).Hidden();
        _reddotHomeNoti = Kit.RedDot(_btnClose);
        canvasGroupBtnClose = _btnClose.SceneObject.Add<CanvasGroup>();

        _btnReplay = Steady(Kit.RoundButton(safeAreaPanel, Icons.Replay, Hue.Green), "Replay", OnClick_BtnReplay)
            .At(Anchor.TopRight, -EdgeX, HudKit.TitleY).Hidden();
        canvasGroupBtnReplay = _btnReplay.SceneObject.Add<CanvasGroup>();

        // Unlike home and replay, this button hangs from the root and is visible from the start,
        // level with the row of help buttons.
        _btnPause = Steady(Kit.RoundButton(this, Icons.Gear, Hue.Blue), "Settings", OnClick_BtnPause)
            .At(Anchor.BottomLeft, EdgeX, BottomRowY);

        var help = Kit.Row(this, gap: 36, ButtonSize).At(Anchor.Bottom, 0, BottomRowY);
        _btnHint = Steady(HelpButton(help, Icons.Bulb, "TXT_HINT"), "Hint", CallBackHint);
        skipButton = Steady(HelpButton(help, Icons.Skip, "TXT_SKIP"), "Skip", SkipButton);
    }
}
