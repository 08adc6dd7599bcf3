namespace Kerbside.Game;

/// <summary>A bubble-topped runabout, a roadster and a town car, with sweeping wings and brass fittings.</summary>
internal sealed class VintageCars : CarRange
{
    private const int Brass = 0xF2C14E;

    protected override void Short()
    {
        Chassis(overhang: 0.52f);
        Cabin(-0.98f, 0.3f, height: 0.66f, screen: 0.16f, rear: 0.2f, windows: 1);
        m.Paint();
        OnRoof(lift: -0.04f).Scale(0.5f, 0.16f, 0.46f).Dome(1);
        Bonnet(from: 0.2f);
        m.At(0, 0.7f, Back + 0.1f).Turn(x: -78).Group(() => Tyre(0.3f, 0.2f, Cream));
    }

    protected override void Medium()
    {
        Chassis(overhang: 0.6f);
        Cockpit(-0.85f, -0.08f, seats: Cream);
        Bonnet(from: 0.1f);
        m.Solid(Tan);
        OnDeck(-0.98f, 0.06f).CylinderX(0.13f, 1.16f, sides: 8);
        OnDeck(-1.42f, -0.03f).Turn(x: -12).Group(() => Tyre(0.31f, 0.17f, Cream));
    }

    protected override void Long()
    {
        Chassis(overhang: 0.68f);
        Cabin(-1.62f, 0.75f, height: 0.66f, screen: 0.16f, rear: 0.18f, windows: 3);
        Sunroof(-0.3f, length: 1, width: 0.6f, color: Cream);
        Bonnet(from: 0.65f);
        OnDeck(-1.9f, -0.03f).Group(() => Case(Tan, 0.92f, 0.44f, height: 0.34f));
    }

    private void Chassis(float overhang)
    {
        Body(deck: 0.84f, corner: 0.3f, drop: 0, nose: 0.66f, width: 1.36f, sill: 0.28f);
        foreach (float z in new[] { Front - overhang, Back + overhang })
        {
            Axle(z, 0.36f, Cream, width: 0.26f, arch: false);
            Mudguards(z, 0.36f, stretch: 1.15f);
        }

        m.Solid(Trim).At(y: 0.3f).Box(1.8f, 0.08f, 2 * (Front - overhang) - 0.8f);
        m.Glossy(Brass, 0.5f).MirrorZ().At(0, 0.34f, Front + 0.08f).CylinderX(0.06f, 1.5f, sides: 6);
        RoundLamps(x: 0.56f, y: 0.9f, radius: 0.16f);
        m.Glow(Red).MirrorX().At(0.72f, 0.66f, Back + 0.14f).Box(0.17f, 0.15f, 0.17f);
    }

    private void Bonnet(float from)
    {
        float length = Front - 0.05f - from;
        m.Paint().At(0, 0.72f, from + length / 2).Scale(1.3f, 1, 1).CylinderZ(0.33f, length, sides: 10);
        m.Glossy(Brass, 0.5f).At(0, 0.42f, Front - 0.04f)
            .ExtrudeZ([new(-0.38f, 0), new(0.38f, 0), .. Outline.Arc(new(0, 0.3f), 0.38f, 0, 180, 4)], 0.14f);
        m.At(0, 1.03f, from + length / 2).Box(0.06f, 0.04f, length);
        m.Solid(Trim).Row(3, x: 0.17f).At(0, 0.5f, Front + 0.02f).Box(0.1f, 0.42f, 0.05f);
    }
}
