/*
 * Turns the rows of a board into a level, where a symbol's index in LevelSymbols picks the
 * obstacle or the car's slot. ReadBoard scans from the top and from the left, so the first cell
 * met of a letter is the car's top-left one, from which ReadCar measures the block. Later cells of
 * that letter are only checked against this record.
 */
namespace Kerbside.Game;

internal sealed partial class LevelReader
{
    private Level ReadBoard(Line heading, List<Line> rows)
    {
        if (rows.Count == 0)
            throw Error(heading, "the board has no rows");

        // A board of a mode is one that is played, and its camera frames only so much.
        int width = rows[0].Text.Length, longest = rules is null ? Level.MaxSide : LevelRules.MaxSide;
        if (width > longest || rows.Count > longest)
            throw Error(heading, $"a board is at most {longest} cells on a side");
        if (rows.Find(row => row.Text.Length != width) is { } ragged)
            throw Error(ragged, $"this row has {ragged.Text.Length} cells and the first has {width}");

        List<ObstacleData> obstacles = [];
        // One slot for each letter, so the cars come out in the order of LevelSymbols.Cars, not of
        // the scan, and unused letters drop out as nulls.
        var cars = new MovableObjectData?[LevelSymbols.Cars.Length];
        for (int y = 0; y < rows.Count; y++)
        {
            for (int x = 0; x < width; x++)
            {
                char symbol = rows[y].Text[x];
                if (symbol == LevelSymbols.Empty)
                    continue;

                if (LevelSymbols.Obstacles.IndexOf(symbol) is >= 0 and int kind)
                    obstacles.Add(ObstacleData.At(Catalogue.Obstacles[kind], new(x, y), AxisAt(rows, x, y)));
                else if (LevelSymbols.Cars.IndexOf(symbol) is not (>= 0 and int index))
                    throw Error(rows[y], $"unknown cell '{symbol}'");
                else if (!Covers(cars[index] ??= ReadCar(rows, x, y), x, y))
                    throw MisshapenCar(rows[y], symbol);
            }
        }

        return new() { Size = new(width, rows.Count), obstacles = [.. obstacles], MovableObjects = [.. cars.OfType<MovableObjectData>()] };
    }

    /// <summary>Reads the block of one letter whose top-left cell is given.</summary>
    private MovableObjectData ReadCar(List<Line> rows, int x, int y)
    {
        char letter = rows[y].Text[x];
        int width = RunLength(rows, letter, new(x, y), EMoveDirection.Right);
        int height = RunLength(rows, letter, new(x, y), EMoveDirection.Down);
        // Finds rows of the block that are too short or too long. Cells of the letter elsewhere on
        // the board are left for Covers to catch.
        for (int row = y + 1; row < y + height; row++)
        {
            if (RunLength(rows, letter, new(x, row), EMoveDirection.Right) != width)
                throw MisshapenCar(rows[row], letter);
        }

        // The catalogue gives the short side first, so a block 4 across and 2 down is looked up as
        // 2 x 4 and faces right.
        var size = new Vector2Int(Math.Min(width, height), Math.Max(width, height));
        var element = Catalogue.Cars.FirstOrDefault(kind => kind.Size == size) ?? throw MisshapenCar(rows[y], letter);
        var car = MovableObjectData.At(element, new(x, y), width > height ? EMoveDirection.Right : EMoveDirection.Down);
        car.Letter = letter;
        return car;
    }

    private LevelFormatException MisshapenCar(Line line, char letter) =>
        Error(line, $"car {letter} is not one block of 2 x 3, 2 x 4 or 2 x 5 cells");

    /// <summary>
    /// Width and Height are the extents on the board that MovableObjectData.At filled in. A clone
    /// lacks them, so this needs the record as ReadCar made it.
    /// </summary>
    private static bool Covers(MovableObjectData car, int x, int y)
    {
        var (left, top) = car.TopLeft;
        return x >= left && x < left + car.Width && y >= top && y < top + car.Height;
    }

    /// <summary>A fence follows the longer run of fences that it is in, and a lone one the side of the board that it stands on.</summary>
    private static EAxis AxisAt(List<Line> rows, int x, int y)
    {
        if (rows[y].Text[x] != LevelSymbols.Fence)
            return EAxis.Horizontal;

        // Only the four adjacent cells count, so each sum is 0 to 2. One fence below and none
        // beside gives 1 against 0, hence vertical. A tie is vertical just on the left or right
        // side, corners excepted.
        int across = FenceAt(x - 1, y) + FenceAt(x + 1, y), down = FenceAt(x, y - 1) + FenceAt(x, y + 1);
        bool isOnSide = (x == 0 || x == rows[y].Text.Length - 1) && y > 0 && y < rows.Count - 1;
        return down > across || (down == across && isOnSide) ? EAxis.Vertical : EAxis.Horizontal;

        int FenceAt(int column, int row) => SymbolAt(rows, column, row) == LevelSymbols.Fence ? 1 : 0;
    }

    private static int RunLength(List<Line> rows, char symbol, PPoint start, EMoveDirection direction)
    {
        int length = 0;
        for (var cell = start; SymbolAt(rows, cell.x, cell.y) == symbol; cell += direction.Step)
            length++;
        return length;
    }

    /// <summary>
    /// Null off the board equals no symbol, which ends a run at the edge and lets callers look past
    /// it without a bounds check.
    /// </summary>
    private static char? SymbolAt(List<Line> rows, int x, int y) =>
        y >= 0 && y < rows.Count && x >= 0 && x < rows[y].Text.Length ? rows[y].Text[x] : null;
}
