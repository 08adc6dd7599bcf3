namespace Kerbside.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    private const int FramesToRest = Time.FramesPerSecond / 4;

    private (Mesh? Mesh, int Pose, Bounds Bounds) measured;
    private long restsFrom;

    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? new();

    public bool CastsShadows { get; set; } = true;

    /// <summary>The box around the mesh in the world. Reading it builds the mesh.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new(SceneObject.Position, Vector3.Zero);
            if (measured.Mesh != Mesh || measured.Pose != SceneObject.PoseVersion)
            {
                restsFrom = measured.Mesh is null ? 0 : Time.FrameCount + FramesToRest;
                measured = (Mesh, SceneObject.PoseVersion, Mesh.Bounds.Transformed(SceneObject.LocalToWorld));
            }

            return measured.Bounds;
        }
    }

    internal bool IsSeen => Mesh is not null && Material.Opacity > 0;

    /// <summary>Has the meshes that are about to be drawn built side by side, rather than one by one as each is reached.</summary>
    public static void PrepareAll()
    {
        for (int i = 0; i < All.Count; i++)
            (All[i] as MeshRenderer)?.Mesh?.Prepare();
    }

    internal override void Submit(DrawList list)
    {
        if (IsSeen)
            list.Add(ToItem(Bounds));
    }

    internal DrawItem ToItem(Bounds bounds) => new(Mesh, Material, SceneObject.LocalToWorld, bounds)
    {
        CastsShadows = CastsShadows && !Material.IsTransparent && !Material.IsAlwaysOnTop,
        IsAtRest = Time.FrameCount >= restsFrom,
    };
}
