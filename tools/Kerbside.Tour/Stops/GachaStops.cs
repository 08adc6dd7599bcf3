/*
 * Pictures the prize machine before, during and after a spin, the machine in a window that changes
 * shape, and the chest rewards. The stops tap through the real screens and wait a set time for the
 * animations. Those waits decide which moment a picture shows.
 */
namespace Kerbside.Tours;

/// <summary>The prize machine and the chests.</summary>
internal static class GachaStops
{
    [Stop]
    public static void Machine(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 20);
        game.Tap("Gacha");
        game.Seconds(3);
        tour.Shot("gacha");
        game.Tap("TXT_GACHA_SPIN");
        game.Seconds(0.9f);
        tour.Shot("gacha-spinning");
        // Counts on from the last shot: 0.9 + 2.1 makes 3 seconds since the spin, when the capsule
        // is out.
        game.Seconds(2.1f);
        tour.Shot("gacha-capsule");
    }

    /// <summary>The window changes shape while the machine is up.</summary>
    [Stop]
    public static void Resized(Tour tour)
    {
        var game = tour.StartGame();
        var (window, other) = StreetStops.Shapes();
        game.Resize(other.X, other.Y);
        game.StartAtMenu(level: 20);
        game.Tap("Gacha");
        game.Seconds(2);
        game.Resize(window.X, window.Y);
        game.Seconds(1);
        tour.Shot("gacha-resized");
    }

    [Stop]
    public static void Chests(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu();
        ChestRewardPanel.Open();
        game.Frames();
        // Three taps come in a row, then one more after the four seconds.
        for (int i = 0; i < 3; i++)
            game.Tap("Chest");
        game.Seconds(4);
        game.Tap("Chest");
        game.Seconds(1);
        tour.Shot("chests");
    }
}
