/*
 * Draws three farm trucks, each with a cabin in front of a load bed built by Bed. The load is
 * placed separately with OnDeck, so moving a bed does not move what lies in it. Each Bed call ends
 * just behind the cabin's rear edge, and the two numbers should be changed together.
 */
namespace Kerbside.Game;

/// <summary>Farm trucks, carrying a pumpkin, the dog and timber.</summary>
internal sealed class Pickups : CarRange
{
    private const int Bark = 0x8B5A36;
    private const int Fur = 0xF0C27E;

    protected override void Short()
    {
        Body(corner: 0.3f);
        Cabin(-0.2f, 0.95f, height: 0.62f, screen: 0.34f, rear: 0.08f, windows: 1);
        Bed(-0.24f);
        OnDeck(-0.72f, 0.24f).Group(() =>
        {
            // Five overlapping ellipsoids around the centre form the ribs of the pumpkin.
            m.Solid(0xFF9A2E).Ring(5).At(z: 0.14f).Shaded().Ellipsoid(0.22f, 0.26f, 0.22f, sides: 6);
            m.Solid(0x3F9A3A).At(y: 0.2f).Box(0.1f, 0.18f, 0.1f);
        });
        Wheels(overhang: 0.58f);
        Ends();
    }

    protected override void Medium()
    {
        Body(deck: 0.92f, corner: 0.26f);
        Cabin(-0.4f, 1, screen: 0.38f, rear: 0.1f, windows: 1);
        // Sets the glow for the row of roof lamps that follows.
        m.Glow(Amber);
        OnRoof(0.24f).Row(3, x: 0.26f).Box(0.14f, 0.06f, 0.1f);
        Bed(-0.44f);
        OnDeck(-1.1f).Turn(y: 50).Group(Dog);
        Wheels(radius: 0.39f, overhang: 0.7f);
        Ends(roundLamps: false);
    }

    protected override void Long()
    {
        Body(deck: 0.92f, corner: 0.26f);
        Cabin(0.15f, 1.5f, height: 0.62f, screen: 0.3f, rear: 0.08f, windows: 1);
        m.Glossy(Chrome, 0.6f).MirrorX().At(0.72f, 0.8f, 0.1f).Cylinder(0.085f, 1, sides: 8);
        Bed(0.02f);
        // Two logs side by side and a third on top. The upper centre is 0.35 from each lower one,
        // less than two radii of 0.19, so the logs touch.
        OnDeck(-1.1f, 0.17f).AtEach(new(-0.18f, 0, 0), new(0.18f, 0, -0.08f), new(0, 0.3f, 0.04f)).Group(() =>
        {
            m.Solid(Bark).CylinderZ(0.19f, 1.7f, sides: 7);
            // Pale cut ends, turned to face along the log and placed just beyond its half length
            // of 0.85.
            m.Solid(Fur).MirrorZ().At(z: 0.85f + Decal).Turn(x: 90).Disc(0.14f, sides: 7);
        });
        Axle(Front - 0.72f, 0.39f);
        // The two rear axles are 0.82 apart with wheels of radius 0.37, which leaves 0.08 between
        // the tyres.
        Axle(Back + 0.6f, 0.37f);
        Axle(Back + 1.42f, 0.37f);
        Ends();
    }

    /// <summary>An open load bed, from the tail to <paramref name="front"/>.</summary>
    private void Bed(float front)
    {
        // The bed reaches from Back + 0.1 to front. For a front of -0.24 its centre is therefore
        // -0.24 - length / 2.
        float length = front - Back - 0.1f, width = 2 * Side - 0.1f;
        OnDeck(front - length / 2).Group(() =>
        {
            // A darker floor laid on the deck makes the bed look sunken; nothing is cut out.
            m.Paint(0.68f).At(y: Decal).Plane(width - 0.2f, length - 0.1f);
            m.Paint().Row(2, x: width - 0.16f).At(y: -0.12f).Box(0.18f, 0.34f, length, bevel: 0.05f);
            // The end boards stop 0.02 below the side rails and 0.01 short of their ends, so the
            // faces do not coincide.
            m.Row(2, z: length - 0.14f).At(y: -0.1f).Box(width - 0.2f, 0.3f, 0.12f);
        });
    }

    private void Dog()
    {
        m.Solid(Fur).At(z: -0.1f).TaperedBox(0.42f, 0.46f, 0.6f, 0.34f, 0.3f, bevel: 0.1f, topShift: 0.12f);
        m.At(0, 0.4f, 0.08f).Box(0.44f, 0.38f, 0.4f, bevel: 0.11f);
        m.Beam(new(0, 0.1f, -0.35f), new(0, 0.42f, -0.5f), 0.08f);
        m.Solid(White).At(0, 0.44f, 0.33f).Box(0.22f, 0.16f, 0.2f);
        // One call draws the nose on the muzzle and both eyes, which stand out 0.01 from the face.
        m.Solid(Rubber).AtEach(new(0, 0.55f, 0.42f), new(-0.11f, 0.63f, 0.26f), new(0.11f, 0.63f, 0.26f)).Box(0.07f, 0.07f, 0.06f);
        m.Solid(Bark).MirrorX().At(0.29f, 0.44f, 0.05f).Turn(z: 14).Box(0.08f, 0.32f, 0.2f);
    }
}
