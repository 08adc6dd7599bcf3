namespace Kerbside.Game;

// What a leaving car needs to know about the roads and the traffic on them.
public sealed partial class LevelController
{
    /// <summary>The gap, bumper to bumper, that a car wants before it pulls out.</summary>
    private const int SafeGap = 5;

    public static Vector3 GetFinishPosition(SceneObject road) => Environment.GetFinishPosition(road);

    public static bool IsFinishRoad(SceneObject road) => Environment.IsFinishRoad(road);

    public static SceneObject? GetNextRoad(SceneObject road) => Environment.GetNextRoad(road);

    /// <summary>Whether a car on the same road is too near for this one to pull out.</summary>
    public static bool IsOtherFinishingMovableClose(MovableController current)
    {
        var (position, end) = (current.SceneObject.Position, GetFinishPosition(current.Road!));
        return LevelObjectsSpawner.movables.Exists(other =>
            other != current && other is { IsFinishing: true, IsWaitingForOtherCarToPass: false } && other.Road == current.Road
            && Vector3.Distance(position, end) <= Vector3.Distance(other.SceneObject.Position, end) + other.Size.Y
            && Vector3.Distance(position, other.SceneObject.Position) < (other.Size.Y + current.Size.Y) / 2 + SafeGap);
    }

    /// <summary>The end of a car's exit drive.</summary>
    public static void MovableFinished(MovableController movable)
    {
        movable.Disable();
        CarScanner.Instance.ListCarPassedScanner.Remove(movable);
    }
}
