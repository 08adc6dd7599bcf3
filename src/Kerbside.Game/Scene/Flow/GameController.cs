namespace Kerbside.Game;

/// <summary>Runs the play of one level, and holds the mode that nearly everything else asks about.</summary>
public sealed partial class GameController : Component
{
    private const int LastTutorialLevel = 3;

    public static GameController instance { get; private set; } = null!;

    /// <summary>The gameplay place has been entered once.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>True from the win of a level until the next one starts.</summary>
    public static bool WinStage { get; set; }

    /// <summary>Counts the plays of levels. It moves on as a level starts or is replayed, and as it is won or lost.</summary>
    public static int LevelAttempt { get; private set; }

    public static EGameMode GameMode { get; private set; }

    public static EGameMode LastGameMode { get; private set; }

    public static EGameType GameType { get; private set; }

    public static EGameType LastGameType { get; private set; }

    public static ChallengeDifficulty ChallengeDifficulty { get; private set; }

    public static bool IsClassicNormal => GameMode == EGameMode.Classic && GameType == EGameType.Normal;

    public static bool IsClassicFTEC => GameMode == EGameMode.Classic && GameType == EGameType.FTEC;

    public static bool IsClassicMSL => GameMode == EGameMode.Classic && GameType == EGameType.MSL;

    public static bool IsEscapeMode => GameMode == EGameMode.Escapse;

    public static bool IsInTutorial => GameMode == EGameMode.Classic && Profile.CurrentlevelClassic <= LastTutorialLevel;

    public static bool IsCanShowHintSkip => GameMode == EGameMode.Classic && !IsInTutorial;

    public static bool IsNotiBuildCityBuy => CitySaveData.Ins.CheckCanUnlockAnyHouse() || CitySaveData.Ins.CheckCanUnlockAnyDecor();

    /// <summary>Raised at the first move of a free-the-bus level.</summary>
    public Action? EventBeginMoveCarInLevel { get; set; }

    private static UserProfileData Profile => UserProfileData.Ins;
    private static GameUIController Hud => GameUIController.Ins;

    /// <summary>Whether a house has coins waiting. Asking also restarts the countdown to the next that will.</summary>
    public static bool IsNotiBuildCityClaim()
    {
        var seconds = CitySaveData.Ins.GetShortestTimeCanCollectCoins();

        // Waiting coins need no new countdown: one of 0 would end at the next frame and ask again, every frame. One that is
        // running is left to end, since its end checks the income's own dot when the buying dot was the one that asked.
        if (seconds != 0)
            TimerCountdownManager.Ins.UpdateTimerCollectCoins(seconds);
        return seconds == 0;
    }

    /// <summary>Sets the mode; the variant of a classic level follows from its number.</summary>
    public static void SetGameMode(EGameMode mode)
    {
        (LastGameMode, LastGameType) = (GameMode, GameType);
        SetGameMode(mode, mode switch
        {
            EGameMode.Classic when GameConfig.IsFreeTheEmergencyMode() => EGameType.FTEC,
            EGameMode.Classic when GameConfig.IsMultipleStageLevel() => EGameType.MSL,
            _ => EGameType.Normal,
        });
    }

    public static void SetGameMode(EGameMode mode, EGameType gameType) =>
        (GameMode, GameType, Profile.lastGameMode) = (mode, gameType, mode);

    public static void SetChallenge(ChallengeDifficulty difficulty) => ChallengeDifficulty = difficulty;

    /// <summary>Starts the current level of the current mode. The first time only prepares the view, and lays out no piece.</summary>
    public static void OnConfirmGameMode(bool isFirstTime)
    {
        gameLogic = null;
        LevelController.isExiting = false;
        Hud.SetVisibleHintSkip(false);
        StartLevel(CurrentLevelIdActual, isFirstTime);
    }

    public static void StartLevel(int levelId, bool isFirstTime) => Start(GetLevel(GameMode, levelId), isFirstTime);

    /// <summary>Plays any board in place of the current level, under the rules of the current mode.</summary>
    public static void StartLevel(Level level)
    {
        LevelController.isExiting = false;
        UpdateGameLogic(level);
        Start(Adopt(level), isFirstTime: false);
    }

    /// <summary>Enters the gameplay place.</summary>
    public IEnumerator<Wait> Initialize()
    {
        if (IsInitialized)
        {
            OnConfirmGameMode(false);
            yield break;
        }

        LevelController.Init();
        UIDialogController.Instance.GetDialog<WinDialog>();
        yield return Wait.Frame;

        WinStage = false;
        yield return Wait.Frame;

        OnConfirmGameMode(true);
        IsInitialized = true;
    }

    protected override void Awake()
    {
        instance = this;
        SceneGameManager.Existing?.SceneGameplay = GetComponent<SceneGame>();
    }

    protected override void OnEnable() => EventDispatch.Register(this);

    protected override void OnDisable() => EventDispatch.UnRegister(this);

    protected override void OnApplicationQuit() =>
        FirebaseAnalyticsController.LogEventLevelEnd(false, TextDefines.TRACKING_REASON_LOSE_QUIT);

    private static void Start(Level level, bool isFirstTime)
    {
        LevelAttempt++;
        if (isFirstTime)
        {
            LevelController.Environment.Init(level, true);
            CameraController.InitLevel(level);
            LevelController.CurrentLevel = level;
        }
        else
        {
            UpdateCarSkinForMode(level);
            LevelController.InitLevel(level);
        }

        instance.SetupBeforePlayGameMode();
        Hud.SetupGameMode(GameMode);
        FollowDeepLink();
        WinStage = false;
    }

    /// <summary>A link acts on one start only.</summary>
    private static void FollowDeepLink()
    {
        var (link, dialogs) = (DeepLinkManager.Instance, UIDialogController.Instance);
        if (link.IsDailyTask && dialogs.IsEmptyStack() && GameConfig.IsDailyTaskUnlock())
            dialogs.ShowDialog<TasksDialog>();
        link.parameterName = "";
    }
}
