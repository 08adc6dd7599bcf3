namespace Kerbside.Game;

/// <summary>The pieces on the board: lays them out from the current level, and takes them off again.</summary>
public static partial class LevelObjectsSpawner
{
    /// <summary>In lay-out order. A car stays here until it passes the exit scanner.</summary>
    public static List<MovableController> movables { get; } = [];

    public static List<ObstacleController> obstacles { get; } = [];

    public static List<HumanController> humans { get; } = [];

    /// <summary>A lay-out is running.</summary>
    public static bool IsSpawningCar { get; set; }

    public static int MovablesCount => movables.Count;

    public static bool IsMovablesEmpty => movables.Count == 0;

    public static bool IsAnyCarMoving => movables.Exists(car => car.isMoving);

    /// <summary>Also true for an empty board.</summary>
    public static bool IsEachCarMoving => movables.TrueForAll(car => car.isMoving);

    public static bool IsAnyCarHitHuman => movables.Exists(car => car.isHitByGrandma);

    public static MovableController GetCar(int index) => movables[index];

    public static MovableController? GetCarById(int id) => movables.Find(car => car.CarId == id);

    public static void SetInteractables(bool interactable) => movables.ForEach(car => car.SetInteractable(interactable));

    public static void ResetInteractables() => SetInteractables(true);

    public static void DisableInteractables() => SetInteractables(false);

    public static void SetHumansWalking(bool walking) =>
        humans.ForEach(walking ? human => human.StartMoving() : human => human.StopMoving());

    /// <param name="scaled">At full size; otherwise at size 0, to be bounced in.</param>
    public static void SpawnCars(bool scaled)
    {
        var level = LevelController.CurrentLevel;
        movables.Clear();
        GameController.CatchUpCarSkin();
        CarScanner.Instance.ListCarPassedScanner.RemoveAll(car => !car.IsFinishing);
        GameController.DealColors(level);

        foreach (var record in level.MovableObjects)
        {
            var car = TakeCar(record, isMain: GameController.IsClassicFTEC && record.CarSize == ECarSize.Long, id: movables.Count);
            Add(movables, car, scaled);
        }

        ChallengeController.Ins.ChangeChallengeCarColor(GameController.ChallengeDifficulty);
        GameControllerFTEC.Ins.Setup();
    }

    public static void SpawnObstacles(bool scaled)
    {
        obstacles.Clear();
        foreach (var record in LevelController.CurrentLevel.obstacles)
        {
            var obstacle = Take(LevelPoolHandler.GetObstaclePool(record.Obstacle));
            obstacle.Init(record);
            Add(obstacles, obstacle, scaled);
        }
    }

    /// <param name="records">Those to lay out; by default every pedestrian of the current level.</param>
    public static void SpawnHumans(bool scaled, IEnumerable<HumanData>? records = null)
    {
        LetGoOfBooster();
        humans.Clear();
        foreach (var record in records ?? LevelController.CurrentLevel.humans)
            Add(humans, TakeHuman(record), scaled);
    }

    /// <summary>The records of the pedestrians still on the board, once a hole that is open has taken its own.</summary>
    public static List<HumanData> HumansOnBoard()
    {
        LetGoOfBooster();
        return humans.FindAll(human => human.SceneObject.ActiveSelf).ConvertAll(human => (HumanData)human.Data);
    }

    private static void LetGoOfBooster()
    {
        if (GameUIController.Exists)
            GameUIController.Ins._btnBlackHoleBooster.LetGoOfBoard();
    }

    private static MovableController TakeCar(MovableObjectData record, bool isMain, int id)
    {
        var car = Take(LevelPoolHandler.GetMovablePool(isMain ? TextDefines.MAIN_CAR_FTEC : record.MovableObject.NameType));
        (car.IsMainCarFtec, car.CarId, car.SceneObject.Name) = (isMain, id, TextDefines.CAR + id);
        car.Init(record);
        return car;
    }

    private static HumanController TakeHuman(HumanData record)
    {
        var human = (HumanController)Take(LevelPoolHandler.GetObstaclePool(record.Obstacle));
        human.Init(record);
        return human;
    }

    private static T Take<T>(Pool<T> pool) where T : Component
    {
        // A bounce-out left over from its last life would hide the piece again.
        var piece = pool.Take();
        piece.KillTweens();
        return piece;
    }

    private static void Add<T>(List<T> pieces, T piece, bool scaled) where T : Component
    {
        piece.SceneObject.LocalScale = scaled ? Vector3.One : Vector3.Zero;
        if (!pieces.Contains(piece))
            pieces.Add(piece);
    }
}
