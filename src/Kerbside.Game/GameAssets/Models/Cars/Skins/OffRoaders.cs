/*
 * Draws three high vehicles on a shared Chassis, which takes the z of each axle and so serves four
 * wheels as well as six. It raises the body, adds tyres, guards, grille and lamps, and leaves
 * cabin and load to the caller.
 */
namespace Kerbside.Game;

/// <summary>An open runabout, an expedition wagon and a six-wheeled lorry, high on big tyres.</summary>
internal sealed class OffRoaders : CarRange
{
    private const float TyreRadius = 0.46f;

    protected override void Short()
    {
        Chassis(Front - 0.55f, Back + 0.55f);
        Cockpit(-0.62f, 0.12f);
        // A roll hoop whose feet, at a height of 1, are sunk slightly into the deck; the beams
        // below brace it towards the rear.
        m.Solid(White).Tube([new(-0.6f, 1, -0.7f), new(-0.54f, 1.6f, -0.66f), new(0.54f, 1.6f, -0.66f), new(0.6f, 1, -0.7f)], 0.055f);
        m.MirrorX().Beam(new(0.54f, 1.58f, -0.66f), new(0.56f, 1, -1.15f), 0.08f);
        m.At(0, 1.6f, -0.66f).Group(() => SpotLamps(3));
        m.Paint(0.85f);
        OnDeck(0.76f).TaperedBox(0.66f, 0.07f, 0.66f, 0.54f, 0.56f);
    }

    protected override void Medium()
    {
        Chassis(Front - 0.66f, Back + 0.7f);
        Cabin(-1.66f, 0.78f, height: 0.54f, screen: 0.3f, rear: 0.1f, windows: 3);
        OnRoof(0.82f).Group(() => SpotLamps(4));
        RoofRails();
        OnRoof(-0.5f).Group(() => Tyre(0.34f, 0.2f, Gold));
        OnRoof(0.25f).Group(() => Case(Tan, 0.6f, 0.36f, height: 0.2f));
        // Not mirrored: a single pipe climbs beside the windscreen and bends forwards at the top.
        m.Solid(Trim).Tube([new(0.7f, 0.9f, 0.95f), new(0.7f, 1.62f, 0.62f), new(0.7f, 1.66f, 0.82f)], 0.06f);
    }

    protected override void Long()
    {
        Chassis(Front - 0.66f, Back + 0.6f, Back + 1.6f);
        Cabin(0.4f, 1.65f, height: 0.56f, screen: 0.28f, rear: 0.05f, windows: 1);
        // Comes before Barrel, while the roof is still that of the cab.
        OnRoof(0.28f).Group(() => SpotLamps(4));
        Barrel(-2.14f, 0.28f, height: 0.68f, bands: 3, bandColor: Cream);
    }

    private void Chassis(params float[] axles)
    {
        Body(deck: 1.06f, corner: 0.2f, drop: 0.02f, width: 1.46f, sill: 0.42f);
        foreach (float z in axles)
        {
            Axle(z, TyreRadius, Gold, width: 0.38f, arch: false);
            // The guard is 1.8 wide over a body of 1.46, so it reaches 0.17 past each side to
            // cover the tyre.
            m.Paint(0.85f).At(0, 0.9f, z).TaperedBox(1.8f, 0.11f, 0.94f, 1.7f, 0.66f);
        }

        Bumpers(Trim, y: 0.42f);
        m.Solid(Trim).Row(4, x: 0.11f).At(0, 0.66f, Front - 0.02f).Box(0.06f, 0.26f, 0.07f);
        RoundLamps(radius: 0.15f);
        TailLamps();
    }
}
