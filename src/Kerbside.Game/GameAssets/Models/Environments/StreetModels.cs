using static Kerbside.Game.StreetPlan;

namespace Kerbside.Game;

/// <summary>The lot, the roads, the pavements and the barrier in one environment's colours.</summary>
public sealed class StreetModels(StreetColours colours)
{
    /// <summary>The lot lies a little below the roads, so that they hide whatever of it reaches too far.</summary>
    public const float LotLevel = -0.05f;

    private const float PaintLevel = 0.012f;
    private const float KerbHeight = 0.015f;
    private const float CornerRadius = 1.2f;
    private const float KerbstoneWidth = 0.24f;
    private const float KerbstoneHeight = PavementHeight + 0.03f;

    /// <summary>How far along a road anything small can be seen.</summary>
    private const float DetailReach = 64;
    private const int Red = 0xF0453F;
    private const int Go = 0x62E85A;
    private const int Ink = 0x2B3040;

    private static readonly Vector2[] Arrow =
        [new(-0.8f, -0.12f), new(0.1f, -0.12f), new(0.1f, -0.42f), new(0.85f, 0), new(0.1f, 0.42f), new(0.1f, 0.12f), new(-0.8f, 0.12f)];

    private readonly Dictionary<int, Mesh> stripes = [];
    private readonly Dictionary<int, Mesh> bays = [];

    public static Vector3 BarrierHinge { get; } = new(0, 1.05f, -0.38f);

    /// <summary>Chevrons that lie on the road, outside an opening whose middle is the origin.</summary>
    public static Mesh ExitArrows { get; } = new(m => m.Glow(Go, 0.7f).At(1.25f, 0.05f).Row(2, x: 0.85f).Polygon(
        [new(-0.5f, -0.85f), new(-0.05f, -0.85f), new(0.55f, 0), new(-0.05f, 0.85f), new(-0.5f, 0.85f), new(0.1f, 0)]));

    public StreetColours Colours => colours;

    /// <summary>Runs along +x from the corner of the lot, whose corner kerb it carries.</summary>
    public Mesh Road { get; } = new(m =>
    {
        const float Middle = RoadWidth / 2, Stretch = 9;
        m.Solid(colours.Road).Polygon([new(0, 0), new(Reach, 0), new(Reach, RoadWidth + CornerRadius), new(0, RoadWidth + CornerRadius)]);
        m.At(Reach / 2, LotLevel * 2, -CornerRadius / 2).Plane(Reach, 2 * CornerRadius);
        m.Solid(colours.Markings);
        for (float x = 2.2f; x < DetailReach; x += Stretch)
        {
            m.At(x, PaintLevel, Middle).Polygon(Arrow);
            m.At(x + Stretch / 2, PaintLevel, Middle).Row(3, x: 2.1f).Plane(1.1f, 0.13f);
        }

        m.Solid(Color.Lerp(Color.Hex(colours.Lot), Color.Hex(colours.Kerb), 0.6f)).At(y: LotLevel).Extrude(
            [new(0, 0), new(0, -0.75f), new(KerbWidth, -0.75f), new(KerbWidth, -KerbWidth), new(0.75f, -KerbWidth), new(0.75f, 0)],
            KerbHeight - LotLevel);
    });

    /// <summary>One unit of the lot's kerb: low and quiet, so that nobody takes it for a wall.</summary>
    public Mesh Kerb { get; } = new(m => m.Solid(Color.Lerp(Color.Hex(colours.Lot), Color.Hex(colours.Kerb), 0.36f))
        .At(y: LotLevel).Box(1, KerbHeight - LotLevel, KerbWidth));

    public Mesh Lot { get; } = new(m => m.Solid(colours.Lot).At(0.5f, LotLevel, 0.5f).Plane(1, 1));

    /// <summary>The worn end of the lot, which darkens towards the kerb.</summary>
    public Mesh Apron { get; } = new(m => m.Solid(colours.Lot)
        .At(0.5f, LotLevel + 0.01f, 0.9f).Recolor((point, own) => own.Darker(point.Z > 0 ? 0.06f : 0)).Plane(1, 0.2f));

    public Mesh BarrierPost { get; } = new(m =>
    {
        m.Solid(Ink).Box(0.75f, 0.3f, 0.75f, 0.05f);
        m.Solid(colours.Accent).Shaded().Box(0.6f, 1.45f, 0.6f, 0.1f);
        m.Glow(0xFF7A3C).At(y: 1.43f).Dome(0.17f, 0.24f, 8);
        m.Solid(colours.Posts).At(RoadWidth + 0.65f, 0, BarrierHinge.Z).Box(0.16f, BarrierHinge.Y - 0.12f, 0.3f);
    });

    public Mesh BarrierArm { get; } = new(m =>
    {
        const int Stripes = 7;
        const float Stripe = 0.5f;
        m.Solid(Ink).CylinderZ(0.24f, 0.26f, 0.04f);
        for (int i = 0; i < Stripes; i++)
            m.Glow(i % 2 == 0 ? Red : 0xFFFFFF, colours.Glow).At(0.45f + i * Stripe, -0.13f).Box(Stripe, 0.26f, 0.2f);
    });

    /// <summary>A chequered line between two green lamps, across an opening of so many cells on the -x side of the origin.</summary>
    public static Mesh FinishLine(int cells) => new(m =>
    {
        const int Across = 3;
        const float Square = 1f / Across;
        for (int i = 0; i < Across * Across * cells; i++)
        {
            m.Solid(i % 2 == 0 ? 0xFFFFFF : Ink)
                .At(-Square * (i % Across + 0.5f), -0.005f, Square * (i / Across + 0.5f) - cells / 2f).Plane(Square, Square);
        }

        m.Glow(Go, 0.5f).MirrorZ().At(-0.5f, 0.85f, cells / 2f + 0.55f).Sphere(0.27f, 10);
    });

    public Mesh Stripes(int count) => Remember(stripes, count, m =>
        m.Solid(Color.Hex(colours.Lot).Lighter(0.035f)).At(0.5f, LotLevel + 0.01f, 0.5f).Row(count, x: 1f / count).Plane(0.5f / count, 1));

    public Mesh Bays(int count) => Remember(bays, count, m =>
    {
        m.Solid(Color.Lerp(Color.Hex(colours.Lot), Color.Hex(colours.Markings), 0.5f));
        m.At(0, LotLevel + 0.02f, BayDepth / 2 + 0.3f).Row(count + 1, x: BayWidth).Plane(0.09f, BayDepth - 0.4f);
        m.At(0, LotLevel + 0.02f, BayDepth + 0.1f).Row(count + 1, x: BayWidth).Plane(0.45f, 0.09f);
    });

    /// <summary>The pavement of a block that fills +x and +z.</summary>
    public void Pavement(MeshBuilder m)
    {
        var corner = new Vector2(-KerbWidth, -PavementWidth);
        var edge = Outline.Rounded([corner with { Y = Reach }, corner, corner with { X = Reach }], CornerRadius, closed: false);
        var inner = corner + new Vector2(PavementWidth);
        m.Solid(colours.Pavement).At(y: PavementHeight).Polygon(
            [.. Outline.Shift(edge, -KerbstoneWidth / 2), inner with { X = Reach }, inner, inner with { Y = Reach }]);
        m.Solid(Color.Hex(colours.Pavement).Lighter(0.45f - 0.3f * colours.Glow)).Sweep(
            edge, [new(0, LotLevel * 2), new(0, PavementHeight), new(-0.04f, KerbstoneHeight), new(-KerbstoneWidth, KerbstoneHeight)]);

        m.Solid(Color.Hex(colours.Pavement).Darker(0.1f));
        for (float along = 0; colours.Slab > 0 && along < DetailReach; along += colours.Slab)
        {
            m.At(inner.X + along, PavementHeight + PaintLevel, -PavementWidth / 2 + 0.1f).Plane(0.05f, PavementWidth - 0.2f);
            m.At(inner.X - PavementWidth / 2 + 0.1f, PavementHeight + PaintLevel, along).Plane(PavementWidth - 0.2f, 0.05f);
        }
    }

    /// <summary>A zebra crossing over the road in front of a block that fills +x and +z.</summary>
    public void Crossing(MeshBuilder m)
    {
        var crossing = new Vector3(4.9f, 2 * PaintLevel, -PavementWidth - RoadWidth / 2);
        m.Solid(colours.Road).At(crossing).Plane(3, 1);
        m.Solid(colours.Markings).At(crossing + Vector3.UnitY * PaintLevel).Row(5, z: 0.55f).Plane(1.7f, 0.3f);
    }

    private static Mesh Remember(Dictionary<int, Mesh> meshes, int count, Action<MeshBuilder> build) =>
        meshes.TryGetValue(count, out var mesh) ? mesh : meshes[count] = new(build);
}
