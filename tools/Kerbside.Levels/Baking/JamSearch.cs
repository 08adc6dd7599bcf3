namespace Kerbside.Levels;

/// <summary>Climbs towards a jam that fits a recipe: takes a few cars off, parks others, and keeps the change unless it is worse.</summary>
internal sealed class JamSearch
{
    private const int StepsPerCar = 90;
    private const int StepsPerSlide = 900;
    private const int BaysCompared = 4;

    /// <summary>A pedestrian must have this many cells to wait on outside any one car's lanes.</summary>
    private const int SafeCells = 3;

    private readonly Recipe recipe;
    private readonly RandomGenerator random;
    private readonly Lot lot;
    private readonly List<PCar> bays;
    private readonly HashSet<PCar> crossingWalks = [];

    private JamSearch(Recipe recipe, RandomGenerator random)
    {
        (this.recipe, this.random) = (recipe, random);
        lot = new LotPlanner(recipe, random).Plan();
        bays = lot.FindBays().FindAll(bay => lot.Map.CarCanMoveableAtPoint(bay, bay.Position) && SuitsWalks(bay));
    }

    /// <summary>Plans lots until one can be filled as the recipe says. The level carries the hint solver's solution.</summary>
    public static Level Find(Recipe recipe, RandomGenerator random)
    {
        for (int attempt = 0; ; attempt++)
        {
            var search = new JamSearch(recipe with { Density = recipe.Density - Math.Min(attempt / 2, 10) }, random);
            if (search.ParkBuses() && search.Climb())
            {
                var level = search.lot.ToLevel(recipe.Buses);
                level.Solution = Solutions.Hint(level).Drags;
                return level;
            }
        }
    }

    private bool SuitsWalks(PCar bay)
    {
        var lanes = bay.IsHorizontalForward() ? bay.GetRows() : bay.GetColumns();
        var crossed = lot.Walks.FindAll(walk => walk.Any(IsInLanes));
        if (crossed.Count > 0)
            crossingWalks.Add(bay);
        return crossed.Count == 0 || (crossed is [var only]
            && only.Count(cell => !IsInLanes(cell)) >= SafeCells && !only.Intersect(bay.Transform.Points.ToArray()).Any());

        bool IsInLanes(PPoint cell) => (bay.IsHorizontalForward() ? cell.y : cell.x) is var line && (line == lanes.X || line == lanes.Y);
    }

    /// <summary>A bus has one way out, and stands far from it.</summary>
    private bool ParkBuses()
    {
        if (recipe.Buses == 0)
            return true;

        var depots = bays.FindAll(bay => bay.CarSize == ECarSize.Long && lot.Map.IsCarBlockedByObstacle(bay, out var side)
            && lot.Map.CountMovableStepAhead(bay, side.Opposite, out _) > CarPrototype.LengthOf(ECarSize.Long) - 1);
        depots.Shuffle(random);
        bays.RemoveAll(bay => bay.CarSize == ECarSize.Long);
        return depots.Where(lot.TryPark).Take(recipe.Buses).Count() == recipe.Buses && Measure() is not null;
    }

    private bool Climb()
    {
        var best = Measure()!.Value;
        int steps = StepsPerCar * recipe.Cars + StepsPerSlide * recipe.Slides;
        for (int step = 0; step < steps; step++)
        {
            // A lot that is still far from full this late will not get there.
            if (step == steps / 3 && lot.Cars.Count < recipe.Cars * 85 / 100)
                return false;

            PCar[] before = [.. lot.Cars];
            int score = Score(before, best);
            Change();

            // Early in the climb a change that is a little worse is kept too, so that the search does not stall on a ledge.
            if (Measure() is { } shape && Score(lot.Cars, shape) >= score - random.Between(0, 8 * (steps - step) / steps))
                best = shape;
            else
                lot.Restore(before);
        }

        return lot.Cars.Count == recipe.Cars && best.Slides == recipe.Slides && best.Depth >= recipe.Depth * 2 / 3
            && (recipe.Walkers == 0 || lot.Cars.Count(crossingWalks.Contains) >= 2 * recipe.Walkers);
    }

    private void Change()
    {
        if (lot.Cars.Count > recipe.Buses)
        {
            var spot = lot.Cars[random.Range(recipe.Buses, lot.Cars.Count)].Position;
            var nearest = lot.Cars.Skip(recipe.Buses).OrderBy(car => Math.Abs(car.Position.x - spot.x) + Math.Abs(car.Position.y - spot.y));
            nearest.Take(random.Between(lot.Cars.Count < recipe.Cars ? 0 : 1, 3)).ToList().ForEach(lot.Unpark);
        }

        var open = bays.FindAll(HasRoom);
        for (int left = random.Between(1, 4); left > 0 && open.Count > 0 && lot.Cars.Count < recipe.Cars; left--)
        {
            lot.TryPark(Enumerable.Range(0, BaysCompared).Select(_ => open.GetRandomItem(random)).MaxBy(Snugness)!);
            open = open.FindAll(HasRoom);
        }
    }

    private bool HasRoom(PCar bay) => lot.Map.IsFree(bay.Position) && lot.Map.HasRoomFor(bay, bay.Position);

    /// <summary>How much of the car's outline would touch something, in percent. Snug cars leave room for more.</summary>
    private int Snugness(PCar bay)
    {
        var (left, top) = bay.Position;
        int touching = 0;
        for (int x = left; x < left + bay.Width; x++)
            touching += Touch(x, top - 1) + Touch(x, top + bay.Height);
        for (int y = top; y < top + bay.Height; y++)
            touching += Touch(left - 1, y) + Touch(left + bay.Width, y);
        return touching * 50 / (bay.Width + bay.Height);

        int Touch(int x, int y) =>
            lot.Map.IsBlocked(x, y) || x == 0 || y == 0 || x == lot.Map.Width - 1 || y == lot.Map.Height - 1 ? 1 : 0;
    }

    private JamShape? Measure() => JamShape.Of(new(lot.Map, lot.Cars), recipe.Slides, recipe.Buses);

    /// <summary>How well the lot fits the recipe; higher is better.</summary>
    private int Score(IReadOnlyList<PCar> cars, JamShape shape)
    {
        int area = cars.Sum(car => car.Width * car.Height);
        int imbalance = Math.Abs(cars.Count - 2 * cars.Count(car => car.IsHorizontalForward()));
        return 30 * cars.Count
            + 60 * shape.Slides
            + 8 * Math.Min(shape.Depth, recipe.Depth)
            + 6 * shape.BusWait
            + 2 * Math.Min(area, recipe.Cars * recipe.CarArea / 10)
            + 6 * Math.Min(cars.Count(crossingWalks.Contains), 3 * recipe.Walkers)
            - 4 * Math.Max(0, shape.FreeAtStart - 2 - cars.Count / 10)
            - 4 * Math.Max(0, imbalance - cars.Count / 4 - 1);
    }
}
