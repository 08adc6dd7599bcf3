namespace Kerbside.Game;

/// <summary>One pedestrian of a level.</summary>
public sealed class HumanData : ObstacleData
{
    /// <summary>The cells it walks back and forth, starting at its position.</summary>
    public List<Vector2Int> Path { get; set; } = [];

    public static HumanData Walking(Obstacle element, IReadOnlyList<PPoint> path) =>
        new() { Obstacle = element, Position = path[0].ToVectorInt(), Path = [.. path.Select(cell => cell.ToVectorInt())] };

    public override HumanData Clone() => new() { Obstacle = Obstacle, Position = Position, Angle = Angle, Path = [.. Path] };
}
