using static Kerbside.Game.CityParts;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A corner cafe with its terrace.</summary>
internal static class CafePlot
{
    private const float RoofHeight = 2.4f;
    private const int Coffee = 0x6B4028;

    public static PlotArt Art => new(Block: 2, Theme: 0xFF9FB2, new(Ground), new(Cafe, 2, 2.7f), new()
    {
        ["TXT_DECOR_MENU_BOARD"] = new(MenuBoard, 4, -0.6f, yaw: 15),
        ["TXT_DECOR_BICYCLE"] = new(Bicycle, -0.4f, -4.1f),
        ["TXT_DECOR_TABLES"] = new(Tables, 2.6f, -2.6f),
        ["TXT_DECOR_LEMON_TREES"] = new(LemonTrees, -4, -2.9f, yaw: 90),
        ["TXT_DECOR_ICE_CREAM"] = new(IceCreamCart, -3.6f, 0.6f, yaw: 70),
        ["TXT_DECOR_PIANO"] = new(Piano, -1.6f, 2.3f, yaw: 10),
        ["TXT_DECOR_DOUGHNUT"] = new(Doughnut, -3.4f, 3.5f, yaw: 35),
        ["TXT_DECOR_FOUNTAIN"] = new(Jets, -1.4f, -1.6f),
        ["TXT_DECOR_GIANT_CUP"] = new(GiantCup, 1.4f, 2.3f) { Height = RoofHeight },
    })
    {
        HasWalker = true,
        WildTree = RoundTree(0xF5B83D),
    };

    private static void Ground(MeshBuilder m)
    {
        foreach (float shift in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            m.Solid(0xF0C7A2).At(shift, Coat, shift).Row(4, x: 2.2f).Row(4, z: 2.2f).Plane(1.1f, 1.1f);
        Lawn(m, 0xFBE7CB);
    }

    private static void Cafe(MeshBuilder m)
    {
        m.Solid(0x7EDCC8).Shaded(0.1f).Box(4.6f, RoofHeight, 3.2f);
        m.Solid(0xFFE3B8).At(y: RoofHeight + Coat).Plane(4.6f, 3.2f);
        Parapet(m.Solid(White).At(y: RoofHeight), 4.6f, 3.2f, 0.26f);
        m.At(-0.75f, 0.4f, -1.6f).Row(2, x: 1.35f).Group(() => Window(m, 1.3f, 1.25f, Lamplight));
        m.At(1.45f, 0, -1.6f).Group(() => Window(m, 1, 1.65f, Coffee));
        m.At(0, 2.1f, -1.6f).Group(() => Awning(m, 4.5f, Pink, reach: 0.75f));
        m.Turn(y: 90).At(z: -2.3f).Group(() =>
        {
            m.At(y: 0.55f).Row(2, x: 1.3f).Group(() => Window(m, 1.1f, 1.1f, Lamplight));
            m.At(y: 2.1f).Group(() => Awning(m, 2.9f, Pink, reach: 0.55f));
        });
        m.At(1.5f, RoofHeight, 0.7f).Group(() => Chimney(m, 0.9f));
        m.Solid(Leaf).At(1.6f, RoofHeight, -0.7f).Row(2, z: 0.55f).Faceted().Dome(0.36f, 0.5f, 6);
    }

    private static void MenuBoard(MeshBuilder m)
    {
        m.Solid(Timber).MirrorZ().At(z: -0.3f).Turn(x: 14).Box(0.85f, 1.25f, 0.07f);
        m.At(z: -0.34f).Turn(x: 14).Group(() =>
        {
            m.Solid(0x2F4A44).At(0, 0.25f, -Coat).Panel(0.68f, 0.9f);
            m.Solid(White).At(0, 0.54f, -2 * Coat).Row(3, y: 0.16f).Panel(0.46f, 0.05f);
            m.At(0, 0.95f, -Coat).Group(() => Sticker(m, Pink, Outline.Star(0.15f, 0.07f)));
        });
    }

    private static void Bicycle(MeshBuilder m)
    {
        m.Solid(Charcoal).MirrorX().At(0.55f, 0.38f).Turn(x: 90).Torus(0.33f, 0.055f, sides: 9, tubeSides: 3);
        m.Solid(Scarlet).Tube([new(-0.55f, 0.38f, 0), new(-0.22f, 0.85f, 0), new(-0.05f, 0.38f, 0), new(0.42f, 0.85f, 0)], 0.05f, sides: 4);
        m.Beam(new(0.55f, 0.38f, 0), new(0.38f, 1.1f, 0), 0.08f);
        m.Beam(new(-0.22f, 0.82f, 0), new(0.42f, 0.85f, 0), 0.08f);
        m.Solid(Coffee).At(-0.26f, 0.92f).Box(0.32f, 0.08f, 0.18f);
        m.At(0.38f, 1.08f).Box(0.07f, 0.07f, 0.6f);
        m.Solid(0xD9A562).At(0.66f, 0.8f).Box(0.34f, 0.26f, 0.4f);
        m.Solid(Pink).At(0.66f, 1.06f).Dome(0.19f, sides: 5);
    }

    private static void Tables(MeshBuilder m)
    {
        Put(m, CafeTable(Scarlet), -0.9f, 0.7f, yaw: 20);
        Put(m, CafeTable(Sunshine), 0.8f, -0.7f, yaw: 50);
    }

    private static void LemonTrees(MeshBuilder m) => m.Row(2, x: 1.3f).Group(() =>
    {
        m.Solid(0xDD7F55).Cone(0.26f, 0.45f, 0.38f, 6);
        m.Solid(DarkTimber).Box(0.09f, 1, 0.09f);
        Foliage(m.At(y: 1.25f), Leaf, 0.52f);
        m.Solid(0xFFE53D).AtEach(new(-0.2f, 1.5f, -0.4f), new(0.3f, 1.25f, -0.42f), new(0.42f, 1.55f, 0)).Sphere(0.12f, 4);
    });

    private static void IceCreamCart(MeshBuilder m)
    {
        Cart(m, Sky);
        m.Solid(0xE9B46A).At(y: 2.2f).Cone(0.04f, 0.6f, 0.26f, 6);
        m.Solid(Pink).At(y: 2.92f).Sphere(0.3f, 6);
        foreach (var (tub, flavour) in new[] { Pink, Mint, Coffee }.Index())
            m.Solid(flavour).At(0.4f * (tub - 1), 1.08f, -0.15f).Dome(0.18f, sides: 5);
    }

    private static void Piano(MeshBuilder m)
    {
        m.Glossy(0x8B4A2E, 0.4f).Box(1.5f, 1.3f, 0.5f);
        m.At(0, 0.6f, -0.45f).Box(1.5f, 0.14f, 0.45f);
        m.MirrorX().At(0.66f, 0, -0.58f).Box(0.1f, 0.6f, 0.1f);
        m.Solid(White).At(0, 0.74f + Coat, -0.47f).Plane(1.36f, 0.38f);
        m.At(0, 0.9f, -0.25f - Coat).Row(2, x: 0.28f).Panel(0.25f, 0.32f);
        m.Solid(Charcoal).At(0, 0.74f + 2 * Coat, -0.39f).Row(7, x: 0.18f).Plane(0.08f, 0.22f);
        m.Solid(Scarlet).At(z: -1.05f).Cylinder(0.26f, 0.45f, sides: 7);
    }

    private static void Doughnut(MeshBuilder m)
    {
        m.Solid(White).Cone(0.5f, 0.3f, 0.35f, 8);
        m.Box(0.16f, 1.2f, 0.16f);
        m.At(y: 2.05f).Turn(x: -80).Group(() =>
        {
            m.Solid(0xE9A85A).Torus(0.66f, 0.36f, sides: 10, tubeSides: 5);
            m.Glossy(0xFF7DB0, 0.3f).At(y: 0.13f).Torus(0.66f, 0.32f, sides: 10, tubeSides: 5);
            foreach (var (turn, colour) in new[] { White, Sunshine, Sky }.Index())
                m.Solid(colour).Turn(y: 40 * turn).Ring(3).At(0.62f + 0.08f * turn, 0.47f).Turn(y: 50 * turn).Plane(0.22f, 0.08f);
        });
    }

    private static void Jets(MeshBuilder m)
    {
        m.Add(Fountain(1.25f));
        m.Glow(0xC9F1FF, 0.5f).Ring(4)
            .Tube([new(0, 1.1f, 0), new(0.15f, 1.75f, 0), new(0.5f, 1.7f, 0), new(0.8f, 1, 0), new(0.85f, 0.3f, 0)], 0.06f, sides: 3);
    }

    private static void GiantCup(MeshBuilder m)
    {
        m.Solid(Pink).Lathe([new(0.6f, 0), new(1.2f, 0.22f), new(0, 0.16f)], 12);
        m.Glossy(White, 0.3f).Lathe([new(0.4f, 0.16f), new(0.78f, 0.55f), new(0.88f, 1.3f), new(0.76f, 1.3f), new(0.74f, 1.1f)], 12);
        m.Turn(y: 35).At(0.95f, 0.82f).Turn(x: 90).Torus(0.28f, 0.09f, sides: 8, tubeSides: 4);
        m.Solid(Coffee).At(y: 1.18f).Disc(0.77f, 12);
        m.Solid(0xFFE9C9).At(y: 1.18f + Coat).Turn(y: 40).Polygon(
            [new(0, -0.4f), new(0.4f, 0.08f), new(0.32f, 0.32f), new(0.14f, 0.34f), new(0, 0.16f), new(-0.14f, 0.34f), new(-0.32f, 0.32f),
             new(-0.4f, 0.08f)]);
    }
}
