namespace Kerbside.Game;

/// <summary>Keeps a canvas over a plot readable at any zoom: it only grows a little as the camera comes closer.</summary>
public sealed class PlotMarker(Camera camera) : Component
{
    private const float CloseUpGrowth = 1.5f;

    public static RectObject Create(SceneObject parent, Camera camera, Vector3 spot, int sortingOrder)
    {
        var holder = new SceneObject("Marker", parent) { LocalPosition = spot };
        holder.Add(new PlotMarker(camera));
        return WorldCanvas.Create("Canvas", holder, () => camera, unitSize: 1 / IslandPlan.Scale, sortingOrder).RectObject;
    }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        float size = camera.OrthographicSize;
        float scale = 2 * size / Screen.Height * float.Lerp(CloseUpGrowth, 1, size / CameraTouchMovement.ZOOM_OUT_LIMIT);
        if (SceneObject.LocalScale.X != scale)
            this.Scaled(scale);
    }
}
