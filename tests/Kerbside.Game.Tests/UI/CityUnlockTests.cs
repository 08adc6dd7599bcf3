/*
 * Follows the announcement of the city from the win of level 15 through the menu, the city's
 * lesson and later levels, and across restarts. WatchDialogs has to be called before the stretch
 * under test, because it records dialogs frame by frame into a list that the assertions read
 * later. The other helpers carry the player along: LearnTheCity finishes the lesson, and
 * WinALevelWithItsCityButton plays one more level from the menu to give the news a chance to
 * repeat. Tests that span several launches hand the same Device to each run, so that the save
 * carries over.
 */
using static Kerbside.Game.TutorialCityManager;

namespace Kerbside.Game.Tests;

/// <summary>The news that the city is open, given once, on the way to the menu after the win that reaches it.</summary>
public class CityUnlockTests
{
    private const string WayToTheCity = "Tap here to start building\nyour city";

    private static UserProfileData Profile => UserProfileData.Ins;

    private static UIDialogController Dialogs => UIDialogController.Instance;

    [Theory]
    [InlineData("Go")]
    [InlineData("Later")]
    public void The_win_that_reaches_the_city_tells_of_it_once_after_its_own_pop_ups(string answer) => Playthrough.Run(game =>
    {
        game.StartInLevel(15);
        // Both flags are cleared so that this player has neither been guided to the city nor
        // taught in it. The city is still locked here and opens with the win of this level.
        Profile.IsShowedTutorialTouchCity = Profile.IsPlayedTutorialCity = false;
        Assert.False(Profile.isUnlockCity);
        Assert.DoesNotContain("City", SideButtons(game));
        var seen = WatchDialogs(game);

        game.WinLevel();
        game.PassWinDialog();
        game.ClaimDailyReward();
        game.WaitFor<UnlockCityDialog>();
        Assert.Equal([nameof(WinDialog), nameof(DailyRewardDialog), nameof(UnlockCityDialog)], seen);
        Assert.True(Profile.isUnlockCity);

        game.Tap(answer);
        // "Go" leads straight into the city, while "Later" leads to the menu, where a guided touch
        // points the way. Both paths meet again at the city camera.
        if (answer == "Later")
        {
            var menu = game.WaitForMenu();
            game.WaitUntil(() => game.Sees(WayToTheCity));
            Assert.Equal((DialogMainMenu.TAB_HOME, true), (menu.CurrentTab, menu.IsInTutorial));
            game.EnterCity();
        }
        else
        {
            game.WaitForCity();
        }

        game.WaitForCityCamera();
        Assert.Equal(TutorialFlow.SelectBuildHouse, BuildCityManager.Ins.GetTutorial().GetCurTutorialId());
        Assert.True(game.Sees(Localization.Get("TXT_CITY_TUTORIAL")) && Profile.IsPlayedTutorialCity);
        LearnTheCity(game);

        game.LeaveCity();
        Assert.False(game.Sees(WayToTheCity) || Dialogs.IsShowed<UnlockCityDialog>());
        WinALevelWithItsCityButton(game);
        // The list has kept growing since before the win, so a second announcement at any later
        // point in the test would show up here.
        Assert.Single(seen, nameof(UnlockCityDialog));
        Assert.False(Dialogs.IsDialogContainInStack<UnlockCityDialog>());
        Assert.True(Profile.IsShowedTutorialTouchCity);
    });

    [Fact]
    public void A_save_from_past_the_city_opens_with_its_city_button_and_no_news()
    {
        using var device = new Device();
        // The save must be on the device before the run begins, so that start-up already finds a
        // player past the city with its flags set.
        device.SetSave(new UserProfileData
        {
            CurrentlevelClassic = 18,
            IsShowedTutorialTouchCity = true,
            IsPlayedTutorialCity = true,
            IsPlayedTutorialChallenge = true,
            HasPlayedFtecBefore = true,
            IsPlayedCurrentBonusLevel = true,
        });
        device.SetSave(new ShopSave { IsFirstTimeUsingBooster = false });
        Playthrough.Run(device, game =>
        {
            game.WaitForStartUp();
            Assert.True(Profile.isUnlockCity);
            var seen = WatchDialogs(game);

            game.WaitForMenu();
            WinALevelWithItsCityButton(game);
            Assert.DoesNotContain(nameof(UnlockCityDialog), seen);
            Assert.False(Dialogs.IsDialogContainInStack<UnlockCityDialog>());
        });
    }

    [Fact]
    public void A_kill_after_the_win_that_reaches_the_city_leaves_its_news_for_the_next_menu_and_once_shown_it_stays_told()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(15);
            // The kill comes once the win dialog is up but before the news has had its turn, so
            // the next launch must still deliver it.
            game.KillAfter(() =>
            {
                game.WinLevel();
                game.WaitFor<WinDialog>();
            });
        });
        Playthrough.Run(device, game =>
        {
            var seen = WatchDialogs(game);
            game.WaitFor<UnlockCityDialog>();
            game.Seconds(1);
            Assert.Equal([nameof(UnlockCityDialog)], seen);
            // The news is on screen but unanswered when the game dies. The third run expects that
            // having been shown is enough to count as told.
            game.Kill();
        });
        Playthrough.Run(device, game =>
        {
            var seen = WatchDialogs(game);
            game.WaitForMenu();
            WinALevelWithItsCityButton(game);
            Assert.DoesNotContain(nameof(UnlockCityDialog), seen);
        });
    }

    /// <summary>Plays the next level from the menu, sees its city button, wins it and lets what follows the win come.</summary>
    private static void WinALevelWithItsCityButton(Driver game)
    {
        // The player must be at the menu when this is called.
        game.PressPlay();
        game.WaitForHud();
        Assert.Contains("City", SideButtons(game));
        game.WinLevel();
        game.PassWinDialog();
        // Leaves time for pop-ups that follow the win, so that a watcher has recorded them before
        // the caller asserts.
        game.Seconds(3);
    }

    /// <summary>The side buttons of the level that a finger could press.</summary>
    private static List<string> SideButtons(Driver game)
    {
        // Without this wait the list could be empty while the HUD is not yet pressable, and a
        // check that "City" is absent would pass for the wrong reason.
        game.WaitUntil(() => GameUIController.Ins.SideButtons.Any(game.CanPress));
        return [.. GameUIController.Ins.SideButtons.Where(game.CanPress).Select(button => button.SceneObject.Name)];
    }

    /// <summary>The dialogs other than the menu, each time one appears.</summary>
    private static List<string> WatchDialogs(Driver game)
    {
        List<string> seen = [];
        HashSet<UIDialogBase> shown = [];
        // Each frame's dialogs are compared with those of the frame before, and only newcomers are
        // added. A dialog that stays up for fifty frames gives one entry; one that closes and
        // opens again gives two.
        game.FrameEnded += () =>
        {
            // Toasts are left out along with the menu, as they would disturb the exact sequences
            // the tests expect.
            var now = Dialogs.ShownDialogs.Where(dialog => dialog is not (DialogMainMenu or MessageDialog)).ToHashSet();
            seen.AddRange(now.Except(shown).Select(dialog => dialog.GetType().Name));
            shown = now;
        };
        return seen;
    }

    /// <summary>Follows the city's lesson to its end, which lets the player leave.</summary>
    private static void LearnTheCity(Driver game)
    {
        game.BuildHouse(0);
        game.Tap("Collect");
        // Collecting has to bring the lesson to its decoration step before the plot is tapped.
        game.WaitUntil(() => BuildCityManager.Ins.GetTutorial().IsInTutorial(TutorialFlow.OpenDecorInterface));
        game.TapPlot(0);
        // Assert.Single both checks that exactly one offer is made and returns it.
        game.TakeOffer(Assert.Single(game.Offers));
        game.Tap("Close");
        game.WaitForCityCamera();
    }
}
