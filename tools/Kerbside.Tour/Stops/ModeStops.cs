/*
 * Captures the special modes, both the dialogs that offer them and the levels themselves. Offer
 * takes the route of a player, from a due offer on the menu through the dialog to the HUD, while
 * the Bus and Stages stops enter their mode directly. Late moments of a level are reached by
 * playing its stored solution without the last moves.
 */
using static Kerbside.Testing.Driver;

namespace Kerbside.Tours;

/// <summary>The special levels in play, and the dialogs that offer them.</summary>
internal static class ModeStops
{
    private const int FireTruck = 2;

    [Stop]
    public static void Find(Tour tour)
    {
        var game = Offer<FindCarDialog>(tour, Special.Find, index: 39, "find-offer");
        // Starts the same level over, so that the two waits below count from a known start: the
        // pictures come 0.45 and 1.45 seconds into it.
        game.StartLevel(LevelController.CurrentLevel);
        game.Seconds(0.45f);
        tour.Shot("find-deal");
        game.Seconds(1);
        tour.Shot("find-play");
        // Leaving out the last two moves keeps the level unfinished, so the picture still shows
        // play and not a result.
        foreach (var (car, direction) in LevelController.CurrentLevel.Solution.SkipLast(2))
            game.Move(car, direction);
        game.Seconds(0.12f);
        tour.Shot("find-late");
    }

    [Stop]
    public static void Boss(Tour tour)
    {
        Offer<BossDialog>(tour, Special.Boss, index: 5, "boss-offer");
        tour.Shot("boss-play");
    }

    [Stop]
    public static void Bus(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu();
        UserProfileData.Ins.HasPlayedFtecBefore = false;
        game.Enter(Special.Bus);
        tour.Shot("bus-first");
        game.GoHome();

        // The chosen bus reaches the pool only through SetCarSkinInPool, so both steps come before
        // the level is entered.
        UserProfileData.Ins.lastPrefabsBusIndex = FireTruck;
        GameController.SetCarSkinInPool();
        game.Enter(Special.Bus, index: 29);
        tour.Shot("bus-drivers");
        foreach (var (car, direction) in LevelController.CurrentLevel.Solution.SkipLast(3))
            game.Move(car, direction);
        game.Seconds(1);
        tour.Shot("bus-rings");

        UIDialogController.Instance.ShowDialog<FTECDialog>();
        game.WaitFor<FTECDialog>();
        tour.Shot("bus-offer");
    }

    [Stop]
    public static void Stages(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu();
        game.Enter(Special.Stages, index: 19);
        game.ClearStage();
        tour.Shot("stages-play");
    }

    /// <summary>
    /// Makes the mode due, opens its dialog with Play, captures it under the given name and
    /// accepts. It returns once the HUD is there, so a caller can take a picture at once.
    /// </summary>
    private static Driver Offer<T>(Tour tour, Special mode, int index, string name) where T : UIDialogBase
    {
        var game = tour.StartGame();
        game.StartAtMenu();
        game.MakeDue(mode, index);
        game.Tap("Play");
        game.WaitFor<T>();
        tour.Shot(name);
        game.Tap("PlayOffer");
        game.WaitForHud();
        return game;
    }
}
