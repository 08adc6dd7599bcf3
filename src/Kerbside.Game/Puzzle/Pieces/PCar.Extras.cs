/*
 * Tells whether a car, where it stands or at a simulated position, meets either of two given rows
 * or columns.
 */
namespace Kerbside.Game;

public sealed partial class PCar
{
    public static EMoveDirection OppositeDirection(EMoveDirection direction) => direction.Opposite;

    /// <summary>
    /// For a car that lies across the rows these are just its first two, not its whole length.
    /// </summary>
    public Vector2Int GetRows() => new(Position.y, Position.y + 1);

    public Vector2Int GetColumns() => new(Position.x, Position.x + 1);

    public bool IsCarPlaceOnRow(Vector2Int rows, bool shouldMovable = false, PPoint simulatePos = default, bool isSimulate = false) =>
        IsPlacedOn(rows, (isSimulate ? simulatePos : Position).y, Height, IsHorizontalForward(), shouldMovable);

    public bool IsCarPlaceOnColumn(Vector2Int columns, bool shouldMovable = false, PPoint simulatePos = default, bool isSimulate = false) =>
        IsPlacedOn(columns, (isSimulate ? simulatePos : Position).x, Width, IsVerticalForward(), shouldMovable);

    /// <summary>A car that lies across the lines reaches its own length on from each of its cells.</summary>
    private static bool IsPlacedOn(Vector2Int lines, int first, int extent, bool liesAlong, bool mustLieAlong)
    {
        // A vertical car of length 3 at row 4 counts for rows 4 to 8 (4 + 2 * 2), a horizontal one
        // for rows 4 and 5.
        int last = first + (extent - 1) * (liesAlong ? 1 : 2);
        return (liesAlong || !mustLieAlong) && ((lines.X >= first && lines.X <= last) || (lines.Y >= first && lines.Y <= last));
    }
}
