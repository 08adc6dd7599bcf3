/*
 * Builds the toast's parts: a hidden dimming layer, the message bubble, and a hidden coin group
 * that ShowCoinAnim puts in the bubble's place.
 */
namespace Kerbside.Game;

public sealed partial class MessageDialog
{
    private Image _bgFade = null!;
    private RectObject msgPanel = null!;
    private CanvasGroup msgCanvasGroup = null!;
    private Label msgText = null!;
    private CanvasGroup _coinGroup = null!;

    protected override void BuildLayout()
    {
        _bgFade = Kit.Dim(this).Hidden();

        var bubble = Backings.Flat(Palette.Ink.WithAlpha(0.94f), radius: 54, outline: Color.White);
        msgPanel = Kit.Picture(this, bubble, 900, 168).At(0, 240).RectObject;
        // A group of its own lets Hide fade the bubble and its text without touching the dimming
        // layer.
        msgCanvasGroup = msgPanel.Add<CanvasGroup>();
        msgText = Kit.Title(msgPanel, "", size: 52, lines: 2).Stretch(42, 18, 42, 18);

        _coinGroup = Kit.Group(this).Hidden().Add<CanvasGroup>();
        Kit.Rays(_coinGroup, size: 720);
        Kit.Icon(_coinGroup, Icons.CoinPile, size: 360);
    }
}
