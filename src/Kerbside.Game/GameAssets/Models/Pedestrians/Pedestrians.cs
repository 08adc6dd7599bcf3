namespace Kerbside.Game;

/// <summary>The pedestrians. Each has a large head under something bright, since that is most of what a camera above sees.</summary>
internal static partial class Pedestrians
{
    public static Puppet Granny() => new(
        new(m =>
        {
            m.Torso(0xF0368F, hem: 0.43f, waist: 0.33f, bottom: 0.26f);
            m.Solid(White).At(y: 0.25f).Cone(0.45f, 0.08f, topRadius: 0.42f);
            m.Solid(0xFFE14D).At(y: 0.96f).Torus(0.2f, 0.09f, sides: 10);
            m.AtHead().Group(() =>
            {
                m.Head();
                m.Hair(White);
                m.At(0, 0.38f, -0.14f).Sphere(0.19f, sides: 10);
                m.Solid(0xF0368F).At(0, 0.29f, -0.1f).Turn(x: -20).Torus(0.17f, 0.045f, sides: 10, tubeSides: 4);
                m.Spectacles(0x8B3FD6);
            });
        }),
        Arm(0xF0368F), Leg(Fair, 0x7A32C0))
    {
        Held = new(m => m.AtHand().Group(() =>
        {
            m.Solid(0xFFC21F).At(0.04f, -0.34f).TaperedBox(0.18f, 0.26f, 0.4f, 0.12f, 0.3f, bevel: 0.05f);
            m.Solid(Wood).At(0.04f, -0.08f).Turn(z: 90).Torus(0.1f, 0.025f, sides: 8, tubeSides: 4);
        })),
    };
}
