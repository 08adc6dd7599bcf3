/*
 * Draws three wheelless craft on a shared Hull, which carries four fans, a headlight and two tail
 * jets. The fan distance is passed in because it depends on the length of the craft. Canopy,
 * barrel and fins are added afterwards, at heights taken from the finished deck or roof.
 */
namespace Kerbside.Game;

/// <summary>A pod, a dart and a shuttle, which float on glowing fans.</summary>
internal sealed class HoverCars : CarRange
{
    private const int Plasma = 0x7DF6FF;

    protected override void Short()
    {
        Hull(corner: 0.7f, nose: 1, fans: 0.68f);
        Canopy(0.05f, width: 0.92f, length: 1.2f, height: 0.56f);
        m.Glow(Plasma);
        // An oval of 0.53 by 0.68 under a canopy of half size 0.46 by 0.6, so a glowing rim of
        // about 0.07 shows around it.
        OnDeck(0.05f, Decal).Scale(0.53f, 1, 0.68f).Disc(1, sides: 14);
        Fin(0, height: 0.45f);
    }

    protected override void Medium()
    {
        Hull(corner: 0.3f, nose: 0.42f, fans: 0.85f);
        Canopy(0.1f, width: 0.86f, length: 1.7f, height: 0.48f);
        Fin(0.5f, height: 0.55f);
        // Both ends ask DeckAt for their height, so the strips follow the slope of the deck.
        m.Glow(Plasma).MirrorX().Beam(new(0.5f, DeckAt(0.5f), 0.5f), new(0.14f, DeckAt(1.5f), 1.5f), 0.07f, 0.05f);
        // Stops at -0.75, where the canopy ends: its centre is 0.1 and its half length 0.85.
        DeckStripes(Back + 0.2f, -0.75f, count: 1, width: 0.3f);
    }

    protected override void Long()
    {
        Hull(corner: 0.45f, nose: 0.66f, fans: 1.3f);
        Canopy(1, width: 0.96f, length: 1.6f, height: 0.52f);
        Barrel(-1.7f, 0.85f, height: 0.52f, bands: 1, bandColor: White);
        m.Glow(Plasma);
        // Gives discs at 0.44 and 0.92 on both sides of the roof middle, with the centre left
        // free.
        OnRoof(lift: Decal).MirrorZ().At(z: 0.68f).Row(2, z: 0.48f).Disc(0.16f, sides: 8);
        Fin(0.55f, height: 0.8f);
    }

    private void Hull(float corner, float nose, float fans)
    {
        Body(deck: 0.84f, corner, drop: 0.1f, nose, width: 1.48f, sill: 0.32f);
        m.MirrorX().MirrorZ().At(0.62f, 0.3f, fans).Group(() =>
        {
            m.Glossy(White, 0.5f).Lathe([new(0.2f, 0), new(0.34f, 0.08f), new(0.34f, 0.24f), new(0.26f, 0.3f), new(0, 0.3f)], sides: 10);
            m.Glow(Plasma).At(y: 0.3f + Decal).Disc(0.25f, sides: 10);
            // Still in the glowing colour. The cone starts 0.08 above y = 0 and widens upwards
            // into the fan housing.
            m.At(y: -0.22f).Lathe([new(0.08f, 0), new(0.24f, 0.26f)], sides: 8);
        });
        m.Glow(Headlight).At(0, DeckAt(Front) - 0.17f, Front - 0.1f).Box(0.5f, 0.17f, 0.24f, bevel: 0.06f);
        m.MirrorX().At(0.3f, 0.66f, Back + 0.06f).Group(() =>
        {
            m.Solid(Trim).CylinderZ(0.21f, 0.3f, sides: 8);
            m.Glow(0xFF4D6A).At(z: -0.15f).Turn(x: -90).Dome(0.16f, 0.12f, sides: 8);
        });
    }

    /// <summary>One tail fin in the middle, or a pair that lean outwards.</summary>
    private void Fin(float x, float height)
    {
        // Used by both forms of the fin below. Their lift of -0.08 sinks the foot into the deck so
        // that no gap shows.
        m.Glossy(White, 0.5f);
        (x > 0 ? OnDeck(Back, -0.08f).MirrorX().At(x).Turn(z: -22) : OnDeck(Back, -0.08f))
            .ExtrudeX([new(0.2f, 0), new(0.85f, 0), new(0.25f, height), new(0, height)], 0.1f);
    }
}
