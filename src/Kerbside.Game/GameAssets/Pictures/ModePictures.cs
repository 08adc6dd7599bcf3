/*
 * Makes the pictures of the special levels in two ways: vehicles are rendered from meshes through
 * ModelPicture, and flat symbols are drawn with Sketch. Portrait gives the single vehicles a
 * common size and camera, and Face gives the moods a common head. The larger scenes set their own
 * size and angle.
 */
using static Kerbside.Game.Figures;
using static Kerbside.Game.Tones;

namespace Kerbside.Game;

/// <summary>The pictures of the special levels.</summary>
internal static class ModePictures
{
    /// <summary>
    /// Shared by Bus and BusWithDriver. Static initialisers run in textual order, so this must stay
    /// above both, or they would be given a null mesh.
    /// </summary>
    private static readonly Mesh SchoolBus = Coachwork.MeshOf<Buses>(ECarSize.Long, bus => bus.SchoolBus());

    public static Sprite Bus { get; } = Portrait(SchoolBus, ECarColor.Yellow);

    public static Sprite FireTruck { get; } = Portrait(Coachwork.MeshOf<Buses>(ECarSize.Long, bus => bus.FireTruck()), ECarColor.Red);

    public static Sprite BusWithDriver { get; } = new ModelPicture(root =>
    {
        root.AddModel("Bus", SchoolBus, CarPaints.Of(ECarColor.Yellow));
        root.AddModel("Lid", DriverRig.Lid, at: DriverRig.Hinge).SceneObject.LocalEulerAngles = new(50, 0, 0);
        // Keeps the x and z of the hatch but sets the height to 3. The rig is built on this
        // object, so moving or turning it carries the driver along.
        var seat = new SceneObject("Driver", root) { LocalPosition = Buses.Hatch with { Y = 3 }, LocalEulerAngles = new(10, 40, 0) };
        new DriverRig(seat, Pedestrians.Drivers[0]).Wave(0.05f);
    }, 720, 560)
    { Yaw = 235, Pitch = 26 };

    /// <summary>A corner of a lot with no room to move.</summary>
    public static Sprite Jam { get; } = new ModelPicture(new Mesh(m =>
    {
        // With the rim on both sides the slab measures 8.3 + 2 * 0.35 = 9 each way.
        PictureLot.Slab(m, 8.3f, 8.3f, rim: 0.35f);
        // The four long cars form a pinwheel, each a quarter turn on from the last: (x, z) becomes
        // (z, -x), so (-1.5, 3) leads to (3, 1.5). They box in the two medium cars.
        foreach (var (x, z, turn, size, color) in (ReadOnlySpan<(float, float, float, ECarSize, ECarColor)>)
        [
            (-1.5f, 3, 90, ECarSize.Long, ECarColor.Yellow), (3, 1.5f, 0, ECarSize.Long, ECarColor.Blue),
            (1.5f, -3, 90, ECarSize.Long, ECarColor.Green), (-3, -1.5f, 0, ECarSize.Long, ECarColor.DarkPurple),
            (-1, 0, 0, ECarSize.Medium, ECarColor.Red), (1, 0, 0, ECarSize.Medium, ECarColor.Orange),
        ])
            PictureLot.Park(m, PictureLot.CityCar(size), x, z, turn, CarPaints.Of(color).Color);
    }), width: 800, height: 560)
    { Yaw = 220, Pitch = 36 };

    public static Sprite Flame { get; } = Sketch.Picture(100, 100, s =>
    {
        s.Solid(Area("M52 7 C54 26 66 28 68 40 Q73 35 73 27 C94 50 88 92 50 92 C16 92 8 62 26 38 Q27 47 34 50 C30 30 38 16 52 7Z"),
            Color.Hex(0xFF6A2B));
        s.Fill(Area("M51 44 C54 58 69 62 68 73 C67 90 34 90 33 73 C33 68 35 64 38 61 C40 65 42 66 44 66 C42 57 45 50 51 44Z"),
            Butter, Palette.Amber);
    });

    public static Sprite Magnifier { get; } = Sketch.Picture(100, 100, s =>
    {
        // The handle starts about 30 from the lens centre, inside the frame's radius of 33, so the
        // frame painted next hides its end.
        s.Solid(Line("M62 62 L85 85", 15), Wood);
        s.Solid(Circle(41, 41, 33), Palette.Amber);
        s.Flat(Circle(41, 40, 23), Glass);
        s.Glint("M27 39 Q28 28 39 25", 5);
    });

    /// <summary>The driver's face, by <see cref="CountDownBus.ProgressColor"/>.</summary>
    public static Sprite[] Moods { get; } =
    [
        Face(0x7BE36B, s => s.Flat(Area("M32 57 H68 C66 79 34 79 32 57Z"), Color.White)),
        Face(0xFFD23D, s => s.Ink("M36 67 H64 M28 31 L41 27 M72 31 L59 27", 5.5f)),
        Face(0xFF6A5C, s => s.Ink("M35 71 Q50 56 65 71 M27 28 L43 36 M73 28 L57 36", 5.5f)),
    ];

    /// <summary>
    /// Makes a new picture at each call, though the mesh comes from the range PictureLot holds.
    /// </summary>
    public static Sprite GoalCar(ECarColor color) => Portrait(PictureLot.CityCar(ECarSize.Short), color);

    private static ModelPicture Portrait(Mesh body, ECarColor color) => new(body, CarPaints.Of(color), 256, 256) { Yaw = 232, Pitch = 24 };

    /// <summary>
    /// The expression is drawn last, over the head and eyes. The eyes span y 37 to 51, so brows
    /// belong above and mouths below.
    /// </summary>
    private static Sprite Face(int rgb, Action<Sketch> expression) => Sketch.Picture(100, 100, s =>
    {
        s.Solid(Circle(50, 50, 42), Color.Hex(rgb));
        s.Fill(Oval(36, 44, 5, 7).Pair(), Palette.Ink);
        expression(s);
    });
}
