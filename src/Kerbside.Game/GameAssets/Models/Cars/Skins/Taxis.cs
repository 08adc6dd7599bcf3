namespace Kerbside.Game;

/// <summary>A tall round cab, a saloon and an airport limousine, all chequered.</summary>
internal sealed class Taxis : CarRange
{
    /// <summary>The strokes of the word on the sign, each from one point to another.</summary>
    private static readonly Vector4[] Lettering =
    [
        new(-3.9f, 1, -1.9f, 1), new(-2.9f, 1, -2.9f, -1.2f),
        new(-1.8f, -1.2f, -0.9f, 1.2f), new(-0.9f, 1.2f, 0, -1.2f), new(-1.4f, -0.5f, -0.4f, -0.5f),
        new(0.7f, -1.2f, 2.3f, 1.2f), new(0.7f, 1.2f, 2.3f, -1.2f),
        new(3.3f, -1.2f, 3.3f, 1.2f),
    ];

    protected override void Short()
    {
        Body(corner: 0.42f, nose: 0.72f, width: 1.56f);
        Cabin(-1.12f, 0.48f, height: 0.68f, screen: 0.3f, rear: 0.3f);
        Livery(signAt: 0.04f, doors: -0.05f, doorSquares: 3);
        Wheels(overhang: 0.58f);
        Mudguards(Front - 0.58f, 0.35f);
        Bumpers();
        Grille(0.42f, Chrome);
        RoundLamps(x: 0.46f);
        TailLamps();
    }

    protected override void Medium()
    {
        Body(deck: 0.82f, corner: 0.3f);
        Cabin(-1.1f, 0.88f, screen: 0.46f, rear: 0.42f);
        Livery(signAt: 0, doors: 0, doorSquares: 9);
        OnDeck(-1.37f, Decal).Group(() => Chequers(2, 3, 0.17f));
        Wheels(overhang: 0.72f);
        Ends();
    }

    protected override void Long()
    {
        Body(deck: 0.82f, corner: 0.3f);
        Cabin(-1.75f, 1.4f, screen: 0.46f, rear: 0.36f, windows: 4);
        Livery(signAt: 0.8f, doors: 0, doorSquares: 14);
        OnRoof(-0.05f).Turn(y: 8).Group(() => Case(Tan, 0.72f, 0.46f));
        OnRoof(-0.68f).Turn(y: -10).Group(() => Case(Cream, 0.56f, 0.44f, height: 0.2f));
        Wheels(overhang: 0.75f);
        Ends(roundLamps: false);
    }

    private void Livery(float signAt, float doors, int doorSquares)
    {
        OnDeck(Front - 0.5f, Decal).Group(() => Chequers(2, 4, 0.17f));
        OnFlanks(0.53f, doors).Group(() => Chequers(2, doorSquares, 0.13f));
        OnRoof(signAt, 0.02f).Turn(x: 28).Turn(y: 180).Group(() =>
        {
            m.Glow(0xFFFBE0, 0.8f).At(y: -0.14f).Box(0.98f, 0.3f, 0.42f, bevel: 0.05f);
            foreach (var stroke in Lettering)
                m.Solid(Rubber).At(y: 0.16f + Decal).Scale(0.105f).Ribbon([new(stroke.X, stroke.Y), new(stroke.Z, stroke.W)], 0.55f);
        });
    }
}
