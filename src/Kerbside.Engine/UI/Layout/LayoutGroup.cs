namespace Kerbside.Engine;

/// <summary>
/// Arranges its object's active children. It does so again only when they or their sizes change, so a child may be
/// tweened out of its place in between.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectObject> items = [];
    private int arrangedFor;

    public Padding Padding { get; init; }

    /// <summary>The rectangle grows and shrinks to hold the children.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Arranges everything at and below <paramref name="root"/> now, rather than at the end of the frame.</summary>
    public static void RebuildNow(SceneObject root)
    {
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].ActiveSelf)
                RebuildNow(root.Children[i]);
        }

        root.GetComponent<LayoutGroup>()?.Rebuild();
    }

    /// <summary>Puts a child's middle at a distance right of and below this rectangle's top left corner.</summary>
    protected static void Place(RectObject item, Vector2 middle)
    {
        item.At(Anchor.TopLeft);
        item.AnchoredPosition = new Vector2(middle.X, -middle.Y) + (item.Pivot - Anchor.Centre) * item.Size;
    }

    protected abstract void Arrange(IReadOnlyList<RectObject> items);

    protected override void LateUpdate() => Rebuild();

    private void Rebuild()
    {
        items.Clear();
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is not RectObject { ActiveSelf: true } item)
                continue;

            item.GetComponent<LayoutGroup>()?.Rebuild();
            item.GetComponent<Label>()?.FitWidth();
            items.Add(item);
        }

        if (Fingerprint() == arrangedFor)
            return;

        Arrange(items);
        arrangedFor = Fingerprint();
    }

    private int Fingerprint()
    {
        int hash = HashCode.Combine(this.RectObject.Size);
        foreach (var item in items)
            hash = HashCode.Combine(hash, item, item.Size);
        return hash;
    }
}
