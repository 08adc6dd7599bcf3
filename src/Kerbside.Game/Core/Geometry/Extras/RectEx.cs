namespace Kerbside.Game;

/// <summary>A rectangle in the world's xy plane that follows its object, for hit tests.</summary>
/// <param name="offset">Shifts the centre, in units of the object's scale.</param>
public sealed class RectEx(float width = 1, float height = 1, Vector3 offset = default) : Component
{
    private Vector2 size = new(width, height);

    public Vector2 ScaleTouch { get; set; } = Vector2.One;

    public Rect GetRect()
    {
        var scale = SceneObject.WorldScale.XY * ScaleTouch;
        return new(SceneObject.Position.XY + scale * (offset.XY - size / 2), scale * size);
    }

    public bool IsHitTest(Vector2 point) => IsContainsPoint(point);

    public bool IsContainsPoint(Vector2 point) => GetRect().Contains(point);

    public bool IsIntersect(RectEx other) => IsIntersectRect(other.GetRect());

    public bool IsIntersectRect(Rect other) => GetRect().Overlaps(other);

    public void SetSize(float newWidth, float newHeight) => size = new(newWidth, newHeight);

    public Vector2 GetRandomPos()
    {
        var rect = GetRect();
        return new(RandomGenerator.Shared.Range(rect.X, rect.Max.X), RandomGenerator.Shared.Range(rect.Y, rect.Max.Y));
    }

    public bool IsNone() => false;
}
