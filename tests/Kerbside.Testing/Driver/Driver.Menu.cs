namespace Kerbside.Testing;

// Getting about between the menu and a level. Level numbers are those the player reads, from 1.
public sealed partial class Driver
{
    /// <summary>
    /// Makes the save that of a player who has reached a classic level, has seen every guided touch, has been told of the city if
    /// it is open, and has already been offered the bonus level. Call it first, while the splash shows.
    /// </summary>
    public void BePlayerAt(int level)
    {
        var profile = UserProfileData.Ins;
        profile.CurrentlevelClassic = level - 1;
        profile.IsShowedTutorialTouchCity = profile.IsPlayedTutorialCity = profile.IsPlayedTutorialChallenge = true;
        profile.HasPlayedFtecBefore = profile.IsPlayedCurrentBonusLevel = true;
        profile.isUnlockCity |= level >= DialogMainMenu.CityLevel;
        profile.Save();
        ChallengeSave.Ins._ChallengeTutorial = ChallengeTutorial.Done;
        ChallengeSave.Ins.Save();
        ShopSave.Ins.IsFirstTimeUsingBooster &= level < GameConfig.GetBoosterConfig().LevelToShowTutorial;
        ShopSave.Ins.Save();
    }

    /// <summary>From the splash to the menu of such a player. The menu comes from level 5 on.</summary>
    public DialogMainMenu StartAtMenu(int level = 5)
    {
        BePlayerAt(level);
        return WaitForMenu();
    }

    /// <summary>From the splash into that classic level, ready to be played.</summary>
    public void StartInLevel(int level = 5)
    {
        BePlayerAt(level);
        WaitForStartUp();
        if (GameController.IsInTutorial)
            WaitForHud();
        else
            PressPlay();
    }

    /// <summary>Waits until the menu has appeared and no switch of place is under way.</summary>
    public DialogMainMenu WaitForMenu()
    {
        WaitForStartUp();
        var menu = WaitFor<DialogMainMenu>();
        WaitUntil(() => menu.canvasGroup.Alpha == 1 && !SceneGameManager.IsInSceneTransition, what: "the menu to be seen");
        return menu;
    }

    /// <summary>Waits until the board can be played and the HUD answers.</summary>
    public void WaitForHud()
    {
        WaitUntil(() => !SceneGameManager.IsInSceneTransition && !LevelController.isReplaying && GameUIController.Exists
            && GameUIController.Ins.IsEnableTouch && UIDialogController.Instance.canvasGame is { Alpha: 1, Interactable: true },
            what: "the HUD");
        WaitForBoard();
    }

    public void PressPlay()
    {
        WaitForMenu();
        Tap("Play");
        WaitForHud();
    }

    /// <param name="tab">One of the menu's TAB_ names.</param>
    public void OpenTab(string tab)
    {
        WaitUntil(() => !SceneGameManager.IsInSceneTransition);
        Tap($"Tab{tab}");
    }

    /// <summary>Leaves the level by its home button.</summary>
    public void GoHome()
    {
        DeclineBoosterLesson();
        Tap("Home");
        WaitPastInterstitial(() => UIDialogController.Instance.IsShowed<DialogMainMenu>() && !SceneGameManager.IsInSceneTransition);
    }

    public void Replay()
    {
        Tap("Replay");
        WaitPastInterstitial(() => !LevelController.isReplaying);
        WaitForHud();
    }

    /// <summary>Watches the video for a hint, which lays the level out again with the hand on it.</summary>
    public void BuyHint()
    {
        AskForHelp("Hint");
        WaitForHud();
    }

    public void SkipLevel() => AskForHelp("Skip");

    /// <summary>Plays on until the condition holds, closing any interstitial on the way.</summary>
    public void WaitPastInterstitial(Func<bool> condition)
    {
        WaitUntil(() => OpenAd is { IsRewarded: false } || condition());
        if (OpenAd is not { IsRewarded: false })
            return;

        DismissInterstitial();
        WaitUntil(condition);
    }

    public void WaitForStartUp() => WaitUntil(() => GameController.IsInitialized && BootLoader.Ins is null, what: "the splash to end");

    /// <summary>Help is offered once a level has been replayed.</summary>
    private void AskForHelp(string button)
    {
        if (FindButton(button) is null)
            Replay();
        Tap(button);
        WatchVideo();
    }
}
