namespace Kerbside.Game;

// The scripted movement of an obstacle such as a rising bollard.
public partial class ObstacleController
{
    private const float ClearanceCheckInterval = 0.1f;

    public MovementData[] movementData { get; set; } = [];

    /// <summary>The part that the scripted movement moves; the body when none is given.</summary>
    public SceneObject? movablePart { get; set; }

    protected virtual IEnumerator<Wait> Move()
    {
        for (int i = 0; Enabled; i = (i + 1) % movementData.Length)
        {
            var step = movementData[i];
            while (step.IsInteractable && !blockingCollider.Enabled
                && Physics.CheckBox(BoxAt(SceneObject.Position), LayerMask.Of(Layers.Cars)))
                yield return Wait.Seconds(ClearanceCheckInterval);

            (movablePart ?? collidablePart).MoveLocalTo(step.Position, step.Duration).WithEase(step.EaseFunction);
            blockingCollider.Enabled = step.IsInteractable;
            yield return Wait.Seconds(step.Duration);
        }
    }

    /// <summary>One step of a scripted movement: where the part goes, how, and in how many seconds.</summary>
    /// <param name="IsInteractable">The piece blocks cars during this step.</param>
    public readonly record struct MovementData(Ease EaseFunction, float Duration, Vector3 Position, bool IsInteractable);
}
