namespace Kerbside.Game;

/// <summary>The game's icons. Each is drawn on a grid of 100 by 100, with y down.</summary>
public static partial class Icons
{
    private const float Grid = 100;
    private const float NaturalSize = 128;

    private static Color White => Color.White;

    private static Sprite Icon(Action<Sketch> draw) => Sketch.Picture(Grid, Grid, draw, NaturalSize / Grid);

    /// <summary>An icon designed upright and shown at a jaunty angle.</summary>
    private static Sprite Tilted(float degrees, Action<Sketch> draw) => Icon(s => s.Place(draw, scale: 0.97f, degrees: degrees));
}
