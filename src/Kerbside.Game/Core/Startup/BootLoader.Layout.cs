namespace Kerbside.Game;

public sealed partial class BootLoader
{
    private const float BarScale = 1.36f;

    /// <summary>The road's centre line lies so far below the middle of the street, which stays in the middle of a taller screen.</summary>
    private const float BarY = 276 - Screen.ReferenceHeight / 2f;

    private RectObject fill = null!;
    private RectObject carIcon = null!;

    // The bar is the road's centre line, which the car paints as it drives.
    protected override void BuildLayout()
    {
        Kit.Backdrop(this, "Backdrop").Add(new Image { Sprite = SplashPictures.Street, IsOpaque = true, BlocksPointer = true });
        Logo.Create(this).At(0, 420);

        var bar = Kit.Group(this, BarWidth, BarHeight).At(0, BarY).Scaled(BarScale);
        Kit.Picture(bar, Backings.Flat(Palette.Ink.WithAlpha(0.45f))).Stretch();
        fill = Kit.Picture(bar, null, 0, BarHeight).Coloured(Palette.Amber).Against(Anchor.Left).RectObject;
        carIcon = Kit.Icon(fill, Icons.Car, 228).Scaled(1 / BarScale).Against(Anchor.Bottom).At(Anchor.Right, 0, -24).RectObject;
    }
}
