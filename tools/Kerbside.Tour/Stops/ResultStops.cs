/*
 * Captures the dialogs that follow a level, and a sheet of the characters they use. The win stops
 * prepare the saved progress while a level is running and then call CheatWin, so the result is
 * worked out from the prepared values. StartBeforeGift does this for the two gift pictures. The
 * other stops open dialogs through the dialog controller or lose a level by a real move.
 */
namespace Kerbside.Tours;

/// <summary>The win, fail and unlock dialogs, and their characters.</summary>
internal static class ResultStops
{
    [Stop(IsReference = true)]
    public static void Characters(Tour tour)
    {
        var game = tour.StartSandbox();
        var screen = Canvas.Create("Screen", 0);
        Kit.Dim(screen).Coloured(Palette.BlueDark);
        var grid = Kit.Grid(screen, columns: 2, new(504, 432));
        foreach (var character in (EmojiCharacter[])[.. EmojiArt.Winners, .. EmojiArt.Losers, .. EmojiArt.Culprits])
        {
            var emoji = EmojiController.Create(Kit.Group(grid), size: 312);
            emoji.SetCharacter(character);
            emoji.SetEmojiState(EmojiController.IdleState);
        }

        // The bubbles get a grid of their own inside a single cell of the outer one, so that they
        // follow the characters as one block.
        var bubbles = Kit.Grid(Kit.Group(grid), columns: 3, new(144));
        foreach (var bubble in EmojiArt.Bubbles.sprites)
            Kit.Icon(bubbles, bubble, 144);
        game.Seconds(0.3f);
        tour.Shot("characters");
    }

    [Stop]
    public static void WinWithTasks(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel(5);
        // The first task is set to its maximum and the second to half of it, so one picture shows
        // a finished and an unfinished task. At least two tasks must be in the list.
        var tasks = ComplimentTaskSave.Ins.ListTaskSlotInfors;
        (tasks[0].CurrentProgressPoint, tasks[1].CurrentProgressPoint) = (tasks[0].MaxProgressPoint, tasks[1].MaxProgressPoint / 2);
        UserProfileData.Ins.giftProgress = 4;
        GameController.CheatWin();
        // Waits for the coins to start flying instead of counting seconds from the win, so the
        // picture does not depend on how long the steps before them take.
        game.WaitUntil(() => CurrencyCloudController.IsSpawning);
        game.Seconds(0.5f);
        tour.Shot("win-task-paid");
        game.Seconds(2);
        tour.Shot("win-tasks");
    }

    [Stop]
    public static void WinWithCoins(Tour tour)
    {
        var game = StartBeforeGift(tour, giftsBefore: 0);
        game.Seconds(2.3f);
        tour.Shot("win-gift");
        game.Seconds(1.5f);
        tour.Shot("win-coins");
    }

    [Stop]
    public static void WinWithEnvironment(Tour tour)
    {
        var game = StartBeforeGift(tour, giftsBefore: 1);
        game.Seconds(4.5f);
        tour.Shot("win-environment");
        // The win dialog has to be passed before the offer appears. The skin is then granted only
        // after the tap and the video, so these steps cannot change places.
        game.PassWinDialog();
        game.WaitFor<UnlockNewSkinDialog>();
        tour.Shot("unlock-offer");
        game.Tap("TXT_UNLOCK_GET");
        game.WatchVideo();
        game.WaitFor<ComplimentGetNewSkinDialog>();
        game.Seconds(0.8f);
        tour.Shot("unlock-granted");
    }

    [Stop]
    public static void Prizes(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu();
        var dialogs = UIDialogController.Instance;
        foreach (var type in (ShopItemType[])[ShopItemType.Trail, ShopItemType.Granny])
        {
            // Init has to fill the stacked dialog before ShowDialogsInStack brings it up. Each
            // offer is declined before the next is stacked, so only one is in the way at a time.
            dialogs.AddToStack<UnlockNewSkinDialog>().Init(type, 2);
            dialogs.ShowDialogsInStack();
            game.WaitFor<UnlockNewSkinDialog>();
            tour.Shot($"prize-{type}");
            game.DeclineSkin();
        }

        ShopController.Ins.UnlockRandomCar("tour");
        game.Seconds(1);
        tour.Shot("prize-car");
        game.PassNewSkinDialog();
        dialogs.ShowDialog<UnlockCityDialog>();
        game.Seconds(1);
        tour.Shot("prize-city");
    }

    [Stop]
    public static void WinChallenge(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 22);
        ChallengeController.Ins.PlayChallenge(0, ChallengeDifficulty.Normal);
        game.WaitForBoard();
        GameController.CheatWin();
        game.Seconds(3);
        tour.Shot("win-challenge");
    }

    [Stop]
    public static void Fail(Tour tour)
    {
        var game = tour.StartGame();
        game.StartInLevel(5);
        game.StartLevel(Boards.PedestrianInLane);
        game.Drag('a', EMoveDirection.Right);
        game.WaitFor<FailDialog>();
        tour.Shot("fail-pedestrian");
        game.Retry();
        // Switches the mode after the retry, and only for the dialog: no boss level is played. The
        // dialog then gets both reasons at once, to show its fullest form.
        GameController.SetGameMode(EGameMode.Boss);
        var dialog = UIDialogController.Instance.GetDialog<FailDialog>();
        dialog.ShowWithParams([FailDialog.LoseReason.TimeOut, FailDialog.LoseReason.OutOfMove]);
        game.WaitFor<FailDialog>();
        tour.Shot("fail-everything");
    }

    /// <summary>
    /// Leaves the gift one step short of full, so that this single win completes it. The number of
    /// gifts received before selects the reward: the callers pass 0 for the picture with coins and
    /// 1 for the one with an environment. Both values must be written before CheatWin, and the
    /// caller picks up the game while the win is still playing out.
    /// </summary>
    private static Driver StartBeforeGift(Tour tour, int giftsBefore)
    {
        var game = tour.StartGame();
        game.StartInLevel(5);
        UserProfileData.Ins.giftProgress = GameDefinesData.Ins.MaxGiftProgress - 1;
        UserProfileData.Ins.NumGiftReceived = giftsBefore;
        GameController.CheatWin();
        return game;
    }
}
