/*
 * Draws gifts, chests and a star as static sprites made once. Within each list one drawing method
 * is called with other colours and extras: dots for the later gifts, a gem in place of the lock
 * for the later chests. Both methods paint from back to front, so the order of their calls decides
 * what hides what.
 */
using static Kerbside.Game.Figures;
using static Kerbside.Game.Tones;

namespace Kerbside.Game;

// The reward boxes of the missions, each finer than the one before.
public static partial class Icons
{
    public static IReadOnlyList<Sprite> DailyBoxes { get; } =
    [
        Icon(s => DrawGift(s, Hue.Green, White)),
        Icon(s => DrawGift(s, Hue.Of(Sky), Pink, isDotted: true)),
        Icon(s => DrawGift(s, Hue.Red, Gold, isDotted: true)),
    ];

    public static IReadOnlyList<Sprite> WeeklyBoxes { get; } =
    [
        Icon(s => DrawChest(s, Wood)),
        Icon(s => DrawChest(s, Palette.Blue, gem: Glass)),
        Icon(s => DrawChest(s, Palette.Purple, gem: Palette.Red)),
    ];

    public static Sprite WeeklyStar { get; } = Icon(s =>
    {
        s.Solid(SoftStar(50, 53, 49), Pink);
        s.Fill(SoftStar(50, 52, 27), White, Pink.Lighter(0.45f));
        s.Glint("M43 29 L48 20");
    });

    private static void DrawGift(Sketch s, Hue paper, Color ribbon, bool isDotted = false)
    {
        s.Matt(Box(17, 48, 83, 90, 7), paper.Face);
        s.Fill(Box(17, 52, 83, 59), paper.Lip);
        // The dots reach x 37.2 at most and Pair copies them to the other side, so the ribbon from
        // 42 to 58 stays clear of them.
        if (isDotted)
            s.Fill((Circle(25, 66, 3.2f) + Circle(34, 73, 3.2f) + Circle(25, 80, 3.2f)).Pair(), White.WithAlpha(0.85f));
        s.Matt(Box(42, 48, 58, 90), ribbon);
        var loop = Area("M50 32 C42 6 20 4 20 18 C20 30 36 33 50 32Z");
        s.Matt(loop.Pair(), ribbon);
        // A smaller copy in the shade colour reads as the loop's hollow. It is scaled before Pair,
        // as the fixed point (44, 28) belongs to the left loop.
        s.Fill(loop.Scale(0.52f, 44, 28).Pair(), Sketch.Shade(ribbon));
        // Comes after the body, whose top edge at 48 it covers down to 52.
        s.Solid(Box(10, 32, 90, 52, 6), paper.Face);
        s.Matt(Box(41, 32, 59, 52), ribbon);
        s.Matt(Box(43, 21, 57, 34, 5), ribbon);
    }

    private static void DrawChest(Sketch s, Color planks, Color? gem = null)
    {
        ChestBox(s, planks);
        var lid = Area("M9 50 V38 Q9 15 32 15 H68 Q91 15 91 38 V50Z");
        s.Matt(lid, planks);
        s.Fill(Line("M12 32 H88", 1.8f), Sketch.Shade(planks));
        // The & trims both straps to the lid's rounded outline.
        s.Flat(lid & Box(21, 0, 32, 60).Pair(), Gold);
        s.Gloss(lid);
        s.Matt(Box(8, 45, 92, 55, 4), Gold);
        // Without a gem the chest gets a lock and is done; otherwise the mount and gem take that
        // same spot.
        if (gem is not { } colour)
        {
            ChestLock(s, 52);
            return;
        }

        s.Matt(Burst(50, 52, 20, 15, points: 8).Round(2), Gold);
        s.Solid(Area("M50 41 L60 52 L50 63 L40 52Z").Round(2), colour);
    }
}
