using static Kerbside.Game.Figures;

namespace Kerbside.Game;

/// <summary>The pictures of the splash, the logo and the flight to the city.</summary>
public static class SplashPictures
{
    private const float Pavement = 352;

    private static readonly Color Haze = Color.Hex(0xA9D9FB);
    private static readonly Color Tarmac = Color.Hex(0x5D6782);
    private static readonly Color Leaves = Color.Hex(0x58C452);
    private static readonly Color Glass = Color.Hex(0xDDF3FF);
    private static readonly Color Sky = Color.Hex(0x3F8DF2);

    /// <summary>
    /// A row of houses under a summer sky, the size of the screen in its reference shape. In a wider window the street goes on to
    /// either side, and in a taller one the sky and the lawn go on.
    /// </summary>
    public static Sprite Street { get; } = new SpreadPicture(Sketch.Picture(270, 480, s =>
    {
        s.Fill(Box(-1, -1, 271, Pavement), Sky, Tones.Glass);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(42, 46, 1), (226, 30, 0.7f), (238, 208, 0.9f), (24, 214, 0.6f)])
            s.Fill(Puff().Scale(size, 0, 0).Move(x, y), Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.6f));
        for (int i = 0; i < 9; i++)
            s.Fill(Box(i * 32 - 8, 238 + i * 37 % 44, i * 32 + 20, Pavement, 3), Haze);

        House(s, -6, 62, 274, Color.Hex(0xFF9E7A));
        House(s, 68, 128, 296, Color.Hex(0xFFE08A));
        House(s, 134, 200, 262, Color.Hex(0xB9A0F5));
        House(s, 206, 276, 288, Color.Hex(0x7FDCC0));
        foreach (float x in (ReadOnlySpan<float>)[65, 203])
        {
            s.Flat(Box(x - 2, 328, x + 2, Pavement), Color.Hex(0x9A6238));
            s.Solid(Circle(x, 312, 13) + Circle(x - 9, 324, 10) + Circle(x + 9, 324, 10), Leaves);
        }

        s.Fill(Box(-1, Pavement, 271, 481), Tarmac, Tarmac.Darker(0.12f));
        s.Matt(Box(-9, Pavement, 279, 368), Color.Hex(0xE4E0D8));
        s.Matt(Box(-9, 452, 279, 490), Leaves);
        s.Matt(Box(-9, 446, 279, 456), Color.Hex(0xE4E0D8));
    }, scale: 4), Sky, Color.Lerp(Leaves, Sketch.Shade(Leaves), 0.15f));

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
