namespace Kerbside.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    /// <summary>The low edges belong to the rectangle; the high ones do not.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Contains(Rect other) => other.X >= X && other.Y >= Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    public bool Overlaps(Rect other) => other.Max.X > X && other.X < Max.X && other.Max.Y > Y && other.Y < Max.Y;

    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>What both cover; of no size when that is nothing.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle that holds this one after <paramref name="matrix"/>.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height;
        return new(Vector2.Transform(Centre, matrix) - size / 2, size);
    }
}
