namespace Kerbside.Game;

/// <summary>Turns its object for ever, by so many degrees a second about its own axes.</summary>
public sealed class Spinner(Vector3 speed) : Component
{
    protected override void Update() => SceneObject.Rotate(speed * Time.DeltaTime);
}
