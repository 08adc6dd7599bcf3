namespace Kerbside.Engine;

/// <summary>
/// A mesh's triangles, reordered into neighbourhoods that can be left out one by one. A whole town may be one mesh and still cost
/// only what is in view.
/// </summary>
public sealed class MeshChunks
{
    private const int MostTriangles = 400;

    /// <summary>A triangle wider than this share of its mesh is ground of some sort.</summary>
    private const float GroundShare = 0.08f;

    private readonly MeshData mesh;
    private Bounds[] boxes;

    internal MeshChunks(MeshData mesh)
    {
        this.mesh = mesh;
        boxes = [.. Enumerable.Range(0, mesh.TriangleCount).Select(BoxOf)];
        Faces.Capacity = mesh.TriangleCount;
        var all = Enumerable.Range(0, mesh.TriangleCount).ToArray();
        if (all.Length <= 4 * MostTriangles)
            Add(all);
        else
            Arrange(all);
        boxes = [];
    }

    public List<Face> Faces { get; } = [];

    public List<(Range Faces, Bounds Bounds)> Runs { get; } = [];

    private Bounds BoxOf(int triangle)
    {
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        return Bounds.FromCorners(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));

        Vector3 Corner(int corner) => mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position;
    }

    private Bounds BoxOf(int[] triangles)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (int triangle in triangles)
            (min, max) = (Vector3.Min(min, boxes[triangle].Min), Vector3.Max(max, boxes[triangle].Max));
        return Bounds.FromCorners(min, max);
    }

    /// <summary>The ground goes last and from its top layer down, so that no pixel of it is shaded only to be covered.</summary>
    private void Arrange(int[] triangles)
    {
        float groundWidth = mesh.Bounds.Size.Length() * GroundShare;
        var isGround = triangles.ToLookup(triangle => boxes[triangle].Size.Length() > groundWidth);
        Divide([.. isGround[false]]);
        Add([.. isGround[true].OrderByDescending(triangle => boxes[triangle].Max.Y)]);
    }

    private void Divide(int[] triangles)
    {
        if (triangles.Length > MostTriangles)
        {
            var box = BoxOf(triangles);
            int axis = box.Size.X > box.Size.Z ? 0 : 2;
            float middle = box.Centre[axis];
            int[] low = Array.FindAll(triangles, triangle => boxes[triangle].Centre[axis] < middle);
            if (low.Length > 0 && low.Length < triangles.Length)
            {
                Divide(low);
                Divide(Array.FindAll(triangles, triangle => !(boxes[triangle].Centre[axis] < middle)));
                return;
            }
        }

        Add(triangles);
    }

    private void Add(int[] triangles)
    {
        if (triangles.Length == 0)
            return;

        int first = Faces.Count;
        foreach (int triangle in triangles)
            Faces.Add(Face.Of(mesh, triangle, boxes[triangle]));
        Runs.Add((first..Faces.Count, BoxOf(triangles)));
    }
}
