using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// The vocabulary models are written in. A statement picks a surface, which stays until the next is picked; then a placement,
/// which holds for one shape or <see cref="Group(Action)"/>; then the shape. Shapes stand on their origin, centred in x and z,
/// unless they say otherwise.
/// <code>
/// m.Paint().At(0, 0.3f, 0).Box(1.8f, 0.6f, 4, bevel: 0.15f);
/// m.Solid(0x22262E).MirrorX().MirrorZ().At(0.85f, 0.35f, 1.2f).CylinderX(0.35f, 0.3f, bevel: 0.08f);
/// m.Glow(0xFFF3B0).MirrorX().At(0.6f, 0.7f, 2).Sphere(0.14f);
/// m.At(3, 0, 0).Turn(y: 30).Row(4, z: 2).Group(Tree);
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private const float PaintGloss = 0.45f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Color color = Color.White;
    private Surface surface;

    private MeshBuilder() { }

    /// <summary>A matt surface of its own colour.</summary>
    public MeshBuilder Solid(Color matt) => Use(matt, default);

    public MeshBuilder Solid(int rgb) => Solid(Color.Hex(rgb));

    /// <summary>A surface that takes the material's colour, times <paramref name="shade"/>.</summary>
    public MeshBuilder Paint(float shade = 1, float gloss = PaintGloss) =>
        Use(new(shade, shade, shade), new(Paint: byte.MaxValue, Gloss: Surface.Amount(gloss)));

    /// <summary>A surface that shines by itself and blooms: a lamp, a lit window, neon.</summary>
    public MeshBuilder Glow(Color light, float amount = 1) => Use(light, new(Glow: Surface.Amount(amount)));

    public MeshBuilder Glow(int rgb, float amount = 1) => Glow(Color.Hex(rgb), amount);

    /// <summary>A surface that reflects the sun and the sky: glass, chrome, water.</summary>
    public MeshBuilder Glossy(Color tone, float amount = 1) => Use(tone, new(Gloss: Surface.Amount(amount)));

    public MeshBuilder Glossy(int rgb, float amount = 1) => Glossy(Color.Hex(rgb), amount);

    /// <summary>Places everything <paramref name="build"/> makes as one shape.</summary>
    public void Group(Action build)
    {
        using var shape = BeginShape();
        build();
    }

    public void Group(Action<MeshBuilder> build) => Group(() => build(this));

    /// <summary>Stamps a copy of another mesh. With <paramref name="paint"/>, its painted surfaces take that colour for good.</summary>
    public void Add(Mesh mesh, Color? paint = null)
    {
        using var shape = BeginShape();
        int first = vertices.Count;
        foreach (var vertex in mesh.Data.Vertices)
        {
            vertices.Add(paint is { } coat && vertex.Surface.Paint > 0
                ? vertex with { Color = vertex.Color * coat, Surface = vertex.Surface with { Paint = 0 } }
                : vertex);
        }

        foreach (int index in mesh.Data.Indices)
            indices.Add(first + index);
    }

    internal static MeshData Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return new([.. builder.vertices], [.. builder.indices]);
    }

    private MeshBuilder Use(Color newColor, Surface newSurface)
    {
        (color, surface) = (newColor, newSurface);
        return this;
    }

    private Span<Vertex> VerticesFrom(int first) => CollectionsMarshal.AsSpan(vertices)[first..];

    private int AddVertex(Vector3 position, Vector3 normal)
    {
        vertices.Add(new(position, normal, color, surface));
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way its normals point, and leaves it out if it has no area.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var all = VerticesFrom(0);
        var facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        bool agrees = Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Joins two runs of <paramref name="count"/> vertices with a band of quads.</summary>
    private void AddBand(int first, int second, int count, bool closed)
    {
        for (int i = 0; i < (closed ? count : count - 1); i++)
            AddQuad(first + i, first + (i + 1) % count, second + (i + 1) % count, second + i);
    }
}
