/*
 * Builds the card of one decor offer, with its picture, income, name and two ways to pay. Price,
 * texts and pictures are placeholders until SetupItem fills them, so a card made by Create is not
 * ready to show before that call.
 */
namespace Kerbside.Game;

public sealed partial class DecorItem
{
    public const float Height = 450;

    private Image _imgItem = null!;
    private Image _imgBG = null!;
    private Label _txtItemName = null!;
    private Label _txtIncreaseCoin = null!;
    private KitButton _btnBuyItem = null!;
    private KitButton _btnWatchAds = null!;
    private SceneObject tutorialHand = null!;

    public static DecorItem Create(ISceneNode list, Action<int> onBought) =>
        Kit.Card(list, 288, Height).Named("Offer").SceneObject.Add(new DecorItem(onBought));

    protected override void BuildLayout()
    {
        _imgBG = Kit.Picture(this, null, 252, 240).Against(Anchor.Top, 0, -18);
        Kit.Glow(_imgBG, size: 240, Color.White);
        _imgItem = Kit.Picture(_imgBG, null, 228, 204).At(0, 6);
        _txtIncreaseCoin = Kit.Amount(_imgBG, Icons.Coin, "", size: 38);
        _txtIncreaseCoin.SceneObject.Parent!.Against(Anchor.BottomRight, -9, 3);
        _txtItemName = Kit.Text(this, "", size: 34, width: 264).At(Anchor.Bottom, 0, 164);

        _btnBuyItem = Kit.PriceButton(this, 0, 252, 108).Against(Anchor.Bottom, 0, 27).OnClick(OnClick_BtnBuyItem);
        // Takes the same place as the buy button; SetupItem shows one and hides the other.
        _btnWatchAds = Kit.VideoButton(this, "TXT_FREE", 252, 108).Against(Anchor.Bottom, 0, 27).OnClick(OnClick_BtnWatchAds);
        // The hand hangs on the buy button, so it can be seen only while that button is shown.
        tutorialHand = CityKit.Hand(Kit.Group(_btnBuyItem).At(96, -12));
    }
}
