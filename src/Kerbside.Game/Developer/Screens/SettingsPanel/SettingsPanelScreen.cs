/*
 * Builds a sheet with a gear and four settings buttons to show the panel at work. BuildLayout
 * makes the buttons first, because the panel takes them in its constructor, and then adds the
 * panel to the same holder. Start brings the column out without a click of the gear.
 */
namespace Kerbside.Game;

/// <summary>A place to try the pop-out <see cref="SettingsPanel"/>, which the game's own screens do not use.</summary>
public sealed class SettingsPanelScreen : Component
{
    private SettingsPanel panel = null!;

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        var sheet = Kit.Panel(this, "Pop-out", 660, 1020);
        Kit.CloseButton(sheet).OnClick(SceneObject.Destroy);

        var holder = Kit.Group(sheet).At(Anchor.Top, 0, -216);
        var (on, off) = (Backings.Button(Hue.Green, Backings.Round), Backings.Button(Hue.Grey, Backings.Round));
        SettingsButtonBase[] buttons =
        [
            Entry("Sound", Icons.Sound, backing => new SettingsSoundToggleButton(backing, on, off)),
            Entry("Vibration", Icons.Vibration, backing => new SettingsVibrationToggleButton(backing, on, off)),
            Entry("NoAds", Icons.NoAds, _ => new SettingsNoAdsButton()),
            Entry("Restore", Icons.Refresh, _ => new SettingsRestoreButton()),
        ];
        // The holder both carries the panel and is the mainRect it scales. With the default space
        // of 150, four active buttons run from -174 down to -624.
        panel = holder.Add(new SettingsPanel(holder, new SettingsScaleAnimation(), buttons) { PanelPosition = new(0, -174) });
        Kit.RoundButton(holder, Icons.Gear, Hue.Blue, size: 156).Named("Gear").OnClick(panel.SettingsButton);

        SettingsButtonBase Entry(string name, Sprite icon, Func<Image, SettingsButtonBase> behaviour)
        {
            // The toggles swap the sprite of this button's backing, so the button must exist
            // before its behaviour is made.
            var button = Kit.RoundButton(holder, icon, Hue.Amber).Named(name);
            return button.SceneObject.Add(behaviour(button.Backing!));
        }
    }

    protected override void Start() => panel.Show();
}
