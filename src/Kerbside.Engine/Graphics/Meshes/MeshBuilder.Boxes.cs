namespace Kerbside.Engine;

public sealed partial class MeshBuilder
{
    // A box's corners are numbered by their bits: 1 is +x, 2 is +y and 4 is +z.
    private const int AxisCount = 3;
    private const int CornerCount = 8;

    /// <summary>A box of 12 triangles, or with a bevel, which shades as a rounded edge, of 44.</summary>
    public void Box(float width, float height, float depth, float bevel = 0) => TaperedBox(width, height, depth, width, depth, bevel);

    /// <summary>A box whose top has another size and may be shifted along z: a cabin, a hipped roof, a pyramid.</summary>
    public void TaperedBox(float width, float height, float depth, float topWidth, float topDepth, float bevel = 0, float topShift = 0)
    {
        using var shape = BeginShape();
        Span<Vector3> corners = stackalloc Vector3[CornerCount];
        for (int i = 0; i < CornerCount; i++)
        {
            var (x, z) = ((i & 1) - 0.5f, (i >> 2) - 0.5f);
            corners[i] = (i & 2) == 0 ? new(x * width, 0, z * depth) : new(x * topWidth, height, z * topDepth + topShift);
        }

        AddBox(corners, bevel);
    }

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public void Prism(float width, float height, float depth, float bevel = 0) =>
        ExtrudeZ([new(-width / 2, 0), new(width / 2, 0), new(0, height)], depth, bevel);

    /// <summary>A ramp that rises towards +z.</summary>
    public void Wedge(float width, float height, float depth, float bevel = 0) =>
        ExtrudeX([new(-depth / 2, 0), new(depth / 2, 0), new(depth / 2, height)], width, bevel);

    /// <summary>A square bar between two points; it is as high as it is wide unless told otherwise.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float? height = null, float bevel = 0) =>
        Between(from, to).Box(width, Vector3.Distance(from, to), height ?? width, bevel);

    private MeshBuilder Between(Vector3 from, Vector3 to) => At(from).Turn(Quaternion.LookRotation(to - from)).Turn(x: 90);

    private void AddBox(ReadOnlySpan<Vector3> corners, float bevel)
    {
        // Each corner has one vertex for each of its three faces, drawn back from it along that face's edges.
        int first = vertices.Count;
        for (int corner = 0; corner < CornerCount; corner++)
        {
            for (int axis = 0; axis < AxisCount; axis++)
            {
                var (u, v) = OtherAxes(axis);
                var point = corners[corner];
                var inset = Towards(point, corners[corner ^ u]) + Towards(point, corners[corner ^ v]);
                int low = corner & ~u & ~v;
                var normal = Vector3.Cross(
                    (corners[low | u | v] - corners[low]).Normalized, (corners[low | v] - corners[low | u]).Normalized).Normalized;
                AddVertex(point + inset, (corner >> axis & 1) == 0 ? -normal : normal);
            }
        }

        for (int corner = 0; corner < CornerCount; corner++)
        {
            AddTriangle(Of(corner, 0), Of(corner, 1), Of(corner, 2));
            for (int axis = 0; axis < AxisCount; axis++)
            {
                var (u, v) = OtherAxes(axis);
                int along = corner | 1 << axis;
                if ((corner & (u | v)) == 0)
                    AddQuad(Of(corner, axis), Of(corner | u, axis), Of(corner | u | v, axis), Of(corner | v, axis));
                if (along != corner)
                    AddQuad(Of(corner, axis + 1), Of(corner, axis + 2), Of(along, axis + 2), Of(along, axis + 1));
            }
        }

        int Of(int corner, int axis) => first + corner * AxisCount + axis % AxisCount;

        Vector3 Towards(Vector3 from, Vector3 to) => (to - from).Normalized * MathF.Min(bevel, Vector3.Distance(from, to) / 2);

        static (int U, int V) OtherAxes(int axis) => (1 << (axis + 1) % AxisCount, 1 << (axis + 2) % AxisCount);
    }
}
