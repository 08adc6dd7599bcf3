namespace Kerbside.Tours;

/// <summary>The splash, and the clouds between two places.</summary>
internal static class StartupStops
{
    [Stop]
    public static void Splash(Tour tour)
    {
        tour.StartGame().Seconds(1.4f);
        tour.Shot("splash");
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
