/*
 * Draws three racing cars. The coupe and the prototype follow the usual order of body, cabin or
 * canopy, fittings and wheels, and close with Finish for the front splitter and lamps. The
 * single-seater is assembled mostly by hand around a narrow body and skips Finish, having a front
 * wing and one red tail light instead.
 */
namespace Kerbside.Game;

/// <summary>A rally coupe, a single-seater and an endurance prototype.</summary>
internal sealed class Racers : CarRange
{
    protected override void Short()
    {
        Body(deck: 0.74f, drop: 0.1f, nose: 0.86f, sill: 0.14f);
        Cabin(-0.92f, 0.62f, height: 0.5f, screen: 0.48f, rear: 0.34f, windows: 1);
        DeckStripes(0.6f, Front - 0.16f, width: 0.14f);
        OnRoof().Group(() => Roundel(0.26f));
        Spoiler(0.42f);
        Wheels(0.33f, Gold, overhang: 0.58f);
        // Repeats the wheel overhang of 0.58, so the guards stay centred over the wheels; change
        // them together.
        Mudguards(Front - 0.58f, 0.3f);
        Mudguards(Back + 0.58f, 0.33f);
        Finish();
    }

    protected override void Medium()
    {
        Body(deck: 0.68f, drop: 0.16f, nose: 0.42f, width: 0.92f, sill: 0.14f, corner: 0.22f);
        // One slab forms both side pods. It passes through the narrow body and is 0.46 high from
        // 0.14, so its top is at 0.6, where the white strips are laid.
        m.Paint().At(0, 0.14f, -0.1f).Shaded().Extrude(
            Outline.Rounded(Mirrored(new(0.5f, -0.75f), new(0.88f, -0.45f), new(0.88f, 0.6f)), 0.2f, steps: 2), 0.46f, bevel: 0.12f);
        // A side profile that peaks just behind the helmet and falls away to the tail.
        m.Paint().At(0, 0.7f, 0).ExtrudeX([new(-1.35f, 0), new(-0.2f, 0), new(-0.22f, 0.52f), new(-0.55f, 0.52f)], 0.4f, bevel: 0.1f);
        m.Solid(Trim);
        OnDeck(0.12f, Decal).Polygon(Outline.RoundedRectangle(0.56f, 0.7f, 0.25f, steps: 2));
        m.Glossy(White, 0.5f).At(0, 0.86f, 0.05f).Sphere(0.23f, sides: 10);
        // The visor reaches z = 0.31, slightly beyond the front of the helmet at 0.28, so it shows
        // through the surface.
        m.Glossy(Glass).At(0, 0.9f, 0.14f).Ellipsoid(0.2f, 0.1f, 0.17f, sides: 8);
        m.Solid(White).MirrorX().At(0.63f, 0.6f + Decal, 0.05f).Plane(0.16f, 0.7f);
        OnDeck(0.85f).Group(() => Roundel(0.21f));
        m.Paint().At(0, 0.16f, Front - 0.1f).Box(1.66f, 0.1f, 0.42f, bevel: 0.04f);
        m.Solid(White).Row(2, x: 1.68f).At(0, 0.14f, Front - 0.1f).Box(0.07f, 0.26f, 0.48f);
        // The suspension arms use the same z values as the two axles below, and must move with
        // them.
        m.Solid(Trim).AtEach(new(0, 0.3f, 1.02f), new(0, 0.3f, -1.15f)).Box(1.3f, 0.07f, 0.16f);
        m.Glow(Red).At(0, 0.45f, Back).Box(0.24f, 0.18f, 0.1f);
        Axle(1.02f, 0.34f, Gold, width: 0.34f, arch: false);
        Axle(-1.15f, 0.4f, Gold, width: 0.44f, arch: false);
        Spoiler(0.36f);
    }

    protected override void Long()
    {
        Body(deck: 0.66f, drop: 0.12f, nose: 0.84f, sill: 0.12f);
        Canopy(0.3f, width: 1, length: 1.7f, height: 0.52f);
        m.Paint();
        OnDeck(-0.3f, -0.02f).Ellipsoid(0.5f, 0.5f, 1.05f);
        m.Solid(White).At(y: 0.75f).ExtrudeX([new(-1.9f, 0), new(-0.3f, 0.2f), new(-0.3f, 0.44f), new(-1.9f, 0.5f)], 0.08f);
        DeckStripes(1, Front - 0.16f, count: 1, width: 0.3f);
        OnDeck(1.55f).Group(() => Roundel(0.32f));
        Wheels(0.35f, Gold, overhang: 0.85f);
        Mudguards(Front - 0.85f, 0.33f, stretch: 1.6f);
        // The rear guard is larger than the front one, and its z again follows the wheel overhang
        // of 0.85.
        Mudguards(Back + 0.85f, 0.38f, stretch: 1.5f);
        Spoiler(0.42f, White);
        Finish();
    }

    private void Finish()
    {
        m.Solid(Trim).At(0, 0.1f, Front - 0.12f).Box(1.5f, 0.07f, 0.46f);
        SlitLamps(x: 0.42f);
        TailLamps();
    }
}
