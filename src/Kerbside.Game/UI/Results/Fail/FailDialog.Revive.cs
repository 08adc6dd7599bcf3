/*
 * PlanRevive turns the reason for losing into actions stored in OnClickRevive and OnClickReplay,
 * and the buttons run them later. A revive needs a watched video; OnReviveCallBack then restores
 * input, runs the planned action, refreshes the HUD and hides the dialog. A replay restarts the
 * level first and runs its planned action afterwards. Where the clock has to run again after a
 * revive, its start is queued for the moment the dialog hides, so no time is lost behind it.
 */
namespace Kerbside.Game;

// The two ways back into the level.
public sealed partial class FailDialog
{
    private const int MovesPerRevive = 5;

    /// <summary>
    /// PlanRevive adds to these with += and doesn't clear them, so they must be empty before a new
    /// plan: two out-of-move plans in a row would add 10 moves instead of 5.
    /// </summary>
    private Action? OnClickRevive;
    private Action? OnClickReplay;

    public static int TimeGetWhenRevive => TIME_GET_WHEN_REVIVE(GameController.GameMode, GameController.GameType);

    private static bool IsBossOrChallenge => GameController.GameMode is EGameMode.Escapse or EGameMode.Boss;

    /// <summary>
    /// The type counts only in Classic: Boss gives 60 with any type, while Classic gives 15 for
    /// FTEC or MSL and otherwise 0, which adds no time.
    /// </summary>
    public static int TIME_GET_WHEN_REVIVE(EGameMode gameMode, EGameType gameType) => (gameMode, gameType) switch
    {
        (EGameMode.Escapse or EGameMode.Boss, _) => 60,
        (EGameMode.FindCar, _) or (EGameMode.Classic, EGameType.FTEC or EGameType.MSL) => 15,
        _ => 0,
    };

    private static void ReviveFreeTheBusClock()
    {
        // The smaller value wins: against an allowance of 15, a level whose TimeLeft is 40 gives
        // 15 and one with 10 gives 10.
        Game.Duration = Math.Min(TimeGetWhenRevive, LevelController.CurrentLevel.TimeLeft);
        Game.AddTime((int)Game.Duration);
        Hud.SetupFreeTheBusGroup(GameController.CurrentLevelId, Game.TimeLeft, LevelController.CurrentLevel.moves);
        // The clock is left standing, and unlike ReviveClock this action queues no restart.
        Game.StopCountDown();
    }

    private static void UndoHit()
    {
        if (GameController.IsClassicFTEC)
            GameControllerFTEC.Ins.OnRevive_HitGranny();
        else if (GameController.GameMode == EGameMode.FindCar)
            GameControllerFindCar.Ins.OnRevive_HitGranny();
        else
            Game.DestroyCollisionPair();
    }

    /// <summary>
    /// Runs on Game, since the dialog is already hiding, and holds the clock back so that spawning
    /// the cars costs the player no time.
    /// </summary>
    private static IEnumerator<Wait> StartCountDownAfterSpawn()
    {
        yield return Wait.While(() => LevelObjectsSpawner.IsSpawningCar);

        Game.StartCountDown();
    }

    private static void RefreshHud()
    {
        switch (GameController.GameMode)
        {
            // The guarded Classic cases must stay above the plain one, which takes whatever they
            // leave.
            case EGameMode.Classic when GameController.IsClassicMSL:
                Game.StopCountDown();
                Hud.SetupMslGroup(Profile.CurrentlevelClassic, Game.TimeLeft);
                break;
            case EGameMode.Classic when GameController.IsClassicFTEC:
                Hud.SetupFreeTheBusGroup(Profile.CurrentLevelFreeTheBus, Game.TimeLeft, Game.moveLeft);
                break;
            case EGameMode.Classic:
                Hud.SetupClassicGroup(Profile.CurrentlevelClassic, Game.moveLeft);
                break;
            case EGameMode.Escapse:
                Hud.SetupChallengeGroup(GameController.CurrentLevelId, Game.TimeLeft);
                break;
            case EGameMode.Boss:
                Hud.SetupBossGroup(Profile.CurrentLevelBoss, Game.moveLeft, Game.TimeLeft);
                break;
            case EGameMode.FindCar:
                Hud.SetupFindCarGroup(Profile.CurrentLevelFindCar, Game.moveLeft);
                break;
        }
    }

    /// <summary>
    /// A reason without a case plans nothing, so a revive then only restores the input and the HUD.
    /// </summary>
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
                // Queued while planning and not on a click, so the clock also restarts when the
                // dialog is left by a replay.
                RestartClockOnHide();
                break;
        }
    }

    private void ReviveMoves()
    {
        Game.AddMove(MovesPerRevive);
        GameControllerFTEC.Ins.UpdateMainCarCountdown();
        // These two modes have a clock besides the moves, and OnReviveCallBack has stopped it just
        // before this runs.
        if (IsBossOrChallenge)
            RestartClockOnHide();
    }

    private void ReviveClock()
    {
        Game.AddTime(TimeGetWhenRevive);
        Hud.SetTimerText(Game.TimeLeft);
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
        // A goal that was met just before the hit has switched the buttons off.
        Hud.SetInteractableGenerateButton(UITouchHandler.Enabled = true);
        LevelObjectsSpawner.ResetInteractables();
        Hud.SetVisibleNewUIBtn(isVisible: true, fadeAlpha: true);
        if (IsBossOrChallenge)
            Game.StopCountDown();
        // Has to run before RefreshHud, which shows the moves and the time that the planned action
        // changes.
        OnClickRevive?.Invoke();
        RefreshHud();
        Game.PlayHandHint();
        Hide();
    }

    private void OnClick_BtnReplay()
    {
        Hud.SetInteractableGenerateButton(false);
        GameAudioController.PlayButtonAudio();
        // No callback is passed: the replay goes on as soon as this call returns, whether or not
        // an ad was shown.
        if (!Profile.IsNoAdsPermanent)
            AdsManager.ShowInterstitial(null, "iv_replayfail", GameController.GameMode.ToStringCustom());
        OnReplayCallBack();
    }

    private void OnReplayCallBack()
    {
        // A revive keeps this queued fade-in for Hide to run, but a replay must drop it before
        // hiding.
        ListActionOnHide_Remove(FadeInGameplayUI);
        if (GameController.IsClassicFTEC)
            GameControllerFTEC.ResetVariables();
        GameController.ReplayLevel();
        // Must follow ReplayLevel: the planned routine waits for cars that are being spawned, and
        // if run earlier it could find none and start the clock at once.
        OnClickReplay?.Invoke();
        Hide();
    }
}
