/*
 * Ties the toggle to the profile's vibrateOn flag; the setter itself neither saves nor notifies,
 * unlike SwitchVibrateOn.
 */
namespace Kerbside.Game;

public sealed class SettingsVibrationToggleButton(Image image, Sprite activeSprite, Sprite disabledSprite)
    : SettingsToggleButton(image, activeSprite, disabledSprite)
{
    protected override bool IsOn
    {
        get => UserProfileData.Ins.vibrateOn;
        set => UserProfileData.Ins.vibrateOn = value;
    }
}
