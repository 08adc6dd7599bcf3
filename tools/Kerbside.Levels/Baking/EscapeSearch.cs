/*
 * Builds car-escape challenges by random hill climbing. Find runs climbs, each on a lot of its
 * own, and keeps the longest solution. The constructor fences the lot, leaves a door in the last
 * column, parks the main car and lists the bays open to others; Climb then alters the lot through
 * Change and lets the solver judge each result. The main car is parked first and must stay at
 * index 0, which Change never removes.
 */
namespace Kerbside.Levels;

/// <summary>Climbs towards a challenge: takes up to two cars off, parks one or two, and keeps that unless it got easier.</summary>
internal sealed class EscapeSearch
{
    private const int Steps = 1500;
    private const int MostCars = 11;
    private const int Tries = 2;

    /// <summary>The lots that a challenge is drawn on, the square one twice as often as each other.</summary>
    private static readonly PPoint[] Sizes = [new(12, 12), new(12, 12), new(12, 13), new(11, 13), new(11, 14), new(13, 12)];

    private readonly RandomGenerator random;
    private readonly EscapeSolver solver = new();
    private readonly Lot lot;
    private readonly List<PCar> bays;

    private EscapeSearch(RandomGenerator random)
    {
        this.random = random;
        var (width, height) = random.OneOf(Sizes);
        int door = (height - CarPrototype.Breadth) / 2 + random.Between(-1, 1);
        lot = new(width, height);
        lot.Put(EObjectId.ConcreteFrence, lot.Map.GetEmptyPoints().Except(lot.Map.GetEmptyPointsForStaticObstacles())
            .Where(cell => cell.x != width - 1 || !IsDoorRow(cell.y)));
        if (random.Percent(30))
        {
            var cell = lot.Map.GetEmptyPointsForStaticObstacles().FindAll(cell => !IsDoorRow(cell.y)).GetRandomItem(random);
            lot.Put(random.OneOf(EObjectId.TrafficCone, EObjectId.Bollard, EObjectId.Hydrant), cell);
        }

        // No car but the main one is ever in line with the door.
        var all = lot.FindBays().ToLookup(bay => bay.IsHorizontalForward() && bay.Position.y == door);
        var main = all[true].Where(bay => bay.CarSize == ECarSize.Short).ElementAt(random.Between(0, 2));
        bays = [.. all[false].Where(CanMakeWay)];
        lot.TryPark(main);

        bool IsDoorRow(int y) => y == door || y == door + 1;

        // Left of the main car any bay will do. Elsewhere a horizontal forward one must keep both
        // its rows off the door's, so a door at row 5 rules out rows 4 to 6, and any other must be
        // short enough to clear the door on its roomier side.
        bool CanMakeWay(PCar bay) => bay.Position.x < main.Position.x || (bay.IsHorizontalForward()
            ? !IsDoorRow(bay.Position.y) && !IsDoorRow(bay.Position.y + 1)
            : bay.Height < Math.Max(door, height - door - CarPrototype.Breadth));
    }

    /// <summary>A challenge whose shortest solution is as near to <paramref name="mostDrags"/> as a few climbs get.</summary>
    public static Level Find(int fewestDrags, int mostDrags, int fewestCars, RandomGenerator random)
    {
        Level? best = null;
        // Climbs until there is a level, however long that takes. A second climb follows only a
        // short result: for 12 drags, a solution of 8 is enough and 7 is not.
        for (int attempt = 0; best is null || (best.Solution.Count < mostDrags * 2 / 3 && attempt < Tries); attempt++)
        {
            if (new EscapeSearch(random).Climb(mostDrags, fewestCars) is { } level
                && level.Solution.Count >= Math.Max(fewestDrags, best?.Solution.Count ?? 0))
            {
                best = level;
            }
        }

        return best;
    }

    private Level? Climb(int mostDrags, int fewestCars)
    {
        int drags = 1;
        for (int step = 0; step < Steps && (drags < mostDrags || lot.Cars.Count < fewestCars); step++)
        {
            PCar[] before = [.. lot.Cars];
            // An equal count is kept too, so the climb can drift across lots of the same
            // difficulty. An unsolved or easier lot is undone from the copy.
            if (Change() && solver.Solve(new(lot.Map, lot.Cars), mostDrags) is { } found && found.Count >= drags)
                drags = found.Count;
            else
                lot.Restore(before);
        }

        if (lot.Cars.Count < fewestCars)
            return null;

        var level = lot.ToLevel(mainCars: 1);
        // The loop kept only the count, so the final lot is solved again for its slides.
        if (solver.Solve(new(lot.Map, lot.Cars), mostDrags) is not { } slides)
            return null;

        level.Solution = slides.ConvertAll(slide =>
            new Drag(LevelSymbols.Cars[slide.Car], lot.Cars[slide.Car].Ways[slide.IsForward ? 1 : 0]));
        return level;
    }

    /// <summary>Answers whether any car was parked.</summary>
    private bool Change()
    {
        for (int left = random.Between(0, 2); left > 0 && lot.Cars.Count > 1; left--)
            lot.Unpark(lot.Cars[random.Range(1, lot.Cars.Count)]);

        int before = lot.Cars.Count;
        for (int left = random.Between(1, 2); left > 0 && lot.Cars.Count < MostCars; left--)
        {
            if (bays.FindAll(bay => lot.Map.HasRoomFor(bay, bay.Position)) is [_, ..] open)
                lot.TryPark(open.GetRandomItem(random));
        }

        // Compared with the count after the removals: from 5 cars, two off and one parked gives 4
        // against 3, which is a change.
        return lot.Cars.Count > before;
    }
}
