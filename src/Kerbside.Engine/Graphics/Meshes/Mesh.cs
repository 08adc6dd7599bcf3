namespace Kerbside.Engine;

/// <summary>
/// Coloured triangles, built by <paramref name="build"/> when they are first needed. Keep a mesh and share it: each one is built
/// and sent to the graphics card once.
/// </summary>
/// <param name="build">It may run on a worker thread, so it must not touch the game's state.</param>
public sealed class Mesh(Action<MeshBuilder> build)
{
    private readonly Lazy<MeshData> data = new(() => MeshBuilder.Build(build));
    private Task? preparation;

    public MeshData Data => data.Value;

    public Bounds Bounds => Data.Bounds;

    internal bool IsBuilt => data.IsValueCreated;

    /// <summary>Starts on meshes that will soon be seen. A host that does not draw in real time is spared the work.</summary>
    public static void BuildAhead(params ReadOnlySpan<Mesh> meshes)
    {
        foreach (var mesh in FrameBudget.IsLimited ? meshes : [])
            mesh.Prepare();
    }

    /// <summary>Has a worker thread make the mesh ready to draw. A failure shows when <see cref="Data"/> is read.</summary>
    /// <returns>Whether that is done.</returns>
    internal bool Prepare() => (preparation ??= Task.Run(() => Data.Chunks)).IsCompleted;
}
