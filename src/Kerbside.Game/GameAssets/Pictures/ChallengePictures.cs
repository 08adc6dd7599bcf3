/*
 * Builds a challenge scene as one mesh, with walls on a slab, a finish line, the main car and
 * parked traffic, and gives it to ModelPicture with a size and a viewing angle.
 */
namespace Kerbside.Game;

/// <summary>The pictures of the challenge screens.</summary>
internal static class ChallengePictures
{
    /// <summary>A small challenge: the main car, the traffic in its way, and the opening in the wall.</summary>
    public static Sprite Escape { get; } = new ModelPicture(new Mesh(m =>
    {
        m.At(1).Group(() => PictureLot.Slab(m, 14.4f, 10.4f, rim: 0.3f));
        foreach (var (x, z, width, depth) in (ReadOnlySpan<(float, float, float, float)>)
            [(-0.5f, 5, 11.6f, 0.6f), (-0.5f, -5, 11.6f, 0.6f), (-6, 0, 0.6f, 10), (5, 3.3f, 0.6f, 3.6f), (5, -3.3f, 0.6f, 3.6f)])
            m.Solid(0xFFB727).At(x, 0, z).Box(width, 0.7f, depth, bevel: 0.15f);

        // The two walls at x 5 end at z 1.5 and -1.5, leaving an opening 3 wide; line and arrows
        // lie there, raised by 0.02.
        m.Solid(0xFFFFFF).At(5.6f, 0.02f).Add(StreetModels.FinishLine(2));
        m.Solid(0xFFFFFF).At(5.2f, 0.02f).Add(StreetModels.ExitArrows);
        // Stands at z 0, level with the middle of the opening; move the two together.
        m.At(-3, 0, 0).Turn(y: 90).Scale(1.25f).Add(Coachwork.MeshOf<ChallengeCars>(ECarSize.Short, car => car.Hero()), Palette.Red);
        foreach (var (x, z, turn, size) in (ReadOnlySpan<(float, float, float, ECarSize)>)
        [
            (0.6f, 1.6f, 180, ECarSize.Medium), (3, -2.4f, 0, ECarSize.Short),
            (-2.6f, 3.4f, 90, ECarSize.Short), (-2, -3.4f, 90, ECarSize.Medium),
        ])
            PictureLot.Park(m, CarRange.MeshOf<ChallengeCars>(size), x, z, turn, Color.Hex(0xB5D3EE));
    }), width: 840, height: 560)
    { Yaw = -16, Pitch = 46 };
}
