namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(TrailItemData trail)
    {
        trail.TemplateTrail = () => new SceneObject(trail.Key).Add(new ParticleSystem(Trails.Smoke)).SceneObject;
    }
}
