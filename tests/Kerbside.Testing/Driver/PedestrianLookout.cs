namespace Kerbside.Testing;

/// <summary>Watches the pedestrians, as a player does, for a moment at which none can step into a car's way before it is past.</summary>
internal sealed class PedestrianLookout
{
    private const float RestSeconds = 0.4f;
    private const float ReactionSeconds = 3 * Time.FixedDeltaTime;

    /// <summary>One who has stood for several rests is hemmed in by cars.</summary>
    private const float HemmedInSeconds = 4 * RestSeconds;

    /// <summary>How far a pedestrian gets from the cell beside a lane before a corner is in it.</summary>
    private const float EntryGap = 0.15f;

    private readonly Bounds lane;
    private readonly Vector3 nose;
    private readonly Vector3 way;
    private readonly Dictionary<HumanController, (float Gap, float StillFor, bool WasSeenStepping)> seen = [];

    public PedestrianLookout(MovableController car, Vector3 way)
    {
        var body = car.boxCollider.Bounds;
        float run = Driver.HitsAhead(car, way)
            .Where(hit => hit.Collider.GetComponent<HumanController>() is null)
            .Select(hit => hit.Distance)
            .DefaultIfEmpty(Level.MaxSide)
            .First();
        var along = Vector3.Abs(way);
        (this.way, nose) = (way, body.Centre + way * body.Extents);
        lane = new(nose + way * run / 2, body.Size * (Vector3.One - along) + along * run);
    }

    /// <summary>Ask once a frame.</summary>
    public bool IsSafe() => LevelObjectsSpawner.humans.Count(human => human.IsActiveAndEnabled && MayGetInTheWay(human)) == 0;

    private static float SecondsToDrive(float distance)
    {
        var tuning = GameController.GameConfigurations;
        return MathF.Max(distance, 0) / tuning.MaxSpeed + tuning.MaxSpeed / tuning.Acceleration / 2;
    }

    private bool MayGetInTheWay(HumanController human)
    {
        float gap = GapAt(human, human.SceneObject.Position);
        var before = seen.GetValueOrDefault(human, (Gap: float.MaxValue, StillFor: 0, WasSeenStepping: false));
        float stillFor = human.IsStepping ? 0 : before.StillFor + Time.FixedDeltaTime;
        seen[human] = (gap, stillFor, human.IsStepping || before.WasSeenStepping);

        if (gap <= 0 || stillFor > HemmedInSeconds || human.movementData.All(step => GapAt(human, step.Position) > 0))
            return gap <= 0;

        float rest = human.IsStepping ? (gap >= before.Gap ? RestSeconds : 0) : before.WasSeenStepping ? RestSeconds - stillFor : 0;
        float cellsToLane = human.movementData.Where(step => GapAt(human, step.Position) <= 0)
            .Min(step => Vector3.Sum(Vector3.Abs(step.Position - human.SceneObject.Position)));

        // Each whole cell before the last ends in a rest.
        float earliest = MathF.Max(rest, 0) + (cellsToLane - 1 + EntryGap) * GameConfig.GetHumanTimeMovePerBlock()
            + MathF.Max(MathF.Floor(cellsToLane) - 1, 0) * RestSeconds;
        return earliest < ReactionSeconds + SecondsToDrive(Vector3.Dot(human.SceneObject.Position - nose, way));
    }

    private float GapAt(HumanController human, Vector3 position)
    {
        var apart = Vector3.Abs(position - lane.Centre) - lane.Extents - human.blockingCollider.Size / 2;
        return MathF.Max(apart.X, apart.Z);
    }
}
