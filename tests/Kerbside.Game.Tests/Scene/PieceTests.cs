/*
 * Plays small drawn boards, where each letter is a car, '#' a fence and '+' an obstacle that can
 * sink, and checks how the pieces act on one another. Move lets a car finish before the test goes
 * on, while Drag returns with it still under way, so tests about cars that meet use Drag and then
 * wait for a state. Cells are counted from the top left, with rows growing downwards. Optional
 * lines above the drawing set the moves or the path of a pedestrian.
 */
using static Kerbside.Game.EMoveDirection;

namespace Kerbside.Game.Tests;

/// <summary>Cars, pedestrians and obstacles on the board, played by real drags.</summary>
public class PieceTests
{
    [Fact]
    public void A_press_gives_one_move_and_only_past_the_threshold() => Playthrough.Run(game =>
    {
        game.StartLevel("""
            moves 9
            board
            ###########
            #..aaa..bb#
            #..aaa..bb#
            #.......bb#
            ###########
            """);
        var (a, b) = (game.Car('a'), game.Car('b'));
        var press = Driver.ScreenPointOf(a);

        game.Press(press);
        // The threshold lies between these two distances: 29 pixels start nothing and 32 start the
        // move.
        game.MoveTo(press + new Vector2(29, 0));
        Assert.False(a.isMoving);

        game.MoveTo(press + new Vector2(32, 0));
        game.WaitUntil(() => b.IsTilting, seconds: 0.5f);
        // A car that is still tilting from a bump must turn down a move of its own.
        Assert.False(b.TryMove(Vector2.UnitY));
        game.WaitForCars();
        // The finger is still down from the first press. Going back far past the threshold must
        // not start a second move.
        game.MoveTo(press - new Vector2(200, 0));
        game.Release(press - new Vector2(200, 0));

        // 'a' starts on columns 3-5 and has 6 and 7 free before 'b', so it rests with its left
        // cell on column 5. One of the nine moves is spent.
        Assert.Equal((new Vector2Int(5, 1), false), (a.PositionInGridLevel2D, a.isMoving));
        Assert.Equal((8, true), (GameController.instance.moveLeft, GameController.instance.isLeveBumCar));
    });

    [Fact]
    public void Cars_leave_by_every_side_along_the_roads_and_the_last_past_the_barrier_wins() => Playthrough.Run(game =>
    {
        game.StartLevel("""
            ..aa......
            ..aa..bbb.
            ..aa..bbb.
            ..........
            .cccc..dd.
            .cccc..dd.
            .......dd.
            .......dd.
            .......dd.
            """);
        // One cell is one unit, so the board of 10 by 9 cells is centred on (5, 4.5).
        var board = new Bounds(new(5, 0, 4.5f), new(10, 10, 9));
        foreach (var (letter, direction) in new[] { ('a', Up), ('b', Right), ('c', Left), ('d', Down) })
        {
            Assert.False(GameController.WinStage);
            var car = game.Car(letter);
            game.Move(car, direction);
            game.WaitUntil(() => !board.Intersects(new(car.SceneObject.Position, Vector3.One)));

            // Follows the car from the moment it is clear of the board until it is dropped from
            // the movables. A step of a whole unit would be a jump, and touching the board again
            // would mean a short cut across it.
            for (var before = car.SceneObject.Position; LevelObjectsSpawner.movables.Contains(car); before = car.SceneObject.Position)
            {
                game.Frames();
                Assert.True(Vector3.Distance(before, car.SceneObject.Position) < 1, $"{letter} jumped at {before}.");
                Assert.False(board.Intersects(new(car.SceneObject.Position, Vector3.One)), $"{letter} cut across the board at {before}.");
            }

            Assert.Equal(BarrierController.State.Up, BarrierController.Instance!.currState);
            // The barrier has to be down again before the next car, or its Up state would prove
            // nothing for that one.
            game.WaitUntil(() => !car.IsActiveAndEnabled && BarrierController.Instance.lastState == BarrierController.State.Down, 5);
        }

        Assert.True(GameController.WinStage);
    });

    [Fact]
    public void A_car_waits_on_its_last_cells_and_honks_while_another_passes() => Playthrough.Run(game =>
    {
        game.StartLevel("""
            .....aaa
            .....aaa
            .....bbb
            .....bbb
            ........
            ........
            ccc.....
            ccc.....
            """);
        var b = game.Car('b');
        var start = b.SceneObject.Position;
        game.Drag('a', Right);
        game.Drag(b, Right);

        game.WaitUntil(() => b.IsWaitingForOtherCarToPass, seconds: 1);
        // 'b' is at the right edge already, so it holds exactly where it stood while 'a' uses the
        // road it needs.
        Assert.Equal(start, b.SceneObject.Position);
        Assert.Contains(nameof(SoundDefines.HornShort), game.PlayingSounds);
        // 'c' is never moved. It is the one car still counted, and keeps the level from being won.
        game.WaitUntil(() => LevelObjectsSpawner.MovablesCount == 1, seconds: 5);
    });

    [Fact]
    public void A_pedestrian_shuttles_along_the_path_and_turns_back_at_a_parked_car() => Playthrough.Run(game =>
    {
        game.StartLevel("""
            walk 5,6 5,5 5,4 5,3 5,2 5,1
            board
            ########
            #aaa...#
            #aaa...#
            #......#
            #......#
            #......#
            #......#
            ########
            """);
        var walker = LevelObjectsSpawner.humans.Single();
        // With the path clear, the walker covers all six rows of column 5.
        Assert.Equal([1, 2, 3, 4, 5, 6], RowsVisited());

        game.Move('a', Right);
        // The parked car now fills columns 4-6 on rows 1 and 2, so the walker turns at row 3.
        // Meeting a parked car is no loss.
        Assert.Equal([3, 4, 5, 6], RowsVisited());
        Assert.False(GameController.instance.IsLosing);

        IEnumerable<int> RowsVisited()
        {
            // The sorted set drops repeats and the walking direction, so only the reach of the
            // walk is compared.
            SortedSet<int> rows = [];
            for (int frame = 0; frame < 15 * Time.FramesPerSecond; frame++, game.Frames())
                rows.Add(BoardSpace.CellAt(walker.SceneObject.Position).Y);
            return rows;
        }
    });

    [Fact]
    public void Pedestrians_stay_held_while_any_car_is_still_on_its_way_to_one() => Playthrough.Run(game =>
    {
        // 'c' drives into the way of 'a', which meets it before the pedestrian; 'b' has far to go to the other.
        game.StartLevel("""
            walk 15,1 15,2
            walk 20,7 20,8
            board
            ######################
            #aaa.................#
            #aaa.................#
            #........cc..........#
            #........cc..........#
            #........cc..........#
            #....................#
            #bbb.................#
            #bbb.................#
            ######################
            """);
        var (stopped, striking) = (game.Car('a'), game.Car('b'));
        game.Drag('c', Up);
        game.Drag(stopped, Right);
        game.Drag(striking, Right);
        // A bump has a movement of its own after the drive, so both flags must be clear before 'a'
        // counts as stopped.
        game.WaitUntil(() => stopped is { isMoving: false, isCollisionMovement: false });

        Assert.True(striking.isMoving);
        // 'a' stops at 'c' on column 9, well short of its pedestrian on column 15. Its stop must
        // not release either pedestrian while 'b' is still driving towards column 20.
        Assert.All(LevelObjectsSpawner.humans, human => Assert.True(human.isPaused));
        game.WaitFor<FailDialog>();
    });

    [Fact]
    public void Bumps_exits_and_clean_wins_count_for_the_missions() => Playthrough.Run(game =>
    {
        string[] missions = ["bump_cars_5", "bump_obstacles_3", "cars_30", "short_cars_15", "long_cars_5", "no_bump_3"];
        // The points below are listed in this order. All missions start at zero, before the level
        // is entered.
        game.HaveMissions([.. missions.Select(id => ($"daily_{id}", 0))]);
        game.StartInLevel(22);
        game.StartLevel("""
            #.aaa.bbbb.
            #.aaa.bbbb.
            ...........
            ..ccccc....
            ..ccccc....
            """);

        (char Car, EMoveDirection Way, int[] Points)[] moves =
        [
            ('a', Left, [0, 1, 0, 0, 0, 0]),
            ('a', Right, [1, 1, 0, 0, 0, 0]),
            ('b', Right, [1, 1, 1, 0, 0, 0]),
            ('a', Right, [1, 1, 2, 1, 0, 0]),
            ('c', Left, [1, 1, 3, 1, 1, 0]),
        ];
        // 'a' first slides into the fence, then back into 'b', and each bump counts for its own
        // mission. Leaving, the car of three cells counts as short and that of five as long, while
        // 'b' with four adds only to the total.
        foreach (var (car, way, points) in moves)
        {
            game.Move(car, way);
            Assert.Equal(points, Points());
        }

        game.WaitFor<WinDialog>();
        // The bump of 'a' into 'b' has spoiled this win for no_bump_3.
        Assert.Equal(0, Points()[^1]);

        // Only a bump into a car spoils a clean win.
        game.PassWinDialog();
        game.ReturnToMenu();
        game.PressPlay();
        game.StartLevel("#.aaa.\n#.aaa.");
        // This bump goes to the fence, so it raises bump_obstacles but leaves the win clean.
        game.Move('a', Left);
        game.Move('a', Right);
        game.WaitFor<WinDialog>();
        Assert.Equal([1, 2, 4, 2, 1, 1], Points());

        static int[] Points() => [.. DailyWeeklyTaskSave.Ins.TasksOf(TaskType.Daily).Select(task => task._currentPoint)];
    });

    [Fact]
    public void A_sunken_obstacle_lets_a_car_in_and_stays_down_until_it_has_gone() => Playthrough.Run(game =>
    {
        game.StartLevel("""
            .aaa..+.#
            .aaa....#
            """);
        var bollard = LevelObjectsSpawner.obstacles.Single(obstacle => !obstacle.IsConcreteFence);
        bollard.isMoving = true;
        // The first step lowers the obstacle and makes it passable; the second stays in place but
        // is interactable again. Init has to follow, so that the obstacle starts out with these
        // steps.
        bollard.movementData = [new(Ease.Linear, 1, -Vector3.UnitY, IsInteractable: false), new(Ease.Linear, 9, Vector3.Zero, true)];
        bollard.Init(bollard.Data);

        game.Move('a', Right);
        game.Seconds(2);
        // The car spans columns 5-7, over the obstacle on 6. Had that blocked it, the car would
        // have stopped at column 3. The collider stays off for as long as the car stands there.
        Assert.Equal((new Vector2Int(5, 0), false), (game.Car('a').PositionInGridLevel2D, bollard.blockingCollider.Enabled));

        game.Move('a', Left);
        Assert.True(bollard.blockingCollider.Enabled);
    });

    [Fact]
    public void A_board_at_rest_makes_no_garbage() => Playthrough.Run(game =>
    {
        game.StartLevel(Boards.FortyCars);

        // The banner's refresh and the props' little acts are events of their own.
        AdsManager.DisableForcedAd();
        LevelController.Environment.SceneObject.SetActive(false);
        // Start-up effects get time to die down, since whatever they allocate would otherwise be
        // counted.
        game.Seconds(12);

        // The counter only grows, so a collection during the loop cannot hide an allocation.
        // GameLoop.Step is called directly to keep the driver's own work out of the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
            GameLoop.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
