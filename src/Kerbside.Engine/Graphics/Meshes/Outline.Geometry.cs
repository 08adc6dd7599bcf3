namespace Kerbside.Engine;

public static partial class Outline
{
    /// <summary>The cosine of the sharpest bend that still shades smooth, about 40 degrees.</summary>
    private const float SmoothBend = 0.76f;

    /// <summary>Keeps the mitre of a very sharp corner from shooting far out.</summary>
    private const float LeastMitreDivisor = 0.25f;

    private const float Negligible = 1e-5f;

    internal static Vector2[] WithoutRepeats(ReadOnlySpan<Vector2> points, bool closed)
    {
        List<Vector2> kept = [];
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) > Negligible)
                kept.Add(point);
        }

        if (closed && kept.Count > 1 && Vector2.Distance(kept[0], kept[^1]) <= Negligible)
            kept.RemoveAt(kept.Count - 1);
        return [.. kept];
    }

    internal static Vector2[] AntiClockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = WithoutRepeats(outline, closed: true);
        if (points.Select((point, i) => Vector2.Cross(point, Around(points, i + 1))).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>
    /// Gives each point the normal to the right of the way the points run. A sharp corner appears twice, once for each edge.
    /// </summary>
    internal static List<OutlinePoint> WithNormals(Vector2[] points, bool closed)
    {
        List<OutlinePoint> result = [];
        for (int i = 0; i < points.Length; i++)
        {
            var (before, after) = EdgeNormals(points, i, closed);
            var mitre = Mitre((before, after));
            if (Vector2.Dot(before, after) > SmoothBend)
            {
                // The longer edge weighs more, so that a flat side next to a small curve stays flat.
                float back = Vector2.Distance(points[i], Around(points, i - 1)), on = Vector2.Distance(points[i], Around(points, i + 1));
                result.Add(new(points[i], Direction(before * back + after * on), mitre));
            }
            else
            {
                result.AddRange([new(points[i], before, mitre), new(points[i], after, mitre)]);
            }
        }

        return result;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears, and returns their indices.</summary>
    internal static List<int> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)], triangles = [];
        for (int i = 0, misses = 0; left.Count >= 3; i %= left.Count)
        {
            var (a, b, c) = (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);

            // An outline that crosses itself may have no ear; clipping anyway makes sure of an end.
            if (IsEar(outline[a], outline[b], outline[c]) || ++misses > left.Count)
            {
                triangles.AddRange([a, b, c]);
                left.Remove(b);
                misses = 0;
            }

            i++;
        }

        return triangles;

        bool IsEar(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - b) > 0 && !left.Select(i => outline[i]).Any(point =>
            point != a && point != b && point != c
            && Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0);
    }

    private static (Vector2 Before, Vector2 After) EdgeNormals(Vector2[] points, int i, bool closed)
    {
        var (before, after) = (Right(points[i] - Around(points, i - 1)), Right(Around(points, i + 1) - points[i]));
        return closed ? (before, after) : (i == 0 ? after : before, i == points.Length - 1 ? before : after);

        static Vector2 Right(Vector2 edge) => Direction(new(edge.Y, -edge.X));
    }

    private static Vector2 Mitre((Vector2 Before, Vector2 After) normals) =>
        (normals.Before + normals.After) / MathF.Max(LeastMitreDivisor, 1 + Vector2.Dot(normals.Before, normals.After));

    private static Vector2 Around(ReadOnlySpan<Vector2> points, int i) => points[(i + points.Length) % points.Length];

    private static Vector2 Direction(Vector2 vector) => vector.WithZ(0).Normalized.XY;
}
