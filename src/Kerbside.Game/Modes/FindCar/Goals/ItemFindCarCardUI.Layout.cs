/*
 * Builds the two sides of a goal card, which stay separate so that `ShowBack` can switch between
 * them. The face holds the car, the number and the check mark, while the back is a plain starred
 * card beside it in the tree. `Create` makes a card for the goal bar, which must still call
 * `Init`; `CreateSample` does everything for a still picture.
 */
namespace Kerbside.Game;

public sealed partial class ItemFindCarCardUI
{
    public const float Width = 180;
    public const float Height = 216;

    private CanvasGroup face = null!;
    private Image halo = null!;
    private Image _imgBg = null!;
    private Image _imgBgBack = null!;
    private Image _carIcon = null!;
    private Image _imgCheck = null!;
    private Label _numberRequest = null!;

    public CanvasGroup canvasGroup { get; private set; } = null!;

    public static ItemFindCarCardUI Create(ISceneNode parent) =>
        Kit.Group(parent, Width, Height).Named("GoalCard").Add<ItemFindCarCardUI>();

    /// <summary>A face-up card that only illustrates the mode.</summary>
    public static ItemFindCarCardUI CreateSample(ISceneNode parent, ECarColor color, int count)
    {
        var card = Create(parent);
        card.Init(FindCarRequestUi.ConvertCardDataToFindCarCardInfo(color, count));
        // `Init` leaves a card face down, turned and transparent for the deal. A sample is never
        // dealt, so all three are undone here.
        card.ShowBack(false);
        card.canvasGroup.Alpha = 1;
        return card.Turned(0);
    }

    protected override void BuildLayout()
    {
        canvasGroup = SceneObject.Add<CanvasGroup>();
        // Starts transparent; only `Glow` makes it visible.
        halo = Kit.Glow(this, 420, Color.Hex(0xFFF3A8).WithAlpha(0));

        face = Kit.FadeLayer(this, "Face");
        _imgBg = Kit.Card(face, Width, Height);
        Kit.Picture(face, Backings.Inset(Palette.Panel, radius: 24), Width - 30, 120).Against(Anchor.Top, 0, -15);
        _carIcon = Kit.Icon(face, null, 144).At(0, 33);
        _numberRequest = Kit.Title(face, "", size: 64, Width).At(0, -57);
        // Shares the number's place, as `UpdateNumberRequestDisplay` shows just one of the two.
        _imgCheck = Kit.Icon(face, Icons.CheckWhite, 90).At(0, -57);

        _imgBgBack = Kit.Card(this, Width, Height, Hue.Blue);
        Kit.Picture(_imgBgBack, Backings.Flat(Color.Clear, radius: 22, Color.White.WithAlpha(0.6f), outlineWidth: 5))
            .Stretch(18, 18, 18, 30);
        Kit.Icon(_imgBgBack, Icons.Star, 108).At(0, 6);
    }
}
