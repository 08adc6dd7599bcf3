namespace Kerbside.Engine;

/// <summary>Flat shapes and paths, centred on the origin, for a <see cref="MeshBuilder"/> to extrude, spin, sweep or lay down.</summary>
public static partial class Outline
{
    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4) =>
        Rounded(Rectangle(width, height), radius, steps);

    public static Vector2[] Circle(float radius, int sides = 20) => Arc(Vector2.Zero, radius, 90, 450, sides)[..sides];

    /// <summary>A star with its first point up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Circle(1, 2 * points).Select((direction, i) => direction * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>An uneven round shape, such as a pond or an island. <paramref name="wobble"/> is a fraction of the radius.</summary>
    public static Vector2[] Blob(float radius, float wobble = 0.2f, int seed = 0, int lobes = 8)
    {
        var chance = new RandomGenerator(seed);
        return Rounded([.. Circle(radius, lobes).Select(point => point * (1 + chance.Range(-wobble, wobble)))], radius);
    }

    /// <summary>Part of a circle, ends included. Angles are in degrees, anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(turn => centre + new Vector2(turn.CosPi, turn.SinPi) * radius),
    ];

    /// <summary>
    /// Replaces each corner with a curve that begins <paramref name="radius"/> before it, or half an edge if that is less.
    /// </summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> points, float radius, int steps = 4, bool closed = true)
    {
        // The weight that makes a quadratic curve through a right angle a true quarter circle.
        const float Weight = 0.7071f;
        List<Vector2> result = [];
        for (int i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            if (!closed && (i == 0 || i == points.Length - 1))
            {
                result.Add(corner);
                continue;
            }

            var (before, after) = (Around(points, i - 1) - corner, Around(points, i + 1) - corner);
            float reach = MathF.Min(radius, MathF.Min(before.Length(), after.Length()) / 2);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps, start = (1 - t) * (1 - t), end = t * t;
                var offset = (Direction(before) * start + Direction(after) * end) / (start + end + 2 * Weight * t * (1 - t));
                result.Add(corner + offset * reach);
            }
        }

        return WithoutRepeats([.. result], closed);
    }

    /// <summary>Moves every edge of a closed outline outwards, or inwards for a negative distance.</summary>
    public static Vector2[] Grow(ReadOnlySpan<Vector2> outline, float distance) => Shift(AntiClockwise(outline), distance, closed: true);

    /// <summary>The path that runs beside this one, <paramref name="distance"/> to its right.</summary>
    public static Vector2[] Shift(ReadOnlySpan<Vector2> path, float distance, bool closed = false)
    {
        var points = WithoutRepeats(path, closed);
        return [.. points.Select((point, i) => point + Mitre(EdgeNormals(points, i, closed)) * distance)];
    }

    /// <summary>
    /// Places spread evenly along a path about <paramref name="spacing"/> apart, each with the turn about y that faces along it.
    /// </summary>
    public static List<(Vector2 Position, float Heading)> Stations(ReadOnlySpan<Vector2> path, float spacing, bool closed = false)
    {
        Vector2[] points = closed ? [.. path, path[0]] : [.. path];
        var edges = points.Zip(points.Skip(1), (from, to) => (From: from, Step: to - from)).ToList();
        float length = edges.Sum(edge => edge.Step.Length());
        spacing = length / MathF.Max(1, MathF.Round(length / spacing));

        List<(Vector2, float)> stations = [];
        float next = spacing / 2;
        foreach (var (from, step) in edges)
        {
            for (; next < step.Length(); next += spacing)
                stations.Add((from + Direction(step) * next, float.RadiansToDegrees(MathF.Atan2(step.X, step.Y))));
            next -= step.Length();
        }

        return stations;
    }
}
