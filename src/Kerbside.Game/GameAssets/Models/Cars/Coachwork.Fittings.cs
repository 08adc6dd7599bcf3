/*
 * Adds wheels, bumpers, lamps, stripes and roof parts to a vehicle whose body is already laid.
 * Heights come from DeckAt and widths from Side, both set by Body, so Body must run first. Roof
 * parts go through OnRoof and also need a roof built before them. Shapes are added to the shared
 * builder m, and a colour picked there holds for the shapes that follow until another is picked.
 */
namespace Kerbside.Game;

internal abstract partial class Coachwork
{
    protected const int Headlight = 0xFFF8D0;
    protected const int Amber = 0xFFA51F;

    private const int TailLight = 0xFF2B2B;
    /// <summary>
    /// How far the outer face of a tyre lies from the middle of the car. With the default body,
    /// whose Side is 0.81, wheels stand out by 0.12.
    /// </summary>
    private const float Track = 0.93f;

    /// <summary>Two axles, each under a dark arch if the body is high enough for one.</summary>
    protected void Wheels(float radius = 0.35f, int hub = Chrome, float overhang = 0.66f)
    {
        Axle(Front - overhang, radius, hub);
        Axle(Back + overhang, radius, hub);
    }

    protected void Axle(float z, float radius = 0.35f, int hub = Chrome, float width = 0.3f, bool arch = true)
    {
        // The tyre is built lying down, and the turn points its hub outwards. Starting at Track -
        // width puts the outer face on Track whatever the width, and a centre at the height of the
        // radius rests the wheel on the road.
        m.MirrorX().At(Track - width, radius, z).Turn(z: -90).Group(() => Tyre(radius, width, hub));
        // On a level deck of 0.86 a radius of 0.35 gets an arch, since 0.7 < 0.81, and one of 0.45
        // does not. The arch runs through the whole body and stands 0.015 proud of each flank.
        if (arch && 2 * radius < DeckAt(z) - 0.05f)
            m.Solid(Trim).At(0, radius - 0.02f, z).ExtrudeX(Outline.Arc(default, radius + 0.07f, 0, 180, 5), 2 * Side + 0.03f);
    }

    /// <summary>A wheel that lies on the origin, hub up.</summary>
    protected void Tyre(float radius, float width, int hub)
    {
        // The outline goes from the axis round the tread and back to the axis, which closes both
        // faces; the last 0.07 of the width slopes in as a shoulder.
        m.Solid(Rubber).Lathe([new(0, 0), new(radius, 0), new(radius, width - 0.07f), new(radius - 0.08f, width), new(0, width)]);
        // Lifted a little off the tyre's face so that the two do not flicker.
        m.Glossy(hub, 0.5f).At(y: width + 0.004f).Lathe([new(radius * 0.56f, 0), new(0, 0.04f)], sides: 10);
    }

    /// <summary>A rounded wing over each wheel of an axle.</summary>
    protected void Mudguards(float z, float radius, int? color = null, float stretch = 1.1f) =>
        Coat(color).MirrorX().At(Track - 0.19f, radius + 0.02f, z).Scale(1, 1, stretch)
            .ExtrudeX(Outline.Arc(default, radius + 0.13f, 12, 168, 5), 0.34f, bevel: 0.07f);

    /// <summary>
    /// Back is -Front, so mirroring the front bumper gives the rear one.
    /// </summary>
    protected void Bumpers(int color = Chrome, float y = 0.24f) =>
        m.Glossy(color, 0.5f).MirrorZ().At(0, y, Front - 0.05f).Box(2 * Side - 0.16f, 0.2f, 0.32f, bevel: 0.08f);

    /// <summary>Bumpers, grille and lamps as most cars have them.</summary>
    protected void Ends(int bumpers = Chrome, bool roundLamps = true)
    {
        Bumpers(bumpers);
        Grille();
        if (roundLamps)
            RoundLamps();
        else
            SlitLamps();
        TailLamps();
    }

    protected void Grille(float width = 0.56f, int color = Trim) =>
        m.Solid(color).At(0, DeckAt(Front) - 0.33f, Front - 0.02f).Box(width, 0.18f, 0.07f);

    // Lamps sit on the edge of the deck, where a camera above can see them.
    protected void RoundLamps(float? x = null, float? y = null, float radius = 0.17f) =>
        m.MirrorX().At(x ?? Side - 0.31f, y ?? DeckAt(Front) - 0.11f, Front - 0.1f).Turn(x: 52).Group(() =>
        {
            // The chrome cup ends at -0.16 + 0.21 = 0.05, the height at which the lens starts;
            // change them together.
            m.Glossy(Chrome, 0.5f).At(y: -0.16f)
                .Lathe([new(0, 0), new(radius + 0.035f, 0.12f), new(radius + 0.035f, 0.21f), new(0, 0.21f)], 10);
            m.Glow(Headlight).At(y: 0.05f).Dome(radius, 0.09f, sides: 8);
        });

    protected void SlitLamps(float? x = null, int color = Headlight) =>
        m.Glow(color).MirrorX().At(x ?? Side - 0.36f, DeckAt(Front) - 0.17f, Front - 0.13f).Turn(y: 14)
            .Box(0.38f, 0.19f, 0.26f, bevel: 0.06f);

    protected void TailLamps(float? x = null) => m.MirrorX().At(x ?? Side - 0.41f, DeckAt(Back) - 0.25f, Back + 0.08f).Group(() =>
    {
        m.Solid(Trim).Box(0.42f, 0.2f, 0.17f);
        // Set 0.015 further back than its housing, so that the light shows in front of it.
        m.Glow(TailLight).At(0, 0.04f, -0.015f).Box(0.34f, 0.18f, 0.17f);
    });

    /// <summary>Lines along the top of the body.</summary>
    protected void DeckStripes(float back, float front, int color = White, int count = 2, float width = 0.17f)
    {
        m.Solid(color);
        // Stripes are 1.6 widths apart from middle to middle, which leaves a gap of 0.6 widths:
        // 0.102 at the default.
        OnDeck((back + front) / 2, Decal).Row(count, x: width * 1.6f).Plane(width, front - back);
    }

    /// <summary>Places the next flat shape on both flanks, its x pointing down.</summary>
    protected MeshBuilder OnFlanks(float y, float z, float proud = Decal) => m.MirrorX().At(Side + proud, y, z).Turn(z: -90);

    /// <summary>A window or a panel on the roof.</summary>
    protected void Sunroof(float z = 0, float length = 0.45f, float width = 0.72f, int color = Glass)
    {
        m.Glossy(color, GlassShine);
        OnRoof(z, Decal).Polygon(Outline.RoundedRectangle(width, length, 0.1f, steps: 2));
    }

    /// <summary>
    /// Call it after Cabin, Hold or Barrel, which set RoofLength; Canopy sets the height alone.
    /// </summary>
    protected void RoofRails(int color = Chrome)
    {
        m.Glossy(color, 0.5f);
        OnRoof(lift: -0.02f).Row(2, x: 0.9f).Box(0.08f, 0.11f, RoofLength - 0.1f);
    }

    /// <summary>Pressed ribs across the roof.</summary>
    protected void RoofRibs(int count, float pitch = 0.42f, float z = 0)
    {
        m.Paint(0.86f);
        OnRoof(z).Row(count, z: pitch).TaperedBox(0.96f, 0.04f, 0.17f, 0.9f, 0.1f);
    }

    protected void LightBar(float z = 0, int left = Red, int right = 0x2E8BFF) => OnRoof(z).Group(() =>
    {
        m.Solid(White).Box(1.08f, 0.1f, 0.34f);
        m.Glow(left).At(-0.3f, 0.06f).Box(0.42f, 0.18f, 0.28f, bevel: 0.06f);
        m.Glow(right).At(0.3f, 0.06f).Box(0.42f, 0.18f, 0.28f, bevel: 0.06f);
    });

    protected void Spoiler(float height = 0.3f, int? color = null, float width = 1.6f) => OnDeck(Back + 0.24f).Group(() =>
    {
        // The posts start 0.1 inside the deck, so that they leave no gap where it slopes, and
        // still end at the height of the blade.
        m.Solid(Trim).Row(2, x: Side).At(y: -0.1f).Box(0.07f, height + 0.1f, 0.16f);
        Coat(color).At(y: height).Turn(x: 8).Box(width, 0.07f, 0.42f);
        // Spaced by the blade's width, these plates close its two ends.
        m.Solid(Trim).Row(2, x: width).At(y: height - 0.08f).Box(0.06f, 0.22f, 0.48f);
    });
}
