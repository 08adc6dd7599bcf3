/*
 * Lays out the special deal's card: a key picture with the number of challenges at the left, the
 * words in the middle and the buy button at the right. The button is made without a caption,
 * because `OnEnable` writes the price on it and so relies on `_btnPlay` being set here.
 */
namespace Kerbside.Game;

public sealed partial class SpecialDeal
{
    private KitButton _btnPlay = null!;

    /// <summary>Makes the item as a wide card.</summary>
    public static SpecialDeal Create(ISceneNode parent, float width = Kit.ContentWidth, float height = 216) =>
        Kit.Card(parent, width, height, Hue.Amber).Named(nameof(SpecialDeal)).SceneObject.Add<SpecialDeal>();

    protected override void BuildLayout()
    {
        const float WordsLeft = 216, ButtonWidth = 288;
        // The 48 is the button's 30 margin plus a gap of 18, so a card 960 wide leaves 960 - 216 -
        // 288 - 48 = 408 for the words.
        float wordsWidth = this.RectObject.Width - WordsLeft - ButtonWidth - 48;
        var prize = Kit.Group(this).At(Anchor.Left, 114, 6);
        Kit.Rays(prize, 228, Color.White);
        Kit.Icon(prize, Icons.Key, 156).Swaying();
        Kit.Title(prize, $"×{AMOUNT_REWARDED_CHALLENGES}", size: 48, width: 120).At(42, -54);
        Kit.Title(this, "TXT_STORE_SPECIAL_DEAL", size: 56, wordsWidth).Aligned(Anchor.Left).Against(Anchor.Left, WordsLeft, 54);
        Kit.Paragraph(this, "TXT_SPECIAL_DEAL_INFO", wordsWidth, lines: 2, size: 36).Aligned(Anchor.Left)
            .Against(Anchor.Left, WordsLeft, -30);
        _btnPlay = Kit.Button(this, "", Hue.Green, ButtonWidth, height: 126).Against(Anchor.Right, -30, 6).Named("BuySpecialDeal")
            .OnClick(() => GameUIController.Ins.OnClick_BuySpecialDeal());
    }
}
