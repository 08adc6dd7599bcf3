namespace Kerbside.Game;

public sealed partial class HumanController
{
    /// <summary>The animator's switch that is on while the pedestrian rests between two steps.</summary>
    public const string RestingParameter = "isMoveBatton";

    private const float RestSeconds = 0.4f;
    private const float SameSpotSquared = 1e-10f;

    /// <summary>When positive the pedestrian rests between steps; otherwise each step takes that much longer.</summary>
    public float _idleDuration { get; set; } = RestSeconds;

    /// <summary>The legs are carrying the pedestrian somewhere right now.</summary>
    public bool IsStepping { get; private set; }

    private bool IsHeld => isPaused || !isMoving;

    /// <summary>A car stands in the step's cell. One that is driving away does not count.</summary>
    public bool WillHitSomething(MovementData step) => Physics.CheckBox(
        BoxAt(step.Position),
        LayerMask.Of(Layers.Cars),
        static collider => collider.GetComponent<MovableController>() is not { IsFinishing: true, IsWaitingForOtherCarToPass: false });

    // One routine with no nested ones or tweens, so that a board at rest makes no garbage.
    private IEnumerator<Wait> Move(int start, bool reverse)
    {
        IsStepping = false;
        while (isPaused || LevelObjectsSpawner.IsSpawningCar)
            yield return Wait.Frame;

        bool rests = _idleDuration > 0;
        float duration = GameConfig.GetHumanTimeMovePerBlock() + (rests ? 0 : RestSeconds);
        for (int index = start, lastReached = start, way = reverse ? -1 : 1; Enabled; index += way)
        {
            if (index < 0 || index >= movementData.Length)
            {
                (way, index) = (-way, lastReached);
                yield return Wait.Frame;
            }

            var step = movementData[index];
            if (Vector3.DistanceSquared(SceneObject.Position, step.Position) < SameSpotSquared)
            {
                yield return Wait.Frame;
                continue;
            }

            while (IsHeld)
                yield return Wait.Frame;

            animator?.SetBool(RestingParameter, false);
            var (from, facing) = (SceneObject.Position, SceneObject.Rotation);
            var heading = Quaternion.LookRotation(step.Position - from);
            float elapsed = 0;
            while (IsStepping = elapsed < duration && !IsHeld && !WillHitSomething(step))
            {
                elapsed += Time.DeltaTime;
                SceneObject.Position = Vector3.Lerp(from, step.Position, MathF.Min(elapsed / duration, 1));
                SceneObject.Rotation = Quaternion.Slerp(facing, heading, Ease.OutQuart.Evaluate(elapsed / duration));
                yield return Wait.Frame;
            }

            if (elapsed < duration)
            {
                way = -way;
                index += way;
            }
            else
            {
                lastReached = index;
                blockingCollider.Enabled = step.IsInteractable;
            }

            animator?.SetBool(RestingParameter, true);
            if (rests || elapsed == 0)
                yield return Wait.Seconds(rests ? RestSeconds : 0);
        }
    }
}
