/*
 * Polls the pointer each frame and turns it into calls that subclasses override: began, then moved
 * whenever the pointer's position changes, then released or cancelled. A non-null lastPointer
 * marks a press in progress.
 */
namespace Kerbside.Game;

/// <summary>Follows a press that begins inside its object's <see cref="RectEx"/>, or anywhere when the object has none.</summary>
public abstract class TouchObject2D : Component
{
    private Vector2? lastPointer;

    protected virtual void OnTouchBegan(Vector3 world) { }

    protected virtual void OnTouchMoved(Vector3 world) { }

    protected virtual void OnTouchReleased(Vector3 world) { }

    /// <summary>The press ended outside the rectangle.</summary>
    protected virtual void OnTouchCancelled(Vector3 world) { }

    protected override void Update()
    {
        if (Camera.Main is not { } camera)
            return;

        var pointer = Input.PointerPosition;
        // The object's own Z is kept, so a drag to this point shifts it in X and Y only.
        var world = camera.ScreenToWorldPoint(new(pointer, 0)) with { Z = SceneObject.Position.Z };
        bool isInside = GetComponent<RectEx>()?.IsHitTest(world.XY) ?? true;
        // A press that begins outside leaves lastPointer null, so sliding into the rectangle later
        // reports nothing.
        if (Input.PointerDown && isInside)
        {
            lastPointer = pointer;
            OnTouchBegan(world);
        }
        else if (lastPointer is not null && !Input.PointerHeld)
        {
            lastPointer = null;
            if (isInside)
                OnTouchReleased(world);
            else
                OnTouchCancelled(world);
        }
        else if (lastPointer is not null && lastPointer != pointer)
        {
            lastPointer = pointer;
            OnTouchMoved(world);
        }
    }
}
