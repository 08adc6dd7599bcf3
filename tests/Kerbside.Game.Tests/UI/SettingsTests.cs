/*
 * Checks that the choices made in the settings and rating dialogs take effect in the running game.
 * The settings test plays inside a level and reads the audio, clipboard and visible texts after
 * its taps, then closes the dialog to see that the level continues. The rating test needs no
 * level, so it runs in a bare Sandbox with a dialog controller of its own.
 */
namespace Kerbside.Game.Tests;

public class SettingsTests
{
    [Fact]
    public void Switches_and_the_language_take_effect_at_once_and_the_level_goes_on_afterwards() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        game.Tap("Settings");

        game.Tap("TXT_MUSIC");
        Assert.Null(game.PlayingMusic);
        game.Tap("TXT_SOUND");
        game.Tap("TXT_MUSIC");
        game.Seconds(1);
        // Sound is already off when this tap comes, so the empty list of playing sounds also shows
        // that the tap itself made no click. Music was switched back on just before, which proves
        // the two switches are independent.
        game.Tap("TXT_VIBRATION");
        Assert.NotNull(game.PlayingMusic);
        Assert.Empty(game.PlayingSounds);
        Assert.False(UserProfileData.Ins.vibrateOn);

        game.Tap("TAP TO COPY");
        Assert.True(game.Sees($"Player ID: {game.Platform.Clipboard}") && game.Sees("COPIED"));
        // An empty clipboard would turn the search above into one for the bare "Player ID: "
        // prefix, so the copied text is checked as well.
        Assert.NotEmpty(game.Platform.Clipboard);

        game.Tap("English");
        Assert.Contains("設定", game.VisibleTexts);
        game.Tap("Close");
        game.WaitForHud();
        Assert.False(UIDialogController.Instance.IsShowed<DialogMainMenu>());
    });

    /// <summary>
    /// With low ratings kept back, 3 stars open no page and 4 open one, so the limit lies between
    /// them. With that setting off, even 1 star opens the store. The profile is marked as rated in
    /// all three cases.
    /// </summary>
    [Theory]
    [InlineData(true, "3", 0)]
    [InlineData(true, "4", 1)]
    [InlineData(false, "1", 1)]
    public void A_rating_leads_to_the_store_unless_it_is_low_and_those_are_kept_back(bool keepsLowOnes, string stars, int pagesOpened) =>
        Sandbox.Run(game =>
        {
            game.UseRemoteConfig(keepsLowOnes ? """{ "Rating": true }""" : """{ "Rating": false }""");
            GameDefinesData.Ins._urlStoreRating = ["https://store.example/kerbside"];
            new SceneObject("Dialogs").Add<UIDialogController>().ShowDialog<RateDialog>();

            game.Tap(stars);
            game.Tap("TXT_RATE_SUBMIT");
            game.WaitUntilHidden<RateDialog>();

            Assert.True(UserProfileData.Ins.isRated);
            Assert.Equal(pagesOpened, game.Platform.OpenedUrls.Count);
        });
}
