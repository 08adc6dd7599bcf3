/*
 * Changes the lens, the rotation and the projection over time, mostly as routines that the caller
 * starts. FovAnimation and FarAnimation share Animate, while DoRotate and
 * LerpCameraProjectionMatrix advance by the fixed step. The projection blend is held in one field,
 * so that a new blend or MakePerspective can stop the one before it.
 */
namespace Kerbside.Game;

// The lens, the turn and the blend into the challenge mode's orthographic projection.
public sealed partial class CameraController
{
    private const int BlendPower = 8;

    private Routine? blend;

    public static IEnumerator<Wait> FovAnimation(float fov, float duration) =>
        Animate(MainCamera.FieldOfView, fov, duration, Ease.InCirc, value => MainCamera.FieldOfView = value);

    public static IEnumerator<Wait> FarAnimation(float far, float duration) =>
        Animate(MainCamera.FarClipPlane, far, duration, Ease.Linear, value => MainCamera.FarClipPlane = value);

    public static IEnumerator<Wait> DoRotate(Vector3 finalRotation, float duration, Ease ease)
    {
        // Taken as a signed angle: a yaw that reads 345 becomes -15, so a turn to the game's yaw
        // of -15 does not sweep through the whole circle.
        var start = Euler with { Y = Angle.Delta(0, Euler.Y) };
        for (float elapsed = Time.FixedDeltaTime; elapsed < duration; elapsed += Time.FixedDeltaTime)
        {
            Euler = Vector3.Lerp(start, finalRotation, ease.Evaluate(elapsed / duration));
            yield return Wait.Frame;
        }

        Euler = finalRotation;
    }

    public static void TransitionToOrtho(float orthographicSize, float duration) =>
        BlendToMatrix(MainCamera.OrthographicMatrix(orthographicSize), duration, isOrtho: true, orthographicSize);

    public static void BlendToMatrix(Matrix4x4 target, float duration, bool isOrtho, float orthoSize)
    {
        (target.M31, target.M32) = (0, 0);
        // The new blend starts from the projection as it is now, so one that is cut short carries
        // on without a jump.
        Ins.blend?.Stop();
        Ins.blend = Ins.StartRoutine(
            LerpCameraProjectionMatrix(MainCamera.ProjectionMatrix, target, duration, BlendPower, isOrtho, orthoSize));
    }

    /// <param name="ease">The power of the curve.</param>
    public static IEnumerator<Wait> LerpCameraProjectionMatrix(
        Matrix4x4 src, Matrix4x4 dest, float duration, int ease, bool isOrtho, float orthoSize)
    {
        for (float elapsed = Time.FixedDeltaTime; elapsed < duration; elapsed += Time.FixedDeltaTime)
        {
            // What is left shrinks very fast: halfway through, 0.5 to the power 8 is about 0.004,
            // so an orthographic blend is already 99.6% done.
            float left = Utils.Pow(1 - elapsed / duration, ease);
            MainCamera.ProjectionMatrix = MatrixLerp(src, dest, isOrtho ? 1 - left : left);
            yield return Wait.EndOfFrame;
        }

        MainCamera.ResetProjectionMatrix();
        (MainCamera.Orthographic, MainCamera.OrthographicSize) = (true, orthoSize);
    }

    public static Matrix4x4 MatrixLerp(Matrix4x4 from, Matrix4x4 to, float t) => Matrix4x4.Lerp(from, to, Math.Clamp(t, 0, 1));

    private static IEnumerator<Wait> Animate(float from, float to, float duration, Ease ease, Action<float> set)
    {
        // Both ends were fixed when the routine was created. A duration of zero skips the loop and
        // sets the end value at once.
        for (float elapsed = Time.DeltaTime; elapsed < duration; elapsed += Time.DeltaTime)
        {
            set(from + ease.Evaluate(elapsed / duration) * (to - from));
            yield return Wait.Frame;
        }

        set(to);
    }

    private void MakePerspective()
    {
        // Stopped first, or the blend would write its matrix again and end by making the camera
        // orthographic.
        blend?.Stop();
        _mainCamera.ResetProjectionMatrix();
        _mainCamera.Orthographic = false;
    }
}
