/*
 * Each stop starts its own driver, brings up one screen, lets game time pass and then saves what
 * is drawn.
 */
namespace Kerbside.Tours;

/// <summary>The help page, the privacy questions, the posters and the icon of an audio ad.</summary>
internal static class SupportStops
{
    [Stop]
    public static void Help(Tour tour)
    {
        var game = tour.StartSandbox();
        HelpShiftController.Ins.ShowHelp();
        game.Seconds(0.5f);
        tour.Shot("help-top");
        game.TurnWheel(Screen.Size / 2, -40);
        game.Seconds(2);
        tour.Shot("help-end");
    }

    [Stop]
    public static void Privacy(Tour tour)
    {
        // Consent must be required before StartGame, which builds the driver on this device.
        tour.Device.SetServices(new() { RequiresConsent = true });
        var game = tour.StartGame();
        game.Seconds(1);
        tour.Shot("consent");
        game.Tap("TXT_ALLOW");
        // Switched on directly, so the shot does not wait for the game to ask.
        ATTController.Ins.Prompt.SetActive(true);
        game.Frames(2);
        tour.Shot("tracking-prompt");
        // Sheet leaves 10 pixels around each poster, so a 500 cell fits it within 480.
        tour.Sheet("posters", HouseAdvert.All.Select(HousePoster.Of), columns: 2, cell: 500);
    }

    [Stop]
    public static void AudioAd(Tour tour)
    {
        var game = tour.StartGame();
        // Reading the level from the config keeps this stop in step with the setting.
        game.StartInLevel(GameConfig.GetSettingShowAudioAds().StartLevel);
        game.Seconds(1.5f);
        tour.Shot("audio-ad");
    }
}
