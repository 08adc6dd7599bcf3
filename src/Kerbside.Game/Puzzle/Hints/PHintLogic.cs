namespace Kerbside.Game;

/// <summary>One search for a way to empty a board in at most four slides. It knows nothing of pedestrians or move limits.</summary>
public sealed partial class PHintLogic(PMap map, List<PCar> cars)
{
    public PMap Map => map;

    public IReadOnlyList<PCar> Cars => cars;

    /// <summary>A search of a level as it is laid out. A car's <see cref="PCar.CarIdForHint"/> is its place in the level's list.</summary>
    public static PHintLogic For(Level level)
    {
        var logic = new PGameLogic(new(), new());
        logic.InitGame(new(level.Size.X, level.Size.Y), level);
        return For(logic.Map, LiveCar.AllOf(level));
    }

    /// <summary>A search of the board's obstacles with these cars among them. A car that is moving, or does not fit, is left out.</summary>
    public static PHintLogic For(PMap board, IEnumerable<LiveCar> liveCars)
    {
        var map = board.Clone();
        map.ClearCars();
        List<PCar> cars = [];
        foreach (var live in liveCars.Where(live => !live.IsMoving))
        {
            if (CarPrototype.GetCar(live.Size, cars.Count, live.Direction) is { } car && car.SetMapPosition(map, live.Cell))
            {
                car.CarIdForHint = live.Id;
                cars.Add(car);
            }
        }

        return new(map, cars);
    }

    /// <summary>The first car that can leave, and by which way: left before right and up before down, whichever way it faces.</summary>
    public static (PCar? Car, EMoveDirection Direction) FindCarCanExistRightAway(PMap map, IEnumerable<PCar> cars)
    {
        foreach (var car in cars)
        {
            foreach (var direction in car.Ways)
            {
                if (!map.IsBlockedOnPath(car, direction))
                    return (car, direction);
            }
        }

        return (null, EMoveDirection.Left);
    }

    /// <summary>Searches one depth of slides at a time, with a wait between them.</summary>
    public IEnumerator<Wait> GetCtaCountAndHint(Action<PGameLogic.HintResult> hintResultAction, bool isIgnoreHint)
    {
        var root = CreateRoot();
        yield return Wait.For(root.HSearch(actionSuccess: null));
        hintResultAction(Trace(root, isIgnoreHint));
        yield return Wait.Frame;
    }

    /// <summary>The same search all at once, for tools.</summary>
    public PGameLogic.HintResult Solve()
    {
        var root = CreateRoot();
        _ = root.SearchByDepth().Count();
        return Trace(root, isIgnoreHint: false);
    }

    public PHintNode CreateRoot() => new(deep: 0, parent: null, map, cars, focusCar: null, focusCarDir: default);

    private static PGameLogic.HintResult Trace(PHintNode root, bool isIgnoreHint)
    {
        var last = root.FindFirstSuccessNode() ?? root;
        List<HintInfo> hints = [];
        if (!isIgnoreHint)
            last.TraceHint(hints);
        return new(hints, last.IsSuccessNode, last.TraceCtaCount());
    }

    /// <summary>One step of a solution: a car leaves or slides that way. The car is a copy from the model.</summary>
    public readonly record struct HintInfo(PCar Car, EMoveDirection MoveDirection);
}
