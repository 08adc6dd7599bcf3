/*
 * Records where the object has been as a queue of timed knots, oldest first, and joins each
 * neighbouring pair with a quad when drawn. Advance drops expired knots from the front and adds
 * new ones at the back; Submit works out width and colour from each knot's age. A single knot
 * draws nothing.
 */
namespace Kerbside.Engine;

/// <summary>Leaves a ribbon behind its object while it plays, lying across the object's x axis: a tyre mark, a streak of light.</summary>
public sealed class RibbonTrail : Effect
{
    private const float ShortestStep = 0.1f;

    /// <summary>
    /// Corners 0 and 1 are the older knot's left and right, 2 and 3 the newer one's; the two
    /// triangles share the edge from 1 to 2.
    /// </summary>
    private static readonly int[] Quad = [0, 2, 1, 1, 2, 3];

    private readonly List<Knot> knots = [];
    private float clock;

    public float Width { get; init; } = 0.5f;

    /// <summary>The seconds each part of the ribbon lasts.</summary>
    public float Lifetime { get; init; } = 0.5f;

    /// <summary>Spread evenly from the head of the ribbon to its tail.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    public float[] WidthOverLife { get; init; } = [1];

    public Material Material { get; init; } = new() { IsUnlit = true, IsDoubleSided = true, Blend = BlendMode.Alpha };

    private protected override bool HasRemains => knots.Count > 0;

    internal override void Submit(DrawList list)
    {
        for (int i = 1; i < knots.Count; i++)
        {
            var vertices = list.AddPassing(4, Quad);
            (vertices[0], vertices[1]) = Across(knots[i - 1]);
            (vertices[2], vertices[3]) = Across(knots[i]);
        }

        list.ClaimPassing(Material);
    }

    private protected override void Restart()
    {
        base.Restart();
        // Old knots must go, or a quad would join the last ribbon's end to the new one's start.
        Clear();
    }

    private protected override void Clear() => knots.Clear();

    private protected override void Advance(float seconds)
    {
        // Never reset, because only differences from a knot's birth time are used.
        clock += seconds;
        while (knots.Count > 0 && clock - knots[0].Born >= Lifetime)
            knots.RemoveAt(0);
        // Slow movement adds no knot until the object is a full step from the last one, which
        // bounds the number of quads for a given path.
        if (IsEmitting && (knots.Count == 0 || Vector3.Distance(knots[^1].Position, SceneObject.Position) >= ShortestStep))
            knots.Add(new(SceneObject.Position, SceneObject.Right, clock));
    }

    private (Vertex Left, Vertex Right) Across(Knot knot)
    {
        float life = (clock - knot.Born) / Lifetime;
        var reach = knot.Right * (Width * Keyframes.Linear(life, WidthOverLife) / 2);
        var left = new Vertex(knot.Position - reach, Vector3.UnitY, Keyframes.Linear(life, ColorOverLife), default);
        return (left, left with { Position = knot.Position + reach });
    }

    private readonly record struct Knot(Vector3 Position, Vector3 Right, float Born);
}
