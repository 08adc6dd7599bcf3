namespace Kerbside.Game;

/// <summary>Switches the overall volume between full and silent.</summary>
public sealed class SettingsSoundToggleButton(Image image, Sprite activeSprite, Sprite disabledSprite)
    : SettingsToggleButton(image, activeSprite, disabledSprite)
{
    protected override bool IsOn
    {
        get => AudioManager.GetVolume() != 0;
        set => AudioManager.SetVolume(value ? 1 : 0);
    }
}
