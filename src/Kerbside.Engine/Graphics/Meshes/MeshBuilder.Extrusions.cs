namespace Kerbside.Engine;

// An outline may be concave and run either way round, but must not cross itself. See Outline for ready-made ones.
public sealed partial class MeshBuilder
{
    /// <summary>Raises a ground plan of (x, z) points to a height.</summary>
    public void Extrude(ReadOnlySpan<Vector2> plan, float height, float bevel = 0)
    {
        using var shape = BeginShape();
        var outline = Outline.AntiClockwise(plan);
        var wall = Outline.WithNormals(outline, closed: true);
        bevel = MathF.Min(bevel, height / 2);

        int foot = AddRim(bevel, 0, null), top = AddRim(height - bevel, 0, null);
        AddBand(foot, top, wall.Count, closed: true);
        if (bevel > 0)
        {
            AddBand(AddRim(0, bevel, -Vector3.UnitY), foot, wall.Count, closed: true);
            AddBand(top, AddRim(height, bevel, Vector3.UnitY), wall.Count, closed: true);
        }

        var cap = Outline.Grow(outline, -bevel);
        var triangles = Outline.Triangulate(outline);
        AddCap(cap, triangles, 0, -Vector3.UnitY);
        AddCap(cap, triangles, height, Vector3.UnitY);

        int AddRim(float y, float inset, Vector3? normal)
        {
            foreach (var point in wall)
                AddVertex(Level(point.Position - point.Mitre * inset, y), normal ?? Level(point.Normal, 0));
            return vertices.Count - wall.Count;
        }
    }

    /// <summary>Thickens a side view of (z, y) points along x, centred: a car's body.</summary>
    public void ExtrudeX(ReadOnlySpan<Vector2> side, float width, float bevel = 0) =>
        Place(Matrix4x4.Create(Vector4.UnitZ, Vector4.UnitX, Vector4.UnitY, Vector4.UnitW)).At(y: -width / 2).Extrude(side, width, bevel);

    /// <summary>Thickens a front view of (x, y) points along z, centred: a gable, a sign.</summary>
    public void ExtrudeZ(ReadOnlySpan<Vector2> front, float depth, float bevel = 0) =>
        Turn(x: -90).At(y: -depth / 2).Extrude(front, depth, bevel);

    /// <summary>
    /// Runs a cross-section of (right, up) points along a level path of (x, z) points: a kerb, a wall, a hedge. List the section from
    /// its right foot over the top to its left foot.
    /// </summary>
    public void Sweep(ReadOnlySpan<Vector2> path, ReadOnlySpan<Vector2> section, bool closed = false)
    {
        using var shape = BeginShape();
        var stations = Outline.WithNormals(Outline.WithoutRepeats(path, closed), closed);
        var profile = Outline.WithNormals(Outline.WithoutRepeats(section, closed: false), closed: false);
        for (int i = 0; i < profile.Count; i++)
        {
            var (offset, normal) = (profile[i].Position, profile[i].Normal);
            foreach (var station in stations)
                AddVertex(Level(station.Position + station.Mitre * offset.X, offset.Y), Level(station.Normal * normal.X, normal.Y));
            if (i > 0)
                AddBand(vertices.Count - 2 * stations.Count, vertices.Count - stations.Count, stations.Count, closed);
        }

        if (closed || section.Length < 3)
            return;

        var end = Outline.AntiClockwise(section);
        foreach (var (station, sign) in new[] { (stations[0], -1), (stations[^1], 1) })
        {
            var outwards = new Vector3(-station.Normal.Y, 0, station.Normal.X) * sign;
            var corners = end.Select(point => Level(station.Position + station.Mitre * point.X, point.Y));
            AddFace([.. corners], Outline.Triangulate(end), outwards);
        }
    }

    private static Vector3 Level(Vector2 point, float y) => new(point.X, y, point.Y);

    private void AddCap(Vector2[] outline, List<int> triangles, float y, Vector3 normal) =>
        AddFace([.. outline.Select(point => Level(point, y))], triangles, normal);

    private void AddFace(ReadOnlySpan<Vector3> corners, List<int> triangles, Vector3 normal)
    {
        int first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal);
        for (int i = 0; i < triangles.Count; i += 3)
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }
}
