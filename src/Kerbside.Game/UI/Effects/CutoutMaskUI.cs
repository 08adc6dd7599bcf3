namespace Kerbside.Game;

/// <summary>A tutorial's overlay: it darkens the screen and takes the pointer everywhere but in its holes.</summary>
public class CutoutMaskUI : Cutout
{
    public CutoutMaskUI() => (Color, BlocksPointer, HoleMargin) = (Palette.Dim, true, 12);
}
