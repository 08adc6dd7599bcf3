namespace Kerbside.Game;

public sealed partial class MovableController
{
    /// <summary>The look-ahead box is this much smaller than the car, so that a push from the side or behind is not in it.</summary>
    private static readonly Vector3 LookAheadShrink = new(1, 0, 1);

    private readonly List<HitCollisionType> _allHitsOnLastMove = [];

    /// <summary>A hit was noticed; the next physics step starts the bounce.</summary>
    private bool _isStopMoving;

    /// <summary>What a car struck on its last move.</summary>
    private enum HitCollisionType { None, HitObstacle, HitCar, HitGranny }

    /// <summary>Called when the car has stopped on a hit. It stays set until it is replaced.</summary>
    public Action? OnStopMoving { get; set; }

    /// <summary>The bounce after a hit is running.</summary>
    public bool isCollisionMovement { get; private set; }

    /// <summary>The car is rocking from being struck.</summary>
    public bool IsTilting { get; private set; }

    public void OnCollision(Collision collision)
    {
        if (IsFinishing || !isMoving)
            return;

        var car = collision.Collider.GetComponent<MovableController>();
        var obstacle = collision.Collider.GetComponent<ObstacleController>();
        if (!(obstacle is null ? IsStoppedBy(car) : collision.IsNew || obstacle is not HumanController))
            return;

        _isStopMoving = true;
        if (obstacle is not null)
            Strike(obstacle);
        else if (car is not null && car.SceneObject.Tag != Tags.WorldSpaceButton)
            Strike(car);

        if (isCollisionMovement)
            return;

        isCollisionMovement = true;
        PlayHitEffects(obstacle, collision.Point);
        rb.Velocity = Vector3.Zero;
        SceneObject.Position = restingPosition;
        GameAudioController.VibrateShort();
    }

    /// <summary>Rocks the car, which was struck by one driving in that direction.</summary>
    public void Collide(Vector3 direction)
    {
        IsTilting = true;
        StartRoutine(Tilt(direction));
        ShowAnnoyance();
    }

    // A contact that is passed over here is looked at again at every step, since the other car may yet stop in the way.
    private bool IsStoppedBy(MovableController? car) =>
        car is not { isMoving: true, IsFinishing: true, IsWaitingForOtherCarToPass: false }
        && (isCollisionMovement || PiecesAhead(boxCollider.Bounds with { Size = boxCollider.Bounds.Size - LookAheadShrink }).Any());

    private void Strike(ObstacleController obstacle)
    {
        if (!obstacle.IsTilting)
            obstacle.Collide(this, -movementDirection);
        _allHitsOnLastMove.Add(HitCollisionType.HitObstacle);
    }

    private void Strike(MovableController car)
    {
        _allHitsOnLastMove.Add(HitCollisionType.HitCar);
        if (car.IsTilting || car.isMoving)
            return;

        GameController.instance.isLeveBumCar = true;
        car.Collide(movementDirection);
    }

    private void PlayHitEffects(ObstacleController? obstacle, Vector3 point)
    {
        if (obstacle is HumanController)
        {
            switch (ShopDatabase.Ins.GetCurrentHumanType())
            {
                case HumanType.Granny: GameAudioController.PlayGrandmaSoundAudio(); break;
                case HumanType.Grandpa: GameAudioController.PlayGrandpaSoundAudio(); break;
                case HumanType.Robot: GameAudioController.PlayRobotSoundAudio(); break;
            }
        }
        else if (obstacle is not null)
        {
            GameAudioController.PlayObstacleHitAudio();
        }
        else
        {
            hitParticle.SceneObject.Position = point;
            hitParticle.Play();
            GameAudioController.PlayCarHitAudio();
        }
    }

    private void StopAfterHit()
    {
        _isStopMoving = isMoving = false;

        // Another car got in the way first, so nobody is about to be run over any more.
        if (isHoldingPedestrians && !LevelObjectsSpawner.IsAnyCarHitHuman)
            HoldPedestrians(false);
        isHoldingPedestrians = false;

        StartRoutine(Bounce());
        OnStopMoving?.Invoke();
    }

    private IEnumerator<Wait> Bounce()
    {
        if (!isHitByGrandma)
        {
            yield return Wait.For(Nudge(restingPosition + movementDirection * GameController.GameConfigurations.BounceDistance));
            yield return Wait.For(Nudge(restingPosition));
            SceneObject.Position = restingPosition;
        }

        isCollisionMovement = false;
        if (!GameController.IsEscapeMode)
        {
            if (_allHitsOnLastMove.Contains(HitCollisionType.HitObstacle))
                DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.HIT_OBSTACLE, 1);
            if (_allHitsOnLastMove.Contains(HitCollisionType.HitCar))
                DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.HIT_CARS, 1);
        }

        _allHitsOnLastMove.Clear();
    }

    private IEnumerator<Wait> Nudge(Vector3 to)
    {
        var (from, seconds) = (SceneObject.Position, GameController.GameConfigurations.BounceSeconds);
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Time.FixedDeltaTime;
            SceneObject.Position = Vector3.Lerp(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Tilt(Vector3 direction)
    {
        float yaw = SceneObject.EulerAngles.Y;
        var (x, z) = CollisionTilt.AnglesFor(direction, yaw);
        var swing = Quaternion.Euler(0, yaw + 90, 0) * new Vector3(x, 0, z);
        yield return Wait.For(CollisionTilt.Play(collidablePart, swing, baseEulerRotation));
        IsTilting = false;
    }
}
