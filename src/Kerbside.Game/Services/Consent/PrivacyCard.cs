/*
 * Builds the one card that both the tracking prompt and the consent form show, with the question
 * and the two answers supplied by the caller. The card only reports an answer: closing or hiding
 * it is left to the given actions, and the returned object lets the caller animate it.
 */
namespace Kerbside.Game;

/// <summary>A question about the player's privacy. Its two answers are equally large and equally easy to give.</summary>
internal static class PrivacyCard
{
    private const float Width = 900;
    private const float InnerWidth = Width - 2 * Kit.Margin;

    public static RectObject Build(ISceneNode parent, string question, (string Text, Action Give) yes, (string Text, Action Give) no)
    {
        var card = Kit.Panel(parent, "TXT_PRIVACY", Width, height: 1236);
        var showcase = Kit.Showcase(card, Hue.Blue, InnerWidth, 324).Against(Anchor.Top, 0, -108);
        Kit.Icon(showcase, Icons.Car, size: 276).At(-78, 0);
        Kit.Icon(showcase, Icons.Lock, size: 192).At(138, -24).Swaying();
        Kit.Paragraph(card, question, InnerWidth, lines: 4, size: 44).At(Anchor.Top, 0, -576);
        Kit.Text(card, "TXT_PRIVACY_EITHER_WAY", size: 42, InnerWidth).Coloured(Palette.BlueDark).At(Anchor.Top, 0, -750);
        // Both buttons are InnerWidth wide and sit 180 units apart; keep their sizes equal if
        // either changes.
        Kit.Button(card, yes.Text, Hue.Green, InnerWidth).At(Anchor.Bottom, 0, 318).OnClick(yes.Give);
        Kit.Button(card, no.Text, Hue.Blue, InnerWidth).At(Anchor.Bottom, 0, 138).OnClick(no.Give);
        return card;
    }
}
