namespace Kerbside.Game;

/// <summary>The lanes that open on one edge of the board. A lane is two adjacent lines whose cells on that edge were both empty.</summary>
public sealed class PCarEntrance
{
    public PCarEntrance(EMapEdge edge, PMap map)
    {
        MapEdge = edge;
        ReadEntraces(map);
    }

    public EMapEdge MapEdge { get; }

    public OrderedDictionary<PPoint, CarPlaceablePoints> RowsOrColumns { get; } = [];

    public bool IsVerticalEdge => MapEdge is EMapEdge.Left or EMapEdge.Right;

    public bool IsHorizontalEdge => !IsVerticalEdge;

    private EEdge Edge => (EEdge)MapEdge;

    /// <summary>Builds the lane of those two lines. An update only replaces a lane that is still there.</summary>
    public void AddRowOrColumn(PMap map, PPoint key, bool isUpdate)
    {
        if (isUpdate && !RowsOrColumns.ContainsKey(key))
            return;

        var inward = ((EMoveDirection)MapEdge).Opposite.Step;
        var start = map.GetElementIndexOnEdge(Edge, key.x);
        int length = IsVerticalEdge ? map.Width : map.Height;
        int first = FreeRun(map, start, inward), second = FreeRun(map, map.GetElementIndexOnEdge(Edge, key.y), inward);
        bool isBlocked = first < length && second < length;

        int deepest = isBlocked ? Math.Min(first, second) : length - 1;
        List<PPoint> points = new(deepest + 1);
        for (int depth = deepest; depth >= 0; depth--)
        {
            if (map.IsFree(start + inward * depth))
                points.Add(start + inward * depth);
        }

        RowsOrColumns[key] = new(key, points, isBlocked);
    }

    public void UpdateCarPlaceablePoints(PMap map)
    {
        for (int i = 0; i < RowsOrColumns.Count; i++)
            AddRowOrColumn(map, RowsOrColumns.GetAt(i).Key, isUpdate: true);
    }

    public List<CarPlaceablePoints> GetPointsHasBlocker() => [.. RowsOrColumns.Values.Where(lane => lane.IsBlockedOneSide)];

    public bool RemoveRowsOrCols(PPoint key) => RowsOrColumns.Remove(key);

    private void ReadEntraces(PMap map)
    {
        for (int line = 1; line < map.EdgeLength(Edge); line++)
        {
            if (map.IsFree(map.GetElementIndexOnEdge(Edge, line - 1)) && map.IsFree(map.GetElementIndexOnEdge(Edge, line)))
                AddRowOrColumn(map, new(line - 1, line), isUpdate: false);
        }
    }

    private static int FreeRun(PMap map, PPoint start, PPoint step)
    {
        int length = 0;
        for (var cell = start; map.IsFree(cell); cell += step)
            length++;
        return length;
    }

    /// <summary>One lane.</summary>
    /// <param name="Key">Its two rows or columns.</param>
    /// <param name="Points">Where a car's top-left cell may go, innermost first.</param>
    /// <param name="IsBlockedOneSide">Both lines meet a piece on their way across the board.</param>
    public sealed record CarPlaceablePoints(PPoint Key, List<PPoint> Points, bool IsBlockedOneSide);
}
