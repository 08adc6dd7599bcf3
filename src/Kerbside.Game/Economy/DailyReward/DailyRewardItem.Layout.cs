/*
 * Builds the parts of a reward card and redraws its prize. BuildLayout makes a backing for each
 * state and puts the title, prize layer and stamp over them. UpdateLayout then switches the
 * backings and calls ShowPrize, which picks icons and text from GiftData, the state and the cars
 * not yet unlocked.
 */
namespace Kerbside.Game;

public sealed partial class DailyRewardItem
{
    private const float BandHeight = 72;
    private const int CoinsInAPile = 100;

    /// <summary>The card's backing in each state.</summary>
    private RectObject[] layouts = [];

    private CanvasGroup prize = null!;
    private Image prizeImage = null!;
    private Label prizeText = null!;
    /// <summary>
    /// Filled on the grand card alone; on the others it stays empty and the loop in ShowPrize does
    /// nothing.
    /// </summary>
    private Image[] sideImages = [];
    private Image stamp = null!;
    private Label dayText = null!;

    protected override void BuildLayout()
    {
        // UpdateLayout compares the index here with the state's number, so the order must follow
        // DailyGiftState: locked, unlocked, received.
        layouts =
        [
            isGrand ? Backing(Hue.Of(Color.Hex(0xD9C2FF)), Hue.Purple, shines: true) : Backing(Hue.Of(Color.Hex(0xCFE6FF)), Hue.Blue),
            Backing(Hue.Of(Color.Hex(0xFFE27A)), Hue.Green, shines: true),
            Backing(Hue.Cream, Hue.Grey),
        ];
        dayText = Kit.Title(this, "", size: 40, width: 228).At(Anchor.Top, 0, -BandHeight / 2 + 3);

        prize = Kit.FadeLayer(this, "Prize").Stretch(top: BandHeight);
        if (isGrand)
            sideImages = [Kit.Icon(prize, null, size: 240).At(-264, 9), Kit.Icon(prize, null, size: 240).At(264, 9)];
        prizeImage = Kit.Icon(prize, null, size: isGrand ? 180 : 138).At(0, 33);
        prizeText = Kit.Title(prize, "", size: 48, width: isGrand ? 360 : 228).At(Anchor.Bottom, 0, 54);
        stamp = Kit.Icon(this, Icons.Check, size: 132).At(0, -9);
    }

    private RectObject Backing(Hue face, Hue band, bool shines = false)
    {
        var card = Kit.Card(this, 0, 0, face).Stretch();
        if (shines)
            Kit.Rays(card, size: 264, Color.White).At(0, -6);
        // On a card 288 high the bottom inset is 288 - 72 - 6 = 210, which leaves a band of 78 at
        // the top.
        Kit.Picture(card, Backings.Button(band), 0, 0).Stretch(bottom: this.RectObject.Height - BandHeight - 6);
        return card.RectObject;
    }

    private void ShowPrize()
    {
        var cars = ShopSave.Ins.GetCarIdsNotUnlock;
        // The first type decides the picture. An empty list gives CoinConst, the enum's zero.
        var kind = GiftData.Type.FirstOrDefault();
        // With no car left, a gift shows the coin range, which is what Roll then pays. A received
        // card keeps the gift, since its own claim may have taken the last car.
        bool isCar = kind == DailyGiftType.Gift && (cars.Count > 0 || State == DailyGiftState.Received);
        (prizeImage.Sprite, prizeText.Text) = kind switch
        {
            _ when isCar => (Icons.Gift, "TXT_DAILY_REWARD_CAR"),
            DailyGiftType.Ticket => (Icons.Ticket, $"+{GiftData.Value}"),
            DailyGiftType.CoinConst => (GiftData.Value >= CoinsInAPile ? Icons.CoinPile : Icons.Coin, $"+{GiftData.Value}"),
            _ => (Icons.ChestOpen, $"{GiftData.CoinRandomRange.From}-{GiftData.CoinRandomRange.To}"),
        };

        // Beside the gift stand cars that it might hold.
        foreach (var (index, image) in sideImages.Index())
            image.Sprite = !isCar ? Icons.CoinPile : ShopDatabase.Ins.GetCarIconOnShop(cars.ElementAtOrDefault(index)) ?? Icons.Car;

        // The stamp and the title are not on the prize layer, so they keep their full strength.
        prize.Alpha = State == DailyGiftState.Received ? 0.4f : 1;
        stamp.SceneObject.SetActive(State == DailyGiftState.Received);
    }
}
