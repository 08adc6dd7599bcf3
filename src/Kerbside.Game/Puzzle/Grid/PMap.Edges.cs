namespace Kerbside.Game;

// The border cells, where fences go. An edge is scanned from the top or from the left.
public sealed partial class PMap
{
    public int EdgeLength(EEdge edge) => edge is EEdge.Lelf or EEdge.Right ? Height : Width;

    public PPoint GetElementIndexOnEdge(EEdge edge, int i) => edge switch
    {
        EEdge.Lelf => new(0, i),
        EEdge.Right => new(Width - 1, i),
        EEdge.Up => new(i, 0),
        EEdge.Down => new(i, Height - 1),
        _ => PPoint.None,
    };

    public PPoint FindFirstEmptyPointOnEdge(EEdge edge) => EdgeCells(edge).FirstOrDefault(IsFree, PPoint.None);

    public PPoint RandomEmptyPointOnEdge(EEdge edge, RandomGenerator random) =>
        Array.FindAll(EdgeCells(edge), IsFree) is [_, ..] empty ? empty.GetRandomItem(random) : PPoint.None;

    /// <summary>Where the edge's next fence goes: beside the first fence that stands alone, or else on any empty cell.</summary>
    public PPoint RandomConcreteFrencePoint(EEdge edge, RandomGenerator random)
    {
        var cells = EdgeCells(edge);
        for (int i = 0; i < cells.Length; i++)
        {
            if (GetMapItem(cells[i].x, cells[i].y).objectId != EObjectId.ConcreteFrence)
                continue;

            bool isFirst = i == 0, isLast = i == cells.Length - 1;
            bool isFreeBefore = !isFirst && IsFree(cells[i - 1]), isFreeAfter = !isLast && IsFree(cells[i + 1]);
            if (isFreeBefore && isFreeAfter)
                return random.Range(0, 2) == 1 ? cells[i + 1] : cells[i - 1];
            if (isFreeBefore && isLast)
                return cells[i - 1];
            if (isFreeAfter && isFirst)
                return cells[i + 1];
        }

        return RandomEmptyPointOnEdge(edge, random);
    }

    private PPoint[] EdgeCells(EEdge edge) =>
        [.. Enumerable.Range(0, EdgeLength(edge)).Select(i => GetElementIndexOnEdge(Enum.IsDefined(edge) ? edge : EEdge.Down, i))];
}
