/*
 * Turns wheel, pinch and drag into camera movement. FollowPointer measures the pointer in shares
 * of the screen, lets two touches take precedence over a drag, and then calls Glide. Drag only
 * sets an offset; Glide moves the holder by it and shrinks it on each call, so the camera coasts
 * on after release.
 */
namespace Kerbside.Game;

public sealed partial class CameraTouchMovement
{
    public const float CAM_DRAG_DAMPING = 5.5f;
    public const float CAM_DRAG_THRESHOLD = 0.01f;
    public const float CAM_SMOOTH_TIME = 0.025f;

    private Vector2 _touchPoint;
    private Vector3 dragOffset;
    private Vector3 dragVelocity;
    private float wheelZoom;

    private void FollowPointer()
    {
        var pointer = Input.PointerPosition / Screen.Size;
        // Starting from the press point keeps the first step from jumping from where the last drag
        // ended.
        if (Input.PointerDown)
            _touchPoint = pointer;

        if (!zoomingToObject && !zoomingOut)
        {
            TurnWheel();
            if (Input.Touches is [var first, var second])
                Pinch(first.Position - second.Position, first.Delta - second.Delta);
            else if (Input.PointerHeld && !_zooming)
                Drag(pointer);
        }

        Glide();
    }

    private void TurnWheel()
    {
        wheelZoom += Input.Wheel * Tuning.ZoomPerNotch;
        if (Math.Abs(wheelZoom) < CAM_DRAG_THRESHOLD)
            return;

        Zoom(wheelZoom * Tuning.WheelResponse);
        wheelZoom *= 1 - Tuning.WheelResponse;
    }

    /// <summary>
    /// Span minus growth is the earlier span: fingers that go from 100 to 110 apart give 10.
    /// </summary>
    private void Pinch(Vector2 span, Vector2 growth) => Zoom((span.Length() - (span - growth).Length()) * Tuning.ZoomPerPinchUnit);

    private void Drag(Vector2 pointer)
    {
        EventDispatch.RaiseEvent(Defines.Events.HideDialogFully);
        var step = (pointer - _touchPoint) * _speedCamera * (Size / DEFAULT_ORTHOGRAPHIC_SIZE);
        dragOffset = CameraHolder.Rotation * new Vector3(step.X, 0, step.Y / _camera.Aspect);
        movingCamera |= dragOffset.Length() > Tuning.TapTolerance;
        _touchPoint = pointer;
    }

    private void Glide()
    {
        if (!CanDrag(dragOffset.Length()))
            return;

        var target = CameraHolder.Position + dragOffset;
        // Leaves 0.8625 of the offset after each call, until CanDrag finds it below 0.01 and the
        // glide stops.
        dragOffset *= 1 - CAM_DRAG_DAMPING * CAM_SMOOTH_TIME;
        CameraHolder.Position =
            ClampCamera(Vector3.SmoothDamp(CameraHolder.Position, target, ref dragVelocity, CAM_SMOOTH_TIME, CAM_SMOOTH_TIME));
    }
}
