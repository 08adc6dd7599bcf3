using static Kerbside.Game.IslandPlan;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>The island as it is before anything is bought: sea, beaches, grass, woods and the coast road.</summary>
internal static partial class IslandArt
{
    public const int Grass = 0x7CCB4F;
    public const int Sand = 0xFBE5A6;

    private const int Shallows = 0x7BE6E4;
    private const int Lagoon = 0x37C3E6;
    private const float BeachLevel = SeaLevel + 0.3f;

    public static readonly Color DeepSea = Color.Hex(0x2A9DE0);

    public static readonly Lighting Daylight = Lighting.Daylight with { SunDirection = new(-0.2f, -0.78f, -0.6f) };

    private static readonly (Vector2 Centre, float Radius)[] Islets =
        [(new(-38.5f, -14), 3.3f), (new(1, -31), 2.6f), (new(-17, 31), 3), (new(31, -6), 2.8f)];

    /// <summary>Built turned back by as much as its object is turned, so that its shallows follow the shore.</summary>
    private static readonly Mesh Sea = new(m => m.Turn(y: -MapDecorManager.WaterTurn).At(y: SeaLevel).Group(() =>
    {
        m.Recolor((point, _) => SeaColour(point.XZ)).Group(() => m.At(-1, 0, 3).Turn(y: 42).Terrain(84, 126, cell: 3.8f, _ => 0));
        Strew(new(-54, -54, 108, 108), spacing: 5.5f, spot => FromLand(spot) > 2, spot => m.Solid(0xC9F3FF).At(spot.X, Coat, spot.Y)
            .Turn(y: 40).MirrorX().Polygon([new(0, 0.08f), new(0, -0.16f), new(0.5f, -0.4f), new(1, 0), new(0.5f, -0.18f)]));
    }));

    private static Mesh Ground => field ??= new(m =>
    {
        Land(m, Coast, Shore);
        foreach (var (centre, radius) in Islets)
            Beach(m, [.. Outline.Blob(radius, 0.2f, seed: (int)centre.X, lobes: 5).Select(point => point + centre)]);
        CoastRoadSurface(m);
    });

    /// <summary>Where the sand meets the sea. The beach is widest before the first block.</summary>
    private static Vector2[] Shore =>
        field ??= [.. Coast.Zip(Outline.Grow(Coast, 1), (edge, beyond) => edge + (beyond - edge) * BeachWidth(edge))];

    public static void BuildAhead() => Mesh.BuildAhead(Landscape, Ground, Sea);

    /// <summary>Returns the water's surface.</summary>
    public static SceneObject Build(SceneObject island)
    {
        island.AddModel("Landscape", Landscape);
        island.AddModel("Ground", Ground).CastsShadows = false;
        var water = island.AddModel("Water", Sea, new Material { IsUnlit = true });
        water.CastsShadows = false;
        AddSailingBoats(island);
        return water.SceneObject;
    }

    /// <summary>A small round island in a patch of sea, for pictures.</summary>
    public static void Miniature(MeshBuilder m, Vector2[] coast)
    {
        m.Solid(Shallows).At(y: SeaLevel).Polygon(Outline.Grow(coast, 3));
        Land(m, coast, Outline.Grow(coast, 1.3f));
    }

    private static void Land(MeshBuilder m, Vector2[] coast, Vector2[] shore)
    {
        Beach(m, shore);
        m.Solid(0xC99B62).At(y: BeachLevel).Sweep(coast, [new(0.12f, 0), new(0.12f, 0.3f)], closed: true);
        m.Solid(0x69B843).Sweep(coast, [new(0.2f, -0.32f), new(0.2f, -0.1f), new(0, 0)], closed: true);
        m.Solid(Grass).Polygon(coast);
    }

    /// <summary>Places something at uneven intervals over an area, wherever it fits.</summary>
    private static void Strew(Rect area, float spacing, Predicate<Vector2> fits, Action<Vector2> place)
    {
        var chance = new RandomGenerator(12);
        List<Vector2> taken = [];
        for (int tries = (int)(4 * area.Width * area.Height / (spacing * spacing)); tries > 0; tries--)
        {
            var spot = area.Min + area.Size * new Vector2(chance.NextFloat(), chance.NextFloat());
            if (!taken.Exists(other => Vector2.Distance(other, spot) < spacing) && fits(spot))
                taken.Add(spot);
        }

        taken.ForEach(place);
    }

    private static float BeachWidth(Vector2 spot) =>
        1.5f + 0.6f * MathF.Sin(0.31f * spot.X + 0.17f * spot.Y) + 4 * MathF.Exp(-Vector2.DistanceSquared(spot, new(-23, -31)) / 160);

    private static float FromLand(Vector2 spot) =>
        MathF.Min(Islets.Min(islet => Vector2.Distance(spot, islet.Centre) - islet.Radius + 1), Outside(Shore, spot));

    private static Color SeaColour(Vector2 spot) => Keyframes.Linear(
        Math.Clamp(FromLand(spot) / 10, 0, 1), Color.Hex(Shallows), Color.Hex(Lagoon), Color.Hex(0x2EA8E2), DeepSea);

    private static void Beach(MeshBuilder m, Vector2[] shore)
    {
        m.Solid(Sand).At(y: BeachLevel).Polygon(shore);
        m.Solid(0xEBCB8B).At(y: SeaLevel).Sweep(shore, [new(0.4f, 0), new(0, BeachLevel - SeaLevel)], closed: true);
        m.Glow(0xF2FFFF, 0.6f).At(y: SeaLevel + 0.05f).Sweep(shore, [new(0.8f, 0), new(0.2f, 0)], closed: true);
    }
}
