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

        // Across from the middle of the screen: the moves' icon starts at the side margin, and the cards fill what is left.
        var moves = (RectObject)txtMoveLeft.SceneObject.Parent!;
        float movesLeft = Kit.Margin + Kit.CounterIconOverhang - Screen.Width / 2f;
        moves.At(Anchor.Top, movesLeft + moves.Width / 2, HudKit.ReadoutY);
        float cardsLeft = movesLeft + moves.Width + FindCarRequestUi.Gap, cardsRight = Screen.Width / 2f - Kit.Margin;
        float top = HudKit.ReadoutY + Kit.CounterHeight / 2;
        GetFindRequestUI = Kit.Group(this).At(Anchor.Top, (cardsLeft + cardsRight) / 2, top - FindCarRequestUi.Height / 2)
            .Add<FindCarRequestUi>();
    }
}
