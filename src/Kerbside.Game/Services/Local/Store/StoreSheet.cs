/*
 * Shows one listing with its price and hands the player's choice back through a callback. Open
 * presents the sheet, BuildLayout draws it from the top down, and Offer ties each of the three
 * buttons to its answer. A press closes the sheet and only then calls onAnswer.
 */
using System.Globalization;

namespace Kerbside.Game;

/// <summary>The local store's confirmation sheet. It says plainly that nothing is charged.</summary>
public sealed class StoreSheet(StoreListing listing, Action<StoreAnswer> onAnswer) : ServiceScreen
{
    private const float Width = 900;
    private const float InnerWidth = Width - 2 * Kit.Margin;

    /// <summary>
    /// Filled by Offer while the layout is built, so ButtonFor throws for an answer asked for
    /// before that.
    /// </summary>
    private readonly Dictionary<StoreAnswer, Button> buttons = [];

    /// <summary>
    /// A picture name other than these two falls back to the coin pile.
    /// </summary>
    private Sprite Picture => listing.Picture switch
    {
        "NoAds" => Icons.NoAds,
        "Key" => Icons.Key,
        _ => Icons.CoinPile,
    };

    public static StoreSheet Open(StoreListing listing, Action<StoreAnswer> onAnswer) => Present(new StoreSheet(listing, onAnswer));

    public Button ButtonFor(StoreAnswer answer) => buttons[answer];

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        var card = Kit.Panel(this, "TXT_STORE", Width, height: 1320);

        var showcase = Kit.Well(card, InnerWidth, 372).Against(Anchor.Top, 0, -108);
        showcase.SceneObject.Add(new Mask(cornerRadius: 30));
        Kit.Rays(showcase, size: 720, Color.White);
        Kit.Icon(showcase, Picture, size: 288).Bobbing();
        // The invariant culture keeps the decimal point whatever the player's locale, as in "USD
        // 2.99".
        string price = string.Create(CultureInfo.InvariantCulture, $"{listing.Currency} {listing.Price}");
        Kit.Badge(showcase, price, Hue.Purple, width: 240, height: 84).SceneObject.Parent!.Against(Anchor.BottomRight, -18, 18);

        Kit.Text(card, listing.Name, size: 68, InnerWidth).At(Anchor.Top, 0, -552);
        Kit.Paragraph(card, listing.Description, InnerWidth - 60, lines: 2).At(Anchor.Top, 0, -660);

        var notice = Kit.Picture(card, Backings.Flat(Palette.Green.Lighter(0.72f), radius: 30), InnerWidth, 156).At(Anchor.Top, 0, -822);
        Kit.Icon(notice, Icons.Check, size: 96).At(Anchor.Left, 84);
        Kit.Text(notice, "TXT_STORE_NO_CHARGE", size: 44, width: 620, lines: 2).Aligned(Anchor.Left).Against(Anchor.Left, 156);

        Offer(StoreAnswer.Confirm, Kit.Button(card, "TXT_STORE_CONFIRM", Hue.Green, InnerWidth).At(Anchor.Bottom, 0, 300));
        // The lower two buttons are 390 wide and sit 414 apart (-207 to 207), which leaves a gap
        // of 24.
        Offer(StoreAnswer.Defer, Kit.Button(card, "TXT_STORE_DEFER", Hue.Blue, 390, 132).At(Anchor.Bottom, -207, 126));
        Offer(StoreAnswer.Cancel, Kit.Button(card, "TXT_CANCEL", Hue.Red, 390, 132).At(Anchor.Bottom, 207, 126));
        card.PopIn().IgnoreTimeScale();
    }

    /// <summary>
    /// Closing comes before the answer, so whatever onAnswer starts runs after this sheet was told
    /// to close.
    /// </summary>
    private void Offer(StoreAnswer answer, Button button) => buttons[answer] = button.OnClick(() =>
    {
        GameAudioController.PlayButtonAudio();
        Close();
        onAnswer(answer);
    });
}
