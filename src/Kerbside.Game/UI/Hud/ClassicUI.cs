namespace Kerbside.Game;

/// <summary>The HUD's group in a classic level.</summary>
public sealed class ClassicUI : GameplayUI
{
    protected override void BuildLayout() => (txtLevel, txtMoveLeft) = (HudKit.Title(this, Hue.Blue), HudKit.Moves(this));
}
