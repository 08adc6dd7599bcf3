namespace Kerbside.Engine;

/// <summary>A triangle of a mesh, with what it takes to tell quickly that it cannot be seen.</summary>
/// <param name="Plane">Positive before the triangle's front.</param>
/// <param name="Ball">The centre and the radius of a ball around it.</param>
public readonly record struct Face(Vector4 Plane, Vector4 Ball, int A, int B, int C)
{
    internal static Face Of(MeshData mesh, int triangle, Bounds box)
    {
        var corners = mesh.Indices.Slice(3 * triangle, 3);
        var (a, b, c) = (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return new(new(normal, -Vector3.Dot(normal, a)), new(box.Centre, box.Extents.Length()), corners[0], corners[1], corners[2]);
    }
}
