/*
 * Tells when the camera is at its edge, and works out a short move back towards the centre.
 */
namespace Kerbside.Game;

public sealed partial class CameraTouchMovement
{
    private const float ReturnShare = 0.1f;
    private const float ReturnSeconds = 0.5f;

    public static bool CanDrag(float distance) => distance >= CAM_DRAG_THRESHOLD;

    public bool IsCurrentlyAtBound()
    {
        // Clamping extreme points yields the limits through the same method as the position, so
        // they can be compared exactly.
        var (here, low, high) = (ClampCamera(CameraHolder.Position), ClampCamera(new(float.MinValue)), ClampCamera(new(float.MaxValue)));
        return here.X == low.X || here.X == high.X || here.Z == low.Z || here.Z == high.Z;
    }

    /// <summary>
    /// Goes a tenth of the way: 10 units from the centre become 9.
    /// </summary>
    public Vector3 ReturnPosition(Vector3 point) => Vector3.Lerp(point, new(bounds.Centre.X, 0, bounds.Centre.Y), ReturnShare);

    public void ElasticallyReturn(Vector3 point) => CameraHolder.MoveTo(point, ReturnSeconds);
}
