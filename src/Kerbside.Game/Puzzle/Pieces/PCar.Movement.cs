namespace Kerbside.Game;

public sealed partial class PCar
{
    private const int FewestExtraSteps = 3;
    private const int MostExtraSteps = 7;

    /// <summary>Puts the car there if it fits. When it does not, or only a check is asked for, car and board stay as they were.</summary>
    public bool SetMapPosition(PMap map, PPoint pos, bool isCheckOnly = false)
    {
        var before = Position;
        bool wasOn = map.TakeOutIndexes(Transform.Points, MapItem);
        bool fits = map.HasRoomFor(this, pos);
        bool moves = fits && !isCheckOnly;
        Transform.MoveTo(moves ? pos : before);
        if (moves || wasOn)
            map.TakeIndexes(Transform.Points, MapItem);
        return fits;
    }

    public bool MoveOneForward(PMap map, EMoveDirection direction, bool isCheckOnly = false) =>
        SetMapPosition(map, Position + direction.Step, isCheckOnly);

    /// <summary>Slides a random distance. A car that cannot take the first step makes no draw.</summary>
    public bool Move(PMap map, bool isForward, RandomGenerator random)
    {
        var direction = isForward ? ForwardDirection : ForwardDirection.Opposite;
        if (!MoveOneForward(map, direction))
            return false;

        int steps = random.Range(FewestExtraSteps, MostExtraSteps + 1);
        while (steps > 0 && MoveOneForward(map, direction))
            steps--;
        return true;
    }

    /// <summary>Slides forward as far as it goes or, when it cannot, backward.</summary>
    public bool TryMoveAny(PMap map) => SlideToEnd(map, ForwardDirection) || SlideToEnd(map, ForwardDirection.Opposite);

    /// <summary>Slides until it meets a piece or the edge, and answers whether it moved at all.</summary>
    public bool SlideToEnd(PMap map, EMoveDirection direction) =>
        map.CountMovableStepAhead(this, direction, out _) is > 0 and int steps && SetMapPosition(map, Position + direction.Step * steps);
}
