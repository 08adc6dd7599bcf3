/*
 * Runs the HUD's life through a level: SetupGameMode shows the mode's group and starts a touch
 * block, StartSpawnCar hides the top buttons, and EndSpawnCar brings them back. The block is a
 * routine that switches the buttons and UITouchHandler off together, waits for the cars, the
 * challenge tutorial and any extra condition, then switches both on again. Visibility and
 * interactability are handled apart, so a button can be shown and still not respond. Awake must
 * have set Ins before the static members are used.
 */
namespace Kerbside.Game;

/// <summary>The heads-up display over a level: a group for each mode, and the buttons that leave, replay or help with it.</summary>
public sealed partial class GameUIController : UICanvasAbstract
{
    private const float ButtonFadeSeconds = 0.2f;

    /// <summary>
    /// The mode last set up here, which decides whether there is a replay button. Most readouts ask
    /// GameController.GameMode instead.
    /// </summary>
    private EGameMode _curMode;
    private Routine? touchBlock;

    public static GameUIController Ins { get; private set; } = null!;

    /// <summary>False until the gameplay scene has been built.</summary>
    public static bool Exists => Ins is { IsDestroyed: false };

    /// <summary>False while the buttons are blocked.</summary>
    public bool IsEnableTouch { get; private set; } = true;

    /// <summary>A switch to the menu is under way.</summary>
    public bool changingScene { get; set; }

    private static UserProfileData Profile => UserProfileData.Ins;
    private static UIDialogController Dialogs => UIDialogController.Instance;

    /// <summary>These variants write the level's title in a group of their own.</summary>
    private static bool IsClassicVariant => GameController.IsClassicFTEC || GameController.IsClassicMSL;

    public override void Show() => SetupGameMode(GameController.GameMode);

    /// <summary>
    /// Empty because ShowGroupOf switches the groups off itself when another mode is set up.
    /// </summary>
    public override void Hide() { }

    /// <summary>Shows the mode's group, and keeps the player's hands off until the level is ready for them.</summary>
    public void SetupGameMode(EGameMode mode)
    {
        // Set before anything else, since SetVisibleNewUIBtn reads it further down.
        _curMode = mode;
        ShowGroupOf(mode);
        if (mode == EGameMode.Classic)
        {
            if (GameController.IsClassicNormal && Profile.CurrentlevelClassic != 0)
                HideTutorialLevel1();
            CheckVisibleBtnCity();
            SetVisibleNewUIBtn(false, false);
            // A drag may have left the side buttons faded out, so a new classic level brings them
            // back.
            OnCarMove_ReEnableUIClassic();
        }

        raceProgress.Refresh();
        if (GameController.IsClassicNormal && ChallengeSave.Ins.IsTutorialChallenge())
            _tutorialDialogChallenge.ChallengeTutorial_Show();
        else
            _tutorialDialogChallenge.Hide();

        // The block waits for the end of the frame before it switches anything off, so the rest of
        // this method runs first.
        BlockTouchWhileSpawnCars(UnblockCondition());
        GameController.instance.ResetVariables();
        if (mode == EGameMode.Boss)
            DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.PLAY_BOSS, 1);
        _reddotHomeNoti.SceneObject.SetActive(NotifyController.Ins.HasAnyNotification());
    }

    public void ShowFreeTheBusUI(bool visible)
    {
        freeTheBusUi.SceneObject.SetActive(visible);
        levelPlate.SceneObject.SetActive(!visible);
    }

    public void StartSpawnCar() => SetVisibleNewUIBtn(false, false);

    public void EndSpawnCar()
    {
        GameControllerFTEC.Ins.ShowBubble(true);
        // In a tutorial only the title returns; the home and replay buttons stay as StartSpawnCar
        // left them, hidden.
        if (GameController.IsInTutorial)
            SetShown(levelPlate, !IsClassicVariant);
        else
            SetVisibleNewUIBtn(true, true);

        // The booster's tutorial goes before its normal state. If neither applies, the button
        // stays hidden, as ShowGroupOf left it.
        if (BlackHoleBooster.IsTutorialBooster())
            _btnBlackHoleBooster.InitBoosterState_Tutorial();
        else if (BlackHoleBooster.CanShow() && BlackHoleBooster.isUnlocked)
            _btnBlackHoleBooster.InitBoosterState_Normal();
    }

    /// <summary>Switches the buttons and the board off until the cars have bounced in and the condition, if any, holds.</summary>
    public void BlockTouchWhileSpawnCars(Func<bool>? canUnblock = null)
    {
        Log.Info("[block]: requested");
        // Only the newest block may run. An older one could finish first and switch touch on while
        // the new one still waits.
        touchBlock?.Stop();
        touchBlock = Dialogs.StartRoutine(BlockTouch(canUnblock));
    }

    /// <summary>
    /// No count of callers is kept: the last call wins, whoever switched the buttons off before.
    /// </summary>
    public void SetInteractableGenerateButton(bool active)
    {
        IsEnableTouch = active;
        foreach (var button in (Button[])[_btnClose, _btnReplay, _btnPause, skipButton, .. SideButtons])
            button.Interactable = active;
        // While a hint is in use its button keeps its present state, whether the others go on or
        // off.
        if (!GameController.instance._isUsingHint)
            _btnHint.Interactable = active;
    }

    public void SetInteractGameCanvas(bool interactable) => gameCanvas.Interactable = interactable;

    /// <summary>Shows or hides the home button, the level's title and, in the modes that have it, the replay button.</summary>
    public void SetVisibleNewUIBtn(bool isVisible, bool fadeAlpha)
    {
        // The two modes form one pattern, so isVisible applies to both: false hides the replay
        // button in a challenge too.
        bool hasReplay = isVisible && _curMode is EGameMode.Classic or EGameMode.Escapse;
        (_btnClose.Interactable, _btnReplay.Interactable) = (isVisible, hasReplay);

        Action<CanvasGroup, bool> change = fadeAlpha ? Fade : SetShown;
        change(canvasGroupBtnClose, isVisible);
        change(canvasGroupBtnReplay, hasReplay);
        change(levelPlate, isVisible && !IsClassicVariant);
    }

    protected override void Awake()
    {
        base.Awake();
        // A second controller removes itself and leaves Ins alone. Once the old one is destroyed
        // Exists is false, so a new scene's controller can take over.
        if (Exists)
        {
            SceneObject.Destroy();
            return;
        }

        Ins = this;
        Dialogs.canvasGame = gameCanvas;
        safeAreaPanel.AnchoredPosition = new(0, -UIController.SafeAreaTopOffset);
        CheckShowButtonDialyTask(Profile.CurrentlevelClassic);
    }

    protected override void Start() => OdeeoAds.IconAdsPlacement = new(Canvas, audioAdIconHolder);

    /// <summary>
    /// Gives the extra condition that BlockTouch polls after the cars are in; null means there is
    /// none.
    /// </summary>
    private static Func<bool>? UnblockCondition()
    {
        if (GameController.IsClassicFTEC && !Profile.HasPlayedFtecBefore)
        {
            Log.Info("[block]: until the free-the-bus lesson is read");
            return () => TutorialUiFETC.HasTextShowedCompletely;
        }

        return null;
    }

    private static void SetShown(CanvasGroup group, bool isShown)
    {
        // A fade still running would go on changing the alpha and, at its end, set the active
        // state over this one.
        group.KillTweens();
        // A finished fade-out leaves the alpha at 0, so without this the group would be active but
        // invisible.
        group.Alpha = 1;
        group.SceneObject.SetActive(isShown);
    }

    private static void Fade(CanvasGroup group, bool isShown) => Fade(group, isShown, ButtonFadeSeconds);

    private static void Fade(CanvasGroup group, bool isShown, float seconds)
    {
        group.KillTweens();
        if (isShown)
        {
            group.Alpha = 0;
            group.SceneObject.SetActive(true);
        }

        // When hiding, the object stays active until the fade ends, as it would otherwise vanish
        // at once.
        group.FadeTo(isShown ? 1 : 0, seconds).WithEase(Ease.OutSine).OnComplete(() => group.SceneObject.SetActive(isShown));
    }

    private void ShowGroupOf(EGameMode mode)
    {
        bool isClassic = mode == EGameMode.Classic;
        // Named by exclusion, so a mode without a group of its own gets the classic one.
        classicGroup.SceneObject.SetActive(mode is not (EGameMode.Escapse or EGameMode.Boss or EGameMode.FindCar));
        challengeGroup.SetActive(mode == EGameMode.Escapse);
        bossGroup.SceneObject.SetActive(mode == EGameMode.Boss);
        // Off at first in each mode; SetupClassicGroup fades it in when the level has moves to
        // show.
        classicExtensionUI.SceneObject.SetActive(false);

        // These three refresh themselves as they are switched on, so each level switches them off first.
        foreach (var group in (Component[])[FindCarUI, MslUI, freeTheBusUi])
            group.SceneObject.SetActive(false);
        FindCarUI.SceneObject.SetActive(mode == EGameMode.FindCar);
        MslUI.SceneObject.SetActive(isClassic && GameController.IsClassicMSL);
        ShowFreeTheBusUI(isClassic && GameController.IsClassicFTEC);

        _btnBlackHoleBooster.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> BlockTouch(Func<bool>? canUnblock)
    {
        yield return Wait.EndOfFrame;

        // Kept only for the log, where it pairs the Start and End lines of one block.
        var startFrame = Time.FrameCount;
        // The assignment's value is passed on as the argument, so the board and the buttons change
        // together.
        SetInteractableGenerateButton(UITouchHandler.Enabled = false);
        Log.Info($"[block]: {startFrame} Start");

        yield return Wait.While(() => LevelObjectsSpawner.IsSpawningCar || _tutorialDialogChallenge.IsInTutorial);
        if (canUnblock is not null)
            yield return Wait.Until(canUnblock);

        SetInteractableGenerateButton(UITouchHandler.Enabled = true);
        Log.Info($"[block]: {startFrame} End");
    }
}
