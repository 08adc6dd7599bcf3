namespace Kerbside.Game;

// The end of a level, and the ways on from it: the next level, a replay, a skip.
public sealed partial class GameController
{
    private const float AudioAdDelay = 1;
    private const float BannerDelay = 1.2f;

    /// <summary>The level being finished was skipped.</summary>
    private static bool isSKipLevel;

    /// <summary>In the modes that are won before the board is empty: the car that met the goal, unless a hit blocks the win.</summary>
    public static MovableController? WinningCar =>
        GameControllerFindCar.IsWin ? GameControllerFindCar.LastCar : GameControllerFTEC.Ins.IsWin() ? GameControllerFTEC.LastCar : null;

    private static bool IsBoardChanging => LevelController.isReplaying || LevelObjectsSpawner.IsSpawningCar;

    /// <summary>Closes the play of a won level. <see cref="LevelController.FinishLevel"/> always follows.</summary>
    public static void FinishLevel()
    {
        LevelAttempt++;
        instance.StopCheckingLose();
        instance.SetUsingHint(false);
        StopAndDestroyHandHint();
        OdeeoAds.HideAd();
        AdsManager.RequestAdsInGame();
        WinStage = true;
        GameAudioController.VibrateLevelFinish();
        FirebaseAnalyticsController.LogEventLevelEnd(true, isSKipLevel ? "skip_level" : null);
        isSKipLevel = false;
        Hud.SetVisibleHintSkip(false);

        if (IsClassicNormal)
            FirebaseAnalyticsController.LogEventCompleteLevel(Profile.CurrentLevelNormal + 1);
        else
            Log.Info($"[Tracking] complete_level / af_level_achieved skipped: not a main level (mode {GameMode}, type {GameType})");
    }

    public static void SkipLevel()
    {
        // The last car may have left while the video that pays for the skip was playing.
        if (WinStage)
            return;

        if (IsBoardChanging)
        {
            instance.StartRoutine(SkipOnceLaidOut());
            return;
        }

        instance.StartRoutine(LevelObjectsSpawner.HideBounceCars());
        isSKipLevel = true;
        instance.StopCountDown();
        FinishLevel();
        LevelController.FinishLevel();
    }

    public static void ReplayLevel()
    {
        LevelAttempt++;
        if (!LevelController.isReplaying)
        {
            UITouchHandler.Enabled = false;
            LevelController.ReplayLevel(instance.SetupReplay, instance.StartCountDown);
        }

        StopAndDestroyHandHint();
        AdsManager.RequestAdsInGame();
        FirebaseAnalyticsController.LogEventLevelStart();
    }

    public static void CheatWin() => SkipLevel();

    /// <summary>A car has reached a road. When that settles the level, the player's part in it is over.</summary>
    public void OnCarReleased(bool isLastCar)
    {
        bool isSettled = (isLastCar && !GameControllerMSL.Ins.HasNextStage) || IsEscapeMode || WinningCar is not null;
        if (IsEscapeMode)
            DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.FINISH_CHALLENGE, 1);

        if (isSettled)
        {
            StopCheckingLose();
            StopCountDown();
            if (GameMode != EGameMode.FindCar)
                FadeGameplayUI(false);
        }
        else if (isLastCar)
        {
            // Should the time have run out, the loss waits for the next stage.
            StopCheckingLose();
            PauseCountDown(true);
        }

        if (isSettled || isLastCar)
        {
            Hud.SetInteractableGenerateButton(false);
            Hud.ForceHideIdleBooster();
            UITouchHandler.Enabled = false;
        }
    }

    /// <summary>Advances the level counters and feeds the missions.</summary>
    public void LevelUp()
    {
        if (GameMode == EGameMode.Classic)
        {
            DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.FINISH_LEVEL, 1);
            Hud.CheckShowButtonDialyTask(Profile.CurrentlevelClassic + 1);
            GameControllerMSL.Reset();
        }

        if (GameMode is EGameMode.Classic or EGameMode.Boss)
            ReportCleanWin();

        if (IsClassicNormal)
            Profile.CurrentLevelNormal++;
        else if (GameMode == EGameMode.Classic)
            Profile.CurrentlevelClassic++;
        if (!IsEscapeMode)
            CurrentLevelId++;
    }

    /// <summary>Tells the missions of a win in which no car was bumped.</summary>
    public void ReportCleanWin()
    {
        if (!isLeveBumCar)
            DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.FINISH_LEVEL_NO_HIT, 1);
        isLeveBumCar = false;
    }

    /// <summary>Goes straight on to the next classic level. A failure is logged, so that the caller always continues.</summary>
    public void NextLevel(
        bool withTransition = true, bool isForceShowAds = false, bool isRemoveAds = false,
        string fromMode = TextDefines.IV_NEXT_CLASSIC) =>
        Log.Guard(() =>
        {
            SetGameMode(EGameMode.Classic);
            bool isAdDue = isForceShowAds || GameConfig.IsCanShowInterstitial(Profile.CurrentlevelClassic);
            if (isAdDue && !isRemoveAds && !GameConfig.IsShowInterFirst())
            {
                AdsManager.ShowInterstitial(null, fromMode, GameMode.ToStringCustom());
                SceneGameManager.HandleShowAudioAds(GameMode, AudioAdDelay);
            }
            else
            {
                SceneGameManager.HandleShowAudioAds(GameMode);
            }

            StartNextLevel(withTransition);
            FirebaseAnalyticsController.LogEventLevelStart();
            Hud.SetupGameMode(GameMode);
            if (!Profile.IsNoAdsPermanent && AdsManager.IsForcedAdEnabled(true))
                Tween.Delay(this, BannerDelay, () => AdsManager.ShowBanner());
        });

    /// <summary>A board that came on after the win would stay under the next level's.</summary>
    private static IEnumerator<Wait> SkipOnceLaidOut()
    {
        yield return Wait.While(() => IsBoardChanging);

        // The new board first brings back the HUD and the touch, which the win then takes away.
        yield return Wait.Frames(2);
        SkipLevel();
    }

    private void StartNextLevel(bool withTransition)
    {
        if (!withTransition)
        {
            StartLevel(CurrentLevelIdActual, false);
            return;
        }

        LevelAttempt++;
        var level = GetAndSetupLevel(CurrentLevelIdActual);
        UpdateCarSkinForMode(level);
        StartRoutine(LevelController.InitLevelWithTransition(level));
        SetupBeforePlayGameMode();
        WinStage = false;
    }

    private void SetupReplay()
    {
        Hud.CheckVisibleHintSkip();
        if (GameMode == EGameMode.Boss)
            SetupBossMode();
        else if (GameMode != EGameMode.Custom)
            SetupBeforePlayGameMode();
    }
}
