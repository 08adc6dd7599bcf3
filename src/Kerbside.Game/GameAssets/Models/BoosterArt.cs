/*
 * Draws the black hole as flat layers with a glow below and a burst of stars, plus two pictures.
 * AddHole puts the three parts under one parent and hands back the swirl, so that a caller can
 * turn it while the glow and the stars stay still. Sizes on the board follow from HoleRadius.
 */
using static Kerbside.Game.Figures;

namespace Kerbside.Game;

/// <summary>The looks of the black-hole booster, on the board and on the HUD.</summary>
internal static class BoosterArt
{
    private const float HoleRadius = 0.7f;

    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above Stardust and
    /// Twinkle, which read them at once.
    /// </summary>
    private static readonly Color Void = Color.Hex(0x07061A);
    private static readonly Color Violet = Color.Hex(0x8B46F5);
    private static readonly Color Lilac = Color.Hex(0xE3C4FF);
    private static readonly Color Spark = Color.Hex(0x7FE7FF);

    /// <summary>
    /// Every layer lies 0.004 above the one before, so that no two share a height and flicker. The
    /// lilac disc is 7% wider than the hole and shows as its rim. The last disc, at 0.42 radii,
    /// covers the inner ends of the arms, which start at 0.25.
    /// </summary>
    private static readonly Mesh Swirl = new(m =>
    {
        m.Solid(Lilac).Disc(HoleRadius * 1.07f, sides: 40);
        m.Solid(Color.Hex(0x2A1566)).At(y: 0.004f).Disc(HoleRadius, sides: 40);
        m.Solid(Violet).Recolor(DarkenInwards).At(y: 0.008f).Ring(5).Polygon(Arm(reach: 1.3f, breadth: 42));
        m.Solid(Spark).Recolor(DarkenInwards).At(y: 0.012f).Ring(5).Polygon(Arm(reach: 1.16f, breadth: 11));
        m.Solid(Void).At(y: 0.016f).Disc(HoleRadius * 0.42f, sides: 28);
    });

    private static readonly Mesh Halo = new(m => m.Solid(Violet).SoftDisc(HoleRadius * 2.2f, sides: 32));

    private static readonly ParticleStyle Stardust = Stickers.Style with
    {
        Mesh = Stickers.Star(0.16f, points: 4),
        PerSecond = 26,
        Duration = 1.4f,
        Lifetime = (0.4f, 0.6f),
        Speed = (3, 5),
        Size = (0.3f, 0.6f),
        Spread = 50,
        Spin = 300,
        Gravity = 10,
        Colors = [Color.White, Lilac, Spark],
    };

    public static Sprite Twinkle { get; } = Sketch.Picture(100, 100, s => s.Fill(Figures.Twinkle(50, 50, 48), Color.White, Lilac));

    /// <summary>The rim of an iris, with four sights that point inwards.</summary>
    public static Sprite IrisRing { get; } = Sketch.Picture(100, 100, s =>
    {
        s.Fill(Circle(50, 50, 41).Stroke(7), Palette.Purple);
        s.Fill(Circle(50, 50, 39).Stroke(2.4f), Color.White);
        s.Fill(Area("M42 1 H58 L50 17Z").Round(2.5f).Around(4), Color.White);
    });

    /// <returns>The part that turns.</returns>
    public static SceneObject AddHole(SceneObject parent)
    {
        // Just below the swirl, whose lowest layer lies at height 0.
        parent.AddModel("Halo", Halo, new() { IsUnlit = true, Blend = BlendMode.Alpha }, at: new(0, -0.01f, 0));
        new SceneObject("Stardust", parent).Add(new ParticleSystem(Stardust) { PlaysOnEnable = true });
        var swirl = parent.AddModel("Swirl", Swirl, new() { IsUnlit = true });
        swirl.CastsShadows = false;
        return swirl.SceneObject;
    }

    /// <summary>
    /// Black up to about 0.32 radii from the middle and the full colour from about 0.91; at half a
    /// radius the blend is 0.5 * 1.7 - 0.55 = 0.3.
    /// </summary>
    private static Color DarkenInwards(Vector3 point, Color colour) =>
        Color.Lerp(Void, colour, Math.Clamp(float.Hypot(point.X, point.Z) / HoleRadius * 1.7f - 0.55f, 0, 1));

    /// <summary>A spiral arm that tapers to both ends.</summary>
    /// <param name="reach">In radii of the hole.</param>
    /// <param name="breadth">In degrees, at its broadest.</param>
    private static Vector2[] Arm(float reach, float breadth)
    {
        const int Steps = 14;
        const float Winding = 150;
        var along = Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps).ToArray();
        // Out along one edge and back along the other, 15 + 13 points. The way back leaves out
        // both ends, where the sine is 0 and the points would repeat. Halfway, the edges are the
        // full breadth apart.
        return [.. along.Select(t => Point(t, 0)), .. along[1..^1].Reverse().Select(t => Point(t, breadth * float.SinPi(t)))];

        Vector2 Point(float t, float offset)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Winding * t + offset));
            return new Vector2(cos, sin) * HoleRadius * float.Lerp(0.25f, reach, t);
        }
    }
}
