using static Kerbside.Game.Figures;

namespace Kerbside.Game;

/// <summary>Pictures that only the offer pop-ups show.</summary>
public static class OfferPictures
{
    /// <summary>An open purse with a long face, and the moth that was all it held.</summary>
    public static Sprite EmptyPurse { get; } = Sketch.Picture(100, 100, s =>
    {
        var (leather, brass, wing) = (Color.Hex(0xFF7A8A), Tones.Gold, Color.Hex(0xF3ECFF));
        s.Solid(Area("M24 46 C10 60 6 92 30 92 H70 C94 92 90 60 76 46Z"), leather);
        s.Flat(Circle(50, 32, 5), brass);
        s.Matt(Oval(50, 45, 31, 11), brass);
        s.Flat(Oval(50, 44.5f, 24, 5.5f), Color.Hex(0x5A2748));
        s.Fill(Oval(38, 69, 3, 4).Pair(), Palette.Ink);
        s.Fill(Circle(39, 67.5f, 1.1f) + Circle(63, 67.5f, 1.1f), Color.White);
        s.Fill(Oval(29, 76, 4.5f, 2.6f).Pair(), Color.Hex(0xE8506E));
        s.Ink("M43 81 Q50 74 57 81");
        s.Place(moth =>
        {
            moth.Flat((Oval(28, 38, 24, 18).Turn(25, 28, 38) + Oval(33, 66, 16, 13)).Pair(), wing);
            moth.Flat(Oval(50, 52, 7, 25), Palette.GreyDark);
        }, x: 76, y: 19, scale: 0.3f, degrees: 22);
    });
}
