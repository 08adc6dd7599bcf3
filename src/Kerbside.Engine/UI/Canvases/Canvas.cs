namespace Kerbside.Engine;

/// <summary>
/// A layer of the interface. Layers are drawn by rising sorting order, and those of one order in tree order. A canvas
/// inside another leaves its parent's layer but keeps its parent's groups and masks. A disabled canvas is neither seen nor hit.
/// </summary>
public class Canvas(int sortingOrder) : Component
{
    private static readonly List<Canvas> EnabledCanvases = [];

    public int SortingOrder { get; set; } = sortingOrder;

    /// <summary>Whether its rectangle follows the screen's shape.</summary>
    public bool FitsScreen { get; private set; }

    private int fittedTo = -1;

    internal static IReadOnlyList<Canvas> All => EnabledCanvases;

    internal bool IsRoot => SceneObject.Parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>Makes a canvas that covers the screen. In it a world position is a screen position.</summary>
    public static Canvas Create(string name, int sortingOrder, ISceneNode? parent = null)
    {
        var rect = new RectObject(name, parent, Screen.Width, Screen.Height) { Position = Screen.Centre.WithZ(0) };
        return rect.Add(new Canvas(sortingOrder) { FitsScreen = true });
    }

    /// <summary>Gives every screen-covering canvas the screen's shape again. One that is off takes it when it is turned on.</summary>
    internal static void FitAllToScreen()
    {
        for (int i = 0; i < EnabledCanvases.Count; i++)
            EnabledCanvases[i].FitToScreen();
    }

    /// <summary>Drops depth, so that a turn about x or y shows as a squeeze.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    protected override void OnEnable()
    {
        FitToScreen();
        EnabledCanvases.Add(this);
    }

    private void FitToScreen()
    {
        if (!FitsScreen || this is WorldCanvas || fittedTo == Screen.Version)
            return;

        // What reaches past the screen into the window changes with the window alone, so all below is placed again.
        fittedTo = Screen.Version;
        var rect = (RectObject)SceneObject;
        rect.SizeDelta = Screen.Size;
        rect.Position = Screen.Centre.WithZ(rect.Position.Z);
        rect.ResolveAll();
    }

    protected override void OnDisable() => EnabledCanvases.Remove(this);
}
