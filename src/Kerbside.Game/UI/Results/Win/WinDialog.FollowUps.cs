/*
 * Decides what follows once the win dialog has hidden. Setup registers CheckMoveToMainMenu as a
 * hide action, or FadeToNextLevel in the tutorial. CheckMoveToMainMenu first has CheckShowPopups
 * push the due dialogs onto the stack, then either fades on to the next classic level or returns
 * to the main menu, sometimes with an interstitial. Queueing an offer also raises counters in the
 * shop's save, so a second call of CheckShowPopups for the same win is not free of effects.
 */
namespace Kerbside.Game;

// Where a win leads: straight on to the next level, or through the main menu and its pop-ups.
public sealed partial class WinDialog
{
    private const int CityTutorialLevel = 15;
    private const int LevelsBetweenRatings = 20;
    private const int FirstRatingLevel = 11;

    public static bool IsNextGameBossLevel => PGameLogic.IsBossLevel(Mode, Profile.CurrentlevelClassic);

    private static bool IsRacing =>
        RacingProgressData.Ins.CheckRacingType is RacingProgressData.RacingType.Progress or RacingProgressData.RacingType.End;

    private static bool IsRaceQueued => Dialogs.IsDialogContainInStack<RaceDialogManager>();

    public static bool IsNextGameFindCarLevel() => Mode == EGameMode.Classic && GameConfig.IsShowFindCarMode(Profile.CurrentlevelClassic);

    public static void FadeToNextLevel()
    {
        Dialogs.FadeGameplayUI(1, HudFadeSeconds);
        GameController.instance.NextLevel();
    }

    public void CheckMoveToMainMenu()
    {
        // Runs first, because it may queue dialogs and its answer decides the route.
        bool needsMenu = CheckShowPopups();
        if (Mode == EGameMode.Classic && !needsMenu && GameConfig.GetNextGameMode() == EGameMode.Classic && !IsRaceQueued)
        {
            FadeToNextLevel();
            return;
        }

        bool isTimedMode = Mode is EGameMode.Escapse or EGameMode.Boss;
        if (isTimedMode)
            GameController.instance.ResetVariables();
        continueButton.Interactable = false;
        // A challenge replay shows no ad; a first challenge win or a boss win is always due one,
        // and other modes ask GameConfig by level.
        bool isAdDue = !IsChallengeReplay && (isTimedMode || GameConfig.IsCanShowInterstitial(Profile.CurrentlevelClassic));
        if (isAdDue && !GameConfig.IsShowInterFirst())
            AdsManager.ShowInterstitial(null, LevelController.PlacementAfter(Mode), Mode.ToStringCustom());
        SceneGameManager.Instance.GoToMainMenu();
    }

    /// <summary>Queues the pop-ups that this win brings; the last queued is shown first.</summary>
    /// <returns>Whether the player must pass through the main menu.</returns>
    public bool CheckShowPopups()
    {
        // Queued before everything else, so that the next level's announcement shows last.
        bool needsMenu = QueueNextMode();

        // After this win's own pop-ups, which are queued later and so come first, and before the next level's offer.
        if (UnlockCityDialog.IsDue)
        {
            Dialogs.AddToStack<UnlockCityDialog>();
            needsMenu = true;
        }

        if (GameController.IsEscapeMode)
            Dialogs.GetDialog<DialogMainMenu>().IsBackFromChallenge = true;
        needsMenu = needsMenu
            || (Profile.CurrentlevelClassic >= CityTutorialLevel && !Profile.IsShowedTutorialTouchCity)
            || ChallengeSave.Ins.CheckUnlockTutorial();

        // The counter's present value names the offer and is then raised: at 2, item 2 is offered
        // and 3 is kept for next time.
        if (ShopController.Ins.CheckUnlockTrailByLevelBoss())
            needsMenu |= QueueOffer(ShopItemType.Trail, ShopSave.Ins.TrailUnlockScreen++);
        if (ShopController.Ins.CheckUnlockGrannyByNormalChallengeWins())
            needsMenu |= QueueOffer(ShopItemType.Granny, ShopSave.Ins.GrannyUnlockScreen++);
        if (IsRacing)
            RaceProgress.Ins.UpdateRacingRank();
        if (_isEnviUnlock)
            needsMenu |= QueueOffer(ShopItemType.Environment, _enviUnlockID);
        // The single | calls both methods even when needsMenu is already true; || would skip their
        // dialogs. The daily reward is queued last, so it shows first.
        return needsMenu | QueueRating() | QueueDailyReward();
    }

    /// <summary>A bonus level is announced by its own dialog; only a race needs the menu for its own sake.</summary>
    private static bool QueueNextMode()
    {
        if (IsNextGameFindCarLevel())
        {
            Dialogs.AddToStack<FindCarDialog>();
            return false;
        }

        if (IsNextGameBossLevel)
        {
            Dialogs.AddToStack<BossDialog>();
            return false;
        }

        return !GameController.IsEscapeMode && !IsRacing && !IsRaceQueued && RacingProgressData.Ins.CheckShowRacingToday();
    }

    private static bool QueueOffer(ShopItemType type, int id)
    {
        Log.Info($"[win] offer: {type} {id}");
        Dialogs.AddToStack<UnlockNewSkinDialog>().Init(type, id);
        return true;
    }

    private static bool QueueRating()
    {
        int level = Profile.CurrentlevelClassic;
        // With a step of 20 and a remainder of 11, the prompt is due at levels 10, 30, 50 and so
        // on: (30 + 1) % 20 = 11. The saved level stops a second prompt at the same one.
        if (Profile.isRated || (level + 1) % LevelsBetweenRatings != FirstRatingLevel || level == Profile.LevelClassicShowRate)
            return false;

        Profile.LevelClassicShowRate = level;
        Profile.Save();
        Dialogs.AddToStack<RateDialog>();
        return true;
    }

    private static bool QueueDailyReward()
    {
        if (!DailyRewardController.Ins.CheckReceiveRewardToday())
            return false;

        Dialogs.AddToStack<DailyRewardDialog>();
        return true;
    }
}
