namespace Kerbside.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z first, then x, then y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation without roll that turns +z to <paramref name="forward"/>.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z), -MathF.Atan2(forward.Y, float.Hypot(forward.X, forward.Z)), 0);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each angle in [0, 360).</summary>
        public Vector3 ToEuler()
        {
            var (right, up, forward) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
            float level = float.Hypot(forward.X, forward.Z);
            float pitch = MathF.Atan2(-forward.Y, level);

            // Looking straight up or down, yaw and roll turn about one axis: give it all to yaw.
            var (yaw, roll) = level > 1e-4f
                ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                : (MathF.Atan2(-right.Z, right.X), 0);
            return new(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
        }
    }

    private static float ToDegrees(float radians) => Angle.Wrap(MathF.Round(float.RadiansToDegrees(radians), 4));
}
