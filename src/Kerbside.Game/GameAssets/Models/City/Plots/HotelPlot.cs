/*
 * Defines a seaside plot for whoever reads Art: the ground, the hotel, and a keyed table of beach
 * pieces with positions. The table stores the methods themselves, and each one draws around its
 * own origin when it is given a builder. Nothing moves here, as no entry sets Life. Heights are
 * mostly derived from neighbouring parts, such as storeys, counter tops and pool rims, so a
 * changed size usually has to be followed through the rest of its method.
 */
using static Kerbside.Game.CityParts;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A beach hotel with its pool and its sands.</summary>
internal static class HotelPlot
{
    private const int Coral = 0xFF9680;
    private const int Thatch = 0xE8BC62;
    private const int PoolWater = 0x45D0F2;

    public static PlotArt Art => new(Block: 0, Theme: 0x4FD6E8, new(Ground), new(Hotel, 2, 3), new()
    {
        ["TXT_DECOR_SANDCASTLE"] = new(Sandcastle, -3.5f, -3.6f),
        ["TXT_DECOR_SURFBOARDS"] = new(Surfboards, -3.9f, -1.1f, yaw: 65),
        ["TXT_DECOR_LOUNGERS"] = new(Loungers, 2.9f, -3.7f),
        ["TXT_DECOR_PALMS"] = new(Palms, -3.7f, 3.7f),
        ["TXT_DECOR_VOLLEYBALL"] = new(Volleyball, -0.7f, -3.6f),
        ["TXT_DECOR_LIFEGUARD"] = new(Lifeguard, -1.5f, 3.2f),
        ["TXT_DECOR_JUICE_BAR"] = new(JuiceBar, -3.2f, 1.2f, yaw: 20),
        ["TXT_DECOR_POOL"] = new(Pool, 0.4f, -0.8f),
        ["TXT_DECOR_WATER_SLIDE"] = new(WaterSlide, 3.6f, -0.7f),
    })
    {
        WildTree = SmallPalm,
    };

    private static void Ground(MeshBuilder m)
    {
        Patch(m, 0xE9B97F, new(-2, -2.5f, 6.6f, 7.1f), radius: 0.5f);
        // The deck is centred at x 1.3, and these lines are centred on it one layer higher. The
        // pool at the foot of the slide stands on the same deck and therefore uses 3 * Coat.
        m.Solid(0xD9A365).At(1.3f, 2 * Coat, -0.4f).Row(7, z: 0.6f).Plane(6.4f, 0.05f);
        Lawn(m, IslandArt.Sand);
    }

    private static void Hotel(MeshBuilder m)
    {
        // Drives the walls, roof, balconies and sign. The side windows add a fixed 1.55 to it, so
        // check them when it changes.
        const float Storey = 1.25f;
        m.Solid(Coral).Shaded(0.08f).Box(4.4f, 3 * Storey, 2.5f);
        m.At(y: 3 * Storey).Group(() => FlatRoof(m, 4.4f, 2.5f, White, 0xFFE3CF));
        // A row is centred, so 1.975 gives groups at 1.35 and 2.6. The slab, 0.1 lower, lands
        // exactly on the floors at 1.25 and 2.5, and the windows start 0.2 above them.
        m.At(0, 1.5f * Storey + 0.1f, -1.25f).Row(2, y: Storey).Group(() =>
        {
            m.At(y: 0.1f).Row(4, x: 1.02f).Group(() => Window(m, 0.75f, 0.9f));
            m.Solid(White).At(0, -0.1f, -0.25f).Box(4.5f, 0.12f, 0.5f);
            m.Solid(Mint).At(0, 0, -0.47f).Box(4.5f, 0.3f, 0.05f);
        });
        // The quarter turn makes z -2.2 a side wall, half of the 4.4 width. The nested rows give
        // three storeys of two windows, at heights 0.3, 1.55 and 2.8.
        m.Turn(y: 90).At(0, 1.55f, -2.2f).Row(3, y: Storey).Row(2, x: 1.1f).Group(() => Window(m, 0.7f, 0.7f));
        m.At(z: -1.25f).Row(3, x: 1.35f).Group(() => Window(m, 1.1f, 1.05f, Lamplight));
        m.Solid(Sky).At(-0.4f, 3 * Storey, -1.1f).Box(2.6f, 0.95f, 0.16f);
        // The sign is 0.16 deep around z -1.1, so its front is at -1.18, where the stars are stuck
        // on.
        m.At(-0.4f, 3 * Storey + 0.58f, -1.18f).Row(3, x: 0.78f).Group(() => Sticker(m, Sunshine, Outline.Star(0.34f, 0.16f)));
    }

    private static void Sandcastle(MeshBuilder m)
    {
        m.Solid(0xEFC774).Box(1.05f, 0.42f, 1.05f);
        // One corner tower, repeated by quarter turns, lands on the four corners of the 1.05 wide
        // base. Towers and keep name no colour and share the sand set above.
        m.Ring(4).At(0.52f, 0, 0.52f).Faceted().Lathe([new(0.27f, 0), new(0.2f, 0.6f), new(0.27f, 0.62f), new(0, 0.95f)], 5);
        m.Faceted().Cone(0.34f, 1.05f, 0.26f, 6);
        m.At(y: 1.05f).Scale(0.65f).Group(() => Flag(m, Scarlet));
        m.Solid(Soil).At(z: -0.55f).Panel(0.26f, 0.32f);
        m.Solid(Sky).At(1.05f, 0, -0.5f).Cone(0.15f, 0.32f, 0.2f, 6);
    }

    private static void Surfboards(MeshBuilder m)
    {
        // One outline serves the three boards, starting from the tail at y 0, so they stand on the
        // ground before they are tilted.
        Vector2[] board =
            [new(-0.16f, 0), new(0.16f, 0), new(0.27f, 0.8f), new(0.2f, 1.4f), new(0, 1.8f), new(-0.2f, 1.4f), new(-0.27f, 0.8f)];
        m.Solid(Timber).At(0, 0.8f, 0.24f).Box(2, 0.1f, 0.1f);
        m.MirrorX().At(0.95f, 0, 0.24f).Box(0.1f, 0.9f, 0.1f);
        foreach (var (slot, colour) in new[] { Scarlet, Sunshine, Mint }.Index())
        {
            // Slots 0, 1 and 2 become x -0.6, 0 and 0.6. The tilt of 9 degrees leans the boards
            // back towards the rail at z 0.24.
            m.At(0.6f * (slot - 1)).Turn(x: 9).Group(() =>
            {
                m.Solid(colour).ExtrudeZ(board, 0.08f);
                // The board is 0.08 thick, so its face is at -0.04 and the stripe at -0.06 stays
                // visible.
                m.Solid(White).At(0, 0.05f, -0.06f).Panel(0.09f, 1.6f);
            });
        }
    }

    private static void Loungers(MeshBuilder m)
    {
        m.MirrorX().At(0.7f).Group(() =>
        {
            m.Solid(White).At(y: 0.1f).Box(0.7f, 0.14f, 1.3f);
            m.Solid(Sky).At(0, 0.24f, -0.15f).Box(0.58f, 0.07f, 0.95f);
            // The raised back names no colour and takes the sky blue of the cushion before it.
            m.At(0, 0.26f, 0.3f).Turn(x: 38).Box(0.58f, 0.62f, 0.09f);
        });
        Put(m, Parasol(Orange), 0.1f, 0.6f, scale: 0.85f);
    }

    private static void Palms(MeshBuilder m)
    {
        Put(m, Palm(Leaf), 0.4f, 0.1f, yaw: -30, scale: 0.72f);
        Put(m, Palm(0x74C63F), -0.2f, -0.1f, yaw: 190, scale: 0.55f);
    }

    private static void Volleyball(MeshBuilder m)
    {
        m.Solid(Sky).At(y: Coat).Ribbon(Outline.Rectangle(2.8f, 1.6f), 0.08f, closed: true);
        m.Solid(Scarlet).MirrorZ().At(z: 0.85f).Box(0.1f, 1.35f, 0.1f);
        // Three tapes centred on 1 lie at 0.73, 1 and 1.27. The upright strands below run from
        // 0.75 to 1.3 and so tie them together. The length of 1.7 equals the distance between the
        // posts.
        m.Solid(White).At(y: 1).Row(3, y: 0.27f).Box(0.04f, 0.05f, 1.7f);
        m.At(y: 0.75f).Row(5, z: 0.28f).Box(0.03f, 0.55f, 0.03f);
        m.Solid(Sunshine).Gradient(White).At(0.75f, 0.22f, -0.2f).Sphere(0.22f, 6);
    }

    private static void Lifeguard(MeshBuilder m)
    {
        Legs(m.Solid(White), 0.9f, 0.9f, 2.5f);
        m.At(0, 0.7f, -0.47f).Row(3, y: 0.36f).Box(0.9f, 0.08f, 0.08f);
        m.Solid(Scarlet).At(y: 1.4f).Box(1.15f, 0.5f, 1.15f);
        // Sits on the legs, which are 2.5 tall, and tapers to a point at 3. The flag starts at
        // 2.9, inside that point.
        m.Solid(Sunshine).At(y: 2.5f).TaperedBox(1.5f, 0.5f, 1.5f, 0, 0);
        // A torus lies flat by default, so it is turned to face forwards. The box's front is at
        // -0.575, and the ring hangs just ahead of it.
        m.Solid(White).At(0, 1.62f, -0.62f).Turn(x: 90).Torus(0.22f, 0.08f, sides: 8, tubeSides: 4);
        m.At(y: 2.9f).Scale(0.8f).Group(() => Flag(m, Scarlet));
    }

    private static void JuiceBar(MeshBuilder m)
    {
        m.Solid(Timber).Faceted().Cylinder(0.72f, 0.75f, sides: 8);
        m.Solid(Mint).At(y: 0.75f).Cylinder(0.86f, 0.08f, sides: 8);
        m.Solid(DarkTimber).Box(0.14f, 2, 0.14f);
        m.Solid(Thatch).Gradient(0xFBDE8E).At(y: 1.85f).Rough(0.04f)
            .Lathe([new(1.05f, 0), new(0.6f, 0.45f), new(0.68f, 0.45f), new(0, 1)], 8);
        // Glass and stool share the angle, -30, 20 or 70 degrees, so each drink has its seat.
        // Glasses stand at 0.83, the counter's 0.75 plus its 0.08 top.
        foreach (var (glass, juice) in new[] { Orange, Pink, Sunshine }.Index())
        {
            m.Solid(juice).Turn(y: 50 * glass - 30).At(0, 0.83f, -0.62f).Cone(0.08f, 0.26f, 0.12f, 4);
            m.Solid(Scarlet).Turn(y: 50 * glass - 30).At(z: -1.15f).Cone(0.1f, 0.45f, 0.2f, 5);
        }
    }

    private static void Pool(MeshBuilder m)
    {
        // The edging and the water use this one outline, so they fit at any size.
        var rim = Outline.RoundedRectangle(3.7f, 2.5f, 0.8f, steps: 3);
        // The cross-section rises outside to 0.2, crosses inwards and drops to 0.1. The water lies
        // at that height and meets the lip without a gap.
        m.Solid(White).Sweep(rim, [new(0.22f, 0), new(0.22f, 0.2f), new(0, 0.2f), new(0, 0.1f)], closed: true);
        m.Glow(PoolWater, 0.35f).At(y: 0.1f).Polygon(rim);
        // Stepping in x and z at once sets the three ripples on a diagonal.
        m.Solid(0xA9EEFB).At(-0.4f, 0.1f + Coat).Row(3, x: 0.5f, z: 0.6f).Plane(0.9f, 0.08f);
        m.Solid(Steel).At(-1.85f, 0.2f).Row(2, z: 0.45f).Turn(x: -90).Turn(y: -90)
            .Torus(0.3f, 0.045f, sides: 4, tubeSides: 3, degrees: 180);
        m.At(0.7f, 0.2f, -0.2f).Group(() =>
        {
            m.Solid(Pink).Torus(0.36f, 0.16f, sides: 8, tubeSides: 4);
            // The neck names no colour, so it must follow the pink ring. The beak starts near the
            // neck's last point.
            m.Tube([new(0.36f, 0, 0), new(0.46f, 0.35f, 0), new(0.36f, 0.7f, 0), new(0.55f, 0.82f, 0)], 0.1f, sides: 4);
            m.Solid(Charcoal).At(0.5f, 0.82f).Turn(z: -115).Cone(0.1f, 0.28f, sides: 4);
        });
    }

    private static void WaterSlide(MeshBuilder m)
    {
        const int Steps = 12;
        m.Solid(White).Cylinder(0.14f, 2.5f, sides: 6);
        m.Solid(Sky).At(y: 2.3f).Cylinder(0.62f, 0.14f, sides: 8);
        m.Solid(White).At(y: 2.4f).Box(0.08f, 0.7f, 0.08f);
        m.At(y: 3.05f).Group(() => Canopy(m, 0.75f, 0.4f, Scarlet, gores: 6));
        // Steps + 1 points give twelve sections. The angle goes from -330 to 210 degrees, one and
        // a half turns, while the height falls from 2.2 to 0.35. Changing Steps also changes the
        // number of turns, as each step is a fixed 45 degrees.
        Vector3[] spiral =
        [
            .. from step in Enumerable.Range(0, Steps + 1)
               select Quaternion.Euler(0, 45 * step - 330, 0) * new Vector3(0, 2.2f - 1.85f * step / Steps, 0.62f),
        ];
        // The extra last point leads the tube out of the spiral, over the splash pool.
        m.Glossy(Sunshine, 0.4f).Gradient(Orange).Tube([.. spiral, new(-1, 0.3f, -0.4f)], 0.27f, sides: 6);
        m.Glow(PoolWater, 0.35f).At(-0.5f, 3 * Coat, -0.2f).Disc(1.05f, 10);
    }
}
