/*
 * Adds component edits, projections, angles, rotations and interpolation to VectorUtils, returning
 * new values and leaving the arguments as they were. SetLengthOnAxis is the base of the
 * projections: with a length of 0 it flattens a vector onto the plane across the axis, which the
 * tangent, the axis clamp and the angle around an axis rely on. The 2D turns combine Angle,
 * AngleOff and RotateBy, with positive degrees going from x towards y.
 */
using static System.FormattableString;

namespace Kerbside.Game;

public static partial class VectorUtils
{
    public static Vector2 PosInfVector2 => Vector2.PositiveInfinity;
    public static Vector2 NegInfVector2 => Vector2.NegativeInfinity;
    public static Vector2 NaNVector2 => Vector2.NaN;
    public static Vector3 PosInfVector3 => Vector3.PositiveInfinity;
    public static Vector3 NegInfVector3 => Vector3.NegativeInfinity;
    public static Vector3 NaNVector3 => Vector3.NaN;

    public static Vector3 SetX(Vector3 vector, float x) => vector with { X = x };
    public static Vector3 SetY(Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 SetZ(Vector3 vector, float z) => vector with { Z = z };
    public static Vector3 IncrementX(Vector3 vector, float amount) => vector.AddToX(amount);
    public static Vector3 IncrementY(Vector3 vector, float amount) => vector.AddToY(amount);
    public static Vector3 IncrementZ(Vector3 vector, float amount) => vector.AddToZ(amount);
    /// <summary>
    /// Replaces only the part of the vector along the axis: (3, 4, 0) on the y axis with length 1
    /// gives (3, 1, 0). The axis may have any length but zero.
    /// </summary>
    public static Vector3 SetLengthOnAxis(Vector3 vector, Vector3 axis, float length) =>
        vector + axis.Normalized * (length - Vector3.Dot(vector, axis.Normalized));

    public static Vector3 Normalize(Vector3 vector) => vector.Normalized;
    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);
    public static float GetMaxScalar(Vector3 vector) => MathUtil.Max(vector.X, vector.Y, vector.Z);
    public static float GetMinScalar(Vector3 vector) => MathUtil.Min(vector.X, vector.Y, vector.Z);
    /// <summary>
    /// A NaN in any component carries into the sum of squares, so one test covers all three.
    /// </summary>
    public static bool IsNaN(Vector3 vector) => float.IsNaN(vector.LengthSquared());
    public static bool NearZeroVector(Vector3 vector) => vector.FuzzyEquals(Vector3.Zero);
    /// <summary>
    /// The absolute value makes opposite directions count as the same axis.
    /// </summary>
    public static bool NearSameAxis(Vector3 a, Vector3 b, float tolerance = LineTolerance) =>
        MathUtil.FuzzyEqual(MathF.Abs(Vector3.Dot(a.Normalized, b.Normalized)), 1, tolerance);
    /// <summary>
    /// True inside the sphere that has a and b at opposite ends, so c need not lie on the line. For
    /// a at 0 and b at 10 on x, (5, 3, 0) gives -16 and passes, while (5, 6, 0) gives 11. The end
    /// points give 0 and fail.
    /// </summary>
    public static bool IsCBetweenAB(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - c, b - c) < 0;

    // Angles are in degrees.
    public static float Angle(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
    /// <summary>
    /// Gives 0 to 180 without normalizing the inputs, and stays accurate near both ends, where an
    /// arccosine would not.
    /// </summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
    public static float AngleOff(Vector2 vector, Vector2 reference) => Engine.Angle.Delta(Angle(reference), Angle(vector));
    public static float AngleOffAroundAxis(Vector3 vector, Vector3 forward, Vector3 axis) =>
        SignedAngle(SetLengthOnAxis(forward, axis, 0), SetLengthOnAxis(vector, axis, 0), axis);
    /// <summary>
    /// The axis decides only the sign. The size is the full angle between the vectors, so
    /// AngleOffAroundAxis flattens both before calling this.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        MathF.CopySign(AngleBetween(from, to), Vector3.Dot(axis, Vector3.Cross(from, to)));
    public static Vector2 FromAngle(float degrees) => RotateBy(Vector2.UnitX, degrees);
    public static Vector2 RotateBy(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
    /// <summary>
    /// Turns by the full amount even past the target: from 0 towards 30 degrees by 45 ends at 45,
    /// where RotateTowardClamped stops at 30.
    /// </summary>
    public static Vector2 RotateToward(Vector2 from, Vector2 to, float degrees) => RotateBy(from, degrees * MathF.Sign(AngleOff(to, from)));
    public static Vector2 RotateTowardClamped(Vector2 from, Vector2 to, float degrees) =>
        RotateToward(from, to, Math.Min(degrees, MathF.Abs(AngleOff(to, from))));
    public static Vector3 RotateAroundAxis(Vector3 vector, float degrees, Vector3 axis) => Quaternion.AngleAxis(degrees, axis) * vector;
    public static Vector3 GetForwardTangent(Vector3 forward, Vector3 up) => SetLengthOnAxis(forward, up, 0).Normalized;

    /// <summary>
    /// Dividing by at least 1 gives zero, not NaN, for an empty list.
    /// </summary>
    public static Vector3 Average(params Vector3[] vectors) => vectors.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(vectors.Length, 1);
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
    /// <summary>
    /// Direction and length are interpolated separately: halfway from (1, 0) to (0, 3) is a vector
    /// of length 2 at 45 degrees.
    /// </summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float t) =>
        FromAngle(Angle(from) + AngleOff(to, from) * t) * float.Lerp(from.Length(), to.Length(), t);
    public static Vector3 SpeedLerp(Vector3 from, Vector3 to, float speed, float seconds) => Vector3.MoveTowards(from, to, speed * seconds);
    public static Vector3 Clamp(Vector3 vector, Vector3 min, Vector3 max) => Vector3.Clamp(vector, min, max);
    /// <summary>
    /// Subtracting the flattened vector leaves just the part along the axis: (3, 4, 0) on y gives
    /// (0, 4, 0).
    /// </summary>
    public static Vector3 ClampToAxis(Vector3 vector, Vector3 axis) => vector - SetLengthOnAxis(vector, axis, 0);
    public static Vector2 Orth(Vector2 vector) => new(-vector.Y, vector.X);
    public static Vector3 Reflect(Vector3 vector, Vector3 normal) => Vector3.Reflect(vector, normal.Normalized);
    /// <summary>
    /// Keeps the part along the axis and flips the rest: (3, 4, 0) about y gives (-3, 4, 0).
    /// </summary>
    public static Vector3 Mirror(Vector3 vector, Vector3 axis) => -Reflect(vector, axis);

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark, so commas only separate components.
    /// </summary>
    public static string Stringify(Vector3 vector) => Invariant($"{vector.X},{vector.Y},{vector.Z}");
    public static string ToDetailedString(Vector3 vector) => Invariant($"<{vector.X}, {vector.Y}, {vector.Z}>");
}
