/*
 * Draws each flag once, when the class is initialised: Flag lays a rounded cloth and clips the
 * emblem to it.
 */
using static Kerbside.Game.Figures;

namespace Kerbside.Game;

/// <summary>The flags on the language button.</summary>
public static class FlagPictures
{
    private const string Saltire = "M8 22 L92 78 M92 22 L8 78";
    private const string Cross = "M50 10 V90 M0 50 H100";

    public static Sprite English { get; } = Flag(Palette.BlueDark, s =>
    {
        // White under red leaves an edge of 4 on both sides, (12 - 4) / 2 here and (19 - 11) / 2
        // for the cross, which covers the saltire's middle.
        s.Fill(Line(Saltire, 12), Color.White);
        s.Fill(Line(Saltire, 4), Palette.Red);
        s.Fill(Line(Cross, 19), Color.White);
        s.Fill(Line(Cross, 11), Palette.Red);
    });

    public static Sprite Japanese { get; } = Flag(Color.White, s => s.Fill(Circle(50, 50, 17), Palette.Red));

    private static Sprite Flag(Color ground, Action<Sketch> emblem) => Sketch.Picture(100, 100, s =>
    {
        var cloth = Box(8, 20, 92, 80, 10);
        s.Flat(cloth, ground);
        s.Within(cloth, () => emblem(s));
    });
}
