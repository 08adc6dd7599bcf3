namespace Kerbside.Engine;

/// <summary>Rows of equal cells from the top, centred across the rectangle. Each child sits in the middle of its cell.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 gap) : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set
        {
            field = value;
            Arrange([.. SceneObject.Children.OfType<RectObject>().Where(child => child.ActiveSelf)]);
        }
    } = cellSize;

    protected override void Arrange(IReadOnlyList<RectObject> items)
    {
        var rect = this.RectObject;
        var pitch = CellSize + gap;
        var extent = pitch * new Vector2(columns, (items.Count + columns - 1) / columns) - gap;
        if (FitsContent)
            rect.Height = Math.Max(extent.Y, 0) + Padding.Size.Y;

        var corner = new Vector2(Padding.Left + (rect.Width - Padding.Size.X - extent.X) / 2, Padding.Top);
        for (int i = 0; i < items.Count; i++)
            Place(items[i], corner + pitch * new Vector2(i % columns, i / columns) + CellSize / 2);
    }
}
