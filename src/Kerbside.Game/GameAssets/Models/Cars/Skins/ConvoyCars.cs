namespace Kerbside.Game;

/// <summary>The hard ladder's traffic: a dark convoy of heavy vehicles, around a crowned main car.</summary>
internal sealed class ConvoyCars : CarRange
{
    /// <summary>The car to free, at any length.</summary>
    public void Hero()
    {
        Body(deck: 0.82f, corner: 0.5f, nose: 0.86f);
        Cabin(Back + 0.2f, Front - 0.6f, height: 0.52f, screen: 0.36f, rear: 0.24f);
        DeckStripes(Front - 0.62f, Front - 0.16f, Red, count: 1, width: 0.3f);
        OnRoof().Group(() =>
        {
            m.Solid(White).Cylinder(0.46f, 0.1f, sides: 10);
            m.Solid(Red).At(y: 0.1f).Dome(0.36f, 0.26f, sides: 10);
            m.Glossy(0xFFE36B, 0.5f).Ring(6).At(0, 0.08f, 0.37f).Turn(x: 24).Prism(0.42f, 0.42f, 0.07f);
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
