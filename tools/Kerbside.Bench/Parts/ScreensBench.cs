/*
 * Walks one session of the game through its screens on a single Stage, and reports the longest
 * frame of each against the target. The steps build on the state that earlier ones left, so their
 * order matters. Driver calls made outside Show only move the game on to where the next screen can
 * open; they are neither timed nor drawn.
 */
namespace Kerbside.Bench;

/// <summary>The longest frame while each screen opens for the first time in a run.</summary>
internal static class ScreensBench
{
    private const int Target = 100;
    /// <summary>
    /// Seconds played after a screen opens, so that slow frames just behind the opening count too.
    /// </summary>
    private const float Linger = 0.7f;

    public static void Run()
    {
        using var stage = new Stage();
        var game = stage.Game;
        game.BePlayerAt(level: 22);

        // The first frame is measured by the launch, and the rest of the splash is a screen like any other.
        stage.Show(() => game.WaitUntil(() => Time.FrameCount > 1));
        // Stops once the game is initialized, so that what comes next is charged to the menu.
        Measure("splash", () => game.WaitUntil(() => GameController.IsInitialized), linger: false);
        Measure("menu", () => game.WaitForMenu());

        Measure("settings", () => game.Tap("Settings"));
        game.Tap("Close");
        Measure("missions", () => game.OpenTab(DialogMainMenu.TAB_MISSION));
        Measure("challenges", () => game.OpenTab(DialogMainMenu.TAB_CHALLENGE));
        Measure("city tab", () => game.OpenTab(DialogMainMenu.TAB_CITY));
        Measure("shop: cars", () => game.OpenTab(DialogMainMenu.TAB_SKIN));
        Measure("shop: trails", () => game.Tap("TrailTab"));
        Measure("shop: pedestrians", () => game.Tap("GrannyTab"));
        Measure("shop: environments", () => game.Tap("EnvironmentTab"));
        game.OpenTab(DialogMainMenu.TAB_HOME);
        Measure("capsule machine", () => game.Tap("Gacha"));
        game.Tap("Back");

        Measure("first level", game.PressPlay);
        Measure("largest level", () => game.StartLevel(Scenarios.LargestLevel));
        Measure("another environment", () => GameController.instance.ChangeEnvironment(ShopDatabase.Ins.DataEnvironment.Count() - 1));
        // Laid out before measuring, so that the figure holds the loss alone.
        game.StartLevel(Boards.PedestrianInLane);
        Measure("loss", () =>
        {
            game.Drag('a', EMoveDirection.Right);
            game.WaitFor<FailDialog>();
        });
        game.Retry();
        game.GoHome();

        CityDefinesData.Ins.UnlockAll(expectTheLastDecor: true);
        CitySaveData.Ins.RefreshDecorUnlock();
        Measure("city", game.EnterCity);
        Measure("city: a plot's offers", () => game.TapPlot(6));
        game.Tap("Close");
        game.LeaveCity();

        game.PressPlay();
        // The solution is played undrawn, so that the win covers only the wait for its dialog.
        game.PlaySolution();
        Measure("win", () => game.WaitFor<WinDialog>());
        Measure("what follows a win", game.PassWinDialog);
        Report.Under(MemoryBench.Target, "MB", "resident memory: after all those screens", MemoryBench.Resident);

        void Measure(string screen, Action open, bool linger = true)
        {
            // The linger runs inside Show, since frames played after it returns are not recorded.
            var longest = stage.Show(() =>
            {
                open();
                game.Seconds(linger ? Linger : 0);
            }).MaxBy(frame => frame.Total);
            Report.Under(Target, "ms", $"longest frame: {screen}", longest.Total, $"{longest.Logic:0} ms of it logic");
        }
    }
}
