namespace Kerbside.Game;

/// <summary>Everything the level scene needs to lay out one board.</summary>
public partial class Level
{
    /// <summary>The longest side a board may have, in cells. One that is played keeps to <see cref="LevelRules.MaxSide"/>.</summary>
    public const int MaxSide = 64;

    public ObstacleData[] obstacles = [];
    public HumanData[] humans = [];

    /// <summary>The move limit; 0 for none.</summary>
    public int moves;

    /// <summary>The time limit in seconds; 0 for none.</summary>
    public int TimeLeft;

    public Level()
    {
    }

    /// <summary>Takes over the content of <paramref name="board"/>, for a mode that adds to it.</summary>
    protected Level(Level board)
    {
        (Name, Size, Solution) = (board.Name, board.Size, board.Solution);
        (obstacles, humans, MovableObjects) = (board.obstacles, board.humans, board.MovableObjects);
        (moves, TimeLeft) = (board.moves, board.TimeLeft);
    }

    public string Name { get; set; } = "";

    public Vector2Int Size { get; set; } = new(15, 15);

    public MovableObjectData[] MovableObjects { get; set; } = [];

    /// <summary>A winning sequence of drags; empty for a generated level.</summary>
    public IReadOnlyList<Drag> Solution { get; set; } = [];

    public int ObstaclesCount => obstacles.Length;

    public bool IsUsingMove => moves > 0;

    public bool IsUsingTime => TimeLeft > 0;

    public ObstacleData GetObstacle(int index) => obstacles[index];

    /// <summary>Whether some car stands between two obstacles of its own lanes. Bollards do not count.</summary>
    public bool IsLevelStuck() => MovableObjects.Any(IsWalledIn);

    private bool IsWalledIn(MovableObjectData car)
    {
        var corner = car.GetBottomRightCorner();
        bool horizontal = car.GetDirection().IsHorizontal;
        var distances = obstacles
            .Where(obstacle => obstacle.Obstacle.NameType != Catalogue.BollardName)
            .Select(obstacle => PPoint.From(obstacle.Position - corner))
            .Select(offset => horizontal ? offset.Turned : offset)
            .Where(offset => offset.x is 0 or -1)
            .Select(offset => offset.y)
            .ToList();
        return distances.Exists(distance => distance > 0) && distances.Exists(distance => distance <= 0);
    }
}
