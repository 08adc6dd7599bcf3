namespace Kerbside.Game;

/// <summary>The game's icons. Each is drawn on a grid of 100 by 100, with y down.</summary>
public static partial class Icons
{
    private const float Grid = 100;
    private const float NaturalSize = 128;

    private static Color White => Color.White;

    private static Color Gold => Color.Hex(0xFFCB2E);

    private static Color Butter => Color.Hex(0xFFF3A8);

    private static Color Orange => Color.Hex(0xFF8F33);

    private static Color Pink => Color.Hex(0xFF6BA6);

    private static Color Sky => Color.Hex(0x62C8FF);

    private static Color Glass => Color.Hex(0xC9EEFF);

    private static Color Steel => Color.Hex(0xCBD6EC);

    private static Color Slate => Color.Hex(0x56638F);

    private static Color Wood => Color.Hex(0xCE7F42);

    private static Color Skin => Color.Hex(0xFFD0A6);

    private static Sprite Icon(Action<Sketch> draw) => Sketch.Picture(Grid, Grid, draw, NaturalSize / Grid);

    /// <summary>An icon designed upright and shown at a jaunty angle.</summary>
    private static Sprite Tilted(float degrees, Action<Sketch> draw) => Icon(s => s.Place(draw, scale: 0.97f, degrees: degrees));
}
