namespace Kerbside.Engine;

/// <summary>
/// Coloured triangles, built by <paramref name="build"/> when they are first needed. Keep a mesh and share it: each one is built
/// and sent to the graphics card once, until it is released.
/// </summary>
/// <param name="build">
/// It may run on a worker thread, so it must not touch the game's state, and it makes the same triangles each time it runs.
/// </param>
public sealed class Mesh(Action<MeshBuilder> build)
{
    private readonly Lock gate = new();
    private volatile MeshData? data;
    private Bounds? bounds;
    private Task? preparation;

    public MeshData Data => data ?? Build();

    /// <summary>Kept through a release, so that measuring a mesh never builds it again.</summary>
    public Bounds Bounds => bounds ??= Data.Bounds;

    internal bool IsBuilt => data is not null;

    /// <summary>Starts on meshes that will soon be seen. A host that does not draw in real time is spared the work.</summary>
    public static void BuildAhead(params ReadOnlySpan<Mesh> meshes)
    {
        foreach (var mesh in FrameBudget.IsLimited ? meshes : [])
            mesh.Prepare();
    }

    /// <summary>
    /// Lets go of the built triangles, and of their copy on the graphics card, while nothing shows them: a large mesh that is left
    /// behind, such as the scenery of an environment that is no longer chosen. The next read builds them again.
    /// </summary>
    public void Release()
    {
        lock (gate)
        {
            if (data is null)
                return;

            data.IsReleased = true;
            (data, preparation) = (null, null);
        }
    }

    /// <summary>Has a worker thread make the mesh ready to draw. A failure shows when <see cref="Data"/> is read.</summary>
    /// <returns>Whether that is done.</returns>
    internal bool Prepare()
    {
        var task = preparation;
        if (task is null)
        {
            lock (gate)
                task = preparation ??= Task.Run(() => Data.Chunks);
        }

        return task.IsCompleted;
    }

    private MeshData Build()
    {
        lock (gate)
            return data ??= MeshBuilder.Build(build);
    }
}
