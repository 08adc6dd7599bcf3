/*
 * Builds the side buttons, fades them, and carries out the moves they start between a classic
 * level, a challenge, the shop, the missions and the city. BuildSideButtons must run before
 * anything else here, since the other methods use the group and buttons it stores. Dragging only
 * fades the shared group, while SetInteractableGenerateButton switches the single buttons through
 * SideButtons. A change of mode sets GameController's mode first and then confirms it.
 */
namespace Kerbside.Game;

// Short cuts from a classic level to the menu's places. They stand in a row above the bottom row, three from each corner, and fade
// while a car is dragged.
public sealed partial class GameUIController
{
    /// <summary>Where the row of side buttons stands: above the bottom row, clear of the badges that rise over its buttons.</summary>
    public const float SideRowY = BottomRowY + ButtonSize + SideRowGap;

    private const float SideRowGap = 60;
    private const float SideFadeSeconds = 1;

    private CanvasGroup sideGroup = null!;
    private KitButton _btnShop = null!;
    private KitButton _btnChallenge = null!;
    private KitButton _btnNoAds = null!;
    private KitButton _btnBuildHouse = null!;
    private KitButton _btnDailyTask = null!;
    private KitButton _btnGacha = null!;

    /// <summary>
    /// Built anew at each read, so it holds nulls if read before BuildSideButtons has run.
    /// </summary>
    internal Button[] SideButtons => [_btnShop, _btnChallenge, _btnNoAds, _btnBuildHouse, _btnDailyTask, _btnGacha];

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

    /// <summary>
    /// This does not last: the next SetInteractableGenerateButton overwrites it, because the button
    /// is one of SideButtons.
    /// </summary>
    public void SetInteractableChallenge(bool interactable) => _btnChallenge.Interactable = interactable;

    /// <summary>
    /// An unlocked city also brings out the challenge button; a locked one hides only the city
    /// button and leaves the other as it is.
    /// </summary>
    public void CheckVisibleBtnCity()
    {
        _btnBuildHouse.SceneObject.SetActive(Profile.isUnlockCity);
        if (Profile.isUnlockCity)
            _btnChallenge.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Levels count from 0, hence the 1 taken off: with an unlock level of 10 the button appears
    /// from index 9, which the title shows as level 10.
    /// </summary>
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
        sideGroup = Kit.FadeLayer(parent, "SideButtons");
        var left = Kit.Row(sideGroup, height: ButtonSize).Against(Anchor.BottomLeft, Kit.Margin, SideRowY - ButtonSize / 2);
        _btnShop = SideButton(left, "Shop", Icons.Shop, OnClick_BtnShop);
        _btnChallenge = SideButton(left, "Challenges", Icons.Challenge, OnClick_BtnChallenge);
        _btnNoAds = SideButton(left, "NoAds", Icons.NoAds, OnClick_BuyNoAds);
        _btnNoAds.SceneObject.Add<NoAdsButton>();

        var right = Kit.Row(sideGroup, height: ButtonSize).Against(Anchor.BottomRight, -Kit.Margin, SideRowY - ButtonSize / 2);
        // This button and the next start hidden, until CheckVisibleBtnCity and
        // CheckShowButtonDialyTask find them unlocked.
        _btnBuildHouse = SideButton(right, "City", Icons.City, OnClick_BtnGoToCity).Hidden();
        _btnDailyTask = SideButton(right, "Missions", Icons.Missions, OnClick_BtnDailyTask).Hidden();
        _btnGacha = SideButton(right, "Gacha", Icons.Gacha, OnClick_BtnGacha);
    }

    private static KitButton SideButton(ISceneNode row, string name, Sprite icon, Action handler) =>
        Steady(Kit.RoundButton(row, icon, Hue.Cream), name, handler);

    private void FadeSideButtons(bool isShown)
    {
        // Interactable doubles as the record of which way the group last went, so repeated calls
        // do not restart the fade. Setting it elsewhere would make this skip a fade that is
        // needed.
        if (sideGroup.Interactable == isShown)
            return;

        // Taps stop or start at once, while the alpha takes a whole second to follow.
        sideGroup.Interactable = isShown;
        sideGroup.KillTweens();
        sideGroup.FadeTo(isShown ? 1 : 0, SideFadeSeconds).WithEase(Ease.InOutSine);
    }

    private void OnClick_BtnShop()
    {
        GameAudioController.PlayButtonAudio();
        HideTutorialFtec();
        ShopController.GetDialogShop.Show();
    }

    private void OnClick_BtnDailyTask()
    {
        GameAudioController.PlayButtonAudio();
        HideTutorialFtec();
        DailyTaskController.GetDialogTask.Show();
    }

    /// <summary>
    /// In a classic level this opens the challenge page; in any other mode it leads straight back
    /// to the classic one. The tutorial is dealt with before the mode is looked at, so a tap counts
    /// for it either way.
    /// </summary>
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
        // A second tap while the switch is under way must not clear the board or ask for the ad
        // again.
        if (changingScene)
            return;

        HideTutorialFtec();

        GameControllerFTEC.Ins.DriversAppear(false);
        SetInteractableGenerateButton(false);
        changingScene = true;
        // The countdown stops before the board is cleared and the ad step begins, so time does not
        // run on behind them.
        GameController.instance.StopCountDown();
        ClearBoardForMenu();
        DialogMainMenu.AfterCityAd(SceneGameManager.Instance.GoToMainMenu);
    }

    private IEnumerator<Wait> SwitchModeAfterSpawning(ChallengeDifficulty difficulty, int levelChallenge)
    {
        // The mode is looked at only after this wait, so the direction depends on the mode once
        // the cars are in, not on the one at the call.
        yield return Wait.While(() => LevelObjectsSpawner.IsSpawningCar);
        // A level with a tutorial cancels the switch altogether; it is not tried again later.
        if (TutorialController.GetTutorialInfo(LevelController.CurrentLevel) is not null)
            yield break;

        if (GameController.GameMode == EGameMode.Classic)
        {
            // The difficulty and level are stored before the mode is confirmed below. On the way
            // back to classic both arguments go unused.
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
