namespace Kerbside.Game;

/// <summary>Beside a trigger on the way out of the scene: takes each passing car off the board and decides whether that wins.</summary>
public sealed class CarScanner : Component, ITriggerHandler
{
    public static CarScanner Instance { get; private set; } = null!;

    /// <summary>The win particles have played since the barrier opened.</summary>
    public bool isFired { get; set; }

    /// <summary>The cars that have passed and are still driving away.</summary>
    public List<MovableController> ListCarPassedScanner { get; } = [];

    public void OnTriggerEnter(BoxCollider other)
    {
        if (LevelObjectsSpawner.IsSpawningCar
            || other.GetComponent<MovableController>() is not { isHitByGrandma: false, IsFinishing: true } car
            || ListCarPassedScanner.Contains(car))
            return;

        RemoveCar(car);
        ListCarPassedScanner.Add(car);
        car.IncreaseMaxSpeed();
        if (!isFired)
            PlayWinParticle();
        isFired = true;
    }

    /// <summary>Takes the car off the board, though it drives on, and runs the mode's win test.</summary>
    public void RemoveCar(MovableController car)
    {
        BarrierController.Instance?.MovableList.Remove(car);
        LevelObjectsSpawner.RemoveCarWithoutDisable(car);
        if (LevelController.isReplaying || LevelController.isExiting || GameController.WinStage)
            return;

        if (GameController.GameMode != EGameMode.FindCar)
        {
            GameAudioController.VibrateShort();
            GameAudioController.PlayCarFinishAudio();
        }

        if (!IsGoalMet(car))
            return;

        if (GameControllerMSL.Ins.HasNextStage)
        {
            GameControllerMSL.Ins.NextStageTransition();
            return;
        }

        if (GameController.IsEscapeMode)
            LevelController.Instance.StartRoutine(LevelObjectsSpawner.HideBounceCars());
        PlayWinParticle();
        GameController.FinishLevel();
        LevelController.FinishLevel();
    }

    protected override void Awake() => Instance = this;

    private static bool IsGoalMet(MovableController car) => GameController.GameMode switch
    {
        EGameMode.NULL => false,
        EGameMode.Escapse => true,
        EGameMode.Classic when GameController.IsClassicFTEC => car == GameController.WinningCar,
        _ => LevelObjectsSpawner.IsMovablesEmpty || car == GameController.WinningCar,
    };

    private static void PlayWinParticle() => EnvironmentController.Instance.PlayWinParticle();
}
