/*
 * Works out where a footprint lies, as drawing rectangles for a given cell size and as the grid
 * cells it covers when turned. Angles must be exactly 0, 90, 180 or 270; any other, even 360 or
 * -90, is logged and gives a zero offset or no cells.
 */
namespace Kerbside.Game;

public sealed partial record FieldElement
{
    /// <summary>
    /// Turning about the first cell sends the footprint to negative x at 90, negative y at 270 and
    /// both at 180. The offset is positive on just those axes.
    /// </summary>
    public static Vector2 GetOffset(int angle, float value) => !IsQuarterTurn(angle, nameof(GetOffset))
        ? Vector2.Zero
        : new(angle is 90 or 180 ? value : 0, angle is 180 or 270 ? value : 0);

    public float GetWidth(float cellSize) => Size.X * cellSize - 2 * HorizontalOffset;

    public float GetHeight(float cellSize) => Size.Y * cellSize - 2 * VerticalOffset;

    public Rect GetFullRect(float x, float y, float cellSize) => new(x, y, Size.X * cellSize, Size.Y * cellSize);

    public Rect GetRect(float x, float y, float cellSize) =>
        new(x + HorizontalOffset, y + VerticalOffset, GetWidth(cellSize), GetHeight(cellSize));

    /// <summary>
    /// A footprint of 1 by 3 at (4, 5) turned by 90 covers (4, 5), (3, 5) and (2, 5): the position
    /// is the cell that stays put.
    /// </summary>
    public List<Vector2Int> GetGridCells(Vector2Int position, int angle) => !IsQuarterTurn(angle, nameof(GetGridCells))
        ? []
        : [.. from i in Enumerable.Range(0, Size.X) from j in Enumerable.Range(0, Size.Y) select position + Turn(i, j, angle)];

    private static Vector2Int Turn(int i, int j, int angle) => angle switch
    {
        90 => new(-j, i),
        180 => new(-i, -j),
        270 => new(j, -i),
        _ => new(i, j),
    };

    private static bool IsQuarterTurn(int angle, string caller)
    {
        if (angle is 0 or 90 or 180 or 270)
            return true;

        Log.Error($"Incorect angle in {caller}");
        return false;
    }
}
