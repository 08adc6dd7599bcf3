namespace Kerbside.Game;

/// <summary>
/// Moves or resizes its rectangle when ads are removed, to close the gap they leave. Each pair holds the value with ads removed,
/// then the value with ads shown; a pair that is not given is left alone.
/// </summary>
public sealed class NoAdsOrder : NoAdsListener
{
    private const float Delay = 0.1f;

    public Vector2[]? PositionOffset { get; init; }

    /// <summary>The margins to the parent's left and lower edges.</summary>
    public Vector2[]? LeftBottom { get; init; }

    /// <summary>The margins to the parent's right and upper edges.</summary>
    public Vector2[]? RightTop { get; init; }

    /// <summary>Makes something that stands on the banner's band drop into it when ads are removed. Place it first.</summary>
    public static void DropIntoBannerBand(ISceneNode node)
    {
        var position = node.RectObject.AnchoredPosition;
        node.SceneObject.Add(new NoAdsOrder { PositionOffset = [position - new Vector2(0, Kit.BannerHeight), position] });
    }

    /// <summary>Makes a stretched rectangle that ends above the banner's band reach down into it when ads are removed.</summary>
    public static void GrowIntoBannerBand(RectObject stretched)
    {
        var leftBottom = stretched.AnchoredPosition - stretched.SizeDelta * stretched.Pivot;
        var rightTop = -stretched.SizeDelta - leftBottom;
        stretched.Add(new NoAdsOrder
        {
            LeftBottom = [leftBottom - new Vector2(0, Kit.BannerHeight), leftBottom],
            RightTop = [rightTop, rightTop],
        });
    }

    protected override void OnNoAds() => Tween.Delay(this, Delay, Arrange).IgnoreTimeScale();

    private void Arrange()
    {
        int index = IsAds ? 1 : 0;
        var rect = this.RectObject;
        if (PositionOffset is not null)
            rect.AnchoredPosition = PositionOffset[index];
        if (LeftBottom is not null && RightTop is not null)
        {
            rect.SizeDelta = -RightTop[index] - LeftBottom[index];
            rect.AnchoredPosition = LeftBottom[index] + rect.SizeDelta * rect.Pivot;
        }
    }
}
