using SkiaSharp;
using static Kerbside.Game.Figures;

namespace Kerbside.Game;

/// <summary>The pictures of the splash, the logo and the flight to the city.</summary>
public static class SplashPictures
{
    private const float Pavement = 352;

    /// <summary>The reference screen on the street's grid, and how many of the screen's units one of the grid's is.</summary>
    private const float StreetWidth = 270, StreetHeight = 480, StreetScale = 4;

    private static readonly Color Haze = Color.Hex(0xA9D9FB);
    private static readonly Color Tarmac = Color.Hex(0x5D6782);
    private static readonly Color Leaves = Color.Hex(0x58C452);
    private static readonly Color Glass = Color.Hex(0xDDF3FF);

    /// <summary>Where the clouds float over a screen's width of the street, and how large they are.</summary>
    private static readonly (float X, float Y, float Size)[] Puffs = [(42, 46, 1), (226, 30, 0.7f), (238, 208, 0.9f), (24, 214, 0.6f)];

    /// <summary>
    /// A row of houses under a summer sky, for a screen or a window of any shape: the street keeps to the bottom of the screen
    /// at one scale and runs on to both sides, the sky fills whatever is above it, and the grass whatever is below.
    /// </summary>
    public static Sprite Street { get; } = new ShapeSprite((canvas, box) =>
    {
        // A window taller than the screen can be reaches as far below the screen as above it.
        float below = (box.Height - Math.Min(box.Height, box.Width / Screen.TallestAspect)) / 2;
        var area = SKRect.Create((StreetWidth - box.Width / StreetScale) / 2, StreetHeight + (below - box.Height) / StreetScale,
            box.Width / StreetScale, box.Height / StreetScale);
        canvas.Save();
        canvas.Translate(box.Left - area.Left * StreetScale, box.Top - area.Top * StreetScale);
        Sketch.Paint(canvas, area, StreetScale, s => DrawStreet(s, area));
        canvas.Restore();
    });

    public static Sprite Kerb { get; } = Sketch.Picture(310, 50, s =>
    {
        var stone = Box(8, 10, 302, 40, 12);
        s.Matt(stone, Color.White);
        s.Within(stone, () =>
        {
            for (int x = 0; x < 310; x += 48)
                s.Bulge(Area("M8 8 H32 L24 40 H0Z").Move(x, 0), Palette.Red);
        });
    }, scale: 3);

    /// <summary>A bank of cloud that billows to the right. Two of them cover the screen.</summary>
    public static Sprite CloudBank { get; } = Sketch.Picture(150, 220, s =>
    {
        foreach (var (edge, tint) in (ReadOnlySpan<(float, int)>)[(116, 0xCDE6FF), (92, 0xE6F3FF), (62, 0xFFFFFF)])
        {
            var bank = Box(0, 0, edge, 220);
            for (int i = 0; i < 7; i++)
                bank += Circle(edge - i * 7 % 3 * 5, i * 37 + edge % 17 - 8, 24 + i * 5 % 4 * 3);
            s.Fill(bank, Color.Hex(tint));
        }
    }, scale: 10);

    /// <summary>The street as seen on the reference screen, whose grid it is drawn on, with more houses to the left and right.</summary>
    private static void DrawStreet(Sketch s, SKRect area)
    {
        float left = area.Left - 10, right = area.Right + 10;
        s.Fill(Box(left, area.Top - 1, right, Pavement), Color.Hex(0x3F8DF2), Tones.Glass);
        for (float x = MathF.Floor(left / StreetWidth) * StreetWidth; x < right; x += StreetWidth)
            DrawHouses(s, x);

        s.Fill(Box(left, Pavement, right, StreetHeight + 1), Tarmac, Tarmac.Darker(0.12f));
        s.Matt(Box(left, Pavement, right, 368), Color.Hex(0xE4E0D8));
        s.Matt(Box(left, 452, right, area.Bottom + 10), Leaves);
        s.Matt(Box(left, 446, right, 456), Color.Hex(0xE4E0D8));
    }

    /// <summary>One screen's width of the street's houses, trees and sky, from <paramref name="x"/> on.</summary>
    private static void DrawHouses(Sketch s, float x)
    {
        foreach (var (puff, y, size) in Puffs)
            s.Fill(Puff().Scale(size, 0, 0).Move(x + puff, y), Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.6f));
        for (int i = 0; i < 9; i++)
            s.Fill(Box(x + i * 32 - 8, 238 + i * 37 % 44, x + i * 32 + 20, Pavement, 3), Haze);

        House(s, x - 6, x + 62, 274, Color.Hex(0xFF9E7A));
        House(s, x + 68, x + 128, 296, Color.Hex(0xFFE08A));
        House(s, x + 134, x + 200, 262, Color.Hex(0xB9A0F5));
        House(s, x + 206, x + 276, 288, Color.Hex(0x7FDCC0));
        foreach (float tree in (ReadOnlySpan<float>)[x + 65, x + 203])
        {
            s.Flat(Box(tree - 2, 328, tree + 2, Pavement), Color.Hex(0x9A6238));
            s.Solid(Circle(tree, 312, 13) + Circle(tree - 9, 324, 10) + Circle(tree + 9, 324, 10), Leaves);
        }
    }

    private static Figure Puff() => Box(-34, 0, 34, 16, 8) + Circle(-10, -1, 14) + Circle(11, 2, 11);

    private static void House(Sketch s, float left, float right, float top, Color wall)
    {
        s.Matt(Box(left, top, right, Pavement + 4), wall);
        s.Solid(Box(left - 3, top - 8, right + 3, top + 3, 3), Sketch.Shade(wall));

        float middle = (left + right) / 2;
        for (float y = top + 12; y < Pavement - 38; y += 22)
            s.Dent(Box(middle - 20, y, middle - 6, y + 14, 2.5f).Pair(middle), Glass);
        s.Dent(Box(middle - 8, Pavement - 24, middle + 8, Pavement + 8, 7), Palette.BlueDark);
    }
}
