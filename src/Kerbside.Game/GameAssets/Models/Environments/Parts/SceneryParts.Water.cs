/*
 * Builds a sailboat and two pieces drawn straight into a caller's builder, a hull and a lifebuoy;
 * Sailboat sets its mast and sails on the same Hull.
 */
namespace Kerbside.Game;

// Boats point towards +z.
internal static partial class SceneryParts
{
    public static Mesh Sailboat(int colour) => new(m =>
    {
        Hull(m, 1.2f, 2.9f, 0.45f, White, Timber);
        m.Solid(DarkTimber).At(z: 0.3f).Cylinder(0.05f, 3.1f, sides: 4);
        m.Solid(White).Turn(z: 3).ExtrudeX([new(0.22f, 0.8f), new(0.22f, 3), new(-1.3f, 0.8f)], 0.05f);
        m.Solid(colour).ExtrudeX([new(0.4f, 0.7f), new(1.4f, 0.6f), new(0.4f, 2.7f)], 0.05f);
    });

    /// <summary>
    /// The outline is laid out in fractions of beam and length, with the bow at y = 0.5, then
    /// scaled: a length of 2.9 puts the bow at 1.45.
    /// </summary>
    public static void Hull(MeshBuilder m, float beam, float length, float height, int paint, int deck)
    {
        Vector2[] half = [new(0.4f, -0.5f), new(0.5f, -0.3f), new(0.5f, 0.12f), new(0.32f, 0.35f)];
        // The mirrored half is reversed so that the points run on around the outline without
        // crossing.
        Vector2[] shape = [.. half, new(0, 0.5f), .. half.Reverse().Select(point => point with { X = -point.X })];
        Vector2[] plan = [.. shape.Select(point => point * new Vector2(beam, length))];
        m.Solid(paint).Shaded().Extrude(plan, height);
        // Raised by Coat, or the deck would lie in the same plane as the hull's top.
        m.Solid(deck).At(y: height + Coat).Polygon(Outline.Grow(plan, -0.13f));
    }

    /// <summary>A ring that lies level, in quarters of a colour and white.</summary>
    public static void Lifebuoy(MeshBuilder m, float radius, int colour)
    {
        for (int i = 0; i < 8; i++)
            m.Solid(i % 2 == 0 ? colour : White).Turn(y: 45 * i).Torus(radius, radius * 0.36f, 2, 5, 45);
    }
}
