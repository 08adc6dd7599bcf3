/*
 * Pictures the city through its life: the tutorial, the first houses, all houses without decor,
 * the finished island and the purchase of its last decor. Most stops enter through StartInCity
 * with a number of coins and, where the city should be further on, a callback that unlocks houses
 * or decor. They then tap plots and take offers as a player would. Waits stand between a tap and
 * its shot, because panels, coins and the camera move over several frames.
 */
namespace Kerbside.Tours;

/// <summary>The city, from the first visit to the last decor.</summary>
internal static class CityStops
{
    [Stop]
    public static void FirstVisit(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 20);
        // Cleared before the city's tab opens, so that the tutorial plays on this visit.
        UserProfileData.Ins.IsPlayedTutorialCity = false;
        game.OpenTab(DialogMainMenu.TAB_CITY);
        Pause("city-tab");
        game.Tap("NextCity");
        Pause("city-tab-locked");
        game.Tap("PreviousCity");
        game.Tap("GoToCity");
        game.WaitForCity();
        Pause("city-tutorial-1");
        game.TapPlot(0);
        Pause("city-tutorial-2");
        game.Tap("TXT_CITY_BUILD");
        Pause("city-tutorial-3");
        game.Tap("Collect");
        game.Seconds(2);
        Pause("city-tutorial-4");
        game.TapPlot(0);
        Pause("city-tutorial-5");
        game.TakeOffer(game.Offers[0]);
        Pause("city-tutorial-done");
        game.Tap("Close");
        game.WaitForCityCamera();
        Pause("city-after-tutorial");

        // The two seconds let a panel or the camera come to rest, both for the shot and for the
        // tap that follows it.
        void Pause(string name)
        {
            game.Seconds(2);
            tour.Shot(name);
        }
    }

    [Stop]
    public static void Growing(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInCity(coins: 700);
        tour.Shot("city-empty");
        game.TapPlot(3);
        game.Seconds(1);
        tour.Shot("city-build-panel");
        game.Tap("Close");
        game.BuildHouse(0);
        game.BuildHouse(1);
        game.Tap(game.Plot(0).RadialProgressBar._btnCollect);
        game.Seconds(0.6f);
        tour.Shot("city-collecting");
        // Twelve minutes away give the houses something to collect again after the first
        // collection.
        game.StayAway(TimeSpan.FromMinutes(12));
        game.Seconds(2);
        game.Tap(game.Plot(0).RadialProgressBar._btnCollect);
        game.Seconds(1);
        tour.Shot("city-two-houses");
        UserProfileData.Ins.AddCoins(1000);
        game.TapPlot(1);
        game.Seconds(1);
        tour.Shot("city-upgrade-panel");
        // Reads the offers anew on each pass and takes the first, until the list is empty. The
        // loop ends only because taking offers uses them up.
        while (game.Offers is [var offer, ..])
            game.TakeOffer(offer);
        game.Seconds(2);
        tour.Shot("city-sold-out");
    }

    /// <summary>Every house built and none decorated: each plot shows its bubble and a decor to buy beside it.</summary>
    [Stop]
    public static void Busy(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInCity(coins: 2000, () => CityDefinesData.Ins.UnlockAllHouse());
        game.Tap("TXT_CITY_COLLECT_ALL");
        game.Seconds(3);
        game.Tap(game.Plot(4).RadialProgressBar._btnCollect);
        game.Seconds(1);
        tour.Shot("city-busy");
    }

    /// <summary>The window changes shape while the city is up, with the view dragged to the island's edge.</summary>
    [Stop]
    public static void Resized(Tour tour)
    {
        var game = tour.StartGame();
        var (window, other) = StreetStops.Shapes();
        // The city opens in the other shape and gets the window's own only later, so that the
        // change happens while it is up.
        game.Resize(other.X, other.Y);
        game.StartInCity(coins: 1250, () => CityDefinesData.Ins.UnlockAll(expectTheLastDecor: false));
        // Four drags add up to (-3600, 1200), enough to bring the view to the edge before the
        // shape changes.
        for (int i = 0; i < 4; i++)
            game.Drag(Screen.Centre, Screen.Centre + new Vector2(-900, 300));
        game.Seconds(2);
        game.Resize(window.X, window.Y);
        game.Seconds(0.5f);
        tour.Shot("city-resized");
    }

    [Stop]
    public static void Finished(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInCity(coins: 1250, () => CityDefinesData.Ins.UnlockAll(expectTheLastDecor: false));
        game.Seconds(3);
        tour.Shot("city-finished");
        BuildCityManager.Ins.OnExitCity();
        foreach (var plot in BuildCityManager.Ins.ListHouseContainer)
        {
            CameraTouchMovement.Ins.ZoomToHouse(plot);
            // A shot taken before the camera arrives would show the way between two plots.
            game.WaitForCityCamera();
            tour.Shot($"city-plot-{plot.HouseId}");
        }
    }

    /// <summary>
    /// The unlocking leaves one decor unbought, which is the first offer on plot 6, and taking it
    /// completes the city. The compliment dialog then comes up by itself, so the decor is pictured
    /// 0.8 seconds after the purchase, ahead of the wait for the dialog.
    /// </summary>
    [Stop]
    public static void Completed(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInCity(coins: 1250, () => CityDefinesData.Ins.UnlockAll(expectTheLastDecor: true));
        CitySaveData.Ins.RefreshDecorUnlock();
        game.TapPlot(6);
        game.TakeOffer(game.Offers[0]);
        game.Seconds(0.8f);
        tour.Shot("city-last-decor");
        game.WaitFor<DialogComplimentUnlockCity>();
        game.Seconds(0.5f);
        tour.Shot("city-compliment");
    }
}
