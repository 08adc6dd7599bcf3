namespace Kerbside.Game;

public sealed partial class BootLoader
{
    private const float BarScale = 1.36f;

    private RectObject fill = null!;
    private RectObject carIcon = null!;

    // The bar is the road's centre line, which the car paints as it drives.
    protected override void BuildLayout()
    {
        Kit.Backdrop(this, "Backdrop").Add(new Image { Sprite = SplashPictures.Street, IsOpaque = true, BlocksPointer = true });
        Logo.Create(this).At(0, 420);

        var bar = Kit.Group(this, BarWidth, BarHeight).At(Anchor.Bottom, 0, 276).Scaled(BarScale);
        Kit.Picture(bar, Backings.Flat(Palette.Ink.WithAlpha(0.45f))).Stretch();
        fill = Kit.Picture(bar, null, 0, BarHeight).Coloured(Palette.Amber).Against(Anchor.Left).RectObject;
        carIcon = Kit.Icon(fill, Icons.Car, 228).Scaled(1 / BarScale).Against(Anchor.Bottom).At(Anchor.Right, 0, -24).RectObject;
    }
}
