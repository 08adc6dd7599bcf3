/*
 * Builds a snowbound village theme through the overrides of Scenery. Static fields hold the shared
 * meshes, some made by the Chalet and Present factories, and the four quadrant methods place them
 * around the origin by the signs of x and z. Animate adds smoke at a fixed point that has to match
 * the chimney of the first chalet placed by BuildTop. Street furniture reuses the same models
 * where it can: the hydrant is a small snowman, the mail box a present and the cone a little pine.
 */
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A mountain village in winter: lamplit chalets, a dressed tree, a skating pond, igloos and snowmen.</summary>
internal sealed class SnowScenery() : Scenery(new StreetColours
{
    Lot = 0x8B96AB,
    Road = 0x63708C,
    Markings = 0xE4EDFA,
    Kerb = 0xFFFFFF,
    Pavement = 0xD3DFEF,
    Ground = 0xF1F6FD,
    Accent = 0xE8474C,
    Posts = Ironwork,
    Slab = 0,
})
{
    private const int Snow = 0xFBFDFF;
    private const int Ice = 0xA6DDF5;
    private const int IceBlock = 0x6DBBE8;

    /// <summary>The posts, the poles and the street lamps.</summary>
    private const int Ironwork = 0x2E5A54;
    private const int Needles = 0x24805F;

    private static readonly Mesh Spruce = Fir(Needles, Snow), Pine = Fir(0x3A9A7A, Snow), Lamp = StreetLamp(Ironwork);
    private static readonly Mesh Drift =
        new(m => m.Solid(0xDDE9F8).Gradient(Snow).AtEach(Vector3.Zero, new(0.7f, -0.12f, 0.3f)).Dome(0.8f, 0.45f, 8));
    private static readonly Mesh[] Chalets = [Chalet(0xB5703F), Chalet(0xD0504A), Chalet(0x4E8FB8)];
    // Must stay below Spruce, Pine and Drift: static fields are set in textual order, and this
    // array copies their references, so placed higher it would hold nulls. Spruce fills two of the
    // four places to weight the mix towards it.
    private static readonly Mesh[] Forest = [Spruce, Pine, Spruce, Drift];

    private static readonly Mesh Snowman = new(m =>
    {
        m.Solid(Snow).At(y: 0.36f).Sphere(0.42f, 8);
        m.At(y: 0.92f).Sphere(0.29f, 8);
        m.Solid(Scarlet).At(y: 0.72f).Torus(0.24f, 0.08f, 8, 4);
        m.Solid(0xFF8A2E).At(0, 0.95f, -0.24f).Turn(x: -85).Cone(0.07f, 0.3f, sides: 5);
        m.Solid(Charcoal).MirrorX().At(0.11f, 1.04f, -0.24f).Sphere(0.04f, 4);
        m.At(0, 1.14f, 0.06f).Turn(x: 14).Lathe([new(0.26f, 0), new(0.16f, 0.04f), new(0.17f, 0.27f), new(0, 0.27f)], 8);
    });

    private static readonly Mesh DressedTree = new(m =>
    {
        m.Scale(1.5f).Add(Fir(0x1F9160));
        // Each colour makes one ring of lights, higher, smaller and with one light fewer than the
        // last. Ring 0 has 7 lights at height 1.15 and radius 1.76; ring 4 has 3 at height 4.43
        // and radius 0.56. The 33 degree turn keeps lights from lining up in columns.
        foreach (var (i, colour) in new[] { 0xFF5A5A, 0xFFD84A, 0x6FD3FF, 0xFF9AD5, 0xFFD84A }.Index())
            m.Glow(colour, 0.7f).Turn(y: 33 * i).Ring(7 - i).At(0, 1.15f + 0.82f * i, 1.76f - 0.3f * i).Sphere(0.16f, 5);
        m.Glow(Sunshine).At(y: 5.9f).Turn(x: 25).ExtrudeZ(Outline.Star(0.55f, 0.25f), 0.14f);
        Put(m, Present(Scarlet), -1.5f, -1.5f, 20, 0.8f);
        Put(m, Present(Cobalt), 0.2f, -2.1f, -15, 0.7f);
    });

    private static readonly Mesh Igloo = new(m =>
    {
        // Four courses of 22.5 degrees make up the 90 degrees from the ground to the crown, so the
        // count and the angle go together. With ten sides a block spans 36 degrees, and turning
        // each course by a further 18 staggers the joints like brickwork.
        for (int course = 0; course < 4; course++)
        {
            m.Solid(course % 2 == 0 ? 0xC5E4F7 : 0xE4F3FD).Turn(y: 18 * course).Faceted()
                .Lathe(Outline.Arc(Vector2.Zero, 1.45f, 22.5f * course, 22.5f * (course + 1), 1), 10);
        }

        m.Solid(0xD5ECFA).At(0, 0.15f, -1.35f).CylinderZ(0.68f, 1, sides: 10);
        // The dark opening is set 0.02 further forward than the pale tunnel of the same length;
        // level with it, the two end faces would coincide.
        m.Solid(0x41608F).At(0, 0.15f, -1.37f).CylinderZ(0.45f, 1, sides: 10);
    });

    private static readonly Mesh Rink = new(m =>
    {
        m.Scale(1.2f, 1, 1).Add(Pond(2.3f, 0xD3DFEF, Ice, seed: 6));
        // Two circles of radius 0.75 centred 0.75 either side of the middle touch there and form a
        // figure of eight, drawn a few coats up so that it lies above the ice.
        m.Solid(Snow).At(y: 5 * Coat).MirrorX().At(0.75f).Ribbon(Outline.Circle(0.75f, 12), 0.05f, closed: true);
    });

    private static readonly Mesh Peak = new(m =>
    {
        m.Solid(0x8DA0C0).Rough(0.3f).Cone(4.6f, 4, 2.3f, 8);
        // The cap starts at 3.5, where the rock is about 2.59 in radius, and is 2.9 wide there, so
        // it overhangs the rock and covers its flat top at 4.
        m.Solid(Snow).At(y: 3.5f).Rough(0.3f).Cone(2.9f, 4.2f, sides: 8);
    });

    protected override (Vector3 Foot, float Height)[] Billboards => [(new(13.2f, 0, 0.5f), 0.5f), .. base.Billboards[1..]];

    protected override void BuildTop(MeshBuilder m)
    {
        Mottle(m, 0xE2ECF9, new(2, 0, 30, 32));
        Put(m, Chalets[0], 4.2f, 2.9f);
        Put(m, DressedTree, 9.2f, 2.9f, scale: 0.9f);
        Put(m, Chalets[1], 13.8f, 4.6f);
        Put(m, Chalets[2], 21, 2.9f);
        Put(m, Rink, 8.4f, 11.4f);
        Put(m, Igloo, 13.6f, 10, 20);
        Put(m, Snowman, 4.6f, 8.6f, scale: 1.5f);
        Put(m, Chalets[2], 4.4f, 16.4f);
        Put(m, Chalets[0], 13.4f, 15);
        Dot(m, Spruce, (2.7f, 7), (2.8f, 11.6f), (17.4f, 2.4f), (9, 17));
        Scatter(m, new(17, 6.4f, 14, 13), 3.2f, Forest);
        Scatter(m, new(2, 19.6f, 28, 4), 3, Spruce, Pine);
        // The peaks stand behind the belt of trees placed just before, which runs from z 19.6 to
        // 23.6.
        Dot(m, Peak, (7, 28), (15, 29), (24, 27), (11, 36));
        Rows(m, new(0.9f, 2, 1, 28), new(1, 7), 0, Lamp);
    }

    protected override void BuildLeft(MeshBuilder m)
    {
        Scatter(m, new(-3.6f, 2, 3, 23), 2.7f, Forest);
        // Thirty units of depth in steps of 7.5 leave room for four chalets, all turned by
        // FacingRight.
        Rows(m, new(-9.4f, 12, 5, 30), new(5, 7.5f), FacingRight, Chalets);
        Scatter(m, new(-4, 29, 3.4f, 23), 3, Forest);
        Scatter(m, new(-19, 22, 9, 30), 3.6f, Spruce, Pine);
    }

    protected override void BuildBottom(MeshBuilder m)
    {
        Mottle(m, 0xE2ECF9, new(-28, -15, 26, 14));
        Put(m, Snowman, -8.2f, -1.4f, -10, 1.3f);
        Put(m, Rink, -12.6f, -3.4f);
        Put(m, Igloo, -4.6f, -4.6f, -20);
        Dot(m, Drift, (-2.8f, -1.4f), (-17, -1.2f), (-8.2f, -4.4f));
        Scatter(m, new(-27, -7, 10, 5), 2.8f, Forest);
        Scatter(m, new(-27, -16, 25, 8), 3.2f, Forest);
    }

    protected override void BuildRight(MeshBuilder m) => Scatter(m, new(0.6f, -42, 7, 40), 3, Forest);

    protected override void BuildOutskirts(MeshBuilder m, Rect area, float facing) =>
        Neighbourhood(m, area, 7, facing, 0.25f, Chalets, Forest);

    protected override void BuildShowpiece(MeshBuilder m)
    {
        Put(m, Chalets[1], -1.6f, 1.6f, scale: 0.9f);
        Put(m, DressedTree, 2.2f, 1.4f, scale: 0.85f);
        Put(m, Snowman, -2.9f, -1.3f, scale: 1.3f);
    }

    // The point follows from the first chalet in BuildTop: its place (4.2, 2.9) plus the chimney's
    // offset (0.9, 0.8) gives x 5.1 and z 3.7. Moving that chalet, or the chimney in Chalet, means
    // changing these numbers too.
    protected override void Animate(SceneObject top) => Emit(top, Smoke, new(5.1f, 4.2f, 3.7f));

    /// <summary>A snowflake.</summary>
    protected override void BuildEmblem(MeshBuilder m) => m.Solid(0x2F86DD).Turn(x: -90).Ring(6).Group(() =>
    {
        // Each arm is 0.5 long and centred 0.25 out, so it starts at the middle and the six arms
        // join there.
        m.At(z: 0.25f).Box(0.09f, 0.05f, 0.5f);
        m.At(z: 0.26f).MirrorX().Turn(y: 50).At(z: 0.1f).Box(0.07f, 0.05f, 0.2f);
    });

    protected override void BuildHydrant(MeshBuilder m) => m.Scale(0.95f).Add(Snowman);

    /// <summary>A candy-striped pole.</summary>
    protected override void BuildBollard(MeshBuilder m)
    {
        m.Solid(Snow).Dome(0.42f, 0.2f, 8);
        Banded(m, 0.2f, 0.2f, 0.95f, Scarlet, 5);
        m.Glossy(Sunshine).At(y: 1.08f).Sphere(0.22f, 8);
    }

    protected override void BuildMailBox(MeshBuilder m) => m.Add(Present(0x9A63F0));

    protected override void BuildCone(MeshBuilder m) => m.Scale(0.36f).Add(Pine);

    /// <summary>A stack of firewood.</summary>
    protected override void BuildBin(MeshBuilder m)
    {
        // The lower logs touch each other and the ground, with a radius and offset of 0.21. The
        // third is about 0.41 from each of them, slightly under two radii, so it rests on both
        // without a gap.
        m.AtEach(new(-0.21f, 0.21f, 0), new(0.21f, 0.21f, 0), new(0, 0.56f, 0)).Group(() =>
        {
            m.Solid(DarkTimber).CylinderZ(0.21f, 0.78f, sides: 7);
            // The pale core is 0.04 longer than the bark, so the cut ends show.
            m.Solid(0xF0C88E).CylinderZ(0.15f, 0.82f, sides: 7);
        });
        m.Solid(Snow).At(y: 0.7f).Scale(0.6f, 1, 1).Dome(0.34f, 0.16f, 8);
    }

    /// <summary>Blocks of ice under snow.</summary>
    protected override void BuildWall(MeshBuilder m)
    {
        m.Solid(IceBlock).At(0.25f).Gradient(Ice).Box(0.5f, 0.46f, 0.62f, 0.04f);
        m.Solid(Snow);
        // The snow starts at 0.44, a little below the 0.46 top of the ice, which closes the seam
        // between them.
        WallOf(m, new(0.26f, 0.44f), new(0.24f, 0.56f), new(0.1f, 0.64f), new(-0.1f, 0.64f), new(-0.24f, 0.56f), new(-0.26f, 0.44f));
    }

    protected override void BuildWallPost(MeshBuilder m)
    {
        m.Solid(IceBlock).Gradient(Ice).Box(0.84f, 0.68f, 0.84f, 0.07f);
        m.Solid(Snow).At(y: 0.66f).Dome(0.38f, 0.24f, 8);
    }

    private static Mesh Present(int paper) => new(m =>
    {
        m.Solid(paper).Box(0.76f, 0.7f, 0.76f, 0.04f);
        // Four strips meet in a cross. Each reaches 0.395 from the centre against the box's 0.38,
        // and 0.72 high against 0.7, so the ribbon stands just clear of the paper on the sides and
        // the top.
        m.Solid(Sunshine).Ring(4).At(z: 0.2f).Box(0.16f, 0.72f, 0.39f);
        m.MirrorX().At(0.16f, 0.8f).Turn(z: 25).Ellipsoid(0.18f, 0.1f, 0.12f, 6);
    });

    private static Mesh Chalet(int boards) => new(m =>
    {
        const float Width = 4, Depth = 3.8f, Height = 1.9f, Rise = 1.9f;
        Walls(m, Width, Depth, Height, boards, Lamplight, hasDoor: true);
        m.At(y: Height).Group(() => PitchedRoof(m, Width, Depth, Rise, DarkTimber, boards, courses: 1));
        // Lays a slab of snow down one slope and mirrors it for the other. The offset of 1.35
        // comes after the turn, so it runs along the slope; a slab 2.95 long then reaches about
        // 0.12 past the ridge, where the two halves overlap. The extra 0.5 of depth overhangs both
        // gables.
        m.Solid(Snow).MirrorX().At(y: Height + Rise + 0.12f).Turn(z: -42).At(1.35f).Box(2.95f, 0.3f, Depth + 0.5f, 0.13f);
        m.Glow(Lamplight, 0.8f).At(0, Height + 0.55f, -Depth / 2).CylinderZ(0.34f, 0.08f, sides: 8);
        m.At(0, Height - 0.2f, -Depth / 2 - 0.25f).Scale(1, 0.7f, 1).Add(Railing(3, White, 0.5f));
        m.At(0.9f, Height, 0.8f).Group(() => Chimney(m, Rise + 0.1f));
    });
}
