namespace Kerbside.Engine;

// The world is left-handed: x to the right, y up, z forward. Angles are in degrees.
public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localEulerAngles = Vector3.Zero;
    private Matrix4x4 localToWorld;
    private bool isWorldStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            StoreLocalPosition(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localEulerAngles = null;
            MarkMoved();
        }
    }

    /// <summary>Each angle in [0, 360). Angles that were set are read back exactly, not through the rotation.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles ??= localRotation.ToEuler();
        set
        {
            LocalRotation = Quaternion.Euler(value);
            localEulerAngles = new(Angle.Wrap(value.X), Angle.Wrap(value.Y), Angle.Wrap(value.Z));
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => IsParentUnrotated ? LocalEulerAngles : Rotation.ToEuler();
        set
        {
            if (IsParentUnrotated)
                LocalEulerAngles = value;
            else
                Rotation = Quaternion.Euler(value);
        }
    }

    /// <summary>The product of the scales down the tree; exact unless a rotated object sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isWorldStale)
                RefreshWorld();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that others can cache what they derive from it.</summary>
    public int PoseVersion
    {
        get
        {
            if (isWorldStale)
                RefreshWorld();
            return poseVersion;
        }
    }

    private bool IsParentUnrotated => Parent is null || Parent.Rotation.IsIdentity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>The world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    private protected virtual void OnLocalPositionSet() { }

    private protected void StoreLocalPosition(Vector3 position)
    {
        if (localPosition == position)
            return;

        localPosition = position;
        MarkMoved();
    }

    private void RefreshWorld()
    {
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        if (Parent is not null)
            localToWorld *= Parent.LocalToWorld;
        isWorldStale = false;
        poseVersion++;
    }

    private void MarkMoved()
    {
        // Everything below a stale object is stale already.
        if (isWorldStale)
            return;

        isWorldStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
