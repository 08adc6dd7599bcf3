namespace Kerbside.Engine;

/// <summary>A row from the left, or a column from the top. Children keep their own sizes.</summary>
public sealed class StackLayout(Axis axis, float gap) : LayoutGroup
{
    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    protected override void Arrange(IReadOnlyList<RectObject> items)
    {
        int along = (int)axis;
        float length = items.Sum(item => item.Size[along]) + gap * Math.Max(items.Count - 1, 0);
        var rect = this.RectObject;
        if (FitsContent)
            rect.Size = rect.Size.WithElement(along, length + Padding.Size[along]);

        var room = rect.Size - Padding.Size;
        var corner = new Vector2(Padding.Left, Padding.Top);
        var gather = new Vector2(Alignment.X, 1 - Alignment.Y);
        float cursor = (room[along] - length) * gather[along];
        foreach (var item in items)
        {
            Place(item, corner + ((room - item.Size) * gather).WithElement(along, cursor) + item.Size / 2);
            cursor += item.Size[along] + gap;
        }
    }
}
