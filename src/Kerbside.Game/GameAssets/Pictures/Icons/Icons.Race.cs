/*
 * Builds the award and rival-car pictures of the race, each drawn through Icon on the shared grid.
 * The cups are painted by DrawCup, which Trophy uses too, so a change there shows in both.
 */
using static Kerbside.Game.Figures;
using static Kerbside.Game.Tones;

namespace Kerbside.Game;

// The awards and the cars of the race.
public static partial class Icons
{
    /// <summary>Three cups and two rosettes, each with the number of its place.</summary>
    public static Sprite[] Awards { get; } =
    [
        Cup(Gold, Palette.Amber, "M44 30 L52 25 V48"),
        Cup(Color.Hex(0xDDE5F5), Color.Hex(0xA9B7D6), "M42 31 C43 22 58 22 58 32 C58 38 47 42 43 48 H58"),
        Cup(Color.Hex(0xEE9A5A), Color.Hex(0xC9733A), "M43 28 C49 21 64 28 50 36 C65 40 54 54 42 46"),
        Rosette(Sky, "M54 49 V26 L41 42 H59"),
        Rosette(Palette.Purple.Lighter(0.25f), "M57 26 H45 L44 36 C62 30 62 56 42 47"),
    ];

    /// <summary>
    /// One icon for each paint, in the order of the paints. The cast gives the list a type, which
    /// Select needs.
    /// </summary>
    public static Sprite[] RivalCars { get; } =
        [.. ((Color[])[Gold, Color.Hex(0x5FE0D0), Pink, White]).Select(paint => Icon(s => DrawCar(s, paint)))];

    private static Sprite Cup(Color metal, Color shade, string numeral) => Icon(s =>
    {
        DrawCup(s, metal, shade);
        s.Ink(numeral, 6);
        s.Glint("M31 24 Q31 38 35 46", 3);
    });

    private static Sprite Rosette(Color colour, string numeral) => Icon(s =>
    {
        // The tails go down first so that the burst hides their upper ends.
        s.Matt(Area("M33 58 L21 86 L34 83 L41 92 L52 64Z").Round(2).Pair(), Palette.Red);
        s.Solid(Burst(50, 39, 33, 28, points: 14).Round(3), colour);
        s.Flat(Circle(50, 38, 20), White);
        s.Ink(numeral, 5.5f);
    });
}
