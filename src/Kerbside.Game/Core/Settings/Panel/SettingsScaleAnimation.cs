/*
 * Animates a settings button through its local scale, taken from the shown amount.
 */
namespace Kerbside.Game;

public sealed class SettingsScaleAnimation : SettingsAnimation
{
    protected override void Pose(SettingsButtonBase button, float shown) => button.SceneObject.LocalScale = new(shown);
}
