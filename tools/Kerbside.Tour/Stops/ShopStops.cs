/*
 * Captures the shop's tabs, the pages after ads are bought off, and the settings with the rating
 * dialog. What a page shows comes from a save put on the device beforehand or from a purchase made
 * during the stop, and the stop then walks through the tabs in one running game.
 */
namespace Kerbside.Tours;

/// <summary>The shop, every page once ads are removed, and the settings.</summary>
internal static class ShopStops
{
    [Stop]
    public static void Tabs(Tour tour)
    {
        // The save must be on the device before StartGame, so that the game starts with these
        // skins unlocked.
        tour.Device.SetSave(new ShopSave
        {
            unlockedCarIds = [0, 1, 2, 6],
            unlockedTrailIds = [0, 1],
            TrailUnlockScreen = 3,
            GrannyUnlockScreen = 2,
            unlockedEnvironmentIds = [0, 4],
            enviUnlockWaitlist = [5],
        });
        var game = tour.StartGame();
        game.StartAtMenu(level: 20);
        game.OpenTab(DialogMainMenu.TAB_SKIN);
        foreach (string tab in (string[])["Car", "Trail", "Granny", "Environment"])
        {
            game.Tap($"{tab}Tab");
            game.Seconds(0.5f);
            tour.Shot($"shop-{tab.ToLowerInvariant()}");
        }
    }

    [Stop]
    public static void PagesWithoutAds(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 33);
        // Buys through the button and the store's sheet, so all the pages below are captured in
        // the state that a real purchase leaves.
        game.Tap("NoAds");
        game.ConfirmPurchase();
        game.Seconds(3);
        tour.Shot("no-ads-home");
        foreach (string tab in (string[])["Skin", "Mission", "Challenge", "City"])
        {
            game.OpenTab(tab);
            game.Seconds(1.5f);
            tour.Shot($"no-ads-{tab.ToLowerInvariant()}");
        }
    }

    [Stop]
    public static void SettingsAndRating(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu();
        game.Tap("Settings");
        game.Tap("TXT_VIBRATION");
        game.Seconds(0.5f);
        tour.Shot("settings");
        game.Tap("Close");

        UIDialogController.Instance.ShowDialog<RateDialog>();
        game.Tap("4");
        tour.Shot("rating");
    }
}
