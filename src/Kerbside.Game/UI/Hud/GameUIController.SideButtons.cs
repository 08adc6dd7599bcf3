namespace Kerbside.Game;

// Short cuts from a classic level to the menu's places, which fade at the first move. Their row is switched off, because the
// board needs the room and the menu is one tap away.
public sealed partial class GameUIController
{
    private const float SideFadeSeconds = 1;

    private CanvasGroup sideGroup = null!;
    private KitButton _btnShop = null!;
    private KitButton _btnChallenge = null!;
    private KitButton _btnNoAds = null!;
    private KitButton _btnBuildHouse = null!;
    private KitButton _btnDailyTask = null!;
    private KitButton _btnGacha = null!;

    private Button[] SideButtons => [_btnShop, _btnChallenge, _btnNoAds, _btnBuildHouse, _btnDailyTask, _btnGacha];

    public void OnCarMove_ChangeUIClassic()
    {
        FadeSideButtons(false);
        _tutorialDialogChallenge.FadeOut();
    }

    public void OnCarMove_ReEnableUIClassic()
    {
        FadeSideButtons(true);
        _tutorialDialogChallenge.FadeIn();
    }

    public void SetInteractableChallenge(bool interactable) => _btnChallenge.Interactable = interactable;

    /// <summary>Brings out the challenge button, alone, for the tutorial that points at it.</summary>
    public void ShowChallengeButton(bool isShown)
    {
        sideGroup.SceneObject.SetActive(isShown);
        if (!isShown)
            return;

        foreach (var button in SideButtons)
            button.SceneObject.SetActive(button == _btnChallenge);
        LayoutGroup.RebuildNow(sideGroup.SceneObject);
    }

    public void CheckVisibleBtnCity() => _btnBuildHouse.SceneObject.SetActive(Profile.isUnlockCity);

    public void CheckShowButtonDialyTask(int level) =>
        _btnDailyTask.SceneObject.SetActive(level >= GameConfig.GetLevelDailyTaskUnlock() - 1);

    /// <summary>Goes from a classic level into a challenge, or from any other mode back to the classic one.</summary>
    public void SwitchClassicAndChallengeMode(ChallengeDifficulty difficulty, int levelChallenge) =>
        StartRoutine(SwitchModeAfterSpawning(difficulty, levelChallenge));

    private static void OnClick_BtnGacha()
    {
        GameAudioController.PlayButtonAudio();
        DialogMainMenu.OpenGacha();
    }

    private void BuildSideButtons(ISceneNode parent)
    {
        var row = Kit.Row(parent, height: ButtonSize).At(Anchor.Bottom, 0, BottomRowY + ButtonSize + Kit.Margin).Hidden();
        sideGroup = row.Named("SideButtons").Add<CanvasGroup>();
        _btnShop = Kit.RoundButton(row, Icons.Shop, Hue.Cream);
        _btnChallenge = Kit.RoundButton(row, Icons.Challenge, Hue.Cream).Named("Challenges").OnClick(OnClick_BtnChallenge);
        _btnNoAds = Kit.RoundButton(row, Icons.NoAds, Hue.Cream).OnClick(OnClick_BuyNoAds);
        _btnBuildHouse = Kit.RoundButton(row, Icons.City, Hue.Cream).OnClick(OnClick_BtnGoToCity);
        _btnDailyTask = Kit.RoundButton(row, Icons.Missions, Hue.Cream);
        _btnGacha = Kit.RoundButton(row, Icons.Gacha, Hue.Cream).OnClick(OnClick_BtnGacha);
    }

    private void FadeSideButtons(bool isShown)
    {
        if (sideGroup.Interactable == isShown)
            return;

        sideGroup.Interactable = isShown;
        sideGroup.KillTweens();
        sideGroup.FadeTo(isShown ? 1 : 0, SideFadeSeconds).WithEase(Ease.InOutSine);
    }

    private void OnClick_BtnChallenge()
    {
        ChallengeSave.Ins.CheckDoneTutorial();
        _tutorialDialogChallenge.ChallengeTutorial_OnEnd();
        HideTutorialFtec();
        GameAudioController.PlayButtonAudio();
        DialogMainMenu.ReportChallengesSeen();
        if (GameController.GameMode != EGameMode.Classic)
        {
            GameController.SetGameMode(EGameMode.Classic);
            GameController.OnConfirmGameMode(false);
            return;
        }

        LevelController.isExiting = false;
        DialogMainMenu.PageOf(DialogMainMenu.TAB_CHALLENGE)?.Show();
    }

    public void OnClick_BtnGoToCity()
    {
        if (changingScene)
            return;

        HideTutorialFtec();

        GameControllerFTEC.Ins.DriversAppear(false);
        SetInteractableGenerateButton(false);
        changingScene = true;
        GameController.instance.StopCountDown();
        ClearBoardForMenu();
        DialogMainMenu.AfterCityAd(SceneGameManager.Instance.GoToMainMenu);
    }

    private IEnumerator<Wait> SwitchModeAfterSpawning(ChallengeDifficulty difficulty, int levelChallenge)
    {
        yield return Wait.While(() => LevelObjectsSpawner.IsSpawningCar);
        if (TutorialController.GetTutorialInfo(LevelController.CurrentLevel) is not null)
            yield break;

        if (GameController.GameMode == EGameMode.Classic)
        {
            GameController.SetChallenge(difficulty);
            Profile.CurrentLevelChallenge = levelChallenge;
            SetVisibleHintSkip(false);
            GameController.SetGameMode(EGameMode.Escapse);
            TutorialChallengeDialog.ShowOnce();
        }
        else
        {
            GameController.SetGameMode(EGameMode.Classic);
            AdsManager.ShowInterstitial(null, "ChallengeBackClassic", GameController.GameMode.ToStringCustom());
        }

        GameController.OnConfirmGameMode(false);
    }
}
