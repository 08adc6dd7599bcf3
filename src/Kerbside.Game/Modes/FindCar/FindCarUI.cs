namespace Kerbside.Game;

/// <summary>The HUD's group in a find-the-colours level.</summary>
public sealed class FindCarUI : GameplayUI
{
    protected override void BuildLayout()
    {
        txtLevel = HudKit.Title(this, Hue.Green);
        txtMoveLeft = HudKit.Moves(this);

        // TODO(#6): the goal bar, GetFindRequestUI.
    }
}
