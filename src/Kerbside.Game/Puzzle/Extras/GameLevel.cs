namespace Kerbside.Game;

/// <summary>A simpler form of level record for authoring. No level flow loads one.</summary>
public sealed class GameLevel
{
    public EGameMode GameMode { get; set; }

    public Vector2Int Size { get; set; }

    public List<Car> Cars { get; set; } = [];

    public List<Obstacle> Obstacles { get; set; } = [];

    public List<Person> People { get; set; } = [];

    /// <summary>Makes a challenge's obstacles a ring of fences one cell inside the border, open for two rows on the right.</summary>
    public void Ecs_Block4Edges()
    {
        if (GameMode != EGameMode.Escapse)
            return;

        int right = Size.X - 2, bottom = Size.Y - 2, door = bottom / 2;
        Vector2Int[] opening = [new(right, door), new(right, door + 1)];
        Vector2Int[] ring =
        [
            .. EscCreateEdge(bottom, y => new(1, y)), .. EscCreateEdge(bottom, y => new(right, y)),
            .. EscCreateEdge(right, x => new(x, 1)), .. EscCreateEdge(right, x => new(x, bottom)),
        ];
        Obstacles = [.. ring.Except(opening).Select(cell => new Obstacle(cell, EObjectId.ConcreteFrence))];
    }

    private static IEnumerable<Vector2Int> EscCreateEdge(int last, Func<int, Vector2Int> cellAt) =>
        Enumerable.Range(1, Math.Max(0, last)).Select(cellAt);

    /// <summary>A car of the record.</summary>
    public sealed record Car(ECarSize size, EMoveDirection forwardDirection, Vector2Int position);

    /// <summary>An obstacle of the record, on one cell.</summary>
    public sealed record Obstacle(Vector2Int position, EObjectId obsType);

    /// <summary>A pedestrian of the record: the cells that it walks.</summary>
    public sealed record Person(List<Vector2Int> path);
}
