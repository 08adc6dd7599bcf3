namespace Kerbside.Game;

/// <summary>What cars leave behind them as they drive off.</summary>
internal static class Trails
{
    public static ParticleStyle Smoke { get; } = new()
    {
        Mesh = new(m => m.Sphere(0.5f, sides: 8)),
        PerUnitTravelled = 2,
        Lifetime = (0.35f, 0.6f),
        Size = (0.6f, 1.1f),
        Area = new(0.8f, 0, 0),
    };
}
