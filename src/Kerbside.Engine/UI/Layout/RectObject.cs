namespace Kerbside.Engine;

/// <summary>
/// An object of the interface: a rectangle anchored in its parent's, with y up. Anchors and pivot are fractions of a
/// rectangle from its lower left corner; a fresh one is centred.
/// </summary>
public sealed class RectObject : SceneObject
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private bool reachesWindow;

    public RectObject(string name, ISceneNode? parent = null, float width = 0, float height = 0) : base(name, parent?.SceneObject) =>
        SizeDelta = new(width, height);

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that is placed, and about which the rectangle turns and scales.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Size { get => LocalRect.Size; set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin); }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>
    /// Reaches past a screen-filling parent into the rest of the window, where that is wider or taller than the screen can be.
    /// Only its own graphics are seen there: a backdrop or a dimming, say, never its children.
    /// </summary>
    public bool ReachesWindow { get => reachesWindow; set { reachesWindow = value; Resolve(); } }

    /// <summary>
    /// It stands at a thing in the 3D scene, as a hand over a car does, so it and all below it are seen and hit wherever the
    /// window shows the scene, beside the screen too. A world canvas's content always is.
    /// </summary>
    public bool FollowsScene { get; set; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect LocalRect { get; private set; }

    /// <summary>Takes this object's own space to the screen, also when its canvas stands in the world.</summary>
    public Matrix3x2 LocalToScreen =>
        Canvas.Flatten(LocalToWorld * (GetComponentInParent<WorldCanvas>()?.WorldToScreen ?? Matrix4x4.Identity));

    /// <summary>Where the middle of the rectangle is seen.</summary>
    public Vector2 ScreenPosition => Vector2.Transform(LocalRect.Centre, LocalToScreen);

    /// <summary>The upright box around the rectangle as it is seen.</summary>
    public Rect ScreenRect => LocalRect.Transformed(LocalToScreen);

    private Rect ParentRect => (Parent as RectObject)?.LocalRect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

    private protected override void OnParentChanged() => Resolve();

    private protected override void OnLocalPositionSet() => anchoredPosition = LocalPosition.XY - AnchorPoint;

    private void Change(ref Vector2 member, Vector2 value)
    {
        member = value;
        Resolve();
    }

    /// <summary>Places this rectangle and all below it again, also where nothing above has changed.</summary>
    internal void ResolveAll()
    {
        Resolve();
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectObject)?.ResolveAll();
    }

    private void Resolve()
    {
        StoreLocalPosition((AnchorPoint + anchoredPosition).WithZ(LocalPosition.Z));

        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (reachesWindow)
            rect = new(rect.Min + Screen.Window.Min, rect.Size + Screen.Window.Size - Screen.Size);
        if (rect == LocalRect)
            return;

        LocalRect = rect;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectObject)?.Resolve();
    }
}
