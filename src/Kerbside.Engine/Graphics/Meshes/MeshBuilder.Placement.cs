namespace Kerbside.Engine;

// Placements read from the outside in: At(5, 0, 0).Ring(6).At(0, 0, 1) is a ring of radius 1 around (5, 0, 0).
public sealed partial class MeshBuilder
{
    private Matrix4x4[] places = [Matrix4x4.Identity];
    private Action<Shape>? finish;

    public MeshBuilder At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Place(Matrix4x4.CreateTranslation(position));

    /// <summary>Turns by Euler angles in degrees, as a scene object does.</summary>
    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.Euler(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => Place(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Place(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Makes the shape twice: as placed, and mirrored from right to left.</summary>
    public MeshBuilder MirrorX() => Place(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Makes the shape twice: as placed, and mirrored from front to back.</summary>
    public MeshBuilder MirrorZ() => Place(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes <paramref name="count"/> copies, one step apart and centred on the origin.</summary>
    public MeshBuilder Row(int count, float x = 0, float y = 0, float z = 0) =>
        Place([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f)))]);

    /// <summary>Makes <paramref name="count"/> copies, turned evenly around y.</summary>
    public MeshBuilder Ring(int count) =>
        Place([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count))]);

    /// <summary>Makes a copy at each position.</summary>
    public MeshBuilder AtEach(params IEnumerable<Vector3> positions) => Place([.. positions.Select(Matrix4x4.CreateTranslation)]);

    private MeshBuilder Place(params ReadOnlySpan<Matrix4x4> inner)
    {
        var combined = new Matrix4x4[places.Length * inner.Length];
        for (int i = 0; i < combined.Length; i++)
            combined[i] = inner[i % inner.Length] * places[i / inner.Length];
        places = combined;
        return this;
    }

    /// <summary>Takes the pending placement. What is added until the result is disposed is then finished and placed by it.</summary>
    private Shape BeginShape()
    {
        var shape = new Shape(this, vertices.Count, indices.Count, places, finish);
        (places, finish) = ([Matrix4x4.Identity], null);
        return shape;
    }

    /// <summary>Removes the shape from the mesh and returns it, with indices that count from its own first vertex.</summary>
    private (Vertex[] Vertices, int[] Indices) Lift(Shape shape)
    {
        var lifted = (VerticesFrom(shape.FirstVertex).ToArray(), new int[indices.Count - shape.FirstIndex]);
        for (int i = 0; i < lifted.Item2.Length; i++)
            lifted.Item2[i] = indices[shape.FirstIndex + i] - shape.FirstVertex;
        vertices.RemoveRange(shape.FirstVertex, lifted.Item1.Length);
        indices.RemoveRange(shape.FirstIndex, lifted.Item2.Length);
        return lifted;
    }

    private void EndShape(Shape shape)
    {
        shape.Finish?.Invoke(shape);
        if (shape.Places is [{ IsIdentity: true }])
            return;

        var (corners, triangles) = Lift(shape);
        foreach (var place in shape.Places)
        {
            if (!Matrix4x4.Invert(place, out var inverse))
                continue;

            var forNormals = Matrix4x4.Transpose(inverse);
            int first = vertices.Count;
            foreach (var corner in corners)
            {
                var normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized;
                vertices.Add(corner with { Position = Vector3.Transform(corner.Position, place), Normal = normal });
            }

            var (second, third) = place.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (int i = 0; i < triangles.Length; i += 3)
                indices.AddRange([first + triangles[i], first + triangles[i + second], first + triangles[i + third]]);
        }
    }

    private sealed record Shape(MeshBuilder Builder, int FirstVertex, int FirstIndex, Matrix4x4[] Places, Action<Shape>? Finish)
        : IDisposable
    {
        public void Dispose() => Builder.EndShape(this);
    }
}
