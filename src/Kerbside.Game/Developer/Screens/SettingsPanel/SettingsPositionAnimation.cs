namespace Kerbside.Game;

/// <summary>Each button slides in from an offset.</summary>
public sealed class SettingsPositionAnimation(Vector2 offset) : SettingsAnimation
{
    protected override void Pose(SettingsButtonBase button, float shown) =>
        button.RectObject.AnchoredPosition = Panel.ButtonPositions[button.Index] + offset * (1 - shown);
}
