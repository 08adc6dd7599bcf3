namespace Kerbside.Game;

public sealed partial class PMap
{
    private readonly List<HashSet<PPoint>> _humanTotallyExcludePoints = [];

    public PHumanPath GetHumanPath() => new(this);

    /// <summary>Notes the only way out of a car that has an obstacle on one side, so that no pedestrian is shut up in it.</summary>
    public void CacheHumanFullExcludePoints(PCar car)
    {
        var forward = car.ForwardDirection;
        bool isBackwardBlocked = IsObstacleBlockedOnPath(car, forward.Opposite);
        if (!isBackwardBlocked && !IsObstacleBlockedOnPath(car, forward))
            return;

        if (CellsAhead(car, isBackwardBlocked ? forward : forward.Opposite) is [_, ..] wayOut)
            _humanTotallyExcludePoints.Add([.. wayOut]);
    }

    /// <summary>False for a path that never leaves some car's only way out.</summary>
    public bool IsHumanPathValid(IReadOnlyCollection<PPoint> path) =>
        path.Count == 0 || !_humanTotallyExcludePoints.Exists(wayOut => path.All(wayOut.Contains));
}
