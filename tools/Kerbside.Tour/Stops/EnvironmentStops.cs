/*
 * Shows the environments behind the menu and around boards of different sizes, follows a car on
 * its way out, and measures the frame rate in each environment. Skins supplies the environments,
 * Select switches to one and lets it settle, and ShowInEach repeats a level in all of them. The
 * environment is chosen before the level starts, so the board is set up in the street that it is
 * pictured in.
 */
namespace Kerbside.Tours;

/// <summary>The street around the board: every environment behind the menu and around a level, and boards of every size.</summary>
internal static class EnvironmentStops
{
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

    /// <summary>
    /// Pairs an environment with its position in the shop's data, and that position is the id which
    /// Select passes on.
    /// </summary>
    private static IEnumerable<(int Id, EnvironmentItemData Skin)> Skins => ShopDatabase.Ins.DataEnvironment.Index();

    [Stop]
    public static void Homes(Tour tour)
    {
        var game = StartAtMenu(tour);
        foreach (var (id, skin) in Skins)
        {
            Select(game, id);
            tour.Shot($"home-{id}-{skin.Key}");
        }

        tour.Sheet("environments", Skins.Select(each => each.Skin.IconOnShop!), columns: 5);
    }

    [Stop]
    public static void Levels(Tour tour) =>
        ShowInEach(tour, "level", () => LevelText.Parse($"level tour\nboard\n{EveryObstacle}").Single());

    [Stop]
    public static void LargestBoard(Tour tour) => ShowInEach(tour, "largest", () => Lot(23));

    [Stop]
    public static void SmallestBoard(Tour tour) => ShowInEach(tour, "smallest", () => Lot(6));

    /// <summary>
    /// Car e has a free lane to the right and leaves. The first two shots wait for its position
    /// rather than for a time, so they catch it at the same places however long the drive takes.
    /// The confetti then follows the barrier by 0.45 seconds.
    /// </summary>
    [Stop]
    public static void WayOut(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel();
        game.StartLevel(EveryObstacle);
        game.Drag('e', EMoveDirection.Right);
        var car = game.Car('e').SceneObject;
        game.WaitUntil(() => car.Position is { Z: < 0, X: < 8 });
        tour.Shot("way-out-road");
        game.WaitUntil(() => car.Position.Z > BoardSpace.Size.Y + 4);
        tour.Shot("way-out-barrier");
        game.Seconds(0.45f);
        tour.Shot("way-out-confetti");
    }

    [Stop]
    public static void ChallengeOpening(Tour tour)
    {
        var game = StartAtMenu(tour);
        // Marks the tutorial as played, so that it does not cover the opening.
        UserProfileData.Ins.IsPlayedTutorialChallenge = true;
        SceneGameManager.Instance.GoToGameplay(EGameMode.Escapse);
        game.Seconds(6);
        tour.Shot("way-out-challenge");
    }

    [Stop]
    public static void FrameRates(Tour tour)
    {
        var game = StartAtMenu(tour);
        game.PressPlay();
        foreach (var (id, skin) in Skins)
        {
            Select(game, id);
            game.StartLevel(Boards.FortyCars);
            tour.Shot($"full-{id}-{skin.Key}");
            // Three seconds pass before measuring, so that the start of the level does not count.
            game.Seconds(3);
            tour.MeasureFrameRate(skin.Key, frames: 60);
        }
    }

    /// <summary>
    /// Builds a square board with car a in the top two rows, car b in the bottom two and walls
    /// between them on the left. For side 6 the rows are "aaa..#" twice, "#....#" twice and
    /// "bbb..#" twice. PadRight fills up to side - 1, and the last wall completes the width.
    /// </summary>
    private static Level Lot(int side) => LevelText.Parse("level tour\nboard\n" + string.Join('\n', Enumerable.Range(0, side)
        .Select(row => (row < 2 ? "aaa" : row >= side - 2 ? "bbb" : "#").PadRight(side - 1, '.') + '#'))).Single();

    private static Driver StartAtMenu(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu();
        return game;
    }

    private static void Select(Driver game, int environment)
    {
        GameController.instance.ChangeEnvironment(environment);
        game.Seconds(2);
    }

    /// <summary>
    /// Takes a function rather than a level, so that each environment starts with a newly parsed
    /// one and not with one already played on.
    /// </summary>
    private static void ShowInEach(Tour tour, string name, Func<Level> level)
    {
        var game = StartAtMenu(tour);
        game.PressPlay();
        game.WaitForBoard();
        foreach (var (id, skin) in Skins)
        {
            Select(game, id);
            game.StartLevel(level());
            tour.Shot($"{name}-{id}-{skin.Key}");
        }
    }
}
