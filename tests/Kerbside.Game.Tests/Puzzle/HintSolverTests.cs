/*
 * Tests PHintLogic, which finds the order in which cars can leave, with slides in between where
 * needed. Its answers are compared with SearchEveryState, a plain search over the same nodes, and
 * with steps worked out for small sketches. In the step text, a letter is the car and the sign its
 * direction. CheckHint runs the solver as a routine on Host, so its cost is measured in frames,
 * while LaneBoard is tested directly for slides on a very wide board.
 */
namespace Kerbside.Game.Tests;

/// <summary>The hint solver: its answers, its reach and its pace.</summary>
public class HintSolverTests
{
    /// <summary>
    /// The fence behind a leaves it only the way to the right, where b stands, so b must go first.
    /// </summary>
    private const string Open = "#aaabb./#aaabb./....bb.";

    /// <summary>Each car waits for the next, until b makes way.</summary>
    private const string Pinwheel = "#..####/#aaabb./#aaabb./#...bb#/#.....#/#dd...#/.ddccc#/.ddccc#/####..#";

    /// <summary>
    /// Car a is walled in, while b can leave. Cut to 35 characters, the sketch keeps its first four
    /// rows and so only a.
    /// </summary>
    private const string Hopeless = "########/#aaa...#/#aaa...#/########/#bbb..../#bbb....";

    [Fact]
    public void Finds_the_same_steps_as_a_search_that_skips_nothing()
    {
        HashSet<int> depths = [];
        var random = new RandomGenerator(7);
        var hard = LevelLibrary.SequencePacks[2].levelData.Select(entry => entry.levelData).Where(NeedsFewCars);
        // Steps beyond one for each car are slides, so this groups the levels by slides needed and
        // takes up to six of each kind.
        foreach (var level in hard.GroupBy(level => level.Solution.Count - level.MovableObjects.Length).SelectMany(alike => alike.Take(6)))
        {
            // With some cars turned about or missing, and a gate shut, the board is no longer the one that was proved.
            var map = PHintLogic.For(level).Map;
            var gate = map.RandomEmptyPointOnEdge((EEdge)random.Range(0, 8), random);
            map.TakeIndex(gate.x, gate.y, random.Range(0, 3) == 0 ? PMap.WallItem : PMap.NoneItem);
            var job = PHintLogic.For(map, LiveCar.AllOf(level).Select(car => car with
            {
                Direction = random.Range(0, 2) == 0 ? car.Direction : car.Direction.Opposite,
                IsMoving = random.Range(0, 40) == 0,
            }));

            var (expected, depth) = SearchEveryState(job);
            var result = job.Solve();
            Assert.Equal((expected, depth >= 0), (Sketches.Steps(result.carHints), result.success));
            depths.Add(depth);
        }

        // Boards without a solution and with one to four slides must all have occurred, or the
        // comparison would have covered too little.
        Assert.Superset(new HashSet<int> { -1, 1, 2, 3, 4 }, depths);

        // Cars that can leave at once are taken away first; only the remaining ones multiply the
        // states, and ten keep the full search affordable.
        static bool NeedsFewCars(Level level)
        {
            var root = PHintLogic.For(level).CreateRoot();
            root.FindCarCanExistRightAway();
            return root.RemainCars.Count <= 10;
        }
    }

    [Fact]
    public void Searches_a_board_of_the_greatest_size()
    {
        string wall = new('#', 64), gap = new('.', 54);
        var job = PHintLogic.For(Sketches.Level($"{wall}/#{gap}aaabb..../#{gap}aaabb..../#{gap}...bb..../#{gap}........./#{gap}........."
            + $"/#{gap}...##...."));
        var board = new LaneBoard(job.Map, job.Cars);

        // Car a starts at x 55 with b right in front, so its target is its own place.
        Assert.Equal((55, false), (board.SlideTarget(0, isForward: true), board.CanLeave(0)));
        // Car b slides down from row 1 to row 3, where the fence stops it, and clears both rows of
        // a. Car a then reaches x 61 and covers 61 to 63, the last columns.
        board.Put(1, board.SlideTarget(1, isForward: true));
        Assert.Equal((61, true), (board.SlideTarget(0, isForward: true), board.CanLeave(0)));
    }

    [Fact]
    public void Reports_after_one_wait_for_each_depth_searched() => Sandbox.Run(game =>
    {
        var host = new SceneObject("Host").Add(new Host());
        (string Rows, string Steps, int Waits)[] cases =
            [(Open, "b^ a>", 0), (Pinwheel, "bv a> d^ c< bv", 1), (Hopeless, "b>", 4), (Hopeless[..35], "", 4)];
        foreach (var (rows, steps, waits) in cases)
        {
            var level = Sketches.Level(rows);
            var logic = new PGameLogic(LevelLibrary.Database(), new());
            logic.InitGame(new PMap(level.Size.X, level.Size.Y), level);
            // Null means no answer yet; an empty text is a valid answer, as the last case shows.
            string? found = null;
            long start = Time.FrameCount;

            host.StartRoutine(logic.CheckHint(LiveCar.AllOf(level), hints => found = Sketches.Steps(hints)));
            game.WaitUntil(() => found is not null);

            // Each wait is six frames, and each of the three nested routines ends a frame after its answer.
            Assert.Equal((steps, 6 * waits + 3), (found, Time.FrameCount - start));
        }
    });

    [Fact]
    public void A_car_that_is_moving_or_does_not_fit_is_left_out()
    {
        var level = Sketches.Level(Open);
        LiveCar[] cars = [.. LiveCar.AllOf(level)];
        var map = PHintLogic.For(level).Map;

        // With b left out, a can leave at once. In the next check b is put at x 3, on a cell of a,
        // and is left out for that reason.
        Assert.Equal("a>", Sketches.Steps(PHintLogic.For(map, [cars[0], cars[1] with { IsMoving = true }]).Solve().carHints));
        Assert.Equal("a>", Sketches.Steps(PHintLogic.For(map, [cars[0], cars[1] with { Cell = new(3, 0) }]).Solve().carHints));
    }

    /// <summary>The steps, and the number of slides among them; -1 without a solution.</summary>
    private static (string Steps, int Depth) SearchEveryState(PHintLogic job)
    {
        // The list doubles as a queue to which HSearch adds the states it reaches, so nodes are
        // taken in order of depth and the first solution has the fewest slides. If the list runs
        // out, the root is traced instead, which still gives the cars that can leave without any
        // slide.
        List<PHintLogic.PHintNode> nodes = [job.CreateRoot()];
        int next = 0;
        while (next < nodes.Count && !nodes[next].HSearch(nodes))
            next++;

        List<PHintLogic.HintInfo> hints = [];
        nodes[next < nodes.Count ? next : 0].TraceHint(hints);
        return (Sketches.Steps(hints), next < nodes.Count ? nodes[next].Deep : -1);
    }

    /// <summary>Runs the search's routines.</summary>
    private sealed class Host : Component;
}
