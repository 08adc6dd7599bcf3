namespace Kerbside.Game;

// Parks the cars of a classic or boss level, lane by lane.
public sealed partial class PMap
{
    private readonly List<PCar> _putCars = [];
    private readonly List<PCarEntrance> _carEntrances = [];

    /// <summary>The cars parked so far, in that order.</summary>
    public IReadOnlyList<PCar> GetPutCars() => _putCars;

    /// <summary>Whether every cell that the car would cover there is on the board and empty.</summary>
    public bool HasRoomFor(PCar car, PPoint pos) => AreFree(car.Transform.RelativePoints, pos);

    public PPoint FindParkingPos(PCar car, IEnumerable<PPoint> points) =>
        points.FirstOrDefault(pos => CarCanMoveableAtPoint(car, pos) && car.SetMapPosition(this, pos, isCheckOnly: true), PPoint.None);

    /// <param name="isInverted">The car may not be turned onto the other axis to make it fit.</param>
    /// <param name="isRand">Park at the first of the points that will do, rather than where the car is.</param>
    public bool PutCar(PCar car, IReadOnlyList<PPoint> points, bool isInverted, bool isRand)
    {
        if (!Place(car, isInverted, () => isRand ? FindParkingPos(car, points) : car.Position))
            return false;

        UpdateCarContraints(car);
        _putCars.Add(car);
        return true;
    }

    public void ReadEntraces() => _carEntrances.AddRange(
        Enum.GetValues<EMapEdge>().Select(edge => new PCarEntrance(edge, this)).Where(entrance => entrance.RowsOrColumns.Count > 0));

    public void UpdateEntraces() => _carEntrances.ForEach(entrance => entrance.UpdateCarPlaceablePoints(this));

    /// <summary>The entrance and lane of the n-th car. The edges take turns, and lanes that end at a piece are served first.</summary>
    public PCarEntrance? RandomCarEntrance(out PPoint key, int carIdx)
    {
        key = PPoint.None;
        if (_carEntrances.Count == 0)
            return null;

        var entrance = _carEntrances[carIdx % _carEntrances.Count];
        var lanes = entrance.GetPointsHasBlocker() is [_, ..] blocked ? blocked : [.. entrance.RowsOrColumns.Values];
        key = lanes[carIdx % lanes.Count].Key;
        return entrance;
    }

    public void RemoveEntrace(PCarEntrance entrance, PPoint key)
    {
        entrance.RemoveRowsOrCols(key);
        if (entrance.RowsOrColumns.Count == 0)
            _carEntrances.Remove(entrance);
    }

    /// <summary>Places the car where the search says, turning it once if that finds nothing and it has not been turned yet.</summary>
    private bool Place(PCar car, bool isInverted, Func<PPoint> search)
    {
        var pos = search();
        if (pos.x < 0 && !isInverted)
        {
            car.InvertForwardDirection();
            pos = search();
        }

        return pos.x >= 0 && car.SetMapPosition(this, pos);
    }
}
