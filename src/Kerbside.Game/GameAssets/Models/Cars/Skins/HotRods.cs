/*
 * Draws three hot rods from a shared Chassis, with Flames and an Engine placed on top. Chassis
 * fits the tail lamps but no headlamps, because their spacing and size depend on the car. Flames
 * and Engine draw around a local origin, so the caller or the method itself first moves to a point
 * on the deck or roof.
 */
namespace Kerbside.Game;

/// <summary>An open bucket, a muscle car and a finned delivery rod: nose down, engine bare and painted with flames.</summary>
internal sealed class HotRods : CarRange
{
    /// <summary>A flame one unit wide and long, which licks back from z = 0.</summary>
    private static readonly Vector2[] Flame = Mirrored(
        new(0.02f, -1), new(0.11f, -0.4f), new(0.27f, -0.8f), new(0.3f, -0.34f), new(0.5f, -0.6f), new(0.46f, -0.14f), new(0.3f, 0));

    protected override void Short()
    {
        Chassis(width: 1.3f, nose: 0.66f, overhang: 0.5f);
        Cabin(-1.16f, 0.14f, height: 0.54f, screen: 0.2f, rear: 0.14f, windows: 1);
        OnRoof(0.36f).Group(() => Flames(0.7f, 0.68f));
        Engine(0.62f);
        RoundLamps(x: 0.4f, radius: 0.14f);
    }

    protected override void Medium()
    {
        Chassis(width: 1.52f, nose: 0.94f, overhang: 0.66f);
        Cabin(-1.4f, 0.3f, height: 0.5f, screen: 0.4f, rear: 0.5f, windows: 1);
        // Flames start at their origin and run backwards, so this z is their front edge, 0.18
        // behind the nose.
        OnDeck(Front - 0.18f).Group(() => Flames(1.16f, 1.3f));
        Engine(0.72f);
        Spoiler(0.2f, width: 1.36f);
        RoundLamps(radius: 0.14f);
    }

    protected override void Long()
    {
        Chassis(width: 1.46f, nose: 0.72f, overhang: 0.72f);
        Cabin(-1.9f, 0.75f, height: 0.58f, screen: 0.28f, rear: 0.36f, windows: 1, blind: 0.55f);
        OnRoof(0.86f).Group(() => Flames(0.86f, 1.55f));
        // The half turn makes the fins rise towards the tail.
        m.Paint().MirrorX().At(0.68f, 0.8f, -1.6f).Turn(y: 180).Wedge(0.14f, 0.6f, 1.36f, bevel: 0.04f);
        Engine(1.45f);
        RoundLamps(x: 0.44f, radius: 0.14f);
    }

    private void Chassis(float width, float nose, float overhang)
    {
        Body(deck: 0.8f, corner: 0.26f, drop: 0.14f, nose, width, sill: 0.18f);
        Axle(Front - overhang, 0.3f, width: 0.26f, arch: false);
        // The rear wheels are larger and wider than the front ones, 0.48 against 0.3, and sit 0.08
        // further forward to make room.
        Axle(Back + overhang + 0.08f, 0.48f, width: 0.42f, arch: false);
        Mudguards(Back + overhang + 0.08f, 0.46f, stretch: 1);
        m.Glossy(Chrome, 0.6f).At(0, 0.2f, Front).Box(0.52f, 0.42f, 0.12f, bevel: 0.05f);
        // Side pipes between the tyres. With Back equal to -Front, the free space is 2 * (Front -
        // overhang) - 0.86, so the pipe clears the tyres by 0.04 in total.
        m.MirrorX().At(0.8f, 0.27f, 0.12f).CylinderZ(0.085f, 2 * (Front - overhang) - 0.9f, sides: 6);
        TailLamps();
    }

    private void Flames(float width, float length)
    {
        m.Solid(0xFF5A1A).At(y: Decal).Scale(width, 1, length).Polygon(Flame);
        // A smaller flame on top. For a length of 1.3 it is 0.88 long, which leaves about 0.4 of
        // orange at the tips.
        m.Solid(0xFFEB5C).At(0, 2 * Decal, -0.02f).Scale(width * 0.72f, 1, length * 0.68f).Polygon(Flame);
    }

    private void Engine(float z) => OnDeck(z).Group(() =>
    {
        m.Solid(Trim).Box(0.5f, 0.16f, 0.56f);
        m.Glossy(Chrome, 0.6f).At(y: 0.15f).Box(0.46f, 0.24f, 0.5f, bevel: 0.07f);
        m.MirrorX().Row(3, z: 0.18f).Rod(new(0.2f, 0.05f, 0), new(0.48f, 0.26f, -0.06f), 0.055f, sides: 5);
        // The turn makes the discs face forwards, just off the front of the block, whose half
        // depth is 0.25.
        m.Solid(Red).Row(2, x: 0.17f).At(0, 0.27f, 0.25f + Decal).Turn(x: 90).Disc(0.07f, sides: 8);
    });
}
