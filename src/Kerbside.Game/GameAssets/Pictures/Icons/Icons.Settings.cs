/*
 * Draws the icons for settings rows and service notices, each a self-contained sprite on the
 * shared grid. Shapes joined with + are painted as one figure, while separate calls layer over
 * what is already there.
 */
using static Kerbside.Game.Figures;
using static Kerbside.Game.Tones;

namespace Kerbside.Game;

// The rows of the settings, and notices about services.
public static partial class Icons
{
    public static Sprite Sound { get; } = Icon(s =>
    {
        s.Solid(Area("M24 36 L54 10 V88 L24 62Z").Round(7), Sky);
        s.Matt(Box(9, 34, 28, 64, 6), White);
        // Angles run clockwise from straight up, as start and sweep: 55 + 70 / 2 and 48 + 84 / 2
        // both give 90, so the waves face right.
        s.Matt(Arc(50, 49, 19, 55, 70, 8) + Arc(50, 49, 37, 48, 84, 8), Gold);
    });

    public static Sprite Music { get; } = Icon(s =>
    {
        var beam = Area("M33 19 L87 7 V68 H77 V30 L43 38 V76 H33Z").Round(4);
        s.Solid(beam + Oval(27, 77, 16.5f, 13).Turn(-18, 27, 77) + Oval(71, 68, 16.5f, 13).Turn(-18, 71, 68), Pink);
        s.Glint("M18 75 Q20 71 25 70 M62 66 Q64 62 69 61", 3);
    });

    public static Sprite Vibration { get; } = Icon(s =>
    {
        s.Flat(Line("M16 30 L10 39 L16 49 L10 59 L16 68", 5).Pair(), Gold);
        // Only the phone is placed at a tilt; the shake marks outside this call stay upright.
        s.Place(phone =>
        {
            phone.Matt(Box(30, 11, 70, 87, 9), White);
            phone.Solid(Box(37, 21, 63, 71, 2), Sky);
            phone.Ink("M46 78.5 H54", 3);
        }, degrees: 7);
    });

    public static Sprite Globe { get; } = Icon(s =>
    {
        var ball = Circle(50, 49, 41);
        s.Matt(ball, Sky);
        // The land runs past the ball, as far as x = 98, so it has to be clipped. The gloss comes
        // afterwards to shine over land and sea alike.
        s.Within(ball, () => s.Bulge(
            Area("M8 24 L30 6 Q48 10 45 21 Q43 28 35 30 Q29 35 36 42 Q52 44 50 56 Q49 64 42 70 Q37 84 31 76 Q29 64 24 58 Q22 48 8 42Z"
                + "M72 10 Q58 20 63 28 Q68 32 63 38 Q58 48 69 52 Q74 54 74 63 Q78 74 86 62 L98 36Z"), Palette.Green));
        s.Gloss(ball);
    });

    public static Sprite Help { get; } = Icon(s =>
    {
        s.Solid(Circle(50, 48, 40) + Area("M20 66 L10 92 L40 84Z").Round(4), Palette.Purple);
        s.Emboss(Line("M37 36 C37 19 64 19 64 35 C64 45 50 44 50 53", 10.5f) + Circle(50, 69, 6.5f), White, Palette.Purple);
    });

    public static Sprite Copy { get; } = Icon(s =>
    {
        s.Solid(Box(14, 9, 66, 71, 9), Sky);
        s.Matt(Box(34, 28, 86, 90, 9), White);
        s.Fill(Line("M46 44 H74 M46 57 H74 M46 70 H63", 5.5f), Palette.Grey);
    });

    public static Sprite NoAds { get; } = Icon(s =>
    {
        s.Flat(Circle(50, 49, 38), White);
        // The ends lie about 35 from the centre, under the ring drawn last, which spans 33 to 42.
        s.Fill(Line("M25 74 L75 24", 8), Palette.Red);
        s.Ink("M26 61 L36 35 L46 61 M30 54 H42 M55 36 V61 H60 C78 61 78 36 60 36Z", 6.5f);
        s.Solid(Circle(50, 49, 42) - Circle(50, 49, 33), Palette.Red);
    });

    public static Sprite NoInternet { get; } = Icon(s =>
    {
        s.Matt(Arc(50, 73, 54, -42, 84, 14) + Arc(50, 73, 28, -44, 88, 14) + Circle(50, 74, 10), Sky);
        s.Solid(Circle(75, 73, 17), Palette.Red);
        // Mirroring about x = 75, the centre of the red disc, turns one stroke into a cross.
        s.Fill(Line("M69 65 L81 77", 6).Pair(75), White);
    });
}
