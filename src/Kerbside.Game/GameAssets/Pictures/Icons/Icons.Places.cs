/*
 * Draws the menu and city icons, each made once as a static sprite by painting shapes from back to
 * front. What comes later hides the ends and joints of what came before, so moving a call changes
 * the picture. Shapes that must follow another's edge are clipped with Within or cut with &. City
 * and Hammer hand their repeated or turned pieces to Tower and DrawHammer.
 */
using static Kerbside.Game.Figures;
using static Kerbside.Game.Tones;

namespace Kerbside.Game;

// The tabs and side buttons of the main menu, and the city's tools.
public static partial class Icons
{
    public static Sprite Home { get; } = Icon(s =>
    {
        // The chimney comes first, so that the roof covers its foot.
        s.Flat(Box(66, 14, 77, 36, 2), Wood);
        s.Matt(Area("M20 46 L50 20 L80 46 V90 H20Z").Round(6), Palette.Panel);
        s.Solid(Line("M14 48 L50 16 L86 48", 14), Palette.Red);
        s.Matt(Area("M40 90 V68 A10 10 0 0 1 60 68 V90Z"), Palette.Blue);
        s.Flat(Circle(50, 43, 5), Glass);
        s.Fill(Circle(55, 76, 2), Gold);
    });

    public static Sprite Shop { get; } = Icon(s =>
    {
        s.Matt(Box(16, 40, 84, 90, 5), Palette.Panel);
        s.Matt(Box(59, 60, 76, 90, 2), Palette.Green);
        s.Flat(Box(25, 60, 50, 77, 2), Sky);
        s.Glint("M31 72 L38 64", 3);

        // The scallops are 16.8 wide, and five of them fill the awning's lower edge: 92 - 5 * 16.8
        // = 8. Red takes the first, third and fifth (8 to 24.8, 41.6 to 58.4, 75.2 to 92) and the
        // white awning shows in between. A new width or count has to be carried through all three
        // paths.
        var stripe = Area("M42 14 H58 L58.4 42 A8.4 9 0 0 1 41.6 42Z");
        var edge = Area("M19 14 H30 L24.8 42 A8.4 9 0 0 1 8 42Z").Pair();
        var awning = Area("M19 14 H81 L92 42" + string.Concat(Enumerable.Repeat(" a8.4 9 0 0 1 -16.8 0", 5)) + "Z");
        s.Matt(awning, White);
        s.Bulge(stripe + edge, Palette.Red);
        s.Solid(Box(16, 9, 84, 18, 4.5f), Gold);
    });

    public static Sprite City { get; } = Icon(s =>
    {
        // The tall middle tower is drawn before its neighbours, which stand in front of it. The
        // green strip then hides the feet of all three at y 86.
        Tower(s, Box(32, 8, 68, 86, 5), Sky, new(39, 16), columns: 2, rows: 4);
        Tower(s, Box(10, 42, 42, 86, 4), Orange, new(15.5f, 49), columns: 2, rows: 2);
        Tower(s, Box(59, 32, 91, 86, 4), Pink, new(64.5f, 39), columns: 2, rows: 3);
        s.Matt(Box(7, 81, 93, 91, 5), Palette.Green);
    });

    public static Sprite Challenge { get; } = Icon(s =>
    {
        var shield = Area("M50 8 Q66 18 86 18 Q90 72 50 91 Q10 72 14 18 Q34 18 50 8Z");
        s.Solid(shield, Gold);
        // A smaller copy, scaled about (50, 46), leaves the gold visible as a rim.
        s.Solid(shield.Scale(0.76f, 50, 46), Palette.Purple);
        s.Emboss(Area("M56 22 L34 52 H47 L43 73 L66 41 H53Z").Round(2), White, Palette.Purple);
    });

    public static Sprite Gacha { get; } = Icon(s =>
    {
        var bowl = Circle(50, 39, 29);
        s.Flat(bowl, Glass);
        // The clip keeps the balls inside the glass; the cap and base come later and cover the
        // bowl's top and foot.
        s.Within(bowl, () =>
        {
            s.Matt(Circle(53, 37, 9), Palette.Purple);
            s.Matt(Circle(33, 49, 9), Gold);
            s.Matt(Circle(68, 49, 9), Palette.Green);
            s.Matt(Circle(50, 56, 9), Pink);
        });
        s.Glint("M28 34 Q30 24 38 20");
        s.Matt(Area("M34 15 Q36 7 50 7 Q64 7 66 15Z").Round(2), Palette.Red);
        s.Solid(Area("M27 62 H73 L80 91 H20Z").Round(6), Palette.Red);
        s.Flat(Circle(50, 75, 8), Gold);
        s.Ink("M46 78 L54 72", 3.2f);
    });

    public static Sprite Missions { get; } = Icon(s =>
    {
        s.Matt(Box(15, 14, 85, 91, 9), Wood);
        s.Flat(Box(24, 23, 76, 81, 3), White);
        s.Matt(Box(35, 13, 65, 26, 5) + Circle(50, 14, 7), Steel);
        // Each y is the offset of a row. The last one, 30, gets a steel tick instead of a green
        // one.
        foreach (float y in (float[])[0, 15, 30])
        {
            s.Fill(Line("M30 39 l4 4 l7 -8", 4.5f).Move(0, y), y < 30 ? Palette.Green : Steel);
            s.Fill(Line("M49 40 H69", 5).Move(0, y), Palette.Grey);
        }
    });

    public static Sprite Calendar { get; } = Icon(s =>
    {
        var page = Box(12, 17, 88, 90, 11);
        s.Matt(page, White);
        // Cutting the header out of the page keeps the page's rounded top corners.
        s.Solid(page & Box(0, 0, 100, 39), Palette.Red);
        s.Matt(Box(28, 8, 37, 27, 4.5f).Pair(), Steel);
        s.Matt(SoftStar(50, 65, 21), Gold);
    });

    /// <summary>
    /// The hammer is drawn upright and turned by 40 only when placed, so its boxes can stay
    /// straight.
    /// </summary>
    public static Sprite Hammer { get; } = Icon(s => s.Place(DrawHammer, 50, 53, 0.98f, 40));

    public static Sprite Upgrade { get; } = Icon(s =>
    {
        s.Solid(Area("M50 4 L94 53 H68 V76 H32 V53 H6Z").Round(7), Palette.Green);
        s.Matt(Box(32, 82, 68, 91, 4), Palette.Green);
    });

    private static void DrawHammer(Sketch s)
    {
        s.Matt(Box(43, 30, 57, 92, 6), Wood);
        s.Solid(Box(41, 62, 59, 94, 8), Palette.Red);
        s.Solid(Area("M26 14 H58 Q78 15 85 39 Q72 30 60 36 H26Z").Round(3), Steel);
        s.Solid(Box(17, 11, 31, 39, 5), Steel);
    }

    /// <summary>
    /// Paints the walls, then the windows row by row. firstWindow is the top left corner of the
    /// first window; each is 8.5 wide at a pitch of 13, which leaves 4.5 between two. The caller
    /// has to choose counts that fit the walls.
    /// </summary>
    private static void Tower(Sketch s, Figure walls, Color colour, Vector2 firstWindow, int columns, int rows)
    {
        const float Pitch = 13;
        s.Matt(walls, colour);
        // The remainder gives the column and the whole division the row: in the middle tower i = 3
        // is column 1, row 1, at (52, 29). With zero columns the loop does not run, so nothing is
        // divided by zero.
        for (int i = 0; i < columns * rows; i++)
            s.Fill(Box(0, 0, 8.5f, 8.5f, 2).Move(firstWindow.X + i % columns * Pitch, firstWindow.Y + i / columns * Pitch), Palette.Panel);
    }
}
