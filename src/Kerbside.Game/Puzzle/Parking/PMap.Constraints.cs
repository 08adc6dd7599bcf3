namespace Kerbside.Game;

// What the generator notes as it goes, so that it never boxes a car in: where obstacles stand, and which ways out are spoken for.
public sealed partial class PMap
{
    private CarRunablePoint[,] _carRunableMap = new CarRunablePoint[0, 0];
    private CarContraintPoint[,] _carRunableContraints = new CarContraintPoint[0, 0];

    public void UpdateRunableByPointBlocker(ReadOnlySpan<PPoint> cells)
    {
        foreach (var (column, row) in cells)
        {
            for (int x = 0; x < Width; x++)
                _carRunableMap[x, row].RemoveHorz(x < column ? ECarRunableHorz.Left : ECarRunableHorz.Right);
            for (int y = 0; y < Height; y++)
                _carRunableMap[column, y].RemoveVert(y < row ? ECarRunableVert.Up : ECarRunableVert.Down);
            _carRunableMap[column, row].Block();
        }
    }

    /// <summary>Marks the only way out of a car that has an obstacle on one side.</summary>
    public void UpdateCarContraints(PCar car)
    {
        if (!IsCarBlockedByObstacle(car, out var side))
            return;

        var wayOut = CellsAhead(car, side.Opposite);
        if (side.IsHorizontal)
            SetCarHorzContraintPoints(wayOut, side == EMoveDirection.Left ? ECarHorzContraint.Right : ECarHorzContraint.Left);
        else
            SetCarVertContraintPoints(wayOut, side == EMoveDirection.Up ? ECarVertContraint.Down : ECarVertContraint.Up);
    }

    public void SetCarVertContraintPoints(IEnumerable<PPoint> cells, ECarVertContraint bits)
    {
        foreach (var (x, y) in cells)
            _carRunableContraints[x, y].AddVert(bits);
    }

    public void SetCarHorzContraintPoints(IEnumerable<PPoint> cells, ECarHorzContraint bits)
    {
        foreach (var (x, y) in cells)
            _carRunableContraints[x, y].AddHorz(bits);
    }

    /// <summary>Whether some car must go that way through the cell, or through one between it and the edge.</summary>
    public bool IsContraintsAhead(int x, int y, EMoveDirection direction)
    {
        var step = direction.Step;
        for (; IsValidIndex(x, y); x += step.x, y += step.y)
        {
            if (_carRunableContraints[x, y].Contains(direction))
                return true;
        }

        return false;
    }

    public void CarsSelfUpdateContraints()
    {
        foreach (var car in _putCars)
        {
            car.Contraints = default;
            foreach (var (x, y) in car.Transform.Points)
                car.Contraints |= _carRunableContraints[x, y];
        }
    }

    /// <summary>Removes each car that would have to leave both ways to let the others out.</summary>
    public void RemoveInvalidContraintsCars()
    {
        foreach (var car in _putCars.FindAll(car => car.Contraints.Contains(car.Ways[0]) && car.Contraints.Contains(car.Ways[1])))
            RemoveCar(car);
    }

    /// <summary>False when a car there would face an obstacle on a side through which another car must leave.</summary>
    public bool IsContraintsOkay(PCar car, PPoint pos) => car.IsVerticalForward()
        ? !IsDeadEnd(pos, EMoveDirection.Up, car.Width) && !IsDeadEnd(pos + new PPoint(0, car.Height), EMoveDirection.Down, car.Width)
        : !IsDeadEnd(pos, EMoveDirection.Left, car.Height) && !IsDeadEnd(pos + new PPoint(car.Width, 0), EMoveDirection.Right, car.Height);

    /// <summary>Whether a car there would lie on the board, keep a way out of its own and leave the others theirs.</summary>
    public bool CarCanMoveableAtPoint(PCar car, PPoint pos)
    {
        var open = CarRunablePoint.Open;
        foreach (var offset in car.Transform.RelativePoints)
        {
            var (x, y) = pos + offset;
            if (!IsValidIndex(x, y))
                return false;

            open = new(open.Vert & _carRunableMap[x, y].Vert, open.Horz & _carRunableMap[x, y].Horz);
        }

        return (car.IsVerticalForward() ? open.IsVertRunable : open.IsHorzRunable) && IsContraintsOkay(car, pos);
    }

    private bool IsDeadEnd(PPoint start, EMoveDirection direction, int lanes)
    {
        bool isWayOut = false, hasObstacle = false;
        for (int lane = 0; lane < lanes; lane++)
        {
            var (x, y) = start + (direction.IsVertical ? new PPoint(lane, 0) : new PPoint(0, lane));
            isWayOut |= IsContraintsAhead(x, y, direction);
            hasObstacle |= IsObstacleAhead(x, y, direction);
        }

        return isWayOut && hasObstacle;
    }
}
