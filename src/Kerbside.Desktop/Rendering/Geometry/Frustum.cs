namespace Kerbside.Desktop;

/// <summary>The space that a projection shows, for leaving out what lies wholly beyond it.</summary>
internal readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(toClip);

    /// <summary>Takes a point to its distances inside the four sides.</summary>
    public Matrix4x4 Sides => Matrix4x4.Transpose(Matrix4x4.Create(
        Unit(columns.W + columns.X), Unit(columns.W - columns.X), Unit(columns.W + columns.Y), Unit(columns.W - columns.Y)));

    /// <summary>Stretches a patch of a picture of that size over the whole of clip space.</summary>
    public static Matrix4x4 ZoomTo(Rect patch, Vector2 whole) =>
        Matrix4x4.CreateTranslation((Vector2.One - 2 * patch.Centre / whole).WithZ(0))
        * Matrix4x4.CreateScale((whole / patch.Size).WithZ(1));

    public bool Touches(in Bounds box) =>
        Reaches(columns.W + columns.X, box) && Reaches(columns.W - columns.X, box)
        && Reaches(columns.W + columns.Y, box) && Reaches(columns.W - columns.Y, box)
        && Reaches(columns.Z, box) && Reaches(columns.W - columns.Z, box);

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();

    private static bool Reaches(Vector4 plane, in Bounds box) =>
        Vector3.Dot(plane.AsVector3(), box.Centre) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0;
}
