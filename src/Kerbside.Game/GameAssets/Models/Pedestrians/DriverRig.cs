/*
 * Assembles a driver from a bust with two arms and a mouth as its children, so whatever moves the
 * bust carries them along. The constructor ends in the pose for progress 0, and Wave sets the pose
 * afresh from its argument, keeping no state between calls. The hatch lid is a separate static
 * mesh, to be turned about Hinge.
 */
using static Kerbside.Game.Figures;

namespace Kerbside.Game;

/// <summary>A bus driver's jointed model, and the lid of the hatch that the driver stands in.</summary>
internal sealed class DriverRig
{
    /// <summary>The head is tipped back, to show its face to a camera above.</summary>
    public const float HeadTilt = -34;
    public const int MouthColumns = 3;
    public const int MouthRows = 2;

    private const float Size = 1.75f;
    private const float ArmSize = 1.2f;
    private const float LidSide = Buses.HatchSize + 0.16f;

    private static readonly Vector3 Shoulder = new(0.3f, -0.38f, 0);
    private static readonly Mesh MouthPatch = new(m => m.Turn(x: HeadTilt + 24).At(0, -0.17f, 0.35f).Turn(y: 180).Picture(0.3f, 0.3f));

    /// <summary>
    /// One sheet holds the mouth shapes, and the scale shows a single cell of it. The sketch counts
    /// rows from the top but the offset counts from the bottom, so 1 - 1/2 selects the top row,
    /// where the first mouth is.
    /// </summary>
    private static readonly Material Mouths = new()
    {
        Texture = Sketch.Picture(50 * MouthColumns, 50 * MouthRows, DrawMouths, scale: 2),
        TextureScale = new(1f / MouthColumns, 1f / MouthRows),
        TextureOffset = new(0, 1 - 1f / MouthRows),
        Blend = BlendMode.Alpha,
    };

    public DriverRig(SceneObject parent, DriverSkin skin)
    {
        Bust = parent.AddModel("Bust", skin.Bust).Scaled(Size);
        LeftArm = Bust.SceneObject.AddModel("Arm", skin.Arm, at: Shoulder with { X = -Shoulder.X }).Scaled(ArmSize);
        RightArm = Bust.SceneObject.AddModel("Arm", skin.Arm, at: Shoulder).Scaled(ArmSize);
        Mouth = Bust.SceneObject.AddModel("Mouth", MouthPatch, Mouths);
        // Comes last because Wave reads the bust and both arms.
        Wave(0);
    }

    /// <summary>Lies behind its hinge when it is thrown wide open; half a turn about x shuts it.</summary>
    public static Mesh Lid { get; } = new(m =>
    {
        // The lid runs from the hinge line at z 0 to -LidSide, so a half turn about x carries it
        // over to the +z side.
        m.Solid(0xF7F8FC).At(0, -0.1f, -LidSide / 2).Box(LidSide, 0.1f, LidSide, bevel: 0.04f);
        m.Glossy(0x62C8FF, 0.5f).At(0, -0.13f, -LidSide / 2).Box(LidSide - 0.36f, 0.15f, LidSide - 0.36f, bevel: 0.02f);
        m.Solid(0x8C96AA).CylinderX(0.07f, 0.7f, sides: 6);
    });

    /// <summary>
    /// Half a lid behind the hatch's centre, so the shut lid is centred on the hatch and overlaps
    /// it by 0.08 on each side.
    /// </summary>
    public static Vector3 Hinge => Buses.Hatch - Vector3.UnitZ * LidSide / 2;

    public static ParticleStyle LidPuff { get; } =
        new() { Burst = 12, Lifetime = (0.3f, 0.5f), Speed = (3, 5), Size = (0.7f, 1.1f), Spread = 88, Drag = 5 };

    public MeshRenderer Bust { get; }

    public MeshRenderer LeftArm { get; }

    public MeshRenderer RightArm { get; }

    public MeshRenderer Mouth { get; }

    /// <summary>Sways and flaps both arms over the head, to shoo the other cars away.</summary>
    public void Wave(float progress)
    {
        // One unit of progress holds one sway and two flaps, and both are zero at 0 and 1, so it
        // loops without a jump. At 0.125 the flap is 1 and the arms stand at -94 and 146 degrees:
        // they swing the same way and do not mirror each other.
        var (sway, flap) = (float.SinPi(2 * progress), float.SinPi(4 * progress));
        Bust.SceneObject.LocalEulerAngles = new(0, sway * 14, sway * 5);
        // Overwrites the bust's local position, so the driver has to be placed by moving the
        // parent.
        Bust.SceneObject.LocalPosition = new(0, flap * 0.05f, 0);
        LeftArm.SceneObject.LocalEulerAngles = new(-20, 0, -120 + flap * 26);
        RightArm.SceneObject.LocalEulerAngles = new(-20, 0, 120 + flap * 26);
    }

    private static void DrawMouths(Sketch s)
    {
        foreach (var (cell, (wide, tall)) in new[] { (17, 11), (15, 17), (18, 20), (12, 14), (19, 8) }.Index())
        {
            // Cells fill row by row: cell 4 is column 1, row 1, centred on (75, 75). Five shapes
            // leave the sixth cell empty.
            var (x, y) = (25 + 50 * (cell % MouthColumns), 25 + 50 * (cell / MouthColumns));
            var mouth = Oval(x, y, wide, tall);
            s.Fill(mouth, Color.Hex(0x6B1F2E));
            // The intersection with the mouth's outline clips the tongue, and likewise the teeth
            // below, to the opening.
            s.Fill(mouth & Circle(x, y + tall + 3, 12), Color.Hex(0xFF7B8A));
            s.Fill(mouth & Box(x - wide, y - tall, x + wide, y - tall * 0.55f), Color.White);
        }
    }
}
