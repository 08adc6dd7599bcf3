namespace Kerbside.Game;

/// <summary>A saved camera pose: world position, Euler angles and vertical field of view in degrees.</summary>
public sealed record CameraDataSet(Vector3 CameraPos, Vector3 CameraRot, Vector3 CameraScale, float FOV)
{
    /// <summary>The pose that looks at <paramref name="target"/> from <paramref name="distance"/> away.</summary>
    public static CameraDataSet LookingAt(Vector3 target, float pitch, float yaw, float distance) => new(
        target - Quaternion.Euler(pitch, yaw, 0) * Vector3.UnitZ * distance, new(pitch, yaw, 0), Vector3.One, CameraController.SceneFov);
}
