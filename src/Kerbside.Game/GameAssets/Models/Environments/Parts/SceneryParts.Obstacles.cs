/*
 * Draws obstacles straight into the caller's builder instead of returning meshes, so the caller
 * decides where they stand and what they are combined with. Where a method takes a glow, it goes
 * to the trim, lid, caps or bands and is 0 unless given, while the main body stays plain.
 * TrafficCone and AppleTub are built on Banded and Barrel.
 */
namespace Kerbside.Game;

// Street furniture that more than one environment puts on the board.
internal static partial class SceneryParts
{
    public static void Hydrant(MeshBuilder m, int body, int caps, float glow = 0)
    {
        m.Solid(body).Cylinder(0.38f, 0.14f, sides: 10);
        m.Cylinder(0.26f, 0.8f, sides: 10);
        m.At(y: 0.84f).Dome(0.28f, 0.26f, 10);
        // The glow paint set here also covers the side outlets, the front outlet and the top nut
        // below.
        m.Glow(caps, glow).At(y: 0.76f).Cylinder(0.33f, 0.08f, sides: 10);
        m.At(y: 0.5f).CylinderX(0.13f, 0.84f, sides: 6);
        m.At(0, 0.46f, -0.24f).CylinderZ(0.16f, 0.24f, sides: 6);
        m.At(y: 1.06f).Cylinder(0.08f, 0.12f, sides: 5);
    }

    public static void TrafficCone(MeshBuilder m, int colour, float glow = 0)
    {
        m.Solid(Shade(colour, -0.2f)).Box(0.78f, 0.1f, 0.78f, 0.04f);
        // Five bands is an odd number, so the cone starts and ends in its own colour.
        m.At(y: 0.1f).Group(() => Banded(m, 0.32f, 0.07f, 0.95f, colour, 5, glow));
    }

    public static void PostBox(MeshBuilder m, int body, int trim = White, float glow = 0)
    {
        m.Solid(Charcoal).Box(0.6f, 0.2f, 0.56f);
        // The side view is two feet joined by a half circle, pushed out along x. Its top is at
        // 0.18 + 0.6 + 0.34 = 1.12, which is why the last plate lies at 1.13.
        m.Solid(body).At(y: 0.18f).ExtrudeX([new(0.34f, 0), .. Outline.Arc(new(0, 0.6f), 0.34f, 0, 180), new(-0.34f, 0)], 0.72f, 0.04f);
        m.Solid(Charcoal).At(0, 0.9f, -0.32f).Turn(x: 32).Panel(0.5f, 0.11f);
        m.Glow(trim, glow).At(0, 0.38f, -0.36f).Panel(0.42f, 0.28f);
        m.At(y: 1.13f).Plane(0.4f, 0.16f);
    }

    public static void WheelieBin(MeshBuilder m, int body, int lid, float glow = 0)
    {
        // The bin widens upwards from 0.58 to 0.74, and the lid at 0.85 is wider still, so it
        // overhangs the rim.
        m.Solid(body).Shaded().TaperedBox(0.58f, 0.85f, 0.56f, 0.74f, 0.72f, 0.06f);
        m.Glow(lid, glow).At(y: 0.85f).TaperedBox(0.82f, 0.14f, 0.8f, 0.66f, 0.64f, 0.04f);
        m.Solid(Charcoal).At(0, 0.99f, -0.15f).Box(0.36f, 0.06f, 0.08f);
        m.MirrorX().At(0.34f, 0.15f, 0.24f).CylinderX(0.15f, 0.1f, sides: 6);
    }

    public static void HandPump(MeshBuilder m, int iron)
    {
        m.Solid(Timber).Cylinder(0.44f, 0.24f, sides: 8);
        m.Solid(Water).At(y: 0.24f + Coat).Disc(0.35f, 8);
        m.Solid(iron).At(0.12f).Capsule(0.17f, 1.1f, 8);
        // The spout starts on the pump's axis at x 0.12, inside the body, so that the joint is
        // hidden.
        m.Tube([new(0.12f, 0.75f, 0), new(-0.2f, 0.75f, -0.1f), new(-0.26f, 0.55f, -0.12f)], 0.08f);
        m.Solid(Charcoal).Tube([new(0.05f, 1.1f, 0), new(0.3f, 1.15f, 0), new(0.46f, 0.7f, 0)], 0.045f, 4);
    }

    public static void AppleTub(MeshBuilder m, int apples)
    {
        // Scaling the height by 0.7 brings the barrel's lid to 0.63. The apples are centred at 0.7
        // with a radius of 0.14, so they sink into it and look heaped.
        m.Scale(1.08f, 0.7f, 1.08f).Add(Barrel(Timber, DarkTimber, DarkTimber));
        m.Solid(apples).Ring(5).At(0, 0.7f, 0.2f).Sphere(0.14f, 6);
        m.At(y: 0.84f).Sphere(0.14f, 6);
    }

    /// <summary>Half a cell of wall with this cross-section of (z, y) points.</summary>
    public static void WallOf(MeshBuilder m, params ReadOnlySpan<Vector2> section) => m.At(0.25f).ExtrudeX(section, 0.5f);
}
