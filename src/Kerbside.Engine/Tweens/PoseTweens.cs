/*
 * Builds tweens that read and write the pose of the node's SceneObject through Tween.To and
 * Tween.FromCurrent. The start is read when the tween first runs, not when the method is called,
 * so a tween appended to a sequence goes on from where the earlier ones left the object. Moves and
 * turns by an amount add a fraction of it to that start, while turns to an angle go through Turn.
 * KillTweens finds the tweens again by their owner.
 */
namespace Kerbside.Engine;

/// <summary>Tweens of an object's position, rotation and scale. The object owns them.</summary>
public static class PoseTweens
{
    extension(ISceneNode node)
    {
        public Tween MoveTo(Vector3 position, float duration) =>
            Tween.To(node, () => node.SceneObject.Position, value => node.SceneObject.Position = value, position, duration);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            Tween.To(node, () => node.SceneObject.LocalPosition, value => node.SceneObject.LocalPosition = value, position, duration);

        // Under Incremental looping t grows past 1, so an offset of 2 has moved the object 6 by
        // the end of the third loop.
        public Tween MoveLocalBy(Vector3 offset, float duration) => Tween.FromCurrent(
            node, () => node.SceneObject.LocalPosition, duration, (from, t) => node.SceneObject.LocalPosition = from + offset * t);

        /// <summary>Moves along one world axis and leaves the others to whatever else moves them.</summary>
        public Tween MoveTo(Axis axis, float value, float duration) => Tween.To(
            node, () => node.SceneObject.Position[(int)axis],
            current => node.SceneObject.Position = node.SceneObject.Position.WithElement((int)axis, current), value, duration);

        // The setter reads the position afresh and replaces one element, so tweens on different
        // local axes can run at once.
        public Tween MoveLocalTo(Axis axis, float value, float duration) => Tween.To(
            node, () => node.SceneObject.LocalPosition[(int)axis],
            current => node.SceneObject.LocalPosition = node.SceneObject.LocalPosition.WithElement((int)axis, current), value, duration);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tween.To(node, () => node.SceneObject.LocalScale, value => node.SceneObject.LocalScale = value, scale, duration);

        // Only the chosen element is taken from the tween; the other two are read back at each
        // step.
        public Tween ScaleTo(Axis axis, float value, float duration) => Tween.To(
            node, () => node.SceneObject.LocalScale[(int)axis],
            current => node.SceneObject.LocalScale = node.SceneObject.LocalScale.WithElement((int)axis, current), value, duration);

        /// <summary>Turns to world angles, each the shorter way round.</summary>
        public Tween RotateTo(Vector3 angles, float duration) => Tween.FromCurrent(
            node, () => node.SceneObject.EulerAngles, duration, (from, t) => node.SceneObject.EulerAngles = Turn(from, angles, t));

        // The shorter way is chosen for each local angle by itself, from the angles captured at
        // the start.
        public Tween RotateLocalTo(Vector3 angles, float duration) => Tween.FromCurrent(
            node, () => node.SceneObject.LocalEulerAngles, duration,
            (from, t) => node.SceneObject.LocalEulerAngles = Turn(from, angles, t));

        /// <summary>Adds to the local angles, by more than a full turn if asked.</summary>
        public Tween RotateBy(Vector3 angles, float duration) => Tween.FromCurrent(
            node, () => node.SceneObject.LocalEulerAngles, duration, (from, t) => node.SceneObject.LocalEulerAngles = from + angles * t);

        /// <summary>Kills the tweens the object owns, or only those with the given id.</summary>
        public void KillTweens(object? id = null, bool complete = false) =>
            TweenRunner.Kill(tween => tween.Owner == node.SceneObject && (id is null || id.Equals(tween.Id)), complete);
    }

    /// <summary>
    /// Counts back from the target, so t = 1 gives exactly the target angles. From 350 to 10 the
    /// delta is 20, so the angle runs from -10, which is the same heading as 350, through 0 to 10.
    /// </summary>
    private static Vector3 Turn(Vector3 from, Vector3 to, float t) =>
        to - new Vector3(Angle.Delta(from.X, to.X), Angle.Delta(from.Y, to.Y), Angle.Delta(from.Z, to.Z)) * (1 - t);
}
