/*
 * Runs the game as a developer's and pictures its console, its cheats and the screens that the
 * console's Open command brings up. Both stops begin with Start, which puts the game in level 6.
 * Commands go in directly through Command, except for one line that is typed key by key to show
 * the console itself.
 */
namespace Kerbside.Tours;

/// <summary>What only a developer's run shows: the console, the cheat panel, and the screens that the console opens.</summary>
internal static class DeveloperStops
{
    [Stop]
    public static void ConsoleAndCheats(Tour tour)
    {
        var game = Start(tour);
        foreach (string line in (string[])["Help", "Coin lots", "Gacha 1 1000", "Open"])
            game.Command(line);
        game.Type(Key.BackQuote);
        game.Type("ClassicM");
        // Taken before Tab and the number, while the line is still a half-typed command.
        tour.Shot("developer-console");
        game.Type(Key.Tab);
        game.Type("25");
        game.Type(Key.Enter);
        game.Type(Key.Escape);
        game.WaitForHud();

        game.Cheat("coin500");
        game.Seconds(0.5f);
        tour.Shot("developer-cheats");
    }

    [Stop]
    public static void Screens(Tour tour)
    {
        var game = Start(tour);
        foreach (string name in DeveloperScreens.Names)
        {
            game.Command($"Open {name}");
            game.Seconds(1);
            if (name == "Milestones")
                game.Tap("Rewarded");
            tour.Shot($"developer-{name}");
            // A screen without a Close button is left by TXT_NO_THANKS. The four seconds let it go
            // before the next one opens.
            game.Tap(game.FindButton("Close") is null ? "TXT_NO_THANKS" : "Close");
            game.Seconds(4);
        }
    }

    private static Driver Start(Tour tour)
    {
        // Set before StartGame, so that the game already starts as a developer's.
        tour.Device.IsDeveloper = true;
        var game = tour.StartGame();
        game.StartInLevel(6);
        return game;
    }
}
