namespace Kerbside.Engine;

/// <summary>What the base library's vectors lack.</summary>
public static class VectorExtensions
{
    private const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
            Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized * maxDistance;

        /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime)
        {
            float stiffness = 2 / smoothTime, decay = MathF.Exp(-stiffness * deltaTime);
            var push = (velocity + (from - to) * stiffness) * deltaTime;
            velocity = (velocity - push * stiffness) * decay;
            return to + (from - to + push) * decay;
        }
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);
    }
}
