/*
 * Builds the signs as sprites, once each, from figures that are joined with +, cut with -,
 * mirrored or repeated. Sign paints a single figure matt white, so a plain sign needs no more than
 * its outline; those with other colours or finishes call Icon and paint step by step. Plus, Play
 * and Pause are centred on y 49, not 50, and Refresh and Gear repeat their parts around (50, 49)
 * as well.
 */
using static Kerbside.Game.Figures;
using static Kerbside.Game.Tones;

namespace Kerbside.Game;

// White signs for the faces of coloured buttons.
public static partial class Icons
{
    /// <summary>The needle of a gauge, pointing up.</summary>
    public static Sprite Pointer { get; } = Icon(s => s.Solid(Area("M50 6 L92 80 H8Z").Round(12), White));

    /// <summary>
    /// One slanted bar and its mirror image make the cross.
    /// </summary>
    public static Sprite Close { get; } = Sign(() => Line("M25 24 L75 74", 23).Pair());

    public static Sprite Plus { get; } = Sign(() => Box(38, 12, 62, 86, 9) + Box(13, 37, 87, 61, 9));

    public static Sprite Back { get; } = Sign(() => Arrow().Flip());

    public static Sprite Next { get; } = Sign(Arrow);

    public static Sprite Play { get; } = Sign(() => Area("M22 4 L98 49 L22 94Z").Round(15));

    public static Sprite Pause { get; } = Sign(() => Box(17, 13, 41, 85, 8).Pair());

    public static Sprite Skip { get; } =
        Sign(() => Area("M9 15 L54 49 L9 83Z").Round(9) + Area("M40 15 L85 49 L40 83Z").Round(9) + Box(76, 21, 91, 77, 6));

    /// <summary>
    /// Angles count clockwise from the top: the arc starts at 103 and sweeps 262, so it ends at
    /// 365, just past the top and at the base of the arrowhead. Flip then makes the whole sign run
    /// anticlockwise.
    /// </summary>
    public static Sprite Replay { get; } =
        Sign(() => (Arc(50, 54, 28, 103, 262, 17) + Area("M48 3 L82 27 L48 50Z").Round(6)).Flip());

    /// <summary>
    /// Around(2) adds a copy turned by half a turn. An arc of 106 degrees leaves 74 of each half
    /// for the arrowhead and the gap.
    /// </summary>
    public static Sprite Refresh { get; } =
        Sign(() => (Arc(50, 49, 30, 294, 106, 15) + Area("M86 10 L90 46 L54 42Z").Round(5)).Around(2, 50, 49));

    public static Sprite Gear { get; } = Icon(s =>
    {
        // The teeth reach down to y 26, into the wheel whose top is at 18, so they join without a
        // gap. The hole is cut afterwards.
        var wheel = Circle(50, 49, 31) + Area("M42 7 H58 L62 26 H38Z").Round(4).Around(8, 50, 49);
        s.Solid(wheel - Circle(50, 49, 13), White);
    });

    /// <summary>A green tick, for what is done or chosen.</summary>
    public static Sprite Check { get; } = Icon(s => s.Solid(Tick(), Palette.Green));

    public static Sprite CheckWhite { get; } = Sign(Tick);

    public static Sprite Video { get; } = Icon(s =>
    {
        s.Matt(Box(12, 40, 88, 90, 10), White);
        s.Fill(Area("M39 47 L69 64 L39 81Z").Round(5), Palette.Blue, Palette.BlueDark);

        // Turned about its lower left corner, as if hinged there.
        var clapper = Box(10, 22, 88, 39, 5).Turn(-11, 12, 39);
        s.Flat(clapper, White);
        s.Within(clapper, () => s.Fill(Area("M24 0 h13 l-12 45 h-13Z M50 0 h13 l-12 45 h-13Z M76 0 h13 l-12 45 h-13Z"), Palette.Blue));
    });

    public static Sprite Hand { get; } = Sketch.Picture(Grid, Grid, s => s.Place(PointingGlove, 49, 49, 0.95f, -20), scale: 2.4f);

    private static Sprite Sign(Func<Figure> figure) => Icon(s => s.Matt(figure(), White));

    private static Figure Arrow() => Area("M10 35 H46 V8 L95 49 L46 90 V63 H10Z").Round(7);

    private static Figure Tick() => Line("M20 52 L40 73 L80 25", 22);

    private static void PointingGlove(Sketch s)
    {
        var fingers = Line("M41 13 V55", 17) + Line("M55.5 39 V58", 15) + Line("M68 43 V59", 14) + Line("M79 48 V60", 13);
        var palm = Area("M33 50 H85 V60 Q85 76 74 84 H44 Q34 78 30 68Z") + Line("M19 52 Q27 58 38 72", 16);
        // Fingers and palm are painted as one figure, so no edge shows where they meet; the ink
        // lines then part the fingers again.
        s.Matt(fingers + palm, White);
        s.Ink("M49.5 34 V50 M62.5 37 V51 M74.5 42 V53 M32.5 48 V59", 2.2f);
        s.Solid(Box(39, 80, 79, 94, 6), Sky);
    }
}
