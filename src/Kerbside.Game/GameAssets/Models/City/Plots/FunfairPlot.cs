/*
 * Assembles a fairground plot. Art pairs text keys with drawing methods and positions, and is
 * created afresh whenever it is read. Rides are split in two: the table entry draws the part that
 * stands still, and Prop.Turning in Life adds the part that spins, with its pivot given relative
 * to the base. The pivot must match the base's height, which is why the big wheel's stand and its
 * turning part share constants. Repeated stripes, balloons and cabins are placed by index, so
 * their counts and colour lists belong together.
 */
using static Kerbside.Game.CityParts;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A big top among rides and stalls.</summary>
internal static class FunfairPlot
{
    /// <summary>
    /// Used for the stand's axle and the pivot of the turning wheel, which keeps them in line. With
    /// the radius of 2.2 and cabins of radius 0.42, the lowest cabin passes at 3.1 - 2.2 - 0.42 =
    /// 0.48, above the stand's 0.16 high base.
    /// </summary>
    private const float HubHeight = 3.1f;
    private const float WheelRadius = 2.2f;

    public static PlotArt Art => new(Block: 1, Theme: 0xB98CFF, new(Ground), new(BigTop, 2.4f, 2.4f), new()
    {
        ["TXT_DECOR_BALLOONS"] = new(Balloons, -0.4f, -0.5f),
        ["TXT_DECOR_POPCORN"] = new(Popcorn, -3.7f, -0.2f, yaw: 75),
        ["TXT_DECOR_TICKET_BOOTH"] = new(TicketBooth, -1.2f, -3.5f),
        ["TXT_DECOR_HIGH_STRIKER"] = new(HighStriker, 4.1f, -0.6f, yaw: 25),
        ["TXT_DECOR_RAINBOW_ARCH"] = new(RainbowArch, 0.7f, -4.3f),
        ["TXT_DECOR_CANNON"] = new(Cannon, 1.8f, -1),
        ["TXT_DECOR_TEACUPS"] = new(m => m.Solid(White).Cylinder(1.35f, 0.14f), -3.2f, -3.1f)
        {
            Life = Prop.Turning(Teacups, new(0, 0.14f, 0), new(0, -45, 0)),
        },
        ["TXT_DECOR_CAROUSEL"] = new(m => m.Solid(White).Cylinder(1.35f, 0.14f), 3.2f, -3.1f)
        {
            Life = Prop.Turning(Carousel, new(0, 0.14f, 0), new(0, 32, 0)),
        },
        ["TXT_DECOR_FERRIS_WHEEL"] = new(WheelStand, -2.3f, 3.1f, yaw: 20)
        {
            Life = Prop.Turning(FerrisWheel, new(0, HubHeight, 0), new(0, 0, 14)),
        },
    })
    {
        WildTree = RoundTree(0xB98CFF),
    };

    private static void Ground(MeshBuilder m)
    {
        Patch(m, 0xFFE9B0, new(-0.15f, -4.7f, 1.7f, 4.5f), radius: 0.1f);
        // Names no colour, so it blends with the path drawn before it. The star lies one Coat
        // higher to show on top.
        m.At(0.3f, Coat, -0.6f).Disc(2.3f, 14);
        m.Solid(0xFFCB6B).At(0.3f, 2 * Coat, -0.6f).Polygon(Outline.Star(2, 0.9f, points: 6));
        Lawn(m, 0xD9C6F7);
    }

    private static void BigTop(MeshBuilder m)
    {
        // Keep this even. Colours alternate by index, so segment 13 is scarlet beside the white
        // segment 0; with an odd count two white ones would meet.
        const int Gores = 14;
        // A separate slice per segment allows the colour to change. Each covers 360 / 14, about
        // 25.7 degrees, and starts where the last one ended; 360f keeps the division from dropping
        // the fraction.
        for (int i = 0; i < Gores; i++)
            m.Solid(i % 2 == 0 ? White : Scarlet).Turn(y: 360f * i / Gores).Faceted()
                .Lathe([new(1.95f, 0), new(1.85f, 1.5f)], 1, 360f / Gores);
        m.At(y: 1.55f).Group(() => Canopy(m, 2.2f, 1.25f, Scarlet, Gores));
        // Starts at 2.35, inside the lower canopy, which ends at 1.55 + 1.25 = 2.8, so the two
        // read as tiers. The flag at 3.4 is likewise rooted just under this tip at 3.5.
        m.At(y: 2.35f).Group(() => Canopy(m, 0.95f, 1.15f, Sky, Gores));
        m.Solid(Sunshine).At(y: 1.3f).Lathe([new(2.22f, 0), new(2.22f, 0.18f)], Gores);
        m.At(y: 3.4f).Turn(y: 30).Group(() => Flag(m, Sunshine));
        m.Turn(y: 20).At(z: -1.9f).Group(() =>
        {
            m.Solid(Sky).ExtrudeZ([new(-0.75f, 0), new(0.75f, 0), new(0.75f, 1.3f), new(0, 1.95f), new(-0.75f, 1.3f)], 0.9f);
            // The doorway is half of the 0.9 depth in front of the porch's centre, which puts it
            // right on the front face.
            m.At(z: -0.45f).Group(
                () => Sticker(m, 0x2A2350, [new(-0.55f, 0), new(0.55f, 0), new(0.3f, 0.7f), new(0, 1.15f), new(-0.3f, 0.7f)]));
            m.At(0, 1.45f, -0.45f).Group(() => Sticker(m, Sunshine, Outline.Star(0.3f, 0.14f)));
        });
    }

    private static void Balloons(MeshBuilder m)
    {
        m.Solid(Violet).Cone(0.3f, 0.35f, 0.2f, 6);
        // The slice needs at least five colours in Rainbow.
        foreach (var (i, colour) in Rainbow[..5].Index())
        {
            // Balloon 0 floats in the middle at 2.15. Numbers 1 to 4 are turned by 90 degrees each
            // at 0.42 from the centre, odd ones at 1.7 and even ones at 1.55, so that they don't
            // form a flat ring.
            var knot = i == 0 ? new(0, 2.15f, 0) : Quaternion.Euler(0, 90 * i, 0) * new Vector3(0.42f, 1.55f + 0.15f * (i % 2), 0);
            // The string ends at the balloon's centre, so its end is hidden inside.
            m.Solid(White).Tube([new(0, 0.3f, 0), knot], 0.02f, sides: 3);
            m.Glossy(colour, 0.6f).At(knot).Ellipsoid(0.32f, 0.39f, 0.32f, 7);
        }
    }

    private static void Popcorn(MeshBuilder m)
    {
        Cart(m, Scarlet);
        m.Solid(0xFFEFA8).At(y: 1.08f).Rough(0.06f).Scale(1.4f, 1, 0.9f).Dome(0.4f, 0.5f, 7);
        // The cup runs from 2.2 to 2.75, where the popcorn begins. The popcorn's radius of 0.35 is
        // a little over the cup's 0.32, so it spills over the rim.
        m.At(y: 2.2f).Group(() => Banded(m, 0.2f, 0.32f, 0.55f, Scarlet, bands: 3));
        m.Solid(0xFFEFA8).At(y: 2.75f).Rough(0.06f).Dome(0.35f, sides: 7);
    }

    private static void TicketBooth(MeshBuilder m)
    {
        m.Solid(Sky).Box(1, 1.45f, 0.95f);
        // The z of -0.475 is half of the booth's depth of 0.95, which is its front face. The star
        // below uses it too.
        m.At(0, 0.65f, -0.475f).Group(() => Window(m, 0.75f, 0.65f, Lamplight));
        m.Solid(White).At(0, 0.58f, -0.55f).Box(0.9f, 0.07f, 0.25f);
        m.At(0, 0.3f, -0.475f).Group(() => Sticker(m, Sunshine, Outline.Star(0.22f, 0.1f)));
        m.At(y: 1.55f).Group(() => Canopy(m, 0.82f, 0.65f, Orange));
    }

    private static void HighStriker(MeshBuilder m)
    {
        m.Solid(Violet).At(z: -0.2f).Box(0.8f, 0.22f, 1);
        m.Solid(Scarlet).At(0, 0.22f, -0.42f).Cylinder(0.22f, 0.12f, sides: 6);
        m.Solid(White).Box(0.48f, 2.9f, 0.12f);
        // Panels step down by 0.42 and are 0.38 tall, leaving gaps of 0.04. Index 5 is at 0.32,
        // just above the base; index 6 would be at -0.1, below ground, so the list's length is
        // limited.
        foreach (var (i, colour) in Rainbow.Index())
            m.Solid(colour).At(0, 2.42f - 0.42f * i, -0.08f).Panel(0.34f, 0.38f);
        m.Glossy(Sunshine).At(y: 2.9f).Dome(0.36f, 0.45f, 8);
        m.Solid(Timber).Beam(new(-0.6f, 0.15f, -0.5f), new(-0.28f, 1.1f, -0.1f), 0.07f);
        m.Solid(Charcoal).At(-0.6f, 0.16f, -0.5f).CylinderZ(0.16f, 0.45f, sides: 6);
    }

    private static void RainbowArch(MeshBuilder m)
    {
        foreach (var (i, colour) in new[] { Scarlet, Sunshine, Leaf, Sky }.Index())
        {
            float radius = 1.3f - 0.14f * i;
            // The outer arc runs one way and the inner arc back, which closes the band. Each inner
            // radius is the next band's outer one, 1.3, 1.16, 1.02 and 0.88, so the colours touch
            // without gaps.
            m.Solid(colour).Scale(1, 1.45f, 1).ExtrudeZ(
                [.. Outline.Arc(new(0, 0.2f), radius, 0, 180, 7), .. Outline.Arc(new(0, 0.2f), radius - 0.14f, 180, 0, 7)], 0.2f);
        }

        // The bands' feet start at 0.2 * 1.45 = 0.29 above ground. These domes, 0.5 high and
        // centred on the feet between 0.74 and 1.3, hide that gap.
        m.Solid(White).MirrorX().At(1.02f).Row(2, x: 0.3f).Dome(0.32f, 0.5f, 6);
    }

    private static void Cannon(MeshBuilder m) => m.Turn(y: 25).Group(() =>
    {
        m.At(y: 0.42f).Turn(y: 90).Row(2, x: 0.85f).Group(() => Wheel(m, 0.42f, 0.12f, Sunshine));
        // The barrel is modelled upright along y and tilted as a group, so band, bore and star
        // keep their places on it when the angle changes.
        m.At(-0.35f, 0.4f).Turn(z: -58).Group(() =>
        {
            m.Glossy(Sky, 0.5f).Lathe([new(0, -0.3f), new(0.38f, -0.05f), new(0.3f, 1.3f)], 8);
            m.Solid(Scarlet).At(y: 1.3f).Cylinder(0.38f, 0.2f, sides: 8);
            // The barrel's band ends at 1.3 + 0.2 = 1.5, and the dark disc lies one Coat beyond
            // it.
            m.Solid(Charcoal).At(y: 1.5f + Coat).Disc(0.26f, 8);
            m.At(0, 0.8f, -0.35f).Group(() => Sticker(m, White, Outline.Star(0.2f, 0.09f)));
        });
    });

    private static void Teacups(MeshBuilder m)
    {
        m.Solid(Sunshine).Cylinder(1.22f, 0.08f);
        foreach (var (i, colour) in new[] { Pink, Mint, Sky }.Index())
        {
            m.Turn(y: 120 * i).At(0.66f, 0.08f).Group(() =>
            {
                m.Solid(colour).Lathe([new(0.24f, 0), new(0.45f, 0.22f), new(0.5f, 0.6f)], 8);
                // Begins at the rim where the coloured outside ends and goes down to 0.25 on the
                // axis. A second profile is needed because the inside has another colour.
                m.Solid(White).Lathe([new(0.5f, 0.6f), new(0.42f, 0.6f), new(0, 0.25f)], 8);
                m.At(0.3f, 0.36f, 0.45f).Turn(90, -55, 0).Torus(0.14f, 0.05f, sides: 5, tubeSides: 3);
            });
        }
    }

    private static void Carousel(MeshBuilder m)
    {
        m.Solid(Pink).Cylinder(1.22f, 0.1f);
        m.Solid(Sunshine).Lathe([new(0.22f, 0), new(0.22f, 1.9f)], 6);
        m.At(y: 1.9f).Group(() => Canopy(m, 1.3f, 0.7f, Mint, gores: 12));
        m.Solid(Sunshine).At(y: 2.65f).Sphere(0.15f, 5);
        // One pole, horse and saddle is drawn at 0.9 from the axis and repeated four times around
        // it. The poles are 1.9 tall, the height at which the canopy starts.
        m.Ring(4).At(0.9f).Group(() =>
        {
            m.Solid(Sunshine).Lathe([new(0.035f, 0), new(0.035f, 1.9f)], 3);
            m.Solid(White).At(y: 0.3f).ExtrudeX(
            [
                new(0.4f, 0), new(0.36f, 0.5f), new(-0.12f, 0.5f), new(-0.28f, 0.88f), new(-0.58f, 0.66f), new(-0.36f, 0.58f),
                new(-0.42f, 0), new(-0.2f, 0.25f), new(0.2f, 0.25f),
            ], 0.22f);
            m.Solid(Scarlet).At(0, 0.64f, 0.08f).Box(0.26f, 0.2f, 0.26f);
        });
    }

    private static void WheelStand(MeshBuilder m)
    {
        m.Solid(Sky).Box(2.8f, 0.16f, 1.3f);
        // One beam mirrored both ways gives four struts. At the hub they are 0.42 from the middle,
        // which leaves room for the cabins, 0.3 deep to either side.
        m.Solid(White).MirrorX().MirrorZ().Beam(new(1.2f, 0, 0.55f), new(0, HubHeight, 0.42f), 0.15f);
        m.Solid(Sunshine).At(y: HubHeight).CylinderZ(0.3f, 1.1f, sides: 8);
    }

    /// <summary>The cabins are round, so that they look upright all the way.</summary>
    private static void FerrisWheel(MeshBuilder m) => m.Turn(x: -90).Group(() =>
    {
        const int Cabins = 8;
        m.Solid(Scarlet).Torus(WheelRadius, 0.09f, sides: 16, tubeSides: 3);
        m.Solid(Sunshine).Torus(WheelRadius * 0.55f, 0.06f, sides: 8, tubeSides: 3);
        m.Solid(White).Ring(Cabins).Tube([Vector3.Zero, new(0, 0, WheelRadius)], 0.055f, sides: 3);
        for (int i = 0; i < Cabins; i++)
        {
            // The cabin is 0.6 long, so the shift of -0.3 centres it on the wheel's plane.
            m.Turn(y: 360f * i / Cabins).At(0, -0.3f, WheelRadius).Group(() =>
            {
                // Picks entries 1 to 4 and skips entry 0, so Rainbow needs five or more. Cabins
                // opposite each other, such as 0 and 4, match, and neighbours differ, also between
                // 7 and 0.
                m.Solid(Rainbow[i % 4 + 1]).Cylinder(0.42f, 0.6f, sides: 8);
                m.Solid(0xD9F3FF).At(y: 0.6f + Coat).Disc(0.26f, 8);
            });
        }
    });
}
