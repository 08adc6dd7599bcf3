namespace Kerbside.Testing;

public sealed partial class Driver
{
    private const float SwipeLength = 120;
    /// <summary>How many seconds a careful move waits for the pedestrians to clear the car's way.</summary>
    private const int PedestrianPatience = 30;

    /// <summary>The cars that have not left the grid.</summary>
    public List<MovableController> CarsOnBoard => LevelObjectsSpawner.movables.FindAll(car => !car.IsFinishing);

    /// <summary>The car with that letter in the level's text.</summary>
    public MovableController Car(char letter) => LevelObjectsSpawner.movables.Find(car => car.Data.Letter == letter)
        ?? throw new InvalidOperationException($"There is no car '{letter}' on the board.");

    /// <summary>Plays a board in place of the current level. The text may leave out its "level" and "board" lines.</summary>
    public void StartLevel(string text)
    {
        string header = text.Contains("level ") ? "" : text.Contains("board") ? "level test\n" : "level test\nboard\n";
        StartLevel(LevelText.Parse(header + text).Single());
    }

    public void StartLevel(Level level)
    {
        WaitForStartUp();
        WaitUntil(() => !LevelObjectsSpawner.IsSpawningCar);
        GameController.StartLevel(level);
        WaitForBoard();
    }

    /// <summary>Waits until a level is laid out, the camera stands still, and a finger on the board would be heard.</summary>
    public void WaitForBoard(float seconds = Patience)
    {
        WaitUntil(() => UITouchHandler.Enabled && !LevelObjectsSpawner.IsSpawningCar && !LevelObjectsSpawner.IsMovablesEmpty
            && (BlackHoleBooster.ChoosingGranny || IsOverBoard(ScreenPointOf(LevelObjectsSpawner.GetCar(0)))),
            seconds, "a board to play on");
        for (var before = Vector3.NaN; before != Camera.Main!.SceneObject.Position; Frames())
            before = Camera.Main.SceneObject.Position;
    }

    /// <summary>Every car stands still, or is on its way out and waits for nobody.</summary>
    public static bool AreCarsAtRest => LevelObjectsSpawner.movables.TrueForAll(car =>
        car.IsFinishing ? !car.IsWaitingForOtherCarToPass : car is { isMoving: false, isCollisionMovement: false, IsTilting: false });

    /// <summary>Waits until every car stands still or is on its way out.</summary>
    public void WaitForCars() => WaitUntil(() => AreCarsAtRest, what: "the cars to come to rest");

    public void Drag(char car, EMoveDirection direction) => Drag(Car(car), direction);

    /// <summary>Swipes over the car, which takes three frames. It fails the test when the interface covers the car.</summary>
    public void Drag(MovableController car, EMoveDirection direction)
    {
        var from = ScreenPointOf(car);
        if (!IsOverBoard(from))
            throw new InvalidOperationException($"{car} is out of reach at {from}.\n{DescribeScreen()}");

        var towards = ScreenPointOf(RoofOf(car) + WayOf(direction));
        Drag(from, from + Vector2.Normalize(towards - from) * SwipeLength, frames: 1);
    }

    /// <summary>Makes a move as a careful player does: once no pedestrian can get in the way, and then waits for the cars.</summary>
    public void Move(MovableController car, EMoveDirection direction)
    {
        DeclineBoosterLesson();
        if (!WaitForPedestrians(car, direction))
            throw new TimeoutException($"The pedestrians never let '{car.Data.Letter}' go {direction}.");

        Drag(car, direction);
        WaitForCars();
    }

    public void Move(char car, EMoveDirection direction) => Move(Car(car), direction);

    /// <summary>Makes the moves of the level's stored solution. The last cars are still driving away when it returns.</summary>
    public void PlaySolution()
    {
        WaitForBoard();
        foreach (var (car, direction) in LevelController.CurrentLevel.Solution)
            Move(car, direction);
    }

    /// <summary>
    /// Does what the hint hand shows until no car is left on the grid. A hint must be in use. Hints know nothing of pedestrians, so
    /// one who never steps aside is run over and paid for with a revive.
    /// </summary>
    public void FollowHints()
    {
        WaitForBoard();
        while (CarsOnBoard.Count > 0)
        {
            WaitUntil(() => GameController.ShownHint is not null, what: "a hint");
            var (car, direction) = GameController.ShownHint!.Value;
            WaitForPedestrians(car, direction);
            Drag(car, direction);
            WaitForCars();
            if (car.isHitByGrandma)
            {
                Revive();
                WaitForHud();
            }
        }
    }

    /// <summary>Wins the level on the board by its stored solution or, when it has none, by hints that cost no video.</summary>
    public void WinLevel()
    {
        WaitForBoard();
        if (LevelController.CurrentLevel.Solution.Count > 0)
        {
            PlaySolution();
        }
        else
        {
            GameController.instance.SetUsingHint(true);
            GameController.instance.PlayHandHint();
            FollowHints();
        }

        WaitUntil(() => GameController.WinStage);
    }

    public static Vector2 ScreenPointOf(MovableController car) => ScreenPointOf(RoofOf(car));

    public static Vector2 ScreenPointOf(Vector3 world) => Camera.Main!.WorldToScreenPoint(world).XY;

    internal bool WaitForPedestrians(MovableController car, EMoveDirection direction)
    {
        var lookout = new PedestrianLookout(car, WayOf(direction));
        for (int left = PedestrianPatience * Time.FramesPerSecond; left > 0; left--, Frames())
        {
            if (lookout.IsSafe())
                return true;
        }

        return false;
    }

    /// <summary>What the car would meet on its way, nearest first; a car that is already leaving is no longer in it.</summary>
    internal static IEnumerable<RaycastHit> HitsAhead(MovableController car, Vector3 way) =>
        Physics.BoxCastAll(car.boxCollider.Bounds, way, Level.MaxSide, LayerMask.Of(Layers.Cars, Layers.Obstacles))
            .Where(hit => hit.Collider != car.boxCollider && hit.Collider.GetComponent<MovableController>() is not { IsFinishing: true });

    private static Vector3 RoofOf(MovableController car) => car.SceneObject.Position with { Y = car.boxCollider.Bounds.Max.Y };

    internal static Vector3 WayOf(EMoveDirection direction) => new(direction.Step.x, 0, -direction.Step.y);

    internal static bool IsOverBoard(Vector2 point) => PointerRouter.HitTest(point)?.GetComponent<UITouchHandler>() is not null;
}
