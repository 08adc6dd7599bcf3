/*
 * Draws three vans with oversized sweets on the roof. The longer two share Van, which joins a cab
 * to a hold, and all three end in Finish, which needs the roof to be in place because it hangs the
 * awnings from its height. The treats are built around a local origin and then tilted or lifted as
 * a group.
 */
namespace Kerbside.Game;

/// <summary>Three vans under a giant treat each: a lolly, a cornet and a pair of doughnuts.</summary>
internal sealed class IceCreamVans : CarRange
{
    private const int Wafer = 0xE9AC5C;
    private const int Chocolate = 0x74412A;
    private const int Strawberry = 0xFFA9CB;

    protected override void Short()
    {
        Body(corner: 0.5f);
        Cabin(-1.18f, 0.95f, height: 0.64f, screen: 0.4f, rear: 0.12f);
        OnRoof(-0.1f, 0.06f).Turn(y: 20).Turn(x: 10).Group(() =>
        {
            m.Solid(Chocolate).At(z: -0.2f).Extrude(Outline.RoundedRectangle(0.58f, 0.9f, 0.26f, steps: 2), 0.2f, bevel: 0.06f);
            m.Solid(Cream).At(0, -0.01f, 0.16f).Box(0.6f, 0.22f, 0.26f, bevel: 0.05f);
            m.Solid(Wafer).At(0, 0.06f, 0.45f).Box(0.15f, 0.07f, 0.46f);
        });
        Finish(hatch: -0.45f, stripes: 5);
    }

    protected override void Medium()
    {
        Van(cab: 0.45f);
        // The cornet is modelled upright and tipped forwards by 74 degrees, so the heights below
        // become distances towards the front. At 1.25 along, the scoop's centre is about 0.44
        // above the roof, just over its own radius of 0.41.
        OnRoof(-0.9f, 0.1f).Turn(x: 74).Group(() =>
        {
            m.Solid(Wafer).Gradient(0xF7CB84).Cone(0.03f, 1.1f, topRadius: 0.36f, sides: 10);
            m.Solid(Cream).At(y: 1.25f).Sphere(0.41f, sides: 10);
            m.Solid(Strawberry).At(y: 1.65f).Sphere(0.33f, sides: 10);
            m.Glossy(Red).At(y: 2.02f).Sphere(0.12f, sides: 6);
        });
        Finish(hatch: RoofMiddle, stripes: 7);
    }

    protected override void Long()
    {
        Van(cab: 0.95f);
        OnRoof(0.65f, 0.12f).Group(() => Doughnut(Strawberry));
        OnRoof(-0.65f, 0.12f).Group(() => Doughnut(Chocolate));
        Finish(hatch: RoofMiddle, stripes: 11);
    }

    private void Van(float cab)
    {
        Body(corner: 0.42f);
        Cabin(cab - 0.3f, Front - 0.42f, height: 0.56f, screen: 0.36f, rear: 0, windows: 1);
        // The cabin starts 0.3 behind the front of the hold, and this overlap closes the joint.
        Hold(Back + 0.1f, cab, top: 1.56f);
        Portholes(1.08f, RoofMiddle, RoofLength - 0.5f, height: 0.4f);
    }

    private void Doughnut(int icing)
    {
        // Points above 0.05 on the ring take the icing colour and the rest keep the dough colour,
        // so one mesh shows both.
        m.Solid(Wafer).Recolor((point, dough) => point.Y > 0.05f ? Color.Hex(icing) : dough).Torus(0.3f, 0.17f, sides: 10);
        m.Solid(White).Ring(6).At(0, 0.165f, 0.3f).Turn(y: 55).Plane(0.05f, 0.13f);
    }

    /// <summary>Striped awnings over the serving hatches, then wheels and lamps.</summary>
    private void Finish(float hatch, int stripes)
    {
        const float Stripe = 0.22f;
        m.MirrorX().At(Side - 0.01f, Roof - 0.14f, hatch).Turn(z: -42).Group(() =>
        {
            m.Solid(White).Box(0.34f, 0.05f, stripes * Stripe);
            // Needs an odd number of stripes. For 5, the white board is 1.1 long and two painted
            // stripes lie at -0.22 and 0.22, leaving white at both ends; an even number would
            // leave half stripes there.
            m.Paint(0.9f).Row(stripes / 2, z: 2 * Stripe).At(y: 0.05f + Decal).Plane(0.34f, Stripe);
        });
        Wheels(hub: Cream);
        Ends(Cream);
    }
}
