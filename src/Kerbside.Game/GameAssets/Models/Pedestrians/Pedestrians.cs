/*
 * Makes a new Puppet on each call, out of a trunk, one arm mesh and one leg mesh, and for some
 * figures a thing to hold. The trunk is drawn from the ground up, with the head's parts in a group
 * opened by AtHead. Puppet uses the same arm and leg on both sides and hangs Held on the right
 * arm, so Held is drawn in the arm's own space, starting from AtHand. Skin other than Fair has to
 * be given twice, to Head and to Arm, or face and hands will differ. Shapes with no colour of
 * their own keep the last one set, so the order of the lines matters.
 */
namespace Kerbside.Game;

/// <summary>The pedestrians. Each has a large head under something bright, since that is most of what a camera above sees.</summary>
internal static partial class Pedestrians
{
    public static Puppet Granny() => new(
        new(m =>
        {
            // The skirt is wide and ends at 0.26, well below the usual 0.38, so only the lower
            // legs show. The trim on the next line starts 0.01 lower and is a little wider, to
            // cover the edge.
            m.Torso(0xF0368F, hem: 0.43f, waist: 0.33f, bottom: 0.26f);
            m.Solid(White).At(y: 0.25f).Cone(0.45f, 0.08f, topRadius: 0.42f);
            m.Solid(0xFFE14D).At(y: 0.96f).Torus(0.2f, 0.09f, sides: 10);
            m.AtHead().Group(() =>
            {
                m.Head();
                m.Hair(White);
                // The bun keeps the white of the hair.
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

    public static Puppet Grandpa() => new(
        new(m =>
        {
            m.Torso(0x2FB85A, waist: 0.37f);
            m.Solid(White).At(0, 0.72f, 0.3f).Turn(x: -18).ExtrudeZ([new(0, -0.08f), new(0.13f, 0.26f), new(-0.13f, 0.26f)], 0.08f);
            // One triangle with its point on the middle line; its mirror image completes the bow.
            m.Solid(Red).MirrorX().At(0, 0.93f, 0.29f).ExtrudeZ([new(0, 0), new(0.13f, -0.07f), new(0.13f, 0.07f)], 0.06f);
            m.AtHead().Group(() =>
            {
                m.Head();
                m.Moustache(White);
                // Tufts at the sides, in the moustache's white. The hat covers the top of the
                // head, so Hair is not called.
                m.MirrorX().At(0.28f, 0.04f, -0.08f).Sphere(0.14f, sides: 6);
                m.Hat(0xFFDC6B, brim: 0.47f, band: Red);
            });
        }),
        Arm(0x2FB85A), Leg(0x9A6238, Ink))
    {
        // The stick's foot is 0.44 + 0.46 = 0.90 below the shoulder. As ShoulderHeight is 0.92, it
        // ends just above the ground when the arm hangs straight, so a longer arm or stick would
        // go through the road.
        Held = new(m => m.Solid(Wood).AtHand()
            .Tube([new(0, -0.46f, 0.2f), new(0, 0.04f, 0.17f), new(0, 0.13f, 0.1f), new(0, 0.1f, 0), new(0, 0, -0.03f)], 0.04f)),
    };

    public static Puppet Jogger() => new(
        new(m =>
        {
            m.Torso(0x12D6D0, hem: 0.27f, waist: 0.28f);
            m.Solid(0xFFE838).At(y: 0.42f).Torus(0.26f, 0.06f, sides: 10, tubeSides: 4);
            m.At(0, 0.72f, 0.27f).Turn(x: -5).ExtrudeZ(Outline.Star(0.14f, 0.065f), 0.04f);
            m.AtHead().Group(() =>
            {
                m.Head(Brown);
                m.Hair(0xEBDDFF);
                // The two spheres form a ponytail and keep the colour of the hair.
                m.AtEach(new(0, 0.32f, -0.26f), new(0, 0.2f, -0.48f)).Sphere(0.16f, sides: 8);
                m.Solid(0xFF3D8E).Turn(x: -32).At(y: 0.05f).Torus(0.35f, 0.06f, sides: 12, tubeSides: 4);
                m.Solid(0xFFE838).MirrorX().At(0.35f).CylinderX(0.15f, 0.14f, bevel: 0.04f, sides: 8);
            });
        }),
        Arm(0x12D6D0, Brown), Leg(0xFF3D8E, White));

    public static Puppet Chef() => new(
        new(m =>
        {
            m.Torso(White, hem: 0.34f, waist: 0.39f);
            m.Solid(Red).At(y: 0.96f).Torus(0.22f, 0.09f, sides: 10);
            // Lies just outside the jacket: at height 0.56 the cone's radius is 0.385 and the
            // torso's about 0.37. It keeps the red of the scarf.
            m.At(y: 0.36f).Cone(0.37f, 0.2f, topRadius: 0.385f);
            // The two rows multiply, which gives four buttons in a square.
            m.Solid(Ink).At(0, 0.74f, 0.35f).Turn(x: -24).Row(2, x: 0.18f).Row(2, y: 0.13f).Sphere(0.035f, sides: 5);
            m.AtHead().Group(() =>
            {
                m.Head();
                m.Moustache(0x5B3A26);
                m.Turn(x: -14).Group(() =>
                {
                    m.Solid(Red).At(y: 0.16f).Cylinder(0.31f, 0.1f);
                    m.Solid(White).At(y: 0.26f).Cylinder(0.28f, 0.16f);
                    // Ring comes before At, so the offset of 0.19 is carried round and the five
                    // puffs form a circle.
                    m.At(y: 0.5f).Ring(5).At(z: 0.19f).Sphere(0.2f, sides: 8);
                });
            });
        }),
        Arm(White), Leg(Ink, Red))
    {
        Held = new(m => m.AtHand().Turn(x: 12, y: 30).Group(() =>
        {
            m.Solid(Wood).Rod(Vector3.Zero, new(0, 0, 0.3f), 0.035f);
            m.Solid(Ink).At(0, -0.03f, 0.48f).Cone(0.19f, 0.07f, topRadius: 0.24f);
            // The pan's rim is at -0.03 + 0.07 = 0.04, so the egg at 0.055 lies just above it and
            // is not hidden by the pan.
            m.Solid(White).At(0, 0.055f, 0.48f).Polygon(Outline.Blob(0.17f));
            m.Solid(0xFFB81F).At(0, 0.055f, 0.48f).Dome(0.07f, sides: 8);
        })),
    };

    public static Puppet Builder() => new(
        new(m =>
        {
            m.Torso(SafetyOrange, waist: 0.35f);
            // The torso is 0.35 wide in radius at its waist, so a stripe of 0.36 stands out by
            // 0.01.
            m.Glow(0xF4FFD6, 0.6f).At(y: 0.66f).Cylinder(0.36f, 0.09f);
            m.Solid(Wood).At(y: 0.4f).Cylinder(0.33f, 0.09f);
            m.AtHead().Group(() =>
            {
                m.Head(Brown);
                m.Moustache(White);
                m.Glossy(0xFFD91F, 0.5f).At(y: 0.13f).Turn(x: -10).Group(() =>
                {
                    m.Dome(0.36f, 0.32f);
                    m.At(z: 0.05f).Cylinder(0.42f, 0.04f);
                    // A half disc set upright from front to back. Its radius of 0.37 passes the
                    // dome's height of 0.32, which leaves a ridge along the top.
                    m.ExtrudeX(Outline.Arc(default, 0.37f, 0, 180), 0.11f);
                });
            });
        }),
        Arm(0x2F7BF0, Brown), Leg(0x2F7BF0, Wood))
    {
        Held = new(m => m.AtHand().Turn(x: -10, y: 35).Group(() =>
        {
            m.Solid(Red).Rod(new(0, 0, -0.14f), new(0, 0, 0.42f), 0.04f);
            // The box is built up from its base, so half its height is taken off to centre the
            // hammer's head on the handle.
            m.Glossy(Silver).At(0, -0.16f, 0.44f).Box(0.15f, 0.32f, 0.15f, bevel: 0.03f);
        })),
    };

    public static Puppet Witch() => new(
        new(m =>
        {
            m.Torso(0x8F35E8, hem: 0.45f, bottom: 0.2f);
            m.Solid(0xFF8A1C).At(y: 0.64f).Cylinder(0.335f, 0.09f);
            m.AtHead().Group(() =>
            {
                m.Head(0xA5E07A);
                // The half turn comes first, so the +z offset of 0.16 puts the three locks behind
                // the head.
                m.Solid(0xFF8A1C).Turn(y: 180).Row(3, x: 0.28f).At(0, -0.08f, 0.16f).Ellipsoid(0.15f, 0.3f, 0.2f, sides: 6);
                m.At(y: 0.19f).Turn(x: -12).Group(() =>
                {
                    // Bends the hat backwards by half the square of the height: about 0.22 at the
                    // tip, 0.66 up, but under 0.002 at 0.06, so the brim stays flat.
                    m.Solid(0x9F45F5).Warp(point => point with { Z = point.Z - point.Y * point.Y * 0.5f })
                        .Lathe([new(0, 0), new(0.52f, 0), new(0.29f, 0.06f), new(0.18f, 0.34f), new(0, 0.66f)]);
                    m.Solid(0xFFE14D).At(y: 0.05f).Cone(0.32f, 0.11f, topRadius: 0.27f);
                });
            });
        }),
        Arm(0x8F35E8, 0xA5E07A), Leg(0xFF8A1C, Ink))
    {
        Held = new(m => m.AtHand().At(z: 0.08f).Turn(x: 40).Group(() =>
        {
            m.Solid(Wood).Rod(new(0, -0.2f, 0), new(0, 0.6f, 0), 0.035f);
            // The brush spans -0.5 to -0.14 and so takes in the end of the stick at -0.2.
            m.Solid(0xFFCF4D).At(y: -0.5f).Faceted().Cone(0.18f, 0.36f, topRadius: 0.06f, sides: 7);
        })),
    };

    public static Puppet Astronaut() => new(
        new(m =>
        {
            m.Torso(White, waist: 0.35f);
            m.Solid(SafetyOrange).At(0, 0.5f, -0.34f).Box(0.54f, 0.62f, 0.3f, bevel: 0.08f);
            m.At(y: 0.97f).Torus(0.26f, 0.07f, sides: 10);
            m.Solid(Ink).At(0, 0.58f, 0.31f).Box(0.32f, 0.2f, 0.12f, bevel: 0.03f);
            // The chest box's front is at 0.31 + 0.06 = 0.37, so the lights are centred on it and
            // half of their depth shows.
            m.Glow(0x5DF2FF).At(0, 0.64f, 0.37f).Row(3, x: 0.09f).Box(0.055f, 0.08f, 0.03f);
            m.AtHead().Group(() =>
            {
                // The helmet stands in for Head, so there is no face beneath. The visor reaches
                // 0.17 + 0.28 = 0.45, beyond the helmet's 0.4.
                m.Solid(White).Sphere(0.4f);
                m.Glossy(0xFFB81F).At(z: 0.17f).Gradient(0xFFE58A).Ellipsoid(0.31f, 0.25f, 0.28f);
                m.Solid(SafetyOrange).MirrorX().At(0.38f).CylinderX(0.13f, 0.1f, sides: 8);
                m.At(0.39f).Group(() => m.Antenna(Red, 0.46f));
            });
        }),
        Arm(White, SafetyOrange), Leg(White, SafetyOrange));
}
