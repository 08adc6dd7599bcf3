namespace Kerbside.Game;

/// <summary>
/// The vocabulary cars are written in; a class of vehicles derives from it. A vehicle stands on the origin with its nose
/// towards +z. Lay its body first: cabins and fittings find their places from it.
/// </summary>
internal abstract partial class Coachwork
{
    protected const int White = 0xF7F8FC;
    protected const int Cream = 0xFFF1D2;
    protected const int Chrome = 0xD5DCE8;
    protected const int Steel = 0x8C96AA;
    protected const int Trim = 0x343A4C;
    protected const int Rubber = 0x23262F;
    protected const int Gold = 0xFFC933;
    protected const int Tan = 0xC98A4B;
    protected const int Red = 0xF0342F;

    /// <summary>The road left free around a body, within the cells it stands on.</summary>
    private const float EndGap = 0.22f;
    private const float BodyBevel = 0.16f;

    /// <summary>How much the top of the body falls for each unit towards the nose.</summary>
    private float rake;
    private float deckInMiddle;

    protected MeshBuilder m { get; private set; } = null!;

    protected float Front { get; private set; }

    protected float Back => -Front;

    /// <summary>Half the width of the body.</summary>
    protected float Side { get; private set; }

    public static Mesh MeshOf<TWork>(ECarSize size, Action<TWork> build) where TWork : Coachwork, new() =>
        new(builder => build(new() { m = builder, Front = CarPrototype.LengthOf(size) / 2f - EndGap }));

    /// <summary>The painted tub, from bumper to bumper.</summary>
    /// <param name="deck">The height of its top, in the middle.</param>
    /// <param name="drop">How much lower the top is at the nose, and higher at the tail.</param>
    /// <param name="nose">The width at the nose, as a share of the whole.</param>
    protected void Body(
        float deck = 0.86f, float corner = 0.38f, float drop = 0.04f, float nose = 1, float width = 1.62f, float sill = 0.22f)
    {
        (deckInMiddle, rake, Side) = (deck, drop / Front, width / 2);
        Vector2[] right = nose < 1
            ? [new(Side, Back), new(Side, Front * 0.3f), new(Side * nose, Front)]
            : [new(Side, Back), new(Side, Front)];
        m.Paint(0.95f).At(y: sill).Warp(point => point with { Y = point.Y * (DeckAt(point.Z) - sill) / (deck - sill) }).Shaded(0.22f)
            .Extrude(Outline.Rounded(Mirrored(right), corner, steps: 3), deck - sill, BodyBevel);
    }

    protected float DeckAt(float z) => deckInMiddle - rake * z;

    /// <summary>Places the next shape on top of the body, leaning as that does.</summary>
    protected MeshBuilder OnDeck(float z, float lift = 0) => m.At(0, DeckAt(z) + lift, z).Turn(x: float.RadiansToDegrees(MathF.Atan(rake)));

    /// <summary>A whole outline from the points of its right half.</summary>
    protected static Vector2[] Mirrored(params Vector2[] right) =>
        [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
}
