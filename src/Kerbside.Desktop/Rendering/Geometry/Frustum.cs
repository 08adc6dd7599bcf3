namespace Kerbside.Desktop;

/// <summary>The space that a projection shows, for leaving out what lies wholly beyond it.</summary>
internal readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(toClip);

    public bool Touches(in Bounds box) =>
        Reaches(columns.W + columns.X, box) && Reaches(columns.W - columns.X, box)
        && Reaches(columns.W + columns.Y, box) && Reaches(columns.W - columns.Y, box)
        && Reaches(columns.Z, box) && Reaches(columns.W - columns.Z, box);

    private static bool Reaches(Vector4 plane, in Bounds box) =>
        Vector3.Dot(plane.AsVector3(), box.Centre) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0;
}
