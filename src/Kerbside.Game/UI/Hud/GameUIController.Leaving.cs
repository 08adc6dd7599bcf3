/*
 * Replay restarts the level in place, home clears the board and goes to the menu after a delay,
 * and settings only opens a dialog. Going home passes through LeaveForMainMenu, which does each
 * mode's bookkeeping and chooses the ad placement. The isExiting flag, raised by the home button,
 * makes further taps on home or replay do nothing.
 */
namespace Kerbside.Game;

// The ways out of a level that has not been won: replay, home and settings.
public sealed partial class GameUIController
{
    /// <summary>
    /// Serves both as the length of the HUD's fade and as the wait before leaving, so the menu is
    /// not asked for until the fade has had its time.
    /// </summary>
    private const float LeaveSeconds = 0.5f;
    private const float CarHideSoundDelay = 0.1f;
    private const string ReplayPlacement = "iv_replay_home";

    /// <summary>
    /// Home and replay are both refused while the booster is choosing or playing its animation.
    /// </summary>
    private static bool IsBoosterBusy => BlackHoleBooster.ChoosingGranny || BlackHoleBooster.PlayingAnim;

    /// <summary>
    /// Shared by the replay button and by a hint that was paid for, so it holds only what both
    /// need; logging and ads stay with the button.
    /// </summary>
    public void OnReplayCallBack()
    {
        GameController.ReplayLevel();
        GameAudioController.PlayButtonAudio();
        Tween.Delay(this, CarHideSoundDelay, GameAudioController.PlayCarHide).IgnoreTimeScale();
    }

    /// <summary>
    /// The menu is opened from the ad's callback, which ignores its argument, so the result of the
    /// ad makes no difference.
    /// </summary>
    private static void GoToMainMenuAfterAd(string placement, string mode = TextDefines.GAMEMODE_NONE) =>
        AdsManager.ShowInterstitial(_ => SceneGameManager.Instance.GoToMainMenu(), placement, mode);

    private static void LeaveForMainMenu()
    {
        switch (GameController.GameMode)
        {
            // This guarded case has to stand before the plain Classic one, which would match these
            // levels as well.
            case EGameMode.Classic when GameController.IsClassicMSL:
                GameControllerMSL.Reset();
                GoToMainMenuAfterAd(TextDefines.IV_EXIT_MSL);
                break;
            case EGameMode.Classic:
                GoToMainMenuAfterAd(GameController.IsClassicFTEC ? TextDefines.IV_EXIT_FTEC : TextDefines.IV_EXIT_NORMAL);
                break;
            case EGameMode.Escapse:
                // Set before the ad is requested, so the dialog already has it when the menu
                // opens.
                Dialogs.GetDialog<DialogMainMenu>().IsBackFromChallenge = true;
                GoToMainMenuAfterAd(TextDefines.IV_EXIT_CHALLENGE, TextDefines.GAMEMODE_ESCAPSE);
                break;
            case EGameMode.Boss or EGameMode.FindCar:
                // Leaving is enough to mark the bonus level as played; it need not be won.
                Profile.IsPlayedCurrentBonusLevel = true;
                GoToMainMenuAfterAd(GameController.GameMode == EGameMode.Boss ? TextDefines.IV_EXIT_BOSS : TextDefines.IV_EXIT_FIND);
                break;
            default:
                SceneGameManager.Instance.GoToMainMenu();
                break;
        }
    }

    private void OnClick_BtnReplay()
    {
        if (LevelController.isExiting || !IsEnableTouch || IsBoosterBusy)
            return;

        HideTutorialFtec();
        SetInteractableGenerateButton(false);
        Dialogs.FadeGameplayUI(0, LeaveSeconds);
        // Logged before the restart, so that the entry belongs to the attempt being given up.
        FirebaseAnalyticsController.LogEventLevelEnd(false, TextDefines.TRACKING_REASON_LOSE_REPLAY);
        OnReplayCallBack();
        // Nothing waits for this ad, hence the null callback: the level has already been
        // restarted. On the way to the menu the callback is what moves the player on.
        if (!Profile.IsNoAdsPermanent)
            AdsManager.ShowInterstitial(null, ReplayPlacement, GameController.GameMode.ToStringCustom());
    }

    private void OnClick_BtnClose()
    {
        if (SceneGameManager.IsInSceneTransition || LevelController.isReplaying || LevelController.isExiting
            || LevelObjectsSpawner.IsAnyCarHitHuman || IsBoosterBusy)
            return;

        // Raised before the other steps, so that a second tap during the delay is turned away by
        // the check above.
        LevelController.isExiting = true;
        GameAudioController.PlayButtonAudio();
        GameController.instance.StopCountDown();
        UITouchHandler.Enabled = false;
        SetVisibleHintSkip(false);
        SetVisibleNewUIBtn(false, true);

        ClearBoardForMenu();
        Dialogs.FadeGameplayUI(0, LeaveSeconds);
        FirebaseAnalyticsController.LogEventLevelEnd(false, TextDefines.TRACKING_REASON_LOSE_BACK);
        // Ignores the time scale, so the player still gets to the menu if the game's time is
        // slowed or stopped.
        Tween.Delay(this, LeaveSeconds, LeaveForMainMenu).IgnoreTimeScale();
    }

    private void ClearBoardForMenu()
    {
        GameController.StopAndDestroyHandHint();
        TutorialController.DestroyHandAnim();
        // The three routines run side by side, and nothing waits for them; the caller's delay is
        // the time they have to be seen.
        StartRoutine(LevelObjectsSpawner.HideBounceCars());
        StartRoutine(LevelObjectsSpawner.HideBounceHumans());
        StartRoutine(LevelObjectsSpawner.HideBounceObstacles());
    }

    private void OnClick_BtnPause()
    {
        GameAudioController.PlayButtonAudio();
        HideTutorialFtec();
        Dialogs.ShowDialog<SettingDialog>();
    }
}
