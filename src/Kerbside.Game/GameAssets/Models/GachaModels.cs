/*
 * Holds the meshes of a capsule machine and the points where its loose parts belong. Body stands
 * on y 0, the top of Podium, while Globe, Handle and Capsule are modelled around their own origins
 * so that each can be placed and turned by itself. GlobeCentre and HandleAt give the places in the
 * machine's space that fit Body.
 */
namespace Kerbside.Game;

/// <summary>The capsule machine, which faces -z.</summary>
public static class GachaModels
{
    public const float GlobeRadius = 2.05f;
    public const float CapsuleRadius = 0.42f;

    private const int Red = 0xF4453F;
    private const int Gold = 0xFFC531;
    private const int Cream = 0xFFF6E2;
    private const int Shade = 0x3A2350;
    private const int Smooth = 32;

    public static Vector3 GlobeCentre => new(0, 4.75f, 0);

    public static Vector3 HandleAt => new(0, 2.3f, -1.72f);

    /// <summary>Where a prize leaves the machine.</summary>
    public static Vector3 ChuteAt => new(0, 1.15f, -1.75f);

    public static Color[] CapsuleColours { get; } =
        [.. new[] { 0xFF5A52, 0xFFC531, 0x45CF5A, 0x38A8FF, 0xA66BFF, 0xFF7AC2 }.Select(Color.Hex)];

    /// <summary>The round stage it stands on, which does not turn.</summary>
    public static Mesh Podium { get; } = new(m =>
    {
        m.Solid(0x5B34B0).At(y: -0.75f).Cylinder(3.75f, 0.4f, bevel: 0.12f, sides: 40);
        m.Solid(Cream).At(y: -0.4f).Cylinder(3.45f, 0.4f, bevel: 0.12f, sides: 40);
        m.Glow(0xFFE27A).Ring(20).At(0, -0.2f, 3.45f).Sphere(0.11f, sides: 8);
    });

    public static Mesh Body { get; } = new(m =>
    {
        m.Gilt().Cylinder(2.05f, 0.34f, bevel: 0.12f, sides: Smooth);
        m.Glossy(Red, 0.35f).Shaded(0.18f)
            .Lathe([new(1.9f, 0.3f), new(1.84f, 0.9f), new(1.62f, 2.2f), new(1.5f, 3.05f), new(0, 3.05f)], Smooth);
        m.Gilt().At(y: 3.14f).Torus(1.42f, 0.22f, Smooth, tubeSides: 10);
        m.Solid(Cream).At(y: 3.05f).Cylinder(1.4f, 0.22f, sides: Smooth);

        m.Glossy(Cream, 0.3f).At(HandleAt + new Vector3(0, 0, 0.2f)).CylinderZ(0.66f, 0.36f, bevel: 0.08f, sides: 24);
        m.Gilt().At(0, 0.36f, -1.62f).Box(1.5f, 1.18f, 0.62f, bevel: 0.22f);
        // The dark box reaches z -1.96 and the gold frame -1.93, so the opening shows in front of
        // its surround.
        m.Solid(Shade).At(0, 0.48f, -1.7f).Box(1.12f, 0.88f, 0.52f, bevel: 0.2f);
        // Five stars 64 degrees apart leave out the front, at turn 0, where the handle and chute
        // are. The 9 degree lean follows the body's taper, 0.22 inwards over a rise of 1.3.
        foreach (float turn in (ReadOnlySpan<float>)[52, 116, 180, -116, -52])
            m.Gilt().Turn(y: turn).At(0, 1.75f, -1.7f).Turn(x: 9).ExtrudeZ(Outline.Star(0.42f, 0.21f), 0.14f, bevel: 0.04f);

        // At y 6.45 the globe, centred on 4.75, has narrowed to a radius of about 1.15, so the lid
        // fits it there. Changing GlobeRadius or GlobeCentre means refitting this.
        m.Glossy(Red, 0.35f).At(y: 6.45f).Dome(1.15f, 0.62f, Smooth);
        m.Gilt().At(y: 6.47f).Torus(1.14f, 0.13f, Smooth, tubeSides: 8);
        m.Gilt().At(y: 7.42f).ExtrudeZ(Outline.Star(0.55f, 0.28f), 0.3f, bevel: 0.09f);
    });

    public static Mesh Globe { get; } = new(m => m.Glossy(0xD6F1FF).Sphere(GlobeRadius, Smooth));

    /// <summary>Streaks of light on the glass, which stay put as it turns.</summary>
    public static Mesh Glints { get; } = new(m =>
    {
        // At radius 1.55 and z -1.45 the streak is about 2.12 from the centre. Less its own 0.07
        // thickness, that rests it on the glass at 2.05.
        m.Glow(0xFFFFFF).Tube([.. Outline.Arc(default, 1.55f, 128, 168).Select(point => point.WithZ(-1.45f))], 0.07f);
        m.Glow(0xFFFFFF).At(-1.55f, 0, -1.45f).Sphere(0.08f, sides: 8);
    });

    public static Mesh Handle { get; } = new(m =>
    {
        m.Glossy(0x3F7BEA, 0.5f).At(0, -0.15f, -0.12f).Box(1.2f, 0.3f, 0.3f, bevel: 0.12f);
        m.Gilt().At(z: -0.16f).CylinderZ(0.22f, 0.36f, bevel: 0.07f, sides: 16);
    });

    public static Mesh Capsule { get; } = new(m =>
    {
        m.Paint().Dome(CapsuleRadius, sides: 16);
        m.Glossy(0xFFFFFF, 0.3f).Turn(x: 180).Dome(CapsuleRadius, sides: 16);
        // Centred on the seam between the halves and 0.015 wider than them, so it hides the join.
        m.Paint(shade: 0.8f).At(y: -0.035f).Cylinder(CapsuleRadius + 0.015f, 0.07f, sides: 16);
    });

    /// <summary>The polished gold of the machine's trim.</summary>
    private static MeshBuilder Gilt(this MeshBuilder m) => m.Glossy(Gold, 0.5f);
}
