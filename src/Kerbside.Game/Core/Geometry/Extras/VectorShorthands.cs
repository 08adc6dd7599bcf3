/*
 * Offers vector operations as extension methods, mostly by forwarding to the vector types,
 * MathUtil and VectorUtils. HeadingTo measures from the z axis towards x, while Face2D measures
 * from the x axis towards y, so their angles are not interchangeable.
 */
namespace Kerbside.Game;

/// <summary>Distances, headings and conversions between vectors.</summary>
public static class VectorShorthands
{
    public static Vector2 Half => new(0.5f);

    /// <summary>
    /// Skips the square root, so compare the result with a squared radius.
    /// </summary>
    public static float SqrDistanceTo(this Vector2 from, Vector2 to) => Vector2.DistanceSquared(from, to);

    public static float SqrDistanceTo(this Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to);

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    /// <summary>Degrees about the vertical axis.</summary>
    public static float HeadingTo(this Vector3 from, Vector3 to) => float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z));

    public static Vector3 Plus(this Vector3 vector, Vector2 offset) => vector + offset.WithZ(0);

    public static Vector3 ToVector3(this Vector2 vector) => vector.WithZ(0);

    /// <summary>
    /// Drops W without dividing by it.
    /// </summary>
    public static Vector3 ToVector3(this Vector4 vector) => vector.AsVector3();

    /// <summary>
    /// Vector2.Lerp extrapolates when t is outside 0 to 1, so t is clamped first.
    /// </summary>
    public static Vector2 LerpClamped(this Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, MathUtil.Clamp01(t));

    /// <summary>Turns the object about z, so that its x axis points along the direction.</summary>
    public static void Face2D(this SceneObject target, Vector2 direction) => target.EulerAngles = new(0, 0, VectorUtils.Angle(direction));
}
