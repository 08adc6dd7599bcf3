namespace Kerbside.Game;

/// <summary>A piece of street furniture on the board. It stops a car, and rocks when one strikes it.</summary>
public partial class ObstacleController : Component
{
    private const float Height = 0.8f;

    private ObstacleCollisionAnimation? collisionAnimation;
    private ObstacleCollisionParticle? collisionParticle;

    public ObstacleData Data { get; protected set; } = null!;

    public bool IsTilting { get; protected set; }

    /// <summary>An obstacle runs its <see cref="movementData"/>; a pedestrian walks.</summary>
    public bool isMoving { get; set; }

    public BoxCollider blockingCollider { get; private set; } = null!;

    /// <summary>From the grid corner the piece is anchored at to its middle.</summary>
    protected Vector3 offset { get; set; }

    /// <summary>The body, which rocks when struck.</summary>
    protected SceneObject collidablePart { get; private set; } = null!;

    /// <summary>Makes an obstacle around a model that stands on its origin. It may carry a hit animation and particle.</summary>
    public static ObstacleController Create(SceneObject? model) => Create<ObstacleController>("Obstacle", model);

    public void Init(ObstacleData data)
    {
        data.Angle = Angle.Wrap(data.Angle) is 90 or 270 ? 90 : 0;
        Place(data);
        BoardSpace.Fit(blockingCollider, data.Obstacle.Size, Height);
        collidablePart.GetComponentInChildren<FenceJoints>(includeInactive: true)?.Join(data, LevelController.CurrentLevel.obstacles);
        if (isMoving && movementData.Length > 0)
            StartRoutine(Move());
    }

    /// <param name="direction">Against the car's way.</param>
    public void Collide(MovableController car, Vector3 direction)
    {
        IsTilting = true;
        var hitAngles = new Vector3(0, direction switch { { X: 1 } => 90, { X: -1 } => 270, { Z: 1 } => 0, _ => 180 }, 0);
        collisionAnimation?.Collide(Quaternion.Euler(hitAngles - SceneObject.EulerAngles) * -Vector3.UnitZ);
        collisionParticle?.Collide(hitAngles);

        var (x, z) = CollisionTilt.AnglesFor(direction, SceneObject.EulerAngles.Y);
        StartRoutine(Collision(car, x, z));
    }

    public virtual void Disable()
    {
        IsTilting = false;
        StopAllRoutines();
    }

    protected static T Create<T>(string name, SceneObject? model) where T : ObstacleController, new()
    {
        using var hold = Activation.Hold();
        var piece = new SceneObject(name) { Layer = Layers.Obstacles }.Add<T>();
        model?.SetParent(piece.collidablePart);
        piece.collisionAnimation = model?.GetComponentInChildren<ObstacleCollisionAnimation>();
        piece.collisionParticle = model?.GetComponentInChildren<ObstacleCollisionParticle>();
        return piece;
    }

    protected override void BuildLayout()
    {
        blockingCollider = SceneObject.Add<BoxCollider>();
        collidablePart = new("Body", SceneObject);
    }

    protected void Place(ObstacleData data)
    {
        (Data, IsTilting) = (data, false);
        offset = BoardSpace.OffsetOf(data.Obstacle.Size, data.Angle);
        SceneObject.EulerAngles = new(0, data.Angle, 0);
        SceneObject.Position = BoardSpace.CornerOf(data.Position, data.Angle) + offset;
        collidablePart.LocalEulerAngles = Vector3.Zero;
    }

    protected virtual IEnumerator<Wait> Collision(MovableController car, float xAngle, float zAngle)
    {
        yield return Wait.For(Tilt(xAngle, zAngle));
        IsTilting = false;
    }

    protected IEnumerator<Wait> Tilt(float xAngle, float zAngle) => CollisionTilt.Play(
        collidablePart, Quaternion.Euler(0, SceneObject.EulerAngles.Y + 180, 0) * new Vector3(xAngle, 0, zAngle), Vector3.Zero);

    /// <summary>Where the collider would be if the piece stood at <paramref name="position"/>.</summary>
    protected OrientedBox BoxAt(Vector3 position) =>
        new(position + blockingCollider.Centre, blockingCollider.Size / 2, SceneObject.Rotation);
}
