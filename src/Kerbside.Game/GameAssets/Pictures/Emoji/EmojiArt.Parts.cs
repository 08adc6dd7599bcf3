/*
 * Draws the separate parts of a face on the shared grid, to be laid over one another with +. A
 * part with a fixed place takes the Sketch itself, while one that needs a colour or a position
 * returns an Action<Sketch> that holds it, so both fit into one feature list. Later parts cover
 * earlier ones: the head has to come first, and in Bubbles the tears come before the eyes. The
 * open mouths differ only in outline and teeth and leave the painting to DrawOpenMouth.
 */
using static Kerbside.Game.Figures;

namespace Kerbside.Game;

// Heads, eyes, mouths and hands, to be mixed.
public static partial class EmojiArt
{
    private static Action<Sketch> DrawHead(Color skin) => s =>
    {
        s.Outline(Skull);
        s.Fill(Skull, Sketch.Shade(skin));
        // The lit disc sits up and to the left of the skull, so a crescent of the shade beneath
        // stays visible: at the chin the disc ends at 85.5 and the skull at 90. The clip cuts off
        // what sticks out at the top.
        s.Within(Skull, () => s.Fill(Circle(48.5f, 45, 40.5f), skin.Lighter(0.4f), skin));
        s.Fill(Arc(50, 50, 33.5f, -52, 26, 4), Color.White.WithAlpha(0.75f));
        s.Fill(Oval(22.5f, 57, 7, 4.6f).Pair(), Blush);
    };

    private static void DrawSmilingEyes(Sketch s) => s.Fill(Line("M27 45 Q35 32 43 45", 4.4f).Pair(), Palette.Ink);

    private static void DrawSobbingEyes(Sketch s) =>
        s.Fill((Line("M25 45 Q34 51 43 44", 4) + Line("M25 36 Q35 35 41 28", 3)).Pair(), Palette.Ink);

    private static void DrawWideEyes(Sketch s)
    {
        var eyes = Oval(35, 43, 9.5f, 11).Pair();
        // The rim goes first, so the white covers whatever part of it lies inside the eye.
        s.Fill(eyes.Stroke(3.6f), Palette.Ink);
        s.Fill(eyes, Color.White);
    }

    private static void DrawPupils(Sketch s)
    {
        s.Fill(Circle(36.5f, 44, 4.6f).Pair(), Palette.Ink);
        // Not a Pair, because the light comes from the same side for both eyes: each glint sits
        // 1.5 left of its pupil, at 35 for 36.5 and at 62 for 63.5.
        s.Fill(Circle(35, 42.4f, 1.5f) + Circle(62, 42.4f, 1.5f), Color.White);
    }

    private static void DrawWorriedBrows(Sketch s) => s.Fill(Line("M27 28 Q35 27 41 21", 3).Pair(), Palette.Ink);

    private static Action<Sketch> DrawStarEye(float x) => s =>
    {
        s.Solid(SoftStar(x, 40, 16), Palette.Red);
        s.Fill(Circle(x - 2.5f, 37, 2), Color.White);
    };

    private static Action<Sketch> DrawSpiral(float x) => s =>
    {
        // The first three arcs are half circles, with a radius of half the chord: 2.2 for 0 to
        // 4.4, 4.6 for 4.4 to -4.8, 7 for -4.8 to 9.2. The last has radius 9.4, which keeps the
        // line inside the white disc of 12.
        var spiral = Line("M0 0 A2.2 2.2 0 0 1 4.4 0 A4.6 4.6 0 0 1 -4.8 0 A7 7 0 0 1 9.2 0 A9.4 9.4 0 0 1 -4 8.4", 2.5f).Move(x, 43);
        s.Fill(Circle(x, 43, 12), Color.White);
        s.Fill(spiral, Palette.Ink);
    };

    private static void DrawShades(Sketch s)
    {
        var lenses = Area("M15 33 H46 Q48 54 32 54 Q16 54 15 33Z").Pair();
        s.Fill(lenses.Stroke(3.5f) + Line("M10 34 H90", 4.5f), Palette.Ink);
        s.Fill(lenses, Color.Hex(0x2C3A75), Palette.Purple);
        // Written out twice, 38 apart, because Pair would mirror the streaks and make them lean
        // opposite ways on the two lenses.
        var streaks = Line("M22 50 L33 34 M60 50 L71 34", 4) + Line("M30 49 L39 36 M68 49 L77 36", 1.5f);
        s.Within(lenses, () => s.Fill(streaks, Color.White.WithAlpha(0.55f)));
    }

    /// <summary>
    /// Eye and brow are mirrored together; the mouth joins after Pair, as it already spans both
    /// halves.
    /// </summary>
    private static void DrawScowl(Sketch s) =>
        s.Fill((Oval(36, 49, 4.4f, 6) + Line("M24 34 L44 43", 5)).Pair() + Line("M36 73 Q50 60 64 73", 5), Palette.Ink);

    private static void DrawLaugh(Sketch s) =>
        DrawOpenMouth(s, Area("M29 56 Q50 60 71 56 Q70 81 50 81 Q30 81 29 56Z").Round(2), teethEnd: 63);

    private static void DrawWail(Sketch s) =>
        DrawOpenMouth(s, Area("M35 77 Q35 57 50 57 Q65 57 65 77 Q50 74 35 77Z").Round(2), teethEnd: 61);

    /// <summary>
    /// The oval starts at y 60, so teeth that end at 63 show as a strip 3 high at most.
    /// </summary>
    private static void DrawGasp(Sketch s) => DrawOpenMouth(s, Oval(50, 71, 8.5f, 11), teethEnd: 63);

    private static void DrawSmirk(Sketch s) =>
        DrawOpenMouth(s, Area("M34 65 Q52 67 70 60 Q66 78 50 77 Q38 76 34 65Z").Round(2), teethEnd: 70);

    private static void DrawWobblyMouth(Sketch s) => s.Ink("M33 70 Q37 63 42 69 T50 69 T58 69 T67 68", 3.6f);

    private static void DrawGrimace(Sketch s)
    {
        var teeth = Box(31, 62, 69, 76, 7);
        s.Fill(teeth, Color.White);
        s.Ink("M32 69 H68 M41 62 V76 M50 62 V76 M59 62 V76", 1.4f);
        s.Fill(teeth.Stroke(2.6f), Palette.Ink);
    }

    /// <summary>
    /// Fills the throat, then the tongue and teeth clipped to the mouth, then the lip line over
    /// their cut edges. The teeth box starts at y 50 and spans x 20 to 80, so a mouth has to lie
    /// below that top and between those sides. teethEnd is the grid y of the teeth's lower edge,
    /// not a height.
    /// </summary>
    private static void DrawOpenMouth(Sketch s, Figure mouth, float teethEnd)
    {
        s.Fill(mouth, Throat);
        s.Within(mouth, () =>
        {
            s.Fill(Oval(51, 81, 13, 10), Tongue);
            s.Fill(Box(20, 50, 80, teethEnd), Color.White);
        });
        s.Fill(mouth.Stroke(2.4f), Palette.Ink);
    }

    /// <summary>
    /// The streams run to y 95, past the skull's lowest point at 90, and the clip ends them on the
    /// curve of the head.
    /// </summary>
    private static void DrawStreams(Sketch s) =>
        s.Within(Skull, () => s.Fill(Box(25, 46, 35, 95, 3).Pair(), Water.Lighter(0.4f), Water));

    private static void DrawPallor(Sketch s) =>
        s.Within(Skull, () => s.Fill(Box(0, 8, 100, 56), Palette.Blue.WithAlpha(0.9f), Water.WithAlpha(0)));

    /// <summary>
    /// The tip lies 10 above the given point and the round end 11 below, so DrawDrop(80, 27) covers
    /// y 17 to 38.
    /// </summary>
    private static Action<Sketch> DrawDrop(float x, float y) =>
        s => s.Solid(Area("M0 -10 Q7 0 7 4 A7 7 0 0 1 -7 4 Q-7 0 0 -10Z").Move(x, y), Water);

    private static void DrawPartyHat(Sketch s)
    {
        // The hat with its star reaches up to y -23, above the grid, so it needs a picture with
        // room there. The square used by Head starts at y 4.
        var cone = Area("M34 18 L50 -16 L66 18 Q50 25 34 18Z").Round(2);
        s.Matt(cone, Palette.Purple);
        s.Within(cone, () => s.Fill(Line("M30 16 L70 2 M30 3 L70 -11", 4.5f), Color.Hex(0xFF9CC6)));
        s.Solid(Burst(50, -16, 7, 5, points: 8).Round(1), Palette.Green);
    }

    /// <summary>An open glove, fingers up, with its thumb towards the head.</summary>
    private static Action<Sketch> DrawHand(float x, float y) => s =>
    {
        var glove = Circle(0, 2, 9) + Line("M-6 0 L-9 -9 M-1 -2 L-1.5 -13 M4 -1 L6 -11 M5 5 L12 1", 6);
        // The thumb points along +x, which is towards the head for a hand left of 50. From 50 on
        // the glove is mirrored about its own x 0, and before Move, or the flip would also throw
        // it across to negative x.
        s.Matt((x < 50 ? glove : glove.Flip(0)).Move(x, y), Color.White);
        s.Flat(Box(x - 7, y + 10, x + 7, y + 15, 2.5f), Palette.Blue);
    };

    /// <summary>
    /// Drawn around the middle of the grid, as Place puts the point (50, 50) at x, y.
    /// </summary>
    private static Action<Sketch> DrawFist(float x, float y) => s => s.Place(hand =>
    {
        hand.Matt(Box(40, 42, 61, 59, 7), Color.White);
        hand.Ink("M53 47.5 H60 M53 53.5 H60", 1.2f);
    }, x, y);

    private static Action<Sketch> DrawThumbUp(float x, float y) => s => s.Place(hand =>
    {
        hand.Matt(Box(39, 45, 61, 64, 7) + Line("M44 48 L46 35", 8), Color.White);
        hand.Ink("M53 51.5 H60 M53 57.5 H60", 1.2f);
        hand.Flat(Box(34, 46, 39, 63, 2.5f), Palette.Blue);
    }, x, y);
}
