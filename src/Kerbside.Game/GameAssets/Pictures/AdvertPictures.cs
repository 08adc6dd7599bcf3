/*
 * Draws the ad pictures in code as vector sprites: mascots, small trinkets, a side-view car and a
 * road that fills its box. Mascot and Trinket fix a grid and a natural size, then hand a Sketch to
 * a lambda that paints figures from back to front, so the order of calls decides what covers what.
 * Face, Eyes, Grin and Wheels are parts that the mascots share, placed in grid units. Static
 * initialisers run in textual order, so the colour fields, standing above the sprites, are set
 * before the sprites are created.
 */
using SkiaSharp;
using static Kerbside.Game.Figures;

namespace Kerbside.Game;

/// <summary>The mascots of the house ads, on a grid of 160, and the trinkets that drift about them, on a grid of 60.</summary>
public static class AdvertPictures
{
    /// <summary>
    /// Half the mascot grid. Figure mirrors and scales about 50 by default, so it has to be passed
    /// on this grid: Box(26, …, 52) pairs with 108 to 134 about 80, but with 48 to 74 about 50.
    /// </summary>
    private const float Middle = 80;

    private static readonly Color Foam = Color.Hex(0xF4FBFF);
    private static readonly Color Pink = Color.Hex(0xFF8FBE);
    private static readonly Color Dough = Color.Hex(0xF2B865);
    private static readonly Color Orange = Color.Hex(0xFF8433);
    private static readonly Color Yellow = Color.Hex(0xFFD43B);
    private static readonly Color Tyre = Color.Hex(0x46527D);

    public static Sprite SoapyCar { get; } = Mascot(s =>
    {
        // Tyres come first, so that the body, which ends at y 132, hides all but their lowest 17
        // units.
        s.Matt(Box(26, 116, 52, 149, 9).Pair(Middle), Tyre);
        s.Matt(Oval(19, 78, 10, 7).Pair(Middle), Palette.Red);
        // Roof and body are joined before painting, so one outline runs round both and no ink line
        // parts them.
        s.Solid(Area("M30 88 L42 42 H118 L130 88Z").Round(14) + Box(15, 80, 145, 132, 22), Palette.Red);
        s.Flat(Area("M40 84 L49 52 H111 L120 84Z").Round(8), Color.White);
        Eyes(s, Middle, 70, apart: 15, size: 8);
        s.Solid(Circle(35, 103, 10).Pair(Middle), Yellow);
        Grin(s, Middle, 98, 20);
        s.Solid(Box(12, 123, 148, 135, 6), Tones.Steel);
        // The box fills the gaps between the round suds and joins them into one figure with a
        // single outline.
        s.Matt(Circle(48, 40, 13) + Circle(66, 31, 16) + Circle(90, 34, 15) + Circle(110, 42, 12) + Box(48, 34, 110, 49), Foam);
        s.Solid(Oval(86, 22, 13, 8) + Circle(95, 14, 6.5f) + Area("M76 22 L69 14 L82 17Z"), Yellow);
        s.Flat(Oval(104, 15, 3.5f, 1.6f), Orange);
        s.Fill(Circle(96, 13, 1.5f), Palette.Ink);
        s.Matt(Circle(16, 141, 9) + Circle(29, 144, 7), Foam);
        s.Matt(Circle(144, 140, 9) + Circle(131, 145, 7), Foam);
    });

    public static Sprite Doughnut { get; } = Mascot(s =>
    {
        // The limbs are painted before the ring, which covers their inner ends.
        s.Flat(Line("M62 124 L58 144", 5).Pair(Middle) + Line("M24 88 Q11 82 13 66", 5).Pair(Middle), Dough);
        s.Solid(Oval(52, 145, 13, 7).Pair(Middle), Palette.Blue);
        s.Matt(Circle(14, 62, 7).Pair(Middle), Color.White);
        // Cuts the dough as it is and the icing at 1.25 times its size about the same centre,
        // which leaves a rim of dough 3 to 4 units wide round the hole.
        var hole = Oval(Middle, 56, 15, 13);
        s.Matt(Circle(Middle, 70, 60) - hole, Dough);
        // Eleven bumps of radius 15, centred 38 from the middle, reach 53, so they stand 7 beyond
        // the disc of 46 and give a scalloped edge that stays within the dough.
        var icing = Circle(Middle, 67, 46) + Circle(Middle, 29, 15).Around(11, Middle, 67);
        s.Solid(icing - hole.Scale(1.25f, Middle, 56), Color.Hex(0xFFE3F0));
        Color[] colours = [Palette.Blue, Palette.Amber, Palette.Green, Palette.Red, Palette.Purple];
        (int X, int Y)[] sprinkles =
            [(38, 58), (48, 38), (66, 26), (90, 25), (110, 36), (121, 56), (52, 57), (108, 56), (124, 75), (36, 76)];
        // Each sprinkle is turned about the origin, where it is drawn, and only then moved; the
        // other order would swing it away from its spot. Colours repeat after five, so sprinkle 5
        // is blue again, turned by 335 degrees.
        foreach (var (i, (x, y)) in sprinkles.Index())
            s.Fill(Line("M-3.5 0 H3.5", 4).Turn(i * 67, 0, 0).Move(x, y), colours[i % colours.Length]);
        Face(s, Middle, 86, apart: 19);
    });

    public static Sprite ToadInTruck { get; } = Mascot(s =>
    {
        s.Flat(Line("M56 96 L22 46", 9), Palette.Red);
        s.Ink("M20 46 V68");
        s.Flat(Line("M20 68 V73 A6.5 6.5 0 1 1 13 81", 4), Tones.Steel);
        s.Solid(Circle(21, 45, 7), Yellow);
        s.Matt(Box(80, 66, 118, 100, 14), Palette.Green);
        s.Solid(Oval(99, 55, 33, 22) + Circle(82, 33, 14).Pair(99), Palette.Green);
        s.Flat(Circle(82, 33, 8).Pair(99), Color.White);
        Eyes(s, 100, 34, apart: 17, size: 4.8f);
        s.Fill(Oval(76, 58, 5.5f, 3.5f).Pair(99), Pink);
        Grin(s, 99, 54, 15);
        // Painted over the toad, whose body reaches down to y 100, so that it seems to sit inside;
        // the hands follow, to lie over the edge at y 84.
        s.Solid(Area("M18 96 H62 V84 H134 Q149 86 149 104 V128 H18Z").Round(7), Palette.Blue);
        s.Fill(Box(18, 106, 149, 113), Color.White);
        s.Matt(Oval(82, 85, 8, 6).Pair(99), Palette.Green);
        s.Flat(Oval(145, 99, 4, 5.5f), Yellow);
        Wheels(s, y: 131, radius: 18, hub: 8, 46, 120);
    });

    public static Sprite TrafficConeIce { get; } = Mascot(s =>
    {
        var cone = Area("M48 92 H112 L86 153 H74Z").Round(5);
        s.Matt(cone, Orange);
        // The overlap with the cone trims the two wide bands to its slanting sides.
        s.Fill(cone & (Box(0, 108, 160, 118) + Box(0, 130, 160, 138)), Color.White);
        // The stick's lower end lies within the scoop's radius of 36, so it must be painted before
        // the scoop to look stuck in.
        s.Flat(Line("M104 46 L127 19", 10), Color.Hex(0x9A5B34));
        s.Solid(Box(34, 88, 126, 100, 5), Orange);
        // The small circles reach down to y 91 and 97, past the rim's top at 88, so the ice drips
        // over it; hence the scoop follows the rim.
        s.Solid(Circle(Middle, 60, 36) + Circle(50, 80, 11).Pair(Middle) + Circle(69, 86, 11).Pair(Middle), Pink.Lighter(0.3f));
        s.Matt(Area("M51 40 Q60 22 80 22 Q100 22 109 40 Q104 49 97 42 Q90 36 85 44 Q78 51 72 42 Q66 36 61 43 Q55 48 51 40Z"), Foam);
        s.Solid(Circle(78, 17, 9), Palette.Red);
        Face(s, Middle, 61, apart: 14);
    });

    public static Sprite SnailLearner { get; } = Mascot(s =>
    {
        // The stalks end at y 56, below the top of the head at 50, and the body painted next hides
        // their feet.
        s.Flat(Line("M113 56 L107 34", 5).Pair(122), Yellow);
        s.Solid(Area("M10 126 Q20 110 60 110 H98 V74 A24 24 0 0 1 146 74 V104 Q146 132 118 132 H14Z").Round(3), Yellow);
        s.Flat(Circle(106, 29, 11).Pair(122), Color.White);
        Eyes(s, 124, 30, apart: 16, size: 5.5f);
        s.Fill(Oval(107, 76, 5, 3.5f).Pair(123), Pink);
        Grin(s, 123, 72, 10);
        s.Flat(Box(97, 92, 147, 101, 4.5f), Palette.Red);
        s.Solid(Circle(56, 77, 42), Color.Hex(0x35C4D8));
        s.Fill(Line("M56 110 A31 31 0 1 1 86 76 A23 23 0 0 1 62 100 A16 16 0 0 1 44 82 A11 11 0 0 1 64 74", 4.5f), Color.Hex(0x1C8BAE));
        // Plate and letter turn by the same angle about the plate's own centre, (35, 37); change
        // both together or the letter slips.
        s.Flat(Box(20, 22, 50, 52, 5).Turn(-14, 35, 37), Color.White);
        s.Fill(Line("M30 29 V45 H41", 5.5f).Turn(-14, 35, 37), Palette.Red);
        Wheels(s, y: 136, radius: 14, hub: 6, 44, 118);
    });

    /// <summary>A cluster of three, since one lone ring at the banner's end would pass for an empty button.</summary>
    public static Sprite Bubble { get; } = Trinket(s =>
    {
        // Fill and rim are painted bubble by bubble, so a later one lies over an earlier one. Fill
        // alone adds no ink outline.
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(24, 36, 18), (45, 18, 11), (50, 43, 6)])
        {
            s.Fill(Circle(x, y, radius), Tones.Glass.WithAlpha(0.45f));
            s.Fill(Circle(x, y, radius).Stroke(2.5f), Color.White);
        }

        s.Glint("M13 35 Q14 27 21 24", width: 3.5f);
    });

    public static Sprite Heart { get; } =
        Trinket(s => s.Solid(Area("M30 51 C-4 28 14 -1 30 19 C46 -1 64 28 30 51Z").Round(2), Palette.Red));

    /// <summary>
    /// The notch is cut after head and handle are joined, and ends at y 19, above the handle's top
    /// at 22. The turn names the trinket grid's centre, 30, in place of the default 50.
    /// </summary>
    public static Sprite Spanner { get; } =
        Trinket(s => s.Solid((Circle(30, 18, 13) + Box(24, 22, 36, 55, 6) - Box(24, 0, 36, 19, 2)).Turn(40, 30, 30), Tones.Steel));

    public static Sprite Cherry { get; } = Trinket(s =>
    {
        s.Flat(Line("M28 28 Q29 13 42 9", 2), Palette.Green);
        s.Solid(Circle(28, 38, 14), Palette.Red);
    });

    /// <summary>Seen from the side, driving to the right.</summary>
    public static Sprite LittleCar { get; } = Sketch.Picture(100, 100, s =>
    {
        s.Solid(Area("M20 50 L29 25 H62 L76 50Z").Round(9) + Box(8, 45, 92, 72, 12), Yellow);
        // The cutting box is taller than the window, so it splits it into two panes with a pillar
        // between them.
        s.Flat(Area("M28 46 L34 32 H59 L67 46Z").Round(3) - Box(44, 0, 49, 60), Tones.Glass);
        s.Fill(Oval(87, 54, 3, 4), Color.White);
        // On a grid of 100 the default mirror line at 50 is right: the wheels stand at 28 and 72.
        s.Matt(Circle(28, 72, 11).Pair(), Tyre);
        s.Fill(Circle(28, 71, 4.5f).Pair(), Tones.Steel);
    }, scale: 2);

    /// <summary>A stretch of road between two kerbs, of any size.</summary>
    public static Sprite Road { get; } = new ShapeSprite((canvas, box) =>
    {
        const float Kerb = 18;
        // Inside this lambda the name hides the Line method of Figures.
        const float Line = 6;
        const float Stone = 90;
        using var paint = new SKPaint { IsAntialias = true };
        Paint(box, Palette.Ink);
        // The first coat stays visible as lines of 6 on both sides of each kerb: from the edge
        // inwards 6 of ink, 18 of kerb, 6 of ink, and the surface from 30 on.
        Paint(SKRect.Inflate(box, 0, -Kerb - 2 * Line), Tyre);
        // Lays stones until one would start at or beyond the width: 200 gives starts at 0, 90 and
        // 180, and a width of zero gives none.
        for (int i = 0; i * Stone < box.Width; i++)
        {
            float left = box.Left + i * Stone;
            Paint(SKRect.Create(left, box.Top + Line, Stone, Kerb), i % 2 == 0 ? Palette.Red : Foam);
            Paint(SKRect.Create(left, box.Bottom - Line - Kerb, Stone, Kerb), i % 2 == 0 ? Foam : Palette.Red);
            // One dash for two stones, begun half a stone in: 45 to 135, then 225 to 315, so
            // dashes and gaps are equally long.
            if (i % 2 == 0)
                Paint(SKRect.Create(left + Stone / 2, box.MidY - Line, Stone, 2 * Line), Tones.Steel);
        }

        void Paint(SKRect area, Color colour)
        {
            paint.Color = colour;
            canvas.DrawRect(area, paint);
        }
    });

    /// <summary>
    /// The grid of 160 at scale 4 gives a natural size of 640 by 640.
    /// </summary>
    private static Sprite Mascot(Action<Sketch> draw) => Sketch.Picture(160, 160, draw, scale: 4);

    private static Sprite Trinket(Action<Sketch> draw) => Sketch.Picture(60, 60, draw, scale: 2);

    /// <summary>Tyres with steel hubs, seen from the side, with their middles at these x.</summary>
    private static void Wheels(Sketch s, float y, float radius, float hub, params ReadOnlySpan<float> xs)
    {
        foreach (float x in xs)
        {
            s.Matt(Circle(x, y, radius), Tyre);
            // The hub sits one unit above the tyre's middle, leaving more rubber showing below.
            s.Solid(Circle(x, y - 1, hub), Tones.Steel);
        }
    }

    /// <summary>
    /// Takes the point between the eyes and sets the rest at fixed offsets from it. The doughnut's
    /// 80 and 19 put the eyes at 61 and 99 and the cheeks at 53 and 107.
    /// </summary>
    private static void Face(Sketch s, float x, float y, float apart)
    {
        s.Fill(Oval(x - apart - 8, y + 9, 6, 4).Pair(x), Color.Hex(0xFF6B93).WithAlpha(0.7f));
        Eyes(s, x, y, apart, size: 5.5f);
        Grin(s, x, y + 7, 9);
    }

    private static void Eyes(Sketch s, float x, float y, float apart, float size)
    {
        s.Fill(Oval(x - apart, y, size, size * 1.2f).Pair(x), Palette.Ink);
        // The highlights are placed one by one, not mirrored, so that both sit up and to the left,
        // as from one light.
        foreach (float eye in (float[])[x - apart, x + apart])
            s.Fill(Circle(eye - size * 0.3f, y - size * 0.45f, size * 0.38f), Color.White);
    }

    private static void Grin(Sketch s, float x, float y, float halfWidth)
    {
        // Keeps the oval's lower half, with y as the flat upper lip. The box ends at 160, so this
        // suits the mascot grid.
        var mouth = (Oval(x, y, halfWidth, halfWidth * 0.95f) & Box(0, y, 160, 160)).Round(2);
        s.Fill(mouth, Palette.Ink);
        // The tongue's oval hangs out below the mouth and is clipped to it: for y 98 and
        // half-width 20 it starts at 108 and is cut at 117.
        s.Within(mouth, () => s.Fill(Oval(x, y + halfWidth, halfWidth * 0.6f, halfWidth * 0.5f), Pink));
    }
}
