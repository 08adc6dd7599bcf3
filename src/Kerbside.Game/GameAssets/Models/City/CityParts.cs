using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>Small things that several of the island's places are made of.</summary>
internal static class CityParts
{
    public const int Leaf = 0x4DB548;
    public const int Pink = 0xFF8FB8;
    public const int Sky = 0x3F9BF0;
    public const int Mint = 0x4FD6C0;
    public const int Orange = 0xFF8F33;
    public const int Violet = 0x9A63F0;
    public const int Soil = 0x8E5E3B;
    public const int Steel = 0xC9D1DF;

    public static readonly int[] Rainbow = [Scarlet, Orange, Sunshine, Leaf, Sky, Violet];

    public static Mesh SmallFir { get; } = new(m => m.Scale(0.78f).Add(Fir(0x2F9E5B)));

    public static Mesh SmallPalm { get; } = new(m => m.Scale(0.85f).Add(Palm(Leaf)));

    public static Mesh Shrub { get; } = new(m => Foliage(m.At(y: 0.25f), 0x5CBF4A, 0.58f));

    /// <summary>A tree of few triangles, for planting many.</summary>
    public static Mesh RoundTree(int leaves) => new(m =>
    {
        m.Solid(DarkTimber).Lathe([new(0.2f, 0), new(0.13f, 1)], 4);
        Foliage(m.At(y: 1.7f).Scale(1.06f), leaves, 1);
    });

    /// <summary>A plot's ground. Lay it last, so that it is not shaded where something covers it.</summary>
    public static void Lawn(MeshBuilder m, int colour) => m.Solid(colour).Polygon(IslandArt.PlotOutline);

    /// <summary>A boat whose bow points to +z.</summary>
    public static void Hull(MeshBuilder m, int colour)
    {
        Vector2[] deck = [new(-0.5f, -1.4f), new(0.5f, -1.4f), new(0.66f, 0.3f), new(0, 1.7f), new(-0.66f, 0.3f)];
        m.Solid(colour).Extrude(deck, 0.5f);
        m.Solid(0xE5B273).At(y: 0.5f + Coat).Scale(0.8f).Polygon(deck);
    }

    /// <summary>A wheel on an axle along x, with its hub showing on both sides.</summary>
    public static void Wheel(MeshBuilder m, float radius, float width, int hub)
    {
        m.Solid(Charcoal).CylinderX(radius, width, sides: 8);
        m.Solid(hub).CylinderX(radius * 0.52f, width + 0.06f, sides: 6);
    }

    /// <summary>A pole with a pennant, which is seen from the front.</summary>
    public static void Flag(MeshBuilder m, int colour, float height = 1)
    {
        m.Solid(White).Box(0.07f, height, 0.07f);
        m.Solid(colour).Face(new(0, height, 0), new(0.75f, height - 0.22f, 0), new(0, height - 0.44f, 0));
    }

    /// <summary>A framed window in a wall that faces -z, standing on the origin.</summary>
    public static void Window(MeshBuilder m, float width, float height, int glass = Glass, int frame = White)
    {
        m.Solid(frame).At(z: -Coat).Panel(width, height);
        m.Solid(glass).At(0, 0.09f, -2 * Coat).Gradient(Shade(glass, 0.35f)).Panel(width - 0.18f, height - 0.18f);
    }

    /// <summary>A flat shape of (x, y) points on a wall that faces -z.</summary>
    public static void Sticker(MeshBuilder m, int colour, ReadOnlySpan<Vector2> shape) =>
        m.Solid(colour).Turn(x: -90).At(y: Coat).Polygon(shape);

    /// <summary>Four legs, one at each corner of a rectangle.</summary>
    public static void Legs(MeshBuilder m, float width, float depth, float height, float size = 0.12f) =>
        m.MirrorX().MirrorZ().At(width / 2, 0, depth / 2).Box(size, height, size);

    /// <summary>A cart on two wheels under a striped roof, for selling something from.</summary>
    public static void Cart(MeshBuilder m, int colour)
    {
        m.Solid(colour).At(y: 0.3f).Box(1.4f, 0.7f, 0.85f);
        m.Solid(White).At(y: 1).Box(1.5f, 0.08f, 0.95f);
        Legs(m.At(y: 1), 1.3f, 0.75f, 0.85f, size: 0.06f);
        m.At(0.3f, 0.32f).Turn(y: 90).Group(() => Wheel(m, 0.32f, 1, White));
        m.Solid(Charcoal).At(-0.55f).Box(0.1f, 0.3f, 0.6f);
        m.At(y: 1.85f).Scale(1, 1, 0.72f).Group(() => Canopy(m, 1.05f, 0.45f, colour));
    }
}
