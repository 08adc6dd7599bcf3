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
        .dd.....eee.#
        #.ffff..#...#
        #.ffff..#.gg#
        #.......#.gg#
        #.hhh.....gg#
        #.hhh........
        ######...####
        """;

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
    public static void Levels(Tour tour) => ShowInEach(tour, "level", () => LevelText.Parse($"level tour\nboard\n{EveryObstacle}").Single());

    [Stop]
    public static void LargestBoard(Tour tour) => ShowInEach(tour, "largest", () => Lot(23));

    [Stop]
    public static void SmallestBoard(Tour tour) => ShowInEach(tour, "smallest", () => Lot(6));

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
