namespace Kerbside.Game;

// The rules of movement. A car has two lanes each way: the cells between it and the edge in the two lines that it spans.
public sealed partial class PMap
{
    /// <summary>The car's lanes that way, the left or top one first, each from the car outward and with its empty cells.</summary>
    public List<PMapItem>[] GetMapItemsOnCarPath(PCar car, EMoveDirection direction)
    {
        var step = PPoint.From(car.GetMoveDirection(direction));
        var start = car.Position + (step.x + step.y > 0 ? new(step.x * car.Width, step.y * car.Height) : step);
        // The lanes are counted from the car's own footprint across its axis, so they follow whatever its piece makes of it: a
        // vertical car's are its columns, as many as its Width, and a horizontal car's its rows. Every piece is two across today.
        var (across, breadth) = car.IsHorizontalForward() ? (new PPoint(0, 1), car.Height) : (new PPoint(1, 0), car.Width);
        return [.. Enumerable.Range(0, breadth).Select(lane => Walk(start + across * lane, step, includeEmpty: true))];
    }

    /// <summary>A car can leave the board that way exactly when this is false.</summary>
    public bool IsBlockedOnPath(PCar car, EMoveDirection direction) => ItemsAhead(car, direction).Any(item => !item.IsEmpty);

    public bool IsObstacleBlockedOnPath(PCar car, EMoveDirection direction) => ItemsAhead(car, direction).Any(item => item.IsObstacle);

    /// <summary>Finds a side on which an obstacle shuts the car in, looking left or up first.</summary>
    public bool IsCarBlockedByObstacle(PCar car, out EMoveDirection side)
    {
        foreach (var direction in car.Ways)
        {
            side = direction;
            if (IsObstacleBlockedOnPath(car, direction))
                return true;
        }

        side = EMoveDirection.Left;
        return false;
    }

    /// <summary>Whether an obstacle stands on the cell, or between it and the edge that way.</summary>
    public bool IsObstacleAhead(int x, int y, EMoveDirection direction)
    {
        var step = direction.Step;
        for (; IsValidIndex(x, y); x += step.x, y += step.y)
        {
            if (_mapGrid[x, y].IsObstacle)
                return true;
        }

        return false;
    }

    /// <summary>How far the car can slide that way and stay on the board.</summary>
    /// <param name="isOffBoard">One of its lanes lies outside the grid.</param>
    public int CountMovableStepAhead(PCar car, EMoveDirection direction, out bool isOffBoard)
    {
        isOffBoard = false;
        if (!car.IsMoveableDirection(direction))
            return 0;

        var lanes = GetMapItemsOnCarPath(car, direction);
        isOffBoard = lanes[0].Count != lanes[^1].Count;
        return lanes.Min(lane => lane.TakeWhile(item => item.IsEmpty).Count());
    }

    private IEnumerable<PMapItem> ItemsAhead(PCar car, EMoveDirection direction) =>
        GetMapItemsOnCarPath(car, direction).SelectMany(lane => lane);

    private List<PPoint> CellsAhead(PCar car, EMoveDirection direction) => [.. ItemsAhead(car, direction).Select(item => item.index)];

    private List<PMapItem> Walk(PPoint start, PPoint step, bool includeEmpty)
    {
        List<PMapItem> items = [];
        for (var cell = start; IsValidIndex(cell.x, cell.y); cell += step)
        {
            if (includeEmpty || !IsFree(cell))
                items.Add(_mapGrid[cell.x, cell.y] with { index = cell });
        }

        return items;
    }
}
