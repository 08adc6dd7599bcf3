namespace Kerbside.Game;

public sealed partial class CameraTouchMovement
{
    private const float ZoomStep = 0.2f;

    /// <summary>From a plot towards the camera, along the ground.</summary>
    private static readonly Vector3 OverviewDirection = Vector3.Normalize(new(25.4f, 0, 30.5f));

    private Vector3 targetPosition;
    private float targetOrthographicSize;
    private float houseOverviewDistance;

    /// <summary>The size that a zoom-out returns to.</summary>
    public float previousOrthographicSize { get; set; } = ZOOM_OUT_LIMIT;

    public void ZoomToHouse(HouseContainer? plot)
    {
        if (plot is null)
            return;

        previousOrthographicSize = Size;
        targetPosition = plot.SceneObject.Position;
        targetOrthographicSize = Math.Clamp(plot.HouseDataSO.OrthographicSize, ZOOM_IN_LIMIT, ZOOM_OUT_LIMIT);
        houseOverviewDistance = plot.HouseDataSO.DistanceFromCamera;
        (zoomingToObject, dragOffset, wheelZoom) = (true, default, 0);
    }

    public Vector3 GetIdealHouseCamPosition(Vector3 house) => house + OverviewDirection * houseOverviewDistance;

    /// <summary>A positive increment comes closer.</summary>
    public void Zoom(float increment)
    {
        _zooming = true;
        _camera.OrthographicSize = Math.Clamp(Size - increment, ZOOM_IN_LIMIT, ZOOM_OUT_LIMIT);
        if (!(zoomingOut && zoomingToObject))
            CameraHolder.Position = ClampCamera(CameraHolder.Position);
    }

    /// <summary>One step of the flight to a plot.</summary>
    public void ZoomToObject(Vector3 point)
    {
        // A window that shows more than the screen may meet the bounds short of the overview, where the flight then ends.
        var overview = ClampCamera(GetIdealHouseCamPosition(point), targetOrthographicSize);
        CameraHolder.Position = Vector3.MoveTowards(CameraHolder.Position, overview, Tuning.FlightSpeed * Time.DeltaTime);
        if (CameraHolder.Position == overview && MathF.Round(Size) == MathF.Round(targetOrthographicSize))
            zoomingToObject = false;
        else if (Size != targetOrthographicSize)
            Zoom(Size > targetOrthographicSize ? ZoomStep : -ZoomStep);
    }

    /// <summary>One step of the way back.</summary>
    public void ZoomOut(float targetSize)
    {
        float gap = MathF.Round(targetSize) - Size;
        if (gap == 0)
            zoomingOut = false;
        else
            Zoom(gap < 0 ? ZoomStep : -Math.Min(gap, ZoomStep));
    }

    private void StepZooms()
    {
        if (zoomingToObject)
        {
            if (Input.PointerDown && !IsInTutorial)
                (zoomingToObject, zoomingOut) = (false, zoomingOut || !IsPanelOpen);
            ZoomToObject(targetPosition);
        }

        if (zoomingOut)
            ZoomOut(previousOrthographicSize);

        if (!_zooming || CameraHolder.Position != _cameraLastFramePos || Input.Touches.Count > 0)
            return;

        _zooming = false;
        if (zoomingOut && (zoomingToObject || Size == ZOOM_OUT_LIMIT))
            zoomingOut = zoomingToObject = false;
    }
}
