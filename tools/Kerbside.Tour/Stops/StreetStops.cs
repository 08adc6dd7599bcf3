/*
 * Captures the street and the board in each environment, at several board sizes, while the window
 * changes shape and while cars drive. The environment stops go through Environments and use its
 * index as the id to switch to. Boards come from the level library, from the text in
 * EveryObstacle, or from Lot, which writes the text of a nearly empty board. The driving pictures
 * wait for conditions in the scene and not only for time.
 */
namespace Kerbside.Tours;

/// <summary>The street and the board: every environment and skin, boards of every size, and cars in motion.</summary>
internal static class StreetStops
{
    /// <summary>
    /// A board of 13 by 14 cells that Resized and Driving share, and both rely on its layout. Car a
    /// has two free cells before b, and e has an open edge on its right, so dragging them right
    /// gives a bump and an exit. Moving these cars changes those pictures.
    /// </summary>
    private const string EveryObstacle = """
        ###...#######
        #aaa..bbb...#
        #aaa..bbb.cc#
        #.........cc.
        .dd.!.+...cc.
        .dd.......cc.
        .dd.@^%.eee..
        .dd.....eee..
        #.ffff..#...#
        #.ffff..#.gg#
        #.......#.gg#
        #.hhh.....gg#
        #.hhh........
        ######...####
        """;

    private static IEnumerable<(int Id, EnvironmentItemData Skin)> Environments => ShopDatabase.Ins.DataEnvironment.Index();

    [Stop]
    public static void Homes(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 33);
        foreach (var (id, skin) in Environments)
        {
            GameController.instance.ChangeEnvironment(id);
            game.Seconds(2);
            tour.Shot($"home-{skin.Key}");
        }
    }

    /// <summary>Each environment in turn, with other cars in each.</summary>
    [Stop(IsReference = true)]
    public static void Levels(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel(58);
        // Keeps the level that was started first, so that each environment is captured around the
        // same board.
        var level = LevelController.CurrentLevel;
        foreach (var (id, skin) in Environments)
        {
            // Uses the environment's index as a car skin too, so each picture also has other cars.
            // This presumes a car skin under each of these indexes.
            ShopSave.Ins.CarSkinSelected = id;
            GameController.SetCarSkinInPool();
            GameController.instance.ChangeEnvironment(id);
            game.Seconds(2);
            game.StartLevel(level);
            tour.Shot($"level-{skin.Key}");
        }
    }

    [Stop(IsReference = true)]
    public static void Sizes(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel();
        game.StartLevel(Lot(6));
        tour.Shot("board-smallest");
        game.StartLevel(Lot(23));
        tour.Shot("board-largest");
        game.StartLevel(Boards.FortyCars);
        tour.Shot("board-forty-cars");
    }

    /// <summary>Each environment around the largest board and the tallest, which a wide window shows most of.</summary>
    [Stop(IsReference = true)]
    public static void Outskirts(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel();
        foreach (var (id, skin) in Environments)
        {
            GameController.instance.ChangeEnvironment(id);
            game.Seconds(1);
            game.StartLevel(Lot(23));
            tour.Shot($"outskirts-{skin.Key}-largest");
            game.StartLevel(Lot(11, 23));
            tour.Shot($"outskirts-{skin.Key}-tallest");
        }
    }

    /// <summary>The window takes its shape only at the menu, under a finger on a car, and while a car drives.</summary>
    [Stop]
    public static void Resized(Tour tour)
    {
        var game = tour.StartGame();
        var (window, other) = Shapes();
        // Starts in the other shape, so that the later change to the tour's window is a real
        // change of shape at the moment under test.
        game.Resize(other.X, other.Y);
        game.StartAtMenu(level: 33);
        game.Seconds(2);
        game.Resize(window.X, window.Y);
        tour.Shot("resized-home");

        game.Resize(other.X, other.Y);
        game.PressPlay();
        game.StartLevel(EveryObstacle);
        var car = game.Car('e');
        game.Press(Driver.ScreenPointOf(car));
        game.Resize(window.X, window.Y);
        game.Seconds(0.2f);
        tour.Shot("resized-mid-drag");

        // Works out the car's place on the screen again, because the resize has moved it since the
        // press. The finger so lets go on the car and does not drag it.
        game.Release(Driver.ScreenPointOf(car));
        game.Resize(other.X, other.Y);
        game.Drag(car, EMoveDirection.Right);
        game.Seconds(0.3f);
        game.Resize(window.X, window.Y);
        tour.Shot("resized-driving");
    }

    /// <summary>The tour's window, and another shape to start from: a tablet's for a phone-shaped window, a phone's otherwise.</summary>
    internal static (Vector2 Window, Vector2 Other) Shapes()
    {
        // The second value is only a ratio, 3 by 4 or 9 by 16, while the first is the window's
        // actual size. The margin of 0.05 makes a window right at the widest aspect count as wide,
        // so it gets the phone's shape and not one close to its own.
        var window = Screen.Window.Size;
        return (window, window.X / window.Y < Screen.WidestAspect - 0.05f ? new(3, 4) : new(9, 16));
    }

    [Stop(IsReference = true)]
    public static void Driving(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel();
        game.StartLevel(EveryObstacle);
        game.Drag('a', EMoveDirection.Right);
        game.WaitUntil(() => game.Car('b').IsTilting);
        game.Seconds(0.2f);
        tour.Shot("drive-bump");

        game.Drag('e', EMoveDirection.Right);
        var car = game.Car('e').SceneObject;
        // The car leaves on the right and then drives around the board, so its position tells how
        // far it is: first z below 0 with x under 8, later more than 4 past the board's far end.
        game.WaitUntil(() => car.Position is { Z: < 0, X: < 8 });
        tour.Shot("drive-road");
        game.WaitUntil(() => car.Position.Z > BoardSpace.Size.Y + 4);
        tour.Shot("drive-barrier");
        game.Seconds(0.45f);
        tour.Shot("drive-confetti");

        game.StartLevel(Boards.PedestrianInLane);
        game.Drag('a', EMoveDirection.Right);
        game.WaitUntil(() => LevelObjectsSpawner.IsAnyCarHitHuman);
        game.Seconds(0.25f);
        tour.Shot("drive-fright");
    }

    private static Level Lot(int side) => Lot(side, side);

    /// <summary>
    /// Writes a board as text: the first two rows hold car a, the last two car b, and each row is
    /// filled with free cells up to a closing wall. For Lot(6) the rows are "aaa..#" twice,
    /// "#....#" twice and "bbb..#" twice. Width and height should be at least 4, as PadRight never
    /// shortens a row and the cars need two rows each. Single throws unless the text parses to
    /// exactly one level.
    /// </summary>
    private static Level Lot(int width, int height) => LevelText.Parse("level tour\nboard\n" + string.Join('\n', Enumerable.Range(0, height)
        .Select(row => (row < 2 ? "aaa" : row >= height - 2 ? "bbb" : "#").PadRight(width - 1, '.') + '#'))).Single();
}
