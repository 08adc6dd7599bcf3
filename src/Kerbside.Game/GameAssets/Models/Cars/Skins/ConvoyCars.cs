/*
 * Draws a main car with a crown on its roof and three heavy vehicles that share one Chassis.
 * Chassis adds body, wheels and lamps, and the caller then builds a cabin and, on the longer two,
 * a load behind it.
 */
namespace Kerbside.Game;

/// <summary>The hard ladder's traffic: a dark convoy of heavy vehicles, around a crowned main car.</summary>
internal sealed class ConvoyCars : CarRange
{
    /// <summary>
    /// The right half of a crown with three spikes; Mirrored supplies the left. The middle spike
    /// ends at x = 0.01, so its tip is 0.02 wide.
    /// </summary>
    private static readonly Vector2[] Crown = Mirrored(new(0.3f, -0.3f), new(0.42f, 0.32f), new(0.16f, 0.04f), new(0.01f, 0.4f));

    /// <summary>The car to free.</summary>
    public void Hero()
    {
        Body(deck: 0.82f, corner: 0.5f, nose: 0.86f);
        Cabin(Back + 0.2f, Front - 0.6f, height: 0.52f, screen: 0.36f, rear: 0.24f);
        DeckStripes(Front - 0.62f, Front - 0.16f, Red, count: 1, width: 0.3f);
        OnRoof().Group(() =>
        {
            m.Solid(Red).At(y: Decal).Polygon(Outline.RoundedRectangle(1.02f, RoofLength, 0.16f, steps: 2));
            // The turn points the spikes towards -x, which is why the three white gems below lie
            // at x = -0.3 and -0.38, near the tips.
            m.Glow(0xFFE36B, 0.5f).Turn(y: -90).Extrude(Crown, 0.1f);
            m.Solid(White).AtEach(new(-0.3f, 0.08f, -0.38f), new(-0.38f, 0.08f, 0), new(-0.3f, 0.08f, 0.38f)).Dome(0.09f, sides: 6);
        });
        Wheels(hub: White, overhang: 0.58f);
        Mudguards(Front - 0.58f, 0.35f);
        Mudguards(Back + 0.58f, 0.35f);
        Ends(White);
    }

    protected override void Short()
    {
        Chassis();
        Cabin(-1.18f, 0.62f, height: 0.5f, screen: 0.3f, rear: 0.1f);
        RoofRibs(3, pitch: 0.36f);
    }

    protected override void Medium()
    {
        Chassis();
        Cabin(0.1f, 1.3f, height: 0.5f, screen: 0.3f, rear: 0, windows: 1);
        // Ends at 0.25, inside the cabin that starts at 0.1, so no gap shows. The ribs then go on
        // this roof.
        Hold(Back + 0.1f, 0.25f, top: 1.52f);
        RoofRibs(4);
    }

    protected override void Long()
    {
        Chassis();
        Cabin(0.7f, 1.8f, height: 0.5f, screen: 0.3f, rear: 0.04f, windows: 1);
        Barrel(Back + 0.12f, 0.6f, height: 0.56f, bands: 3, bandColor: Steel);
    }

    private void Chassis()
    {
        Body(deck: 0.92f, corner: 0.24f, drop: 0.02f);
        Wheels(radius: 0.38f, hub: Steel);
        Ends(Trim, roundLamps: false);
    }
}
