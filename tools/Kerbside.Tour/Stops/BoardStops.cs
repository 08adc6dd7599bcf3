/*
 * Films single drags on small text boards, and measures the frame rate on a board of forty cars.
 * Film does the shared work: it starts a game, loads the board, drags one car and takes eight
 * shots. The filmed stops differ in board, car, direction and the number of frames between shots.
 */
namespace Kerbside.Tours;

/// <summary>Cars in motion, as strips of shots a few frames apart.</summary>
internal static class BoardStops
{
    private const string Yard = """
        ###......#
        #.........
        #.aaa..bb.
        #.aaa..bb.
        #......bb.
        #..cccc...
        #..cccc..^
        ..........
        ..ddd.....
        ..ddd....#
        #####....#
        """;

    /// <summary>
    /// Car a has two free cells to its right before it meets b, so it drives a little and then
    /// bumps.
    /// </summary>
    [Stop]
    public static void BoardBump(Tour tour) => Film(tour, Yard, 'a', EMoveDirection.Right, "bump", every: 4);

    [Stop]
    public static void BoardForwardExit(Tour tour) => Film(tour, Yard, 'b', EMoveDirection.Down, "forward", every: 10);

    [Stop]
    public static void BoardReverseExit(Tour tour) => Film(tour, Yard, 'd', EMoveDirection.Left, "reverse", every: 4);

    [Stop]
    public static void BoardPedestrianHit(Tour tour) => Film(tour, Boards.PedestrianInLane, 'a', EMoveDirection.Right, "hit", every: 17);

    [Stop]
    public static void BoardOfFortyCars(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel();
        game.StartLevel(Boards.FortyCars);
        tour.Shot("board-forty");

        int frame = 0;
        tour.MeasureFrameRate("forty cars, idle");
        // Moves one car for ten frames in a row, then the next: frames 0 to 9 take car 0, 10 to 19
        // car 1, and frame 400 is back at car 0.
        tour.MeasureFrameRate("forty cars, busy", eachFrame: () => LevelObjectsSpawner.GetCar(frame++ / 10 % 40).TryMove(Vector2.One));
    }

    private static void Film(Tour tour, string board, char car, EMoveDirection direction, string name, int every)
    {
        var game = tour.StartGame();
        game.StartInLevel();
        game.StartLevel(board);
        game.Drag(car, direction);
        for (int shot = 1; shot <= 8; shot++)
        {
            game.Frames(every);
            tour.Shot($"board-{name}-{shot}");
        }
    }
}
