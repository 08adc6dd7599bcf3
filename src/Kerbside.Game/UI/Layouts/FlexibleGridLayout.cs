/*
 * Lays its children out in equal cells. Arrange has CountCells settle the rows and columns, works
 * out the cell size where fitX or fitY asks for it, and then places each child. The results are
 * written back to the public properties.
 */
namespace Kerbside.Game;

/// <summary>A grid that works its rows, columns and cell size out from its own size and the number of its children.</summary>
public sealed class FlexibleGridLayout : LayoutGroup
{
    public enum Alignment { Horizontal, Vertical }

    public enum FitType { Uniform, Width, Height, FixedRows, FixedColumns, FixedBoth }

    /// <summary>Whether rows or columns are filled first.</summary>
    public Alignment alignment { get; init; }

    public FitType fitType { get; init; }

    public int rows { get; set; } = 1;

    public int columns { get; set; } = 1;

    public Vector2 cellSize { get; set; }

    public Vector2 spacing { get; init; }

    public bool fitX { get; set; }

    public bool fitY { get; set; }

    protected override void Arrange(IReadOnlyList<RectObject> items)
    {
        // Without children the counts could come out as 0, and the cell size is divided by them.
        if (items.Count == 0)
            return;

        CountCells(items.Count);
        var cells = new Vector2(columns, rows);
        var fitted = (this.RectObject.Size - spacing * (cells - Vector2.One) - Padding.Size) / cells;
        cellSize = new(fitX ? fitted.X : cellSize.X, fitY ? fitted.Y : cellSize.Y);

        for (int i = 0; i < items.Count; i++)
        {
            // Horizontal fills a row first: with 3 columns, index 4 goes to column 1, row 1.
            var cell = alignment == Alignment.Horizontal ? new Vector2(i % columns, i / columns) : new Vector2(i / rows, i % rows);
            Place(items[i].Sized(cellSize.X, cellSize.Y),
                new Vector2(Padding.Left, Padding.Top) + (cellSize + spacing) * cell + cellSize / 2);
        }
    }

    private void CountCells(int count)
    {
        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            fitX = fitY = true;
            // Rounds up, so 5 children start from 3 by 3. The steps below then trim it: Uniform
            // and Width end with 2 rows of 3, Height with 3 rows of 2.
            rows = columns = (int)Math.Ceiling(Math.Sqrt(count));
        }

        if (fitType is FitType.Uniform or FitType.Width or FitType.FixedColumns)
            rows = (count + columns - 1) / columns;
        if (fitType is FitType.Uniform or FitType.Height or FitType.FixedRows)
            columns = (count + rows - 1) / rows;
    }
}
