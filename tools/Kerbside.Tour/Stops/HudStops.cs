/*
 * Captures pictures of the menus, the guides and the playing screen. Each stop starts its own game
 * from the tour, writes saved state where a picture depends on it, lets game time run with Seconds
 * until an animation is where the picture wants it, and then calls Shot. The steps of a stop run
 * on the screen that the step before left behind, so their order and their waits belong together.
 */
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
        // The race data above is changed directly, so the event comes last and its listeners find
        // the offer already joined.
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
        // Clearing the flag only prepares the guide. CheckTutorial then looks at it again on the
        // menu that is already open, so the flag has to be cleared first.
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

    /// <summary>The row of side buttons with all six shown, under the smallest, a middle and the largest classic board.</summary>
    [Stop]
    public static void SideButtons(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel(19);
        UserProfileData.Ins.isUnlockCity = true;
        // Flattens the packs into plain levels; each entry wraps its level in a second levelData.
        // The First calls below want an exact size and throw if no pack holds a 13 by 16 or a 21
        // by 23 board.
        var packs = LevelLibrary.SequencePacks.SelectMany(pack => pack.levelData).Select(each => each.levelData).ToList();
        (string Name, Level Board)[] boards =
        [
            ("small", LevelLibrary.Classic.GetLevels()[0]), ("middle", packs.First(level => level.Size == new Vector2Int(13, 16))),
            ("large", packs.First(level => level.Size == new Vector2Int(21, 23))),
        ];
        foreach (var (name, board) in boards)
        {
            game.StartLevel(board);
            GameUIController.Ins.SetVisibleHintSkip(true);
            game.Seconds(1.2f);
            tour.Shot($"side-buttons-{name}");
        }

        // The large board from the end of the loop is still in play, so the car comes from that
        // one and is dragged along its own direction of travel.
        game.Drag(game.CarsOnBoard[0], game.CarsOnBoard[0].Data.MoveDirection);
        game.Seconds(0.5f);
        tour.Shot("side-buttons-fading");

        game.GoHome();
        game.Enter(Driver.Special.Bus, index: 36);
        game.Seconds(1.2f);
        tour.Shot("side-buttons-bus");
    }
}
