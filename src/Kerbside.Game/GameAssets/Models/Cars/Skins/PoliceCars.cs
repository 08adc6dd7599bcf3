/*
 * Draws three police vehicles that share Livery for their markings. Livery reads the deck height
 * and the front of the car, so Body must have run before it. Light bars, spoiler and bull bar are
 * added by the car itself.
 */
namespace Kerbside.Game;

/// <summary>A patrol car, an interceptor and an armoured van.</summary>
internal sealed class PoliceCars : CarRange
{
    protected override void Short()
    {
        Body(corner: 0.36f, drop: 0.07f);
        Cabin(-1.1f, 0.5f, height: 0.58f, screen: 0.42f, rear: 0.3f);
        LightBar();
        Livery(bonnet: 0.5f, doors: 0.5f);
        Wheels(overhang: 0.6f);
        Ends(Trim);
    }

    protected override void Medium()
    {
        Body(deck: 0.8f, corner: 0.3f, drop: 0.06f);
        Cabin(-1.15f, 0.75f, height: 0.52f, screen: 0.55f, rear: 0.5f);
        LightBar();
        Livery(bonnet: 0.74f, doors: 1.25f);
        Spoiler(0.16f, White, width: 1.4f);
        Wheels(overhang: 0.72f);
        Ends(Trim, roundLamps: false);
        BullBar();
    }

    protected override void Long()
    {
        Body(deck: 0.96f, corner: 0.26f);
        Cabin(0.2f, 1.55f, height: 0.56f, screen: 0.36f, rear: 0, windows: 1);
        // Placed before Hold, so that the bar sits on the cab and not on the taller box behind it.
        LightBar(0.1f);
        Hold(-2.16f, 0.45f, top: 1.62f);
        Portholes(1.25f, RoofMiddle, 0.5f, count: 3, height: 0.2f);
        m.Solid(White);
        // A white disc slightly larger than the 0.46 badge drawn over it, which leaves a rim.
        OnRoof(lift: Decal).Disc(0.52f, sides: 14);
        OnRoof().Group(() => Badge(0.46f));
        m.Glow(0x2E8BFF);
        OnRoof(-1).Row(2, x: 1).Dome(0.15f, 0.2f, sides: 8);
        Livery(bonnet: 0.44f, doors: 2);
        Wheels(radius: 0.39f, hub: Steel, overhang: 0.8f);
        Ends(Trim, roundLamps: false);
        BullBar();
    }

    private void Livery(float bonnet, float doors)
    {
        // The bonnet panel ends 0.2 behind the nose, so its middle lies half its length further
        // back.
        float middle = Front - 0.2f - bonnet / 2;
        DeckStripes(middle - bonnet / 2, middle + bonnet / 2, count: 1, width: 0.62f);
        // The badge must fit the panel: a bonnet of 0.5 gives 0.25, while 0.74 would give 0.37 and
        // is capped at 0.27.
        OnDeck(middle).Group(() => Badge(MathF.Min(0.27f, bonnet / 2)));
        m.Solid(White);
        OnFlanks(DeckAt(0) - 0.3f, 0).Plane(0.32f, doors);
        OnFlanks(DeckAt(0) - 0.3f, 0).Turn(y: 90).Group(() => Badge(0.16f));
    }
}
