/*
 * Covers the stored settings and the panel that shows their buttons. Settings are written in one
 * run and read in a second run on the same device, while the panel test presses the gear and lets
 * game time carry the movement to its end.
 */
namespace Kerbside.Game.Tests;

public class LocalSettingsTests
{
    [Fact]
    public void Settings_keep_their_type_and_survive_a_restart()
    {
        using var device = new Device();
        Sandbox.Run(device, _ =>
        {
            Assert.True(PrefsSettings.GetBool(PrefsSettings.Key.Vibration));
            PrefsSettings.SetInt(PrefsSettings.Key.ActualLevelID, 7);
            // Writes text straight into the store under a number setting's key, to see that the
            // next run reads 1 instead of failing.
            Preferences.SetString("settings_Volume", "loud");
            // A setting accepts only its own type, and the refused write leaves the 7 in place for
            // the next run.
            var error = Assert.Throws<InvalidOperationException>(() => PrefsSettings.SetBool(PrefsSettings.Key.ActualLevelID, true));
            Assert.Equal("Incorrect settings type", error.Message);
        });
        Sandbox.Run(device, _ =>
        {
            Assert.Equal((7, 7), (PrefsSettings.GetInt(PrefsSettings.Key.ActualLevelID), Preferences.GetInt("settings_ActualLevelID")));
            Assert.Equal(1, PrefsSettings.GetFloat(PrefsSettings.Key.Volume));
        });
    }

    [Fact]
    public void The_panel_closes_up_over_unused_buttons_and_ignores_the_gear_while_it_moves() => Sandbox.Run(game =>
    {
        var root = new RectObject("Panel", Canvas.Create("Canvas", 0));
        SettingsLinkButton Link(bool isActive) => new RectObject("Link", root, 100, 100).Add(new SettingsLinkButton("", isActive));
        var (first, unused, last) = (Link(true), Link(false), Link(true));
        // The null among the buttons is skipped, so the panel ends up with three.
        var panel = root.Add(new SettingsPanel(root, new SettingsPositionAnimation(new(200, 0)), first, unused, null, last));

        panel.SettingsButton();
        // Pressed while the panel is still moving. If it counted, the panel would close again and
        // no button would be visible a second later.
        panel.SettingsButton();
        game.Seconds(1);
        Assert.Equal([true, false, true], panel.Buttons.Select(button => button.IsVisible()));
        // The hidden button takes no slot, so the last one sits one space down, not two.
        Assert.True(last.RectObject.AnchoredPosition.FuzzyEquals(new(0, -panel.ElementSpace)));

        panel.SettingsButton();
        game.Seconds(1);
        Assert.DoesNotContain(panel.Buttons, button => button.IsVisible());
    });
}
