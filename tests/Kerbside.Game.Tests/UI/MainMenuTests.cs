/*
 * Covers the main menu as the hub between levels, tabs, pop-ups and guided touches. The tests go
 * out from the menu, by Play, a challenge, a tab or a purchase, then come back and check which tab
 * is open and what can be pressed. PressableIn lists the buttons under the menu that would answer
 * a finger, which shows whether a guided touch has locked the rest. Queued pop-ups come before a
 * guided touch, so that order is tested with two empty dialogs.
 */
using static Kerbside.Game.DialogMainMenu;

namespace Kerbside.Game.Tests;

public class MainMenuTests
{
    [Fact]
    public void Play_starts_the_level_and_home_comes_back_to_a_menu_that_plays_again() => Playthrough.Run(game =>
    {
        game.StartAtMenu(level: 6);
        Assert.True(game.Sees("Level 6"));

        // A pop-up that closes over the menu asks for the HUD back.
        UIDialogController.Instance.FadeGameplayUI(1, 0);
        game.Frames(2);
        // The level's own HUD shows the same text, so a second "Level 6" would mean that it had
        // come back over the menu.
        Assert.Single(game.VisibleTexts, "Level 6");

        game.PressPlay();
        Assert.True(game.Sees("Level 6"));
        Assert.False(game.Sees("TXT_PLAY"));

        game.GoHome();
        game.WaitForMenu();
        Assert.True(LevelObjectsSpawner.IsMovablesEmpty);
        Assert.Single(game.AnalyticsEvents, sent => sent["reason"] == "back_home");

        game.PressPlay();
        game.WinLevel();
    });

    [Fact]
    public void Queued_pop_ups_play_over_a_hidden_menu_and_only_then_does_a_guided_touch_start() => Playthrough.Run(game =>
    {
        game.StartInLevel(16);
        UserProfileData.Ins.IsShowedTutorialTouchCity = false;
        // The second pop-up is queued first, because the one added last is shown first.
        UIDialogController.Instance.AddToStack<SecondPopUp>();
        UIDialogController.Instance.AddToStack<FirstPopUp>();
        game.GoHome();

        var menu = UIDialogController.Instance.GetDialog<DialogMainMenu>();
        game.WaitFor<FirstPopUp>().Hide();
        var last = game.WaitFor<SecondPopUp>();
        game.Seconds(1);
        // Between the pop-ups neither the menu nor its guided touch may appear, even though the
        // player is due for one.
        Assert.False(game.Sees("TXT_PLAY") || game.Sees("TXT_TAB_HOME") || menu.IsInTutorial);

        last.Hide();
        game.Seconds(2);
        Assert.True(game.Sees("Tap here to start building\nyour city"));
        Assert.Equal(["GoCity"], PressableIn(menu, game));

        game.Tap("GoCity");
        // The tap itself ends the guided touch and records it as given.
        Assert.False(menu.IsInTutorial);
        Assert.True(UserProfileData.Ins.IsShowedTutorialTouchCity);
    });

    [Fact]
    public void The_guided_touch_of_the_challenges_answers_only_their_tab_and_is_given_once() => Playthrough.Run(game =>
    {
        // One level past the requirement, with the tutorial still marked as locked, the guided
        // touch is due at this menu.
        game.BePlayerAt(ChallengeController.GetLevelRequiredToUnlock(ChallengeDifficulty.Normal, 0) + 1);
        ChallengeSave.Ins._ChallengeTutorial = ChallengeTutorial.Locked;
        var menu = game.WaitForMenu();
        Assert.Equal(["TabChallenge"], PressableIn(menu, game));

        game.OpenTab(TAB_CHALLENGE);
        Assert.Equal(TAB_CHALLENGE, menu.CurrentTab);
        Assert.Single(game.AnalyticsEvents, sent => sent.Name == "ChallengeShow");

        game.OpenTab(TAB_HOME);
        game.PressPlay();
        // A trip into a level and back must not start the guided touch again.
        game.GoHome();
        Assert.False(menu.IsInTutorial);
    });

    [Fact]
    public void Leaving_a_challenge_returns_to_its_tab_and_every_tab_leads_back_to_play() => Playthrough.Run(game =>
    {
        var menu = game.StartAtMenu(level: 23);
        // The challenge is started through its controller and not from its tab, yet leaving it has
        // to open that tab.
        ChallengeController.Ins.PlayChallenge(0, ChallengeDifficulty.Normal);
        game.WaitForHud();
        game.GoHome();
        Assert.Equal(TAB_CHALLENGE, menu.CurrentTab);

        foreach (string tab in (string[])[TAB_SKIN, TAB_CHALLENGE, TAB_MISSION, TAB_CITY, TAB_SKIN, TAB_HOME])
        {
            game.OpenTab(tab);
            Assert.Equal(tab, menu.CurrentTab);
        }

        game.Seconds(1);
        // No dialog of the visited tabs may be left open over or under the menu.
        Assert.Equal([menu], UIDialogController.Instance.ShownDialogs);

        // Without the bottom part, the page fades out but the tab bar stays. A duration of 0 makes
        // the result visible at once.
        menu.DOFadeHideDialog(isIncludeBottom: false, 0);
        Assert.True(game.Sees("TXT_TAB_HOME") && !game.Sees("TXT_PLAY"));
        menu.DOFadeShowDialog(0);
        game.PressPlay();
    });

    [Fact]
    public void The_side_buttons_follow_tickets_the_race_and_the_purchase_of_no_ads() => Playthrough.Run(game =>
    {
        ShopSave.Ins.GachaTickets = 0;
        game.StartAtMenu(level: 33);
        var gachaDot = NotifyController.Ins.ReddotNotifications[NotifyController.Subject.Gacha];
        Assert.False(gachaDot.IsNoti);
        Assert.Null(game.FindButton("Race"));

        ShopSave.Ins.GachaTickets = 1;
        NotifyController.Ins.CheckAllNoti();
        // The offer has to be open before the player joins, and the event then tells the side
        // button to update.
        RacingProgressData.Ins.OpenOffer();
        RacingProgressData.Ins.Join();
        EventDispatch.RaiseEvent(Defines.Events.UpdateRace);
        game.Seconds(1.5f);
        Assert.True(gachaDot.IsNoti);
        // The prefix matches a countdown in the last ten seconds of its 29th minute, as expected
        // shortly after a half-hour race has begun.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("29m 5"));

        game.Tap("NoAds");
        game.ConfirmPurchase();
        game.Seconds(3);
        Assert.Null(game.FindButton("NoAds"));

        // An hour away is longer than the race lasts, so its button must now say that it has
        // ended.
        game.StayAway(TimeSpan.FromHours(1));
        game.Frames(2);
        Assert.True(game.Sees("Ended"));
    });

    private static IEnumerable<string> PressableIn(DialogMainMenu menu, Driver game) =>
        menu.SceneObject.GetComponentsInChildren<Button>().Where(game.CanPress).Select(button => button.SceneObject.Name);

    /// <summary>
    /// Having no layout and so no close button, these pop-ups are closed by calling Hide.
    /// </summary>
    private sealed class FirstPopUp : UIDialogBase;

    private sealed class SecondPopUp : UIDialogBase;
}
