/*
 * Supplies street and garden furniture as meshes, two particle styles, and the striped shapes
 * Canopy and Banded. The properties are made once and shared by their users, while the methods
 * that take sizes or colours return a new Mesh on each call. Larger pieces reuse smaller ones:
 * CafeTable adds a scaled Parasol, which draws a Canopy.
 */
namespace Kerbside.Game;

internal static partial class SceneryParts
{
    public static Mesh Bench { get; } = new(m =>
    {
        m.Solid(Charcoal).MirrorX().At(0.6f).Box(0.1f, 0.38f, 0.55f);
        m.Solid(0xD99A58).At(y: 0.38f).Row(2, z: 0.28f).Box(1.6f, 0.08f, 0.24f);
        m.At(0, 0.5f, 0.28f).Turn(x: 14).Box(1.6f, 0.42f, 0.08f);
    });

    public static Mesh Crate { get; } = new(m =>
    {
        m.Solid(0xD9A562).Box(0.78f, 0.76f, 0.78f);
        m.Solid(0xA8733E).Ring(4).At(0.36f, 0, 0.36f).Box(0.13f, 0.78f, 0.13f);
        // The frame is painted in the brown set for the corner posts, because Parapet chooses no
        // colour itself.
        Parapet(m.At(y: 0.7f), 0.74f, 0.74f, 0.12f);
        m.At(y: 0.76f).Turn(y: 45).Box(0.12f, 0.04f, 0.95f);
    });

    /// <summary>
    /// At 2.5 a second and a life of about two seconds, roughly five puffs exist at once. They grow
    /// from 0.4 to 1.5 times their size while fading out.
    /// </summary>
    public static ParticleStyle Smoke { get; } = new()
    {
        PerSecond = 2.5f,
        Lifetime = (1.8f, 2.4f),
        Speed = (0.7f, 0.9f),
        Size = (0.9f, 1.3f),
        Direction = new(0.3f, 1, 0),
        Spread = 10,
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)],
        SizeOverLife = [0.4f, 1, 1.5f],
    };

    public static ParticleStyle Spray { get; } = new()
    {
        Mesh = new(m => m.Glow(0xD5F3FF, 0.5f).Sphere(0.5f, 5)),
        PerSecond = 26,
        Lifetime = (0.8f, 0.9f),
        Speed = (2.8f, 3.2f),
        Size = (0.14f, 0.24f),
        Spread = 20,
        Gravity = 9,
    };

    public static Mesh StreetLamp(int post, int light = Lamplight) => new(m =>
    {
        m.Solid(post).Cone(0.18f, 0.4f, 0.08f, 6);
        m.Cylinder(0.06f, 2.3f, sides: 5);
        // The lantern starts at the top of the post, and its cap at 2.3 + 0.42 = 2.72, so a new
        // height must be carried upwards.
        m.Glow(light).At(y: 2.3f).TaperedBox(0.26f, 0.42f, 0.26f, 0.42f, 0.42f);
        m.Solid(post).At(y: 2.72f).TaperedBox(0.46f, 0.2f, 0.46f, 0.08f, 0.08f);
    });

    public static Mesh Parasol(int colour) => new(m =>
    {
        m.Solid(White).Cylinder(0.04f, 2.05f, sides: 4);
        // The canopy's tip is at 1.5 + 0.45 = 1.95, so the pole, 2.05 high, pokes out by 0.1.
        m.At(y: 1.5f).Group(() => Canopy(m, 1.1f, 0.45f, colour));
    });

    public static Mesh CafeTable(int colour) => new(m =>
    {
        m.Scale(0.85f).Add(Parasol(colour));
        m.Solid(White).At(y: 0.6f).Cylinder(0.5f, 0.06f, sides: 8);
        m.Solid(Timber).Ring(3).At(z: 0.85f).Cylinder(0.2f, 0.38f, sides: 6);
    });

    public static Mesh Barrel(int staves, int hoops, int lid) => new(m =>
    {
        m.Solid(staves).Lathe([new(0.32f, 0), new(0.41f, 0.3f), new(0.41f, 0.62f), new(0.33f, 0.92f), new(0.28f, 0.92f)], 10);
        // The centred row puts the hoops at 0.2 and 0.64, where their radii follow the bulge of
        // the staves.
        m.Solid(hoops).At(y: 0.42f).Row(2, y: 0.44f).Lathe([new(0.38f, 0), new(0.42f, 0.04f), new(0.37f, 0.1f)], 10);
        m.Solid(lid).At(y: 0.9f).Disc(0.3f, 10);
    });

    public static Mesh Fountain(float radius) => new(m =>
    {
        m.Solid(0xEEE8DA).Lathe([new(radius, 0), new(radius, 0.45f), new(radius - 0.28f, 0.45f), new(radius - 0.28f, 0.2f)], 14);
        m.Lathe([new(0.3f, 0.2f), new(0.16f, 0.9f), new(0.62f, 1.15f), new(0.5f, 1.15f)], 10);
        // The water is 0.08 wider than the basin's inner wall, so its edge is hidden in the stone.
        // The radius must be well above 0.28 for the basin to have an inside.
        m.Solid(Water).At(y: 0.3f).Disc(radius - 0.2f, 14);
        m.Solid(Shade(Water, 0.3f)).At(y: 1.14f).Disc(0.52f, 10);
    });

    /// <summary>Two rails on posts, along x.</summary>
    public static Mesh Railing(float length, int colour, float spacing = 1.2f) => new(m =>
    {
        // Rounds to whole spans and then stretches them to fit: a length of 5 gives four spans of
        // 1.25 and five posts. The length must be more than half the spacing, or there would be no
        // span to divide by.
        int spans = (int)MathF.Round(length / spacing);
        m.Solid(colour).Row(spans + 1, x: length / spans).Box(0.14f, 0.8f, 0.14f);
        m.At(y: 0.42f).Row(2, y: 0.3f).Box(length, 0.11f, 0.07f);
    });

    /// <summary>A cone of gores in a colour and white.</summary>
    public static void Canopy(MeshBuilder m, float radius, float height, int colour, int gores = 8)
    {
        // Each gore is a lathe with one side, covering its share of the circle. An even number is
        // needed for the colours to alternate all the way round.
        for (int i = 0; i < gores; i++)
        {
            m.Solid(i % 2 == 0 ? colour : White).Turn(y: 360f * i / gores).Faceted()
                .Lathe([new(radius, -0.12f), new(radius, 0), new(0, height)], 1, 360f / gores);
        }
    }

    /// <summary>A tapering column of bands in a colour and white.</summary>
    public static void Banded(MeshBuilder m, float radius, float topRadius, float height, int colour, int bands, float glow = 0)
    {
        for (int i = 0; i < bands; i++)
        {
            // Each band starts at the fraction where the last ended, so they join. With five bands
            // from 0.32 to 0.07, the second narrows from 0.27 to 0.22.
            float from = (float)i / bands, to = (i + 1f) / bands;
            m.Glow(i % 2 == 0 ? colour : White, glow)
                .Lathe([new(float.Lerp(radius, topRadius, from), height * from), new(float.Lerp(radius, topRadius, to), height * to)], 10);
        }

        // The cap takes the colour and glow of the last band, which is the main colour when the
        // number of bands is odd.
        m.At(y: height).Disc(topRadius, 10);
    }
}
