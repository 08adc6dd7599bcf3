/*
 * Lays a level's pieces on the board in routines: a fresh start, a move on from a cleared board, a
 * start after the start panel, and a replay. IsSpawningCar is the state they share: each layout
 * raises it before its pieces come on, and BeginPlay lowers it once the cars are in. Replays also
 * hold isReplaying, which ClearBoard raises and the routine that follows must lower.
 */
using static Kerbside.Game.LevelObjectsSpawner;

namespace Kerbside.Game;

// The ways a board comes on.
public sealed partial class LevelController
{
    private static Routine? replay;

    public static void InitLevel(Level level) => Instance.StartRoutine(InitLevelIE(level));

    /// <summary>The usual start: whatever was on the board goes at once, and everything new bounces in together.</summary>
    public static IEnumerator<Wait> InitLevelIE(Level level)
    {
        // Two layouts must not overlap, so a start waits here until BeginPlay has ended the one
        // under way.
        yield return Wait.While(() => IsSpawningCar);

        IsSpawningCar = true;
        UITouchHandler.Enabled = false;
        CurrentLevel = level;
        LevelPoolHandler.ReturnEverythingToPool();
        // The pairs refer to pieces just returned to the pools; left in place, they would count as
        // struck on the new board.
        GameController.instance.ClearCollisionPair();
        SpawnCars(false);
        SpawnObstacles(false);
        SpawnHumans(false);
        yield return Wait.Frame;

        Environment.NewLevelTransition(level);
        CameraController.ChangeAngleToGamePosition(level);
        Environment.SetupAdIngame(GameController.GameMode, GameController.GameType);
        yield return Wait.Frame;

        GameControllerFindCar.Ins.Setup();
        // The three bounces run side by side and none is awaited, so this routine ends before play
        // begins. The end of the cars' bounce opens play.
        Instance.StartRoutine(SpawnBounceCars(actionOnComplete: () =>
        {
            // In a free-the-bus level the HUD decides when touch may begin.
            UITouchHandler.Enabled |= !GameController.IsClassicFTEC;
            isExiting = false;
            BeginPlay();
            GameControllerFindCar.Ins.ShowGoalBar();
        }));
        Instance.StartRoutine(SpawnBounceObstacles(false));
        Instance.StartRoutine(SpawnBounceHumans(false));
    }

    /// <summary>From a cleared board straight on to the next level or stage.</summary>
    public static IEnumerator<Wait> InitLevelWithTransition(Level level, Action? onSpawnCarCompletely = null, Action? onComplete = null)
    {
        // No wait for the flag here: ClearBoard leaves it raised, so waiting for it to fall would
        // never end.
        IsSpawningCar = true;
        CurrentLevel = level;
        SpawnCars(false);
        yield return Wait.Frame;

        CameraController.ChangeAngleToGamePosition(level);
        onSpawnCarCompletely?.Invoke();
        yield return Wait.Frame;

        Environment.NewLevelTransition(level);
        yield return Wait.For(BounceInOneByOne());
        isReplaying = false;
        BeginPlay();
        onComplete?.Invoke();
    }

    /// <summary>After the start panel, onto surroundings that are in place already.</summary>
    public static IEnumerator<Wait> LoadObstaclesAndCars()
    {
        Environment.FirstTap();
        IsSpawningCar = true;
        SpawnCars(false);
        yield return Wait.For(BounceInOneByOne());
        BeginPlay();
    }

    public static void ReplayLevel(Action? onCompleteSpawnCar, Action? onComplete)
    {
        // A second replay replaces the first, or both would lay out the same board.
        replay?.Stop();
        GameControllerMSL.Reset();
        replay = Instance.StartRoutine(GameController.IsClassicMSL
            ? GameControllerMSL.Ins.InitLevelWithTransitionIE(
                GameController.GetAndSetupLevel(GameController.CurrentLevelId), onCompleteSpawnCar, onComplete)
            : Replay(onCompleteSpawnCar, onComplete));
        GameUIController.Ins.BlockTouchWhileSpawnCars();
    }

    /// <summary>Bounces every piece away, for a replay or the next stage.</summary>
    public static IEnumerator<Wait> ClearBoard()
    {
        // Both flags stay raised when this ends. The caller lowers them, and until isReplaying
        // falls GameOver ignores every reason.
        IsSpawningCar = isReplaying = true;
        GameUIController.Ins.replayButton.Interactable = false;
        TutorialController.DestroyHandAnim();
        yield return Wait.For(HideBounceCars());
        yield return Wait.For(HideBounceObstacles());
        yield return Wait.For(HideBounceHumans());
    }

    private static IEnumerator<Wait> Replay(Action? onCompleteSpawnCar, Action? onComplete)
    {
        yield return Wait.For(ClearBoard());

        SpawnCars(false);
        GameControllerFindCar.Ins.Setup();
        // Despite its name, onCompleteSpawnCar runs once obstacles and pedestrians are in and
        // before the cars bounce.
        yield return Wait.For(BounceInOneByOne(onCompleteSpawnCar));

        GameControllerFindCar.Ins.ShowGoalBar();
        yield return Wait.Frame;

        onComplete?.Invoke();
        GameController.FadeGameplayUI(true);
        BeginPlay();
        isReplaying = false;
    }

    /// <summary>
    /// Each kind of piece waits for the one before it, with the cars last.
    /// </summary>
    private static IEnumerator<Wait> BounceInOneByOne(Action? beforeCars = null)
    {
        yield return Wait.For(SpawnBounceObstacles(true));
        yield return Wait.For(SpawnBounceHumans(true));
        beforeCars?.Invoke();
        yield return Wait.For(SpawnBounceCars());
    }

    private static void BeginPlay()
    {
        // Lowering the flag also lets a waiting InitLevelIE go ahead.
        IsSpawningCar = false;
        TutorialController.Init(CurrentLevel);
        GameController.instance.PlayHandHint();
    }
}
