/*
 * Builds a classic or boss board in a fixed order: size, fences, obstacles, cars, pedestrians.
 * Each step draws from one shared generator and places on the same map, so it works round what
 * earlier steps left there. Cars are parked, trimmed to the design's limit and slid about before
 * pedestrians get their paths. Fencing and scrambling re-seed from the level number, so reordering
 * steps or adding a draw changes the boards.
 */
using static Kerbside.Game.PRandomizeConfigurations;

namespace Kerbside.Game;

// Classic and boss levels: fences, obstacles, cars parked in lanes and then scrambled, and last the pedestrians.
public sealed partial class PGameLogic
{
    private const int ObstacleRetries = 5;
    private const int ScramblePasses = 100;

    private static readonly EMoveDirection[] RowFacings =
        [EMoveDirection.Right, EMoveDirection.Left, EMoveDirection.Left, EMoveDirection.Right];

    private static readonly EMoveDirection[] ColumnFacings =
        [EMoveDirection.Down, EMoveDirection.Up, EMoveDirection.Up, EMoveDirection.Down];

    private void RandomClassicOrBossGame(ClassicLevelRandomize design, EGameMode mode)
    {
        Map.RandomDimension(design.WidthRange, design.HeightRange, random);
        RandomWall(design.WallRandomize.QualityRange);
        RandomStaticObstacles(design.ObstacleRandomizes!.array!.OfType<ObstacleRandomize>());
        RandomCar(design.MaxCar, design.CarSizes);
        RandomHuman(design.HumanRandomize!, mode);
    }

    private void RandomWall(Vector2Int percent)
    {
        // Bounds of opposite sign mean no fences, as (0, 0) does; the long keeps the product from
        // overflowing.
        if ((long)percent.X * percent.Y < 0 || percent == default)
            return;

        var edges = Enum.GetValues<EEdge>();
        random.Seed(_curLevelIndex);
        // With a range of (30, 30) the draw is 30, and an edge of length 12 gets 30 * 12 / 100 = 3
        // fences. The array forces these draws before the re-seed; left lazy, they would mix with
        // those for the cells.
        long[] counts = [.. edges.Select(edge => (long)random.Range(percent.X, percent.Y + 1) * Map.EdgeLength(edge) / 100)];

        random.Seed(_curLevelIndex);
        foreach (var (edge, count) in edges.Zip(counts))
        {
            for (int i = 0; i < count && Map.RandomConcreteFrencePoint(edge, random) is { x: >= 0 } cell; i++)
                TryAdd(NewFence(edge, cell));
        }
    }

    private void RandomStaticObstacles(IEnumerable<ObstacleRandomize> entries)
    {
        foreach (var entry in entries.Where(entry => entry.ObsType is not (EObjectId.ConcreteFrence or EObjectId.Human)))
            RandomGeneralObsType(entry.ObsType, random.Range(entry.QualityRange.X, entry.QualityRange.Y + 1));
    }

    private void RandomGeneralObsType(EObjectId kind, int count)
    {
        // A picked cell leaves this list whether or not the obstacle fits; after six failed cells
        // the obstacle is dropped, not made up for.
        var candidates = Map.GetEmptyPointsForStaticObstacles();
        for (int i = 0; i < count && candidates.Count > 0; i++)
        {
            var obstacle = NewObstacle(kind, PickCell()).RandomAxis(random);
            for (int retry = 0; !TryAdd(obstacle) && retry < ObstacleRetries && candidates.Count > 0; retry++)
                obstacle.SetPosition(PickCell());
        }

        PPoint PickCell()
        {
            var cell = candidates.GetRandomItem(random);
            candidates.Remove(cell);
            return cell;
        }
    }

    private void RandomCar(int maxCar, List<ECarSize> sizes)
    {
        if (maxCar == 0 || sizes.Count == 0)
            return;

        RandomCarV2(sizes);
        Map.CarsSelfUpdateContraints();
        Map.RemoveInvalidContraintsCars();
        _cars.AddRange(Map.GetPutCars());
        // Trimming before the scramble lets the cars that stay slide into the freed room; colours
        // come last because they are dealt by where the cars end up.
        CutCars(maxCar);
        DoCarMoveRandom(_cars, ScramblePasses);
        _cars.ForEach(Map.CacheHumanFullExcludePoints);
        FillColor2RandomCar();
    }

    private void RandomCarV2(List<ECarSize> sizes)
    {
        Map.ReadEntraces();
        // A lane that takes a car has the entrances updated, and one that takes none is removed,
        // so the search runs out. carIdx grows either way: index 5 on a vertical edge gives
        // RowFacings[5 % 4], Left.
        for (int carIdx = 0; Map.GetPutCars().Count < MostCars && Map.RandomCarEntrance(out var key, carIdx) is { } entrance; carIdx++)
        {
            var facings = entrance.IsVerticalEdge ? RowFacings : ColumnFacings;
            if (PutOneCar(sizes, facings[carIdx % facings.Length], entrance.RowsOrColumns[key].Points))
                Map.UpdateEntraces();
            else
                Map.RemoveEntrace(entrance, key);
        }
    }

    private bool PutOneCar(List<ECarSize> sizes, EMoveDirection direction, List<PPoint> points) =>
        PutNextCar(sizes, direction, car => Map.PutCar(car, points, isInverted: true, isRand: true)) is not null;

    private void DoCarMoveRandom(List<PCar> cars, int passes)
    {
        for (int pass = 0; pass < passes; pass++)
        {
            for (int i = 0; i < cars.Count; i++)
            {
                // The seed depends on the slot, so slot i draws the same direction in every pass;
                // the shuffle varies the moves by putting other cars there.
                random.Seed(i + _curLevelIndex);
                cars[i].Move(Map, isForward: random.Range(0, 2) == 0, random);
            }

            cars.Shuffle(random);
        }

        // Later draws start from the same state however many the scramble used.
        random.Seed(_curLevelIndex);
    }

    private void RandomHuman(HumanRandomize design, EGameMode mode)
    {
        int limit = mode == EGameMode.Boss ? design.MaxQuality : random.Range(0, design.MaxQuality + 1);
        var (shortest, length) = design.PathRange;
        var chains = Map.GetHumanPath().Roots.SelectMany(root => root.GetAllPaths()).Where(chain => chain.Count > shortest).ToList();
        chains.Shuffle(random);

        HashSet<PPoint> walked = [];
        foreach (var chain in chains.TakeWhile(_ => _humans.Count < limit))
        {
            // A chain of 9 cells with a PathRange of (4, 6) gives starts 0 to 3, the last window
            // covering cells 3 to 8. The first valid window that shares no cell with an earlier
            // pedestrian wins.
            int lastStart = Math.Max(0, chain.Count - Math.Max(shortest, length));
            var path = Enumerable.Range(0, lastStart + 1)
                .Select(start => chain.SubList(start, length).ConvertAll(node => node.Point))
                .FirstOrDefault(window => !walked.Overlaps(window) && Map.IsHumanPathValid(window));
            if (path is null)
                continue;

            var human = new PHuman().SetPath(path);
            human.SetId(NextId()).SetPosition(path[0]);
            _humans.Add(human);
            walked.UnionWith(path);
        }
    }
}
