namespace Kerbside.Game;

/// <summary>Tolerant vector comparisons and the meeting point of two lines.</summary>
public static partial class VectorUtils
{
    private const float SqrTolerance = 1e-7f;
    private const float LineTolerance = 1e-4f;

    /// <summary>False, with the zero point, for lines that are parallel or pass each other.</summary>
    public static bool LineLineIntersection(out Vector3 point, Vector3 point1, Vector3 direction1, Vector3 point2, Vector3 direction2)
    {
        var between = point2 - point1;
        var normal = Vector3.Cross(direction1, direction2);
        bool meet = MathUtil.FuzzyEqual(Vector3.Dot(between, normal), 0, LineTolerance) && normal.LengthSquared() > LineTolerance;
        point = meet ? point1 + direction1 * (Vector3.Dot(Vector3.Cross(between, direction2), normal) / normal.LengthSquared()) : default;
        return meet;
    }

    /// <summary>Whether the squared distance is below the tolerance.</summary>
    public static bool FuzzyEquals(this Vector3 a, Vector3 b, float tolerance = SqrTolerance) => Vector3.DistanceSquared(a, b) < tolerance;

    public static bool FuzzyEquals(this Vector2 a, Vector2 b, float tolerance = SqrTolerance) => Vector2.DistanceSquared(a, b) < tolerance;

    public static bool FuzzyEquals(this Vector4 a, Vector4 b, float tolerance = SqrTolerance) => Vector4.DistanceSquared(a, b) < tolerance;
}
