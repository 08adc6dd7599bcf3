/*
 * Draws coins, prizes and chests as sprites that are set once, when the class is initialised. Each
 * picture is painted back to front, so the order of calls on the sketch decides what covers what.
 * The private helpers at the end hold shapes that several icons share: DrawCoin serves the single
 * coin and the pile, and DrawCup the trophy and the race cups.
 */
using static Kerbside.Game.Figures;
using static Kerbside.Game.Tones;

namespace Kerbside.Game;

// Money, prizes and what they come in.
public static partial class Icons
{
    public static Sprite Coin { get; } = Icon(DrawCoin);

    public static Sprite CoinPile { get; } = Icon(s =>
    {
        // The taller stack stands behind: its foot is at 62, against 77 for the stack drawn over
        // it.
        CoinStack(s, x: 52, bottom: 62, count: 5);
        CoinStack(s, x: 29, bottom: 77, count: 4);
        s.Place(DrawCoin, 68, 67, 0.58f, 10);
    });

    public static Sprite Ticket { get; } = Tilted(-20, s =>
    {
        // The circles centre just outside the ticket's ends, at x = 7 and its mirror 93, and bite
        // a notch from each.
        s.Solid(Box(9, 25, 91, 74, 8) - Circle(7, 49.5f, 9).Pair(), Pink);
        s.Fill(Box(23, 32, 77, 64, 5).Stroke(2.4f), White.WithAlpha(0.75f));
        s.Emboss(SoftStar(50, 48, 16), Butter, Pink);
    });

    public static Sprite Star { get; } = Icon(s =>
    {
        s.Solid(SoftStar(50, 53, 49), Gold);
        s.Fill(SoftStar(50, 52, 27), Butter, Gold.Lighter(0.3f));
        s.Glint("M43 29 L48 20");
    });

    public static Sprite StarEmpty { get; } = Icon(s =>
    {
        // The same outline as Star, so that an empty star and a full one line up when swapped.
        s.Outline(SoftStar(50, 53, 49));
        s.Dent(SoftStar(50, 53, 49), Palette.Grey);
    });

    public static Sprite Sparkle { get; } = Icon(s =>
    {
        s.Matt(Twinkle(43, 53, 37), Gold);
        s.Fill(Twinkle(43, 52, 18), Butter);
        s.Flat(Twinkle(77, 22, 15), White);
        s.Flat(Twinkle(78, 78, 10), White);
    });

    public static Sprite Key { get; } = Tilted(-42, s =>
    {
        var blade = Box(38, 42, 97, 57, 6) + Box(66, 50, 76, 68, 3) + Box(82, 50, 92, 71, 3);
        // The hole is cut last, from head and blade joined. It ends at x = 31.5, short of the
        // blade, which starts at 38.
        s.Solid(Circle(24, 49, 24) + blade - Circle(22, 49, 9.5f), Gold);
        s.Flat(Box(47, 38, 54, 61, 3.5f), Palette.Amber);
    });

    public static Sprite Chest { get; } = Icon(s => DrawChest(s, Wood));

    public static Sprite ChestOpen { get; } = Icon(s =>
    {
        s.Matt(Area("M16 50 L9 20 Q8 8 22 8 H78 Q92 8 91 20 L84 50Z"), Gold);
        s.Dent(Area("M23 50 L17 16 H83 L77 50Z").Round(5), Color.Hex(0x8F4E2E));
        // Listed from the back row to the front, since later coins cover earlier ones. The front
        // row reaches down to 60.5, and the box and rim drawn afterwards hide its lower part.
        foreach (var (x, y) in ((int, int)[])[(50, 35), (35, 41), (65, 41), (24, 51), (76, 51), (43, 51), (58, 51)])
        {
            s.Flat(Circle(x, y, 9.5f), Gold);
            s.Fill(Circle(x, y, 5.5f), Butter);
        }
        ChestBox(s, Wood);
        s.Matt(Box(8, 52, 92, 61, 4), Gold);
        ChestLock(s, 63);
        s.Fill(Twinkle(72, 26, 11) + Twinkle(28, 25, 7), White);
    });

    public static Sprite Gift { get; } = Icon(s => DrawGift(s, Hue.Red, Gold));

    public static Sprite Trophy { get; } = Icon(s =>
    {
        DrawCup(s, Gold, Palette.Amber);
        s.Emboss(SoftStar(50, 37, 15), White, Gold);
    });

    public static Sprite Crown { get; } = Icon(s =>
    {
        s.Solid(Area("M21 76 L13 32 L34 50 L50 20 L66 50 L87 32 L79 76Z").Round(3), Gold);
        s.Matt(Circle(14, 30, 7).Pair() + Circle(50, 18, 8), Gold);
        s.Solid(Box(17, 72, 83, 86, 6), Palette.Amber);
        s.Matt(Area("M50 45 L59 56 L50 67 L41 56Z").Round(2), Palette.Red);
        s.Flat(Circle(30, 62, 3).Pair(), Sky);
    });

    private static void DrawCup(Sketch s, Color metal, Color shade)
    {
        // Pair adds the mirror image about x = 50. The ends of the handles lie inside the bowl,
        // which is painted later and hides them.
        s.Flat(Line("M28 22 H12 Q10 47 35 50", 7).Pair(), shade);
        s.Matt(Area("M44 56 H56 Q55 70 66 78 H34 Q45 70 44 56Z"), shade);
        s.Solid(Area("M24 14 H76 Q78 60 50 62 Q22 60 24 14Z"), metal);
        s.Matt(Box(21, 8, 79, 17, 4.5f), metal);
        s.Matt(Box(27, 76, 73, 91, 5), Wood);
        s.Fill(Box(40, 80, 60, 85, 2), Butter);
    }

    private static void DrawCoin(Sketch s)
    {
        // Two equal discs 5 apart: the lower one shows beneath the face as the thickness of the
        // coin.
        s.Flat(Circle(50, 52, 40) + Circle(50, 47, 40), Palette.AmberDark);
        s.Fill(Circle(50, 47, 40), Gold.Lighter(0.45f), Gold);
        s.Dent(Circle(50, 47, 30), Palette.Amber);
        s.Emboss(SoftStar(50, 48, 24), Butter, Palette.Amber);
        s.Glint("M18 33 Q24 20 36 15");
    }

    private static void CoinStack(Sketch s, float x, float bottom, int count)
    {
        const float Thickness = 10;
        for (int i = 0; i < count; i++)
        {
            // Stacks upwards, so each coin covers the top of the one below. Odd coins sit 2 to the
            // right: with x 52 and bottom 62, coin 3 lands at (54, 32).
            var shift = new Vector2(x + i % 2 * 2, bottom - i * Thickness);
            s.Flat(Area("M-21 -4 A21 10 0 0 1 21 -4 V3 A21 10 0 0 1 -21 3Z").Move(shift.X, shift.Y), Palette.Amber);
            s.Fill(Oval(shift.X, shift.Y - 4, 21, 10), Butter, Gold);
            s.Dent(Oval(shift.X, shift.Y - 4, 13, 5.5f), Gold);
        }
    }

    private static void ChestBox(Sketch s, Color planks)
    {
        var box = Area("M11 52 H89 L86 89 H14Z").Round(6);
        s.Matt(box, planks);
        s.Fill(Line("M14 71 H86", 1.8f), Sketch.Shade(planks));
        // The bands are far taller than the box, and the intersection trims them to its top and
        // bottom edges.
        s.Matt(box & Box(21, 0, 32, 100).Pair(), Gold);
    }

    private static void ChestLock(Sketch s, float y)
    {
        s.Solid(Box(40, y - 11, 60, y + 14, 7), Gold);
        Keyhole(s, y, 4);
    }

    /// <summary>
    /// All parts scale with the radius: for y 63 and radius 4, the round part centres on 62 and the
    /// slot runs from 63 to 71, 4 wide.
    /// </summary>
    private static void Keyhole(Sketch s, float y, float radius) =>
        s.Fill(Circle(50, y - radius / 4, radius) + Box(50 - radius / 2, y, 50 + radius / 2, y + radius * 2, radius / 2), Palette.Ink);
}
