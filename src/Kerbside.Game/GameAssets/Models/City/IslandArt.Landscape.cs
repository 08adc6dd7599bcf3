using static Kerbside.Game.IslandPlan;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

internal static partial class IslandArt
{
    private static readonly Mesh Landscape = new(m =>
    {
        Mountains(m);
        Woods(m);
        m.At(y: BeachLevel).Group(Seaside);
        m.At(-38.5f, BeachLevel, -14).Group(Lighthouse);
        m.At(-2.6f, SeaLevel, -24).Turn(y: -90).Group(Pier);
        m.At(8.5f, SeaLevel, 36.5f).Turn(y: 150).Group(Whale);
    });

    /// <summary>A rocky peak with green feet and a cap of snow.</summary>
    public static void Mountain(MeshBuilder m, float radius, float height) => m.At(y: -0.3f).Rough(0.28f).Group(() =>
    {
        Vector2 foot = new(radius, 0), treeLine = new(radius * 0.68f, height * 0.26f), snowLine = new(radius * 0.3f, height * 0.68f);
        m.Solid(0x55B04A).Lathe([foot, treeLine], 7);
        m.Solid(0x8E9CC4).Gradient(0xB4C0E0).Lathe([treeLine, snowLine], 7);
        m.Solid(White).Lathe([snowLine, new(0, height)], 7);
    });

    private static void Mountains(MeshBuilder m)
    {
        m.At(28.5f, 0, 32.5f).Group(() => Mountain(m, 4.6f, 6.4f));
        m.At(22.6f, 0, 33).Group(() => Mountain(m, 3.4f, 4.4f));
        m.At(33.5f, 0, 28.5f).Group(() => Mountain(m, 3.6f, 4.8f));
        Dot(m, CityParts.SmallFir, (20, 29.6f), (17.6f, 29.2f), (23, 28.7f), (29.6f, 23.6f), (29.2f, 20), (28.7f, 26), (29.6f, 16));
    }

    /// <summary>Plants the verge between the coast road and the beach wherever there is room.</summary>
    private static void Woods(MeshBuilder m)
    {
        Mesh[] trees = [CityParts.RoundTree(0x4DB548), CityParts.RoundTree(0x74C63F), CityParts.RoundTree(0xFFA9CB), CityParts.SmallFir];
        var chance = new RandomGenerator(3);
        Strew(new(-31, -31, 62, 62), spacing: 2.4f, IsVerge, spot =>
        {
            bool hasRoom = Outside(CoastRoad, spot) > 2.9f || chance.Range(0, 4) == 0;
            Dot(m, hasRoom ? trees[chance.Range(0, trees.Length)] : CityParts.Shrub, (spot.X, spot.Y));
        });

        static bool IsVerge(Vector2 spot) => spot.X + spot.Y < 42 && Outside(Coast, spot) < -0.45f && Outside(CoastRoad, spot) > 2.15f;
    }

    private static void Seaside(MeshBuilder m)
    {
        Dot(m, CityParts.SmallPalm, (-31.6f, -27), (-30.2f, -30.4f), (-11, -30.4f), (1, -31), (-17.6f, 31.4f), (-16, 30.2f), (31, -6),
            (-31.8f, -3));
        Dot(m, Rock(0xA9B1C2, 0.9f), (2.4f, -32.4f), (29.6f, -7.4f), (18.6f, -2), (-19.6f, 13), (-2, 31.4f), (6.2f, -13), (-32, -19));
        foreach (var (x, z, colour) in
            (ReadOnlySpan<(float, float, int)>)[(-26, -32, Scarlet), (-21.5f, -32.6f, 0x3F9BF0), (-17, -32, Sunshine)])
        {
            Put(m, Parasol(colour), x, z);
            m.Solid(colour).At(x + 1.3f, Coat, z - 0.6f).Plane(0.9f, 1.7f);
            m.Solid(White).At(x + 1.3f, 2 * Coat, z - 0.6f).Row(2, z: 1.1f).Plane(0.9f, 0.18f);
        }

        m.Solid(0xFF8A5C).AtEach(new(-24, Coat, -34), new(-13.6f, Coat, -31.6f), new(-0.2f, Coat, -31.6f))
            .Polygon(Outline.Star(0.42f, 0.17f));
    }

    private static void Lighthouse(MeshBuilder m)
    {
        m.Solid(0xA9B1C2).Rough(0.2f).Cone(2.3f, 1, 1.7f, 7);
        m.At(y: 0.9f).Group(() => Banded(m, 1.15f, 0.75f, 5, Scarlet, bands: 5));
        m.Solid(Charcoal).At(y: 5.9f).Cylinder(1.1f, 0.2f, sides: 10);
        m.Glow(Lamplight).At(y: 6.1f).Cylinder(0.58f, 0.9f, sides: 8);
        m.Solid(Scarlet).At(y: 7).Cone(0.9f, 0.8f, sides: 8);
        m.Solid(DarkTimber).Turn(y: 40).At(0, 1, -1.16f).Panel(0.55f, 0.9f);
    }

    /// <summary>Runs from the beach out to sea, towards -z.</summary>
    private static void Pier(MeshBuilder m)
    {
        m.Solid(0xD99A58).At(0, 0.65f, 0).Row(8, z: 0.8f).Box(1.7f, 0.14f, 0.72f);
        m.Solid(DarkTimber).MirrorX().At(0.85f).Row(3, z: 2.8f).Box(0.24f, 1.15f, 0.24f);
        m.At(-1.8f, 0, -1.6f).Group(() => CityParts.Hull(m, Scarlet));
        m.Solid(White).At(-1.8f, 0.4f, -1.9f).Box(0.8f, 0.7f, 0.9f);
        m.Solid(0x3F7BEA).At(-1.8f, 1.1f, -1.9f).Box(1, 0.12f, 1.1f);
    }

    private static void Whale(MeshBuilder m)
    {
        m.Solid(0xE9FBFF).At(y: 0.06f).Scale(0.7f, 1, 1).Disc(2.2f, 12);
        m.Solid(0x4468B8).Gradient(0x5F8BDD).Scale(0.68f, 1, 1).Dome(1.9f, 1.3f, 10);
        m.Solid(0x4468B8).At(0, 0, -2.5f).Turn(y: 60)
            .ExtrudeZ([new(-0.2f, 0), new(0.2f, 0), new(0.2f, 0.6f), new(0.9f, 1.3f), new(0, 1), new(-0.9f, 1.3f), new(-0.2f, 0.6f)], 0.2f);
        m.Solid(White).MirrorX().At(0.92f, 0.6f, 0.95f).Sphere(0.15f, 5);
        m.Glow(0xE9FBFF, 0.6f).At(0, 1.2f, 0.5f).Cone(0.06f, 0.8f, 0.2f, 5);
        m.At(0, 2, 0.5f).Ring(3).At(0.3f).Sphere(0.26f, 5);
    }

    private static void AddSailingBoats(SceneObject island)
    {
        var course = PathOf(
            [new(-34, -42), new(-6, -39), new(7, -33), new(11, -20), new(24, -2), new(40, 12), new(44, 44), new(8, 42), new(-12, 25),
             new(-24, 19), new(-44, -2)], SeaLevel);
        foreach (var (share, colour) in (ReadOnlySpan<(float, int)>)[(0.56f, Scarlet), (0.06f, Sunshine)])
        {
            var boat = new Mesh(m =>
            {
                CityParts.Hull(m, White);
                m.Solid(DarkTimber).At(z: 0.2f).Cylinder(0.06f, 3.3f, sides: 4);
                m.Solid(White).ExtrudeX([new(0.1f, 0.85f), new(-1.4f, 0.85f), new(0.1f, 3.3f)], 0.06f);
                m.Solid(colour).ExtrudeX([new(0.32f, 0.75f), new(1.5f, 0.7f), new(0.32f, 2.9f)], 0.06f);
            });
            var sailor = island.AddModel("SailingBoat", boat);
            sailor.CastsShadows = false;
            sailor.SceneObject.Add(new FollowPathCreator(course, _speed: 1.2f, start: course.Length * share));
        }
    }
}
