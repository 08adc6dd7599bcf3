/*
 * Describes a box by centre and full size, deriving its corners from those two on each call; the
 * tests and unions build on the corners or half sizes.
 */
namespace Kerbside.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public Bounds Union(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// The comparison is strict on all three axes, so boxes that only touch do not intersect: with
    /// sizes of 1 and centres 1 apart along x, 1 &lt; 0.5 + 0.5 fails.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanAll(Vector3.Abs(Centre - other.Centre), Extents + other.Extents);

    /// <summary>The smallest box along the axes that holds this one after <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Size.X
        + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
}
