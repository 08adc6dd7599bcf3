/*
 * Supplies the barn, the ground and the yard pieces of one plot through Art, which is built anew
 * on each read and passes the drawing methods on uncalled. The static parts are drawn by those
 * methods, while movement is attached through Life: the pen gets its sheep and the windmill its
 * turning sails that way. Pieces are drawn around their own origin with the front towards negative
 * z, and Art decides where they stand. Colours carry over from one chain to the next where none is
 * named.
 */
using static Kerbside.Game.CityParts;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A red barn with its yard and fields.</summary>
internal static class FarmPlot
{
    private const int Straw = 0xF7CF55;
    private const int BarnRed = 0xD9483E;

    /// <summary>
    /// Shared by both animals in the pen, so a change of shape or size shows in the two of them.
    /// </summary>
    private static readonly Mesh Sheep = new(m =>
    {
        Legs(m.Solid(Charcoal), 0.26f, 0.36f, 0.3f, size: 0.1f);
        m.At(0, 0.45f, 0.45f).Box(0.26f, 0.28f, 0.3f);
        m.At(0, 0.63f, 0.4f).Box(0.5f, 0.07f, 0.1f);
        // The fleece is centred at 0.52 with a half height of 0.32, so its underside at 0.2
        // swallows the tops of the 0.3 legs.
        m.Solid(White).At(y: 0.52f).Rough(0.03f).Ellipsoid(0.36f, 0.32f, 0.46f, 7);
    });

    public static PlotArt Art => new(Block: 4, Theme: 0xFFD34D, new(Ground), new(Barn, 1.2f, 2.7f), new()
    {
        ["TXT_DECOR_HAY_BALES"] = new(HayBales, 3.8f, 0.2f),
        ["TXT_DECOR_PUMPKINS"] = new(Pumpkins, -0.6f, -3.6f),
        ["TXT_DECOR_SCARECROW"] = new(Scarecrow, -1.5f, -1.4f, yaw: 25),
        ["TXT_DECOR_WHEAT"] = new(Wheat, -3.25f, -2.9f),
        ["TXT_DECOR_HEN_HOUSE"] = new(HenHouse, -3.5f, 0.6f),
        ["TXT_DECOR_SHEEP"] = new(Pen, 2.9f, -3)
        {
            Life = pen =>
            {
                // One sheep is driven by a controller around x 0.55. The other is a plain model at
                // x -0.85 with a fixed heading and no controller, so the walker's area has to stay
                // clear of it.
                AnimalController.Create(pen, Sheep, new(0.55f, 0, 0), new(0.4f, 0.65f), speed: 0.45f, awakeSeconds: 6);
                pen.AddModel("Lamb", Sheep, at: new(-0.85f, 0, 0.2f)).SceneObject.LocalEulerAngles = new(0, 170, 0);
            },
        },
        ["TXT_DECOR_SILO"] = new(Silo, 3.85f, 3.1f),
        ["TXT_DECOR_TRACTOR"] = new(Tractor, 0.9f, -0.5f, yaw: -20),
        ["TXT_DECOR_WINDMILL"] = new(Windmill, -2.9f, 3.4f, yaw: 30) { Life = Prop.Turning(Sails, new(0, 3.1f, -0.95f), new(0, 0, 40)) },
    })
    {
        WildTree = Poplar(0x74C63F),
    };

    private static void Ground(MeshBuilder m)
    {
        Patch(m, 0xE3BE83, new(-1.4f, -1.5f, 6, 4), radius: 1.2f);
        // The field covers x -4.5 to 0.6 and z -4.5 to -1.6. Its centre, (-1.95, -3.05), is where
        // the furrows are placed, one layer higher, so both have to move together.
        Patch(m, 0xA9744A, new(-4.5f, -4.5f, 5.1f, 2.9f), radius: 0.4f, layer: 2);
        m.Solid(Soil).At(-1.95f, 3 * Coat, -3.05f).Row(5, z: 0.52f).Plane(4.7f, 0.2f);
        Lawn(m, 0xA3D655);
    }

    private static void Barn(MeshBuilder m)
    {
        // Runs from the right eave over the ridge to the left eave. Walls, slabs and trim are
        // derived from these five points, so the barn's profile is changed here.
        Vector2[] roof = [new(1.85f, 1.7f), new(1.15f, 3), new(0, 3.55f), new(-1.15f, 3), new(-1.85f, 1.7f)];
        // The scale brings the eaves from 1.85 in to about 1.75, in line with the walls, and
        // lowers the ridge a little so that the wall stays under the roof.
        m.Solid(BarnRed).ExtrudeZ([new(-1.75f, 0), new(1.75f, 0), .. roof.Select(point => point * new Vector2(0.945f, 0.99f))], 3.2f);
        // Pairing the list with itself shifted by one gives neighbouring points: five points make
        // four roof slabs.
        foreach (var (from, to) in roof.Zip(roof.Skip(1)))
        {
            // Scaling from the floor origin pushes the outer edge out by 5 percent, which gives
            // the slab its thickness; the ridge goes from 3.55 to about 3.73. The length of 3.5
            // against walls of 3.2 leaves 0.15 of overhang at each end.
            m.Solid(0x6C7C9C).ExtrudeZ([from, to, to * 1.05f, from * 1.05f], 3.5f);
            m.Solid(White).At(z: -1.78f).ExtrudeZ([from * 0.97f, to * 0.97f, to * 1.06f, from * 1.06f], 0.1f);
        }

        m.At(z: -1.6f).Group(() =>
        {
            // Two leaves, each 1 wide and centred 0.5 from the middle, meet at x 0.
            m.MirrorX().At(0.5f).Group(() =>
            {
                Window(m, 1, 1.6f, 0xB5382F);
                // A panel grows up from its base, so it is lowered by 0.82, half its length, to
                // turn about its middle at height 0.8. The mirrored copy completes the cross. The
                // z offset keeps it in front of the door.
                m.Solid(White).MirrorX().At(0, 0.8f, -3 * Coat).Turn(z: 30).At(y: -0.82f).Panel(0.1f, 1.64f);
            });
            m.At(y: 2).Group(() => Window(m, 0.8f, 0.8f, Straw));
        });
        // After the quarter turn, z -1.75 is a side wall and x runs along the barn's depth.
        m.Turn(y: 90).At(0, 0.7f, -1.75f).Row(3, x: 0.95f).Group(() => Window(m, 0.6f, 0.65f));
        m.Solid(White).At(y: 3.6f).Box(0.55f, 0.5f, 0.55f);
        m.Solid(BarnRed).At(y: 4.1f).TaperedBox(0.8f, 0.4f, 0.8f, 0, 0);
    }

    /// <summary>
    /// Two bales rest on the ground at a height equal to their radius of 0.4. The third sits 0.68
    /// higher, about two radii away from both, so it nests between them.
    /// </summary>
    private static void HayBales(MeshBuilder m) => m.AtEach(new(-0.4f, 0.4f, 0), new(0.42f, 0.4f, 0), new(0, 1.08f, 0)).Group(() =>
    {
        m.Solid(Straw).CylinderZ(0.4f, 0.9f, sides: 8);
        m.At(z: -0.45f).Group(() => Sticker(m, 0xDDA63A, Outline.Circle(0.26f, 8)));
        // Lies 0.02 in front of the larger circle; at the same z the two would fight for the same
        // pixels.
        m.At(z: -0.47f).Group(() => Sticker(m, Straw, Outline.Circle(0.15f, 6)));
    });

    private static void Pumpkins(MeshBuilder m)
    {
        foreach (var (x, z, size) in
            (ReadOnlySpan<(float, float, float)>)[(0.2f, 0.4f, 0.52f), (-0.5f, -0.2f, 0.36f), (0.45f, -0.45f, 0.3f)])
        {
            // Heights scale with size, so pumpkins of any size sit alike. For 0.52 the centre is
            // at 0.39 and the half height about 0.41, which sinks it slightly; the stem at 0.75
            // starts inside the top at 0.80.
            m.Solid(0xF5781E).Gradient(0xFFA53D).At(x, size * 0.75f, z).Faceted().Ellipsoid(size, size * 0.78f, size, 8);
            m.Solid(0x3C9440).At(x, size * 1.45f, z).Box(0.1f, 0.24f, 0.1f);
            m.Solid(Leaf).At(x, 0.1f, z).Polygon(Outline.Star(size * 1.5f, size * 0.8f));
        }
    }

    private static void Scarecrow(MeshBuilder m)
    {
        m.Solid(Timber).Box(0.1f, 1, 0.1f);
        m.Solid(Straw).At(y: 1.24f).Box(1.6f, 0.13f, 0.13f);
        // The sleeves are 1.25 long and the straw bar 1.6, so about 0.18 of straw sticks out at
        // each end.
        m.Solid(Scarlet).At(y: 1.18f).Box(1.25f, 0.25f, 0.24f);
        m.Solid(Sky).At(y: 0.6f).TaperedBox(0.62f, 0.8f, 0.32f, 0.42f, 0.28f);
        m.Solid(0xFFE0B0).At(y: 1.68f).Sphere(0.27f, 6);
        m.Solid(Charcoal).MirrorX().At(0.1f, 1.66f, -0.27f).Panel(0.07f, 0.08f);
        m.Solid(0xD9A562).At(y: 1.86f).Turn(x: 14).Lathe([new(0, 0), new(0.46f, 0), new(0.2f, 0.08f), new(0, 0.4f)], 7);
        // Its underside, 1.56 - 0.13 = 1.43, is exactly the top of the sleeve, so it perches on
        // the arm.
        m.Solid(Charcoal).At(0.6f, 1.56f).Ellipsoid(0.16f, 0.13f, 0.1f, 4);
    }

    private static void Wheat(MeshBuilder m)
    {
        m.Solid(0xE2B23F).Box(2.2f, 0.2f, 2.5f);
        // The two rows multiply to 25 stalks. Each starts at 0.1, inside the 0.2 high bed, so no
        // gap shows at the foot.
        m.Solid(0xE8B93E).Row(5, x: 0.44f).Row(5, z: 0.5f).Gradient(0xFFE88A)
            .Lathe([new(0.04f, 0.1f), new(0.19f, 0.72f), new(0, 1.15f)], 3);
    }

    private static void HenHouse(MeshBuilder m)
    {
        Legs(m.Solid(DarkTimber), 0.9f, 0.8f, 0.45f);
        // Stacked without gaps: legs to 0.45, walls from there to 1.2, then the roof. The ramp
        // below rises to 0.48, just under the door at 0.5.
        m.Solid(0xFFE9B8).At(y: 0.45f).Box(1.1f, 0.75f, 1);
        m.Solid(Mint).At(y: 1.2f).Prism(1.45f, 0.55f, 1.25f);
        m.Solid(Charcoal).At(0, 0.5f, -0.52f).Panel(0.4f, 0.5f);
        m.Solid(Timber).At(z: -0.85f).Wedge(0.4f, 0.48f, 0.7f);
        m.AtEach(new(0.85f, 0, -0.6f), new(-0.6f, 0, -1.2f)).Turn(y: 30).Group(() =>
        {
            m.Solid(White).At(y: 0.22f).Ellipsoid(0.27f, 0.21f, 0.19f, 5);
            m.At(0.18f, 0.3f).Box(0.17f, 0.26f, 0.16f);
            m.Solid(Scarlet).At(0.18f, 0.56f).Box(0.14f, 0.1f, 0.05f);
            m.Solid(Orange).At(0.31f, 0.44f).Box(0.11f, 0.06f, 0.07f);
        });
    }

    private static void Pen(MeshBuilder m)
    {
        m.Solid(0x7FCE4F).At(y: 2 * Coat).Plane(3, 2.5f);
        // The railings follow the 3 by 2.5 grass: this pair is 3 long at z 1.25 either way, the
        // next 2.5 long at x 1.5. Resize the three together.
        m.MirrorZ().At(z: 1.25f).Scale(1, 0.75f, 1).Add(Railing(3, White, spacing: 1.5f));
        m.MirrorX().At(1.5f).Turn(y: 90).Scale(1, 0.75f, 1).Add(Railing(2.5f, White, spacing: 2.5f));
    }

    private static void Silo(MeshBuilder m)
    {
        Banded(m, 0.78f, 0.78f, 3.8f, Steel, bands: 5);
        m.Glossy(Sky, 0.4f).At(y: 3.8f).Dome(0.84f, 0.75f, 10);
        // Eight rungs centred on 1.9 run from 0.43 to 3.37. They are 0.36 wide, so the rails at
        // 0.18 on either side meet their ends.
        m.Solid(Charcoal).At(0, 1.9f, -0.8f).Row(8, y: 0.42f).Panel(0.36f, 0.07f);
        m.MirrorX().At(0.18f, 0, -0.8f).Panel(0.05f, 3.7f);
    }

    private static void Tractor(MeshBuilder m) => m.Turn(y: 90).Group(() =>
    {
        m.Glossy(0x35B04A, 0.4f).At(0, 0.4f, -0.35f).Box(0.7f, 0.55f, 1.4f, bevel: 0.08f);
        m.Solid(0x9EDBF7).At(0, 0.7f, 0.45f).Box(0.72f, 0.85f, 0.7f);
        m.Solid(White).At(0, 1.55f, 0.45f).Box(0.92f, 0.1f, 0.92f);
        m.Solid(Charcoal).At(0.2f, 0.9f, -0.6f).Box(0.1f, 0.55f, 0.1f);
        // Both wheel pairs are lifted by their own radius, 0.52 and 0.3, so they touch the ground.
        m.MirrorX().At(0.52f, 0.52f, 0.5f).Group(() => Wheel(m, 0.52f, 0.3f, Sunshine));
        m.MirrorX().At(0.44f, 0.3f, -0.72f).Group(() => Wheel(m, 0.3f, 0.2f, Sunshine));
    });

    private static void Windmill(MeshBuilder m)
    {
        m.Solid(0xFFF1D6).Shaded(0.12f).Faceted().Cone(1.05f, 3, 0.65f, 8);
        m.Solid(BarnRed).At(y: 3).Faceted().Dome(0.82f, 0.9f, 8);
        m.Solid(DarkTimber).At(z: -0.93f).Box(0.5f, 0.85f, 0.25f);
    }

    /// <summary>
    /// The blades are laid out flat around the vertical axis, and the turn about x then stands the
    /// ring upright. The turn of 30 sets the resting angle. Arms reach 1.85 from a hub at 3.1, so
    /// they clear the ground.
    /// </summary>
    private static void Sails(MeshBuilder m) => m.Turn(x: -90).Turn(y: 30).Ring(4).Group(() =>
    {
        m.Solid(DarkTimber).At(z: 0.9f).Box(0.1f, 0.1f, 1.9f);
        m.Solid(White).At(0.3f, 0, 1.15f).Box(0.52f, 0.05f, 1.35f);
        m.Solid(Timber).At(0.3f, 0.05f + Coat, 1.15f).Row(3, z: 0.42f).Plane(0.52f, 0.05f);
    });
}
