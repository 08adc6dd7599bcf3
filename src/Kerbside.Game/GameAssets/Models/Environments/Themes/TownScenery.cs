/*
 * Builds a high-street theme through the overrides of Scenery. Static meshes and arrays of houses
 * and flats are shared by the quadrant methods, which place them around the origin by the signs of
 * x and z, with single pieces set by hand near the corner and rows filling the ground beyond.
 * FountainAt ties the fountain in BuildTop to the spray that Animate adds. BuildEmblem serves
 * twice, as the theme's emblem and as the giant doughnut on the shop roof. Only the ground colour
 * is set here, so the other street colours keep the defaults of StreetColours.
 */
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A high street: a doughnut shop, a row of bright shops, a square with a fountain and a clock tower, and houses beyond.</summary>
internal sealed class TownScenery() : Scenery(new StreetColours { Ground = 0x93CC6E })
{
    private const int Paving = 0xEBDDC3;
    private const int Concrete = 0xF7F3EA;
    private const int Coping = 0xF7CB62;
    private const int Icing = 0xFF8FB8;

    // Read by BuildTop for the basin and by Animate for the spray, so moving it here moves both.
    private static readonly Vector3 FountainAt = new(4.8f, 0, 8.6f);
    private static readonly Mesh Lime = Tree(0x62BD4E), Oak = Tree(0x45A556), Cherry = Tree(0xFFB3CC), Cypress = Poplar(0x3F9E5A);
    private static readonly Mesh Shrub = Bush(0x52B04F), Roses = Bush(0x4AA650, 0xFF7C9C), Lamp = StreetLamp(0x3F4C6B);

    private static readonly Mesh[] Houses =
    [
        House(0xFFE9BC, 0xE5705A), House(0xCFE8F7, 0x5B83C4, height: 3.4f), House(0xFFD2C2, 0xB9604F),
        House(0xFFF6E4, 0x4FAE9E), House(0xF7DE8A, 0xD9814A, height: 3.4f),
    ];

    private static readonly Mesh[] Blocks = [Flats(0xE99A7E, 3), Flats(0xF4DDB0, 4), Flats(0x9FC4E8, 3), Flats(0xC9B6E8, 4)];

    private static readonly Mesh ClockTower = new(m =>
    {
        m.Solid(0xF3DFB8).Shaded(0.15f).Box(2, 5.2f, 2);
        m.Solid(White).At(y: 3.3f).Box(2.25f, 0.2f, 2.25f);
        // The door panel is 0.02 in front of the wall, whose face is at z -1; flush with it, the
        // two surfaces would coincide.
        m.Solid(DarkTimber).At(z: -1.02f).Panel(0.9f, 1.5f);
        m.Solid(0x4FAE9E).At(y: 5.2f).TaperedBox(2.5f, 1.9f, 2.5f, 0.1f, 0.1f);
        m.Solid(Sunshine).At(y: 7.2f).Sphere(0.2f, 6);
        // Repeats one dial on all four sides, so the four clocks show the same time. The hands are
        // set forward of the dial's centre so that they are not buried in it.
        m.Ring(4).At(0, 4.3f, -1).Group(() =>
        {
            m.Solid(White).CylinderZ(0.68f, 0.12f);
            m.Solid(Charcoal).At(z: -0.08f).Panel(0.1f, 0.55f);
            m.At(z: -0.08f).Turn(z: -110).Panel(0.1f, 0.4f);
        });
    });

    private static readonly Mesh BusShelter = new(m =>
    {
        m.Solid(Charcoal).MirrorX().At(1.3f, 0, 0.4f).Box(0.1f, 1.7f, 0.1f);
        m.Solid(0xA5DBF7).At(0, 0.3f, 0.42f).Box(2.6f, 1.3f, 0.05f);
        m.Solid(0x3F9BE8).At(0, 1.7f, 0.1f).Box(3, 0.16f, 1.2f, 0.06f);
        m.Add(Bench);
    });

    // Swaps the first billboard for one with its foot 2.2 above the ground, over the shop at x 9.
    // The base class must supply at least one entry, or the range throws.
    protected override (Vector3 Foot, float Height)[] Billboards => [(new(9, 2.2f, 1.9f), 0.5f), .. base.Billboards[1..]];

    // Built on first use and kept for this instance, so BuildTop and BuildShowpiece share one
    // mesh. It cannot be a static field like the other models, because it calls the instance
    // method BuildEmblem; a change to the emblem changes this roof as well.
    private Mesh DoughnutShop => field ??= new(m =>
    {
        m.Add(Shop(0xFFD9E4, 0xF2668F, storeys: 1, roof: 0xF6C7A8));
        m.At(-0.3f, 3.1f, -0.2f).Turn(x: 38).Scale(2.5f).Group(BuildEmblem);
    });

    protected override void BuildTop(MeshBuilder m)
    {
        Patch(m, Paving, new(Verge, 0, 30, 5.4f), radius: 0.05f);
        Put(m, DoughnutShop, 4.1f, 2.8f);
        Put(m, Shop(0x8FD3C7, 0x2FA592, storeys: 1, roof: 0xB7CBD0), 9, 2.8f);
        Put(m, Shop(0xFFD978, 0xF08A3C), 13.8f, 2.8f);
        Put(m, Houses[1], 18.5f, 2.8f);
        Put(m, Shop(0xE99A7E, 0x3F7BEA), 23.2f, 2.8f);
        Put(m, Blocks[1], 28.2f, 3);

        // Starts at z 5.4, exactly where the shop paving ends, so the two patches meet without
        // overlapping.
        Patch(m, Paving, new(Verge, 5.4f, 13, 6.6f), radius: 0.05f);
        // Raised two coats to lie above the paving patch around it.
        m.Solid(0xDDC9A6).At(FountainAt + Vector3.UnitY * 2 * Coat).Disc(2.5f);
        m.At(FountainAt).Add(Fountain(1.6f));
        Put(m, Bench, 4.8f, 11.4f);
        Dot(m, CafeTable(Scarlet), (9.2f, 9.4f), (12.2f, 8.2f));
        Dot(m, Cherry, (2.7f, 12.9f), (15.8f, 8));
        Dot(m, Roses, (2.3f, 5.9f), (7, 12.6f), (5, 12.7f));
        Put(m, ClockTower, 9.6f, 13.6f);
        Put(m, Houses[0], 13.4f, 14.4f);
        Dot(m, Cypress, (7.4f, 14.2f), (16.6f, 12.6f));
        Put(m, Houses[3], 4.4f, 17.4f);
        Scatter(m, new(17.5f, 6.5f, 13, 3.5f), 3.2f, Lime, Oak, Shrub);
        Rows(m, new(17.5f, 11.5f, 15, 5), new(5, 5), 0, Houses);
        Scatter(m, new(7.5f, 17.4f, 23, 3), 3.3f, Lime, Oak, Cherry);
        Rows(m, new(2, 21, 30, 5), new(5.4f, 5), 0, Houses);
        Rows(m, new(2, 28, 28, 6), new(5.6f, 6), 0, Blocks);
        Rows(m, new(0.9f, 2, 1, 28), new(1, 7), 0, Lamp);
    }

    protected override void BuildLeft(MeshBuilder m)
    {
        // The shrubs on the next line use the same start and the same 5.25 step along z, so each
        // of the four houses gets one in front. Change both lines together.
        Rows(m, new(-6.4f, 3, 6, 21), new(6, 5.25f), FacingRight, Houses);
        Rows(m, new(-0.9f, 3, 1, 21), new(1, 5.25f), 0, Roses, Shrub);
        Dot(m, Lime, (-2, 30), (-6, 26));
        Patch(m, Paving, new(-7, 32, 7, 22), radius: 0.05f);
        Rows(m, new(-6.2f, 32, 6, 22), new(6, 5.4f), FacingRight, Blocks);
        Scatter(m, new(-10, 8, 3, 44), 3.6f, Lime, Oak, Cherry);
        Rows(m, new(-20, 20, 10, 32), new(5.4f, 6.4f), 0, Houses);
    }

    protected override void BuildBottom(MeshBuilder m)
    {
        // The two paths share their first stretch, from (-9, 0) to (-9, -4.6), and then part to
        // either side, which makes a T junction.
        Footpath(m, Paving, 1.3f, new(-9, 0), new(-9, -4.6f), new(-1.6f, -4.6f));
        Footpath(m, Paving, 1.3f, new(-9, 0), new(-9, -4.6f), new(-30, -4.6f));
        Put(m, BusShelter, -12.2f, -1);
        Put(m, Hedge(7, 0x56B356), -18, -0.6f);
        Dot(m, Roses, (-2.4f, -0.9f), (-7.6f, -0.9f), (-15, -2.8f));
        Scatter(m, new(-7.5f, -3.6f, 5.6f, 1.4f), 1.2f, Flowers(White), Flowers(Icing), Flowers(Sunshine));
        Dot(m, Cherry, (-3.2f, -7.2f), (-19, -2.9f));
        Dot(m, Lime, (-11.6f, -7), (-23, -2.6f));
        Put(m, Houses[0], -7.3f, -8.6f, yaw: 90);
        Rows(m, new(-30, -11, 16, 5), new(5.4f, 5), 90, Houses[3], Houses[2]);
        Scatter(m, new(-24, -16, 22, 4), 3.5f, Lime, Oak);
    }

    protected override void BuildRight(MeshBuilder m)
    {
        Scatter(m, new(0.6f, -42, 2, 40), 3.4f, Lime, Roses, Oak, Shrub);
        Rows(m, new(3.5f, -42, 6, 40), new(6, 5.7f), 90, Houses);
    }

    protected override void BuildOutskirts(MeshBuilder m, Rect area, float facing) =>
        Neighbourhood(m, area, 7.5f, facing, 0.55f, Houses, Lime, Oak, Cherry, Shrub);

    protected override void BuildShowpiece(MeshBuilder m)
    {
        Put(m, DoughnutShop, -1.7f, 1.2f, scale: 0.9f);
        Put(m, ClockTower, 2.2f, 2.4f, scale: 0.8f);
        Put(m, Lime, 2.7f, -0.6f, scale: 0.7f);
    }

    // The spray starts 1.3 above the fountain's foot.
    protected override void Animate(SceneObject top) => Emit(top, Spray, FountainAt + Vector3.UnitY * 1.3f);

    /// <summary>A doughnut.</summary>
    protected override void BuildEmblem(MeshBuilder m) => m.Turn(x: -90).Group(() =>
    {
        m.Solid(0xE3A55E).Torus(0.33f, 0.18f, 14);
        // The icing is a slightly thinner ring raised by 0.06. Its top is at 0.22 against the
        // dough's 0.18, while its outer radius is 0.49 against 0.51, so it covers the top and
        // leaves dough showing round the side.
        m.Solid(Icing).At(y: 0.06f).Torus(0.33f, 0.16f, 14);
        m.Solid(White).Ring(5).At(0, 0.205f, 0.33f).Turn(y: 40).Plane(0.12f, 0.04f);
        // Turning this ring by 36 degrees, half of the 72 between sprinkles, puts the blue ones
        // between the white.
        m.Solid(0x5FC8F0).Turn(y: 36).Ring(5).At(0, 0.205f, 0.3f).Turn(y: -30).Plane(0.12f, 0.04f);
    });

    protected override void BuildHydrant(MeshBuilder m) => Hydrant(m, Scarlet, White);

    protected override void BuildBollard(MeshBuilder m)
    {
        m.Solid(Charcoal).Cone(0.38f, 0.14f, 0.32f, 10);
        m.Solid(Sunshine).Capsule(0.25f, 1.1f, 10);
        // The bands have a radius of 0.26 against the post's 0.25, just enough to show on its
        // surface.
        m.Solid(Charcoal).At(y: 0.5f).Row(2, y: 0.34f).Cylinder(0.26f, 0.15f, sides: 10);
    }

    protected override void BuildMailBox(MeshBuilder m) => PostBox(m, 0x3571DB);

    protected override void BuildCone(MeshBuilder m) => TrafficCone(m, 0xFF7A2E);

    protected override void BuildBin(MeshBuilder m) => WheelieBin(m, 0x2F9A55, 0x4CC46E);

    protected override void BuildWall(MeshBuilder m)
    {
        m.Solid(Concrete).Shaded(0.2f);
        WallOf(m, new(0.36f, 0), new(0.22f, 0.3f), new(0.2f, 0.62f), new(-0.2f, 0.62f), new(-0.22f, 0.3f), new(-0.36f, 0));
        // The yellow coping covers x from 0 to 0.3 and the white one below covers 0.3 to 0.5, so
        // they meet end to end along the piece. Both are 0.5 deep over a wall top of 0.4, and so
        // overhang it by 0.05 on each side.
        m.Solid(Coping).At(0.15f, 0.58f).Box(0.3f, 0.1f, 0.5f);
        m.Solid(White).At(0.4f, 0.58f).Box(0.2f, 0.1f, 0.5f);
    }

    protected override void BuildWallPost(MeshBuilder m)
    {
        m.Solid(Concrete).Shaded(0.2f).TaperedBox(0.84f, 0.7f, 0.84f, 0.68f, 0.68f, 0.05f);
        // Starts 0.02 below the top of the post so that no gap shows between them.
        m.Solid(Coping).At(y: 0.68f).TaperedBox(0.76f, 0.14f, 0.76f, 0.56f, 0.56f);
    }
}
