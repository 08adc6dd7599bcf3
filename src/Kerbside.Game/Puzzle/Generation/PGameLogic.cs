using static Kerbside.Game.PRandomizeConfigurations;

namespace Kerbside.Game;

/// <summary>Turns a level number into a board, and asks the solver for hints on the board in play.</summary>
/// <remarks>A number must give the same board for ever, so the order of the random draws and re-seedings must not change.</remarks>
public sealed partial class PGameLogic(LevelDatabase levelDatabase, PRandomizeConfigurations randConfig)
{
    /// <summary>Placing cars stops here, however much room is left.</summary>
    private const int MostCars = 999;

    // Not the shared generator: seeding that with the level number would make later rewards predictable.
    private readonly RandomGenerator random = new(0);
    private readonly List<PCar> _cars = [];
    private readonly List<PObstacle> _obstacles = [];
    private readonly List<PHuman> _humans = [];
    private int _internalGuid = int.MinValue;
    private int _curLevelIndex = -1;
    private int _randInterator;

    public PMap Map { get; private set; } = new();

    public LevelDatabase LevelDatabase => levelDatabase;

    /// <summary>The number of colours that generated cars are dealt.</summary>
    public int ColorCount { get; set; } = CarColors.Count;

    /// <summary>Asked anew for each level. A remote design set takes the place of the built-in one wherever it can be built.</summary>
    public Func<LevelClassicDesign?> RemoteClassicDesign { get; init; } = () => null;

    /// <inheritdoc cref="RemoteClassicDesign"/>
    public Func<LevelBossDesign?> RemoteBossDesign { get; init; } = () => null;

    /// <inheritdoc cref="RemoteClassicDesign"/>
    public Func<LevelEscapeDesign?> RemoteEscapeDesign { get; init; } = () => null;

    /// <summary>Generates that level of a classic, boss or challenge mode on <paramref name="map"/>.</summary>
    /// <remarks>
    /// A classic or boss board that a remote design leaves without a car is generated again, on a board of its own, from the
    /// built-in design: it could never be won.
    /// </remarks>
    public void InitGame(PMap map, int levelIndex, EGameMode mode)
    {
        Begin(map, levelIndex);
        if (mode is EGameMode.Classic or EGameMode.Boss)
        {
            var builtIn = BuiltInDesign(levelIndex, mode);
            var design = mode == EGameMode.Boss ? FindBossGameRandomConfig(levelIndex) : FindClassicGameRandomConfig(levelIndex);
            RandomClassicOrBossGame(design, mode);
            if (_cars.Count > 0 || design == builtIn)
                return;

            Log.Warning($"[Generator] The remote design of {mode} level {levelIndex} leaves no room for a car; the built-in one is used.");
            Begin(new PMap(), levelIndex);
            RandomClassicOrBossGame(builtIn, mode);
        }
        else if (mode == EGameMode.Escapse)
        {
            RandomEscapseGame(FindEscapseGameRandomConfig(levelIndex));
        }
    }

    /// <summary>Prepares <paramref name="map"/> for hints on a stored level, by walling off the cell of each obstacle.</summary>
    public void InitGame(PMap map, Level level)
    {
        Begin(map);
        foreach (var obstacle in level.obstacles)
            map.TakeIndex(obstacle.Position.X, obstacle.Position.Y, PMap.WallItem);
    }

    public ClassicLevelRandomize FindClassicGameRandomConfig(int levelIndex) =>
        IfBuildable(RemoteClassicDesign()?.For(levelIndex)) ?? BuiltInDesign(levelIndex, EGameMode.Classic);

    public ClassicLevelRandomize FindBossGameRandomConfig(int levelIndex) =>
        IfBuildable(RemoteBossDesign()?.For(levelIndex)) ?? BuiltInDesign(levelIndex, EGameMode.Boss);

    public EscapseLevelRandomize FindEscapseGameRandomConfig(int levelIndex) =>
        IfBuildable(RemoteEscapeDesign()?.For(levelIndex)) ?? randConfig.LevelEscapeDesign.For(levelIndex)!;

    /// <summary>The record of the level last generated, from which the scene lays it out.</summary>
    public Level ToLevel() => new()
    {
        Name = $"{_curLevelIndex}",
        Size = new(Map.Width, Map.Height),
        MovableObjects = [.. _cars.Select(ToRecord)],
        obstacles = [.. _obstacles.Select(obstacle => ObstacleData.At(EntryOf(obstacle.ObsType), obstacle.Position, obstacle.Axis))],
        humans = [.. _humans.Select(human => HumanData.Walking(EntryOf(human.ObsType), human.Path))],
    };

    private MovableObjectData ToRecord(PCar car, int index)
    {
        var element = levelDatabase.FindMoveableWithSize(Math.Min(car.Width, car.Height), Math.Max(car.Width, car.Height))
            ?? throw new InvalidOperationException($"The catalogue has no {car.CarSize} car.");
        var record = MovableObjectData.At(element, car.Position, car.ForwardDirection);
        (record.ColorIndex, record.CarId, record.Letter) = (car.CarColorIndex, car.Id, LevelSymbols.Cars.ElementAtOrDefault(index));
        return record;
    }

    private T? IfBuildable<T>(T? design) where T : PRandomizeConfig => design?.CanBuild(levelDatabase) == true ? design : null;

    private ClassicLevelRandomize BuiltInDesign(int levelIndex, EGameMode mode) =>
        (mode == EGameMode.Boss ? randConfig.LevelBossDesign.For(levelIndex) : randConfig.LevelClassicDesign.For(levelIndex))!;

    private void Begin(PMap map)
    {
        _obstacles.Clear();
        _cars.Clear();
        _humans.Clear();
        Map = map;
    }

    /// <summary>Readies a board to generate on. The same number always starts the same draws.</summary>
    private void Begin(PMap map, int levelIndex)
    {
        Begin(map);
        _curLevelIndex = _randInterator = levelIndex;
        random.Seed(levelIndex);
    }

    private int NextId() => ++_internalGuid;

    private Obstacle EntryOf(EObjectId kind) =>
        levelDatabase.GetObstacle((int)kind) ?? throw new InvalidOperationException($"The catalogue has no {kind}.");

    private PObstacle NewObstacle(EObjectId kind, PPoint cell) =>
        new PObstacle().SetId(NextId()).SetObsType(kind).SetSize(PPoint.From(EntryOf(kind).Size)).SetPosition(cell);

    private PObstacle NewFence(EEdge edge, PPoint cell)
    {
        var fence = NewObstacle(EObjectId.ConcreteFrence, cell);
        return edge is EEdge.Lelf or EEdge.Right
            ? fence.SetSize(fence.Size.Turned).SetAxis(EAxis.Vertical)
            : fence.SetAxis(EAxis.Horizontal);
    }

    private bool TryAdd(PObstacle obstacle)
    {
        if (!Map.PutObstacle(obstacle))
            return false;

        _obstacles.Add(obstacle);
        return true;
    }

    /// <summary>Makes a car of the next size in turn, and shrinks it until <paramref name="put"/> finds it a place.</summary>
    /// <param name="direction">Null to take the four directions in turn; such a car faces up again whenever it shrinks.</param>
    private PCar? PutNextCar(List<ECarSize> sizes, EMoveDirection? direction, Predicate<PCar> put)
    {
        _randInterator++;
        var car = CarPrototype.RandomCar(NextId(), sizes[_randInterator % sizes.Count], direction ?? (EMoveDirection)(_randInterator % 4))!;
        while (!put(car))
        {
            if (car.CarSize == ECarSize.Short)
                return null;

            car.Resize(car.CarSize - 1, keepForwardMove: direction is not null);
        }

        return car;
    }

    /// <summary>Takes cars off the board at random until no more than that many are left.</summary>
    private void CutCars(int maxCar)
    {
        if (_cars.Count <= maxCar)
            return;

        _cars.Shuffle(random);
        foreach (var car in _cars[maxCar..])
            Map.RemoveCar(car);
        _cars.RemoveRange(maxCar, _cars.Count - maxCar);
    }
}
