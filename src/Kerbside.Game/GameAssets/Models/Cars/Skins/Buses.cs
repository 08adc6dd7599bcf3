/*
 * Draws three buses on one shared shell. Saloon must come first in each, because it builds the
 * body, cabin, axles and roof hatch that the stripes, lamps and roof fittings are then placed
 * against. The hatch position is fixed by constants rather than read from the finished roof, so
 * the shell has to be built to match them.
 */
namespace Kerbside.Game;

/// <summary>
/// The main cars of free-the-bus levels. They are taller than any car, and each has an open hatch in its roof at <see cref="Hatch"/>.
/// </summary>
internal sealed class Buses : Coachwork
{
    /// <summary>The side of the square opening.</summary>
    public const float HatchSize = 0.9f;

    private const float Top = 1.8f;
    private const float RimHeight = 0.08f;

    /// <summary>The middle of the opening, level with its rim, in the model's space.</summary>
    public static Vector3 Hatch => new(0, Top + RimHeight, 0.55f);

    public void SchoolBus()
    {
        Saloon(front: 1.55f, windows: 5);
        foreach (float y in new[] { 0.62f, 0.8f })
            Waistline(y, Rubber, 0.06f);
        // The white panel runs from z = -1.9 to -0.2 and so ends behind the hatch rim, which
        // starts at 0.02. The strips on it use 2 * Decal to lie above it.
        m.Solid(White).At(0, Top + Decal, -1.05f).Polygon(Outline.RoundedRectangle(0.9f, 1.7f, 0.15f, steps: 2));
        m.Solid(Rubber).At(0, Top + 2 * Decal, -1.05f).Row(3, z: 0.45f).Plane(0.6f, 0.13f);
        m.Glow(Red).AtEach(new(0, Top - 0.03f, 1.16f), new(0, Top - 0.03f, -2)).Row(2, x: 0.9f).Dome(0.13f, 0.17f, sides: 8);
        Mudguards(Front - 0.6f, 0.38f);
        Ends(Rubber);
    }

    public void CityBus()
    {
        Saloon(front: 2.2f, windows: 5);
        Waistline(0.72f, White, 0.16f);
        m.Solid(White).At(0, Top - 0.02f, -1.1f).Box(1, 0.18f, 1.5f, bevel: 0.08f);
        // The box below starts at Top - 0.02 and is 0.18 high, so its lid is at Top + 0.16, where
        // the discs lie.
        m.Solid(Steel).At(0, Top + 0.16f + Decal, -1.1f).Row(2, z: 0.66f).Disc(0.26f, sides: 10);
        m.Solid(Rubber).At(0, Top - 0.05f, 1.66f).Box(1.04f, 0.2f, 0.3f);
        m.Glow(Amber).At(0, Top, 1.69f).Row(4, x: 0.23f).Box(0.17f, 0.17f, 0.27f);
        Ends(White, roundLamps: false);
    }

    public void FireTruck()
    {
        Saloon(front: 2.1f, windows: 2, blind: 0.55f);
        Waistline(0.72f, White, 0.16f);
        m.Glossy(Chrome, 0.4f).MirrorX().At(0.765f, 1.05f, -1).Row(3, z: 0.7f).Turn(z: 8).Box(0.05f, 0.56f, 0.58f);
        m.At(0, Top, -1.15f).Row(2, x: 0.6f).Group(() => Ladder(2, width: 0.36f));
        // Subtracting RoofMiddle turns z = 1.5 into an offset from the middle of the roof, which
        // puts the bar ahead of the hatch.
        LightBar(1.5f - RoofMiddle, left: 0x2E8BFF);
        Ends(White);
    }

    private void Saloon(float front, int windows, float blind = 0)
    {
        const float Deck = 1;
        Body(Deck, corner: 0.24f, drop: 0, width: 1.7f);
        // A cabin of Top - Deck = 0.8 on a deck of 1 brings the roof to 1.8, the height that Hatch
        // relies on.
        Cabin(Back + 0.06f, front, Top - Deck, screen: 0.26f, rear: 0.06f, windows, blind);
        Axle(Front - 0.6f, 0.38f);
        Axle(Back + 0.9f, 0.38f);
        m.At(Hatch with { Y = Top }).Group(() =>
        {
            // The roof is not cut: a dark square just above it stands for the opening.
            m.Solid(0x11141F).At(y: Decal).Plane(HatchSize, HatchSize);
            // Four walls stand 0.49 from the centre and are 0.08 thick, so their inner faces meet
            // the 0.9 opening at 0.45.
            m.Solid(White).Ring(4).At(z: HatchSize / 2 + 0.04f).Box(HatchSize + 0.16f, RimHeight, 0.08f);
        });
    }
}
