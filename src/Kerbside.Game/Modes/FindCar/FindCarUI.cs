namespace Kerbside.Game;

/// <summary>
/// The HUD's group in a find-the-colours level. The moves sit at the left under the title and the goal cards beside them,
/// level with their top, so that no card hangs over the exit road's barrier at the top left of the board.
/// </summary>
public sealed class FindCarUI : GameplayUI
{
    public FindCarRequestUi GetFindRequestUI { get; private set; } = null!;

    protected override void BuildLayout()
    {
        txtLevel = HudKit.Title(this, Hue.Green);
        txtMoveLeft = HudKit.Moves(this);

        // The moves' icon starts at the left margin, and the cards are centred in what is left up to the right margin, at
        // whatever width the screen has.
        var moves = (RectObject)txtMoveLeft.SceneObject.Parent!;
        float movesLeft = Kit.Margin + Kit.CounterIconOverhang;
        moves.At(Anchor.TopLeft, movesLeft + moves.Width / 2, HudKit.ReadoutY);
        var room = Kit.Layer(this, "GoalRoom").Stretch(left: movesLeft + moves.Width + FindCarRequestUi.Gap, right: Kit.Margin);
        float top = HudKit.ReadoutY + Kit.CounterHeight / 2;
        GetFindRequestUI = Kit.Group(room).At(Anchor.Top, 0, top - FindCarRequestUi.Height / 2).Add<FindCarRequestUi>();
    }
}
