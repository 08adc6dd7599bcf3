/*
 * Builds meshes for plants, rocks and hedges. The methods that return a Mesh draw around the
 * origin inside a builder callback, while Foliage draws into a builder its caller has already
 * placed, which is how Tree, Poplar and Bush get their crowns. Optional colours such as fruit,
 * snow or blossom leave that detail out when null.
 */
namespace Kerbside.Game;

internal static partial class SceneryParts
{
    public static Mesh Tree(int leaves, int? fruit = null, int bark = DarkTimber) => new(m =>
    {
        m.Solid(bark).Cone(0.24f, 1.5f, 0.15f, 5);
        Foliage(m.At(y: 2.25f), leaves, 1.15f);
        Foliage(m.At(0.7f, 1.7f, -0.35f), leaves, 0.72f);
        Foliage(m.At(-0.65f, 1.8f, 0.3f), leaves, 0.78f);
        if (fruit is { } colour)
            m.Solid(colour).Ring(4).AtEach(new(0.4f, 3.15f, 0.3f), new(1.05f, 2.6f, -0.2f)).Sphere(0.15f, 4);
    });

    public static Mesh Poplar(int leaves, int bark = DarkTimber) => new(m =>
    {
        m.Solid(bark).Cylinder(0.14f, 1, sides: 5);
        // Stretched 2.3 times, the ball reaches about 1.8 above and below y = 2.4, so its lower
        // end near 0.6 hides the top of the trunk at 1.
        Foliage(m.At(y: 2.4f).Scale(1, 2.3f, 1), leaves, 0.78f);
    });

    public static Mesh Fir(int needles, int? snow = null) => new(m =>
    {
        m.Solid(DarkTimber).Cylinder(0.18f, 0.7f, sides: 5);
        for (int tier = 0; tier < 3; tier++)
        {
            // Radii run 1.3, 0.97, 0.64 and feet 0.55, 1.4, 2.25. The cones are 1.5 high but 0.85
            // apart, so neighbouring tiers overlap and leave no gap.
            float radius = 1.3f - 0.33f * tier, foot = 0.55f + 0.85f * tier;
            m.Solid(Shade(needles, 0.06f * tier)).At(y: foot).Turn(y: 25 * tier).Faceted().Lathe([new(radius, 0), new(0, 1.5f)], 7);
            // At 0.42 up, the needles have narrowed to 0.72 of their radius, so 0.78 keeps the
            // snow just outside them. It needs the same turn as its tier, or the two cones would
            // cut through each other.
            if (snow is { } cap)
                m.Solid(cap).At(y: foot + 0.42f).Turn(y: 25 * tier).Faceted().Lathe([new(radius * 0.78f, 0), new(0, 1.14f)], 7);
        }
    });

    public static Mesh Palm(int leaves, int bark = Timber, float glow = 0) => new(m =>
    {
        var crown = new Vector3(0.6f, 3.3f, 0);
        m.Solid(bark).Tube([Vector3.Zero, new(0.08f, 1.2f, 0), new(0.3f, 2.4f, 0), crown], 0.16f, 5);
        m.Solid(DarkTimber).At(crown).Ring(3).At(0.2f, -0.15f).Sphere(0.16f, 4);
        m.Glow(leaves, glow).At(crown).Ring(7).Gradient(Shade(leaves, 0.18f)).MirrorX().Group(() =>
        {
            m.Face(Vector3.Zero, new(0, 0.42f, 0.85f), new(0.36f, 0.22f, 0.85f));
            m.Face(new(0.36f, 0.22f, 0.85f), new(0, 0.42f, 0.85f), new(0, -0.3f, 1.85f));
        });
    });

    public static Mesh Bush(int leaves, int? blossom = null) => new(m =>
    {
        Foliage(m.At(y: 0.3f), leaves, 0.55f);
        Foliage(m.At(0.5f, 0.2f, 0.1f), leaves, 0.38f);
        if (blossom is { } colour)
            m.Solid(colour).Ring(3).AtEach(new(0.15f, 0.8f, 0.1f), new(0.42f, 0.6f, -0.2f)).Dome(0.11f, sides: 4);
    });

    public static Mesh Flowers(int petals) => new(m => m.Ring(3).At(z: 0.32f).Group(() =>
    {
        m.Solid(0x4FA845).At(y: 0.1f).Polygon(Outline.Star(0.27f, 0.1f, 3));
        m.Solid(petals).At(y: 0.24f).Disc(0.16f, 6);
        // A Sunshine heart would vanish on Sunshine petals, so those get Timber.
        m.Solid(petals == Sunshine ? Timber : Sunshine).At(y: 0.26f).Disc(0.06f, 4);
    }));

    public static Mesh Tuft(int blades) =>
        new(m => m.Solid(blades).Ring(3).At(z: 0.08f).Turn(x: 22).Lathe([new(0.1f, 0), new(0, 0.55f)], 3));

    public static Mesh Rock(int colour, float size = 0.6f) => new(m =>
    {
        m.Solid(colour).Rough(size * 0.14f).Dome(size, size * 0.85f, 6);
        m.Solid(Shade(colour, -0.08f)).At(size, 0, -size * 0.4f).Rough(size * 0.08f).Dome(size * 0.5f, sides: 5);
    });

    public static Mesh Hedge(float length, int leaves) =>
        new(m => m.Solid(Shade(leaves, -0.15f)).Gradient(leaves).Box(length, 0.7f, 0.6f, 0.18f));

    /// <summary>
    /// A radius above 1 takes the finer sphere: Tree's 1.15 crown gets 8, its 0.72 and 0.78 ones
    /// get 6.
    /// </summary>
    public static void Foliage(MeshBuilder m, int leaves, float radius) =>
        m.Solid(Shade(leaves, -0.16f)).Gradient(Shade(leaves, 0.1f)).Rough(radius * 0.1f).Sphere(radius, radius > 1 ? 8 : 6);
}
