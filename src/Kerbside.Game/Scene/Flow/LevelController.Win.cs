/*
 * Settles a won level, from clearing the board to showing the win dialog. FinishLevel starts the
 * pieces bouncing away and, without waiting for them, has OnWin_CurrentMode run the handler of the
 * current mode. A handler records the win and returns its coins, and the classic one may return an
 * environment instead. That result goes to the win dialog, which is shown at once or followed by
 * an interstitial.
 */
using static Kerbside.Game.TrackingUtils;

namespace Kerbside.Game;

// What a win brings in each mode.
public sealed partial class LevelController
{
    /// <summary>
    /// Stands for no environment in a handler's result, and is turned into a false flag for the win
    /// dialog.
    /// </summary>
    private const int NoEnvironment = -1;
    private const float WinDialogDelay = 0.1f;
    private const float InterstitialDelay = 1;

    private static UserProfileData Profile => UserProfileData.Ins;
    private static WinDialog WinDialog => UIDialogController.Instance.GetDialog<WinDialog>();

    /// <summary>Clears the board and hands out the win. <see cref="GameController.FinishLevel"/> always comes first.</summary>
    public static void FinishLevel()
    {
        UITouchHandler.Enabled = false;
        // Only these two modes bounce cars away here; in the others the cars are left as they are.
        if (GameController.GameMode == EGameMode.FindCar || GameController.IsClassicFTEC)
            Instance.StartRoutine(LevelObjectsSpawner.HideBounceCars());
        Instance.StartRoutine(LevelObjectsSpawner.HideBounceObstacles());
        Instance.StartRoutine(LevelObjectsSpawner.HideBounceHumans());
        OnWin_CurrentMode();
        // Cleared after the win is settled, and in every mode, so no main car carries over to the
        // next level.
        GameControllerFTEC.Ins.MainCars.Clear();
        GameControllerFTEC.ResetVariables();
    }

    private static void OnWin_CurrentMode()
    {
        var mode = GameController.GameMode;

        // As one: a level counted, a gift drawn or a challenge won is never found on disk without what it pays.
        var (environment, coins) = LocalData.SaveTogether(() =>
        {
            var won = mode switch
            {
                EGameMode.Classic => OnWin_ClassicMode(),
                EGameMode.Escapse => (NoEnvironment, OnWin_EscapseMode()),
                EGameMode.Boss => (NoEnvironment, OnWin_BossMode()),
                EGameMode.FindCar => (NoEnvironment, OnWin_FindcarMode()),
                _ => (NoEnvironment, 0),
            };
            // Comes after the handler, so a challenge win it has just saved is already there to be
            // seen.
            ChallengeController.Ins.UpdateChallengesState();
            return won;
        });
        WinDialog.Init(environment != NoEnvironment, environment, coins);

        // Escape and boss wins are always due an ad. Other modes, find-the-car included, go by the
        // classic level number, read after a classic win has called LevelUp.
        bool isAdDue = mode is EGameMode.Escapse or EGameMode.Boss || GameConfig.IsCanShowInterstitial(Profile.CurrentlevelClassic);
        if (isAdDue && GameConfig.IsShowInterFirst())
        {
            Tween.Delay(Instance, WinDialogDelay, WinDialog.Show);
            // Both delays start now: the dialog comes after 0.1 and the ad after 0.1 + 1 = 1.1, so
            // the ad follows the dialog. On the other branch no interstitial is started here.
            Tween.Delay(Instance, WinDialogDelay + InterstitialDelay,
                () => AdsManager.ShowInterstitial(null, PlacementAfter(mode), mode.ToStringCustom()));
        }
        else
        {
            WinDialog.Show();
        }
    }

    /// <summary>Fills the gift bar by one. A full bar pays an environment, when one is due and left, or else coins.</summary>
    private static (int Environment, int Coins) OnWin_ClassicMode()
    {
        GameController.instance.LevelUp();
        UnlockCityDialog.MarkDueOnReaching();
        ChallengeSave.Ins.CheckDoneTutorial();
        Profile.AddGiftProgress(1);
        if (Profile.giftProgress < GameDefinesData.Ins.MaxGiftProgress)
            return (NoEnvironment, 0);

        // With a maximum of 5, a bar at 4 after this win has returned above with nothing, while
        // one at 5 gets here and starts again from 0.
        Profile.NumGiftReceived++;
        Profile.giftProgress = 0;
        if (ShopController.Ins.CheckUnlockEnvi())
        {
            // The gift count restarts once an environment is due, even when none is left locked;
            // the win then falls through to coins.
            Profile.NumGiftReceived = 0;
            if (ShopSave.Ins.GetEnvironmentsLocked(EnviUnlockType.GiftBox) is [_, ..] locked)
                return (OfferEnvironment(locked.GetRandomItem()), 0);
        }

        return (NoEnvironment, OnWin_AddCoin(EGameMode.Classic));
    }

    /// <summary>
    /// Puts the environment on the waitlist and hands its id back for the win dialog.
    /// </summary>
    private static int OfferEnvironment(int id)
    {
        ShopSave.Ins.AddEnviToUnlockWaitlist(id);
        ShopSave.Ins.EnviUnlockScreen++;
        return id;
    }

    private static int OnWin_BossMode()
    {
        GameController.instance.ReportCleanWin();
        StopClockForWin();
        // Sent before BossWins goes up, so the event reports the level as it stood at the win.
        TrackCompletion(TrackEvent.BOSS_COMPLETE, Profile.CurrentLevelBoss);
        Profile.BossWins++;
        return OnWin_AddCoin(EGameMode.Boss);
    }

    private static int OnWin_EscapseMode()
    {
        StopClockForWin();
        // Read once before saving, so the saved state and the event name the same level and
        // difficulty.
        var (difficulty, level) = (GameController.ChallengeDifficulty, Profile.CurrentLevelChallenge);
        ChallengeSave.Ins.Save(Challenge.State.Win, difficulty, level);
        FirebaseAnalyticsController.LogEventParams(
            TrackEvent.CHALLENGE_COMPLETE, new(AnalyticsParameter.Level, level), new("mode", difficulty.ToString()));
        FirebaseAnalyticsController.LogEventByteBrew(TrackEvent.CHALLENGE_COMPLETE);
        return OnWin_AddCoin(EGameMode.Escapse);
    }

    private static int OnWin_FindcarMode()
    {
        GameController.instance.ReportCleanWin();
        // Stops the countdown directly, since StopClockForWin would also set
        // isWinCurrentLevelBoss.
        GameController.instance.StopCountDown();
        TrackCompletion(TrackEvent.FIND_CAR_COMPLETE, Profile.CurrentLevelFindCar);
        return OnWin_AddCoin(EGameMode.FindCar);
    }

    /// <summary>
    /// The win dialog sets the amount, and the profile is paid at once, before the dialog is shown.
    /// The Hard arm must stay above the plain escape arm, which would otherwise match first.
    /// </summary>
    private static int OnWin_AddCoin(EGameMode mode)
    {
        int coins = WinDialog.SetAndGetCoinBase(mode);
        Profile.AddCoins(coins);
        FirebaseAnalyticsController.LogEventCoinSource(coins, mode switch
        {
            EGameMode.Classic => "classic_claim",
            EGameMode.Escapse when GameController.ChallengeDifficulty == ChallengeDifficulty.Hard => "hardchallenge_claim",
            EGameMode.Escapse => "normalchallenge_claim",
            EGameMode.Boss => "boss_claim",
            EGameMode.FindCar => "findcar_claim",
            _ => "",
        });
        return coins;
    }

    /// <summary>The interstitial placement that follows a win in a mode.</summary>
    public static string PlacementAfter(EGameMode mode) => mode switch
    {
        EGameMode.FindCar => TextDefines.IV_NEXT_FIND,
        EGameMode.Boss => TextDefines.IV_NEXT_BOSS,
        EGameMode.Escapse => TextDefines.IV_NEXT_CHALLENGE,
        _ => TextDefines.IV_NEXT_CLASSIC,
    };

    /// <summary>
    /// Shared by boss and escape wins, so isWinCurrentLevelBoss is true after either, whatever its
    /// name suggests.
    /// </summary>
    private static void StopClockForWin()
    {
        GameController.instance.StopCountDown();
        GameController.instance.isWinCurrentLevelBoss = true;
    }

    private static void TrackCompletion(string name, int level) =>
        FirebaseAnalyticsController.LogEventToBoth(name, new() { [AnalyticsParameter.Level] = level });
}
