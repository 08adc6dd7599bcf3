namespace Kerbside.Tours;

/// <summary>The street around the board: every environment from the home view and around a level, and boards of every size.</summary>
internal static class EnvironmentStops
{
    [Stop]
    public static void Boards(Tour tour)
    {
        var game = tour.StartGame();
        game.WaitForBoard();
        tour.Shot("street-first");
        game.StartLevel(LevelNamed("classic", 12));
        tour.Shot("street-medium");
        game.StartLevel(LevelNamed("classic", 36));
        tour.Shot("street-large");
        UserProfileData.Ins.CurrentlevelClassic = 10;
        LevelPoolHandler.ReturnEverythingToPool();
        CameraController.OnBackToHomeTransition(true);
        game.Seconds(2);
        tour.Shot("street-home");
    }

    private static Level LevelNamed(string file, int index) => LevelText.Parse(GameAssets.ReadText($"Levels/{file}.levels"))[index];
}
