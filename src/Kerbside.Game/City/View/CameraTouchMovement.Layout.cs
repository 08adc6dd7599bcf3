namespace Kerbside.Game;

public sealed partial class CameraTouchMovement
{
    private const float Pitch = 42;

    /// <summary>How much of a steady drag the smoothing lets through.</summary>
    private const float SmoothedShare = 0.66f;

    /// <summary>Where the holder stands when all of the island is in view.</summary>
    private static readonly Vector3 Home = new(1.3f, 0, -1);

    /// <summary>Keeps the ground under the pointer during a drag, on a screen of any shape.</summary>
    private Vector2 _speedCamera =>
        new Vector2(1, 1 / float.SinPi(Pitch / 180)) * (-2 * DEFAULT_ORTHOGRAPHIC_SIZE * _camera.Aspect / SmoothedShare);

    public static CameraTouchMovement Create()
    {
        var holder = new SceneObject("CameraHolder") { Position = Home, Rotation = Quaternion.LookRotation(-OverviewDirection) };
        var eye = new SceneObject("CityCamera", holder)
        {
            LocalPosition = new(0, CAMERA_HEIGHT, -CAMERA_HEIGHT / float.TanPi(Pitch / 180)),
            LocalEulerAngles = new(Pitch, 0, 0),
        };
        var camera = eye.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = DEFAULT_ORTHOGRAPHIC_SIZE,
            FarClipPlane = Defines.SHADOW_DISTANCE_CITY,
            CullingMask = LayerMask.Of(Layers.City),
            BackgroundColor = IslandArt.DeepSea,
            Lighting = IslandArt.Daylight,
        });
        return holder.Add(new CameraTouchMovement(camera, IslandPlan.CameraBounds));
    }
}
