namespace Kerbside.Game;

/// <summary>A cell of a board, or a size in cells. x counts from the left and y from the top.</summary>
public readonly record struct PPoint(int x, int y)
{
    public static PPoint Zero => new(0, 0);

    public static PPoint One => new(1, 1);

    /// <summary>The answer of a search that found no cell.</summary>
    public static PPoint None => new(-1, -1);

    /// <summary>The same size after a quarter turn.</summary>
    public PPoint Turned => new(y, x);

    public static PPoint operator +(PPoint a, PPoint b) => new(a.x + b.x, a.y + b.y);

    public static PPoint operator -(PPoint a, PPoint b) => new(a.x - b.x, a.y - b.y);

    public static PPoint operator *(PPoint point, int factor) => new(point.x * factor, point.y * factor);

    public static PPoint From(Vector2Int vector) => new(vector.X, vector.Y);

    public Vector2Int ToVectorInt() => new(x, y);

    public override string ToString() => $"Point x:{x} y:{y}";
}
