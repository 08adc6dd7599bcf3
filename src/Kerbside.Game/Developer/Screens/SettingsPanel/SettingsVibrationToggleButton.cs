/*
 * Keeps no state of its own: the base class's click flips vibrateOn in the profile and then picks
 * the sprite from it.
 */
namespace Kerbside.Game;

/// <summary>Switches the profile's vibration setting.</summary>
public sealed class SettingsVibrationToggleButton(Image image, Sprite activeSprite, Sprite disabledSprite)
    : SettingsToggleButton(image, activeSprite, disabledSprite)
{
    protected override bool IsOn
    {
        get => UserProfileData.Ins.vibrateOn;
        set => UserProfileData.Ins.vibrateOn = value;
    }
}
