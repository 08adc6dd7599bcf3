namespace Kerbside.Engine;

/// <summary>A built mesh. Three indices make a triangle, which is clockwise seen from its front.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    private MeshChunks? chunks;
    private object? chunksLock;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    /// <summary>Whether its mesh has let go of it, so that nothing should keep a copy of it any more.</summary>
    public bool IsReleased { get; internal set; }

    public Bounds Bounds { get; } = Measure(vertices);

    public MeshChunks Chunks => LazyInitializer.EnsureInitialized(ref chunks, ref chunksLock, () => new(this));

    internal static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromCorners(min, max);
    }
}
