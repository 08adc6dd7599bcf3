/*
 * Saves a pedestrian's place and walk as a State and restores them through Init.
 */
namespace Kerbside.Game;

public sealed partial class HumanController
{
    public State CreateState() => new(SceneObject.Position, SceneObject.EulerAngles, offset, isMoving, movementData);

    public void Init(State state, HumanData data)
    {
        // Has to come first: it places the piece and rebuilds the path from the record, which
        // would overwrite the restored values.
        Init(data);
        (SceneObject.Position, SceneObject.EulerAngles, offset, isMoving, movementData) = state;
        RestartWalk();
    }

    /// <summary>
    /// Changes the body and its model only; the root, which carries the collider, keeps its layer.
    /// </summary>
    public void SetLayer(int layer)
    {
        foreach (var part in collidablePart.SelfAndDescendants())
            part.Layer = layer;
    }

    /// <summary>Walks the path to and fro by tweens alone, heedless of cars.</summary>
    public Tween DOMoveHuman() => movementData
        .Aggregate(Tween.Sequence(this), (walk, step) => walk.Append(this.MoveTo(step.Position, step.Duration).WithEase(step.EaseFunction)))
        .Yoyo();

    /// <summary>A snapshot of a pedestrian.</summary>
    public readonly record struct State(Vector3 position, Vector3 euler, Vector3 offset, bool isMoving, MovementData[] movementData);
}
