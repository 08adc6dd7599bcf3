namespace Kerbside.Game;

/// <summary>Keeps the cells of the grid on its object square and as tall as the object, while its width has room for them.</summary>
public sealed class AutoChildScaleGridLayout(int cellCount = 2) : Component
{
    private Vector2? fittedSize;

    protected override void LateUpdate()
    {
        var size = this.RectObject.Size;
        if (size == fittedSize || GetComponent<GridLayout>() is not { } grid)
            return;

        if (fittedSize is null || size.X > (size.Y + 2 * grid.Padding.Size.X) * cellCount)
            grid.CellSize = new(size.Y);
        fittedSize = size;
    }
}
