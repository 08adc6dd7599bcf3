namespace Kerbside.Game;

/// <summary>A face colour and the darker one of its lip. What each stands for is told in <see cref="Palette"/>.</summary>
public readonly record struct Hue(Color Face, Color Lip)
{
    public static Hue Blue => new(Palette.Blue, Palette.BlueDark);

    public static Hue Green => new(Palette.Green, Palette.GreenDark);

    public static Hue Amber => new(Palette.Amber, Palette.AmberDark);

    public static Hue Red => new(Palette.Red, Palette.RedDark);

    public static Hue Purple => new(Palette.Purple, Palette.PurpleDark);

    public static Hue Grey => new(Palette.Grey, Palette.GreyDark);

    public static Hue Cream => new(Palette.Panel, Color.Hex(0xDCC79B));

    public static Hue Of(Color face) => new(face, Sketch.Shade(face));
}
