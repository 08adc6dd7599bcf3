namespace Kerbside.Game;

/// <summary>Brings the panel's buttons in by fading them.</summary>
public sealed class SettingsFadeAnimation : SettingsAnimation
{
    protected override void AddExtraComponents() => Panel.Buttons.ForEach(button => button.SceneObject.GetOrAdd<CanvasGroup>());

    protected override void Pose(SettingsButtonBase button, float shown) =>
        button.GetComponent<CanvasGroup>()?.Alpha = Math.Clamp(shown, 0, 1);
}
