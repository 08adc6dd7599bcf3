using static Kerbside.Game.FailDialog;

namespace Kerbside.Game;

public sealed partial class GameController
{
    /// <summary>How long further reasons are collected after the first, before the fail dialog shows them all.</summary>
    private const float LossWindowSeconds = 2;
    private const float InterfaceFadeSeconds = 0.25f;

    private readonly List<LoseReason> loseReasons = [];
    private Routine? GameOverCorou;

    /// <summary>The video that pays for a skip is playing, which freezes the loss window.</summary>
    public static bool IsInWatchingAds { get; set; }

    /// <summary>Asks the running loss window to give up.</summary>
    public static bool IsStopCheckingLose { get; set; }

    /// <summary>The loss window is open.</summary>
    public bool IsLosing => GameOverCorou is { IsRunning: true };

    /// <summary>The cars that have struck pedestrians.</summary>
    public List<MovableController> movableColliders { get; } = [];

    /// <summary>The pedestrians that have been struck.</summary>
    public List<HumanController> humanColliders { get; } = [];

    public static void FadeGameplayUI(bool visible) => UIDialogController.Instance.FadeGameplayUI(visible ? 1 : 0, InterfaceFadeSeconds);

    /// <summary>Blocks the win of a find-the-colours or free-the-bus level, or frees it when the hit did not come after all.</summary>
    public static void SetWillHitGranny(bool willHit)
    {
        GameControllerFindCar.WillHitGranny = willHit && GameMode == EGameMode.FindCar;
        GameControllerFTEC.WillHitGranny = willHit && IsClassicFTEC;

        // The winning car may have passed the scanner while the win was blocked.
        if (WinningCar is { } car && !LevelObjectsSpawner.movables.Contains(car))
            CarScanner.Instance.RemoveCar(car);
    }

    public void GameOver(LoseReason reason)
    {
        if (LevelController.isReplaying || WinStage)
            return;

        FadeGameplayUI(false);
        LevelObjectsSpawner.DisableInteractables();
        loseReasons.Add(reason);
        if (!IsLosing)
            GameOverCorou = StartRoutine(WaitToSumLoseReason(reason));
    }

    /// <summary>Gives up the running loss window and forgets its reasons.</summary>
    public void StopCheckingLose()
    {
        GameOverCorou?.Stop();
        loseReasons.Clear();
        IsStopCheckingLose = false;
    }

    public void SetCollisionPair(HumanController human, MovableController car)
    {
        if (!humanColliders.Contains(human))
            humanColliders.Add(human);
        if (!movableColliders.Contains(car))
            movableColliders.Add(car);
        GameControllerFindCar.CollisionPairs.AddPair(car, human);
        GameControllerFTEC.CollisionPairs.AddPair(car, human);
    }

    public void ClearCollisionPair()
    {
        humanColliders.Clear();
        movableColliders.Clear();
        GameControllerFindCar.CollisionPairs.Clear();
        GameControllerFTEC.CollisionPairs.Clear();
    }

    /// <summary>The revive after a pedestrian hit: removes those involved, or puts them back if no other car is left to play.</summary>
    public void DestroyCollisionPair()
    {
        if (LevelObjectsSpawner.movables.Count(car => !car.isMoving) == movableColliders.Count)
        {
            humanColliders.ForEach(human => StartRoutine(LevelObjectsSpawner.ResetHuman(human)));
            movableColliders.ForEach(car => LevelObjectsSpawner.ResetCar(car));
        }

        movableColliders.ForEach(car => LevelObjectsSpawner.RemoveCar(car, true));
        humanColliders.ForEach(human => LevelObjectsSpawner.RemoveHuman(human, true));
        ClearCollisionPair();
        LevelObjectsSpawner.SetHumansWalking(true);
    }

    private IEnumerator<Wait> WaitToSumLoseReason(LoseReason first)
    {
        Log.Info($"[lose] in: {LossWindowSeconds}s");
        for (float elapsed = 0; elapsed < LossWindowSeconds || IsCheckingLoseOutOfMove; elapsed += IsInWatchingAds ? 0 : Time.DeltaTime)
        {
            if (!IsInWatchingAds && (LevelController.isExiting || LevelController.isReplaying || IsStopCheckingLose))
            {
                Log.Info("[lose] break");
                StopCheckingLose();
                yield break;
            }

            yield return Wait.Frame;
        }

        if (LevelController.CurrentLevel.IsUsingMove && isUseMovesLevel && moveLeft <= 0 && !loseReasons.Contains(LoseReason.OutOfMove))
            loseReasons.Add(LoseReason.OutOfMove);
        Lose(first);
        loseReasons.Clear();
    }

    private void Lose(LoseReason first)
    {
        LevelAttempt++;
        if (IsEscapeMode)
        {
            ChallengeSave.Ins.Save(Challenge.State.Lose, ChallengeDifficulty, Profile.CurrentLevelChallenge);
            GameAudioController.PlayChallengeFailSound();
        }

        FirebaseAnalyticsController.LogEventLevelEnd(false, first switch
        {
            LoseReason.OutOfMove => TextDefines.TRACKING_REASON_LOSE_MOVE,
            LoseReason.TimeOut => TextDefines.TRACKING_REASON_LOSE_TIME,
            _ => TextDefines.TRACKING_REASON_LOSE_HUMAN,
        });
        StopAndDestroyHandHint();
        OdeeoAds.HideAd();
        UIDialogController.Instance.GetDialog<FailDialog>().ShowWithParams(loseReasons);
    }
}
