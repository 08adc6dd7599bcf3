namespace Kerbside.Game;

public static partial class Utils
{
    /// <summary>With no camera, the rectangle's canvas decides where on the screen it is.</summary>
    public static int CountCornersVisibleFrom(this RectObject rect, Camera? camera = null)
    {
        var (min, max) = (rect.LocalRect.Min, rect.LocalRect.Max);
        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        return corners.Count(corner => Screen.Bounds.Contains(
            camera?.WorldToScreenPoint(rect.TransformPoint(corner.WithZ(0))).XY ?? Vector2.Transform(corner, rect.LocalToScreen)));
    }

    public static bool IsFullyVisibleFrom(this RectObject rect, Camera? camera = null) =>
        rect.ActiveInHierarchy && rect.CountCornersVisibleFrom(camera) == 4;

    /// <summary>Lays out the object and the group it stands in, at once.</summary>
    public static void UpdateCanvas(SceneObject target) => LayoutGroup.RebuildNow(target.Parent ?? target);

    public static void RefreshLayoutBeforeRender(SceneObject? root)
    {
        if (root is { ActiveSelf: true })
            LayoutGroup.RebuildNow(root);
    }
}
