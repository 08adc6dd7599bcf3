namespace Kerbside.Tours;

/// <summary>The main menu, the HUD of each mode, and the tutorials.</summary>
internal static class HudStops
{
    [Stop]
    public static void MenuOfBeginner(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 5);
        game.Seconds(2);
        tour.Shot("menu-beginner");
    }

    [Stop]
    public static void MenuOfRegular(Tour tour)
    {
        var game = tour.StartGame();
        (UserProfileData.Ins.Coin, ShopSave.Ins.GachaTickets) = (1250, 2);
        game.StartAtMenu(level: 33);
        RacingProgressData.Ins.OpenOffer();
        RacingProgressData.Ins.Join();
        EventDispatch.RaiseEvent(Defines.Events.UpdateRace);
        game.Seconds(6);
        tour.Shot("menu-regular");
    }

    [Stop]
    public static void GuidedTouches(Tour tour)
    {
        var game = tour.StartGame();
        game.BePlayerAt(level: 22);
        ChallengeSave.Ins._ChallengeTutorial = ChallengeTutorial.Unlocked;
        var menu = game.WaitForMenu();
        game.Seconds(2);
        tour.Shot("guide-challenge");

        game.OpenTab(DialogMainMenu.TAB_CHALLENGE);
        game.OpenTab(DialogMainMenu.TAB_HOME);
        UserProfileData.Ins.IsShowedTutorialTouchCity = false;
        menu.CheckTutorial();
        game.Seconds(2.2f);
        tour.Shot("guide-city");
    }

    [Stop]
    public static void FirstLevel(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel(1);
        game.Seconds(3.8f);
        tour.Shot("hud-tutorial");
    }

    [Stop]
    public static void Classic(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel(19);
        game.BuyHint();
        game.Seconds(1.2f);
        tour.Shot("hud-classic");

        game.Tap("Settings");
        game.Seconds(0.5f);
        tour.Shot("settings-level");
        game.Tap("Close");
        game.Seconds(0.5f);
        MessageDialog.Toast(MessageDialog.MESSAGE_NO_INTERNET);
        game.Seconds(0.4f);
        tour.Shot("toast");
    }
}
