namespace Kerbside.Game;

/// <summary>What the environments are put together from. A part stands on its origin, with its front towards -z.</summary>
internal static partial class SceneryParts
{
    public const int White = 0xFFFBF2;
    public const int Charcoal = 0x363C4E;
    public const int Timber = 0xB9824F;
    public const int DarkTimber = 0x7D5436;
    public const int Stone = 0xB4B6BD;
    public const int Scarlet = 0xEE4B43;
    public const int Sunshine = 0xFFCB3D;
    public const int Water = 0x55C4EE;
    public const int Cobalt = 0x3F8FE8;

    /// <summary>The gap between one flat layer and the next.</summary>
    public const float Coat = 0.02f;

    /// <summary>The turn that faces a part in the left block towards the road.</summary>
    public const float FacingRight = -90;

    public static Color Shade(int rgb, float amount) => amount < 0 ? Color.Hex(rgb).Darker(-amount) : Color.Hex(rgb).Lighter(amount);

    public static void Put(MeshBuilder m, Mesh part, float x, float z, float yaw = 0, float scale = 1) =>
        m.At(x, 0, z).Turn(y: yaw).Scale(scale).Add(part);

    /// <summary>Puts a part at each spot, turned and sized a little differently each time.</summary>
    public static void Dot(MeshBuilder m, Mesh part, params ReadOnlySpan<(float X, float Z)> spots)
    {
        foreach (var (x, z) in spots)
        {
            var chance = ChanceAt(x, z);
            Put(m, part, x, z, chance.Range(0, 360), chance.Range(0.88f, 1.14f));
        }
    }

    /// <summary>Fills an area loosely with parts picked at random, the same ones every time.</summary>
    public static void Scatter(MeshBuilder m, Rect area, float spacing, params Mesh[] parts)
    {
        var chance = ChanceAt(area.X, area.Y);
        foreach (var cell in Cells(area, new(spacing)))
        {
            var spot = cell + new Vector2(chance.Range(-1f, 1f), chance.Range(-1f, 1f)) * spacing * 0.27f;
            Dot(m, parts[chance.Range(0, parts.Length)], (spot.X, spot.Y));
        }
    }

    /// <summary>Fills an area with straight rows of the parts, taken in turn.</summary>
    public static void Rows(MeshBuilder m, Rect area, Vector2 spacing, float yaw, params Mesh[] parts)
    {
        int next = ChanceAt(area.X, area.Y).Range(0, parts.Length);
        foreach (var cell in Cells(area, spacing))
            Put(m, parts[next++ % parts.Length], cell.X, cell.Y, yaw);
    }

    /// <summary>
    /// Fills an area with a loose grid of cells, each holding either a building, turned by <paramref name="yaw"/> to face the street,
    /// or a pair of plants, the same ones every time.
    /// </summary>
    public static void Neighbourhood(MeshBuilder m, Rect area, float spacing, float yaw, float buildingShare, Mesh[] buildings,
        params Mesh[] plants)
    {
        var chance = ChanceAt(area.X, area.Y);
        foreach (var cell in Cells(area, new(spacing)))
        {
            if (chance.NextFloat() < buildingShare)
            {
                Put(m, buildings[chance.Range(0, buildings.Length)], cell.X, cell.Y, yaw);
                continue;
            }

            for (int i = 0; i < 2; i++)
            {
                var spot = cell + new Vector2(chance.Range(-1f, 1f), chance.Range(-1f, 1f)) * spacing * 0.3f;
                Dot(m, plants[chance.Range(0, plants.Length)], (spot.X, spot.Y));
            }
        }
    }

    /// <summary>Lays a rounded patch, such as a lawn or a yard, so many layers above the ground.</summary>
    public static void Patch(MeshBuilder m, int colour, Rect area, float radius = 0.6f, int layer = 1) => m.Solid(colour)
        .At(area.Centre.X, Coat * layer, area.Centre.Y).Polygon(Outline.RoundedRectangle(area.Width, area.Height, radius, 3));

    /// <summary>Mottles an area of ground with patches of another shade.</summary>
    public static void Mottle(MeshBuilder m, int colour, Rect area, float spacing = 5) =>
        Scatter(m, area, spacing, new Mesh(blot => blot.Solid(colour).At(y: Coat / 2).Polygon(Outline.Blob(spacing * 0.24f, 0.35f, 3, 6))));

    /// <summary>Lays a winding path through (x, z) points.</summary>
    public static void Footpath(MeshBuilder m, int colour, float width, params ReadOnlySpan<Vector2> points) =>
        m.Solid(colour).At(y: Coat * 1.5f).Ribbon(Outline.Rounded(points, 4, 5, closed: false), width);

    public static Mesh Pond(float radius, int bank, int water = Water, int seed = 1) => new(m =>
    {
        var shore = Outline.Blob(radius, 0.16f, seed);
        m.Solid(bank).At(y: 2 * Coat).Polygon(Outline.Grow(shore, 0.35f));
        m.Solid(Shade(water, 0.3f)).At(y: 3 * Coat).Polygon(shore);
        m.Solid(water).At(y: 4 * Coat).Scale(0.84f).Polygon(shore);
    });

    private static RandomGenerator ChanceAt(float x, float z) => new((long)(x * 7919) + (long)(z * 104729));

    private static IEnumerable<Vector2> Cells(Rect area, Vector2 spacing)
    {
        var count = Vector2.Max(Vector2.Round(area.Size / spacing), Vector2.One);
        return from row in Enumerable.Range(0, (int)count.Y)
               from column in Enumerable.Range(0, (int)count.X)
               select area.Min + area.Size / count * new Vector2(column + 0.5f, row + 0.5f);
    }
}
