/*
 * Defines the trail skins as variations on one particle style, Stream. Each look copies it,
 * supplies a mesh and changes only the settings that differ; some add coloured bands for TrailLook
 * to lay on the road. The meshes are drawn lying flat, x across and z up the picture, and
 * Stickers.Of stands them up, so height in a drawing becomes nearness to the camera. Layer uses
 * that to stack outline, fill and details. Looks that list Colors draw mostly in white and greys,
 * which the particle's colour then tints.
 */
namespace Kerbside.Game;

/// <summary>What cars leave behind them as they drive off. Each particle is a flat, outlined sticker about one unit across.</summary>
internal static class Trails
{
    /// <summary>
    /// Full white, so that a tint comes through unchanged.
    /// </summary>
    private const int White = 0xFFFFFF;

    /// <summary>An outline that comes out as a darker shade of the particle's own colour.</summary>
    private const int Shade = 0x9A8FA8;

    /// <summary>
    /// Has no mesh, so a look has to bring one. The sizes end in 0, which makes particles shrink
    /// away unless a look replaces the list.
    /// </summary>
    private static readonly ParticleStyle Stream = Stickers.Style with
    {
        PerUnitTravelled = 1.5f,
        Lifetime = (0.5f, 0.85f),
        Size = (0.75f, 1.3f),
        Speed = (1.5f, 3.5f),
        Spread = 50,
        Area = new(1.1f, 0, 0),
        SizeOverLife = [0.6f, 1, 1, 0.8f, 0],
        Spin = 30,
    };

    public static TrailLook Smoke() => new(Stream with
    {
        Mesh = Stickers.Of(m =>
        {
            Vector3[] puffs = [new(-0.22f, 0, -0.08f), new(0.22f, 0, -0.08f), new(0, 0, 0.13f)];
            m.Solid(0xA9B4CC).AtEach(puffs).Disc(0.32f, sides: 12);
            // The white discs lie above all of the grey ones, so the 0.05 rim runs round the whole
            // cloud and not between the puffs.
            m.Solid(White).Layer(1).At(z: 0.015f).AtEach(puffs).Disc(0.27f, sides: 12);
        }),
        PerUnitTravelled = 1.8f,
        Lifetime = (0.3f, 0.55f),
        Speed = (0.8f, 2),
        Area = new(0.7f, 0, 0),
        Spin = 90,
        Colors = Colors(White, 0xEDF1FA),
    });

    /// <summary>
    /// The negative gravity makes bubbles rise, and as their size never falls to 0 they vanish at
    /// their largest.
    /// </summary>
    public static TrailLook Bubbles() => new(Stream with
    {
        Mesh = Stickers.Of(m =>
        {
            m.Solid(0xB4C4E8).Disc(0.48f, sides: 16);
            m.Solid(White).Layer(1).Disc(0.42f, sides: 16);
            // A colour above one stays lighter than the bubble after tinting. The small disc on
            // the next line keeps it.
            m.Solid(new Color(2, 2, 2)).Layer(2).Ribbon(Outline.Arc(default, 0.27f, 100, 170, steps: 3), 0.1f);
            m.Layer(2).At(0.2f, 0, -0.2f).Disc(0.06f, sides: 6);
        }),
        PerUnitTravelled = 2,
        Size = (0.45f, 1.25f),
        Gravity = -3,
        SizeOverLife = [0.4f, 0.9f, 1, 1, 1, 1.1f, 1.2f],
        Colors = Colors(0x8FE3FF, 0xA9F5E8, 0xD9BFFF),
    });

    public static TrailLook Stars() => new(Stream with
    {
        Mesh = Stickers.Of(m => m.Outlined(Outline.Star(0.46f, 0.23f), White, 0xE8952E)),
        Spin = 320,
        Colors = Colors(0xFFE23D, 0xFFF59A, 0xFFC933),
    });

    public static TrailLook Hearts() => new(Stream with
    {
        Mesh = Stickers.Of(m =>
        {
            // The outline runs counter-clockwise from the bottom tip. The right arc ends at 150
            // degrees, near (0.01, 0.26), and the left one starts at 30 degrees, near (-0.01,
            // 0.26), so they meet in the notch.
            var right = Outline.Arc(new(0.21f, 0.14f), 0.23f, -40, 150, 5);
            var left = Outline.Arc(new(-0.21f, 0.14f), 0.23f, 30, 220, 5);
            m.Outlined([new(0, -0.4f), .. right, .. left], White, Shade);
            // Green and blue are raised most because the pinks are weak in them, which brings the
            // shine nearer to white.
            m.Solid(new Color(1, 3, 2.5f)).Layer(2).At(-0.24f, 0, 0.18f).Disc(0.07f, sides: 8);
        }),
        Gravity = -3,
        SizeOverLife = [0.5f, 1.1f, 0.85f, 1.1f, 0.85f, 0],
        Colors = Colors(0xFF4D6D, 0xFF8CC0, 0xFF5FA2),
    });

    public static TrailLook Leaves() => new(Stream with
    {
        Mesh = Stickers.Of(m => m.Turn(y: 35).Group(() =>
        {
            m.Outlined([new(0, -0.36f), new(0.22f, -0.22f), new(0.27f, 0), new(0.18f, 0.25f), new(0, 0.48f),
                new(-0.18f, 0.25f), new(-0.27f, 0), new(-0.22f, -0.22f)], White, Shade);
            // The rib spans -0.54 to 0.26, so it sticks out below the leaf's end at -0.36 as a
            // stalk.
            m.Solid(Shade).Layer(2).At(z: -0.14f).Plane(0.05f, 0.8f);
            m.Layer(2).Row(2, z: 0.2f).Ribbon([new(-0.15f, 0.04f), new(0, -0.1f), new(0.15f, 0.04f)], 0.035f);
        })),
        PerUnitTravelled = 2,
        Speed = (3, 6),
        Gravity = 7,
        Drag = 1.5f,
        Spin = 420,
        Colors = Colors(0x6FD648, 0xFFA62B, 0xA8E04A, 0xF2643A),
    });

    public static TrailLook Flames() => new(Stream with
    {
        Mesh = Stickers.Of(m =>
        {
            // The arc goes round the bottom from the left side to the right, 200 degrees in all.
            // The points after it form three tongues from right to left, the middle one tallest.
            Vector2[] flame =
            [
                .. Outline.Arc(new(0, -0.14f), 0.34f, 170, 370, 6), new(0.27f, 0.28f), new(0.17f, 0.16f), new(0.02f, 0.58f),
                new(-0.14f, 0.2f), new(-0.27f, 0.33f),
            ];
            m.Outlined(flame, 0xFF8A1C, 0xE8341F);
            // The same outline at 0.56 of its size, moved down to sit in the base of the flame.
            m.Solid(0xFFEB5C).Layer(2).At(z: -0.14f).Scale(0.56f).Polygon(flame);
        }),
        PerUnitTravelled = 2.6f,
        Lifetime = (0.3f, 0.55f),
        Size = (1, 1.6f),
        Spread = 15,
        SizeOverLife = [0.9f, 1, 0.7f, 0],
    })
    { Bands = Colors(0xFF5A1A, 0xFFC933, 0xFF5A1A), BandWidth = 0.34f };

    public static TrailLook Snowflakes() => new(Stream with
    {
        Mesh = Stickers.Of(m =>
        {
            // Draws the flake twice, a wide blue one and a narrow white one above it. The blue
            // shows by (0.16 - 0.075) / 2, about 0.04, on either side.
            foreach (var (layer, color, stroke) in new[] { (0, 0x4FA8F0, 0.16f), (1, White, 0.075f) })
            {
                // Three bars through the middle make six arms. Adding the stroke to the length
                // gives the ends the same rim as the sides.
                m.Solid(color).Layer(layer).Ring(3).Plane(stroke, 0.88f + stroke);
                m.Layer(layer).Ring(6).Ribbon([new(-0.13f, 0.38f), new(0, 0.25f), new(0.13f, 0.38f)], stroke);
            }
        }),
        Drag = 2,
        Spin = 160,
        Colors = Colors(White, 0xD6F3FF),
    });

    public static TrailLook Melody() => new(Stream with
    {
        Mesh = Stickers.Of(m =>
        {
            foreach (var (layer, color, rim) in new[] { (0, Shade, 0.045f), (1, White, 0) })
            {
                m.Solid(color).Layer(layer).AtEach(new(-0.26f, 0, -0.3f), new(0.2f, 0, -0.22f)).Disc(0.16f + rim, sides: 10);
                // One ribbon goes up the left stem, along the beam and down the right stem. The
                // rim counts twice because it widens both edges, but only once in a disc's radius.
                m.Layer(layer).Ribbon([new(-0.15f, -0.3f), new(-0.15f, 0.32f), new(0.31f, 0.42f), new(0.31f, -0.22f)], 0.11f + 2 * rim);
            }
        }),
        PerUnitTravelled = 1.2f,
        Size = (0.95f, 1.35f),
        Gravity = -4,
        Colors = Colors(0xFF5FA2, 0x3DD9F5, 0xFFD52B, 0xB47CFF, 0x6FE05A),
    });

    /// <summary>
    /// Coins fly out fast and the strong gravity pulls them back down. Their colours are in the
    /// mesh, so no Colors are set.
    /// </summary>
    public static TrailLook Coins() => new(Stream with
    {
        Mesh = Stickers.Of(m =>
        {
            m.Outlined(Outline.Circle(0.41f, sides: 14), 0xFFD83D, 0xC9800F);
            m.Solid(0xF5A91C).Layer(2).Disc(0.3f, sides: 14);
            m.Solid(0xFFF3A8).Layer(3).Polygon(Outline.Star(0.24f, 0.11f));
        }),
        PerUnitTravelled = 2,
        Size = (0.75f, 1),
        Speed = (6, 9),
        Spread = 30,
        Gravity = 22,
        Spin = 300,
    });

    /// <summary>
    /// With a speed of at most 1 the bolts stay near where they appear, and the rising and falling
    /// sizes make them flicker.
    /// </summary>
    public static TrailLook Lightning() => new(Stream with
    {
        Mesh = Stickers.Of(m => m.Outlined(
            [
                new(-0.16f, -0.52f), new(0.32f, 0.13f), new(0.06f, 0.13f), new(0.22f, 0.48f), new(-0.1f, 0.48f), new(-0.3f, -0.09f),
                new(-0.03f, -0.09f),
            ],
            0xFFF04D, 0x3550D8)),
        PerUnitTravelled = 1.8f,
        Lifetime = (0.25f, 0.55f),
        Size = (1.1f, 1.7f),
        Speed = (0, 1),
        Area = new(1.8f, 0.4f, 0),
        Spin = 90,
        SizeOverLife = [1, 0.6f, 1.1f, 0.6f, 1, 0],
    })
    { Bands = Colors(0x3FA0FF, 0xBDF6FF, 0x3FA0FF) };

    /// <summary>
    /// The first band lies furthest towards +x: with six of 0.26 their middles run from 0.65 to
    /// -0.65.
    /// </summary>
    public static TrailLook Rainbow() => new(Stream with
    {
        Mesh = Stickers.Of(m => m.Outlined(Outline.Star(0.44f, 0.15f, points: 4), White, 0xFFC933)),
        PerUnitTravelled = 0.8f,
        Size = (0.5f, 0.95f),
        Spin = 200,
    })
    { Bands = Colors(0xFF4B4B, 0xFF9A2B, 0xFFE23D, 0x55D64A, 0x3FA0FF, 0x9A63F0) };

    private static Color[] Colors(params int[] rgb) => [.. rgb.Select(Color.Hex)];

    /// <summary>
    /// Lifts a shape by 0.015 per layer, so that flat shapes do not share a plane and flicker
    /// through one another.
    /// </summary>
    private static MeshBuilder Layer(this MeshBuilder m, int layer) => m.At(y: layer * 0.015f);

    /// <summary>
    /// Fills layers 0 and 1, so details drawn on top need layer 2 or higher. The edge adds 0.05 all
    /// round, which is why the shapes stay a little under one unit: a star of radius 0.46 comes to
    /// about 0.51.
    /// </summary>
    private static void Outlined(this MeshBuilder m, Vector2[] shape, int fill, int edge)
    {
        m.Solid(edge).Polygon(Outline.Grow(shape, 0.05f));
        m.Solid(fill).Layer(1).Polygon(shape);
    }
}
