/*
 * Stores the gap between pointer and object when a press begins and keeps it through each move, so
 * the object does not jump to the pointer.
 */
namespace Kerbside.Game;

/// <summary>Drags its object with the pointer.</summary>
public sealed class TouchDrag : TouchObject2D
{
    private Vector3 offset;

    public event Action? Pressed;

    public event Action? Released;

    protected override void OnTouchBegan(Vector3 world)
    {
        offset = world - SceneObject.Position;
        Pressed?.Invoke();
    }

    protected override void OnTouchMoved(Vector3 world) => SceneObject.Position = world - offset;

    protected override void OnTouchReleased(Vector3 world) => Released?.Invoke();
}
