namespace Kerbside.Game;

/// <summary>
/// The island's map: a staircase of blocks with the coast road round it. Its units are the models' own; in them the camera looks
/// towards +x and +z, so a model's -z side is its front.
/// </summary>
internal static class IslandPlan
{
    /// <summary>World units to a unit of the map.</summary>
    public const float Scale = 0.4f;

    /// <summary>The map's turn in the world.</summary>
    public const float Yaw = 180;

    public const int BlockCount = 7;
    public const float BlockSize = 13;
    public const float PlotSize = 9.4f;
    public const float RoadWidth = 2.4f;
    public const float PlotHeight = 0.18f;
    public const float RoadHeight = 0.06f;
    public const float SeaLevel = -0.9f;

    /// <summary>The world rectangle that the camera's view stays in.</summary>
    public static readonly Rect CameraBounds = new(-13.5f, -17.5f, 28, 35);

    /// <summary>The middles of the blocks, from the bottom of the screen to the top.</summary>
    public static readonly Vector2[] Blocks =
        [.. Enumerable.Range(0, BlockCount).Select(step => (new Vector2(step / 2, (step + 1) / 2) - new Vector2(1.5f)) * BlockSize)];

    /// <summary>Where the grass ends, anticlockwise.</summary>
    public static Vector2[] Coast => field ??= Outline.Rounded(
    [
        new(38, 29), new(35, 39), new(22, 38), new(14, 30), new(-3.8f, 30), new(-5.5f, 19), new(-16.8f, 16.8f), new(-18.5f, 5.5f),
        new(-29.8f, 3.8f), new(-30.5f, -12), new(-29.5f, -29.5f), new(-9.3f, -29.5f), new(-7.5f, -18.5f), new(3.8f, -16.8f), new(6, -5.5f),
        new(16.8f, -3.8f), new(19, 7), new(30.5f, 9), new(32, 20),
    ], radius: 5.5f);

    public static Vector2[] CoastRoad => field ??= RoadAround(Blocks);

    /// <summary>The way round a plot, on its pavement.</summary>
    public static BezierPath Stroll => field ??= PathOf(Outline.RoundedRectangle(PlotSize + 0.6f, PlotSize + 0.6f, radius: 1, steps: 2), 0);

    /// <summary>A lane of the road round some blocks. The two lanes run opposite ways.</summary>
    public static BezierPath Lane(Vector2[] blocks, bool isOuter)
    {
        var road = RoadAround(blocks);
        if (!isOuter)
            Array.Reverse(road);
        return PathOf(Outline.Shift(road, RoadWidth / 4, closed: true), RoadHeight);
    }

    /// <summary>The blocks that a car drives round by way of the street behind this block, if one does.</summary>
    public static Vector2[]? LoopThrough(int block) => block switch
    {
        2 => Blocks[..3],
        3 => Blocks[4..],
        _ => null,
    };

    /// <summary>How far a point lies outside a closed outline; negative inside.</summary>
    public static float Outside(Vector2[] outline, Vector2 point)
    {
        var (distance, isInside) = (float.MaxValue, false);
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, edge) = (outline[i] - point, outline[(i + 1) % outline.Length] - outline[i]);
            distance = MathF.Min(distance, (from + edge * Math.Clamp(-Vector2.Dot(from, edge) / edge.LengthSquared(), 0, 1)).Length());
            isInside ^= from.Y > 0 != from.Y + edge.Y > 0 && from.X - from.Y / edge.Y * edge.X > 0;
        }

        return isInside ? -distance : distance;
    }

    public static BezierPath PathOf(Vector2[] points, float height) =>
        new([.. points.Select(point => new Vector3(point.X, height, point.Y))]);

    /// <summary>Follows the blocks' sides anticlockwise, leaving out those that two blocks share.</summary>
    private static Vector2[] RoadAround(Vector2[] blocks)
    {
        var square = Outline.Rectangle(BlockSize, BlockSize);
        var sides = blocks.SelectMany(block => square.Select((corner, i) => (From: block + corner, To: block + square[(i + 1) % 4])))
            .ToList();
        var next = sides.Where(side => !sides.Contains((side.To, side.From))).ToDictionary();
        List<Vector2> corners = [next.Keys.First()];
        while (corners.Count < next.Count)
            corners.Add(next[corners[^1]]);

        var bends = corners.Where(corner => next[corner] - corner != next[next[corner]] - next[corner]).Select(corner => next[corner]);
        return Outline.Rounded([.. bends], RoadWidth);
    }
}
