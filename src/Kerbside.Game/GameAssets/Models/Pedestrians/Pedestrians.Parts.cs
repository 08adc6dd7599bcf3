/*
 * Holds the colours, sizes and body parts that the pedestrians and drivers are put together from.
 * Head, Hair, Spectacles, Moustache and Hat are drawn around the middle of the head, so a caller
 * moves there first, as AtHead does for a standing figure. Torso is measured up from the ground,
 * while Arm and Leg hang from their joints, as Puppet needs. A colour set on the builder lasts
 * until the next one, but a placement lasts for one shape or group.
 */
namespace Kerbside.Game;

internal static partial class Pedestrians
{
    private const int Fair = 0xFFCBA4;
    private const int Brown = 0xB9794E;
    private const int White = 0xFBFBFF;
    private const int Ink = 0x243056;
    private const int Red = 0xF23B3B;
    private const int Silver = 0xDDE4F0;
    private const int Wood = 0x8A5630;
    private const int SafetyOrange = 0xFF7417;
    private const float HeadRadius = 0.34f;
    private const float ArmLength = 0.44f;

    /// <summary>Places the next shape at the middle of the head, which is tipped back to show its face to a camera above.</summary>
    private static MeshBuilder AtHead(this MeshBuilder m) => m.At(0, 1.27f, 0.02f).Turn(x: -14);

    /// <summary>
    /// Shared by the hand in Arm and by the things held, so that they stay together if ArmLength
    /// changes.
    /// </summary>
    private static MeshBuilder AtHand(this MeshBuilder m) => m.At(y: -ArmLength);

    /// <summary>
    /// The profile pairs radius with height and starts on the axis to close the underside. Its top
    /// at 1.04 ends inside the head, which reaches down to 1.27 - 0.34 = 0.93. The default bottom
    /// of 0.38 lies just below the hips at 0.42 and hides the tops of the legs.
    /// </summary>
    private static void Torso(
        this MeshBuilder m, int color, float hem = 0.3f, float waist = 0.31f, float bottom = Puppet.HipHeight - 0.04f) =>
        m.Solid(color).Shaded(0.15f).Lathe([new(0, bottom), new(hem, bottom), new(waist, 0.7f), new(0.26f, 0.94f), new(0.1f, 1.04f)]);

    /// <summary>A head around the origin, with a face.</summary>
    private static void Head(this MeshBuilder m, int skin = Fair)
    {
        m.Solid(skin).Sphere(HeadRadius);
        m.Solid(Color.Hex(skin).Darker(0.08f)).At(0, -0.04f, 0.34f).Sphere(0.06f, sides: 6);
        // The middle of an eye lies about 0.33 from the origin, just under the skin at 0.34, so
        // its front bulges out. Spectacles repeats this x and y and has to follow any change.
        m.Solid(Ink).MirrorX().At(0.125f, 0.05f, 0.3f).Ellipsoid(0.04f, 0.055f, 0.03f, sides: 6);
        m.Solid(0xFF8F8F).MirrorX().Turn(x: 14, y: 38).At(z: 0.325f).Turn(x: 90).Disc(0.06f, sides: 8);
        m.Solid(0xB03A48).At(0, -0.1f, 0.305f).Turn(x: 112).Turn(y: -55).Torus(0.09f, 0.018f, sides: 4, tubeSides: 4, degrees: 110);
    }

    /// <summary>A cap of hair that leaves the face free.</summary>
    private static void Hair(this MeshBuilder m, int color) => m.Solid(color).At(0, 0.01f, -0.02f).Turn(x: -42).Dome(HeadRadius + 0.04f);

    /// <summary>
    /// The band rests on the brim's top at 0.04 and is 0.015 wider than the crown, so that it
    /// shows.
    /// </summary>
    private static void Hat(this MeshBuilder m, int color, float brim, int band) => m.At(y: 0.19f).Turn(x: -12).Group(() =>
    {
        m.Solid(color).Cylinder(brim, 0.04f);
        m.Cylinder(0.28f, 0.26f, bevel: 0.06f);
        m.Solid(band).At(y: 0.04f).Cylinder(0.295f, 0.09f);
    });

    /// <summary>
    /// Draws two shapes from the current origin, so a caller who wants it elsewhere has to wrap the
    /// call in a Group.
    /// </summary>
    private static void Antenna(this MeshBuilder m, int tip, float height)
    {
        m.Solid(Silver).Cylinder(0.025f, height, sides: 5);
        m.Glow(tip).At(y: height).Sphere(0.08f, sides: 8);
    }

    private static void Spectacles(this MeshBuilder m, int color) =>
        m.Solid(color).MirrorX().At(0.125f, 0.05f, 0.33f).Turn(x: 90).Torus(0.1f, 0.02f, sides: 8, tubeSides: 4);

    private static void Moustache(this MeshBuilder m, int color) =>
        m.Solid(color).MirrorX().At(0.09f, -0.11f, 0.31f).Turn(z: -15).Ellipsoid(0.12f, 0.055f, 0.055f, sides: 6);

    private static Mesh Arm(int sleeve, int hand = Fair) => new(m =>
    {
        m.Solid(sleeve).At(y: -0.4f).Capsule(0.1f, 0.48f, sides: 8);
        m.Solid(hand).AtHand().Sphere(0.105f, sides: 8);
    });

    private static Mesh Leg(int trousers, int shoe) => new(m =>
    {
        m.Solid(trousers).At(y: -0.34f).Cylinder(0.1f, 0.4f, sides: 8);
        // Puppet hangs the leg at HipHeight, which brings the sole down to height zero.
        m.Solid(shoe).At(0, -Puppet.HipHeight, 0.06f).Box(0.22f, 0.15f, 0.35f, bevel: 0.06f);
    });
}
