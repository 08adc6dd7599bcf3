using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// Equal balls that fall, roll and pile up inside a sphere around this object. The balls are its children; they meet
/// each other and the bowl, and nothing else in the world. Once they lie still they cost nothing.
/// </summary>
public sealed class BallBowl(float radius, float ballRadius) : Component
{
    private const float Gravity = 22;
    private const float Bounce = 0.4f;
    private const int Passes = 4;
    private const int StepsUntilRest = 150;

    private readonly List<(SceneObject Object, Vector3 Position, Vector3 Velocity)> balls = [];
    private int stepsLeft;

    /// <summary>The share of its speed that a ball loses in a second.</summary>
    public float Friction { get; set; } = 1;

    /// <summary>The height of a level plate that the balls lie on, if there is one.</summary>
    public float? Floor
    {
        get;
        set => (field, stepsLeft) = (value, StepsUntilRest);
    }

    /// <summary>Lets a child fall from where it is, until it is destroyed.</summary>
    public void Add(SceneObject ball, Vector3 velocity = default)
    {
        balls.Add((ball, ball.LocalPosition, velocity));
        stepsLeft = StepsUntilRest;
    }

    /// <summary>Changes each ball's velocity by what <paramref name="push"/> gives for its position.</summary>
    public void Stir(Func<Vector3, Vector3> push)
    {
        foreach (ref var ball in CollectionsMarshal.AsSpan(balls))
            ball.Velocity += push(ball.Position);
        stepsLeft = StepsUntilRest;
    }

    protected override void FixedUpdate()
    {
        if (stepsLeft <= 0)
            return;

        stepsLeft--;
        balls.RemoveAll(static ball => ball.Object.IsDestroyed);
        var all = CollectionsMarshal.AsSpan(balls);
        foreach (ref var ball in all)
        {
            ball.Velocity = (ball.Velocity - Vector3.UnitY * (Gravity * Time.FixedDeltaTime))
                * Math.Max(1 - Friction * Time.FixedDeltaTime, 0);
            ball.Position += ball.Velocity * Time.FixedDeltaTime;
        }

        for (int pass = 0; pass < Passes; pass++)
        {
            for (int i = 0; i < all.Length; i++)
            {
                for (int j = 0; j < i; j++)
                    Separate(ref all[i].Position, ref all[i].Velocity, ref all[j].Position, ref all[j].Velocity);
                Confine(ref all[i].Position, ref all[i].Velocity);
            }
        }

        foreach (var (ball, position, _) in all)
            RollTo(ball, position);
    }

    private static void Rebound(ref Vector3 position, ref Vector3 velocity, Vector3 normal, float depth)
    {
        if (depth <= 0)
            return;

        position += normal * depth;
        velocity -= normal * (Math.Min(Vector3.Dot(velocity, normal), 0) * (1 + Bounce));
    }

    private void Separate(ref Vector3 a, ref Vector3 velocityA, ref Vector3 b, ref Vector3 velocityB)
    {
        float depth = 2 * ballRadius - Vector3.Distance(a, b);
        if (depth <= 0)
            return;

        var normal = (a - b).Normalized;
        var (shift, impulse) = (normal * depth / 2, normal * Math.Min(Vector3.Dot(velocityA - velocityB, normal), 0) / 2);
        (a, b, velocityA, velocityB) = (a + shift, b - shift, velocityA - impulse, velocityB + impulse);
    }

    private void Confine(ref Vector3 position, ref Vector3 velocity)
    {
        Rebound(ref position, ref velocity, -position.Normalized, position.Length() + ballRadius - radius);
        if (Floor is { } floor)
            Rebound(ref position, ref velocity, Vector3.UnitY, floor + ballRadius - position.Y);
    }

    private void RollTo(SceneObject ball, Vector3 position)
    {
        var axis = Vector3.Cross(Vector3.UnitY, position - ball.LocalPosition);
        ball.LocalPosition = position;
        var roll = Quaternion.AngleAxis(float.RadiansToDegrees(axis.Length() / ballRadius), axis);
        ball.LocalRotation = Quaternion.Normalize(roll * ball.LocalRotation);
    }
}
