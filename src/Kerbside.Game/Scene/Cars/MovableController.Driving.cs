namespace Kerbside.Game;

public sealed partial class MovableController
{
    private const float MinimumLookAhead = 20;

    private Vector3 movementDirection;
    private bool isMovingBackwards;

    /// <summary>
    /// The whole cells this car holds, and falls back on after a hit. It follows a driving car from cell to cell but never
    /// overlaps another car's, so cars that meet in the middle of a cell cannot both come to rest on it.
    /// </summary>
    private Vector3 restingPosition;

    /// <summary>This move has made the pedestrians stand still, because it is going to hit one.</summary>
    private bool isHoldingPedestrians;

    public bool isMoving { get; private set; }

    private bool HoldsCells => !isHitByGrandma && (!IsFinishing || finishSnap.stage == FinishSnap.FinishStage.WAITING);

    /// <summary>
    /// Drives off the way the finger went, unless the car is busy. True when the way out is clear.
    /// </summary>
    /// <param name="delta">The press position minus the finger's, on the screen.</param>
    public bool TryMove(Vector2 delta)
    {
        if (isCollisionMovement || isMoving || IsTilting || isHitByGrandma || BlackHoleBooster.ChoosingGranny)
            return false;

        var (axis, pull) = Data.Angle % 180 != 0 ? (Vector3.UnitX, delta.X) : (Vector3.UnitZ, delta.Y);
        movementDirection = pull > 0 ? -axis : axis;
        isMovingBackwards = Vector3.Dot(movementDirection, SceneObject.Forward) < 0;
        speed = 0;
        if (GameController.HasCountdown)
            GameController.instance.StartCountDown();
        isMoving = true;
        FirebaseAnalyticsController.CarMoveInLevel++;

        var blocker = PiecesAhead(boxCollider.Bounds).FirstOrDefault(piece => piece is not MovableController { isMoving: true });
        if (blocker is HumanController)
            HoldPedestrians(true);
        GameController.instance.ChargeMove(isBlocked: blocker is not null);
        if (blocker is not null)
            return false;

        if (GameController.GameMode == EGameMode.Boss && LevelObjectsSpawner.IsEachCarMoving)
        {
            GameController.instance.StopCountDown();
            isMoving = GameController.instance.TimeLeft > 0;
        }

        GameController.instance.CheckHintAfterCarMoveOut(this, isMovingBackwards);
        return true;
    }

    public bool SharesCellsWith(MovableController other) =>
        HoldsCells && other.HoldsCells && new Bounds(restingPosition, Footprint).Intersects(new(other.restingPosition, other.Footprint));

    public void IncreaseMaxSpeed() => maxSpeed *= GameController.GameConfigurations.ExitSpeedUp;

    protected override void FixedUpdate()
    {
        if (_isStopMoving)
        {
            StopAfterHit();
            return;
        }

        AddExtraGravity();
        if (!isMoving)
            return;

        speed = MathF.Min(speed + acceleration * Time.FixedDeltaTime, maxSpeed);
        if (IsFinishing || isCollisionMovement)
            return;

        HoldNearestCells();
        SceneObject.Position += movementDirection * speed * Time.FixedDeltaTime;
    }

    private void HoldNearestCells()
    {
        var nearest = Vector3.Round(SceneObject.Position - offset) + offset;
        if (nearest == restingPosition)
            return;

        var cells = new Bounds(nearest, Footprint);
        if (cells.Min.X < 0 || cells.Min.Z < 0 || cells.Max.X > BoardSpace.Size.X || cells.Max.Z > BoardSpace.Size.Y)
            return;

        foreach (var other in LevelObjectsSpawner.movables)
        {
            if (other != this && other.HoldsCells && cells.Intersects(new(other.restingPosition, other.Footprint)))
                return;
        }

        restingPosition = nearest;
    }

    /// <summary>The other cars, obstacles and pedestrians that a box meets on this car's way, nearest first.</summary>
    private IEnumerable<Component> PiecesAhead(Bounds box)
    {
        float reach = MathF.Max(MinimumLookAhead, Math.Max(BoardSpace.Size.X, BoardSpace.Size.Y));
        return Physics.BoxCastAll(box, movementDirection, reach, LayerMask.All.Without(Layers.IgnoreRaycast))
            .Select(hit => (Component?)hit.Collider.GetComponent<MovableController>() ?? hit.Collider.GetComponent<ObstacleController>())
            .OfType<Component>()
            .Where(piece => piece != this);
    }

    /// <summary>The pedestrians walk on only once no car is on its way to one of them.</summary>
    private void HoldPedestrians(bool hold)
    {
        isHoldingPedestrians = hold;
        if (!hold && LevelObjectsSpawner.movables.Exists(car => car.isHoldingPedestrians))
            return;

        LevelObjectsSpawner.SetHumansWalking(!hold);
        GameController.SetWillHitGranny(hold);
    }
}
