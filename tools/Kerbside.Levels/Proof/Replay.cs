namespace Kerbside.Levels;

/// <summary>Plays drags on a level by the rules of the grid model.</summary>
public sealed class Replay
{
    private readonly Level level;
    private readonly Dictionary<char, PCar> cars;

    public Replay(Level level)
    {
        this.level = level;
        if (level is FindCarLevel)
            PGameLogic.FillCarColor(level, [CarColors.FirstSkin]);

        var job = PHintLogic.For(level);
        Map = job.Map;
        cars = job.Cars.ToDictionary(car => level.MovableObjects[car.CarIdForHint].Letter);
    }

    public PMap Map { get; }

    /// <summary>The goal is the colours asked for, or else the main cars, or else an empty board.</summary>
    public bool IsWon => level switch
    {
        FindCarLevel find => find.Cars.All(goal =>
            level.MovableObjects.Count(car => HasLeft(car) && CarColors.FromIndex(car.ColorIndex) == goal.Key) >= goal.Value),
        _ when level.MovableObjects.Any(IsMain) => level.MovableObjects.Where(IsMain).All(HasLeft),
        _ => cars.Count == 0,
    };

    public static bool IsMain(MovableObjectData car) => car.MovableObject.IsMainCar;

    /// <summary>Whether obstacles close both ends of the car's lanes, so that it can never leave.</summary>
    public bool IsWalledIn(char letter) => Map.IsObstacleBlockedOnPath(cars[letter], cars[letter].Ways[0])
        && Map.IsObstacleBlockedOnPath(cars[letter], cars[letter].Ways[1]);

    /// <summary>Drives the car out or slides it, and returns the cells that it drove over; null when the drag moves nothing.</summary>
    public HashSet<PPoint>? Play(Drag drag)
    {
        if (!cars.TryGetValue(drag.Car, out var car) || !car.IsMoveableDirection(drag.Direction))
            return null;

        int steps = Map.CountMovableStepAhead(car, drag.Direction, out _);
        var lanes = Map.GetMapItemsOnCarPath(car, drag.Direction);
        HashSet<PPoint> swept = [.. lanes.SelectMany(lane => lane[..steps]).Select(item => item.index)];
        if (Map.IsBlockedOnPath(car, drag.Direction))
            return car.SlideToEnd(Map, drag.Direction) ? swept : null;

        Map.RemoveCar(car);
        cars.Remove(drag.Car);
        return swept;
    }

    private bool HasLeft(MovableObjectData car) => !cars.ContainsKey(car.Letter);
}
