namespace Kerbside.Engine;

// Like a placement, a finish holds for the next shape or group. It works in the shape's own space.
public sealed partial class MeshBuilder
{
    /// <summary>Shades each triangle flat, for a cut, low-poly look.</summary>
    public MeshBuilder Faceted() => Finish(Facet);

    /// <summary>Pushes each corner up to <paramref name="amount"/> out of place and facets the result: rocks, foliage, snow.</summary>
    public MeshBuilder Rough(float amount, int seed = 0) => Warp(point =>
    {
        var cell = Vector3.Round(point * 200 + new Vector3(0.13f));
        var chance = new RandomGenerator((long)cell.X * 73856093 + (long)cell.Y * 19349663 + (long)cell.Z * 83492791 + seed);
        return point + new Vector3(chance.Range(-1f, 1f), chance.Range(-1f, 1f), chance.Range(-1f, 1f)) * amount;
    }).Faceted();

    /// <summary>Moves each corner and leaves its shading; follow a strong warp with <see cref="Faceted"/>.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move) => Finish(shape =>
    {
        foreach (ref var vertex in VerticesFrom(shape.FirstVertex))
            vertex.Position = move(vertex.Position);
    });

    /// <summary>Colours each corner from its position and its present colour.</summary>
    public MeshBuilder Recolor(Func<Vector3, Color, Color> choose) => Finish(shape => Recolor(shape, choose));

    /// <summary>Blends from the surface's colour at the shape's foot to <paramref name="top"/> at its top.</summary>
    public MeshBuilder Gradient(Color top) => ByHeight((own, height) => Color.Lerp(own, top, height));

    public MeshBuilder Gradient(int topRgb) => Gradient(Color.Hex(topRgb));

    /// <summary>Darkens the shape towards its foot, which seats it on the ground.</summary>
    public MeshBuilder Shaded(float amount = 0.25f) => ByHeight((own, height) => own.Darker(amount * (1 - height)));

    private MeshBuilder ByHeight(Func<Color, float, Color> choose) => Finish(shape =>
    {
        var bounds = MeshData.Measure(VerticesFrom(shape.FirstVertex));
        Recolor(shape, (point, own) => choose(own, bounds.Size.Y > 0 ? (point.Y - bounds.Min.Y) / bounds.Size.Y : 1));
    });

    private MeshBuilder Finish(Action<Shape> step)
    {
        finish += step;
        return this;
    }

    private void Recolor(Shape shape, Func<Vector3, Color, Color> choose)
    {
        foreach (ref var vertex in VerticesFrom(shape.FirstVertex))
            vertex.Color = choose(vertex.Position, vertex.Color);
    }

    private void Facet(Shape shape)
    {
        var (corners, triangles) = Lift(shape);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
            var normal = FaceNormal(a.Position, b.Position, c.Position);
            indices.AddRange([vertices.Count, vertices.Count + 1, vertices.Count + 2]);
            vertices.AddRange([a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal }]);
        }
    }

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;
}
