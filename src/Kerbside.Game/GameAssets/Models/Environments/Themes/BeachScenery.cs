/*
 * Supplies a seaside theme to the Scenery base class: static meshes hold the models, the Build
 * overrides place them, and Animate adds the one boat that moves. Sea is the piece the four sides
 * share. It draws water towards +z along a shore that runs along +x, and each side turns it so
 * that the water lies away from the roads. The remaining overrides build the street furniture, and
 * the wall pieces fit end to end along x.
 */
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A causeway over a lagoon: a thatched bar, bathing huts, palms, parasols and sailing boats.</summary>
internal sealed class BeachScenery() : Scenery(new StreetColours
{
    Lot = 0x999EA9,
    Road = 0x78808E,
    Pavement = 0xDDB07C,
    Ground = Sand,
    Accent = Turquoise,
    Posts = 0xA8703F,
    Slab = 0.55f,
})
{
    private const int Thatch = 0xE8BC62;
    private const int Turquoise = 0x22C3C9;
    private const int Coral = 0xFF6F61;
    private const int Castle = 0xF2C879;
    private const int Sand = 0xFBE3A8;

    private static readonly Mesh Coconut = Palm(0x2FAE55), Dinghy = Sailboat(Coral), Yacht = Sailboat(0x3F7BEA);
    // The spread runs the query once, so each colour has a single mesh that all its copies share.
    // BuildTop picks Huts[1] by position, so the order of the colours matters.
    private static readonly Mesh[] Huts = [.. new[] { Coral, Turquoise, Sunshine, 0x6F9BF2 }.Select(Hut)];
    // Used by index as well as in rows, so reordering the colours changes which one stands where.
    private static readonly Mesh[] Sunbeds = [Sunbed(Coral), Sunbed(Turquoise), Sunbed(0xFFB52E)];
    private static readonly Mesh Starfish = new(m => m.Solid(0xFF8A65).Extrude(Outline.Star(0.36f, 0.15f), 0.07f));
    private static readonly Mesh Float = new(m => m.At(y: 0.12f).Group(() => Lifebuoy(m, 0.5f, 0xFF7FAE)));

    private static readonly Mesh Bar = new(m =>
    {
        m.Solid(Timber).Cylinder(1.35f, 0.85f, sides: 8);
        m.Solid(Turquoise).At(y: 0.85f).Cylinder(1.55f, 0.1f, sides: 8);
        m.Solid(DarkTimber).Ring(4).At(0.85f, 0, 0.85f).Cylinder(0.08f, 2.3f, sides: 5);
        m.Solid(Coral).Ring(7).At(z: 2).Cylinder(0.24f, 0.5f, sides: 6);
        // Three cones of thatch, each 0.42 higher and 0.55 narrower than the last. As a cone is
        // 0.85 high, the next one starts about halfway up it and hides its tip. The 15 degree
        // turns keep the corners of the eleven sides from lining up.
        for (int tier = 0; tier < 3; tier++)
        {
            m.Solid(Shade(Thatch, 0.08f * tier - 0.06f)).At(y: 2.2f + 0.42f * tier).Turn(y: 15 * tier).Rough(0.05f)
                .Cone(1.95f - 0.55f * tier, 0.85f, sides: 11);
        }
    });

    private static readonly Mesh Lookout = new(m =>
    {
        m.Solid(White).Ring(4).Rod(new(0.9f, 0, 0.9f), new(0.7f, 1.5f, 0.7f), 0.07f, 4);
        // Sets no colour, so the platform stays white like the legs.
        m.At(y: 1.5f).Box(2, 0.12f, 2);
        m.Solid(Scarlet).At(0, 1.6f, 0.2f).Box(1.4f, 1.2f, 1.3f);
        // The cabin's front is at 0.2 - 0.65 = -0.45, and the pane sits 0.02 before it so as not
        // to be swallowed by the wall.
        m.Solid(Glass).At(0, 2.05f, -0.47f).Panel(1.1f, 0.55f);
        m.Solid(White).At(0, 2.8f, 0.2f).TaperedBox(1.8f, 0.45f, 1.7f, 0.3f, 0.3f);
    });

    private static readonly Mesh Surfboards = new(m =>
    {
        // Index 0, 1 and 2 give x = -0.62, 0 and 0.62 and a lean of 8, 0 and -8 degrees, so the
        // boards fan out. Their lower ends are sunk into the sand.
        foreach (var (i, colour) in new[] { Coral, Sunshine, Turquoise }.Index())
            m.Solid(colour).At(0.62f * i - 0.62f, 0.7f).Turn(x: 16, z: 8 - 8 * i).Ellipsoid(0.27f, 1, 0.07f, 8);
    });

    private static readonly Mesh Islet = new(m =>
    {
        // Six coats up, because the islet is placed on the sea, whose water lies at one coat and
        // its wave lines at two.
        m.Solid(0x6FDDE0).At(y: 6 * Coat).Polygon(Outline.Blob(3.3f, seed: 4));
        m.Solid(Sand).Dome(2.2f, 0.55f);
        Dot(m, Coconut, (-0.5f, 0.2f), (0.6f, -0.3f));
        Put(m, Rock(Stone), 1.5f, -1.1f);
    });

    // Replaces the whole list of the base class. The third place stands at z = 27, between the
    // palms that BuildLeft plants at 22 and 31.
    protected override (Vector3 Foot, float Height)[] Billboards =>
        [(new(12.6f, 0, 3.4f), 1.4f), (new(-5, 0, -1.2f), 0.5f), (new(-2.2f, 0, 27), 2)];

    protected override void BuildTop(MeshBuilder m)
    {
        m.At(Verge, 0, 5.2f).Group(() => Sea(m, 60));
        Put(m, Bar, 4.3f, 2.5f);
        Put(m, Surfboards, 7.8f, 1.6f);
        Put(m, Sunbeds[0], 9, 3.6f, 15);
        Put(m, Sunbeds[2], 12.6f, 1, -20, 0.85f);
        Put(m, Huts[1], 15.6f, 1.2f);
        Put(m, Lookout, 18, 3);
        Rows(m, new(20, 0.4f, 10, 2), new(2.4f, 2), 0, Huts);
        Dot(m, Coconut, (2.2f, 4.8f), (16, 4), (21, 4));
        Dot(m, Starfish, (7, 4.2f), (11.6f, 4.6f));
        Dot(m, Float, (9.6f, 7.6f), (16, 9));
        // Twelve planks centred on z = 9 reach from about 5.4 to 12.6, out from the shore. The
        // posts below are mirrored about the same line x = 12.4 and rise to 0.7, above the planks.
        m.Solid(Timber).At(12.4f, 0.25f, 9).Row(12, z: 0.6f).Box(1.5f, 0.1f, 0.52f);
        m.Solid(DarkTimber).At(12.4f, 0, 9).MirrorX().At(0.8f).Row(4, z: 2.2f).Cylinder(0.11f, 0.7f, sides: 5);
        Put(m, Islet, 7.5f, 16);
        Put(m, Islet, 20, 23, 130);
        Put(m, Yacht, 15.5f, 14.5f, 60);
        Put(m, Dinghy, 10, 25, -70);
    }

    protected override void BuildLeft(MeshBuilder m)
    {
        // Turned by -90 degrees, the shore runs along +z and the water lies towards -x. The bottom
        // and the right side do the same with 180 and 90 degrees.
        m.At(-4.6f, 0, Verge).Turn(y: -90).Group(() => Sea(m, 70));
        Rows(m, new(-2.6f, 10, 2, 10), new(2, 2.4f), FacingRight, Huts);
        Dot(m, Coconut, (-1.6f, 3.4f), (-2, 7.6f), (-1.5f, 22), (-1.4f, 31), (-2.2f, 39), (-1.6f, 46));
        Rows(m, new(-3.6f, 32, 2, 16), new(2, 4), 0, Sunbeds);
        Put(m, Yacht, -9, 30, 20);
        Put(m, Islet, -13, 39);
    }

    protected override void BuildBottom(MeshBuilder m)
    {
        m.At(-Verge, 0, -4.2f).Turn(y: 180).Group(() => Sea(m, 60));
        Rows(m, new(-26, -3.4f, 18, 2.4f), new(3.6f, 2.4f), -12, Sunbeds);
        Dot(m, Starfish, (-3, -3), (-12, -4), (-7.6f, -3.4f));
        // Reuses the mailbox model, a sandcastle, as an ornament on the beach.
        m.At(-5.4f, 0, -3.2f).Group(BuildMailBox);
        Dot(m, Float, (-6, -6.6f), (-15, -7));
        Put(m, Dinghy, -10.5f, -9.5f, 80);
    }

    protected override void BuildRight(MeshBuilder m)
    {
        m.At(4.4f, 0, -Verge).Turn(y: 90).Group(() => Sea(m, 70));
        Scatter(m, new(0.4f, -42, 3, 40), 3.6f, Coconut, Sunbeds[1], Starfish, Coconut);
    }

    protected override void BuildShowpiece(MeshBuilder m)
    {
        // Stands in for Sea in this small scene. The water covers z from 1.6 to 4 on a higher
        // layer than the white patch, which starts at 1.3, so a strip of foam 0.3 wide shows.
        Patch(m, 0x3CC4E4, new(-4, 1.6f, 8, 2.4f), 0.3f, layer: 2);
        Patch(m, White, new(-4, 1.3f, 8, 1), 0.1f);
        Put(m, Bar, -1.8f, 0, scale: 0.85f);
        Put(m, Coconut, 2.4f, 0.6f, scale: 1.25f);
        Put(m, Surfboards, 1.4f, -1.2f);
        Put(m, Dinghy, 0.3f, 2.9f, 80);
    }

    protected override void Animate(SceneObject top) => Bob(top, Dinghy, new(6, 0.1f, 8.6f), yaw: 70, seconds: 4);

    /// <summary>The sun.</summary>
    protected override void BuildEmblem(MeshBuilder m)
    {
        m.Solid(0xFF9A2E).ExtrudeZ(Outline.Star(0.52f, 0.34f, 10), 0.06f);
        m.Solid(Sunshine).CylinderZ(0.3f, 0.2f);
    }

    /// <summary>A lifebuoy on its post.</summary>
    protected override void BuildHydrant(MeshBuilder m)
    {
        m.Solid(Timber).At(z: 0.2f).Cone(0.2f, 1, 0.1f, 6);
        m.At(y: 0.62f).Turn(x: -48).Group(() => Lifebuoy(m, 0.33f, Scarlet));
    }

    /// <summary>A beach ball.</summary>
    protected override void BuildBollard(MeshBuilder m)
    {
        // Six slices of 60 degrees close the ball. The turn by 60 * i comes last, so that the
        // slices share one tilted axis, and the centre is as high as the radius of 0.43, so the
        // ball rests on the ground.
        foreach (var (i, colour) in new[] { Scarlet, White, Cobalt, White, Sunshine, White }.Index())
            m.Solid(colour).At(y: 0.43f).Turn(x: -20, z: 15).Turn(y: 60 * i).Lathe(Outline.Arc(Vector2.Zero, 0.43f, -90, 90), 2, 60);
    }

    /// <summary>A sandcastle.</summary>
    protected override void BuildMailBox(MeshBuilder m)
    {
        m.Solid(Shade(Castle, -0.1f)).Box(0.64f, 0.36f, 0.64f);
        m.Solid(Castle).Ring(4).At(0.3f, 0, 0.3f).Cone(0.17f, 0.55f, 0.13f, 6);
        m.Cone(0.24f, 0.85f, 0.16f, 6);
        m.Solid(Scarlet).At(y: 0.85f).ExtrudeZ([new(0, 0), new(0.04f, 0.14f), new(0.36f, 0.28f), new(0, 0.45f)], 0.04f);
    }

    /// <summary>A bucket and spade.</summary>
    protected override void BuildCone(MeshBuilder m)
    {
        // The last point of the profile turns inwards and forms the rim. The sand at y = 0.6 has a
        // radius of 0.36, a little more than the rim's opening of 0.35, so no gap shows.
        m.Solid(Coral).Lathe([new(0.28f, 0), new(0.42f, 0.68f), new(0.35f, 0.68f)], 10);
        m.Solid(Castle).At(y: 0.6f).Dome(0.36f, 0.18f, 8);
        m.Solid(Cobalt).Rod(new(0, 0.6f, 0), new(0.2f, 1.1f, 0.1f), 0.05f);
        m.At(0.2f, 1.08f, 0.1f).Turn(z: -20).Box(0.3f, 0.1f, 0.1f);
    }

    /// <summary>A cool box.</summary>
    protected override void BuildBin(MeshBuilder m)
    {
        m.Solid(0x2F8FE0).Box(0.82f, 0.58f, 0.62f, 0.07f);
        m.Solid(White).At(y: 0.56f).Box(0.88f, 0.17f, 0.68f, 0.06f);
        m.Solid(Sunshine).At(y: 0.73f).Box(0.46f, 0.08f, 0.1f);
    }

    /// <summary>A striped windbreak.</summary>
    protected override void BuildWall(MeshBuilder m)
    {
        // Two stripes, each 0.25 wide, fill x from 0 to 0.5, the same length as the other themes'
        // wall pieces.
        m.Solid(Turquoise).At(0.125f).Shaded(0.15f).TaperedBox(0.25f, 0.62f, 0.56f, 0.25f, 0.3f);
        m.Solid(White).At(0.375f).Shaded(0.15f).TaperedBox(0.25f, 0.62f, 0.56f, 0.25f, 0.3f);
    }

    protected override void BuildWallPost(MeshBuilder m)
    {
        m.Solid(Timber).Cylinder(0.36f, 0.8f, 0.05f, 8);
        m.Solid(Castle).At(y: 0.8f + Coat).Disc(0.26f, 8);
    }

    /// <summary>Water on the +z side of a wavy shore that runs along +x.</summary>
    private static void Sea(MeshBuilder m, int length)
    {
        (int Colour, float From)[] bands =
            [(0xEBCB8B, -0.3f), (White, 0.35f), (0x8FE8E0, 0.7f), (0x52D3E2, 2), (0x32B8E6, 5), (0, StreetPlan.Reach)];
        // Each band runs from its own From to the next one's, so the last entry only marks the far
        // edge and its colour is never drawn. A new colour belongs before it, in rising order.
        for (int i = 0; i < bands.Length - 1; i++)
        {
            for (float x = 0; x < length; x++)
                m.Solid(bands[i].Colour).Face(Shore(i, x), Shore(i + 1, x), Shore(i + 1, x + 1), Shore(i, x + 1));
        }

        // Wave lines lie one coat above the water. Their area is fixed at 44 by 26 and does not
        // follow the length.
        Scatter(m, new(0.8f, 3, 44, 26), 3.6f, new Mesh(wave =>
            wave.Solid(0xB5F1F5).At(y: 2 * Coat).Ribbon(Outline.Arc(new(0, -0.6f), 0.8f, 55, 125, 3), 0.09f)));

        // Neighbouring bands call this for their common edge and get the same points, so no crack
        // opens. The large wave is equal for all bands, while the small one shifts with the band
        // and can bring two edges at most 0.14 closer. Keep the From values further apart than
        // that, or the bands cross; the smallest step now is 0.35.
        Vector3 Shore(int band, float x) =>
            new(x, Coat, bands[band].From + 0.42f * MathF.Sin(0.55f * x) + 0.14f * MathF.Sin(1.3f * x + band));
    }

    private static Mesh Hut(int colour) => new(m =>
    {
        // Five boards of 0.34 centred on x = 0 make a wall 1.7 wide. The odd count puts the hut's
        // own colour at both corners.
        for (int i = 0; i < 5; i++)
            m.Solid(i % 2 == 0 ? colour : White).At(0.34f * (i - 2)).Box(0.34f, 1.5f, 1.6f);
        m.Solid(Shade(colour, -0.25f)).At(z: -0.82f).Panel(0.66f, 1.2f);
        m.At(y: 1.5f).Group(() => PitchedRoof(m, 1.5f, 1.3f, 0.6f, colour, White, courses: 2));
    });

    private static Mesh Sunbed(int colour) => new(m =>
    {
        Put(m, Parasol(colour), -0.4f, 0.5f, scale: 0.9f);
        // Towel and stripes lie two and three coats up, so that neither sinks into the sand or
        // into the other.
        m.Solid(colour).At(0.7f, 2 * Coat, -0.4f).Plane(0.8f, 1.6f);
        m.Solid(White).At(0.7f, 3 * Coat, -0.4f).Row(2, z: 1.1f).Plane(0.8f, 0.16f);
    });
}
