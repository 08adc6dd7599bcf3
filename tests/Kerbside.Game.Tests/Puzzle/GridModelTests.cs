/*
 * Tests the grid on which cars, fences and walks are placed, with small boards drawn as text. In a
 * sketch, rows are separated by slashes, a dot is a free cell, # a fence and a letter a car.
 * Sketches.Level leads through PHintLogic.For to a map with its cars, while Sketches.Lot gives a
 * bare map on which a test places cars itself. Points are x, y from the top left, and random draws
 * use fixed seeds so that results repeat.
 */
using static Kerbside.Game.ECarSize;
using static Kerbside.Game.EMoveDirection;

namespace Kerbside.Game.Tests;

/// <summary>The grid model: its writes, slides, fences, parking rules, lanes and walks.</summary>
public class GridModelTests
{
    [Fact]
    public void A_write_that_cannot_be_finished_changes_nothing()
    {
        var job = PHintLogic.For(Sketches.Level("aaa..#/aaa..."));
        var (map, car) = (job.Map, job.Cars[0]);
        string before = map.ToString();

        // The first two cells are free but x 6 is off the six-column board, so none may be
        // written.
        Assert.False(map.TakeIndexes([new(4, 1), new(5, 1), new(6, 1)], PMap.WallItem));
        // Cell 5,0 holds the fence and not the car, so 0,0 must not be cleared either.
        Assert.False(map.TakeOutIndexes([new(0, 0), new(5, 0)], car.MapItem));
        // From x 3 the car would cover 3 to 5 and hit the fence. From x 2 it fits, its own cells
        // being no obstacle, but a check only reports that and does not move it.
        Assert.False(car.SetMapPosition(map, new(3, 0)));
        Assert.True(car.SetMapPosition(map, new(2, 0), isCheckOnly: true));

        Assert.Equal((before, PPoint.Zero), (map.ToString(), car.Position));
        Assert.StartsWith("------ [Map] ------\n\tCar\tCar\tCar\tNone\tNone\tConcreteFrence\n", before);
        Assert.Equal("Invalid index x:6 y:0", Assert.Throws<ArgumentOutOfRangeException>(() => map.IsBlocked(6, 0)).Message);
    }

    /// <summary>
    /// The third row shows why steps and leaving are separate answers: a car at the edge has 0
    /// steps left, yet its way out is open. In the fourth, only the lower lane is blocked, at x 5,
    /// which stops the car after cells 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("..aaaa..../..aaaa....", Left, 2, true)]
    [InlineData("..aaaa..../..aaaa....", Right, 4, true)]
    [InlineData("aaa../aaa..", Left, 0, true)]
    [InlineData("aaa..../aaa..!.", Right, 2, false)]
    [InlineData("+./../aa/aa/aa", Up, 1, false)]
    [InlineData("aa/aa/aa/../bb/bb/bb", Down, 1, false)]
    public void A_car_slides_to_the_first_piece_in_either_lane(string rows, EMoveDirection direction, int steps, bool canLeave)
    {
        var job = PHintLogic.For(Sketches.Level(rows));

        Assert.Equal(steps, job.Map.CountMovableStepAhead(job.Cars[0], direction, out bool isOffBoard));
        Assert.Equal((canLeave, false), (!job.Map.IsBlockedOnPath(job.Cars[0], direction), isOffBoard));
    }

    [Fact]
    public void Turning_or_resizing_a_car_lays_it_out_anew()
    {
        var car = Sketches.Car(Long, Up);
        car.Transform.MoveTo(new(4, 6));

        // Turning about on the same axis keeps the position; turning across it puts the car back
        // at zero with its sides swapped.
        Assert.Equal((new(4, 6), 2, 5), Shape(car.SetForwardDirection(Down)));
        Assert.Equal((PPoint.Zero, 5, 2), Shape(car.SetForwardDirection(Right)));
        car.Resize(Medium, keepForwardMove: true);
        Assert.Equal((Right, 4), (car.ForwardDirection, car.Width));
        car.Transform.MoveTo(PPoint.One);
        // Without keepForwardMove the car stands upright again, 2 wide and 3 high, but stays where
        // it was.
        car.Resize(Short, keepForwardMove: false);
        Assert.Equal((PPoint.One, 2, 3), Shape(car));

        static (PPoint, int, int) Shape(PCar car) => (car.Position, car.Width, car.Height);
    }

    [Fact]
    public void A_random_slide_draws_only_once_the_car_has_moved()
    {
        var job = PHintLogic.For(Sketches.Level("..aaa#/..aaa."));
        var random = new RandomGenerator(1);

        // The fence blocks the way forward, so the call fails and the next draw must still be the
        // first one of seed 1.
        Assert.False(job.Cars[0].Move(job.Map, isForward: true, random));
        Assert.Equal(new RandomGenerator(1).NextFloat(), random.NextFloat());
        Assert.True(job.Cars[0].Move(job.Map, isForward: false, random));
        Assert.Equal(PPoint.Zero, job.Cars[0].Position);
    }

    /// <summary>
    /// A single fence offers only its free neighbours. Two side by side no longer count as lone, so
    /// any free column may come, here 0, 3 and 4. A full edge answers -1.
    /// </summary>
    [Theory]
    [InlineData("#....", new[] { 1 })]
    [InlineData("....#", new[] { 3 })]
    [InlineData("..#..", new[] { 1, 3 })]
    [InlineData(".##..", new[] { 0, 3, 4 })]
    [InlineData("#####", new[] { -1 })]
    public void Only_a_lone_fence_grows(string top, int[] columns)
    {
        var map = Sketches.Lot($"{top}/.....");
        var random = new RandomGenerator(1);

        // The map is not changed between draws, so forty of them collect the columns on offer.
        Assert.Equal(columns, Enumerable.Range(0, 40).Select(_ => map.RandomConcreteFrencePoint(EEdge.Up, random).x).Distinct().Order());
    }

    /// <summary>
    /// The car covers rows 1 to 3. Obstacles beyond both ends rule it out even when they stand in
    /// different columns; both at one end do not.
    /// </summary>
    [Theory]
    [InlineData("#./../../../.#", false)]
    [InlineData("##/../../../..", true)]
    [InlineData("#./../../../#.", false)]
    public void No_car_is_parked_between_obstacles(string rows, bool isAllowed) =>
        Assert.Equal(isAllowed, Sketches.Lot(rows).CarCanMoveableAtPoint(Sketches.Car(Short, Up), new(0, 1)));

    [Fact]
    public void The_only_way_out_of_a_parked_car_is_kept_open()
    {
        var map = Sketches.Lot("#.........../............/...........#");
        var first = Sketches.Car(Short, Right, id: 1);
        Assert.True(map.PutCar(first, [new(1, 0)], isInverted: true, isRand: true));
        map.CacheHumanFullExcludePoints(first);

        // The first car has a fence behind it and can leave only to the right. At 5,1 the new car
        // has a fence ahead in row 2 and the first car behind it, so neither could go. At 5,0 it
        // can drive off to the right first.
        Assert.False(map.IsContraintsOkay(Sketches.Car(Short, Right), new(5, 1)));
        Assert.True(map.IsContraintsOkay(Sketches.Car(Short, Right), new(5, 0)));
        // A walk across both rows of the first car's way out is refused, while one that touches
        // only row 1 is allowed.
        Assert.False(map.IsHumanPathValid([new(5, 0), new(5, 1)]));
        Assert.True(map.IsHumanPathValid([new(5, 1), new(5, 2)]));
    }

    [Fact]
    public void A_car_that_would_have_to_leave_both_ways_is_removed()
    {
        var map = Sketches.Lot("............../............../............../..............");
        PCar across = Sketches.Car(Short, Left, id: 1), along = Sketches.Car(Short, Up, id: 2);
        map.PutCar(across, [new(0, 0)], isInverted: true, isRand: true);
        map.PutCar(along, [new(6, 0)], isInverted: true, isRand: true);
        // Each car covers one cell marked Left and one marked Right. Such marks bind only a car
        // that lies across, so the upright one stays.
        map.SetCarHorzContraintPoints([new(0, 0), new(6, 0)], ECarHorzContraint.Left);
        map.SetCarHorzContraintPoints([new(2, 1), new(7, 1)], ECarHorzContraint.Right);

        // The cars must take over the marks from their cells before the conflicting ones can be
        // removed.
        map.CarsSelfUpdateContraints();
        map.RemoveInvalidContraintsCars();

        Assert.Equal([along], map.GetPutCars());
        Assert.False(map.IsBlocked(0, 0));
    }

    [Fact]
    public void A_lane_offers_its_cells_from_the_nearer_blocker_back_to_the_edge()
    {
        var lanes = new PCarEntrance(EMapEdge.Left, Sketches.Lot("...!../.....#/#...../..!.../....../......")).RowsOrColumns;

        // A lane is a pair of rows, named by both. Row 2 has a fence at the left edge, so the
        // pairs 1,2 and 2,3 offer no lane.
        Assert.Equal([new(0, 1), new(3, 4), new(4, 5)], lanes.Keys);
        Assert.Equal([true, false, false], lanes.Values.Select(lane => lane.IsBlockedOneSide));
        Assert.Equal([2, 1, 0], lanes[new(0, 1)].Points.Select(cell => cell.x));
        // Only row 3 has a piece, at x 2: that column is left out but the cells beyond it stay.
        // Rows 0 and 1 both have one, at 3 and 5, and end at the nearer.
        Assert.Equal([5, 4, 3, 1, 0], lanes[new(3, 4)].Points.Select(cell => cell.x));
    }

    /// <summary>
    /// Two digits are the x and y of a cell, and a bar parts the chains. In the 2 x 2 lot, 11
    /// reaches 10 directly and also round by 01 and 00. A fence splits the third row into two
    /// areas, each with its own root.
    /// </summary>
    [Theory]
    [InlineData("...", "00 10 20")]
    [InlineData("../..", "11 01 00 10|11 10")]
    [InlineData(".#..", "20 30|00")]
    [InlineData("##", "")]
    public void Walks_run_from_each_leaf_to_the_rightmost_free_cell(string rows, string chains) => Assert.Equal(chains, string.Join('|',
        Sketches.Lot(rows).GetHumanPath().Roots.SelectMany(root => root.GetAllPaths())
            .Select(chain => string.Join(' ', chain.Select(node => $"{node.Point.x}{node.Point.y}")))));
}
