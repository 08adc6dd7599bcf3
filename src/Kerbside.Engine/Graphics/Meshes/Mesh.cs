namespace Kerbside.Engine;

/// <summary>
/// Coloured triangles, built by <paramref name="build"/> when they are first needed. Keep a mesh and share it: each one is built
/// and sent to the graphics card once.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> build)
{
    private MeshData? data;

    internal bool IsBuilt => data is not null;

    public MeshData Data => data ??= MeshBuilder.Build(build);

    public Bounds Bounds => Data.Bounds;
}
