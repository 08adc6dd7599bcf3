namespace Kerbside.Levels;

/// <summary>A board under construction: its fixed pieces, and the cars that a search parks on it and takes off again.</summary>
internal sealed class Lot(int width, int height)
{
    private readonly List<PCar> cars = [];

    public PMap Map { get; } = new(width, height);

    public IReadOnlyList<PCar> Cars => cars;

    /// <summary>The paths of its pedestrians.</summary>
    public List<PPoint[]> Walks { get; } = [];

    public static IEnumerable<PPoint> Line(PPoint start, PPoint step, int length) =>
        Enumerable.Range(0, length).Select(i => start + step * i);

    /// <summary>Puts that kind of obstacle on those of the cells that are free.</summary>
    public void Put(EObjectId kind, params IEnumerable<PPoint> cells)
    {
        foreach (var cell in cells)
            Map.PutObstacle(new PObstacle().SetObsType(kind).SetSize(PPoint.One).SetPosition(cell));
    }

    /// <summary>A car for every place inside the border where one fits.</summary>
    public List<PCar> FindBays()
    {
        List<PCar> bays = [];
        foreach (var size in Enum.GetValues<ECarSize>())
        {
            foreach (var facing in (EMoveDirection[])[EMoveDirection.Right, EMoveDirection.Down])
            {
                var shape = CarPrototype.GetCar(size, 0, facing)!;
                foreach (var cell in Map.GetEmptyPointsForStaticObstacles())
                {
                    if (cell.x + shape.Width >= width || cell.y + shape.Height >= height || !Map.HasRoomFor(shape, cell))
                        continue;

                    bays.Add(shape.Clone().SetId(bays.Count));
                    bays[^1].Transform.MoveTo(cell);
                }
            }
        }

        return bays;
    }

    public bool TryPark(PCar car)
    {
        if (!Map.TakeIndexes(car.Transform.Points, car.MapItem))
            return false;

        cars.Add(car);
        return true;
    }

    public void Unpark(PCar car)
    {
        Map.RemoveCar(car);
        cars.Remove(car);
    }

    /// <summary>Goes back to an earlier arrangement.</summary>
    public void Restore(PCar[] arrangement)
    {
        foreach (var car in cars)
            Map.RemoveCar(car);
        cars.Clear();
        Array.ForEach(arrangement, car => TryPark(car));
    }

    /// <summary>The level as it stands. Its first cars are the main ones, and the others are lettered in reading order.</summary>
    public Level ToLevel(int mainCars)
    {
        Restore([.. cars[..mainCars], .. cars[mainCars..].OrderBy(car => car.Position.y).ThenBy(car => car.Position.x)]);
        var obstacles = Enumerable.Range(0, height)
            .SelectMany(y => Map.GetMapItemOnRowFromIndex(0, y, includeEmpty: false, direction: 1))
            .Where(item => item.IsObstacle);
        return new()
        {
            Size = new(width, height),
            obstacles = [.. obstacles.Select(item => ObstacleData.At(Catalogue.Obstacle(item.objectId), item.index))],
            humans = [.. Walks.Select(path => HumanData.Walking(Catalogue.Obstacle(EObjectId.Human), path))],
            MovableObjects = [.. cars.Select(ToRecord)],
        };

        MovableObjectData ToRecord(PCar car, int index)
        {
            var record = MovableObjectData.At(Catalogue.Car(car.CarSize, isMain: index < mainCars), car.Position, car.ForwardDirection);
            record.Letter = LevelSymbols.Cars[index];
            return record;
        }
    }
}
