/*
 * Groups cars in dictionaries keyed by two neighbouring lines, such as (2, 3), and answers
 * separate questions about lanes, obstacles and the runnable grid. The dictionary methods work in
 * two passes, as FindHintCar does for columns: one files the cars that lie along the lines and
 * returns the rest, then a Divide method files that rest in the same dictionary. The caller owns
 * the dictionary, and entries are only added to it. The board itself is only read.
 */
using CarGroups = System.Collections.Generic.IDictionary<Kerbside.Engine.Vector2Int, System.Collections.Generic.List<Kerbside.Game.PCar>>;

namespace Kerbside.Game;

// Groups cars by the pair of adjacent lines that they occupy, and walks a line from any cell. Play asks for none of it.
public sealed partial class PMap
{
    /// <param name="direction">+1 or -1.</param>
    public List<PMapItem> GetMapItemOnRowFromIndex(int x, int y, bool includeEmpty, int direction) =>
        Walk(new(x, y), new(direction, 0), includeEmpty);

    /// <inheritdoc cref="GetMapItemOnRowFromIndex"/>
    public List<PMapItem> GetMapItemOnColumnFromIndex(int x, int y, bool includeEmpty, int direction) =>
        Walk(new(x, y), new(0, direction), includeEmpty);

    /// <summary>
    /// Compares id and kind but not the stored index, which TakeIndexes sets differently for each
    /// cell. No points at all gives true.
    /// </summary>
    public bool IsOnMap(ReadOnlySpan<PPoint> points, PMapItem item)
    {
        foreach (var (x, y) in points)
        {
            if (!IsValidIndex(x, y) || !_mapGrid[x, y].IsSamePiece(item))
                return false;
        }

        return true;
    }

    /// <summary>Files each horizontal car under its rows, the last car first, and returns the other cars.</summary>
    public List<PCar> GetRowsContainsCarsDict(IEnumerable<PCar> cars, CarGroups rowDict) =>
        FileByOwnLines(cars, rowDict, car => car.IsHorizontalForward() ? car.GetRows() : null);

    /// <summary>Files each vertical car under its columns, the last car first, and returns the other cars.</summary>
    public List<PCar> GetColumnsContainsCarsDict(IEnumerable<PCar> cars, CarGroups columnDict) =>
        FileByOwnLines(cars, columnDict, car => car.IsVerticalForward() ? car.GetColumns() : null);

    public void DivideCarBlockersIntoRows(IEnumerable<PCar> cars, CarGroups rowDict)
    {
        foreach (var car in cars)
            FileUnderPairs(car, rowDict, car.Position.y, Height - 1, rows => car.IsCarPlaceOnRow(rows));
    }

    /// <summary>
    /// A car of width 4 at x = 2 is tried against (2, 3), (3, 4) and (4, 5), so one car can land in
    /// several groups.
    /// </summary>
    public void DivideCarBlockersIntoColumns(IEnumerable<PCar> cars, CarGroups columnDict)
    {
        foreach (var car in cars)
            FileUnderPairs(car, columnDict, car.Position.x, car.Width - 1, columns => car.IsCarPlaceOnColumn(columns));
    }

    /// <summary>One cell of each car that stands in this car's way.</summary>
    public List<PMapItem> FindCarBlocker(PCar car, EMoveDirection exitDir) =>
        [.. ItemsAhead(car, exitDir).Where(item => item.objectId == EObjectId.Car).DistinctBy(item => item.id)];

    /// <summary>
    /// Cars in the way do not count here, only obstacles. Without blockers the answer is true.
    /// </summary>
    public bool CanCarExitAfterLayout(EMoveDirection exitDir, IEnumerable<PCar> carBlockers) =>
        !carBlockers.Any(car => car.IsMoveableDirection(exitDir) && IsCarBlockedByObstacle(car, out var side) && side == exitDir);

    /// <summary>
    /// The array is read without a bounds check of its own, so a cell off the board throws.
    /// </summary>
    public ECarRunableDirection GetCarRunableStatus(int x, int y) => _carRunableMap[x, y].GetRunableDirection();

    /// <summary>
    /// One shared bit is enough: status 01 contains direction 11. The equality matters for a zero
    /// direction, which shares no bit and so matches only a zero status.
    /// </summary>
    public bool IsRunableStatusContains(int x, int y, ECarRunableDirection direction) =>
        GetCarRunableStatus(x, y) == direction || (GetCarRunableStatus(x, y) & direction) != 0;

    /// <summary>
    /// The cars are enumerated twice, so the sequence must give the same cars each time.
    /// </summary>
    private static List<PCar> FileByOwnLines(IEnumerable<PCar> cars, CarGroups groups, Func<PCar, Vector2Int?> linesOf)
    {
        foreach (var car in cars.Reverse())
        {
            if (linesOf(car) is not { } lines)
                continue;

            // Checked before filing, so a car that fails is not added, though those filed before
            // it stay in the dictionary.
            if (car.IsHorizontalForward() && !car.IsCarPlaceOnRow(lines))
                throw new InvalidOperationException("Car is on horizontal forward but not on the rows?");
            if (car.IsVerticalForward() && !car.IsCarPlaceOnColumn(lines))
                throw new InvalidOperationException("Car is on vertical forward but not on the cols?");
            File(car, groups, lines);
        }

        return [.. cars.Where(car => linesOf(car) is null)];
    }

    private static void FileUnderPairs(PCar car, CarGroups groups, int first, int count, Func<Vector2Int, bool> covers)
    {
        foreach (var pair in Enumerable.Range(first, count).Select(line => new Vector2Int(line, line + 1)).Where(covers))
            File(car, groups, pair);
    }

    private static void File(PCar car, CarGroups groups, Vector2Int lines)
    {
        // Keeps a list that is already there, so both passes add to the same group.
        groups.TryAdd(lines, []);
        groups[lines].Add(car);
    }
}
