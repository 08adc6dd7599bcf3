/*
 * Builds the five drivers in a static initializer, as a bust and an arm apiece. Driver draws the
 * shirt, the tie and the tilted head with its face, then runs the entry's own callback inside the
 * head's group to add hair, caps and the like. Those callbacks therefore take the middle of the
 * head as their origin and tilt along with it.
 */
namespace Kerbside.Game;

// The drivers of the buses, who are only ever seen from the waist up.
internal static partial class Pedestrians
{
    public static DriverSkin[] Drivers { get; } =
    [
        Driver(shirt: 0x3F7BEA, tie: 0xFFD52B, Fair, m =>
        {
            m.Hair(0x5A3A22);
            m.Moustache(0x5A3A22);
            m.DriversCap(0x27408F);
        }),
        Driver(shirt: Red, tie: White, Brown, m =>
        {
            m.Hair(0x2A2030);
            // No colour is set here, so these spheres keep that of the hair.
            m.MirrorX().At(0.3f, 0.27f, -0.1f).Sphere(0.18f, sides: 8);
            m.Solid(0xFFC933).MirrorX().At(0.35f, -0.1f).Sphere(0.055f, sides: 6);
        }),
        Driver(shirt: 0x35B558, tie: Red, Fair, m =>
        {
            m.Hair(0xE8742A);
            m.MirrorX().At(0.3f, -0.16f, -0.04f).Ellipsoid(0.11f, 0.2f, 0.12f, sides: 8);
            m.DriversCap(0x1E8440);
        }),
        Driver(shirt: 0xFF8A1C, tie: 0xE8FF6A, Brown, m => m.At(0, 0.12f, -0.05f).Turn(x: -24).Group(() =>
        {
            m.Glossy(0xFFD52B, 0.4f).Dome(0.37f, 0.33f);
            m.Cone(0.46f, 0.04f, topRadius: 0.38f);
            // The ridge reaches from 0.18 to 0.37, so it stands 0.04 above the top of the dome at
            // 0.33.
            m.At(y: 0.18f).Box(0.1f, 0.19f, 0.56f, bevel: 0.04f);
        })),
        Driver(shirt: 0x9A63F0, tie: 0xFFE14D, Fair, m =>
        {
            m.Hair(White);
            m.Moustache(White);
            m.Spectacles(Ink);
        }),
    ];

    private static DriverSkin Driver(int shirt, int tie, int skin, Action<MeshBuilder> looks) => new(
        new(m =>
        {
            // The neck ends about 0.28 from the origin (radius 0.1, height -0.26), inside the
            // head's 0.34, so its end stays hidden however far the head tilts.
            m.Solid(shirt).Shaded(0.2f).Lathe([new(0, -0.8f), new(0.22f, -0.8f), new(0.24f, -0.58f), new(0.29f, -0.4f), new(0.1f, -0.26f)]);
            m.Solid(tie).At(0, -0.6f, 0.255f).Turn(x: 8).TaperedBox(0.13f, 0.24f, 0.05f, 0.07f, 0.05f);
            m.Turn(x: DriverRig.HeadTilt).Group(() =>
            {
                m.Head(skin);
                looks(m);
            });
        }),
        Arm(shirt, skin));

    private static void DriversCap(this MeshBuilder m, int color) => m.At(0, 0.19f, -0.07f).Turn(x: -24).Group(() =>
    {
        m.Solid(color).Cone(0.31f, 0.18f, topRadius: 0.38f);
        // Starts where the cone ends, at height 0.18 and radius 0.38, so the two have to change
        // together.
        m.At(y: 0.18f).Dome(0.38f, 0.07f);
        m.Solid(Ink).At(0, 0.01f, 0.26f).Ellipsoid(0.24f, 0.025f, 0.17f, sides: 10);
        m.Solid(0xFFC933).At(0, 0.11f, 0.34f).Sphere(0.06f, sides: 6);
    });
}
