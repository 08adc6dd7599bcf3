/*
 * Draws the icons of the playing screen and the game's own one, as static sprites made once. The
 * recipes paint from back to front, and pieces that join another, such as the lock's shackle or
 * the walker's limbs, end beneath a shape painted after them. DrawCar is the shared side view of a
 * car on the full grid: Car uses it as it is, while App and Trail shrink, tilt and shift it
 * through Place.
 */
using static Kerbside.Game.Figures;
using static Kerbside.Game.Tones;

namespace Kerbside.Game;

// What is seen while a level is played.
public static partial class Icons
{
    public static Sprite Bulb { get; } = Icon(s =>
    {
        s.Flat(Oval(50, 85, 8, 6), Slate);
        // The arc from (20, 36) to (80, 36) is half an oval with radii 30 and 29, so the top of
        // the bulb is at y 7.
        s.Solid(Area("M37 70 C37 58 20 55 20 36 A30 29 0 0 1 80 36 C80 55 63 58 63 70Z"), Gold.Lighter(0.12f));
        s.Fill(Line("M45 68 L40 44 L46 48 L50 42 L54 48 L60 44 L55 68", 3.2f), Orange);
        s.Matt(Box(35, 69, 65, 85, 5), Steel);
        s.Fill(Line("M38 76 H62", 2), Palette.GreyDark);
        s.Glint("M29 34 Q30 21 42 17", 5);
    });

    public static Sprite Clock { get; } = Icon(s =>
    {
        // The second knob is turned about (50, 56), the centre of the body, so it points straight
        // outwards.
        s.Flat(Box(45, 12, 55, 24) + Box(44, 13, 56, 24, 3).Turn(43, 50, 56), Steel);
        s.Matt(Box(38, 7, 62, 15, 4), Palette.Red);
        s.Solid(Circle(50, 56, 35), Sky);
        s.Outline(Circle(50, 55, 24));
        s.Dent(Circle(50, 55, 24), White);
        // The wedge runs from the top to (67.3, 65), which is 17.3 right of the centre and 10
        // below it: a third of the dial at radius 20. The hands inked next follow its two edges,
        // so change them together.
        s.Fill(Area("M50 55 V35 A20 20 0 0 1 67.3 65Z"), Palette.Red.Lighter(0.45f));
        s.Ink("M50 39 V55 L61 61.5", 5);
    });

    public static Sprite Hourglass { get; } = Icon(s =>
    {
        var glass = Area("M27 16 H73 C75 40 58 43 57 49 C58 55 75 58 73 82 H27 C25 58 42 55 43 49 C42 43 25 40 27 16Z");
        s.Flat(glass, Glass);
        // One outline holds both heaps and the stream between them, which is 4 wide, from x 48 to
        // 52.
        s.Fill(Area("M33 29 H67 Q63 38 52 46 V64 Q66 68 69 80 H31 Q34 68 48 64 V46 Q37 38 33 29Z"), Gold, Orange);
        s.Glint("M33 22 V25 M33 68 Q35 62 40 59", 3);
        // The two caps come last and cover the ends of the glass at y 16 and 82.
        s.Solid(Box(19, 8, 81, 19, 5.5f), Wood);
        s.Solid(Box(19, 80, 81, 91, 5.5f), Wood);
    });

    public static Sprite Moves { get; } = Icon(s =>
    {
        var arrow = Area("M20 22 H60 V4 L96 31 L60 58 V40 H20Z").Round(6);
        // The same arrow after half a turn about the icon's centre. It goes first, so the gold one
        // lies on top.
        s.Solid(arrow.Turn(180, 50, 49), Sky);
        s.Solid(arrow, Gold);
    });

    public static Sprite Lock { get; } = Icon(s =>
    {
        // The shackle's legs end at y 48, behind the body, which starts at 42.
        s.Matt(Line("M33 48 V31 A17 17 0 0 1 67 31 V48", 12), Steel);
        s.Solid(Box(16, 42, 84, 91, 13), Gold);
        Keyhole(s, 62, 7.5f);
    });

    public static Sprite Flag { get; } = Tilted(-8, s =>
    {
        var cloth = Area("M24 17 Q40 8 56 17 T88 17 V59 Q72 68 56 59 T24 59Z");
        s.Flat(cloth, White);
        for (int square = 0; square < 12; square++)
        {
            // Three rows of four: square 5 is row 1, column 1, and as 1 + 1 is even it is painted
            // red. Odd sums are left to the white cloth.
            var (row, column) = Math.DivRem(square, 4);
            // A patch of the top row, 16 wide and 14 high, whose upper edge is half of one of the
            // cloth's two waves. The first wave has its middle at (40, 12.5), as (17 + 2 * 8 + 17)
            // / 4 = 12.5, and columns 0 and 1 meet there. A change to the cloth's curve has to be
            // worked into these paths too.
            var patch = Area(column switch
            {
                0 => "M24 17 Q32 12.5 40 12.5 v14 Q32 26.5 24 31Z",
                1 => "M40 12.5 Q48 12.5 56 17 v14 Q48 26.5 40 26.5Z",
                2 => "M56 17 Q64 21.5 72 21.5 v14 Q64 35.5 56 31Z",
                _ => "M72 21.5 Q80 21.5 88 17 v14 Q80 35.5 72 35.5Z",
            });
            if ((row + column) % 2 == 0)
                s.Fill(patch.Move(0, row * 14), Palette.Red);
        }
        s.Matt(Line("M20 16 V86", 8), Wood);
        s.Matt(Circle(20, 12, 7), Gold);
    });

    public static Sprite BlackHole { get; } = Icon(s =>
    {
        // Around(5) repeats the arm every 72 degrees, and + joins arms and core, so that Matt
        // paints them as one figure.
        var disc = Circle(50, 49, 33) + Area("M24 34 C26 10 52 2 70 10 Q56 12 56 24Z").Around(5, 50, 49);
        s.Matt(disc, Palette.Purple);
        s.Fill(Area("M34 44 C30 24 48 13 64 16 C48 20 42 30 44 40Z").Around(5, 50, 49), Color.Hex(0xE3C4FF));
        s.Fill(Circle(50, 49, 22), Palette.PurpleDark);
        s.Fill(Circle(50, 49, 17), Color.Hex(0x0E1030), Palette.Ink);
        s.Fill(Twinkle(72, 28, 9) + Twinkle(25, 66, 6), White);
    });

    public static Sprite Warning { get; } = Icon(s =>
    {
        s.Solid(Area("M50 2 L98 88 H2Z").Round(15), Gold);
        s.Fill(Area("M43 32 H57 L54 61 H46Z").Round(5) + Circle(50, 71, 5.5f), Palette.Ink);
    });

    public static Sprite Car { get; } = Icon(s => DrawCar(s, Palette.Red));

    /// <summary>The game's own icon, for the window and the task bar.</summary>
    public static Sprite App { get; } = Icon(s =>
    {
        var tile = Box(7, 7, 93, 91, 20);
        s.Solid(tile, Palette.Blue);
        // The road is cut from the tile and so keeps its rounded lower corners.
        s.Bulge(tile & Box(0, 66, 100, 100), Slate);
        s.Fill(Line("M22 80 H32 M45 80 H55 M68 80 H78", 3), White);
        s.Place(car => DrawCar(car, Gold), 50, 45, 0.86f, -6);
    });

    public static Sprite Trail { get; } = Icon(s =>
    {
        s.Flat(Line("M12 40 H50", 9), Pink);
        s.Flat(Line("M18 52 H50", 9), Gold);
        s.Flat(Line("M11 64 H50", 9), Sky);
        // At scale 0.7 around x 63 the car's tail, 42 left of the grid's middle, lands near 63 -
        // 42 * 0.7 = 33.6. The stripes end at 50 and so run in under it.
        s.Place(car => DrawCar(car, Palette.Purple), 63, 53, 0.7f, -8);
        s.Flat(Twinkle(32, 19, 10), White);
    });

    public static Sprite Pedestrian { get; } = Icon(s =>
    {
        s.Flat(Line("M46 47 L33 53 L28 62", 8), Skin);
        s.Flat(Line("M48 66 L42 78 L32 84", 11), Palette.BlueDark);
        s.Flat(Line("M52 66 L62 74 L64 86 H69", 11), Palette.Blue);
        s.Flat(Line("M54 47 L64 56 L74 54", 8), Skin);
        // The limbs start inside this box, which is painted after them and hides their ends.
        s.Solid(Box(38, 40, 62, 69, 9), Orange);
        s.Matt(Circle(52, 26, 16), Skin);
        s.Matt(Area("M35 23 A17 16 0 0 1 68 18 H75 Q79 20.5 75 23Z"), Palette.Red);
        // Both eyes sit right of the head's middle, at 53 and 62 against 52, so the walker looks
        // the way the cap's peak points.
        s.Fill(Circle(53, 30, 2.2f) + Circle(62, 30, 2.2f), Palette.Ink);
    });

    public static Sprite Tree { get; } = Icon(s =>
    {
        s.Matt(Area("M43 58 H57 Q56 80 64 91 H36 Q44 80 43 58Z").Round(2), Wood);
        // The circles are joined before they are painted, so the crown has a single edge, and it
        // hides the top of the trunk.
        s.Solid(Circle(50, 29, 21) + Circle(31, 48, 20).Pair() + Circle(50, 52, 19), Palette.Green);
        s.Emboss(Circle(32, 49, 4.5f) + Circle(57, 29, 4.5f) + Circle(66, 52, 4.5f), Palette.Red, Palette.Green);
    });

    /// <summary>
    /// The car faces right, with its lamp at x 83 to 91. The wheels come after the body, as they
    /// overlap its lower edge at y 72 and reach down to 80.5.
    /// </summary>
    private static void DrawCar(Sketch s, Color paint)
    {
        var body = Area("M8 66 V54 Q8 47 14 44 L21 29 Q24 22 32 22 H55 Q62 22 66 28 L74 43 Q92 45 92 58 V66 Q92 72 86 72 H14 Q8 72 8 66Z");
        s.Solid(body, paint);
        s.Flat(Area("M23 44 L29 30 H41 V44Z M48 30 H58 L66 44 H48Z").Round(2), Glass);
        s.Fill(Box(83, 51, 91, 58, 3.5f), Butter);
        s.Flat(Circle(29, 70, 10.5f).Pair(), Slate);
        s.Fill(Circle(29, 70, 5).Pair(), White);
    }
}
