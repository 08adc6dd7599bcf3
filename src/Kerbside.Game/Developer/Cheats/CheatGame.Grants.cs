/*
 * Changes what the player owns or has won, mostly through the save singletons, and shows the
 * dialog or street that the change affects. The skin commands take their id from SkinToWear, and
 * both forms of DailyReward end in ShowDailyReward. In these the checks come before the first
 * write, so a refused command leaves the saves untouched.
 */
namespace Kerbside.Game;

// Coins, skins, houses, rewards and wins, for nothing.
public static partial class CheatGame
{
    private const int MostFakedChallenges = 1000;

    public static void Coin(CommandArguments args)
    {
        Profile.AddCoins(args.Int(), hasAnim: true);
        Profile.Save();
    }

    public static void Gift(CommandArguments args)
    {
        // One short of full, so the next step of progress fills the bar.
        Profile.giftProgress = GameDefinesData.Ins.MaxGiftProgress - 1;
        Profile.Save();
    }

    public static void UnlockAllHouse(CommandArguments args) => CityDefinesData.Ins.UnlockAllHouse();

    public static void UnlockAllHouseDecor(CommandArguments args) => CityDefinesData.Ins.UnlockAll(expectTheLastDecor: false);

    public static void CityCompliment(CommandArguments args) => Dialogs.ShowDialog<DialogComplimentUnlockCity>();

    public static void Shop(CommandArguments args)
    {
        var (save, catalogue) = (ShopSave.Ins, ShopDatabase.Ins);
        // Ids are positions in the catalogue, from 0 to Count - 1.
        for (int id = 0; id < catalogue.DataTrail.Count; id++)
            save.UnlockTrail(id, isSelected: false, EarnedShopItem.Placement);
        for (int id = 0; id < catalogue.DataCar.Count; id++)
            save.UnlockCar(id, placement: "", isSelected: false);
        save.Save();
    }

    /// <summary>The offer is of the first trail that is not owned, or of the free one when all are.</summary>
    public static void Trail(CommandArguments args)
    {
        CheatGuard.RequireNoPopUp();
        // With trails 0, 1 and 3 owned this gives 2. With none left, FirstOrDefault gives 0, the
        // default of int.
        int id = Enumerable.Range(0, ShopDatabase.Ins.DataTrail.Count).FirstOrDefault(id => !ShopSave.Ins.IsTrailUnlocked(id));
        Dialogs.AddToStack<UnlockNewSkinDialog>().Init(ShopItemType.Trail, id);
        Dialogs.ShowDialogsInStack();
    }

    public static void Environment(CommandArguments args)
    {
        // Read and checked before the save and the scene are touched, since an id past the
        // catalogue would otherwise be passed on.
        int id = SkinToWear(args, ShopDatabase.Ins.DataEnvironment.Count);
        ShopSave.Ins.SelectEnvironmentSkin(id);
        GameController.instance.ChangeEnvironment(id);
        if (CheatGuard.IsAtMenu)
            return;

        // New surroundings are laid out for the menu, where skins are otherwise chosen.
        LevelController.Environment.NewLevelTransition(LevelController.CurrentLevel);
        LevelController.Environment.SetupAdIngame(GameController.GameMode, GameController.GameType);
        CameraController.ChangeAngleToGamePosition(LevelController.CurrentLevel);
    }

    public static void Granny(CommandArguments args)
    {
        ShopSave.Ins.SelectGrannySkin(SkinToWear(args, ShopDatabase.Ins.DataGranny.Count));
        GameController.instance.SetGrannySkin();
    }

    public static void DailyReward(CommandArguments args)
    {
        if (args.Count > 0)
        {
            DailyReward(args.Int());
            return;
        }

        CheatGuard.RequireNoPopUp();
        // Passes the day after the last one recorded, so the check runs as if the player came back
        // the next day.
        DailyRewardSave.Ins.CheckOnlineToday(DailyRewardSave.Ins.LastDayOnline.AddDays(1));
        ShowDailyReward();
    }

    /// <param name="day">1 to 7 unlocks that card, 0 locks them all, and any other number unlocks them all.</param>
    public static void DailyReward(int day)
    {
        const int Cards = DailyRewardSave.CardCount;
        CheatGuard.RequireNoPopUp();
        var save = DailyRewardSave.Ins;
        switch (day)
        {
            case 0:
                save.Reset();
                break;
            case >= 1 and <= Cards:
                // Card 3 is at index 2. The count rises by one whichever card is named, and stops
                // at 7.
                save.RewardStates[day - 1] = DailyGiftState.Unlocked;
                save.DayCount = Math.Min(save.DayCount + 1, Cards);
                break;
            // Negative numbers land here too, as well as 8 and up.
            default:
                Array.Fill(save.RewardStates, DailyGiftState.Unlocked);
                save.DayCount = Cards;
                break;
        }

        save.LastDayOnline = TimeUtils.GetCurTime();
        ShowDailyReward();
    }

    public static void FakeBossWin(CommandArguments args)
    {
        Profile.BossWins = args.Int(min: 0, max: HighestLevel);
        Profile.Save();
    }

    public static void FakeNormalChallengeWin(CommandArguments args)
    {
        // A count of 3 wins levels 0, 1 and 2; 0 wins none, and levels beyond the count are left
        // alone.
        int count = args.Int(min: 0, max: MostFakedChallenges);
        for (int level = 0; level < count; level++)
            ChallengeSave.Ins.Save(Challenge.State.Win, ChallengeDifficulty.Normal, level);
    }

    /// <summary>
    /// Gives an id from 0 to skins - 1, or throws. Moving cars are a reason to refuse only with a
    /// level on; at the menu that test is skipped.
    /// </summary>
    private static int SkinToWear(CommandArguments args, int skins)
    {
        int id = args.Int(min: 0, max: skins - 1);
        CheatGuard.RequireStreet();
        CheatGuard.Refuse(!CheatGuard.IsAtMenu && LevelObjectsSpawner.IsAnyCarMoving, "Wait until the cars have stopped.");
        return id;
    }

    private static void ShowDailyReward()
    {
        DailyRewardSave.Ins.Save();
        Dialogs.ShowDialog<DailyRewardDialog>();
    }
}
