namespace Kerbside.Engine;

/// <summary>A canvas at a place in the world. It faces the camera, shrinks with distance, and is drawn over the 3D scene.</summary>
public sealed class WorldCanvas(Func<Camera?> camera, int sortingOrder) : Canvas(sortingOrder)
{
    /// <summary>Takes world points on this canvas to the screen; all zero while its camera is off or facing away.</summary>
    internal Matrix4x4 WorldToScreen
    {
        get
        {
            if (camera() is not { IsActiveAndEnabled: true } view || !Matrix4x4.Invert(SceneObject.LocalToWorld, out var worldToCanvas))
                return default;

            var centre = view.WorldToScreenPoint(SceneObject.Position);
            if (centre.Z <= 0)
                return default;

            float screenUnitsPerWorldUnit = view.WorldToScreenPoint(SceneObject.Position + view.SceneObject.Right).X - centre.X;
            return worldToCanvas
                * Matrix4x4.CreateScale(SceneObject.WorldScale * screenUnitsPerWorldUnit)
                * Matrix4x4.CreateTranslation(centre.X, centre.Y, 0);
        }
    }

    /// <param name="unitSize">The length of one canvas unit in the world. It is the canvas's scale, so animate a child instead.</param>
    public static WorldCanvas Create(string name, ISceneNode parent, Func<Camera?> camera, float unitSize, int sortingOrder = 0) =>
        new RectObject(name, parent).Scaled(unitSize).Add(new WorldCanvas(camera, sortingOrder));
}
