/*
 * Supplies one theme's models to the Scenery base class by overriding its hooks, and hands that
 * class the street colours through the constructor. Reusable models are static Mesh fields, and
 * the Build methods place them with Put, Dot, Scatter and Rows. Four of those methods share one
 * coordinate system: top fills +x and +z, left -x and +z, bottom -x and -z, right +x and -z. The
 * mill wheel and the leaves move, so Animate adds them, and their positions have to agree with
 * what BuildTop places there.
 */
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A village at harvest time: a water mill, half-timbered cottages, a chapel, pumpkins and woods in red and gold.</summary>
internal sealed class AutumnScenery() : Scenery(new StreetColours
{
    Lot = 0x8E92A0,
    Road = 0x626375,
    Kerb = 0xE6DCCB,
    Pavement = 0xCDB9A0,
    Ground = 0xA9B85A,
    Accent = 0xF08A2B,
    Posts = Beams,
    Slab = 0.9f,
})
{
    private const int Amber = 0xF5942A;
    private const int Crimson = 0xDB4632;
    private const int Gold = 0xF7C536;
    private const int Litter = 0xD39C42;
    // Also passed to the base constructor as the colour of the street's posts, so a change here
    // reaches past the houses.
    private const int Beams = 0x59392B;
    private const int Brook = 0x4DB0D8;
    private const int Fieldstone = 0xBDB3A6;
    private const int Coping = 0xF3E4C8;

    // Hub of the mill wheel, beside the wall of the mill at x = 4.2 + 1.9 = 6.1 and over the pond
    // that BuildTop puts at (7.8, 1.9). Move the three together.
    private static readonly Vector3 WheelAt = new(7.3f, 1.15f, 2.6f);
    private static readonly Mesh Maple = Shedding(Tree(Crimson), Crimson), Chestnut = Shedding(Tree(Amber), Amber);
    private static readonly Mesh Birch = Shedding(Poplar(Gold, White), Gold), Bramble = Bush(0xB5552E, Gold), Lamp = StreetLamp(Beams);
    // Has to follow the trees it lists: static fields are initialised in text order, and placed
    // earlier this array would hold nulls. Chestnut takes two of the five places.
    private static readonly Mesh[] Woods = [Maple, Chestnut, Birch, Chestnut, Fir(0x4C8248)];
    private static readonly Mesh MillHouse = Cottage(0x4F7F86), Thatched = Cottage(0xD9A94E), Tiled = Cottage(0xB24E38);

    private static readonly Mesh Pumpkin = new(m =>
    {
        // Six overlapping ellipsoids, each pushed 0.19 from the middle, make the ribs. They reach
        // down to 0.32 - 0.33 = -0.01, so the pumpkin touches the ground without a gap.
        m.Solid(0xE06F18).Gradient(0xFF9F33).At(y: 0.32f).Ring(6).At(z: 0.19f).Ellipsoid(0.24f, 0.33f, 0.26f, 5);
        m.Solid(0x4C8248).At(y: 0.55f).Turn(z: 12).Cone(0.08f, 0.26f, 0.05f, 4);
    });

    private static readonly Mesh Toadstool = new(m =>
    {
        m.Solid(0xFFF1D6).Cone(0.2f, 0.6f, 0.14f, 6);
        m.Solid(Scarlet).At(y: 0.52f).Dome(0.46f, 0.38f, 10);
        // The spots tilt 42 degrees about a point at y = 0.44 and then move out by 0.48. That ends
        // at radius 0.32 and height 0.80, just above the cap's surface there, so new cap sizes
        // need new numbers here.
        m.Solid(White).Ring(5).At(y: 0.44f).Turn(x: 42).At(y: 0.48f).Disc(0.075f, 5);
        m.At(y: 0.91f).Disc(0.08f, 5);
    });

    // Built lying flat around the y axis, then tipped as a group so that its axle runs along z,
    // the axis Animate spins it about. The paddles reach 1.1 + 0.23 = 1.33 from the hub, more than
    // its height of 1.15, so the lowest ones dip below the ground level.
    private static readonly Mesh Wheel = new(m => m.Turn(x: -90).Group(() =>
    {
        m.Solid(Beams).Row(2, y: 0.6f).Torus(1.1f, 0.08f, 12, 4);
        // Each beam runs right through the hub, so three of them give six spokes.
        m.At(y: 0.28f).Ring(3).Box(0.1f, 0.08f, 2.2f);
        m.Solid(Timber).Ring(10).At(0, -0.32f, 1.1f).Box(0.07f, 0.64f, 0.46f);
    }));

    private static readonly Mesh Chapel = new(m =>
    {
        Put(m, House(White, 0x5A5F7A, 3.4f, 4.4f, glass: Lamplight), 0, 1);
        m.At(z: -1.7f).Group(() => Walls(m, 1.6f, 1.6f, 4.7f, White, Lamplight, hasDoor: true));
        m.Solid(0x5A5F7A).At(0, 4.7f, -1.7f).TaperedBox(2, 2.6f, 2, 0.05f, 0.05f);
    });

    private static readonly Mesh Stall = new(m =>
    {
        m.Solid(Timber).At(z: -0.3f).Box(2.5f, 0.7f, 1.3f);
        m.Solid(Beams).MirrorX().At(1.2f, 0, 0.5f).Box(0.1f, 2.2f, 0.1f);
        m.At(0, 2.2f, 0.6f).Group(() => Awning(m, 2.8f, Crimson));
        // The pumpkins stand at y = 0.7, which is the top of the counter.
        m.At(0, 0.7f, -0.6f).Row(3, x: 0.8f).Scale(0.7f).Add(Pumpkin);
    });

    private static readonly Mesh Footbridge = new(m =>
    {
        m.Solid(Timber).At(y: 0.15f).Row(7, x: 0.46f).Box(0.42f, 0.1f, 1.3f);
        m.MirrorZ().At(0, 0.1f, 0.6f).Add(Railing(3, Beams, 1));
    });

    // The leaf itself is white and gets its crimson or gold from Colors. At two a second and 2.4
    // to 3 seconds of life, about five or six are in the air, and none falls more than 0.9 * 3 =
    // 2.7, less than the emitter's height of 3.
    private static readonly ParticleStyle FallingLeaves = new()
    {
        Mesh = new(m => m.Solid(Color.White).Polygon(Outline.Star(0.5f, 0.28f))),
        PerSecond = 2,
        Lifetime = (2.4f, 3),
        Speed = (0.6f, 0.9f),
        Size = (0.35f, 0.5f),
        Direction = new(0.3f, -1, -0.4f),
        Area = new(2, 0.2f, 1),
        Spin = 160,
        Colors = [Color.Hex(Crimson), Color.Hex(Gold)],
    };

    // Replaces the first place and keeps the rest of the base class's list, which must therefore
    // hold at least one entry, or the range throws.
    protected override (Vector3 Foot, float Height)[] Billboards => [(new(11.6f, 0, 4.4f), 1.7f), .. base.Billboards[1..]];

    protected override void BuildTop(MeshBuilder m)
    {
        Mottle(m, Litter, new(2, 0, 30, 32), spacing: 4);
        // The middle line of the brook. Bank and water both follow it: the water is 1.7 wide on a
        // bank of 2.3, which leaves 0.3 of stone on either side, and it is lifted by 2.5 coats so
        // that the two surfaces don't flicker through each other.
        Vector2[] course = [new(7.8f, 2), new(7.8f, 7), new(9.6f, 11), new(8, 17), new(12, 24), new(11, 60)];
        Footpath(m, Fieldstone, 2.3f, course);
        m.At(y: 2.5f * Coat).Group(() => Footpath(m, Brook, 1.7f, course));
        Put(m, Pond(1.45f, Fieldstone, Brook), 7.8f, 1.9f);
        Put(m, MillHouse, 4.2f, 2.9f);
        // On the brook's second stretch: at z = 9.2 the course has reached x = 7.8 + 1.8 * 0.55 =
        // 8.8. If the course changes, the bridge has to move with it.
        Put(m, Footbridge, 8.8f, 9.2f, 20);
        Put(m, Stall, 12.2f, 1.8f);
        Put(m, Thatched, 17.4f, 2.9f);
        Put(m, Tiled, 24, 2.9f);
        Put(m, Chapel, 14, 13);
        Put(m, Thatched, 4.2f, 13.6f);
        Dot(m, Pumpkin, (10, 0.9f), (14.2f, 0.8f), (10.3f, 2));
        Dot(m, Maple, (3, 7.4f), (14.8f, 7));
        Dot(m, Birch, (5.6f, 8.6f), (11.2f, 10.4f), (20.8f, 2));
        Scatter(m, new(17.4f, 6.6f, 14, 11), 3.3f, Woods);
        // This wood ends at x = 8 and the next begins at 13. The brook's middle line runs between
        // them, from about 8.2 at z = 17.4 to 12 at z = 24.
        Scatter(m, new(2, 17.4f, 6, 23), 3.2f, Woods);
        Scatter(m, new(13, 18, 18, 23), 3.8f, Woods);
        Rows(m, new(0.9f, 2, 1, 28), new(1, 7), 0, Lamp);
    }

    protected override void BuildLeft(MeshBuilder m)
    {
        Mottle(m, Litter, new(-18, 2, 17, 50), spacing: 4);
        Scatter(m, new(-1.6f, 2, 1.4f, 48), 2.4f, Pumpkin, Bramble, Toadstool);
        // The trees stop at z = 25 and start again at 37, which leaves room for the cottage at 33.
        Scatter(m, new(-6, 2, 4, 23), 3, Woods);
        Put(m, Tiled, -4.8f, 33, FacingRight);
        Scatter(m, new(-7, 37, 5, 15), 3.4f, Woods);
        Scatter(m, new(-18, 20, 10.6f, 32), 4, Woods);
    }

    protected override void BuildBottom(MeshBuilder m)
    {
        Mottle(m, Litter, new(-28, -15, 26, 14), spacing: 4);
        Patch(m, 0x87583A, new(-15, -4.8f, 7.4f, 4));
        // Keeps 0.2 inside each edge of the dark field laid just before, so that no pumpkin is
        // centred on its border.
        Scatter(m, new(-14.8f, -4.6f, 7, 3.6f), 1.5f, Pumpkin);
        Dot(m, Toadstool, (-2.5f, -2.6f), (-6.6f, -3), (-3.3f, -3.2f));
        Dot(m, Bramble, (-2.3f, -0.9f), (-16.4f, -1.2f));
        Scatter(m, new(-27, -6, 10, 4), 3.2f, Woods);
        Scatter(m, new(-27, -16, 25, 10), 3.5f, Woods);
    }

    protected override void BuildRight(MeshBuilder m) => Scatter(m, new(0.6f, -42, 7, 40), 3.3f, [.. Woods, Pumpkin]);

    protected override void BuildOutskirts(MeshBuilder m, Rect area, float facing) =>
        Neighbourhood(m, area, 7.5f, facing, 0.35f, [MillHouse, Thatched, Tiled], Woods);

    protected override void BuildShowpiece(MeshBuilder m)
    {
        Put(m, Thatched, -1.6f, 1.6f, scale: 0.9f);
        Put(m, Maple, 2.2f, 1.8f, scale: 1.35f);
        Put(m, Pumpkin, 1.4f, -1, scale: 1.6f);
        Put(m, Toadstool, 3, -1.1f, scale: 1.2f);
    }

    protected override void Animate(SceneObject top)
    {
        Spin(top, Wheel, WheelAt, Vector3.UnitZ, seconds: 8);
        // The leaves start near the maple that BuildTop plants at (3, 7.4) and drift towards the
        // road.
        Emit(top, FallingLeaves, new(3.4f, 3, 6.4f));
    }

    /// <summary>A maple leaf.</summary>
    protected override void BuildEmblem(MeshBuilder m)
    {
        m.Solid(Crimson).At(y: 0.04f).ExtrudeZ(Outline.Star(0.5f, 0.3f, 7), 0.06f);
        m.Solid(Beams).At(0, -0.52f, -0.04f).Box(0.05f, 0.75f, 0.06f);
        m.At(0, -0.12f, -0.04f).MirrorX().Turn(z: 52).Box(0.04f, 0.34f, 0.06f);
    }

    protected override void BuildHydrant(MeshBuilder m) => m.Add(Toadstool);

    /// <summary>A tree stump.</summary>
    protected override void BuildBollard(MeshBuilder m)
    {
        // The profile lists radius and height, and its last point at radius 0 closes the top. Disc
        // and ring then lie one and two coats above it, so that they stay visible.
        m.Solid(DarkTimber).Faceted().Lathe([new(0.47f, 0), new(0.35f, 0.2f), new(0.33f, 0.72f), new(0, 0.72f)], 8);
        m.Solid(0xF0C88E).At(y: 0.72f + Coat).Disc(0.27f, 8);
        m.Solid(Timber).At(y: 0.72f + 2 * Coat).Ribbon(Outline.Circle(0.14f, 8), 0.04f, closed: true);
    }

    protected override void BuildMailBox(MeshBuilder m) => PostBox(m, 0x2F7F6A, Gold);

    protected override void BuildCone(MeshBuilder m) => m.Scale(1.05f, 1.2f, 1.05f).Add(Pumpkin);

    protected override void BuildBin(MeshBuilder m) => AppleTub(m, 0x9CCB3B);

    /// <summary>Brick under a stone coping.</summary>
    protected override void BuildWall(MeshBuilder m)
    {
        // A piece covers x from 0 to 0.5. Only its depth tapers, so the ends stay upright and
        // pieces set side by side meet.
        m.Solid(0x9A4E36).At(0.25f).TaperedBox(0.5f, 0.42f, 0.66f, 0.5f, 0.52f);
        // Starts 0.04 below the top of the brick, so no gap shows. It is shorter than the piece
        // and slightly turned, which makes each stone look separate.
        m.Solid(Coping).At(0.25f, 0.38f).Turn(y: 7).Faceted().Box(0.47f, 0.24f, 0.6f, 0.08f);
    }

    protected override void BuildWallPost(MeshBuilder m)
    {
        m.Solid(0xB35C3E).Shaded().Box(0.8f, 0.6f, 0.8f);
        m.Solid(Coping).At(y: 0.56f).Faceted().Box(0.86f, 0.16f, 0.86f, 0.06f);
        m.Solid(Crimson).At(0.05f, 0.72f + Coat).Polygon(Outline.Star(0.25f, 0.14f, 7));
    }

    // Adds ten fallen leaves, two spots repeated five times around the trunk, to a copy of the
    // tree. Being part of the mesh, they move and scale with it.
    private static Mesh Shedding(Mesh tree, int leaves) => new(m =>
    {
        m.Add(tree);
        m.Solid(leaves).Ring(5).AtEach(new(1.1f, 3 * Coat, 0), new(1.3f, 3 * Coat, 0.9f)).Plane(0.26f, 0.18f);
    });

    private static Mesh Cottage(int roof) => new(m =>
    {
        const float Width = 3.8f, Depth = 3.8f, Height = 2, Rise = 2.1f, Front = -Depth / 2 - Coat;
        Walls(m, Width, Depth, Height, 0xFFF0D2, Lamplight, hasDoor: true, Beams);
        m.At(y: Height).Group(() => PitchedRoof(m, Width, Depth, Rise, roof, 0xFFF0D2, courses: 5));
        m.Solid(Beams).At(y: Height - 0.2f).Box(Width + 0.1f, 0.18f, Depth + 0.1f);
        m.MirrorX().MirrorZ().At(Width / 2, 0, Depth / 2).Box(0.2f, Height, 0.2f);
        m.At(0, Height, Front).Panel(0.16f, Rise);
        // The braces start at the foot of the gable and end 1.4 * 0.71 = 0.99 up and 0.99 out. The
        // gable is about 1.0 wide on each side at that height, so longer ones would stick out
        // through the roof.
        m.At(0, Height, Front).MirrorX().Turn(z: 45).Panel(0.14f, 1.4f);
        m.At(-0.8f, Height, 0.9f).Group(() => Chimney(m, Rise + 0.1f));
    });
}
