namespace Kerbside.Game;

/// <summary>The HUD's group in a find-the-colours level.</summary>
public sealed class FindCarUI : GameplayUI
{
    public FindCarRequestUi GetFindRequestUI { get; private set; } = null!;

    protected override void BuildLayout()
    {
        txtLevel = HudKit.Title(this, Hue.Green);
        txtMoveLeft = HudKit.Moves(this);
        GetFindRequestUI = Kit.Group(this).At(Anchor.Top, 0, HudKit.ReadoutY - 180).Add<FindCarRequestUi>();
    }
}
