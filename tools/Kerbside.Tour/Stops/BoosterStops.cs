/*
 * Leads one game through the black-hole booster and another through the special, out-of-coins and
 * free-coins offers. A stop sets up saved state or opens a dialog, waits for it to settle and then
 * shoots. Its steps share one game, so each picture depends on the taps before it.
 */
namespace Kerbside.Tours;

/// <summary>The black-hole booster, and the small offers.</summary>
internal static class BoosterStops
{
    [Stop]
    public static void Booster(Tour tour)
    {
        var game = tour.StartGame();
        game.BePlayerAt(level: 13);
        ShopSave.Ins.IsFirstTimeUsingBooster = true;
        game.PressPlay();
        game.Seconds(1.5f);
        tour.Shot("booster-lesson");

        game.Tap("Booster");
        game.Seconds(0.5f);
        tour.Shot("booster-choice");

        game.Tap("Iris0");
        game.Seconds(0.7f);
        tour.Shot("booster-hole");

        game.Seconds(2);
        // Comes only after the hole has been pictured, so that the next tap on the booster finds
        // nobody left on the street.
        LevelObjectsSpawner.humans.ForEach(human => human.Disable());
        game.Tap("Booster");
        game.Seconds(1);
        tour.Shot("booster-nobody");

        // With no booster in stock, the same button brings up RewardAdsBoosterDialog.
        ShopSave.Ins.BlackHoleBooster = 0;
        game.Tap("Booster");
        game.WaitFor<RewardAdsBoosterDialog>();
        tour.Shot("offer-booster");
    }

    [Stop]
    public static void Offers(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu();
        Visit<SpecialOfferDialog>("offer-special");
        Visit<OutOfCoinDialog>("offer-out-of-coins");

        game.OpenTab(DialogMainMenu.TAB_SKIN);
        game.Tap("CarTab");
        game.Tap("TXT_SHOP_FREE_COINS");
        game.WaitFor<RewardAdsDialog>();
        tour.Shot("offer-coins");

        // Waits until the dialog is hidden again, so that the next picture does not show two at
        // once.
        void Visit<T>(string name) where T : UIDialogBase, new()
        {
            UIDialogController.Instance.ShowDialog<T>();
            var dialog = game.WaitFor<T>();
            game.Seconds(0.5f);
            tour.Shot(name);
            dialog.Hide();
            game.WaitUntilHidden<T>();
        }
    }
}
