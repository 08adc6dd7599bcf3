namespace Kerbside.Game;

/// <summary>Beside the animator of an obstacle's model: fires the trigger for the side it was struck from.</summary>
public sealed class ObstacleCollisionAnimation : Component
{
    public const string Collided = "Collided Trigger";
    public const string Collided90Degrees = "Collided 90 Degrees Trigger";
    public const string Collided180Degrees = "Collided 180 Degrees Trigger";
    public const string Collided270Degrees = "Collided 270 Degrees Trigger";

    private const float Tolerance = 1e-5f;

    private static readonly (Vector3 Direction, string Trigger)[] Triggers =
    [
        (Vector3.UnitZ, Collided),
        (-Vector3.UnitX, Collided90Degrees),
        (-Vector3.UnitZ, Collided180Degrees),
        (Vector3.UnitX, Collided270Degrees),
    ];

    /// <param name="direction">The car's way, in the obstacle's own space.</param>
    public void Collide(Vector3 direction)
    {
        foreach (var (way, trigger) in Triggers)
        {
            if (Vector3.Distance(way, direction) < Tolerance)
                GetComponent<Animator>()?.SetTrigger(trigger);
        }
    }
}
