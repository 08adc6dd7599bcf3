/*
 * Draws three fire engines that begin with the shared Cab, which takes the z where the cabin
 * starts and leaves the deck behind it free for equipment. Wheels are left to the callers, since
 * their radius and overhang differ.
 */
namespace Kerbside.Game;

/// <summary>A hose cart, a tanker with a water cannon and a turntable ladder.</summary>
internal sealed class FireEngines : CarRange
{
    protected override void Short()
    {
        Cab(from: -0.1f);
        // The lift of 0.3 is less than the 0.4 radius of the end plates, so the reel sinks 0.1
        // into the deck.
        OnDeck(-0.68f, 0.3f).Group(() =>
        {
            m.Solid(Cream).Row(3, x: 0.2f).CylinderX(0.3f, 0.17f, sides: 8);
            m.Paint().Row(2, x: 0.76f).CylinderX(0.4f, 0.14f, sides: 10);
        });
        Wheels(overhang: 0.58f);
    }

    protected override void Medium()
    {
        Cab(from: 0.42f);
        Barrel(Back + 0.12f, 0.34f, height: 0.6f, bands: 2, bandColor: White);
        OnRoof().Group(() =>
        {
            m.Solid(Trim).Cylinder(0.25f, 0.12f, sides: 8);
            m.Glossy(Chrome, 0.5f).Rod(new(0, 0.14f, -0.22f), new(0, 0.38f, 0.5f), 0.11f, sides: 8);
            // The barrel climbs 0.24 over 0.72, about 18 degrees, so an upright cone turned by 72
            // degrees lines up with it.
            m.Glossy(Gold, 0.5f).At(0, 0.37f, 0.47f).Turn(x: 72).Cone(0.1f, 0.24f, topRadius: 0.17f, sides: 8);
        });
        Wheels(radius: 0.38f, overhang: 0.72f);
    }

    protected override void Long()
    {
        Cab(from: 0.9f);
        Hold(Back + 0.1f, 0.82f, top: 1.32f);
        m.Glossy(Chrome, 0.4f);
        OnFlanks(1, RoofMiddle, proud: 0.035f).Row(3, z: 0.9f).Plane(0.36f, 0.74f);
        m.Solid(Trim);
        OnRoof(-0.95f).Cylinder(0.38f, 0.16f, sides: 10);
        // Tilted nose up by 5 degrees: 1.05 behind its centre, over the turntable, the ladder is
        // about 0.09 lower and rests near the turntable's top at 0.16.
        OnRoof(0.1f, 0.26f).Turn(x: -5).Group(() => Ladder(2.8f, width: 0.52f));
        Wheels(radius: 0.38f, overhang: 0.85f);
    }

    private void Cab(float from)
    {
        Body(deck: 0.9f, corner: 0.26f, drop: 0);
        Cabin(from, Front - 0.22f, height: 0.6f, screen: 0.32f, rear: 0.04f, windows: 1);
        // Runs before the caller adds a barrel or hold, so the bar lands on the cab.
        LightBar(0.04f, left: 0x2E8BFF);
        Waistline(0.7f, Gold);
        Ends(White);
    }
}
