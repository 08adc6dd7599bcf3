namespace Kerbside.Tours;

/// <summary>The splash, the start panel over a new player's first board, and the clouds between two places.</summary>
internal static class StartupStops
{
    [Stop]
    public static void Splash(Tour tour)
    {
        tour.StartGame().Seconds(1.4f);
        tour.Shot("splash");
    }

    [Stop]
    public static void StartPanel(Tour tour)
    {
        var game = tour.StartGame();
        game.WaitForHud();
        game.Seconds(1);
        tour.Shot("start-panel");
    }

    [Stop]
    public static void Clouds(Tour tour)
    {
        var game = tour.StartGame();
        game.WaitUntil(() => BootLoader.Ins is null);
        SceneGameManager.Instance.MoveCloudIn(out float duration);
        game.Seconds(duration * 0.45f);
        tour.Shot("clouds");
    }
}
