namespace Kerbside.Engine;

/// <summary>One mesh at one place in the world.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 LocalToWorld, Bounds Bounds, bool CastsShadows);
