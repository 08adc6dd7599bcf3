namespace Kerbside.Engine;

/// <summary>
/// A smooth curve through anchor points, measured so that it can be travelled at an even speed. Distances wrap at its end.
/// </summary>
public sealed class BezierPath
{
    private const int StepsPerSegment = 16;

    /// <summary>How far along its segment a handle reaches. Four anchors on a circle then give very nearly that circle.</summary>
    private const float HandleReach = 0.39f;

    private readonly List<Vector3> points = [];
    private readonly List<Vector3> directions = [];
    private readonly List<float> distances = [];

    public BezierPath(IReadOnlyList<Vector3> anchors, bool closed = true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(anchors.Count, 2);
        for (int i = 0; i < (closed ? anchors.Count : anchors.Count - 1); i++)
        {
            var (from, to) = (Anchor(i), Anchor(i + 1));
            float reach = Vector3.Distance(from, to) * HandleReach;
            AddSegment(from, from + Heading(i) * reach, to - Heading(i + 1) * reach, to);
        }

        Vector3 Anchor(int i) => anchors[closed ? (i + anchors.Count) % anchors.Count : Math.Clamp(i, 0, anchors.Count - 1)];

        // The longer leg has the greater say, so that a long straight stays straight up to a tight bend.
        Vector3 Heading(int i) => (Weighted(Anchor(i) - Anchor(i - 1)) + Weighted(Anchor(i + 1) - Anchor(i))).Normalized;

        static Vector3 Weighted(Vector3 leg) => leg * leg.Length();
    }

    public float Length => distances[^1];

    /// <summary>Closely spaced points along the whole path, for laying a road under it.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public Vector3 GetPointAtDistance(float distance) => Sample(points, distance);

    public Vector3 GetDirectionAtDistance(float distance) => Sample(directions, distance).Normalized;

    /// <summary>The upright rotation whose +z points along the path.</summary>
    public Quaternion GetRotationAtDistance(float distance) => Quaternion.LookRotation(GetDirectionAtDistance(distance));

    private void AddSegment(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        for (int step = points.Count == 0 ? 0 : 1; step <= StepsPerSegment; step++)
        {
            float t = (float)step / StepsPerSegment;
            var middle = Vector3.Lerp(b, c, t);
            var (before, after) = (Vector3.Lerp(Vector3.Lerp(a, b, t), middle, t), Vector3.Lerp(middle, Vector3.Lerp(c, d, t), t));
            var point = Vector3.Lerp(before, after, t);
            distances.Add(points.Count == 0 ? 0 : Length + Vector3.Distance(points[^1], point));
            points.Add(point);
            directions.Add((after - before).Normalized);
        }
    }

    private Vector3 Sample(List<Vector3> values, float distance)
    {
        if (Length == 0)
            return values[0];

        distance -= MathF.Floor(distance / Length) * Length;
        int found = distances.BinarySearch(distance);
        if (found >= 0)
            return values[found];

        int next = Math.Clamp(~found, 1, values.Count - 1);
        return Vector3.Lerp(values[next - 1], values[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }
}
