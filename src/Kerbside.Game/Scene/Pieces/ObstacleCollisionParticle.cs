namespace Kerbside.Game;

/// <summary>In an obstacle's model: plays an effect when the obstacle is struck.</summary>
/// <param name="changeRotation">Turns the effect towards the car.</param>
public sealed class ObstacleCollisionParticle(ParticleSystem particle, bool changeRotation = false) : Component
{
    private Vector3 initialRotation;

    public void Collide(Vector3 euler)
    {
        if (changeRotation)
            particle.SceneObject.EulerAngles = euler + initialRotation;
        particle.Play();
    }

    protected override void Awake() => initialRotation = particle.SceneObject.LocalEulerAngles;
}
