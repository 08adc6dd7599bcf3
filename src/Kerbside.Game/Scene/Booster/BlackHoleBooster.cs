namespace Kerbside.Game;

/// <summary>The HUD's black-hole button and all that follows from it: the lesson, the choice of a pedestrian, and the hole.</summary>
public sealed partial class BlackHoleBooster : Component
{
    private const float TypingSeconds = 1;

    /// <summary>The terms that <see cref="GameConfig.GetBoosterConfig"/> has settled on for this run.</summary>
    public static HoleBooster? ConfigHoleBooster { get; internal set; }

    /// <summary>The choice, or the lesson that leads to it, is open. Cars refuse to move meanwhile.</summary>
    public static bool ChoosingGranny { get; private set; }

    /// <summary>A hole is open.</summary>
    public static bool PlayingAnim { get; private set; }

    /// <summary>The free first use is over.</summary>
    public static bool isUnlocked => !Shop.IsFirstTimeUsingBooster;

    private static bool hasReachedLevelToUnlock =>
        UserProfileData.Ins.CurrentlevelClassic + 1 >= GameConfig.GetBoosterConfig().LevelToShowTutorial;

    private static ShopSave Shop => ShopSave.Ins;

    /// <summary>A pedestrian has been struck, so the level is lost whatever a hole might take now.</summary>
    private static bool IsPastSaving => LevelObjectsSpawner.IsAnyCarHitHuman;

    public static bool CanShow() =>
        !GameController.IsEscapeMode && GameConfig.GetBoosterConfig().IsEnabled && (isUnlocked || hasReachedLevelToUnlock);

    public static bool IsTutorial() =>
        GameController.IsClassicNormal && !isUnlocked && hasReachedLevelToUnlock && LevelObjectsSpawner.humans.Count > 0;

    public static bool IsTutorialBooster() => CanShow() && IsTutorial();

    public void InitBoosterState_Normal() => InitBoosterState();

    public void InitBoosterState_Tutorial()
    {
        InitBoosterState();
        _tutorial.SetActive(true);
        _tutorialDesc.Show("TXT_BLACK_HOLE_TUTORIAL", TypingSeconds);
        ChoosingGranny = true;
    }

    public void UpdateBoosterState()
    {
        bool hasAny = Shop.BlackHoleBooster > 0;
        _boosterAmount.SetActive(isUnlocked);
        _txtAmount.Text = $"{Shop.BlackHoleBooster}";
        _txtAmount.SceneObject.Parent!.SetActive(hasAny);
        _btnAdd.SceneObject.SetActive(!hasAny);
    }

    /// <summary>Closes the choice or the lesson at once. A hole that is open runs its course.</summary>
    public void ForceHide()
    {
        _tutorial.SetActive(false);
        EndChoice();
        HideIrises();
    }

    /// <summary>Ends all that is going on, since the pedestrians are about to be dealt to another board.</summary>
    public void LetGoOfBoard()
    {
        swallowing?.Kill(complete: true);
        ForceHide();
    }

    protected override void Awake() => EventDispatch.AddEvent(SceneObject, UpdateBoosterState, Defines.Events.UpdateBoosterState);

    protected override void OnDisable() => LetGoOfBoard();

    protected override void OnDestroy() => EventDispatch.RemoveEvent(SceneObject);

    private void InitBoosterState()
    {
        SceneObject.SetActive(true);
        ForceHide();
        UpdateHumanList();
    }

    private void BlackHoleBooster_OnClick()
    {
        // The HUD stays in sight between two stages, when a booster would be spent on a board that is done with.
        if (PlayingAnim || IsPastSaving || GameControllerFindCar.IsWin || !GameUIController.Ins.IsEnableTouch)
            return;

        if (isUnlocked && Shop.BlackHoleBooster <= 0)
        {
            BtnAdd_OnClick();
            return;
        }

        GameAudioController.PlayButtonAudio();
        ForceHide();
        UpdateHumanList();
        if (_listHumans.Exists(IsVisible))
        {
            BeginChoice();
            return;
        }

        _toast.ForceHide();
        _toast.Show();
    }

    private void BtnAdd_OnClick()
    {
        GameAudioController.PlayButtonAudio();
        _particles.SetActive(false);
        var offer = UIDialogController.Instance.GetDialog<RewardAdsBoosterDialog>();
        offer.ListActionOnHide_Add(() => _particles.SetActive(true));
        offer.Show();
    }
}
