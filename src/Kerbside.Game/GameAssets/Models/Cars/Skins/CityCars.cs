/*
 * Draws three everyday cars, each as one run of calls in which the body comes first, then the
 * cabin, and then the fittings placed on them.
 */
namespace Kerbside.Game;

/// <summary>A hatchback, an estate and a van.</summary>
internal sealed class CityCars : CarRange
{
    protected override void Short()
    {
        Body(corner: 0.46f);
        Cabin(-1.14f, 0.66f, height: 0.6f, screen: 0.46f, rear: 0.28f);
        Sunroof(0.08f, length: 0.36f, width: 0.62f);
        Wheels(overhang: 0.6f);
        Ends();
    }

    protected override void Medium()
    {
        Body();
        Cabin(-1.64f, 0.92f, screen: 0.52f, rear: 0.3f, windows: 3);
        RoofRails();
        Wheels(overhang: 0.74f);
        Ends(roundLamps: false);
    }

    protected override void Long()
    {
        Body(deck: 0.92f, corner: 0.34f);
        Cabin(-2.2f, 1.66f, height: 0.7f, screen: 0.52f, rear: 0.16f, windows: 4);
        // The ribs are moved 0.35 back from the middle of the roof to leave room for the sunroof
        // at its front.
        RoofRibs(5, z: -0.35f);
        Sunroof(1.1f, length: 0.36f);
        Wheels(radius: 0.37f, overhang: 0.85f);
        Ends();
    }
}
