namespace Kerbside.Engine;

/// <summary>One mesh at one place in the world, or with no mesh, a run of its list's passing triangles.</summary>
public readonly record struct DrawItem(Mesh? Mesh, Material Material, Matrix4x4 LocalToWorld, Bounds Bounds)
{
    public bool CastsShadows { get; init; }

    /// <summary>It has not moved for a while, so its shadow is worth keeping.</summary>
    public bool IsAtRest { get; init; }

    public Range PassingIndices { get; init; }
}
