namespace Kerbside.Game;

/// <summary>Moves its object over the ground as a joystick is pushed.</summary>
public sealed class AnalogControl(Func<Vector2> joystick) : Component
{
    public float moveSpeed { get; init; } = 2;

    protected override void FixedUpdate()
    {
        var push = joystick();
        SceneObject.Position += new Vector3(push.X, 0, push.Y) * moveSpeed * Time.FixedDeltaTime;
    }
}
