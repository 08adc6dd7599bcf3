/*
 * Models a night city in which glowing outlines do most of the drawing. Tube sweeps a small
 * diamond section around a flat outline, and the towers, diner, arcade and pool all use it for
 * their edges. Tower makes the buildings that the side methods repeat in rows, with window lights
 * drawn from a generator seeded by colour. A Glow call stays in force for later shapes until the
 * next paint call, so several shapes below have no colour of their own. The star over the diner is
 * added by Animate so that it can spin.
 */
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A city at night: a diner, an arcade, a dance floor, glowing palms and towers edged with light.</summary>
internal sealed class NeonScenery() : Scenery(new StreetColours
{
    Lot = 0x575B7E,
    Road = 0x232240,
    Markings = 0x8C8FD0,
    Kerb = 0x9FB4F0,
    Pavement = 0x3D3A64,
    Ground = 0x221C44,
    Accent = Magenta,
    Posts = Ironwork,
    Glow = 1,
})
{
    private const int Cyan = 0x35E4FF;
    private const int Magenta = 0xFF45C0;
    private const int Violet = 0xA468FF;
    private const int Lemon = 0xFFE24A;
    private const int Mint = 0x4CFFA8;
    private const int Night = 0x38336A;
    private const int Indigo = 0x2B3F8F;

    /// <summary>The posts, the poles and the street lamps.</summary>
    private const int Ironwork = 0x7A78B5;

    // Above the diner, which BuildTop puts at (4.1, 2.8). The z of 2.5 is 0.3 in front of the
    // diner's centre, so the turning star passes before its stand; if the diner moves, this must
    // follow.
    private static readonly Vector3 StarAt = new(4.1f, 3.8f, 2.5f);
    // The shared palette of the dance floor and the confetti. The floor's colour pattern counts on
    // there being five entries.
    private static readonly int[] Tubes = [Cyan, Magenta, Lemon, Violet, Mint];
    private static readonly Mesh PinkPalm = Palm(0xE0309F, 0x6A5CB0, glow: 0.35f), MintPalm = Palm(0x12B896, 0x6A5CB0, glow: 0.35f);
    private static readonly Mesh[] Towers =
        [Tower(6.4f, Cyan), Tower(4.8f, Magenta), Tower(7.6f, Violet), Tower(5.4f, Lemon), Tower(7, Mint)];
    private static readonly Mesh[] LowRise = [Tower(3, Magenta), Tower(2.2f, Cyan), Tower(3.4f, Violet)];
    private static readonly Mesh Spark = new(m => m.Glow(Color.White).Polygon(Outline.Star(0.7f, 0.3f)));
    private static readonly Mesh Lamp = StreetLamp(Ironwork, Cyan);

    private static readonly Mesh Star = new(m =>
    {
        var outline = Outline.Star(1.15f, 0.52f);
        m.Solid(Night).ExtrudeZ(outline, 0.1f);
        // Tube draws a level loop, so it is turned upright to follow the edge of the star plate,
        // which already stands in that plane.
        m.Glow(Lemon).Turn(x: -90).Group(() => Tube(m, outline, 0.11f));
    });

    private static readonly Mesh Diner = new(m =>
    {
        var plan = Outline.RoundedRectangle(4.5f, 3.8f, 1.2f);
        m.Solid(0x7C5CC9).Extrude(plan, 2.1f);
        // Grown by 0.03 so that the lit band lies outside the wall instead of in the same surface.
        m.Glow(0xFFD9A0, 0.7f).At(y: 0.6f).Extrude(Outline.Grow(plan, 0.03f), 0.85f);
        m.Solid(Night).At(0, 0.5f, -1.93f).Row(4, x: 0.75f).Box(0.12f, 1, 0.1f);
        m.At(y: 2.1f).Extrude(Outline.Grow(plan, 0.15f), 0.16f);
        m.At(y: 2.2f).Cone(0.3f, 0.6f, 0.08f, 6);
        // Uses the same 0.15 growth as the roof slab and sits at its top, 2.1 + 0.16, so the tube
        // follows the rim.
        Tube(m.Glow(Magenta).At(y: 2.26f), Outline.Grow(plan, 0.15f));
        Tube(m.Glow(Cyan).At(y: 0.4f), plan);
    });

    private static readonly Mesh Arcade = new(m =>
    {
        // Each # becomes one lit square. The rows need to be nine characters wide, as the centring
        // below subtracts 4 from the column.
        string[] alien = ["..#...#..", "...#.#...", ".#######.", "##.###.##", "#########", "#.#...#.#"];
        m.Solid(0x2F4A9A).Shaded().Box(4.2f, 3.6f, 3.8f);
        m.Solid(Night).At(y: 3.6f + Coat).Plane(4.2f, 3.8f);
        Tube(m.Glow(Cyan).At(y: 3.6f), Outline.Rectangle(4.2f, 3.8f));
        m.Glow(Violet, 0.8f).At(z: -1.92f).Row(3, x: 1.25f).Panel(0.9f, 1.25f);
        for (int row = 0; row < alien.Length; row++)
        {
            // Column 4 lands at x 0 and row 0 is the highest, at 3.05; row 5 comes out at 1.6,
            // above the 1.25 high panels. Squares of 0.25 at a pitch of 0.29 leave dark gaps
            // between pixels.
            foreach (var (column, _) in alien[row].Index().Where(pixel => pixel.Item == '#'))
                m.Glow(Mint).At(0.29f * (column - 4), 3.05f - 0.29f * row, -1.94f).Panel(0.25f, 0.25f);
        }
    });

    private static readonly Mesh DanceFloor = new(m =>
    {
        m.Solid(Night).Box(4.6f, 0.12f, 3.7f);
        // Twenty tiles, five across and four deep. The colour index works out as twice the column
        // plus the row, modulo 5, so tiles that share an edge always differ. Tile 7, in column 2
        // of row 1, gives (14 + 1) % 5 = 0, which is Cyan, at x 0 and z -0.44.
        for (int i = 0; i < 20; i++)
            m.Glow(Shade(Tubes[(i * 2 + i / 5) % Tubes.Length], -0.25f), 0.6f).At(0.88f * (i % 5 - 2), 0.14f, 0.88f * (i / 5 - 1.5f))
                .Plane(0.74f, 0.74f);
    });

    private static readonly Mesh Pool = new(m =>
    {
        var plan = Outline.RoundedRectangle(5, 2.8f, 1.2f);
        // Three coats up, which puts the water above the ground grid at one coat and the edge line
        // at two.
        m.Glow(0x1C78C9, 0.5f).At(y: 3 * Coat).Polygon(plan);
        Tube(m.Glow(Cyan).At(y: 0.08f), plan);
        m.At(0.8f, 0.16f).Group(() => Lifebuoy(m, 0.42f, Magenta));
    });

    // Keeps the base style and swaps only the shape and the colours.
    public override ParticleStyle Confetti => base.Confetti with { Mesh = Spark, Colors = [.. Tubes.Select(Color.Hex)] };

    // The first spot is on the arcade's roof: the building is 3.6 high with its front at z 0.9
    // once placed, so z 1.5 is just behind the edge.
    protected override (Vector3 Foot, float Height)[] Billboards => [(new(9, 3.7f, 1.5f), 0.3f), .. base.Billboards[1..]];

    protected override void BuildGround(MeshBuilder m, int yaw)
    {
        const float Span = 60, Square = 2;
        base.BuildGround(m, yaw);
        m.Glow(0x4A2F96, 0.5f).At(Span / 2, Coat, Span / 2).Row((int)(Span / Square), x: Square).Plane(0.07f, Span);
        m.At(Span / 2, Coat, Span / 2).Row((int)(Span / Square), z: Square).Plane(Span, 0.07f);
        // Follows the two street edges through the corner at the origin, one coat above the grid
        // so that they do not flicker. Sides half a turn apart get the same colour.
        m.Glow(yaw % 180 == 0 ? Magenta : Violet).At(y: 2 * Coat).Ribbon([new(0, Span), Vector2.Zero, new(Span, 0)], 0.1f);
    }

    protected override void BuildTop(MeshBuilder m)
    {
        Put(m, Diner, 4.1f, 2.8f);
        Put(m, Arcade, 9, 2.8f);
        Rows(m, new(11.6f, 0.6f, 19.6f, 4.4f), new(4.9f, 4.4f), 0, LowRise);
        Put(m, DanceFloor, 5.2f, 8.4f);
        Put(m, Pool, 11.6f, 9.4f);
        Dot(m, PinkPalm, (2.2f, 6), (15.4f, 7.6f));
        Dot(m, MintPalm, (8.2f, 10.8f), (2.4f, 10.8f));
        Rows(m, new(17, 6.4f, 15, 5), new(5, 5), 0, Towers);
        Rows(m, new(2, 12.4f, 30, 22), new(5, 5.5f), 0, Towers);
        // The area holds one column of four lamps, 7 apart.
        Rows(m, new(0.9f, 2, 1, 28), new(1, 7), 0, Lamp);
    }

    protected override void BuildLeft(MeshBuilder m)
    {
        Rows(m, new(-5.6f, 3, 5, 21), new(5, 5.25f), FacingRight, LowRise);
        Dot(m, MintPalm, (-1.2f, 25), (-1.4f, 30));
        Rows(m, new(-5.8f, 31, 5, 21), new(5, 5.25f), FacingRight, Towers);
        Rows(m, new(-17.4f, 14, 11, 38), new(5.5f, 5.4f), 0, Towers);
    }

    protected override void BuildBottom(MeshBuilder m)
    {
        Put(m, Pool, -11.6f, -2.4f);
        Put(m, DanceFloor, -5, -4.8f);
        Put(m, DanceFloor, -19, -2.8f);
        Dot(m, PinkPalm, (-8.6f, -5.8f), (-23, -3));
        Dot(m, MintPalm, (-15.2f, -4.6f));
        Rows(m, new(-27, -13.6f, 25, 5), new(5, 5), 0, LowRise);
    }

    protected override void BuildRight(MeshBuilder m)
    {
        Scatter(m, new(0.4f, -42, 2, 40), 4.4f, PinkPalm, MintPalm);
        Rows(m, new(3, -42, 5, 40), new(5, 5), 90, LowRise);
    }

    protected override void BuildOutskirts(MeshBuilder m, Rect area, float facing) =>
        Neighbourhood(m, area, 6.5f, facing, 0.65f, [.. Towers, .. LowRise], PinkPalm, MintPalm);

    protected override void BuildShowpiece(MeshBuilder m)
    {
        Put(m, Towers[0], 1.9f, 2.1f, scale: 0.85f);
        Put(m, Diner, -1.9f, 0.6f, scale: 0.8f);
        // Built straight into the mesh, so this star stands still. Its height and scale suit the
        // smaller diner beneath it.
        m.At(-1.9f, 3, 0.6f).Scale(0.8f).Add(Star);
        Put(m, PinkPalm, 2.4f, -1.2f, scale: 0.8f);
    }

    // The star is left out of BuildTop because it has to turn separately from that mesh.
    protected override void Animate(SceneObject top) => Spin(top, Star, StarAt, Vector3.UnitZ, seconds: 9);

    /// <summary>A bolt of lightning.</summary>
    protected override void BuildEmblem(MeshBuilder m) => m.Glow(Lemon).ExtrudeZ(
        [new(0.2f, 0.52f), new(-0.3f, -0.08f), new(-0.04f, -0.08f), new(-0.2f, -0.52f), new(0.3f, 0.1f), new(0.04f, 0.1f)], 0.1f);

    protected override void BuildHydrant(MeshBuilder m) => Hydrant(m, 0xC2359B, Cyan, glow: 1);

    protected override void BuildBollard(MeshBuilder m)
    {
        m.Solid(Night).Cone(0.36f, 0.95f, 0.2f, 8);
        m.Glow(Cyan).At(y: 0.5f).Row(2, y: 0.36f).Torus(0.29f, 0.05f, 10, 4);
        m.At(y: 0.95f).Dome(0.2f, sides: 8);
    }

    /// <summary>A jukebox.</summary>
    protected override void BuildMailBox(MeshBuilder m)
    {
        m.Solid(0x5C3FB0).ExtrudeZ([new(0.38f, 0), .. Outline.Arc(new(0, 0.68f), 0.38f, 0, 180), new(-0.38f, 0)], 0.56f);
        // The half ring is stood upright and turned back by 90, half its sweep, so it arches over
        // the top. Its radius of 0.35 keeps it just inside the 0.38 edge, and the mirror repeats
        // it on the back.
        m.Glow(Lemon).MirrorZ().At(0, 0.68f, 0.26f).Turn(x: -90).Turn(y: -90).Torus(0.35f, 0.06f, 6, 4, 180);
        m.Glow(Magenta).At(0, 0.2f, -0.3f).Panel(0.44f, 0.5f);
    }

    protected override void BuildCone(MeshBuilder m) => TrafficCone(m, 0xFF7A2E, glow: 0.7f);

    protected override void BuildBin(MeshBuilder m) => WheelieBin(m, 0x2B6A78, Mint, glow: 0.7f);

    protected override void BuildWall(MeshBuilder m)
    {
        // Only the depth tapers, from 0.66 to 0.46. The length stays 0.5 at the top, so
        // neighbouring sections meet without wedge-shaped gaps.
        m.Solid(Indigo).At(0.25f).TaperedBox(0.5f, 0.52f, 0.66f, 0.5f, 0.46f);
        m.Glow(Cyan).At(0.25f, 0.52f).Box(0.5f, 0.07f, 0.2f);
    }

    protected override void BuildWallPost(MeshBuilder m)
    {
        m.Solid(Indigo).TaperedBox(0.84f, 0.68f, 0.84f, 0.68f, 0.68f);
        Tube(m.Glow(Magenta).At(y: 0.68f), Outline.Rectangle(0.48f, 0.48f), 0.07f);
    }

    /// <summary>A level loop of neon.</summary>
    private static void Tube(MeshBuilder m, ReadOnlySpan<Vector2> plan, float radius = 0.08f) =>
        m.Sweep(plan, [new(0, -radius), new(radius, 0), new(0, radius), new(-radius, 0), new(0, -radius)], closed: true);

    private static Mesh Tower(float height, int neon) => new(m =>
    {
        const float Side = 3.9f, Floor = 0.95f;
        // Seeding with the neon colour gives a tower the same windows whenever it is built. Towers
        // of one colour start from the same sequence, whatever their height.
        var chance = new RandomGenerator(neon);
        m.Solid(0x221E4A).Gradient(Color.Lerp(Color.Hex(Night), Color.Hex(neon), 0.14f)).Box(Side, height, Side);
        Tube(m.Glow(neon).At(y: height), Outline.Rectangle(Side, Side));
        // Still in the neon glow. Roofs above 5 carry a ring and lower ones a four-pointed star,
        // so of Towers only the 4.8 one has a star.
        Tube(m.At(y: height), height > 5 ? Outline.Circle(1.1f, 12) : Outline.Star(1.2f, 0.75f, 4), 0.06f);
        // The side at yaw 180, facing positive z, gets no windows, so turning a tower round shows
        // a blank wall.
        foreach (int yaw in (int[])[0, 90, 270])
        {
            // The cast applies before the multiplication: whole floors first, then four windows on
            // each. A height of 6.4 gives 6.24, so 6 floors and 24 windows; the half floor taken
            // off keeps the top row below the roof.
            for (int i = 0; i < (int)(height / Floor - 0.5f) * 4; i++)
            {
                // One draw per window, in a fixed order. An extra draw, or a different loop order,
                // would change the pattern of lights on the towers.
                int light = chance.Range(0, 5);
                (light < 2 ? m.Solid(0x191638) : m.Glow(light < 4 ? 0xF5CE85 : neon, 0.6f))
                    .Turn(y: yaw).At(0.86f * (i % 4 - 1.5f), 0.5f + i / 4 * Floor, -Side / 2 - Coat).Panel(0.5f, 0.5f);
            }
        }
    });
}
