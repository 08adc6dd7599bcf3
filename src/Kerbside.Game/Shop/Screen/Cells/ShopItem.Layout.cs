/*
 * Builds the parts of a shop cell and redraws them to suit a state. BuildLayout creates every part
 * once and ends in the coming-soon look; after that SetLayout alone switches between looks. It
 * sets each changing part on every call, so a cell can pass from any state to any other with
 * nothing left over from the last.
 */
namespace Kerbside.Game;

public abstract partial class ShopItem
{
    public static readonly Vector2 Size = new(312, 348);

    private static readonly Hue LockedHue = new(Color.Hex(0xC9D2E6), Color.Hex(0x9AA6C4));

    private KitButton _btnItem = null!;
    private Image imgItem = null!;
    private Label caption = null!;
    /// <summary>
    /// The caption's outline as first built, kept because the cream look sets it to zero and the
    /// other looks need it back.
    /// </summary>
    private (float Width, float Drop) captionOutline;
    private Label _txtProgress = null!;
    private Slider progressBar = null!;
    private Image rays = null!;
    private Image sticker = null!;
    private Label questionMark = null!;

    public Button Button => _btnItem;

    /// <summary>Whether a locked cell shows how far it is to go in place of its name.</summary>
    protected virtual bool ShowsProgress => false;

    public void SetLayout(ShopStateTrail state)
    {
        State = state;
        // Coming soon takes the last arm: the locked colours without a badge, which hides the
        // sticker below.
        var (hue, badge) = state switch
        {
            ShopStateTrail.Selected => (Hue.Green, Icons.CheckWhite),
            ShopStateTrail.Unlocked => (Hue.Cream, null),
            ShopStateTrail.LockedByAds => (Hue.Amber, Icons.Video),
            ShopStateTrail.LockedByLevel => (LockedHue, Icons.Lock),
            _ => (LockedHue, (Sprite?)null),
        };
        bool isLocked = state == ShopStateTrail.LockedByLevel, isReleased = state != ShopStateTrail.ComingSoon;

        _btnItem.Backing!.Sprite = Backings.Card(hue);
        sticker.Sprite = badge;
        sticker.SceneObject.SetActive(badge is not null);
        rays.SceneObject.SetActive(state is ShopStateTrail.Selected or ShopStateTrail.LockedByAds);
        imgItem.SceneObject.SetActive(isReleased);
        imgItem.Grey = isLocked ? 0.55f : 0;
        questionMark.SceneObject.SetActive(!isReleased);
        progressBar.SceneObject.SetActive(isLocked && ShowsProgress);
        // The bar and the caption sit in the same place, so just one may show. The bar's flag has
        // to be set first, as it is read back here.
        caption.SceneObject.SetActive(!progressBar.SceneObject.ActiveSelf);
        // A cell that is coming soon may have no id, and so no skin to name; Skin is read only for
        // released ones.
        caption.Text = isReleased ? Skin.Name : "TXT_SHOP_COMING_SOON";

        // A cream card is light ground, where plain ink reads better than outlined white.
        bool isOnLight = hue == Hue.Cream;
        (caption.Color, caption.OutlineWidth, caption.ShadowDrop) =
            isOnLight ? (Palette.Ink, 0, 0) : (Color.White, captionOutline.Width, captionOutline.Drop);
    }

    protected override void BuildLayout()
    {
        _btnItem = Kit.BlankButton(this, Backings.Card(LockedHue), Size.X, Size.Y).OnClick(OnClick);
        var face = _btnItem.Face;
        rays = Kit.Rays(face, 300, Color.White).At(0, 30);
        imgItem = Kit.Icon(face, null, 252).At(0, 36);
        questionMark = Kit.Title(face, "?", size: 156, width: 240).At(0, 36);
        caption = Kit.Title(face, "", size: 38, width: Size.X - 36).At(Anchor.Bottom, 0, 57);
        // Must be taken before the SetLayout call below, which already writes to the caption's
        // outline.
        captionOutline = (caption.OutlineWidth, caption.ShadowDrop);
        progressBar = Kit.ProgressBar(face, 252, 54, Hue.Amber).At(Anchor.Bottom, 0, 57);
        // A child of the bar, so it is shown and hidden along with it.
        _txtProgress = Kit.Title(progressBar, "", size: 36, width: 228);
        sticker = Kit.Icon(face, null, 84).At(Anchor.TopRight, -45, -45);
        // Needs all the parts above, since SetLayout touches nearly every one of them.
        SetLayout(ShopStateTrail.ComingSoon);
    }
}
