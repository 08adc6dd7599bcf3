namespace Kerbside.Game;

// The two ways back into the level.
public sealed partial class FailDialog
{
    private const int MovesPerRevive = 5;

    private Action? OnClickRevive;
    private Action? OnClickReplay;

    public static int TimeGetWhenRevive => TIME_GET_WHEN_REVIVE(GameController.GameMode, GameController.GameType);

    private static bool IsBossOrChallenge => GameController.GameMode is EGameMode.Escapse or EGameMode.Boss;

    public static int TIME_GET_WHEN_REVIVE(EGameMode gameMode, EGameType gameType) => (gameMode, gameType) switch
    {
        (EGameMode.Escapse or EGameMode.Boss, _) => 60,
        (EGameMode.FindCar, _) or (EGameMode.Classic, EGameType.FTEC or EGameType.MSL) => 15,
        _ => 0,
    };

    private static void ReviveFreeTheBusClock()
    {
        Game.Duration = Math.Min(TimeGetWhenRevive, LevelController.CurrentLevel.TimeLeft);
        Game.AddTime((int)Game.Duration);
        // TODO(#6): GameUIController.SetupFreeTheBusGroup(CurrentLevelId, TimeLeft, CurrentLevel.moves).
        Game.StopCountDown();
    }

    private static void UndoHit()
    {
        // TODO(#6): instead OnRevive_HitGranny of GameControllerFTEC in a free-the-bus level, and of GameControllerFindCar in its mode.
        Game.DestroyCollisionPair();
    }

    private static IEnumerator<Wait> StartCountDownAfterSpawn()
    {
        yield return Wait.While(() => LevelObjectsSpawner.IsSpawningCar);

        Game.StartCountDown();
    }

    private static void RefreshHud()
    {
        if (GameController.GameMode == EGameMode.Classic && !GameController.IsClassicFTEC)
            Game.StopCountDown();
        // TODO(#5): set the HUD's group of the mode up again with the level, the moves and the time left.
    }

    private void PlanRevive(LoseReason reason)
    {
        switch (reason)
        {
            case LoseReason.OutOfMove:
                OnClickRevive += ReviveMoves;
                break;
            case LoseReason.TimeOut when GameController.IsClassicFTEC:
                OnClickRevive += ReviveFreeTheBusClock;
                break;
            case LoseReason.TimeOut:
                OnClickRevive += ReviveClock;
                if (GameController.HasCountdown)
                    OnClickReplay += () => Game.StartRoutine(StartCountDownAfterSpawn());
                break;
            case LoseReason.HitHuman:
                OnClickRevive += UndoHit;
                RestartClockOnHide();
                break;
        }
    }

    private void ReviveMoves()
    {
        Game.AddMove(MovesPerRevive);
        // TODO(#6): GameControllerFTEC.UpdateMainCarCountdown.
        if (IsBossOrChallenge)
            RestartClockOnHide();
    }

    private void ReviveClock()
    {
        Game.AddTime(TimeGetWhenRevive);
        RestartClockOnHide();
    }

    private void RestartClockOnHide()
    {
        if (GameController.HasCountdown)
            ListActionOnHide_Add(Game.StartCountDown);
    }

    private void OnClick_BtnRevive()
    {
        GameAudioController.PlayButtonAudio();
        SetButtonsInteractable(false);
        VideoOffer.Play("rv_revive", isWatched =>
        {
            SetButtonsInteractable(true);
            if (isWatched)
                OnReviveCallBack();
        });
    }

    private void OnReviveCallBack()
    {
        UITouchHandler.Enabled = true;
        LevelObjectsSpawner.ResetInteractables();
        // TODO(#5): GameUIController.SetVisibleNewUIBtn(true, true).
        if (IsBossOrChallenge)
            Game.StopCountDown();
        OnClickRevive?.Invoke();
        RefreshHud();
        Hide();
    }

    private void OnClick_BtnReplay()
    {
        // TODO(#5): GameUIController.SetInteractableGenerateButton(false).
        GameAudioController.PlayButtonAudio();
        if (!Profile.IsNoAdsPermanent)
            AdsManager.ShowInterstitial(null, "iv_replayfail", GameController.GameMode.ToStringCustom());
        OnReplayCallBack();
    }

    private void OnReplayCallBack()
    {
        ListActionOnHide_Remove(FadeInGameplayUI);
        // TODO(#6): in a free-the-bus level, GameControllerFTEC.ResetVariables.
        GameController.ReplayLevel();
        OnClickReplay?.Invoke();
        Hide();
    }
}
