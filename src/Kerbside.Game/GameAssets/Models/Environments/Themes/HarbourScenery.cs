/*
 * Models a port whose quay tops lie at y 0 and whose water lies at SeaLevel. BuildGround lowers
 * the base ground to make the sea and adds the quays, and the side methods then place cargo on the
 * quays at y 0 and vessels inside groups shifted to SeaLevel. Ripple is the exception, as it
 * carries its own sea height. Container, Tug and Quay are the local builders the rest is put
 * together from, and several street props simply reuse meshes such as Mooring, Buoy and Drum. One
 * red tug is left to Animate, which bobs it.
 */
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A working port: a lighthouse, tugs, a container ship under its crane, and stacks of cargo on the quays.</summary>
internal sealed class HarbourScenery() : Scenery(new StreetColours
{
    Lot = 0x969EA8,
    Road = 0x626C7C,
    Markings = 0xFFD95E,
    Pavement = Concrete,
    Ground = 0x2F9FD0,
    Accent = Orange,
    Posts = Navy,
    Slab = 2.4f,
})
{
    // Must stay negative: Quay uses its negation as the height of its walls.
    private const float SeaLevel = -0.8f;
    private const int Navy = 0x274673;
    private const int Concrete = 0xC8CCD2;
    private const int Orange = 0xFF8A2E;
    private const int SeaWall = 0x3E6396;

    // Declared above Freighter, whose builder reads it. Static fields are set in text order, so
    // this array is filled whenever that builder runs.
    private static readonly Mesh[] Containers = [.. new[] { 0xE2503F, 0x2F8FE0, 0xF5B52E, 0x35B08A, Orange }.Select(Container)];
    private static readonly Mesh Drum = Barrel(0x2F7FD0, White, Navy), Yacht = Sailboat(Sunshine);
    private static readonly Mesh RedTug = Tug(Scarlet), GreenTug = Tug(0x2FA57E);
    // The sea height is built into the mesh, so ripples are scattered outside the SeaLevel groups.
    // Inside one they would be lowered twice, to about -1.6.
    private static readonly Mesh Ripple = new(m => m.Solid(0x7CCBEA).At(y: SeaLevel + Coat).Row(2, x: 0.4f, z: 0.3f).Plane(0.8f, 0.08f));
    private static readonly Mesh Warehouse = House(0xC96F55, 0x5E7391, width: 4.6f, depth: 5.4f, height: 3.3f);

    private static readonly Mesh Mooring = new(m =>
    {
        m.Solid(Navy).Lathe([new(0.4f, 0), new(0.24f, 0.14f), new(0.22f, 0.66f), new(0.37f, 0.76f), new(0.3f, 0.9f), new(0, 0.94f)], 8);
        m.Solid(0xE8CE9A).At(y: 0.34f).Row(2, y: 0.16f).Torus(0.27f, 0.08f, 8, 4);
    });

    private static readonly Mesh Buoy = new(m =>
    {
        m.Solid(Charcoal).Cone(0.44f, 0.2f, 0.4f, 10);
        m.At(y: 0.2f).Group(() => Banded(m, 0.34f, 0.12f, 0.78f, Scarlet, 3));
        m.Glow(Sunshine).At(y: 1.08f).Sphere(0.14f, 6);
    });

    private static readonly Mesh Lighthouse = new(m =>
    {
        m.Solid(White).Cylinder(1.4f, 0.4f, sides: 10);
        Banded(m, 1.1f, 0.7f, 4, Scarlet, 5);
        m.Solid(Navy).At(y: 4).Cylinder(1.02f, 0.14f, sides: 10);
        m.At(0, 0.4f, -0.95f).Box(0.55f, 0.95f, 0.3f);
        m.At(y: 4.55f).Torus(0.98f, 0.04f, 10, 3);
        m.Glow(Lamplight).At(y: 4.1f).Cylinder(0.5f, 0.9f, sides: 8);
        m.Solid(Scarlet).At(y: 5).Faceted().Cone(0.66f, 0.6f, sides: 8);
    });

    private static readonly Mesh Freighter = new(m =>
    {
        Hull(m, 3.6f, 12.5f, 1.4f, Navy, 0xB9604F);
        m.At(0, 1.4f, -4.5f).Group(() => Walls(m, 2.8f, 2, 1.7f, White, Glass, hasDoor: false));
        m.Solid(Scarlet).At(0, 3.1f, -4.6f).Cylinder(0.5f, 0.9f, sides: 8);
        m.Solid(Charcoal).At(0, 4, -4.6f).Cylinder(0.5f, 0.2f, sides: 8);
        // The deck is at 1.4, the height of the hull. The area divides into two by two cells of
        // 1.45 by 3.3, and the quarter turn lays each 3.1 long container along the ship.
        m.At(0, 1.4f, 0.2f).Group(() => Rows(m, new(-1.45f, -3.3f, 2.9f, 6.6f), new(1.45f, 3.3f), 90, Containers));
    });

    private static readonly Mesh Crane = new(m =>
    {
        m.Solid(Sunshine).MirrorX().MirrorZ().At(1, 0, 1).Box(0.26f, 4.4f, 0.26f);
        // One slanting brace, repeated around the tower so that each of its four sides gets one
        // between the legs.
        m.Ring(4).Beam(new(-1, 2, 1), new(1, 4.2f, 1), 0.13f);
        Parapet(m.At(y: 4.3f), 2, 2, 0.28f);
        // The jib is 8 long but centred on z 2, so it reaches 6 over the water and only 2 behind.
        m.At(0, 4.6f, 2).Row(2, x: 0.7f).Box(0.2f, 0.3f, 8);
        m.At(0, 4.7f, 2).Row(9, z: 0.95f).Box(0.7f, 0.12f, 0.12f);
        m.Solid(White).At(0, 4.8f, -0.9f).Box(1.4f, 0.9f, 1.7f, 0.08f);
        // The cable rises from 3 to 4.7 and ends inside the jib. With the crane at z 1.7 in
        // BuildTop it hangs at z 6.7, over the freighter lying along z 6.9.
        m.Solid(Charcoal).At(0, 3, 5).Cylinder(0.04f, 1.7f, sides: 4);
    });

    // The first spot stands on the container that BuildTop puts at x 9.6, hence the height of
    // 1.35, a container's full height. Move both together.
    protected override (Vector3 Foot, float Height)[] Billboards => [(new(9.6f, 1.35f, 1.9f), 0.4f), .. base.Billboards[1..]];

    protected override void BuildGround(MeshBuilder m, int yaw)
    {
        const float Reach = StreetPlan.Reach;
        // The base ground becomes the water surface once it is lowered.
        m.At(y: SeaLevel).Group(() => base.BuildGround(m, yaw));
        // A narrow strip along the z edge. The next quay starts at x 0.4, where this one ends, so
        // their tops do not overlap.
        Quay(m, new(0, 0, 0.4f, Reach));
        // The depth depends on the side being built: 3.2 at yaw 0, 2 at 180 and 4.6 at the two
        // others. Whatever the side methods stand at y 0 has to fit within it.
        Quay(m, new(0.4f, 0, Reach, yaw == 0 ? 3.2f : yaw == 180 ? 2 : 4.6f));
    }

    protected override void BuildTop(MeshBuilder m)
    {
        Scatter(m, new(3, 4, 28, 30), 3.2f, Ripple);
        Put(m, Lighthouse, 3.9f, 1.7f, scale: 0.95f);
        Put(m, Containers[1], 9.6f, 1.8f);
        Put(m, Crane, 14.6f, 1.7f);
        Rows(m, new(17, 0.6f, 14, 2), new(3.5f, 2), 0, Containers);
        Dot(m, Crate, (6.2f, 1.2f), (7, 2.2f));
        Dot(m, Drum, (12.3f, 0.9f));
        Quay(m, new(2, 12.6f, 9, 1.5f));
        m.At(6.5f, 0, 13.3f).Row(4, x: 2.4f).Scale(0.6f).Add(Mooring);
        // Everything in this group floats, so its heights count from the water and not from the
        // quay.
        m.At(y: SeaLevel).Group(() =>
        {
            Put(m, Freighter, 16.6f, 6.9f, -90);
            Put(m, GreenTug, 7.4f, 11.2f, 95);
            Put(m, Yacht, 4.4f, 16.2f, 10);
            Put(m, Sailboat(Scarlet), 7.4f, 16.4f, -5);
            Put(m, Yacht, 14, 14, 50);
            Put(m, Freighter, 14, 24, 70);
            Dot(m, Buoy, (3.4f, 9.4f), (11.6f, 18), (19, 12.6f), (5, 22));
        });
    }

    protected override void BuildLeft(MeshBuilder m)
    {
        Scatter(m, new(-19, 4, 14, 48), 3.2f, Ripple);
        Rows(m, new(-3.6f, 4, 3.2f, 21), new(1.6f, 3.5f), 90, Containers);
        // A second tier resting on containers 1.35 high. It starts at z 11, two cells of 3.5 after
        // the lower tier's 4, and is one cell wide, so each box lands squarely on one below.
        m.At(y: 1.35f).Group(() => Rows(m, new(-3.6f, 11, 1.6f, 10.5f), new(1.6f, 3.5f), 90, Containers));
        // The scale squeezes positions as well as buildings: the x range of -5.8 to -0.4 becomes
        // -4.35 to -0.3, which fits a quay 4.6 deep. Along z the scale is 1, so those figures are
        // true distances.
        m.Scale(0.75f, 0.85f, 1).Group(() => Rows(m, new(-5.8f, 30, 5.4f, 20), new(5.4f, 6.6f), 0, Warehouse));
        m.At(y: SeaLevel).Group(() => Put(m, Freighter, -7.4f, 30));
        m.At(y: SeaLevel).Group(() => Put(m, RedTug, -13, 39, 30));
    }

    protected override void BuildBottom(MeshBuilder m)
    {
        Scatter(m, new(-28, -16, 25, 13), 3, Ripple);
        m.At(-17, 0, -1.5f).Row(7, x: 3).Scale(0.6f).Add(Mooring);
        // Rings stood on edge as fenders. At z -2.1 they hang just off the face of a quay 2 deep.
        m.Solid(Charcoal).At(-14, -0.35f, -2.1f).Row(12, x: 2).Turn(x: 90).Torus(0.24f, 0.1f, 8, 4);
        Dot(m, Crate, (-9.4f, -0.9f), (-15.4f, -0.9f));
        Dot(m, Drum, (-12.4f, -0.8f), (-2.6f, -0.8f));
        m.At(y: SeaLevel).Group(() =>
        {
            Put(m, GreenTug, -6.2f, -4.2f, 85);
            Put(m, Yacht, -12, -5, -80);
            Put(m, RedTug, -18, -4.2f, 95);
            Dot(m, Buoy, (-9, -8), (-16, -10));
        });
    }

    protected override void BuildRight(MeshBuilder m)
    {
        Rows(m, new(0.6f, -42, 3.2f, 39), new(1.6f, 3.6f), 90, Containers);
        Scatter(m, new(5, -42, 6, 38), 3, Ripple);
    }

    protected override void BuildOutskirts(MeshBuilder m, Rect area, float facing)
    {
        // Stays outside the group below, since the ripples already include the sea height.
        Scatter(m, area, 3.2f, Ripple);
        m.At(y: SeaLevel).Group(() => Scatter(m, area, 15, Yacht, RedTug, Freighter, GreenTug, Yacht));
    }

    protected override void BuildShowpiece(MeshBuilder m)
    {
        m.Solid(Concrete).At(-2.2f, 0, 1).Box(3.6f, 0.3f, 5.9f);
        Put(m, Lighthouse, -2.2f, 2);
        // Raised by 0.3 to stand on the slab, which is that thick.
        m.At(-2.2f, 0.3f, -0.9f).Scale(0.8f).Add(Containers[2]);
        Put(m, RedTug, 1.8f, 1.1f, 150, 1.15f);
    }

    // The tug is kept out of BuildTop, where it would be fixed in place and show a second time.
    protected override void Animate(SceneObject top) => Bob(top, RedTug, new(6, SeaLevel + 0.05f, 6.4f), yaw: 110, seconds: 4.5f);

    /// <summary>An anchor.</summary>
    protected override void BuildEmblem(MeshBuilder m)
    {
        m.Solid(Navy).At(y: -0.42f).Box(0.11f, 0.72f, 0.1f);
        m.At(y: 0.1f).Box(0.46f, 0.09f, 0.1f);
        m.At(y: 0.39f).Turn(x: 90).Torus(0.1f, 0.04f, 8, 4);
        // The arc sweeps 170 degrees, and turning it back by half of that, 85, centres the curve
        // under the shank.
        m.At(y: -0.06f).Turn(x: 90).Turn(y: -85).Torus(0.38f, 0.06f, 8, 4, 170);
    }

    protected override void BuildHydrant(MeshBuilder m) => Hydrant(m, Sunshine, Navy);

    protected override void BuildBollard(MeshBuilder m) => m.Add(Mooring);

    protected override void BuildMailBox(MeshBuilder m) => m.Add(Crate);

    protected override void BuildCone(MeshBuilder m) => m.Add(Buoy);

    protected override void BuildBin(MeshBuilder m) => m.Add(Drum);

    /// <summary>A sea wall with a rope along its top.</summary>
    protected override void BuildWall(MeshBuilder m)
    {
        // A wall section runs from x 0 to 0.5, so parts centred on 0.25 and 0.5 long fill it
        // exactly and join their neighbours.
        m.Solid(SeaWall).At(0.25f).Shaded().Box(0.5f, 0.42f, 0.56f);
        m.Solid(White).At(0.25f, 0.42f).Box(0.5f, 0.1f, 0.64f);
        m.Solid(0xD9B574).Rod(new(0, 0.58f, 0), new(0.5f, 0.58f, 0), 0.08f, 5);
    }

    protected override void BuildWallPost(MeshBuilder m)
    {
        m.Solid(SeaWall).Shaded().Box(0.8f, 0.68f, 0.8f, 0.05f);
        m.At(y: 0.74f).Group(() => Lifebuoy(m, 0.25f, Orange));
    }

    // Fills the gap from the water up to street level: the box starts at SeaLevel and is
    // -SeaLevel, or 0.8, high, so its top comes out at y 0.
    private static void Quay(MeshBuilder m, Rect area) =>
        m.Solid(0x5E6C7C).At(area.Centre.X, SeaLevel, area.Centre.Y).Gradient(Shade(Concrete, -0.06f))
            .Box(area.Width, -SeaLevel, area.Height);

    private static Mesh Container(int paint) => new(m =>
    {
        m.Solid(Shade(paint, -0.14f)).Box(3.1f, 1.28f, 1.3f);
        // Seven ribs, slightly taller and deeper than the core box, stand proud of it as
        // corrugation. They set the real outer size: 1.35 high, 1.4 deep and 3.16 long, the
        // figures that stacking and row spacing depend on.
        m.Solid(paint).Row(7, x: 0.48f).Box(0.28f, 1.35f, 1.4f);
    });

    private static Mesh Tug(int paint) => new(m =>
    {
        Hull(m, 1.8f, 3.9f, 0.7f, paint, 0xE8CE9A);
        m.Solid(White).At(0, 0.7f, 0.2f).Box(1.1f, 0.95f, 1.3f, 0.06f);
        // Wider than the cabin by 0.04, so the glass shows as a band on both sides.
        m.Solid(Glass).At(0, 1.15f, 0.3f).Box(1.14f, 0.32f, 1.14f);
        m.Solid(Navy).At(0, 1.65f, 0.2f).Box(1.3f, 0.1f, 1.5f);
        m.Solid(Sunshine).At(0, 0.7f, -0.85f).Cylinder(0.27f, 1.3f, sides: 8);
        m.Solid(Charcoal).At(0, 2, -0.85f).Cylinder(0.28f, 0.16f, sides: 8);
        // Three fenders down each side of the hull, centred on z -0.3.
        m.MirrorX().At(0.93f, 0.4f, -0.3f).Row(3, z: 0.7f).CylinderX(0.22f, 0.14f, sides: 6);
    });
}
