using System.Text;

namespace Kerbside.Game;

/// <summary>A board: a grid of cells, each holding at most one piece. A write of several cells happens whole or not at all.</summary>
public sealed partial class PMap
{
    public static readonly PMapItem NoneItem = new(int.MaxValue, PPoint.Zero, EObjectId.None);

    /// <summary>Stands for any obstacle of a stored level.</summary>
    public static readonly PMapItem WallItem = new(int.MaxValue, PPoint.Zero, EObjectId.ConcreteFrence);

    private PMapItem[,] _mapGrid = new PMapItem[0, 0];

    /// <summary>A board without cells, to which a generator gives a size.</summary>
    public PMap()
    {
    }

    public PMap(int width, int height) => InternalInit(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Draws a width and then a height, with the upper bounds excluded, and empties the board.</summary>
    public void RandomDimension(Vector2Int widthRange, Vector2Int heightRange, RandomGenerator random) =>
        InternalInit(random.Range(widthRange.X, widthRange.Y), random.Range(heightRange.X, heightRange.Y));

    public bool IsValidIndex(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public PMapItem GetMapItem(int x, int y) =>
        IsValidIndex(x, y) ? _mapGrid[x, y] : throw new ArgumentOutOfRangeException(null, $"Invalid index x:{x} y:{y}");

    public bool IsBlocked(int x, int y) => !GetMapItem(x, y).IsEmpty;

    /// <summary>Whether the cell is on the board and empty.</summary>
    public bool IsFree(PPoint cell) => IsValidIndex(cell.x, cell.y) && _mapGrid[cell.x, cell.y].IsEmpty;

    public bool TakeIndex(int x, int y, PMapItem item) => TakeIndexes([new(x, y)], item);

    public bool TakeIndexes(ReadOnlySpan<PPoint> points, PMapItem item)
    {
        if (!AreFree(points, PPoint.Zero))
            return false;

        foreach (var point in points)
            _mapGrid[point.x, point.y] = item with { index = point };
        return true;
    }

    public bool TakeOutIndex(int x, int y, PMapItem item) => TakeOutIndexes([new(x, y)], item);

    public bool TakeOutIndexes(ReadOnlySpan<PPoint> points, PMapItem item)
    {
        foreach (var (x, y) in points)
        {
            if (!IsValidIndex(x, y) || !(_mapGrid[x, y].IsSamePiece(item) || _mapGrid[x, y] == (NoneItem with { id = item.id })))
                return false;
        }

        foreach (var (x, y) in points)
            _mapGrid[x, y] = NoneItem;
        return true;
    }

    public bool PutObstacle(PObstacle obstacle)
    {
        if (!TakeIndexes(obstacle.Transform.Points, obstacle.MapItem))
            return false;

        UpdateRunableByPointBlocker(obstacle.Transform.Points);
        return true;
    }

    /// <summary>Empties the obstacle's cells. The runnable grid goes on counting it.</summary>
    public bool RemoveObstacle(PObstacle obstacle) => TakeOutIndexes(obstacle.Transform.Points, obstacle.MapItem);

    public bool RemoveCar(PCar car)
    {
        if (!TakeOutIndexes(car.Transform.Points, car.MapItem))
            return false;

        _putCars.Remove(car);
        return true;
    }

    /// <summary>A copy of the cells and the runnable grid, without the rest of what a generator has noted.</summary>
    public PMap Clone() => new(Width, Height)
    {
        _mapGrid = (PMapItem[,])_mapGrid.Clone(),
        _carRunableMap = (CarRunablePoint[,])_carRunableMap.Clone(),
    };

    public void ClearCars() => EmptyWhere(_mapGrid, item => item.objectId == EObjectId.Car);

    /// <summary>A new grid that holds only the cars.</summary>
    public PMapItem[,] GetCarMap() => EmptyWhere((PMapItem[,])_mapGrid.Clone(), item => item.objectId != EObjectId.Car);

    /// <summary>The empty cells, column by column.</summary>
    public List<PPoint> GetEmptyPoints() => [.. Cells().Where(IsFree)];

    /// <summary>The empty cells that are not on the border, column by column.</summary>
    public List<PPoint> GetEmptyPointsForStaticObstacles() =>
        GetEmptyPoints().FindAll(cell => cell.x > 0 && cell.x < Width - 1 && cell.y > 0 && cell.y < Height - 1);

    public override string ToString()
    {
        var text = new StringBuilder("------ [Map] ------\n");
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                text.Append('\t').Append(_mapGrid[x, y]);
            text.Append('\n');
        }

        return text.ToString();
    }

    private void InternalInit(int width, int height)
    {
        (Width, Height) = (width, height);
        _mapGrid = new PMapItem[width, height];
        _carRunableMap = new CarRunablePoint[width, height];
        _carRunableContraints = new CarContraintPoint[width, height];
        foreach (var (x, y) in Cells())
            (_mapGrid[x, y], _carRunableMap[x, y]) = (NoneItem, CarRunablePoint.Open);
    }

    private bool AreFree(ReadOnlySpan<PPoint> points, PPoint offset)
    {
        foreach (var point in points)
        {
            if (!IsFree(point + offset))
                return false;
        }

        return true;
    }

    private PMapItem[,] EmptyWhere(PMapItem[,] grid, Predicate<PMapItem> match)
    {
        foreach (var (x, y) in Cells())
        {
            if (match(grid[x, y]))
                grid[x, y] = NoneItem;
        }

        return grid;
    }

    private IEnumerable<PPoint> Cells()
    {
        for (int x = 0; x < Width; x++)
        {
            for (int y = 0; y < Height; y++)
                yield return new(x, y);
        }
    }
}
