namespace Kerbside.Game;

/// <summary>A pedestrian, who walks a path of cells back and forth. Striking one loses the level.</summary>
public sealed partial class HumanController : ObstacleController
{
    // The clips of a model's animator, besides its walk.
    public const string RestClip = "Rest";
    public const string HitClip = "Hit";
    public const string FallClip = "Fall";

    private static readonly Vector3 ColliderSize = new(0.7f, 0.8f, 0.7f);

    private Routine? moveCorou;

    public Animator? animator { get; private set; }

    public Rigidbody rb { get; private set; } = null!;

    /// <summary>The walk is held.</summary>
    public bool isPaused { get; private set; }

    /// <summary>Makes a pedestrian around a model that stands on its origin and faces +z.</summary>
    public static new HumanController Create(SceneObject? model)
    {
        var human = Create<HumanController>("Human", model);
        human.animator = model?.GetComponentInChildren<Animator>();
        return human;
    }

    public static MovementData[] CoverPathToMovementData(HumanData record, Vector3 offset) =>
        [.. record.Path.Select(cell => new MovementData(Ease.Linear, 1, BoardSpace.CornerOf(cell, record.Angle) + offset, true))];

    public void Init(HumanData record)
    {
        Place(record);
        Act(RestClip);
        movementData = CoverPathToMovementData(record, offset);
        StartMoving();
        RestartWalk();
    }

    public void StopMoving() => (isMoving, isPaused) = (false, true);

    public void StartMoving() => (isMoving, isPaused) = (true, false);

    public override void Disable()
    {
        base.Disable();
        SceneObject.SetActive(false);
        isMoving = false;
    }

    /// <summary>Ends the walk for good but leaves the pedestrian in sight, to fall into a black hole.</summary>
    public void DisableAll()
    {
        StopMoving();
        base.Disable();
        Act(FallClip);
        EventDispatch.RemoveEvent(SceneObject);
    }

    /// <summary>Undoes the fall into a black hole.</summary>
    public void Reset()
    {
        (rb.IsFrozen, rb.DetectCollisions) = (true, true);
        Physics.IgnoreCollision(blockingCollider, LevelController.Instance.Ground, ignore: false);
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Y = 0 };
    }

    protected override void BuildLayout()
    {
        base.BuildLayout();
        (blockingCollider.Size, blockingCollider.Centre) = (ColliderSize, new(0, ColliderSize.Y / 2 + BoardSpace.GroundClearance, 0));
        rb = SceneObject.Add(new Rigidbody { UseGravity = true });
    }

    protected override void OnEnable() => EventDispatch.AddEvent(SceneObject, RestartWalk, Defines.Events.Move);

    protected override void OnDisable() => EventDispatch.RemoveEvent(SceneObject);

    protected override IEnumerator<Wait> Collision(MovableController car, float xAngle, float zAngle)
    {
        isMoving = false;
        car.isHitByGrandma = true;
        Act(HitClip);
        GameController.SetWillHitGranny(true);
        car.PlayCarPhysicAffected(car.hitPos);
        yield return Wait.For(Tilt(xAngle, zAngle));

        GameController.instance.SetCollisionPair(this, car);
        IsTilting = false;
    }

    /// <summary>Plays a clip in place of the walk, until the next step.</summary>
    private void Act(string clip)
    {
        animator?.SetBool(RestingParameter, true);
        animator?.Play(clip);
    }

    private void RestartWalk()
    {
        moveCorou?.Stop();
        if (movementData.Length > 0)
            moveCorou = StartRoutine(Move(0, reverse: false));
    }
}
