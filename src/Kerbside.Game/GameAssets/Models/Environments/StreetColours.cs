namespace Kerbside.Game;

/// <summary>The colours, as 0xRRGGBB, of what every environment has in common.</summary>
public sealed record StreetColours
{
    public int Lot { get; init; } = 0x9399A6;

    public int Road { get; init; } = 0x687083;

    public int Markings { get; init; } = 0xE4E4E0;

    public int Kerb { get; init; } = 0xE9E6DE;

    public int Pavement { get; init; } = 0xDCD5C8;

    /// <summary>What lies behind the pavement.</summary>
    public int Ground { get; init; } = 0x8FCB6B;

    /// <summary>The barrier's housing and the trim of the props.</summary>
    public int Accent { get; init; } = 0xFFC53D;

    /// <summary>Poles, posts and frames.</summary>
    public int Posts { get; init; } = 0x3F4C6B;

    /// <summary>From 0 to 1: how brightly the barrier and the signs shine by themselves.</summary>
    public float Glow { get; init; }

    /// <summary>The length of a paving slab or a plank; 0 for a pavement without joints.</summary>
    public float Slab { get; init; } = 1.6f;
}
