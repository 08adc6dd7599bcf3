/*
 * Fills the banner's band with house adverts in turn and reports each one shown. Create puts the
 * banner on a hidden canvas that outlives scene changes, and BuildLayout makes the empty pieces
 * once. Enabling it starts IERotate, which has Show refill those same pieces every 45 seconds.
 * Whoever created the banner learns of each advert through onImpression.
 */
namespace Kerbside.Game;

/// <summary>The house ad in the banner's band. It turns to the next advert every so often.</summary>
public sealed class HouseBanner(BannerPosition position, Action<HouseAdvert> onImpression) : Component
{
    public const float RefreshSeconds = 45;

    private const float TextLeft = 186;
    private const float TextWidth = 720;

    private Image backing = null!;
    private RectObject content = null!;
    private Image mascot = null!;
    private Image trinket = null!;
    private Label name = null!;
    private Label slogan = null!;
    /// <summary>
    /// The banner's own turn, apart from the count that HouseAdvert.Next keeps, so neither uses up
    /// the other's adverts.
    /// </summary>
    private int shownCount;

    /// <summary>Makes it hidden.</summary>
    public static HouseBanner Create(BannerPosition position, Action<HouseAdvert> onImpression)
    {
        var canvas = Canvas.Create(nameof(HouseBanner), SortingOrders.Banner).Hidden();
        canvas.SceneObject.KeepAcrossScenes();
        return canvas.SceneObject.Add(new HouseBanner(position, onImpression));
    }

    protected override void BuildLayout()
    {
        var band = Kit.Group(this, height: Kit.BannerHeight).Across(position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom);
        // Reaches past the band's sides, so the colour has no gap at the edges of the screen.
        backing = Kit.Picture(band, null).Stretch().ReachingSideways();
        // Makes the band catch taps, so they do not reach whatever lies beneath it.
        backing.BlocksPointer = true;

        // The advert slides in from below the band, which hides it until then.
        content = Kit.Layer(Kit.Layer(band, "Window").Add(new Mask()), "Advert");
        mascot = Kit.Icon(content, null, size: 132).At(Anchor.Left, 96, -3).Swaying(degrees: 4);
        name = Kit.Title(content, "", size: 46, TextWidth - 120).Aligned(Anchor.Left).Against(Anchor.Left, TextLeft, 24);
        slogan = Kit.Text(content, "", size: 36, TextWidth).Aligned(Anchor.Left).Against(Anchor.Left, TextLeft, -36);
        trinket = Kit.Icon(content, null, size: 90).At(Anchor.Right, -78, -3);

        // Hangs on the band, not on the sliding content, so the ad label stays in place while
        // adverts change.
        var tag = Kit.Picture(band, Backings.Flat(Color.White.WithAlpha(0.8f), radius: 14), 90, 48).At(Anchor.TopRight, -204, -42);
        Kit.Text(tag, "TXT_AD", size: 34, width: 78);
    }

    /// <summary>
    /// Each enabling starts a rotation, which shows an advert at once instead of after a full
    /// interval.
    /// </summary>
    protected override void OnEnable() => StartRoutine(IERotate());

    private IEnumerator<Wait> IERotate()
    {
        while (true)
        {
            // The count is read before it grows, so the five adverts come as 0, 1, 2, 3, 4 and
            // then 0 again. It is kept while the banner is hidden, so showing it again moves on to
            // the next advert.
            Show(HouseAdvert.All[shownCount++ % HouseAdvert.All.Count]);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void Show(HouseAdvert advert)
    {
        // Square corners, since the backing runs across the whole band.
        backing.Sprite = Backings.Card(Hue.Of(advert.Colour.Lighter(0.4f)), radius: 0);
        (mascot.Sprite, trinket.Sprite, name.Text, slogan.Text) = (advert.Mascot, advert.Trinket, advert.Name, advert.Slogan);
        // Puts the content one band height down, out of the mask's window, before the tween brings
        // it to zero. Without this the second advert would already be in place and would not
        // slide.
        content.AnchoredPosition = new(0, -Kit.BannerHeight);
        content.MoveAnchoredTo(Vector2.Zero, 0.4f).WithEase(Ease.OutBack).IgnoreTimeScale();
        // Called once per turn, so an advert that comes round again counts again.
        onImpression(advert);
    }
}
