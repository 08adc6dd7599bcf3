namespace Kerbside.Engine;

/// <summary>
/// Makes the colliders on its object and below it take part in contacts. While frozen, as it starts, only code moves it;
/// set free, it flies, spins and bounces off solid colliders, which do not give way.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float Bounciness = 0.25f;
    private const float Friction = 0.6f;
    private const float SpinKeptOnContact = 0.92f;

    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;

    public bool IsFrozen
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = pendingVelocity = pendingSpin = Vector3.Zero;
        }
    } = true;

    public bool UseGravity { get; set; }

    /// <summary>While off, the body passes through everything unnoticed. Queries still find it.</summary>
    public bool DetectCollisions { get; set; } = true;

    public float Mass { get; set; } = 1;

    /// <summary>Resistance to spinning, the same about every axis.</summary>
    public float Inertia { get; set; } = 1;

    /// <summary>In the object's own space.</summary>
    public Vector3 CentreOfMass { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of the spin, as long as its rate in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    private Vector3 WorldCentreOfMass => SceneObject.TransformPoint(CentreOfMass);

    /// <summary>Kicks the body at a world point. It takes effect at the next physics step.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        pendingVelocity += impulse / Mass;
        pendingSpin += Vector3.Cross(point - WorldCentreOfMass, impulse) / Inertia;
    }

    internal void Advance()
    {
        if (IsFrozen)
            return;

        Velocity += pendingVelocity + (UseGravity ? Physics.Gravity * Time.FixedDeltaTime : Vector3.Zero);
        AngularVelocity += pendingSpin;
        pendingVelocity = pendingSpin = Vector3.Zero;

        var centre = WorldCentreOfMass + Velocity * Time.FixedDeltaTime;
        if (AngularVelocity.Normalized != Vector3.Zero)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity.Normalized, AngularVelocity.Length() * Time.FixedDeltaTime);
            SceneObject.Rotation = Quaternion.Normalize(turn * SceneObject.Rotation);
        }

        SceneObject.Position += centre - WorldCentreOfMass;
    }

    /// <summary>Pushes a free body out of something solid and takes away the speed that drove it in.</summary>
    internal void Rebound(BoxCollider own, Vector3 normal, float depth)
    {
        if (IsFrozen)
            return;

        SceneObject.Position += normal * depth;
        var arm = own.Box.Furthest(-normal) - WorldCentreOfMass;
        var pointVelocity = Velocity + Vector3.Cross(AngularVelocity, arm);
        float approach = -Vector3.Dot(pointVelocity, normal);
        if (approach <= 0)
            return;

        var slide = pointVelocity + normal * approach;
        float push = (1 + Bounciness) * approach * MassAlong(normal, arm);
        float grip = MathF.Min(Friction * push, slide.Length() * MassAlong(slide.Normalized, arm));
        var impulse = normal * push - slide.Normalized * grip;
        Velocity += impulse / Mass;
        AngularVelocity = (AngularVelocity + Vector3.Cross(arm, impulse) / Inertia) * SpinKeptOnContact;
    }

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable() => Physics.Bodies.Remove(this);

    private float MassAlong(Vector3 direction, Vector3 arm) => 1 / (1 / Mass + Vector3.Cross(arm, direction).LengthSquared() / Inertia);
}
