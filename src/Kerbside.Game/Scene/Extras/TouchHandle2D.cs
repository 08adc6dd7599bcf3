/*
 * Turns the touch stages of its base class into events carrying the object, the world point and
 * the pointer's screen position. A press that ends outside the rectangle raises no Released.
 */
namespace Kerbside.Game;

/// <summary>Reports each stage of a touch on its object.</summary>
public sealed class TouchHandle2D : TouchObject2D
{
    public event Action<TouchData>? Pressed;

    public event Action<TouchData>? Moved;

    public event Action<TouchData>? Released;

    protected override void OnTouchBegan(Vector3 world) => Pressed?.Invoke(At(world));

    protected override void OnTouchMoved(Vector3 world) => Moved?.Invoke(At(world));

    protected override void OnTouchReleased(Vector3 world) => Released?.Invoke(At(world));

    private TouchData At(Vector3 world) => new(SceneObject, world, Input.PointerPosition);
}
