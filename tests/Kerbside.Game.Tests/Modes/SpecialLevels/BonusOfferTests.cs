/*
 * Follows the offers of a find or boss level that come up between classic levels, from the win or
 * the Play button that brings them to the level that is played next. The dialogs are reached
 * through Driver, and the analytics events show whether an offer was merely shown or also taken.
 */
using static Kerbside.Testing.Driver;

namespace Kerbside.Game.Tests;

public class BonusOfferTests
{
    [Fact]
    public void A_classic_win_offers_the_find_level_and_declining_uses_it_up() => Playthrough.Run(game =>
    {
        game.StartInLevel(6);
        game.WinLevel();
        game.PassWinDialog();
        game.PassPopUpsUntil(UIDialogController.Instance.IsShowed<FindCarDialog>);
        game.WaitFor<FindCarDialog>();
        Assert.True(game.Sees("Find Level 1"));

        game.Tap("TXT_NO_THANKS");
        game.PressPlay();
        Assert.True(GameController.IsClassicNormal && game.Sees("Level 7"));
        // A declined offer leaves its show event and no other.
        Assert.Equal(["FindShow"], game.AnalyticsEvents.Select(sent => sent.Name).Where(name => name.StartsWith("Find")));
    });

    [Fact]
    public void An_offered_boss_level_starts_once_however_often_play_is_tapped_and_leads_back_to_the_menu() => Playthrough.Run(game =>
    {
        game.StartInLevel(18);
        game.WinLevel();
        game.PassWinDialog();
        game.PassPopUpsUntil(UIDialogController.Instance.IsShowed<BossDialog>);
        game.WaitFor<BossDialog>();
        Assert.NotNull(game.FindButton("TXT_NO_THANKS"));

        // The position is kept because the button may be gone by the second tap, which must then
        // hit the same spot without starting the level again.
        var play = game.FindButton("PlayOffer")!.RectObject.ScreenPosition;
        game.Tap(play);
        game.Tap(play);
        game.WaitForHud();
        Assert.True(game.Sees("Hard Level 1"));
        Assert.Empty(UIDialogController.Instance.ShownDialogs);
        Assert.Equal(["BossShow", "BossPlay"], game.CustomEvents.Select(sent => sent.Name).Where(name => name.StartsWith("Boss")));

        game.WinLevel();
        game.PassWinDialog();
        game.WaitUntil(UIDialogController.Instance.IsShowed<DialogMainMenu>);
        // The classic count is what the win of level 18 made it; the boss level adds nothing.
        Assert.Equal((EGameMode.Classic, 18), (GameConfig.GetNextGameMode(), UserProfileData.Ins.CurrentlevelClassic));
    });

    [Fact]
    public void The_remote_switch_takes_away_the_way_out_of_a_boss_level()
    {
        using var device = new Device();
        device.SetRemoteConfig("""{ "BossLevelSkip": false }""");
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu();
            // Makes the boss level due at once, so Play opens its offer without a classic win
            // first.
            game.MakeDue(Special.Boss);
            game.Tap("Play");
            game.WaitFor<BossDialog>();
            Assert.False(game.Sees("TXT_NO_THANKS"));
        });
    }
}
