namespace Kerbside.Game;

/// <summary>
/// Moves the city's camera, which hangs from a holder on the ground: a drag pans with inertia, a pinch or the wheel zooms, and a
/// chosen plot is flown to.
/// </summary>
public sealed partial class CameraTouchMovement(Camera _camera, Rect bounds) : Component
{
    public const float DEFAULT_ORTHOGRAPHIC_SIZE = 8;
    public const float ZOOM_IN_LIMIT = 3;
    public const float ZOOM_OUT_LIMIT = 13;
    public const float CAMERA_HEIGHT = 20;

    private Vector3 _cameraLastFramePos;

    /// <summary>A zoom step has changed the size, and the holder has not been found at rest since.</summary>
    private bool _zooming;

    /// <summary>For the city's own code. The rest of the game asks <see cref="Existing"/>.</summary>
    public static CameraTouchMovement Ins => Existing!;

    public static CameraTouchMovement? Existing { get; private set; }

    public bool zoomingToObject { get; private set; }

    /// <summary>Set it to zoom back to the size from before the last flight to a plot.</summary>
    public bool zoomingOut { get; set; }

    /// <summary>A panel is up, so the camera takes no input.</summary>
    public bool showingUI { get; set; }

    /// <summary>The present drag has been fast enough not to be a tap.</summary>
    public bool movingCamera { get; private set; }

    public bool pressingOnButton { get; set; }

    public Camera Camera => _camera;

    public SceneObject CameraHolder => SceneObject;

    private static bool IsPanelOpen => UIBuildCityManager.Ins.CheckShowUI();

    private static bool IsInTutorial => BuildCityManager.Ins.IsInTutorial;

    private float Size => _camera.OrthographicSize;

    private static CityCamera Tuning => CityDefinesData.Ins.Camera;

    /// <summary>True while the camera is busy, which is when the city refuses taps on plots.</summary>
    public bool IsCanSelectToBuild() => movingCamera || zoomingOut || _zooming;

    /// <summary>Zooms back out if a panel was up.</summary>
    public void LeavePanel() => (zoomingOut, showingUI) = (zoomingOut || showingUI, false);

    /// <summary>Ends every movement as the city is left, so that the next visit starts with the whole island in view.</summary>
    public void Park()
    {
        zoomingToObject = zoomingOut = showingUI = movingCamera = _zooming = false;
        (dragOffset, wheelZoom) = (default, 0);
        (_camera.OrthographicSize, CameraHolder.Position) = (DEFAULT_ORTHOGRAPHIC_SIZE, Home);
    }

    /// <summary>
    /// Shows the whole island as the city is entered. A window wider or taller than the screen can be may not see it all from
    /// where the holder was parked, so the bounds hold the view at once, and the first touch does not make it jump.
    /// </summary>
    public void ZoomAllOut()
    {
        _camera.OrthographicSize = ZOOM_OUT_LIMIT;
        KeepInBounds();
    }

    /// <summary>
    /// Keeps what the window shows inside the bounds, beside the screen too; where it shows more of them than they hold, as a
    /// landscape window may, it stands in their middle.
    /// </summary>
    public Vector3 ClampCamera(Vector3 point) => ClampCamera(point, Size);

    protected override void BuildLayout() => Existing = this;

    protected override void OnEnable()
    {
        Screen.Changed += KeepInBounds;
        KeepInBounds();
    }

    protected override void OnDisable() => Screen.Changed -= KeepInBounds;

    protected override void Update()
    {
        if (Input.PointerUp)
            movingCamera = false;
        pressingOnButton &= Input.Touches.Count > 0;
        if (!BuildCityManager.Ins.CanDrag || pressingOnButton)
            return;

        if (showingUI && !zoomingToObject)
        {
            // A flight to a bought plot may open no panel. Any touch then frees the camera, since a mouse has only one finger.
            showingUI = IsPanelOpen || !(Input.PointerDown || Input.Touches.Count > 1 || Input.Wheel != 0);
            if (showingUI)
                return;
        }

        StepZooms();
        if (!IsPanelOpen && !IsInTutorial)
            FollowPointer();
    }

    protected override void LateUpdate() => _cameraLastFramePos = CameraHolder.Position;

    /// <summary>As it would at that size.</summary>
    private Vector3 ClampCamera(Vector3 point, float size)
    {
        // Half of what the window shows, across and up; where the window is the screen, the screen's own half.
        var reach = Screen.Window.Size * (size / Screen.Height);
        var (low, high) = (bounds.Min + reach, bounds.Max - reach);
        var clamped = Vector2.Max(low, Vector2.Min(point.XZ, high));
        var middle = bounds.Centre;
        return new(low.X > high.X ? middle.X : clamped.X, targetPosition.Y, low.Y > high.Y ? middle.Y : clamped.Y);
    }

    /// <summary>A screen of another shape sees more or less of the ground to the sides, so the bounds hold the view again.</summary>
    private void KeepInBounds()
    {
        if (!zoomingToObject)
            CameraHolder.Position = ClampCamera(CameraHolder.Position);
    }
}
