/*
 * Compares the cars in the scene with the cells of the grid. The first test predicts each drag
 * with PHintLogic and keeps its own table of expected cells, which is never corrected from the
 * scene, so an error cannot hide in later drags. The other two start cars while others are moving,
 * where the model has no answer, and only ask that resting cars share no cell. CellOf reads the
 * cell from the visible position for all of them. Pedestrians are taken off the numbered boards,
 * as hitting one would end the level.
 */
namespace Kerbside.Game.Tests;

/// <summary>Cars driven on the board end where the grid model says they do.</summary>
public class SceneAgainstModelTests
{
    /// <summary>
    /// The full run takes 150 boards, numbers 15, 18, 21 and so on up to 462; otherwise five are
    /// enough.
    /// </summary>
    private static readonly int[] BoardNumbers = FullRun.IsOn ? [.. Enumerable.Range(5, 150).Select(i => i * 3)] : [7, 23, 61, 140, 333];

    [Fact]
    public void A_dragged_car_ends_on_the_cell_the_model_predicts_or_leaves_when_it_says_so() => Playthrough.Run(game =>
    {
        var chance = new RandomGenerator(1);
        int slides = 0, exits = 0;
        foreach (int number in BoardNumbers)
        {
            var level = BoardWithoutPedestrians(number);
            game.StartLevel(level);
            var expected = LiveCar.AllOf(level).ToDictionary(car => car.Id);
            var walls = PHintLogic.For(level).Map;

            // One car is always left, because the last one to leave would win the level and end
            // the drags.
            for (int drags = 0; drags < 40 && expected.Count > 1; drags++)
            {
                // Built from the fixed walls and the table as it stood before the drag. The
                // questions put to it further down are therefore still predictions, though they
                // are asked after the car has moved.
                var model = PHintLogic.For(walls, expected.Values);
                var piece = model.Cars[chance.Range(0, model.Cars.Count)];
                var car = LevelObjectsSpawner.GetCarById(piece.CarIdForHint)!;
                var direction = EitherWay(car, chance);
                game.Drag(car, direction);
                game.WaitForCars();

                bool leaves = !model.Map.IsBlockedOnPath(piece, direction);
                Assert.True(leaves == car.IsFinishing, $"Board {number}: {car} dragged {direction}.");
                if (leaves)
                {
                    exits++;
                    expected.Remove(car.CarId);
                }
                else
                {
                    int steps = model.Map.CountMovableStepAhead(piece, direction, out _);
                    // A car blocked at once has 0 steps and adds nothing, so only real slides are
                    // counted.
                    slides += Math.Sign(steps);
                    // Three steps along (1, 0) take a car from cell (2, 4) to (5, 4).
                    var cell = expected[car.CarId].Cell + new PPoint(direction.Step.x * steps, direction.Step.y * steps);
                    expected[car.CarId] = expected[car.CarId] with { Cell = cell };
                }

                // The whole board is compared, so a car that was only bumped must be back on its
                // own cell too.
                Assert.Equal(
                    expected.ToDictionary(pair => pair.Key, pair => pair.Value.Cell),
                    game.CarsOnBoard.ToDictionary(standing => standing.CarId, CellOf));
            }
        }

        Assert.True(slides > 10 && exits > 10, $"Only {slides} slides and {exits} exits were tried.");
    });

    [Fact]
    public void Hasty_drags_never_leave_cars_overlapping_or_stuck() => Playthrough.Run(game =>
    {
        var chance = new RandomGenerator(2);
        foreach (int number in BoardNumbers)
        {
            // Thinned out, so that cars have room to meet in mid-drive.
            var level = BoardWithoutPedestrians(number);
            // Drops every third car: indices 0, 1, 3 and 4 stay, 2 and 5 go.
            level.MovableObjects = [.. level.MovableObjects.Where((_, index) => index % 3 != 2)];
            game.StartLevel(level);
            // This car is never dragged, so the board cannot be emptied and won while the drags go
            // on.
            var untouched = game.CarsOnBoard[0];

            for (int drags = 0; drags < 80 && game.CarsOnBoard.FindAll(car => car != untouched) is [_, ..] cars; drags++)
            {
                var car = cars.GetRandomItem(chance);
                game.Drag(car, EitherWay(car, chance));
                // There is no wait after the drag. The check covers the cars that stand at this
                // moment while others drive past them.
                AssertStandingCarsAreApart(game, level);
            }

            game.WaitUntil(() => !LevelObjectsSpawner.IsAnyCarMoving, seconds: 15);
            game.WaitForCars();
            // A car still finishing after the wait would be stuck on its way out.
            Assert.DoesNotContain(LevelObjectsSpawner.movables, car => car.IsFinishing);
            AssertStandingCarsAreApart(game, level);
        }
    });

    [Fact]
    public void Cars_that_meet_head_on_or_at_a_crossing_rest_apart_whatever_the_timing() => Playthrough.Run(game =>
    {
        const string board = """
            ############
            #aaa....bbb#
            #aaa....bbb#
            #..........#
            #....cc....#
            #....cc....#
            #....cc....#
            ############
            """;
        // 'b' comes at 'a' head on in the same rows, and 'c' drives up into those rows from below.
        foreach (var (second, direction) in new[] { ('b', EMoveDirection.Left), ('c', EMoveDirection.Up) })
        {
            // The second car starts zero to eight frames after the first, which shifts the point
            // where they meet.
            for (int delay = 0; delay < 9; delay++)
            {
                game.StartLevel(board);
                game.Car('a').TryMove(-Vector2.UnitX);
                game.Frames(delay);
                // TryMove takes x the other way round from the grid: Right, with step (1, 0), is
                // passed as (-1, 0), as for 'a' above. The y keeps its sign.
                game.Car(second).TryMove(new(-direction.Step.x, direction.Step.y));
                game.WaitForCars();
                AssertStandingCarsAreApart(game, LevelController.CurrentLevel);
            }
        }
    });

    private static Level BoardWithoutPedestrians(int number)
    {
        var logic = new PGameLogic(LevelLibrary.Classic, PRandomizeConfigurations.BuiltIn);
        logic.InitGame(new PMap(), number, EGameMode.Classic);
        var level = logic.ToLevel();
        level.humans = [];
        return level;
    }

    private static EMoveDirection EitherWay(MovableController car, RandomGenerator chance) =>
        chance.Range(0, 2) == 0 ? car.MoveDirection : car.MoveDirection.Opposite;

    /// <summary>The top-left cell, read from where the car is seen and not from its own book-keeping.</summary>
    private static PPoint CellOf(MovableController car)
    {
        var (position, footprint) = (car.SceneObject.Position, car.Data.Footprint);
        // The position is the car's centre, and Z grows upwards while rows grow downwards. On a
        // board 8 cells high, a car of 3 by 2 cells at X 2.5 and Z 5 has its corner at (1, 2).
        var corner = new Vector2(position.X - footprint.x / 2f, BoardSpace.Size.Y - position.Z - footprint.y / 2f);
        // The cast below would cut off a fraction, so a car that rests between two cells has to
        // fail here.
        Assert.Equal(Vector2.Round(corner), corner);
        return new((int)corner.X, (int)corner.Y);
    }

    private static void AssertStandingCarsAreApart(Driver game, Level level)
    {
        // Holds the obstacles first and then each car's cells. Add answers false for a cell that
        // is already there, which reveals an overlap with either.
        var taken = level.obstacles.Select(obstacle => PPoint.From(obstacle.Position)).ToHashSet();
        // Moving and bumping cars are passed over, since they are between cells and CellOf would
        // fail on them.
        foreach (var car in game.CarsOnBoard.Where(car => !car.isMoving && !car.isCollisionMovement))
        {
            var footprint = car.Data.Footprint;
            for (int i = 0; i < footprint.x * footprint.y; i++)
            {
                // Walks the footprint row by row: in one of 3 by 2 cells, i = 4 is the offset (1,
                // 1).
                var cell = CellOf(car) + new PPoint(i % footprint.x, i / footprint.x);
                bool isOnGrid = cell.x >= 0 && cell.y >= 0 && cell.x < level.Size.X && cell.y < level.Size.Y;
                Assert.True(isOnGrid && taken.Add(cell), $"Board {level.Name}: {car} stands on {cell}.");
            }
        }
    }
}
