using static Kerbside.Game.IslandPlan;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>The island as it is before anything is bought: sea, beaches, grass, woods and the coast road.</summary>
internal static partial class IslandArt
{
    public const int Grass = 0x8BD356;
    public const int Sand = 0xFBE5A6;

    private const int Shallows = 0x7BE6E4;
    private const int Lagoon = 0x37C3E6;
    private const float BeachLevel = SeaLevel + 0.3f;

    public static readonly Color DeepSea = Color.Hex(0x2A9DE0);

    public static readonly Lighting Daylight = Lighting.Daylight with { SunDirection = new(-0.2f, -0.78f, -0.6f) };

    private static readonly (Vector2 Centre, float Radius)[] Islets =
        [(new(-38.5f, -14), 3.3f), (new(1, -31), 2.6f), (new(-17, 31), 3), (new(31, -6), 2.8f)];

    private static readonly Mesh Sea = new(m => m.Solid(DeepSea).At(y: SeaLevel).Recolor((point, _) => SeaColour(point.XZ))
        .Group(() => m.At(-1, 0, 3).Turn(y: 42).Terrain(84, 126, cell: 3.8f, _ => 0)));

    private static readonly Mesh Waves = new(m =>
    {
        // The water is laid a quarter turn round, so each wave is placed a quarter turn back.
        var chance = new RandomGenerator(4);
        m.Solid(0xBFEFFF).Turn(y: -90).Group(() =>
        {
            for (int i = 0; i < 150; i++)
            {
                var spot = new Vector2(chance.Range(-60f, 60f), chance.Range(-60f, 60f));
                if (FromLand(spot) > 2.5f)
                    m.At(spot.X, SeaLevel + 0.05f, spot.Y).Turn(y: 40).Ribbon([new(-1, 0), new(-0.5f, -0.3f), new(0, 0), new(0.5f, -0.3f), new(1, 0)], 0.16f);
            }
        });
    });

    /// <summary>The land with all that stands on it.</summary>
    public static Mesh Land => field ??= new(m =>
    {
        m.Add(Ground);
        m.Add(Landscape);
    });

    private static Mesh Ground => field ??= new(m =>
    {
        Beach(m, Shore);
        m.Solid(0xC99B62).At(y: BeachLevel).Sweep(Coast, [new(0.12f, 0), new(0.12f, 0.3f)], closed: true);
        m.Solid(0x69B843).Sweep(Coast, [new(0.2f, -0.32f), new(0.2f, -0.1f), new(0, 0)], closed: true);
        m.Solid(Grass).Polygon(Coast);
        foreach (var (centre, radius) in Islets)
            Beach(m, [.. Outline.Blob(radius, 0.2f, seed: (int)centre.X, lobes: 5).Select(point => point + centre)]);
        CoastRoadSurface(m);
    });

    /// <summary>Where the sand meets the sea. The beach is widest before the first block.</summary>
    private static Vector2[] Shore => field ??= [.. Coast.Zip(Outline.Grow(Coast, 1), (edge, beyond) => edge + (beyond - edge) * BeachWidth(edge))];

    /// <summary>Returns the water's surface.</summary>
    public static SceneObject Build(SceneObject island)
    {
        var unlit = new Material { IsUnlit = true };
        island.AddModel("Landscape", Landscape);
        island.AddModel("Ground", Ground).CastsShadows = false;
        island.AddModel("Sea", Sea, unlit).CastsShadows = false;
        var water = island.AddModel("Water", Waves, unlit);
        water.CastsShadows = false;
        AddSailingBoats(island);
        return water.SceneObject;
    }

    /// <summary>A patch of sea that follows the shore, for the island to stand on in a picture.</summary>
    public static void Surf(MeshBuilder m) =>
        m.Solid(Shallows).At(y: SeaLevel).Polygon(Outline.Rounded([.. Outline.Grow(Shore, 2.2f).Where((_, i) => i % 3 == 0)], radius: 4));

    private static float BeachWidth(Vector2 spot) =>
        1.5f + 0.6f * MathF.Sin(0.31f * spot.X + 0.17f * spot.Y) + 4 * MathF.Exp(-Vector2.DistanceSquared(spot, new(-23, -31)) / 160);

    private static float FromLand(Vector2 spot) =>
        MathF.Min(Islets.Min(islet => Vector2.Distance(spot, islet.Centre) - islet.Radius + 1), Outside(Shore, spot));

    private static Color SeaColour(Vector2 spot) =>
        Keyframes.Linear(Math.Clamp(FromLand(spot) / 10, 0, 1), Color.Hex(Shallows), Color.Hex(Lagoon), Color.Lerp(Color.Hex(Lagoon), DeepSea, 0.7f), DeepSea);

    private static void Beach(MeshBuilder m, Vector2[] shore)
    {
        m.Solid(Sand).At(y: BeachLevel).Polygon(shore);
        m.Solid(0xEBCB8B).At(y: SeaLevel).Sweep(shore, [new(0.4f, 0), new(0, BeachLevel - SeaLevel)], closed: true);
        m.Glow(0xF2FFFF, 0.6f).At(y: SeaLevel + 0.05f).Sweep(shore, [new(0.8f, 0), new(0.2f, 0)], closed: true);
    }
}
