namespace Kerbside.Game;

/// <summary>One obstacle of a level.</summary>
public class ObstacleData
{
    public required Obstacle Obstacle { get; set; }

    public Vector2Int Position { get; set; }

    /// <summary>In degrees: 0 for a piece that lies along its row, 90 for one along its column.</summary>
    public int Angle { get; set; }

    public static ObstacleData At(Obstacle element, PPoint cell, EAxis axis = EAxis.Horizontal) =>
        new() { Obstacle = element, Position = cell.ToVectorInt(), Angle = axis == EAxis.Horizontal ? 0 : 90 };

    public virtual ObstacleData Clone() => new() { Obstacle = Obstacle, Position = Position, Angle = Angle };
}
