/*
 * Makes the two robot pedestrians. Both go through Machine, which draws the body and a box for a
 * head with a lit face, then runs the headgear callback inside the head's group, so that headgear
 * is placed from the middle of the head. The trim colour also serves for the hands and shoes.
 */
namespace Kerbside.Game;

internal static partial class Pedestrians
{
    public static Puppet Robot() => Machine(shell: 0x35B6FF, trim: 0xFFD52B, light: 0x9CFFF0, m =>
    {
        m.Glossy(0xFFD52B, 0.5f).MirrorX().At(0.38f).CylinderX(0.13f, 0.12f, sides: 8);
        m.At(y: 0.26f).Cylinder(0.16f, 0.05f, sides: 8);
        // The Group moves both shapes of the antenna, whose foot at 0.26 sinks just below the
        // head's top at 0.27.
        m.At(y: 0.26f).Group(() => m.Antenna(Red, 0.26f));
    });

    public static Puppet NeonBot() => Machine(shell: 0x3A2A86, trim: 0xFF4FD8, light: 0x4DFFF3, m =>
    {
        m.Glow(0xFF4FD8).MirrorX().At(0.38f).Turn(z: 90).Torus(0.16f, 0.05f, sides: 8, tubeSides: 4);
        // No colour is set, so the crest keeps the glow of the rings above.
        m.At(y: 0.2f).Turn(x: -15).ExtrudeX([new(-0.34f, 0), new(0.22f, 0), new(0.14f, 0.26f), new(-0.3f, 0.34f)], 0.12f);
        m.Glow(0x4DFFF3).At(y: 0.3f).Torus(0.42f, 0.05f, sides: 12, tubeSides: 4);
    });

    /// <summary>A robot with a screen for a face.</summary>
    private static Puppet Machine(int shell, int trim, int light, Action<MeshBuilder> headgear) => new(
        new(m =>
        {
            m.Glossy(shell, 0.5f).At(y: 0.4f).Shaded(0.15f).TaperedBox(0.48f, 0.6f, 0.4f, 0.6f, 0.48f, bevel: 0.09f);
            m.Glow(trim).At(0, 0.72f, 0.22f).CylinderZ(0.12f, 0.06f, sides: 10);
            m.AtHead().Group(() =>
            {
                // The box is 0.58 deep, so its front is at z 0.29; the screen and the lights are
                // placed around that depth to show.
                m.Glossy(shell, 0.5f).At(y: -0.26f).Box(0.72f, 0.53f, 0.58f, bevel: 0.12f);
                m.Solid(0x161B33).At(0, 0, 0.28f).ExtrudeZ(Outline.RoundedRectangle(0.54f, 0.35f, 0.09f, steps: 2), 0.05f);
                m.Glow(light).MirrorX().At(0.13f, 0.04f, 0.3f).CylinderZ(0.07f, 0.04f, sides: 8);
                m.At(0, -0.12f, 0.3f).Box(0.2f, 0.04f, 0.04f);
                headgear(m);
            });
        }),
        Arm(Silver, trim), Leg(Silver, trim));
}
