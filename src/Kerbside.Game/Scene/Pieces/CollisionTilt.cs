namespace Kerbside.Game;

/// <summary>The rocking of a struck car, obstacle or pedestrian.</summary>
internal static class CollisionTilt
{
    /// <summary>The x and z angles, per unit of tilt, of a piece at this yaw that is pushed in this direction.</summary>
    public static (float X, float Z) AnglesFor(Vector3 direction, float yaw) =>
        (direction.Z * (yaw is 90 or 270 ? 1 : -1), direction.X * (yaw is 180 or 0 ? 1 : -1));

    /// <summary>Swings <paramref name="part"/> about its rest angles through the configured steps, then puts it back.</summary>
    public static IEnumerator<Wait> Play(SceneObject part, Vector3 swing, Vector3 rest)
    {
        var angles = rest;
        foreach (var step in GameController.GameConfigurations.CollisionData)
        {
            var (from, to) = (angles, rest + swing * step.Offset);
            for (float elapsed = 0; elapsed < step.Duration;)
            {
                elapsed += Time.DeltaTime;
                part.LocalEulerAngles = angles = Vector3.Lerp(from, to, step.EaseFunction.Evaluate(elapsed / step.Duration));
                yield return Wait.Frame;
            }
        }

        part.LocalEulerAngles = rest;
    }
}
