namespace Kerbside.Game;

/// <summary>One car on the board. It drives along its own axis until it hits something or reaches a road.</summary>
public sealed partial class MovableController : Component, ICollisionHandler, ITriggerHandler
{
    private float acceleration;
    private float maxSpeed;
    private float speed;

    /// <summary>From the grid corner the car is anchored at to its middle.</summary>
    private Vector3 offset;

    public MovableObjectData Data { get; private set; } = null!;

    public int CarId { get; set; }

    /// <summary>A bus of a free-the-bus level.</summary>
    public bool IsMainCarFtec { get; set; }

    public ECarColor ColorFindCar => GameControllerFindCar.IndexToColor(Data.ColorIndex);

    /// <summary>Touch may pick the car.</summary>
    public bool IsInteractable { get; private set; } = true;

    /// <summary>The way the car faces: every car is placed facing right or down.</summary>
    public EMoveDirection MoveDirection { get; private set; }

    /// <summary>The catalogue size: width, then length.</summary>
    public Vector2Int Size => Data.MovableObject.Size;

    public Vector3 ForwardPosition => SceneObject.Position + SceneObject.Forward * Size.Y / 2;

    public Vector3 BackPosition => SceneObject.Position - SceneObject.Forward * Size.Y / 2;

    /// <summary>The world centre of the top-left cell of the place the car holds.</summary>
    public Vector3 PositionInGridLevel => restingPosition + new Vector3(1 - Footprint.X, 0, Footprint.Z - 1) / 2;

    /// <summary>The column and row of <see cref="PositionInGridLevel"/>.</summary>
    public Vector2Int PositionInGridLevel2D => BoardSpace.CellAt(PositionInGridLevel);

    private Vector3 Footprint => Vector3.Abs(offset) * 2 + Vector3.UnitY;

    /// <summary>Puts the car where its record says, at rest.</summary>
    public void Init(MovableObjectData data)
    {
        Data = data;
        FaceRightOrDown(data);
        MoveDirection = data.MoveDirection;
        ResetState();

        offset = BoardSpace.OffsetOf(Size, data.Angle);
        SceneObject.EulerAngles = new(0, data.Angle, 0);
        SceneObject.Position = restingPosition = BoardSpace.CornerOf(data.Position, data.Angle) + offset;
        FitBody();

        if (!IsMainCarFtec)
            SetCarColor(data.ColorIndex);
        Trail.ChangeTrail();
    }

    public void SetInteractable(bool interactable) => IsInteractable = interactable;

    /// <summary>Hides the car, which returns it to its pool, and clears its state.</summary>
    public void Disable()
    {
        SceneObject.SetActive(false);
        ResetState();
    }

    public void HideBounceThenDisable()
    {
        isMoving = IsInteractable = false;
        Trail.Stop();
        ScaleBounce.CarOut.Shrink(this, Disable);
    }

    protected override void OnDisable() => ResetState();

    private static void FaceRightOrDown(MovableObjectData data)
    {
        var (width, length) = data.MovableObject.Size;
        if (data.Angle == 0)
            (data.Angle, data.Position) = (180, data.Position + new Vector2Int(width - 1, length - 1));
        else if (data.Angle is 270 or -90)
            (data.Angle, data.Position) = (90, data.Position + new Vector2Int(length - 1, 1 - width));
        data.MoveDirection = data.GetDirection();
    }

    private void ResetState()
    {
        StopAllRoutines();
        isMoving = isMovingBackwards = isCollisionMovement = isHitByGrandma = _isStopMoving = isHoldingPedestrians = false;
        IsFinishing = IsWaitingForOtherCarToPass = IsTilting = false;
        IsInteractable = true;
        (speed, movementDirection) = (0, Vector3.Zero);
        (acceleration, maxSpeed) = (GameController.GameConfigurations.Acceleration, GameController.GameConfigurations.MaxSpeed);
        _allHitsOnLastMove.Clear();
        ResetRigidbody();
        Trail.Stop();
        armAnimator?.Play(ArmClip, progress: 1);

        collidablePart.KillTweens();
        (collidablePart.LocalPosition, collidablePart.LocalEulerAngles) = (Vector3.Zero, baseEulerRotation);
    }
}
