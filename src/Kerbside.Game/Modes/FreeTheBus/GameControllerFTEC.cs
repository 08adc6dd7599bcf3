namespace Kerbside.Game;

/// <summary>The rules of free-the-bus: every long car is a main car, and the level is won once they have all left.</summary>
public sealed partial class GameControllerFTEC : SingletonMono<GameControllerFTEC>
{
    /// <summary>The main car whose exit emptied <see cref="MainCars"/>.</summary>
    public static MovableController? LastCar { get; set; }

    /// <summary>A pedestrian has been struck or is about to be, which blocks the win.</summary>
    public static bool WillHitGranny { get; set; }

    /// <summary>The level was started from the cheat panel as a test.</summary>
    public static bool IsUsingLevelTest { get; set; }

    public static CollisionPair CollisionPairs { get; } = new();

    /// <summary>The main cars that have not reached a road.</summary>
    public List<MovableController> MainCars { get; } = [];

    /// <summary>How many main cars the level started with.</summary>
    public int MainCarAmount { get; private set; }

    public bool AreAllMainCarsReleased => MainCars.Count == 0;

    public static void ResetVariables() => (LastCar, WillHitGranny) = (null, false);

    public bool IsWin() => GameController.IsClassicFTEC && !WillHitGranny && AreAllMainCarsReleased;

    /// <summary>Takes over the main cars of the board just laid out; other modes have none.</summary>
    public void Setup()
    {
        ResetVariables();
        MainCars.Clear();
        MainCars.AddRange(LevelObjectsSpawner.movables.Where(car => car.IsMainCarFtec));
        MainCarAmount = MainCars.Count;
        if (!GameController.IsClassicFTEC)
            return;

        EnableMainCarCountdown(false, false);
        PrepareFigures();
        EventDispatch.RaiseEvent(Defines.Events.ConpleteGenerateCar);
        DriversAppear(true);
    }

    /// <summary>A car has reached a road.</summary>
    public void OnCarOut(MovableController car)
    {
        if (!MainCars.Remove(car))
            return;

        if (AreAllMainCarsReleased)
            LastCar = car;
        EventDispatch.RaiseEventWithData(car.SceneObject.Name, Defines.Events.ReleaseMainCarDETC);
    }

    /// <summary>Other cars that struck a pedestrian are gone for good, but a main car must still be driven out.</summary>
    public void OnRevive_HitGranny()
    {
        var finisher = CollisionPairs.ClearAway(LastCar, putBack: car =>
        {
            if (car.IsMainCarFtec)
                Enlist(LevelObjectsSpawner.ResetCar(car));
            return car.IsMainCarFtec;
        });

        if (finisher is not null)
            Enlist(finisher);
        GameUIController.Ins.freeTheBusUi.UpdateTextMainCarCountDown();
        ResetVariables();
    }

    /// <summary>The fresh copy of a main car takes the place of the old one.</summary>
    private void Enlist(MovableController copy)
    {
        MainCars.RemoveAll(car => car.Data == copy.Data);
        MainCars.Add(copy);
    }
}
