/*
 * Turns a punch or shake into an array of offsets and plays it as one tween around the value found
 * when that tween first runs. Punch and Shake leave the first and last offsets at zero, so the
 * motion starts and ends at rest. The offsets are worked out when the tween is made, so a restart
 * repeats the same path. Jolt does the playing, with a getter and setter for position, rotation or
 * scale.
 */
namespace Kerbside.Engine;

/// <summary>
/// Tweens that swing about a value and come back to it. A punch swings along one line, and its elasticity says how far
/// past the start it swings back. A shake jumps about, straying from one line by its randomness in degrees. Vibrato is
/// swings a second.
/// </summary>
public static class JoltTweens
{
    // A generator of its own, so that a shake changes no reward.
    private static readonly RandomGenerator Jitter = new(1);

    extension(ISceneNode node)
    {
        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            JoltRotation(node, Punch(punch, Swings(duration, vibrato), elasticity), duration);

        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            JoltScale(node, Punch(punch, Swings(duration, vibrato), elasticity), duration);

        public Tween ShakePosition(float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            JoltPosition(node, Shake(strength, Swings(duration, vibrato), randomness, fadeOut), duration);

        public Tween ShakeRotation(float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            JoltRotation(node, Shake(strength, Swings(duration, vibrato), randomness, fadeOut), duration);

        public Tween ShakeScale(float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            JoltScale(node, Shake(strength, Swings(duration, vibrato), randomness, fadeOut), duration);
    }

    private static Tween JoltPosition(ISceneNode node, Vector3[] offsets, float duration) =>
        Jolt(node, () => node.SceneObject.LocalPosition, value => node.SceneObject.LocalPosition = value, offsets, duration);

    private static Tween JoltRotation(ISceneNode node, Vector3[] offsets, float duration) =>
        Jolt(node, () => node.SceneObject.LocalEulerAngles, value => node.SceneObject.LocalEulerAngles = value, offsets, duration);

    private static Tween JoltScale(ISceneNode node, Vector3[] offsets, float duration) =>
        Jolt(node, () => node.SceneObject.LocalScale, value => node.SceneObject.LocalScale = value, offsets, duration);

    /// <summary>
    /// The tween itself is Linear so that each leg takes equal time; the easing happens within a
    /// leg, which slows the motion at each turning point.
    /// </summary>
    private static Tween Jolt(ISceneNode owner, Func<Vector3> get, Action<Vector3> set, Vector3[] offsets, float duration) =>
        Tween.FromCurrent(owner, get, duration, (rest, t) =>
        {
            // With 11 offsets there are 10 legs, so t = 0.25 gives 2.5: halfway from offset 2 to
            // offset 3. At t = 1 the clamp holds the leg at 9, and its fraction of 1 lands on the
            // last offset.
            float along = t * (offsets.Length - 1);
            int leg = Math.Clamp((int)along, 0, offsets.Length - 2);
            set(rest + Vector3.Lerp(offsets[leg], offsets[leg + 1], Ease.InOutSine.Evaluate(along - leg)));
        }).WithEase(Ease.Linear);

    /// <summary>
    /// Two swings are the least that leave an offset between the zero ends.
    /// </summary>
    private static int Swings(float duration, int vibrato) => Math.Max((int)(duration * vibrato), 2);

    private static Vector3[] Punch(Vector3 punch, int swings, float elasticity)
    {
        var offsets = new Vector3[swings + 1];
        // Five swings with elasticity 1 give factors of 1, -0.8, 0.6 and -0.4 between the zero
        // ends.
        for (int i = 1; i < swings; i++)
            offsets[i] = punch * (1 - (i - 1f) / swings) * (i % 2 == 1 ? 1 : -elasticity);
        return offsets;
    }

    private static Vector3[] Shake(Vector3 strength, int swings, float randomness, bool fadeOut)
    {
        var offsets = new Vector3[swings + 1];
        var direction = Vector3.Normalize(Vector3.One);
        for (int i = 1; i < swings; i++)
        {
            offsets[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
            // Each swing reverses the last direction, then strays by up to half the randomness
            // either way about y and about z.
            var stray = Quaternion.Euler(0, Jitter.Range(-randomness, randomness) / 2, Jitter.Range(-randomness, randomness) / 2);
            direction = stray * -direction;
        }

        return offsets;
    }
}
