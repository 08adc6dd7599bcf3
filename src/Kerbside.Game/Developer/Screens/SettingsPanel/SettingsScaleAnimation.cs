namespace Kerbside.Game;

/// <summary>Brings the panel's buttons in by growing them.</summary>
public sealed class SettingsScaleAnimation : SettingsAnimation
{
    protected override void Pose(SettingsButtonBase button, float shown) => button.SceneObject.LocalScale = new(shown);
}
