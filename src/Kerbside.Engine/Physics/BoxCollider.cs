namespace Kerbside.Engine;

/// <summary>A box that follows its object's pose and scale. Queries find it, and it reports what it touches.</summary>
public sealed class BoxCollider : Component
{
    private const int Stale = -1;

    private OrientedBox box;
    private Bounds bounds;
    private int measuredPose = Stale;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => (field, measuredPose) = (value, Stale);
    }

    public Vector3 Size
    {
        get;
        set => (field, measuredPose) = (value, Stale);
    } = Vector3.One;

    /// <summary>A trigger only notices bodies (see <see cref="ITriggerHandler"/>); nothing bumps into it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on this object or above it. Two colliders touch only when one of them has a body.</summary>
    public Rigidbody? Body { get; private set; }

    /// <summary>The box in the world.</summary>
    public ref readonly OrientedBox Box
    {
        get
        {
            Measure();
            return ref box;
        }
    }

    /// <summary>The smallest box along the world's axes that holds this one.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    /// <summary>The box has changed since contacts were last looked for.</summary>
    internal bool HasMoved { get; set; }

    internal List<BoxCollider>? Ignored { get; set; }

    internal bool CanTouch => IsActiveAndEnabled && Body is not { DetectCollisions: false };

    /// <summary>The component on the body's object, or on this one when there is no body.</summary>
    public T? GetOwner<T>() where T : class => (Body?.SceneObject ?? SceneObject).GetComponent<T>();

    internal void Measure()
    {
        if (measuredPose == SceneObject.PoseVersion)
            return;

        measuredPose = SceneObject.PoseVersion;
        box = new(SceneObject.TransformPoint(Centre), Vector3.Abs(Size * SceneObject.WorldScale) / 2, SceneObject.Rotation);
        bounds = box.Bounds;
        HasMoved = true;
    }

    protected override void OnEnable()
    {
        Body = SceneObject.GetComponentInParent<Rigidbody>();
        HasMoved = true;
        Physics.Colliders.Add(this);
    }

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
