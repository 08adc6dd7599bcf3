/*
 * Draws three holiday vehicles, two of them on the shared Microbus shell and the longest from its
 * own cab and hold. The shell or hold is built before the roof load, since the load is placed
 * relative to the finished roof. Flat details are stacked in steps of Decal so that the upper one
 * shows.
 */
namespace Kerbside.Game;

/// <summary>A surfer's microbus, a van with a roof tent and a motorhome with a canoe.</summary>
internal sealed class Campers : CarRange
{
    protected override void Short()
    {
        Microbus(windows: 3);
        // The lift of 0.05 rests the board on top of the painted roof, which Microbus starts 0.08
        // below roof level and makes 0.13 thick.
        OnRoof(lift: 0.05f).At(0.2f).Turn(y: 4).Group(() =>
        {
            m.Solid(Cream).Extrude(Spindle(0.24f, 1.08f), 0.07f);
            m.Solid(0xFF6A3D).At(y: 0.07f + Decal).Plane(0.11f, 1.8f);
            // A wedge rises towards +z, so the half turn puts the tall end of the fin at the tail.
            m.At(0, 0.07f, -0.72f).Turn(y: 180).Wedge(0.05f, 0.22f, 0.28f);
        });
    }

    protected override void Medium()
    {
        Microbus(windows: 4);
        OnRoof(-0.3f).Group(() =>
        {
            m.Solid(Cream).Wedge(0.96f, 0.44f, 1.7f);
            m.Solid(Glass).At(0, 0.1f, 0.85f).Box(0.5f, 0.22f, 0.03f);
            // The lid lies along the slope of the wedge: 0.44 of height over 1.7 of length is
            // about 14.5 degrees. It pivots near the middle of the slope, at about half the
            // height.
            m.At(y: 0.21f).Turn(x: -14.5f).Group(() =>
            {
                m.Paint().Box(1.14f, 0.11f, 1.94f, bevel: 0.05f);
                m.Solid(White).Ring(5).At(0, 0.11f + Decal, 0.2f).Disc(0.13f, sides: 8);
                m.Solid(Gold).At(y: 0.11f + 2 * Decal).Disc(0.11f, sides: 8);
            });
        });
        OnRoof(0.98f).Group(() => Case(Tan, 0.6f, 0.34f, height: 0.18f));
    }

    protected override void Long()
    {
        Body(corner: 0.3f);
        Cabin(0.6f, 1.8f, height: 0.5f, screen: 0.36f, rear: 0, windows: 1);
        // Comes after the cab, so that the portholes, stripe, canoe and vent below take their
        // position from the roof of the hold.
        Hold(-2.2f, 0.85f, top: 1.68f);
        m.Paint().At(0, 1.28f, 0.95f).Box(1.62f, 0.42f, 0.95f, bevel: 0.18f);
        Portholes(1.25f, RoofMiddle, 0.66f, count: 3);
        // Sets the colour for the OnFlanks stripe that follows.
        m.Solid(Cream);
        OnFlanks(0.92f, RoofMiddle, proud: 0.035f).Plane(0.13f, RoofLength);
        OnRoof().At(0.32f).Group(() =>
        {
            m.Solid(Tan).Extrude(Spindle(0.27f, 1.25f), 0.2f);
            m.Solid(0x74412A).At(y: 0.2f + Decal).Polygon(Spindle(0.18f, 1));
            m.Solid(Cream).Row(2, z: 0.7f).At(y: 0.2f + 2 * Decal).Plane(0.4f, 0.13f);
        });
        // Set to the left, from x = -0.58 to -0.14, to stay clear of the canoe, which reaches from
        // 0.05 to 0.59.
        m.Solid(White).At(-0.36f, Roof, -1.4f).Box(0.44f, 0.14f, 0.54f, bevel: 0.05f);
        Sunroof(1.62f, length: 0.34f);
        Wheels(overhang: 0.85f);
        Ends(White, roundLamps: false);
    }

    /// <summary>The plan of a board or a boat.</summary>
    private static Vector2[] Spindle(float halfWidth, float halfLength) => Outline.Rounded(
        [new(0, -halfLength), new(halfWidth, -halfLength / 2), new(halfWidth, halfLength / 2), new(0, halfLength),
            new(-halfWidth, halfLength / 2), new(-halfWidth, -halfLength / 2)], 0.2f, steps: 1);

    /// <summary>A cream glasshouse between a painted body and a painted roof.</summary>
    private void Microbus(int windows)
    {
        Body(deck: 0.9f, corner: 0.46f, drop: 0);
        Cabin(Back + 0.12f, Front - 0.22f, height: 0.58f, screen: 0.36f, rear: 0.14f, windows, color: Cream);
        // The cabin is cream, so the paint is chosen again for the roof slab.
        m.Paint();
        OnRoof(lift: -0.08f).Extrude(Outline.RoundedRectangle(1.3f, RoofLength + 0.28f, 0.25f, steps: 2), 0.13f, bevel: 0.06f);
        // A V on the nose, 0.6 wide at the top and pointed at 0.42; its top edge at 0.76 meets the
        // belt drawn next.
        m.Solid(Cream).At(z: Front).ExtrudeZ([new(0, 0.42f), new(0.3f, 0.76f), new(-0.3f, 0.76f)], 0.04f);
        Waistline(0.7f, Cream, 0.08f);
        Wheels(hub: Cream, overhang: 0.62f);
        Bumpers(Cream);
        RoundLamps();
        TailLamps();
    }
}
