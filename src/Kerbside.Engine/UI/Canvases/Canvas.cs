namespace Kerbside.Engine;

/// <summary>
/// A layer of the interface. Layers are drawn by rising sorting order, and those of one order in tree order. A canvas
/// inside another leaves its parent's layer but keeps its parent's groups and masks. A disabled canvas is neither seen nor hit.
/// </summary>
public class Canvas(int sortingOrder) : Component
{
    private static readonly List<Canvas> EnabledCanvases = [];

    public int SortingOrder { get; set; } = sortingOrder;

    internal static IReadOnlyList<Canvas> All => EnabledCanvases;

    internal bool IsRoot => SceneObject.Parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>Makes a canvas that covers the screen. In it a world position is a screen position.</summary>
    public static Canvas Create(string name, int sortingOrder, ISceneNode? parent = null)
    {
        var rect = new RectObject(name, parent, Screen.Width, Screen.Height) { Position = Screen.Centre.WithZ(0) };
        return rect.Add(new Canvas(sortingOrder));
    }

    /// <summary>Drops depth, so that a turn about x or y shows as a squeeze.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    protected override void OnEnable() => EnabledCanvases.Add(this);

    protected override void OnDisable() => EnabledCanvases.Remove(this);
}
