/*
 * Turns each jump into a short list of points, along which Follow tweens one number, the index;
 * CatmullRom makes a position of it, so the path passes through each point. The points are fixed
 * when the method is called, and a target that moves later is not followed.
 */
namespace Kerbside.Game;

/// <summary>Jumps along a smooth path through given points.</summary>
public static class TweenExt
{
    /// <summary>
    /// The power is added to the midpoint, not to the higher end: from height 0 to height 2 with
    /// power 3, the path passes through height 4.
    /// </summary>
    public static Tween DOJump3D(this SceneObject mover, Vector3 target, float jumpPower, float duration) =>
        mover.DOJump3D(target, duration, Vector3.UnitY * jumpPower);

    public static Tween DOJump3D(this SceneObject mover, Vector3 target, float duration, Vector3 midpointOffset) =>
        Follow(mover, duration, mover.Position, (mover.Position + target) / 2 + midpointOffset, target);

    public static Tween DOJump3D(this SceneObject mover, Vector3 target, float duration, Vector3 offset1, Vector3 offset2)
    {
        var third = (mover.Position + target) / 3;
        return Follow(mover, duration, mover.Position, third + offset1, third * 2 + offset2, target);
    }

    /// <summary>
    /// Starts at the given point, wherever the mover is, with both ends at z 0; only the midpoint's
    /// offset can take the path out of that plane.
    /// </summary>
    public static Tween DOJump2D(this SceneObject mover, Vector2 from, Vector2 target, float duration, Vector3 midpointOffset) =>
        Follow(mover, duration, from.WithZ(0), ((from + target) / 2).WithZ(0) + midpointOffset, target.WithZ(0));

    /// <summary>
    /// The goal is worked out at the call, so a second call during a move counts from the height
    /// reached by then.
    /// </summary>
    public static Tween DOMoveByY(this SceneObject mover, float amount, float duration) =>
        mover.MoveTo(Axis.Y, mover.Position.Y + amount, duration);

    private static Tween Follow(SceneObject mover, float duration, params Vector3[] points) =>
        Tween.Float(mover, 0, points.Length - 1, duration, along => mover.Position = CatmullRom(points, along));

    /// <param name="along">A point's index; fractions lie between points.</param>
    private static Vector3 CatmullRom(Vector3[] points, float along)
    {
        // Capped at the last segment, so that the end has one: with three points, along 2 gives
        // first 1 and t 1, which is the last point.
        int first = Math.Clamp((int)along, 0, points.Length - 2);
        float t = along - first;
        // The curve needs a neighbour on either side of the segment; at the path's ends the end
        // point itself is used twice.
        var (a, b) = (points[Math.Max(first - 1, 0)], points[first]);
        var (c, d) = (points[first + 1], points[Math.Min(first + 2, points.Length - 1)]);
        // Gives b at t 0 and c at t 1. The neighbours only set the slopes, (c - a) / 2 at b and (d
        // - b) / 2 at c, so adjoining segments meet without a kink.
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
