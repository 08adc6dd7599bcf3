/*
 * Builds the result view from a layer for a win, a layer for a race without a prize, and a trophy
 * group that serves both. ShowResult switches the layers and the prize group by the size of the
 * prize. The trophy, the prize group and the button's own group are separate because the reward
 * animation fades or moves each at its own time.
 */
namespace Kerbside.Game;

public sealed partial class UIEndRace
{
    private const float StageY = 84;
    private const float WordsY = 486;
    private const float ButtonY = -432;

    private RectObject won = null!;
    private RectObject lost = null!;
    private Label _txtHavePrize = null!;
    private KitButton _btnAwesome = null!;
    private CanvasGroup awesomeGroup = null!;
    private KitButton _btnTaptoContinue = null!;
    private RectObject _groupTrophy = null!;
    private Image trophy = null!;
    private CanvasGroup prizeGroup = null!;
    private Label prizeLabel = null!;
    private Image _rectCoinStart = null!;

    protected override void BuildLayout()
    {
        // With no sheet of its own, it needs a deeper shade than the other views.
        Kit.Dim(this);
        won = Kit.Layer(this, "Won");
        Kit.Spotlight(won).At(0, StageY);
        _txtHavePrize = Kit.Title(won, "", size: 66, lines: 2).At(0, WordsY);
        _btnAwesome = Kit.Button(won, "TXT_RACE_AWESOME", Hue.Green).At(0, ButtonY);
        // The button is made unusable on the click that claims, and would otherwise turn grey
        // while the coins are still flying.
        _btnAwesome.GreysWhenUnusable = false;
        awesomeGroup = _btnAwesome.SceneObject.Add<CanvasGroup>();
        Kit.Confetti(won);

        lost = Kit.Layer(this, "Lost");
        Kit.Glow(lost, 840, Palette.Blue).At(0, StageY);
        Kit.Title(lost, "TXT_RACE_NO_PRIZE", size: 48, lines: 2).At(0, WordsY);
        _btnTaptoContinue = Kit.Button(lost, "TXT_TAP_TO_CONTINUE", Hue.Blue, width: 660).At(0, ButtonY).Pulsing();

        // It belongs to neither layer, because a place without a prize shows its trophy too.
        _groupTrophy = Kit.Group(this).At(0, StageY);
        prizeGroup = Kit.Group(_groupTrophy).Add<CanvasGroup>();
        // The coins of a claimed prize set out from this picture.
        _rectCoinStart = Kit.Icon(prizeGroup, Icons.CoinPile, 252).At(24, 60);
        prizeLabel = Kit.Title(prizeGroup, "", size: 108, width: 360).At(24, -126);
        trophy = Kit.Icon(_groupTrophy, null, 456);

        Kit.Ribbon(this, "TXT_RACE_TITLE", hue: Hue.Red).SceneObject.Parent!.At(0, 690);
        CoinCounter(this).Against(Anchor.TopLeft, Kit.Margin + 24, -54);
    }
}
