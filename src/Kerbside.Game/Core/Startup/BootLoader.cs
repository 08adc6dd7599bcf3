using System.Globalization;

namespace Kerbside.Game;

/// <summary>
/// Runs the splash, readies the saves and catalogues, waits a bounded time for the network, and opens the main menu or,
/// for a new player, the tutorial level.
/// </summary>
public sealed partial class BootLoader : Component
{
    private const string FirstOpenKey = "FirstOpen";
    private const int BarWidth = 625;
    private const int BarWidthBeforeLoading = 500;

    private const float BarHeight = 8;
    private const float PhaseSeconds = 1;
    private const float NetworkPatience = 4;
    private const float GraphicsPatience = 2;
    private const float HudFadeSeconds = 0.25f;
    private const float FirstLessonDelay = 1;
    private const float BannerDelay = 5;

    // The bar first grows to a share of its width between these percentages, differently at each start.
    private const int FirstGrowthLeast = 40;
    private const int FirstGrowthMost = 60;

    private static bool _isFinishRemoteConfig;
    private static bool _isFinishLoadBundle;

    /// <summary>Present for as long as the splash is.</summary>
    public static BootLoader? Ins { get; private set; }

    protected override void Awake() => TimeUtils.InitTime();

    protected override void OnEnable() => Ins = this;

    protected override void OnDisable() => Ins = null;

    // Start-up cannot be half done: a step that fails ends the run as a crash, leaving its report, instead of the splash for good.
    protected override void Start() => StartRoutine(IESplash(), isVital: true);

    /// <summary>
    /// Readies the saves, a step a frame. On a machine's first run each step pays for much code used for the first time, which in
    /// one frame would stall the bar for a good part of a second.
    /// </summary>
    private static IEnumerator<Wait> IEInitialiseSaves()
    {
        UserProfileData.Ins.SetLanguage(Application.Platform.SystemLanguage);
        UserProfileData.Ins.UpdateLevelIndexAfterVersionFTEC();
        ShopDatabase.Ins.Init();
        LevelClassicSystem.Ins.Init();
        yield return Wait.Frame;

        DailyWeeklyTaskSave.Ins.Init();
        yield return Wait.Frame;
        ComplimentTaskSave.Ins.Init();
        yield return Wait.Frame;

        // These two reset the missions and arm the timers on their first frame.
        _ = DailyTaskController.Ins;
        yield return Wait.Frame;
        _ = TimerCountdownManager.Ins;

        // Its catch-up must come before any win, or it would open that win's skin without offering it.
        _ = ShopController.Ins;
    }

    private static void ReportFirstOpen()
    {
        if (Preferences.GetInt(FirstOpenKey) != 0)
            return;

        FirebaseAnalyticsController.LogEventByteBrew("first_open");
        Preferences.SetInt(FirstOpenKey, 1);
    }

    private static IEnumerator<Wait> IEWaitForNetwork()
    {
        if (!_isFinishRemoteConfig)
            Tween.Delay(null, NetworkPatience, () => _isFinishRemoteConfig = true).IgnoreTimeScale();
        yield return Wait.Until(() => _isFinishRemoteConfig);

        LevelBundleManager.Instance.CheckDataBackup(() => _isFinishLoadBundle = true);
        Tween.Delay(null, NetworkPatience, () => _isFinishLoadBundle = true).IgnoreTimeScale();
        yield return Wait.Until(() => _isFinishLoadBundle);
    }

    /// <summary>
    /// On a slow machine's first run the graphics may still be readied behind the splash, and the menu's first frame would stall
    /// until they were: the splash stays a little longer for them, though not for ever.
    /// </summary>
    private static IEnumerator<Wait> IEWaitForGraphics()
    {
        double end = Time.UnscaledElapsed + GraphicsPatience;
        yield return Wait.Until(() => !GraphicsWarmUp.IsUnderWay || Time.UnscaledElapsed >= end);
    }

    private static IEnumerator<Wait> IEOpenGame(Scene game)
    {
        var (places, dialogs) = (SceneGameManager.Instance, UIDialogController.Instance);
        GameController.SetGameMode(EGameMode.Classic);
        bool isInTutorial = GameController.IsInTutorial;

        Scenes.Active = game;
        places.ShowScene(SceneGameManager.SceneEnum.Gameplay);
        places.SetCameraForUIDialogManager(SceneGameManager.SceneEnum.Gameplay);
        Lighting.ShadowDistance = Defines.SHADOW_DISTANCE_GAME;
        Input.MultiTouchEnabled = false;
        if (!isInTutorial)
            SceneGameManager.ShowMainMenu();
        AudioSettings.Reload();

        // Making the menu takes most of a frame, so the scene starts in the next.
        yield return Wait.Frame;
        yield return Wait.For(CameraController.InitializeIE(0));
        yield return Wait.For(GameController.instance.Initialize());
        yield return Wait.Frame;
        GameAudioController.PlayGameMusic();

        if (isInTutorial)
        {
            GameController.UpdateCarSkin(LevelController.CurrentLevel);
            yield return Wait.Frame;
            yield return Wait.For(LevelController.InitLevelIE(LevelController.CurrentLevel));
            FirebaseAnalyticsController.LogEventLevelStart();
        }

        dialogs.FadeGameplayUI(isInTutorial ? 1 : 0, HudFadeSeconds);
        if (GameController.IsClassicNormal && UserProfileData.Ins.CurrentlevelClassic == 0)
            Tween.Delay(places, FirstLessonDelay, GameUIController.Ins.ShowTutorialLevel1);
        Tween.Delay(places, BannerDelay, () => AdsManager.ShowBanner());

        Scenes.Unload(BootScene.Name);
        yield return Wait.Frame;
        if (!isInTutorial)
            LevelController.Environment.HideAllAdIngame();
    }

    private IEnumerator<Wait> IESplash()
    {
        HelpShiftController.Ins.Init();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        carIcon.PunchScale(Vector3.UnitY * 0.05f, 0.2f).Loop();

        FirebaseRemoteConfigManager.OnRemoteFetchSuccess += () => _isFinishRemoteConfig = true;
        FirebaseRemoteConfigManager.OnRemoteFetchFail += () => _isFinishRemoteConfig = true;
        bool isBarGrown = false;
        GrowBar(RandomGenerator.Shared.Range(FirstGrowthLeast, FirstGrowthMost) * BarWidth / 100)
            .OnComplete(() => GrowBar(BarWidthBeforeLoading).OnComplete(() => isBarGrown = true));
        yield return Wait.Until(() => isBarGrown);
        yield return Wait.For(IEInitialiseSaves());

        // On a host that outlives this scene.
        SceneGameManager.Instance.StartRoutine(IELoading(), isVital: true);
    }

    private IEnumerator<Wait> IELoading()
    {
        ReportFirstOpen();
        yield return Wait.Frame;

        Mesh.BuildAhead(ShopDatabase.Ins.GetCurEnvironmentUsing().Blocks);
        AdsManager.InitModules();
        Utils.LogWithTime("[LoadScene] Gameplay loading");
        var game = Scenes.Active = Scenes.Load(GameScene.Name);
        Utils.LogWithTime("[LoadScene] Gameplay load completed!");

        yield return Wait.For(IEWaitForNetwork());
        GrowBar(BarWidth);
        yield return Wait.Seconds(PhaseSeconds);
        yield return Wait.For(IEWaitForGraphics());
        yield return Wait.For(IEOpenGame(game));
    }

    private Tween GrowBar(int width) => fill.SizeTo(new(width, BarHeight), PhaseSeconds);
}
