namespace Kerbside.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    private (Mesh? Mesh, int Pose, Bounds Bounds) measured;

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
                measured = (Mesh, SceneObject.PoseVersion, Mesh.Bounds.Transformed(SceneObject.LocalToWorld));
            return measured.Bounds;
        }
    }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is not null && Material.Opacity > 0)
            list.Add(new(Mesh, Material, SceneObject.LocalToWorld, Bounds, CastsShadows && !Material.IsTransparent));
    }
}
